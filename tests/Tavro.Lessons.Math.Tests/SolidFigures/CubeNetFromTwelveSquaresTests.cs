/*
 * Drives the app in which six squares are cut from a sheet of three rows of four, and the six left
 * are judged. The sixth cut hides the pad and starts the judgement: a net wins and folds into a
 * cube that stands until the learner starts again, while any other shape brings a tip and then the
 * whole sheet back. CutAway moves the cursor with MoveTo and confirms, and the tests read the
 * controller's index and string of squares left.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

public class CubeNetFromTwelveSquaresTests
{
    /// <summary>The squares left, as numbers 1 to 12 along the rows from the top left.</summary>
    [Theory]
    [InlineData("2 6 7 8 9 10", true)]
    [InlineData("5 6 7 8 1 9", true)]
    [InlineData("5 6 7 8 4 12", true)]
    [InlineData("1 2 6 7 11 12", true)]
    [InlineData("1 2 6 7 8 10", true)]
    [InlineData("1 2 3 7 8 12", false)]
    [InlineData("1 2 5 6 7 8", false)]
    [InlineData("5 6 7 8 1 2", false)]
    [InlineData("1 2 3 5 6 7", false)]
    [InlineData("1 5 9 2 3 4", false)]
    [InlineData("1 2 3 4 9 12", false)]
    public void Six_squares_left_fold_up_only_when_they_are_a_net_of_the_cube(string left, bool folds)
    {
        using var lesson = Lesson.Open("cube-net-from-twelve-squares").EnterApp();
        var kept = left.Split(' ').Select(int.Parse).ToHashSet();
        var away = Enumerable.Range(1, 12).Where(n => !kept.Contains(n)).ToList();
        // Five cuts must leave the pad in place; the sixth is made apart so that its effects can
        // be checked.
        foreach (var square in away[..5])
            CutAway(lesson, square);
        Assert.True(lesson.IsShown("Pad"));

        CutAway(lesson, away[5]);

        // The controller's string joins the numbers left in rising order without separators, so 2
        // 6 7 8 9 10 becomes "2678910".
        Assert.Equal(string.Concat(kept.Order()), Controller(lesson)._S);
        Assert.False(lesson.Wait(0.2f).IsShown("Pad"));
        if (folds)
        {
            Assert.Equal("Right! These six squares fold up into a cube.", lesson.Tip);
            Assert.True(lesson.IsWon && lesson.IsShown("app/sheet/cube"));
            // Halfway, the fold holds still for a while, then goes on to the whole cube.
            var halfway = lesson.Wait(5).Get<Solid>("app/sheet/cube").unfold;
            Assert.InRange(halfway, 0.3f, 0.7f);
            // Equality without a tolerance shows the fold really paused, not merely slowed. Here
            // unfold runs down to 0, the closed cube.
            Assert.Equal(halfway, lesson.Wait(4).Get<Solid>("app/sheet/cube").unfold);
            Assert.Equal(0, lesson.Wait(6).Get<Solid>("app/sheet/cube").unfold, 0.01f);
            // The cube stands, closed, until the learner starts again.
            lesson.Wait(20).Settle();
            Assert.True(lesson.IsShown("app/sheet/cube") && lesson.IsWon);
            Assert.Equal(0, lesson.Get<Solid>("app/sheet/cube").unfold, 0.01f);
            Assert.False(lesson.IsShown("Pad"));
            lesson.Click("RefreshBtn").Settle();
            Assert.False(lesson.IsShown("app/sheet/cube") || lesson.IsWon);
        }
        else
        {
            Assert.Equal("These six squares do not fold into a cube. The sheet is whole again: try again.", lesson.Tip);
            Assert.True(lesson.IsShown("ErrorImg"));
            lesson.Wait(3.6f).Settle();
            Assert.False(lesson.IsWon);
            // After a wrong shape the cursor stays on the last square cut, which is whole again,
            // so the pad offers Confirm.
            Assert.True(lesson.IsOutlined($"app/sheet/s{away[5]}"));
            Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
        }
        Assert.True(lesson.IsShown("Pad"));
        Assert.Equal(12, Enumerable.Range(1, 12).Count(n => Alpha(lesson, n) == 1));
    }

    /// <summary>
    /// Left and Right step by one through all twelve squares, crossing rows; Up and Down step by
    /// four. Both wrap: from square 2, index 1, Up gives 1 - 4 + 12 = 9, which is square 10.
    /// </summary>
    [Theory]
    [InlineData(2, "Up", 10)]
    [InlineData(5, "Up", 1)]
    [InlineData(11, "Down", 3)]
    [InlineData(8, "Down", 12)]
    [InlineData(5, "Left", 4)]
    [InlineData(1, "Left", 12)]
    [InlineData(12, "Right", 1)]
    [InlineData(4, "Right", 5)]
    public void The_cursor_wraps_round_the_sheet(int from, string move, int to)
    {
        using var lesson = Lesson.Open("cube-net-from-twelve-squares").EnterApp();
        MoveTo(lesson, from);

        lesson.Click(move);

        Assert.Equal(to - 1, Controller(lesson)._Index);
        Assert.True(lesson.IsOutlined($"app/sheet/s{to}"));
        Assert.False(lesson.IsOutlined($"app/sheet/s{from}"));
    }

    [Fact]
    public void A_square_put_back_is_whole_again_and_counts_among_those_left()
    {
        using var lesson = Lesson.Open("cube-net-from-twelve-squares").EnterApp();
        CutAway(lesson, 3);
        Assert.Equal((0f, "Cancel"), (Alpha(lesson, 3), lesson.ShownOf("Confirm", "Cancel")));

        lesson.Click("Cancel");

        Assert.Equal((1f, "Confirm"), (Alpha(lesson, 3), lesson.ShownOf("Confirm", "Cancel")));
        // These are six new cuts after the one put back. Had square 3 still counted as cut, the
        // sheet would have been judged after the fifth, with 3 missing from the string.
        foreach (var square in new[] { 1, 5, 9, 4, 8, 12 })
            CutAway(lesson, square);
        Assert.Equal("23671011", Controller(lesson)._S);
    }

    [Fact]
    public void Leaving_while_the_cube_folds_stops_it_and_the_next_entry_has_the_whole_sheet()
    {
        using var lesson = Lesson.Open("cube-net-from-twelve-squares").EnterApp();
        // Squares 2 6 7 8 9 10 are left, a net, so the cube is folding when the lesson leaves the
        // app.
        foreach (var square in new[] { 1, 3, 4, 5, 11, 12 })
            CutAway(lesson, square);

        lesson.Wait(3).EnterConcept(4).Wait(20);
        Assert.False(lesson.IsShown("Pad"));
        Assert.True(lesson.IsShown("anim6"));

        lesson.EnterApp();
        Assert.Equal(12, Enumerable.Range(1, 12).Count(n => Alpha(lesson, n) == 1));
        Assert.False(lesson.IsShown("app/sheet/cube"));
        Assert.True(lesson.IsOutlined("app/sheet/s1"));
    }

    private static CubeExpansionDiagramIIIController Controller(Lesson lesson) =>
        lesson.Get<CubeExpansionDiagramIIIController>("Character");

    /// <summary>
    /// A cut square is told by its material's alpha, 0 when cut away and 1 when whole.
    /// </summary>
    private static float Alpha(Lesson lesson, int square) =>
        lesson.Get<View>($"app/sheet/s{square}").OwnMaterial.Color.A;

    /// <summary>
    /// Goes by Right alone, since the wrap brings every square within reach. The square must be
    /// from 1 to 12; the controller's index counts from 0.
    /// </summary>
    private static void MoveTo(Lesson lesson, int square)
    {
        while (Controller(lesson)._Index != square - 1)
            lesson.Click("Right");
    }

    /// <summary>
    /// The square must still be whole, because on one already cut the pad offers Cancel in place of
    /// Confirm.
    /// </summary>
    private static void CutAway(Lesson lesson, int square)
    {
        MoveTo(lesson, square);
        lesson.Click("Confirm");
    }
}
