/*
 * Checks how a slider scrubs the clip of the changing sand and when letting go of it opens the
 * explanation. The theory asks the controller's static TipAt directly for the exact limit, while
 * the other tests open the lesson and drag the slider. Those read the clip's progress next to the
 * slider's value, since the two must move and reset together.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>How organisms change their environment: the years pass on planted sand, and a late release explains it.</summary>
public class ChangeEnvironmentTests
{
    /// <summary>
    /// Null stands for no tip. The middle itself still gives none, so 0.5 and 0.5001 pin the limit
    /// from both sides.
    /// </summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.5f, null)]
    [InlineData(0.5001f, 0)]
    [InlineData(1f, 0)]
    public void Only_a_release_above_the_middle_opens_the_tip(float f, int? tip) =>
        Assert.Equal(tip, ShengWuDuiHuanJingDeYingXiangController.TipAt(f));

    [Fact]
    public void The_slider_lets_the_years_pass_and_a_press_closes_the_tip()
    {
        using var lesson = Lesson.Open("organisms-change-their-environment").EnterApp().WaitFor("Slider").Wait(0.2f);
        var clip = lesson.Get<ClipPlayer>("app")["s"]!;
        Assert.Equal((0f, 0f), (clip.Progress, lesson.Get<UISlider>("Slider").Value));

        lesson.Slide("Slider", 0.3f).Wait(0.2f);
        Assert.Equal(0.3f, clip.Progress, 0.02f);
        // A speed of 0 shows that the clip stays where the slider puts it and does not play on.
        Assert.Equal(0f, clip.Speed);
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("sandstorm"));

        lesson.Slide("Slider", 0.9f).Wait(0.2f);
        Assert.Equal(0.9f, clip.Progress, 0.02f);
        Assert.StartsWith("The plants have changed the place", lesson.Tip);
        Assert.False(lesson.IsShown("sandstorm"));

        // Taking the slider again closes the tip, and a release back in the early years opens none.
        lesson.Press("Slider").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        lesson.Release().Slide("Slider", 0.2f).Wait(0.2f);
        Assert.Equal("", lesson.Tip);
    }

    [Fact]
    public void The_controls_come_with_the_App_and_a_new_start_goes_back_to_the_first_year()
    {
        using var lesson = Lesson.Open("organisms-change-their-environment").EnterConcept(1);
        Assert.False(lesson.IsShown("Years"));
        // The slider is left at 0.8 before the restart, so the zeros below can only come from the
        // reset.
        lesson.Click("AppBtn").WaitFor("Years").Slide("Slider", 0.8f).Click("Restart").WaitFor("Slider").Wait(0.2f);
        Assert.Equal(0f, lesson.Get<ClipPlayer>("app")["s"]!.Progress);
        Assert.Equal(0f, lesson.Get<UISlider>("Slider").Value);
    }
}
