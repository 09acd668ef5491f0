/*
 * Works through the heat experiment's settings to fill the report, and checks that the time text
 * is tied to the heating run.
 */
namespace Tavro.Lessons.Physics.Tests;

public class HeatAndResistanceTests
{
    private const string Id = "heat-and-resistance";

    [Fact]
    public void Each_setting_reveals_its_row_and_the_fourth_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // All four runs share one lesson, and the run numbered 0 must come last, because the
        // conclusion may appear with that row and not before.
        foreach (var (row, current, time) in new[] { (1, 0, "L2"), (2, 1, "L1"), (3, 1, "L2"), (0, 0, "L1") })
        {
            lesson.Click("Btn2").Settle().Slide("Slider", current).Click("xuan").Click(time);
            // L1 runs for a shorter time than L2, so it needs 6.3 seconds instead of 9.3 to reach
            // the message.
            lesson.Click("Btn1").Click("OpenBtn").Wait(time == "L1" ? 6.3f : 9.3f);
            Assert.StartsWith("Time is up", lesson.Tip);
            Assert.False(lesson.IsShown("xuan"));

            lesson.Click("CloseBtn").Click("ReportBtn").Settle();
            Assert.Equal((true, row == 0), (lesson.IsShown($"Row{row}"), lesson.IsShown("jeilun")));
            lesson.Click("CancelBtn").Settle();
        }
    }

    [Fact]
    public void The_time_shows_only_while_its_run_heats()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4);

        Assert.Equal("40秒", lesson.Wait(2).Get<Text3D>("miao").Text);
        // Eleven seconds into the step the run is over, and the text must be empty rather than
        // left at its last value.
        Assert.Equal("", lesson.Wait(9).Get<Text3D>("miao").Text);
    }
}
