/*
 * Covers two lessons on a line and a plane. In the first, three toggles switch on lines of the
 * plane, and Judge turns their states into a clip and a tip; it is tested both alone and through
 * the toggles. In the second, a dial turns l and letting go compares its angle with the plane's
 * tilt, with Ask first bringing up the plane that a row needs.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The line l, perpendicular to lines of the plane α switched on one by one.</summary>
public class LineAndPlaneTests
{
    /// <summary>
    /// Lines a and c are parallel and b crosses both, so a pair counts only if b is in it. With all
    /// three on, the answer is the same as for a and b.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "c", 0)]
    [InlineData(false, true, false, "b", 0)]
    [InlineData(false, true, true, "bc", 1)]
    [InlineData(true, false, false, "a", 0)]
    [InlineData(true, false, true, "ac", 0)]
    [InlineData(true, true, false, "ab", 1)]
    [InlineData(true, true, true, "ab", 1)]
    public void Only_two_intersecting_lines_hold_l_perpendicular(bool a, bool b, bool c, string clip, int tip) =>
        Assert.Equal((clip, tip), LAPVerticalDeterminationController.Judge(a, b, c));

    [Fact]
    public void No_line_on_tells_nothing() =>
        Assert.Null(LAPVerticalDeterminationController.Judge(false, false, false));

    [Fact]
    public void Parallel_lines_leave_l_leaning_and_two_that_cross_hold_it_and_win()
    {
        using var lesson = Lesson.Open("line-perpendicular-to-a-plane-criterion").EnterApp();

        // Toggles 1 and 3 stand for a and c, the parallel pair.
        lesson.Click("toggle1").Click("toggle3").Wait(0.8f);
        Assert.Equal("ac", lesson.Clips[^1].Name);
        Assert.StartsWith("Not enough", lesson.Tip);
        Assert.NotEqual(0, lesson.Node("app/l").LocalAngles.X, 1);
        Assert.False(lesson.IsWon);

        // Toggle 1 goes off and toggle 2 on while toggle 3 stays on, which leaves b and c.
        lesson.Click("toggle1").Click("toggle2").Wait(0.5f);

        Assert.Equal("bc", lesson.Clips[^1].Name);
        Assert.StartsWith("l is perpendicular to two intersecting lines", lesson.Tip);
        Assert.True(lesson.IsShown("app/held") && lesson.IsWon);
        // Now no line is on. Judge gives null for that, and the earlier tip has to be cleared.
        lesson.Click("toggle2").Click("toggle3").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
    }
}

/// <summary>The line l turned on a dial until it runs parallel to a tilted plane.</summary>
public class LineParallelToPlaneTests
{
    /// <summary>
    /// The turn must equal the tilt or differ from it by a half turn: for 30 that is 30 or 210. One
    /// degree off, 29 or 31, is already refused.
    /// </summary>
    [Theory]
    [InlineData("30", 30, true)]
    [InlineData("30", 210, true)]
    [InlineData("30", 29, false)]
    [InlineData("30", 31, false)]
    [InlineData("45", 225, true)]
    [InlineData("60", 240, true)]
    [InlineData("90", 90, true)]
    [InlineData("90", 270, true)]
    [InlineData("90", 180, false)]
    public void Letting_go_parallel_either_way_round_wins(string tilt, int turn, bool parallel)
    {
        using var lesson = Ask(tilt);

        // The dial is turned by the negative angle and the readout counts up: -30 on the dial
        // reads 30°.
        lesson.Turn("Slider", -turn).Wait(0.2f);

        Assert.Equal($"{turn}°", lesson.TextOf("app/txt1"));
        Assert.Equal(parallel, lesson.IsWon);
        Assert.StartsWith(parallel ? "l runs parallel to a line m" : "Not parallel yet", lesson.Tip);
        if (!parallel)
            return;
        Assert.True(lesson.Wait(4.2f).IsShown($"app/planes/{tilt}/m"));
        lesson.Wait(8).Settle();
        Assert.True(lesson.IsShown("Slider") && lesson.IsWon);
        // The next plane comes bare: the last one's line m and its caption would answer it.
        Assert.False(lesson.IsShown("app/caption"));
        // None of the four planes may show its m, whichever of them comes next.
        Assert.DoesNotContain(["30", "45", "60", "90"], t => lesson.IsShown($"app/planes/{t}/m"));
    }

    /// <summary>
    /// The lesson decides which plane comes up, so this restarts it until the wanted tilt is there,
    /// giving up after 200 tries. The caller must dispose the lesson it gets back.
    /// </summary>
    private static Lesson Ask(string tilt)
    {
        var lesson = Lesson.Open("line-parallel-to-a-plane-criterion").EnterApp();
        for (var i = 0; lesson.Get<LAPParallelDeterminationController>("Character")._CurrentObj?.Name != tilt; i++)
        {
            Assert.True(i < 200);
            lesson.Click("RefreshBtn").Settle();
        }
        return lesson;
    }
}
