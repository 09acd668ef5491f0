/*
 * Tests the lesson where lines of the plane β are switched on in pairs. Judge maps four on/off
 * flags to a clip, its speed and a tip, and the table covers all six pairs; the other test checks
 * that the second toggle triggers the judgement and that both toggles then go off, ready for
 * another pair.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>Two lines of the plane β, each parallel to α, switched on in pairs.</summary>
public class PlanesTests
{
    /// <summary>
    /// a is parallel to c, and b to d. Those two pairs play at 0.4 speed with tip 0; the four
    /// crossing pairs play at full speed with tip 1.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, "ab", 1f, 1)]
    [InlineData(true, false, true, false, "ac", 0.4f, 0)]
    [InlineData(true, false, false, true, "ad", 1f, 1)]
    [InlineData(false, true, true, false, "bc", 1f, 1)]
    [InlineData(false, true, false, true, "bd", 0.4f, 0)]
    [InlineData(false, false, true, true, "cd", 1f, 1)]
    public void A_pair_that_intersects_holds_the_planes_parallel(
        bool a,
        bool b,
        bool c,
        bool d,
        string clip,
        float speed,
        int tip
    ) => Assert.Equal((clip, speed, tip), PAPParallelDeterminationController.Judge([a, b, c, d]));

    [Fact]
    public void The_second_line_judges_the_pair_and_all_four_are_off_again()
    {
        using var lesson = Lesson.Open("parallel-planes-criterion").EnterApp();

        lesson.Click("a").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        lesson.Click("c").Wait(0.1f);

        Assert.Equal("ac ×0.4", lesson.Clips[^1].ToString());
        Assert.StartsWith("Not enough", lesson.Tip);
        var controller = lesson.Get<PAPParallelDeterminationController>("Character");
        // The controller's flags and the toggles on screen hold the same state separately, so both
        // must be reset.
        Assert.False(controller._T1 || controller._T3);
        Assert.False(lesson.Get<MIIIToggle>("a").IsOn || lesson.Get<MIIIToggle>("c").IsOn);
        Assert.False(lesson.IsWon);

        // The second click on b switches it off again; were it still on, d would complete the pair
        // bd. The clip is cd although d was clicked first, so the order of clicks does not matter.
        lesson.Click("b").Click("b").Click("d").Click("c").Wait(0.1f);
        Assert.Equal("cd", lesson.Clips[^1].Name);
        Assert.True(lesson.IsWon);
    }
}
