/*
 * Checks the root cell lesson, first through the rules that turn the slider's value into a flow
 * and a tip, then by playing the lesson itself. Open brings a lesson to the point where its slider
 * can be used, and the tests then slide, wait a moment and read what is shown. The exercise counts
 * as won only after both a weak and a strong solution have been tried, and a restart forgets both.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>How root cells take up water: the strength of the solution outside decides the flow.</summary>
public class AbsorptionTests
{
    private static Lesson Open() => Lesson.Open("absorption-by-root-cells").EnterApp().WaitFor("Slider").Wait(0.2f);

    [Theory]
    // Water flows in below 0.45, out above 0.55, and not at all from 0.45 to 0.55; the flow is faster towards the ends.
    [InlineData(0f, "lt", 2f, 0)]
    [InlineData(0.44f, "lt", 1.12f, 0)]
    [InlineData(0.45f, null, 0f, 1)]
    [InlineData(0.5f, null, 0f, 1)]
    [InlineData(0.55f, null, 0f, 1)]
    [InlineData(0.56f, "rt", 1.12f, 2)]
    [InlineData(1f, "rt", 2f, 2)]
    public void The_strength_of_the_solution_decides_the_flow(float f, string? clip, float speed, int tip)
    {
        // There is no flow at all in the still range, so the result is null and its speed is read
        // as 0. Elsewhere the speeds fit 1 plus twice the distance from 0.5: for 0.44 that is 1 +
        // 2 × 0.06 = 1.12.
        var flow = XiShouZuoYongController.FlowAt(f);
        Assert.Equal(clip, flow?.Clip);
        Assert.Equal(speed, flow?.Speed ?? 0, 4);
        Assert.Equal(tip, XiShouZuoYongController.TipFor(f));
    }

    [Theory]
    [InlineData(0.1f, "lt", "The solution is weaker")]
    [InlineData(0.5f, null, "The solution is as strong")]
    [InlineData(0.95f, "rt", "The solution is stronger")]
    public void A_slide_shows_the_flow_and_its_release_explains_it(float value, string? clip, string tip)
    {
        using var lesson = Open();
        // Clips played while the lesson opened are dropped, so that only those from the slide
        // count.
        lesson.Clips.Clear();
        lesson.Slide("Slider", value).Wait(0.1f);
        Assert.Equal(clip is not null, lesson.IsShown("app/flow"));
        if (clip is not null)
            Assert.Equal(clip, lesson.Clips.Names.Last(name => name is "lt" or "rt"));
        Assert.StartsWith(tip, lesson.Tip);
    }

    [Fact]
    public void The_slider_waits_for_the_App_and_the_exercise_is_done_once_both_sides_are_seen()
    {
        using var lesson = Lesson.Open("absorption-by-root-cells").Wait(1);
        Assert.False(lesson.IsShown("Slider"));
        lesson.EnterApp().WaitFor("Slider").Wait(0.2f);
        // The weak side and the middle are not enough without the strong side.
        lesson.Slide("Slider", 0.1f).Slide("Slider", 0.5f).Wait(0.1f);
        Assert.False(lesson.IsWon);
        lesson.Slide("Slider", 0.9f).Wait(0.1f);
        Assert.True(lesson.IsWon);
        // After the restart the strong side alone does not win, so the weak side seen earlier no
        // longer counts.
        lesson.Click("Restart").WaitFor("Slider").Wait(0.2f).Slide("Slider", 0.9f).Wait(0.1f);
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_new_start_sets_the_solution_back_to_the_middle()
    {
        using var lesson = Open();
        lesson.Slide("Slider", 0.9f).Click("Restart").WaitFor("Slider").Wait(0.2f);
        // 0.5 lies in the still range, which is why the flow must be hidden as well.
        Assert.Equal(0.5f, lesson.Get<UISlider>("Slider").Value);
        Assert.False(lesson.IsShown("app/flow"));
    }
}
