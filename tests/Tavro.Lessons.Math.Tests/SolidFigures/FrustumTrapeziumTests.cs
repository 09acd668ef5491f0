/*
 * Drives the point-picking lesson on a hexagonal frustum, where four picks are judged together,
 * and checks the tip panel that lessons speak through. Pick calls Move to bring the cursor to a
 * point and then confirms it; Move reads the controller to know which base the cursor is on. The
 * tests then look at the section drawn, the tip, the win and the controller's list of picks, which
 * is empty again after either verdict.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>Four points of the hexagonal frustum, and the right trapezium through its axis.</summary>
public class FrustumTrapeziumTests
{
    /// <summary>
    /// The points are picked in mixed orders, yet the section keeps one name: O A' A O' and an
    /// ordered pick would both give OO'A'A.
    /// </summary>
    [Theory]
    [InlineData("O A' A O'", "OO'A'A")]
    [InlineData("C O' O C'", "OO'C'C")]
    [InlineData("F' F O O'", "OO'F'F")]
    public void The_centres_with_a_vertex_and_the_one_above_it_bound_a_right_trapezium(string points, string trapezium)
    {
        using var lesson = Lesson.Open("structure-of-the-frustum-ii").EnterApp();
        var four = points.Split(' ');
        foreach (var point in four[..3])
            Pick(lesson, point);
        // With three points picked the pad is still there, so nothing is judged before the fourth.
        Assert.True(lesson.IsShown("Pad"));

        Pick(lesson, four[3]);

        Assert.True(lesson.Wait(1).IsShown($"app/sections/{trapezium}") && lesson.IsShown("app/frustum/gao"));
        Assert.False(lesson.IsShown("Pad"));
        Assert.All(four, point => Assert.True(lesson.IsOutlined($"app/frustum/points/{point}")));
        Assert.StartsWith($"四边形<i>{trapezium}</i> 是直角梯形", lesson.Wait(7.2f).Tip);
        Assert.True(lesson.IsWon);
        // The section goes and the picks are emptied, so the next four points start a fresh set.
        lesson.Wait(8).Settle();
        Assert.True(lesson.IsShown("Pad"));
        Assert.False(lesson.IsShown($"app/sections/{trapezium}"));
        Assert.Empty(Controller(lesson).Picked);
    }

    /// <summary>
    /// Each row breaks one condition. O O' A B' has both centres, but B' is not above A; A A' B B'
    /// has no centre; the last two have only one.
    /// </summary>
    [Theory]
    [InlineData("O O' A B'")]
    [InlineData("A A' B B'")]
    [InlineData("O A B' B")]
    [InlineData("O' A' B' A")]
    public void Any_other_four_are_refused_and_the_picks_cleared(string points)
    {
        using var lesson = Lesson.Open("structure-of-the-frustum-ii").EnterApp();
        var four = points.Split(' ');
        foreach (var point in four)
            Pick(lesson, point);

        // The refusal names the points in the order they were picked, so the expected text is
        // built from the row itself.
        Assert.StartsWith(
            "顶点" + string.Join("、", four.Select(p => $"<i>{p}</i>")) + " 不能围成直角梯形 The points",
            lesson.Wait(0.2f).Tip
        );
        Assert.True(lesson.IsShown("ErrorImg"));
        lesson.Wait(3).Settle();
        Assert.True(lesson.IsShown("Pad"));
        Assert.Empty(Controller(lesson).Picked);
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_point_picked_after_a_take_back_fills_its_place()
    {
        using var lesson = Lesson.Open("structure-of-the-frustum-ii").EnterApp();
        foreach (var point in new[] { "A", "B", "C" })
            Pick(lesson, point);
        Move(lesson, "B");
        lesson.Click("Cancel");
        // The gap left by B is skipped when the picks are listed: an empty entry would put two
        // spaces between A and C.
        Assert.Equal("A C", string.Join(" ", Controller(lesson).Picked));

        Pick(lesson, "D");

        // D takes the second place, where B was, and is not added after C.
        Assert.Equal("A D C", string.Join(" ", Controller(lesson).Picked));
    }

    [Fact]
    public void The_cursor_wraps_round_a_base_and_switches_bases_in_place()
    {
        using var lesson = Lesson.Open("structure-of-the-frustum-ii").EnterApp();
        Assert.True(lesson.IsOutlined("app/frustum/points/A'"));

        // A' is the first point of its base and O' the last, so one step left from A' wraps to the
        // centre.
        lesson.Click("Left");
        Assert.True(lesson.IsOutlined("app/frustum/points/O'"));
        lesson.Click("Down");
        Assert.True(lesson.IsOutlined("app/frustum/points/O"));
        lesson.Click("Right");
        Assert.True(lesson.IsOutlined("app/frustum/points/A"));
        // A point that is not picked shows only while the cursor is on it.
        Assert.False(lesson.IsShown("app/frustum/points/O"));
    }

    private static TrustumStructuralFeaturesIIController Controller(Lesson lesson) =>
        lesson.Get<TrustumStructuralFeaturesIIController>("Character");

    /// <summary>
    /// Primed points lie on the upper base. Up is clicked for either direction because it switches
    /// to the other base from wherever the cursor is; after that, stepping right wraps and so can
    /// reach any point of that base.
    /// </summary>
    private static void Move(Lesson lesson, string point)
    {
        var top = point.EndsWith('\'');
        if (Controller(lesson)._IsUp != top)
            lesson.Click("Up");
        for (var i = 0; !lesson.IsOutlined($"app/frustum/points/{point}"); i++)
        {
            Assert.True(i < 8, $"the pad never reaches {point}");
            lesson.Click("Right");
        }
    }

    private static void Pick(Lesson lesson, string point)
    {
        Move(lesson, point);
        lesson.Click("Confirm");
    }
}

/// <summary>The tip panel's line of English under its sentence.</summary>
public class TipGlossTests
{
    [Fact]
    public void A_sentence_without_a_gloss_does_not_keep_the_last_ones()
    {
        // The first tip has to carry an English gloss, otherwise there would be nothing for the
        // next sentence to inherit.
        using var lesson = Lesson.Open("structure-of-the-frustum-ii").EnterApp();
        lesson.Click("Confirm").Wait(0.2f);
        Assert.Equal("选择了点<i>A'</i> Point <i>A'</i> picked.", lesson.Tip);

        lesson.Get<SubjectStrTipPanel>("TipPanel").OpenPanel("A sentence of its own");

        Assert.Equal("A sentence of its own", lesson.Wait(0.2f).Tip);
    }
}
