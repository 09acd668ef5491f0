/*
 * Walks the App of the rheostat lesson through its six wirings, and checks the labels of the
 * Concept stage and the introduction view. The wiring test steps on with NextBtn, then follows the
 * slider along its run and compares the lamp, the gauge and the leads shown. The other two tests
 * move between stages and check which nodes stay shown.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class SlidingRheostatTests
{
    private const string Id = "sliding-rheostat";

    // One terminal above and one below: the slider changes the lamp; both below or both above: it changes nothing.
    [Theory]
    [InlineData(0, "_slidingbc", 1)]
    [InlineData(1, "_slidingac", -1)]
    [InlineData(2, "_slidingbd", 1)]
    [InlineData(3, "_slidingad", -1)]
    [InlineData(4, "_slidingab", 0)]
    [InlineData(5, "_slidingcd", 0)]
    public void Each_app_step_wires_its_terminals_and_the_gauge_follows_the_lamp(int step, string clip, int brighter)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        for (var i = 0; i < step; i++)
            lesson.Click("NextBtn").Wait(0.2f);
        // Every step restores the App's view, which begins with B and C, and then plays its own wiring.
        Assert.Equal(clip, lesson.Clips.Names.Last(name => name.StartsWith("_sliding")));

        var terminals = UnderstandingSlidingRheostatController.Wirings[step].Terminals;
        var light = lesson.Get<Light>("lamp/light");
        var gauge = lesson.Get<UISlider>("gauge");
        // The first light reading is taken once the slider passes -0.069 and the second near 0.07,
        // so their difference covers the run between. The 20 s are the limit for getting there.
        lesson.WaitUntil(() => lesson.Node("rheostat/slider").LocalPosition.X > -0.069f, 20);
        var first = light.Intensity;
        lesson.WaitUntil(() => lesson.Node("rheostat/slider").LocalPosition.X >= 0.0699f, 20);
        lesson.Wait(0.05f);

        Assert.Equal(light.Intensity, gauge.Value, 0.001f);
        // Rounding to two decimals turns a tiny drift into no change: a difference of 0.004
        // becomes 0 and its sign 0.
        Assert.Equal(brighter, Math.Sign(MathF.Round(light.Intensity - first, 2)));
        Assert.Equal(
            $"leads/p{terminals[0]} leads/q{terminals[1]}",
            lesson.ShownOf("leads/pA", "leads/pB", "leads/pC", "leads/qB", "leads/qC", "leads/qD")
        );
    }

    [Fact]
    public void The_concept_names_the_parts_in_turn_and_any_step_puts_the_labels_away()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        // Messages sent while entering the stage must not count towards the four tags.
        lesson.Messages.Clear();

        lesson.WaitUntil(() => lesson.Messages.CountOf(CommonUIEvent.SwitchTagSeq) == 4, 30);
        Assert.Equal([1, 2, 3, 4], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        Assert.True(lesson.IsShown("TagPanel"));

        lesson.Click("AppBtn").Wait(0.3f);

        Assert.False(lesson.IsShown("TagPanel"));
        // The introduction is asked for but not expected, so this also proves that it is hidden.
        Assert.Equal(
            "letters/A letters/B letters/C letters/D gauge",
            lesson.ShownOf("letters/A", "letters/B", "letters/C", "letters/D", "gauge", "introduction")
        );
    }

    [Fact]
    public void The_introduction_shows_the_rheostat_alone()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("IntroduceBtn").Wait(0.3f);
        Assert.Equal("introduction", lesson.ShownOf("introduction", "character", "gauge", "letters/A"));
    }
}
