/*
 * Checks three lessons on similar figures: a walk through pairs, a house stretched across and up,
 * and a drawing made by placing two pens on a grid. The tests press the pads, wait for movement to
 * end, and compare tips, texts and node positions with values worked out from the number of
 * presses. In the drawing lesson pen A must be confirmed before pen B is chosen, and the figure
 * asked for varies, so the tests look up which one is shown and derive their presses from it.
 */
namespace Tavro.Lessons.Math.Tests;

public class SimilarFiguresTests
{
    [Fact]
    public void The_pairs_are_walked_between_two_ends()
    {
        using var lesson = Lesson.Open("similar-figures").EnterApp();

        Assert.Equal("pair0", lesson.ShownOf("pair0", "pair1"));
        Assert.False(lesson.CanClick("Sub"));
        // The pairs run from 0 to 13, so 13 presses reach the last, where Add is off. The walk
        // stops at its ends and does not come round.
        for (var i = 0; i < 13; i++)
            lesson.Click("Add");
        Assert.True(lesson.IsShown("pair13"));
        Assert.Contains("Similar. Turned over", lesson.TextOf("pair13"));
        Assert.False(lesson.CanClick("Add"));
        lesson.Click("Sub");
        Assert.Equal("pair12", lesson.ShownOf("pair12", "pair13"));
        Assert.Contains("Not similar", lesson.TextOf("pair12"));
        Assert.True(lesson.CanClick("Add") && lesson.CanClick("Sub"));
    }

    /// <summary>
    /// The house starts at 3 across and 2 up, so the row (0, 1) gives 3 by 3, which is similar, and
    /// (2, 2) gives 5 by 4, which is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    public void The_stretched_house_is_similar_when_across_equals_up(int acrossClicks, int upClicks, bool similar)
    {
        using var lesson = Lesson.Open("stretching-a-figure").EnterApp();
        Assert.Equal(("3", "2"), (lesson.TextOf("acrossTimes"), lesson.TextOf("upTimes")));

        for (var i = 0; i < acrossClicks; i++)
            lesson.Click("stretchAcross/Add");
        for (var i = 0; i < upClicks; i++)
            lesson.Click("stretchUp/Add");
        // The stretch takes time, so the corner is measured only after it has ended.
        lesson.Wait(0.6f);

        var (across, up) = (3 + acrossClicks, 2 + upClicks);
        Assert.Equal(($"{across}", $"{up}"), (lesson.TextOf("acrossTimes"), lesson.TextOf("upTimes")));
        Assert.Equal(similar, lesson.Tip.Contains("similar to the first"));
        // The house's corner at (1, 0.6) of a square of 1.1 from (-3.5, -4.3).
        var corner = lesson.Node("app/p2").LocalPosition;
        // For 2 and 3 clicks both factors are 5, and the corner should be at -3.5 + 5.5 = 2 across
        // and -4.3 + 3.3 = -1 up.
        Assert.Equal(-3.5f + 1.1f * across, corner.X, 0.001f);
        Assert.Equal(-4.3f + 1.1f * 0.6f * up, corner.Y, 0.001f);
    }

    [Fact]
    public void Stretching_one_way_again_closes_the_tip()
    {
        using var lesson = Lesson.Open("stretching-a-figure").EnterApp();

        // The first press makes 3 by 3 and opens the tip. The second makes 3 by 4, no longer
        // similar, so the tip must go.
        Assert.Contains("similar", lesson.Click("stretchUp/Add").Wait(0.3f).Tip);
        Assert.Equal("", lesson.Click("stretchUp/Add").Wait(0.6f).Tip);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Both_pens_on_their_vertices_draw_the_similar_figure(int seed)
    {
        using var lesson = Lesson.Open("drawing-a-similar-figure", seed).EnterApp();
        // Single throws unless exactly one of the three figures is shown, so this line is a check
        // as well as a lookup.
        var figure = Enumerable.Range(0, 3).Single(i => lesson.IsShown($"figure{i}"));

        // Pen A starts at (5, 5) and belongs at (8 + i, 8 + i); pen B starts at (7, 3) and belongs at (7, 9 + 2i).
        Press(lesson, "Down", 3 + figure);
        // One press short on purpose, so that Confirm is refused. For figure 1, pen A needs 4 down
        // and 4 right, and only 3 right are made here.
        Press(lesson, "Right", 2 + figure);
        Assert.Contains("Not yet", lesson.Click("Confirm").Wait(0.3f).Tip);
        Assert.Contains("A′ is in its place", Press(lesson, "Right", 1).Click("Confirm").Wait(0.3f).Tip);
        // Pen B moves along its row only, by 9 + 2i - 3 = 6 + 2i places: 8 for figure 1.
        Press(lesson.Click("PickB"), "Right", 6 + 2 * figure);
        Assert.Equal(lesson.Node($"doneB{figure}").Position.X, lesson.Node("penB").Position.X, 0.001f);
        lesson.Click("Confirm").Wait(0.3f);

        Assert.Equal("", lesson.ShownOf("OperatePanel", "TipPanel"));
        Assert.True(lesson.IsShown($"done{figure}"));
        Assert.Contains("similar to ΔOAB", lesson.Wait(4).Tip);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.Wait(8.5f).IsShown("OperatePanel"));
        // After the restart pen A is back on its starting point, where a pen is hidden.
        Assert.False(lesson.IsShown("penA"));
    }

    /// <summary>
    /// Rows are named from 1 and spots from 0, so pen A starts at Row6/spot5. Five Ups reach Row1
    /// and the sixth comes round to Row15; six Lefts end at spot14 in the same way.
    /// </summary>
    [Fact]
    public void The_pens_come_round_at_the_edges_and_hide_on_their_start()
    {
        using var lesson = Lesson.Open("drawing-a-similar-figure").EnterApp();

        Press(lesson, "Up", 6);
        Assert.Equal(lesson.Node("board/Row15/spot5").LocalPosition, lesson.Node("penA").LocalPosition);
        Press(lesson, "Down", 6);
        Assert.False(lesson.IsShown("penA"));
        Press(lesson, "Left", 6);
        Assert.Equal(lesson.Node("board/Row6/spot14").LocalPosition, lesson.Node("penA").LocalPosition);
    }

    [Fact]
    public void Leaving_while_the_figure_is_drawn_brings_nothing_back()
    {
        using var lesson = Lesson.Open("drawing-a-similar-figure", 1).EnterApp();
        var figure = Enumerable.Range(0, 3).Single(i => lesson.IsShown($"figure{i}"));

        Press(Press(lesson, "Down", 3 + figure), "Right", 3 + figure).Click("Confirm");
        // Back comes 1 s into the drawing. The 14 s wait is longer than the 12.8 s by which the
        // full round above has brought its panel back.
        Press(lesson.Click("PickB"), "Right", 6 + 2 * figure).Click("Confirm").Wait(1).Back().Wait(14);

        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("app"));
    }

    /// <summary>
    /// Returns the lesson it was given, so one Press can be the argument of another and a chain can
    /// go on after it.
    /// </summary>
    private static Lesson Press(Lesson lesson, string button, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(button);
        return lesson;
    }
}
