/*
 * Checks the caliper's reading first as a plain function of the slider's value, then through the
 * running lesson, where text and vernier must both follow the slider. A value from 0 to 1 stands
 * for 0 to 100 mm and moves the vernier 0 to 0.1 along X.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class VernierCaliperTests
{
    private const string Id = "vernier-caliper";

    /// <summary>Tenths of a millimetre, a half going to the even tenth.</summary>
    [Theory]
    [InlineData(0, "0.0mm")]
    [InlineData(0.237f, "23.7mm")]
    [InlineData(0.0625f, "6.2mm")]
    [InlineData(0.1875f, "18.8mm")]
    [InlineData(0.999f, "99.9mm")]
    [InlineData(1, "100.0mm")]
    public void The_reading_is_to_a_tenth_of_a_millimetre(float value, string reading) =>
        Assert.Equal(reading, youbiaokaCtrl.Reading(value));

    [Fact]
    public void The_slider_opens_the_jaws_and_the_reading_follows()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        Assert.Equal("0.0mm", lesson.TextOf("txt"));

        lesson.Slide("s", 0.237f).Wait(0.1f);
        // Expectations come from the value the slider really holds, so a drag landing slightly off
        // 0.237 still passes.
        var value = lesson.Get<UISlider>("s").Value;
        Assert.Equal(youbiaokaCtrl.Reading(value), lesson.TextOf("txt"));
        Assert.Equal(value * 0.1f, lesson.Node("vernier").LocalPosition.X, 0.0001f);

        lesson.Slide("s", 1).Wait(0.1f);
        Assert.Equal(("100.0mm", 0.1f), (lesson.TextOf("txt"), lesson.Node("vernier").LocalPosition.X));

        // Leaving fully open makes the reset on re-entry visible.
        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.Equal(("0.0mm", 0f), (lesson.TextOf("txt"), lesson.Node("vernier").LocalPosition.X));
    }
}
