/*
 * Checks that the slider drives the voltage and power texts together, and that the close-up in the
 * concept part belongs to one visit of its step.
 */
namespace Tavro.Lessons.Physics.Tests;

public class RatedPowerTests
{
    private const string Id = "rated-voltage-and-power";

    /// <summary>
    /// Across these rows volts are 1 + 2 × slid and watts 0.20 + 0.76 × slid, so 0.5 gives 2.0 and
    /// 0.58.
    /// </summary>
    [Theory]
    [InlineData(0, "1.0", "0.20")]
    [InlineData(0.5f, "2.0", "0.58")]
    [InlineData(1, "3.0", "0.96")]
    public void The_slider_sets_the_voltage_and_the_power(float slid, string volts, string watts)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("Btn1").Settle().Slide("Slider", slid);

        Assert.Equal($"<i>U</i>＝{volts}V", lesson.Get<Text3D>("u").Text);
        Assert.Equal($"<i>P</i>＝{watts}W", lesson.Get<Text3D>("p").Text);
    }

    [Fact]
    public void The_close_up_comes_late_and_does_not_outlast_its_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);

        Assert.False(lesson.IsShown("xijei"));
        Assert.True(lesson.Wait(12.1f).IsShown("xijei"));
        // Going back and forward without a wait must start the delay afresh.
        Assert.False(lesson.Back().Next().IsShown("xijei"));
    }
}
