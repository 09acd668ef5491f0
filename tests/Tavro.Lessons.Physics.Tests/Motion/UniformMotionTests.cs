/*
 * Checks the lesson in which a slider picks a car's gear and the car covers a fixed road. Speed
 * and time of each gear are tested as plain functions; the run itself is followed through its
 * readings, the car's position and the return of the panel. A run puts the panel away and a
 * delayed reset brings it back, which leaving the app must cancel.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class UniformMotionTests
{
    private const string Id = "uniform-motion";

    /// <summary>
    /// The speed is 20 km/h times the value even between gears, so 2.5 gives 50 km/h, while its
    /// time is 0.
    /// </summary>
    [Theory]
    // Each gear covers the same road: speed times time is always 1.5 km. A value that is no gear times nothing.
    [InlineData(1, "20km/h", 270)]
    [InlineData(2, "40km/h", 135)]
    [InlineData(3, "60km/h", 90)]
    [InlineData(4, "80km/h", 67.5f)]
    [InlineData(5, "100km/h", 54)]
    [InlineData(2.5f, "50km/h", 0)]
    public void Each_gear_has_its_speed_and_time(float gear, string speed, float seconds) =>
        Assert.Equal((speed, seconds), (UniformNewController.SpeedText(gear), UniformNewController.RunTime(gear)));

    [Fact]
    public void A_run_in_fourth_gear_counts_to_its_time_and_then_offers_the_gears_again()
    {
        // Sliding to 0 picks no gear: no run starts and the panel stays.
        using var lesson = Lesson.Open(Id).EnterApp().Slide("sl", 0);
        Assert.Equal(("", true), (lesson.ShownOf("speed/text", "clock/text"), lesson.IsShown("OperatePanel")));

        // The clock counts its 67.5 s in less than 7.6 s of waiting.
        lesson.Slide("sl", 4).Wait(7.6f);
        Assert.Equal(("80km/h", "67.5s"), (lesson.TextOf("speed"), lesson.TextOf("clock")));
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.Equal(0.55f, lesson.Node("app/car").LocalPosition.X, 0.01f);

        lesson.Wait(8.2f);
        Assert.Equal(("", true), (lesson.ShownOf("speed/text", "clock/text"), lesson.IsShown("OperatePanel")));
        Assert.Equal(0, lesson.Get<UISlider>("sl").Value);
    }

    [Fact]
    public void Leaving_during_a_run_cancels_its_reset()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Slide("sl", 5).Wait(1);
        lesson.Click("IntroduceBtn").Wait(14);
        Assert.Equal("anim1", lesson.ShownOf("anim1", "app", "OperatePanel"));

        // Entering briefly and stepping back must land on the last step, again without app or
        // panel.
        lesson.Click("AppBtn").Wait(0.1f).Back().Wait(1);
        Assert.Equal("anim5", lesson.ShownOf("anim1", "anim5", "app", "OperatePanel"));
    }
}
