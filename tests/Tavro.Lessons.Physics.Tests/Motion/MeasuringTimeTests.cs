/*
 * Checks the stopwatch exercise and the calendar step of the lesson on measuring time. The judging
 * of a stop and the turn of the day are tested as plain functions, the rest through the running
 * lesson. One button, `btn`, starts the watch, stops it and sets it back in turn, so the order of
 * the clicks decides what each one does.
 */
using Tavro.App;
using static Tavro.App.TimeNewController;

namespace Tavro.Lessons.Physics.Tests;

public class MeasuringTimeTests
{
    private const string Id = "measuring-time";

    [Theory]
    [InlineData(9.59f, Timing.Early)]
    [InlineData(9.6f, Timing.Good)]
    [InlineData(10.5f, Timing.Good)]
    [InlineData(10.51f, Timing.Late)]
    public void A_stop_is_judged_by_its_window(float angle, Timing timing) => Assert.Equal(timing, Judge(angle));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(30, 31)]
    [InlineData(31, 1)]
    public void The_calendar_turns_to_the_next_day_of_january(int day, int next) => Assert.Equal(next, NextDay(day));

    [Fact]
    public void A_stop_at_ten_seconds_wins_and_the_third_press_sets_the_watch_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn").Wait(3).Click("btn");
        Assert.Contains("Too soon", lesson.Tip);
        Assert.False(lesson.IsWon);
        Assert.Equal("tingzhi", lesson.ShownOf("jishizhong", "tingzhi", "guiling", "OperatePanel"));

        // After a stop the panel is away for about five seconds; only when it returns does the
        // button offer the reset.
        lesson.Wait(5.2f);
        Assert.Equal("guiling OperatePanel", lesson.ShownOf("tingzhi", "guiling", "OperatePanel"));
        // The first click sets the watch back, the second starts it, and the third stops it ten
        // seconds later.
        lesson.Click("btn").Click("btn").Wait(10).Click("btn");
        Assert.Contains("Well timed", lesson.Tip);
        Assert.True(lesson.IsWon);
        // The held last frame shows the ten seconds.
        Assert.Equal(300, lesson.Node("watch/needle").LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void The_second_calendar_s_day_restarts_the_clock_and_entering_the_step_again_turns_it_back()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Wait(5);
        Assert.NotEqual("00", lesson.TextOf("txt2_h"));
        lesson.WaitUntil(() => lesson.TextOf("txt2") == "2024年1月2日");
        Assert.Equal("00", lesson.TextOf("txt2_h"));
        lesson.Wait(3);
        Assert.NotEqual("00", lesson.TextOf("txt2_h"));

        // Back from the next step, the calendar is at the first again and the clock has started from midnight.
        lesson.Next().Back();
        Assert.Equal("2024年1月1日", lesson.TextOf("txt2"));
        // A range is allowed because the clock is already running again when its hour is read.
        Assert.InRange(lesson.Get<TimeNewController>("Character").H, 0, 3);
    }

    [Fact]
    public void Leaving_during_the_wait_after_a_stop_keeps_the_panel_shut()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The watch is stopped at 2 s and the app left at once; six seconds then outlast the wait
        // that would have reopened the panel.
        lesson.Click("btn").Wait(2).Click("btn").Click("IntroduceBtn").Wait(6);
        Assert.Equal("anim1", lesson.ShownOf("anim1", "app", "OperatePanel"));
    }
}
