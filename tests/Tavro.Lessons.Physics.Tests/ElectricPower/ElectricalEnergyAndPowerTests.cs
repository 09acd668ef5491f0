/*
 * Checks the gauge that fills over time in the electrical-energy-and-power lesson, in its app and
 * at its last concept step.
 */
namespace Tavro.Lessons.Physics.Tests;

public class ElectricalEnergyAndPowerTests
{
    private const string Id = "electrical-energy-and-power";

    [Fact]
    public void The_gauge_follows_the_slider_and_runs_on_at_the_same_pace()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("Btn1").Wait(1).Slide("Slider", 0.5f).Wait(45);
        // Three quarters in 45 s at half slide means about a minute for a full gauge.
        Assert.Equal(0.75, lesson.Get<UIImage>("OperatePanel/Img").Fill, 0.01);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(0, lesson.Get<UIImage>("OperatePanel/Img").Fill, 0.01);
    }

    [Fact]
    public void The_last_step_opens_the_gauge_without_controls_unless_it_is_left_first()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);

        // Leaving at once must cancel the delayed opening, hence the wait before looking.
        Assert.False(lesson.Click("SwitchRBtn").Click("SwitchLBtn").Wait(3).IsShown("OperatePanel"));
        lesson.Click("SwitchRBtn").Wait(3);
        Assert.Equal((true, false), (lesson.IsShown("OperatePanel/Img"), lesson.IsShown("Btn1")));
    }
}
