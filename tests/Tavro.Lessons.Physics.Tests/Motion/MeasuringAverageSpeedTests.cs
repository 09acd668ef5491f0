using Tavro.App;
using Tavro.Core;
using static Tavro.App.MeasuringAverageSpeedNewController;

namespace Tavro.Lessons.Physics.Tests;

public class MeasuringAverageSpeedTests
{
    private const string Id = "measuring-average-speed";

    [Theory]
    // The window opens at 9.6° for both runs and closes at 10.5° over the whole ramp and 10.6° over the top half.
    [InlineData(9.59f, Timing.Early, Timing.Early)]
    [InlineData(9.6f, Timing.Good, Timing.Good)]
    [InlineData(10, Timing.Good, Timing.Good)]
    [InlineData(10.5f, Timing.Good, Timing.Good)]
    [InlineData(10.51f, Timing.Late, Timing.Good)]
    [InlineData(10.55f, Timing.Late, Timing.Good)]
    [InlineData(10.6f, Timing.Late, Timing.Good)]
    [InlineData(10.61f, Timing.Late, Timing.Late)]
    public void A_stop_is_judged_by_its_run_s_window(float angle, Timing whole, Timing half) =>
        Assert.Equal((whole, half), (Judge(angle, is60: true), Judge(angle, is60: false)));

    [Fact]
    public void Timing_both_runs_well_writes_both_results_and_then_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Messages.Clear();

        TimeRun(lesson, 5.05f);
        Assert.Contains("Well timed", lesson.Tip);
        // The run is held where it ends: the cart against the stop, the watch at 5.0 s.
        Assert.Equal(0.61f, lesson.Node("_60/cart").LocalPosition.X, 0.001f);
        Assert.Equal(330, lesson.Node("_60/stopwatch/needle").LocalAngles.Z, 0.5f);
        lesson.Wait(6).Click("btn").Settle();
        Assert.Equal("show show1", lesson.ShownOf("show", "show1", "show2", "jielun"));
        Assert.False(lesson.IsWon);

        lesson.Click("ct2");
        TimeRun(lesson, 3.55f);
        lesson.Wait(6).Click("btn").Settle();
        Assert.Equal("jielun", lesson.ShownOf("show", "jielun"));
        Assert.True(lesson.IsWon);
        Assert.Equal(2, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        // With no report panel to open, the badge brings up no report button that would lead nowhere.
        Assert.False(lesson.IsShown("ReportBtn"));
    }

    [Fact]
    public void Early_and_late_stops_record_nothing_and_a_second_good_run_badges_no_more()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        TimeRun(lesson, 2);
        Assert.Contains("Too early", lesson.Tip);
        lesson.Wait(6).Click("btn");
        TimeRun(lesson, 8);
        Assert.Contains("Too late", lesson.Tip);
        lesson.Wait(6).Click("btn").Settle();
        Assert.Equal("show", lesson.ShownOf("show", "show1", "show2"));

        lesson.Messages.Clear();
        for (var run = 0; run < 2; run++)
        {
            TimeRun(lesson, 5.05f);
            lesson.Wait(6).Click("btn");
        }
        Assert.Equal(
            (1, "show show1"),
            (lesson.Messages.CountOf(CommonUIEvent.ShowTipImg), lesson.ShownOf("show", "show1", "show2"))
        );
    }

    [Fact]
    public void Choosing_a_run_between_the_stop_and_the_reset_loses_the_good_stop()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        TimeRun(lesson, 5.05f);
        lesson.Wait(6).Click("ct2").Click("ct1").Click("btn").Settle();
        // The press started a new run instead of recording the old one.
        Assert.Equal(
            ("show", "jishizhong"),
            (lesson.ShownOf("show", "show1"), lesson.ShownOf("jishizhong", "tingzhi", "guiling"))
        );
    }

    [Fact]
    public void Leaving_during_the_wait_after_a_stop_keeps_the_panel_shut()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        TimeRun(lesson, 5.05f);
        lesson.Click("IntroduceBtn").Wait(7);
        Assert.Equal("anim1", lesson.ShownOf("anim1", "app", "OperatePanel"));
    }

    /// <summary>Starts the chosen run and stops the watch that many seconds later.</summary>
    private static void TimeRun(Lesson lesson, float seconds)
    {
        lesson.Click("btn").Wait(seconds).Click("btn");
    }
}
