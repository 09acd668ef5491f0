using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Water uptake of plant cells: the stronger side draws the water, and the sap then evens out slowly.</summary>
public class WaterUptakeTests
{
    private static Lesson Open() => Lesson.Open("water-uptake-of-plant-cells").EnterApp().WaitFor("confirm").Wait(0.5f);

    private static float Value(Lesson lesson, string slider) => lesson.Get<UISlider>($"{slider}/Slider").Value;

    [Theory]
    // A stronger sap takes up water, a stronger solution draws it out; either way the sap evens out at 20 s a unit.
    [InlineData(0.8f, 0.3f, "app/absorbs", "The cell sap is stronger")]
    [InlineData(0.3f, 0.8f, "app/loses", "The solution outside is stronger")]
    public void Confirm_shows_the_way_of_the_water_and_evens_the_sap_out(
        float sap,
        float outside,
        string result,
        string tip
    )
    {
        using var lesson = Open();
        lesson.Slide("inside/Slider", sap).Slide("outside/Slider", outside).Click("confirm").Wait(0.2f);
        Assert.True(lesson.IsShown(result));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.False(lesson.CanClick("confirm") || lesson.CanClick("inside/Slider"));
        var seconds = MathF.Abs(Value(lesson, "outside") - sap) * 20;
        lesson.Wait(seconds - 1);
        Assert.True(lesson.IsShown(result));
        lesson.Wait(1.3f);
        Assert.Equal(Value(lesson, "outside"), Value(lesson, "inside"), 4);
        Assert.False(lesson.IsShown(result));
        Assert.True(lesson.CanClick("confirm"));

        // Even now, a second confirm moves no water, and says so.
        lesson.Click("confirm").Wait(0.2f);
        Assert.False(lesson.IsShown("app/absorbs") || lesson.IsShown("app/loses"));
        Assert.StartsWith("The cell sap and the solution outside are as strong", lesson.Tip);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.5000001f, true)]
    [InlineData(0.5f, 0.50001f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 1e-40f, false)]
    public void Strengths_too_close_to_tell_apart_count_as_even(float a, float b, bool even) =>
        Assert.Equal(even, ZhiWuXiBaoXiShuiCtrl.AboutEqual(a, b));

    [Fact]
    public void A_new_start_stops_the_evening_out()
    {
        using var lesson = Open();
        lesson.Slide("inside/Slider", 0.9f).Slide("outside/Slider", 0.1f).Click("confirm").Wait(1);
        lesson.Click("Restart").WaitFor("confirm").Wait(0.5f);
        Assert.Equal((0.5f, 0.5f), (Value(lesson, "inside"), Value(lesson, "outside")));
        lesson.Wait(2);
        Assert.Equal(0.5f, Value(lesson, "inside"));
        Assert.True(lesson.CanClick("confirm"));
    }
}
