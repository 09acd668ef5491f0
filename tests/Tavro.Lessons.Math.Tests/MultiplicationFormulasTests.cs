/*
 * Plays the matching board by clicking a formula card and a figure in either order, and reads the
 * result from the controller's two line counts, the tip and the drawn line. A second join of the
 * same pair undoes the first, which is also how a wrong line is cleared. The winning test leaves
 * one wrong line on the board until the end, to show that six right ones are not enough. Each test
 * opens its own lesson, so no lines carry over.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

/// <summary>Formula cards joined to the figures that show them: green for a right pair, red for a wrong one, and a
/// pair joined again loses its line.</summary>
public class MultiplicationFormulasTests
{
    private static IntegralMultiplicationFormulaController Board(Lesson lesson) =>
        lesson.Get<IntegralMultiplicationFormulaController>("Character");

    [Fact]
    public void A_right_pair_is_joined_in_green_and_joining_it_again_takes_the_line_away()
    {
        using var lesson = Lesson.Open("multiplication-formulas").EnterApp();

        lesson.Click("l1").Click("m3").Wait(0.2f);
        Assert.Equal((1, 0), (Board(lesson).RightLines, Board(lesson).WrongLines));
        Assert.StartsWith("Right!", lesson.Tip);
        // The line's node is named after the card and then the figure, and it runs from the card's
        // right-hand anchor to the figure's left-hand one.
        var line = lesson.Get<LineView>("l1m3");
        Assert.Equal(lesson.Node("l1/r").Position, line.Points[0]);
        Assert.Equal(lesson.Node("m3/l").Position, line.Points[1]);

        // The clicks come in the opposite order here, so the pair has to be recognised whichever
        // end is picked first.
        lesson.Click("m3").Click("l1").Wait(0.2f);
        Assert.Equal((0, ""), (Board(lesson).RightLines, lesson.Tip));
    }

    [Fact]
    public void A_wrong_pair_is_joined_in_red_and_a_card_clicked_twice_is_put_down()
    {
        using var lesson = Lesson.Open("multiplication-formulas").EnterApp();

        lesson.Click("l1").Click("zhengfangxing_1").Wait(0.2f);
        Assert.Equal(1, Board(lesson).WrongLines);
        Assert.StartsWith("Not that figure", lesson.Tip);
        lesson.Click("zhengfangxing_1").Click("l1").Wait(0.2f);
        Assert.Equal(0, Board(lesson).WrongLines);

        lesson.Click("r2").Wait(0.1f);
        Assert.True(lesson.IsOutlined("r2"));
        lesson.Click("r2").Wait(0.1f);
        Assert.False(lesson.IsOutlined("r2"));
        // If r2 were still held, this click would join it to m3 and raise one of the two counts.
        lesson.Click("m3").Wait(0.1f);
        Assert.Equal((0, 0), (Board(lesson).RightLines, Board(lesson).WrongLines));
    }

    [Fact]
    public void Six_green_lines_and_no_red_one_win()
    {
        using var lesson = Lesson.Open("multiplication-formulas").EnterApp();
        // A wrong line is laid first and left in place. It doesn't stop l2 from being joined to
        // its right figure in the loop, so a card can carry two lines.
        lesson.Click("l2").Click("m3").Wait(0.2f);
        foreach (
            var (formula, figure) in new[]
            {
                ("l1", "m3"),
                ("l2", "zhengfangxing_2"),
                ("l3", "zhengfangxing_1"),
                ("r1", "m3"),
                ("r2", "zhengfangxing_1"),
            }
        )
            lesson.Click(formula).Click(figure).Wait(0.2f);

        lesson.Click("r3").Click("zhengfangxing_2").Wait(0.2f);
        // Six right lines with one wrong one left must not win.
        Assert.Equal((6, 1, false), (Board(lesson).RightLines, Board(lesson).WrongLines, lesson.IsWon));
        Assert.StartsWith("Right!", lesson.Tip);

        lesson.Click("m3").Click("l2").Wait(0.2f);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("All six joined", lesson.Tip);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0, 0, false), (Board(lesson).RightLines, Board(lesson).WrongLines, lesson.IsWon));
    }
}
