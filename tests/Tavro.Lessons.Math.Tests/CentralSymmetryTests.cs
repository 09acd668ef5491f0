/*
 * Checks three lessons on central symmetry: moving points to their images through a centre,
 * choosing grid cells that form a symmetric figure, and viewing figures one at a time. The first
 * two are exercises worked with a pad and judged by a tip, and a right answer hides the panel,
 * plays a clip and later starts the exercise afresh. Key presses are relative, so both the table
 * of presses and the Choose helper rely on a known starting place. The viewer has nothing to win,
 * so its tests look only at what is shown.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class CentralSymmetryTests
{
    /// <summary>Each point's presses from its vertex to its image through the grid's centre, (10 − x, 10 − y).</summary>
    private static readonly (string Point, int Down, int Right)[] Images =
    [
        ("A", 10, 2),
        ("B", 8, 4),
        ("C", 4, 2),
        ("D", 2, -2),
        ("E", 8, -6),
    ];

    [Fact]
    public void Five_points_moved_through_the_centre_finish_the_figure()
    {
        using var lesson = Lesson.Open("symmetric-about-the-origin").EnterApp();

        Assert.False(lesson.IsShown("app/board/copyA"));
        // One press down is enough to bring out the copy of A, and confirming it there is judged
        // as a wrong place.
        Assert.Contains("Not yet. A′", lesson.Click("Pad/Down").Click("Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("app/board/copyA"));
        // Going back up hides the copy and returns A to its vertex, from which the presses in
        // Images are counted.
        Assert.False(lesson.Click("Pad/Up").IsShown("app/board/copyA"));

        foreach (var (point, down, right) in Images)
        {
            lesson.Click($"Pick{point}");
            for (var i = 0; i < down; i++)
                lesson.Click("Pad/Down");
            // A point's moves are its image less its vertex, 10 − 2x across: A goes from x = 4 to
            // 6, two right, and D from 6 to 4, two left, hence the minus sign.
            for (var i = 0; i < System.Math.Abs(right); i++)
                lesson.Click(right > 0 ? "Pad/Right" : "Pad/Left");
            lesson.Click("Confirm").Wait(0.2f);
            // E is the last point, so its tip is the one for the finished figure, checked after
            // the loop.
            if (point != "E")
                Assert.Contains($"{point} is in the right place", lesson.Tip);
        }

        Assert.Contains("All five are right", lesson.Tip);
        Assert.True(lesson.IsWon && lesson.IsPlaying("app"));
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("app/board/copyE"));
        lesson.Wait(16.5f);
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsWon || lesson.IsShown("app/turned"));
    }

    [Fact]
    public void A_point_confirmed_right_and_then_wrong_counts_as_wrong()
    {
        using var lesson = Lesson.Open("symmetric-about-the-origin").EnterApp();

        for (var i = 0; i < 10; i++)
            lesson.Click("Pad/Down");
        lesson.Click("Pad/Right").Click("Pad/Right");
        Assert.Contains("A is in the right place", lesson.Click("Confirm").Wait(0.2f).Tip);
        // One press too far right, then two back left, put A on either side of its image. Both
        // must fail, so an earlier success isn't remembered once the point moves.
        Assert.Contains("Not yet", lesson.Click("Pad/Right").Click("Confirm").Wait(0.2f).Tip);
        Assert.Contains("Not yet", lesson.Click("Pad/Left").Click("Pad/Left").Click("Confirm").Wait(0.2f).Tip);
    }
}

public class CentralSymmetricFiguresTests
{
    /// <summary>
    /// Cells are numbered from 1 to 8, and a number outside that range would never be reached. The
    /// cursor must stand on the first cell at the call, as it does in a new lesson. For 7 and then
    /// 2 it presses right six times, then three more by way of the end of the board.
    /// </summary>
    private static Lesson Choose(Lesson lesson, params int[] cells)
    {
        // The cursor walks right through the board order, from where it stands.
        var at = 0;
        foreach (var cell in cells)
        {
            for (; at != cell - 1; at = (at + 1) % 8)
                lesson.Click("Pad/Right");
            // A cell already chosen offers Cancel in place of Confirm, so naming a cell twice
            // clears it.
            lesson.Click(lesson.IsShown("Pad/Confirm") ? "Pad/Confirm" : "Pad/Cancel");
        }
        return lesson.Wait(0.2f);
    }

    /// <summary>
    /// The board has two rows of four, and a cell's partner is 9 less its number: 7 goes with 2.
    /// Cells 2 and 7 meet at a corner, which is enough to hang together, while 1 and 8 don't touch.
    /// The set is judged after each choice from the second on, so the order matters: 2, 7, 3 would
    /// win at 7 and hide the pad.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 2 }, "Centrally symmetric")]
    [InlineData(new[] { 3, 6 }, "Centrally symmetric")]
    [InlineData(new[] { 2, 3, 6, 7 }, "Centrally symmetric")]
    [InlineData(new[] { 1, 2, 7, 8 }, "Centrally symmetric")]
    [InlineData(new[] { 8, 1 }, "do not hang together")]
    [InlineData(new[] { 4, 5 }, "do not hang together")]
    [InlineData(new[] { 1, 4, 5, 8 }, "do not hang together")]
    [InlineData(new[] { 1, 2 }, "Not centrally symmetric")]
    [InlineData(new[] { 2, 3, 7 }, "Not centrally symmetric")]
    public void Chosen_cells_are_judged_against_the_symmetric_sets(int[] cells, string tip)
    {
        using var lesson = Lesson.Open("centrally-symmetric-figures").EnterApp();

        Choose(lesson, cells);

        // The comparison minds capitals, so "Not centrally symmetric" can't pass for "Centrally
        // symmetric".
        Assert.Contains(tip, lesson.Tip);
        var right = tip == "Centrally symmetric";
        Assert.Equal(right, lesson.IsWon);
        Assert.Equal(!right, lesson.IsShown("OperatePanel"));
        if (!right)
            return;
        Assert.True(lesson.IsPlaying("app"));
        lesson.Wait(19);
        // Confirm being offered again shows that the cell under the cursor is no longer chosen.
        Assert.Equal((true, true), (lesson.IsShown("OperatePanel"), lesson.IsShown("Pad/Confirm")));
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsOutlined("app/board/cell0"));
    }

    [Fact]
    public void One_cell_is_never_judged_and_a_cleared_cell_leaves_the_set()
    {
        using var lesson = Lesson.Open("centrally-symmetric-figures").EnterApp();

        Assert.Equal("", Choose(lesson, 2).Tip);
        Assert.Equal((false, true), (lesson.IsShown("Pad/Confirm"), lesson.IsShown("Pad/Cancel")));
        Assert.Contains("Not centrally symmetric", lesson.Click("Pad/Right").Click("Pad/Confirm").Wait(0.2f).Tip);
        // Clearing cell 3 leaves cell 2 alone; choosing 7 then makes 2 and 7.
        lesson.Click("Pad/Cancel").Wait(0.2f);
        // Down from cell 3 lands on cell 7, four places on in the board order; cell6 is its name
        // counted from 0.
        lesson.Click("Pad/Down");
        Assert.True(lesson.IsOutlined("app/board/cell6"));
        Assert.Contains("Centrally symmetric", lesson.Click("Pad/Confirm").Wait(0.2f).Tip);
    }

    [Theory]
    [InlineData("Up", "cell5")]
    [InlineData("Down", "cell5")]
    [InlineData("Left Left", "cell7")]
    public void The_cursor_changes_rows_and_comes_round(string presses, string cell)
    {
        using var lesson = Lesson.Open("centrally-symmetric-figures").EnterApp();

        // The start is cell1, so up and down both reach cell5 in the other of the two rows, and
        // two lefts pass cell0 and come round to cell7.
        lesson.Click("Pad/Right");
        foreach (var press in presses.Split(' '))
            lesson.Click($"Pad/{press}");

        Assert.True(lesson.IsOutlined($"app/board/{cell}"));
    }
}

public class CentralSymmetryViewerTests
{
    [Fact]
    public void Each_figure_pops_up_in_place_of_the_others_and_the_choice_starts_afresh()
    {
        using var lesson = Lesson.Open("central-symmetry").EnterApp();

        // Naming all five figures in the call lets one check cover both the figure shown and the
        // absence of the others.
        Assert.Equal("app/t/i", lesson.ShownOf("app/t/o", "app/t/n", "app/t/m", "app/t/p", "app/t/i"));
        lesson.Click("pickP").Wait(0.6f);
        Assert.Equal("app/t/p", lesson.ShownOf("app/t/o", "app/t/n", "app/t/m", "app/t/p", "app/t/i"));
        Assert.Equal(1, lesson.Node("app/t").LocalScale.X, 0.01f);
        lesson.Click("pickO").Wait(0.6f);
        Assert.Equal("app/t/o", lesson.ShownOf("app/t/o", "app/t/n", "app/t/m", "app/t/p", "app/t/i"));

        lesson.Click("Restart").Wait(1);
        Assert.Equal("app/t/i", lesson.ShownOf("app/t/o", "app/t/n", "app/t/m", "app/t/p", "app/t/i"));
        // Picking O again proves that the restart leaves the choice working, not just reset to
        // look at.
        Assert.Equal("app/t/o", lesson.Click("pickO").Wait(0.6f).ShownOf("app/t/o", "app/t/i"));
    }

    [Fact]
    public void The_centre_is_named_on_the_first_concept_step_only()
    {
        using var lesson = Lesson.Open("central-symmetry").EnterConcept(0).Wait(0.5f);

        Assert.True(lesson.Shows("Centre of symmetry"));
        // The label goes with the step: it leaves on Next, returns on Back, and a further Back
        // leaves the first step and takes it away again.
        Assert.False(lesson.Next().Wait(0.5f).Shows("Centre of symmetry"));
        Assert.True(lesson.Back().Wait(0.5f).Shows("Centre of symmetry"));
        Assert.False(lesson.Back().Wait(0.5f).Shows("Centre of symmetry"));
    }
}
