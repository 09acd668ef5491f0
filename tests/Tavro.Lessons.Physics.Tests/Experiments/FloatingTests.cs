/*
 * Checks how the submarine lesson turns a water level, waterNum, into an arrow, a tip, a travel
 * time and a move between points of the tank. takeIn raises the level and letOut lowers it, both
 * from the menu behind btn_button1. Some tests press their way to a level, others write waterNum
 * directly and then press once. Positions are judged by Near after waiting out the move, and the
 * last tests cover the lifetime of the move and the animation events.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class FloatingTests
{
    private const string Id = "submarine";

    [Fact]
    public void Taking_water_in_dives_the_submarine_to_the_bed_and_letting_it_out_brings_it_up()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(5);
        Assert.True(lesson.IsShown("Idel"));
        Assert.True(Near(lesson, "tank/p1"));

        lesson.Click("btn_button1").Click("takeIn").Wait(0.1f);
        Assert.True(lesson.IsShown("tipmorushuimian"));
        // The second press brings the level to 2, so the arrow changes to down2 and the submarine
        // heads for the bed at p5.
        lesson.Click("takeIn").Wait(0.1f);
        Assert.Equal("down2", lesson.ShownOf("down1", "down2", "Idel"));
        lesson.Wait(46);
        Assert.True(Near(lesson, "tank/p5"));

        // Two presses bring the level from 2 back to 0; the last one sets a 5 s move to the
        // surface, which the 5.5 s wait below outlasts.
        lesson.Click("letOut").Click("letOut").Wait(0.1f);
        Assert.True(lesson.IsShown("tipfuchushuimian"));
        lesson.Wait(5.5f);
        Assert.True(Near(lesson, "tank/p1"));
    }

    // The level runs from −3 to 5: a press past either end does nothing, and that button is then off.
    [Theory]
    [InlineData("takeIn", 5, 5, "down5")]
    [InlineData("takeIn", 4, 5, "down5")]
    [InlineData("letOut", -3, -3, "up3")]
    [InlineData("letOut", -2, -3, "up3")]
    public void The_level_stops_at_its_ends(string button, int from, int to, string arrows)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.2f);
        var lab = lesson.Get<FloatingController>("Character");
        // Writing the level directly avoids pressing through the ones between; the short wait lets
        // the lesson take it up before the buttons are checked.
        lab.waterNum = from;
        lesson.Wait(0.1f).Click("btn_button1");
        // At an end the button is already off and cannot be pressed.
        Assert.Equal(from != to, lesson.CanClick(button));

        // Rows that start at an end skip the press and check only that the level, the disabled
        // button and the arrows are right.
        if (from != to)
            lesson.Click(button).Wait(0.1f);

        Assert.Equal(to, lab.waterNum);
        Assert.False(lesson.Get<UIButton>(button).Interactable);
        Assert.True(lesson.IsShown(arrows));
    }

    [Theory]
    [InlineData(-1, "takeIn", 4, "tipxiajiang")]
    [InlineData(0, "takeIn", 5, "tipmorushuimian")]
    [InlineData(1, "letOut", 5, "tipfuchushuimian")]
    [InlineData(2, "letOut", 30, "tipshangsheng")]
    public void Each_press_sets_the_seconds_and_the_tip_of_its_level(int from, string button, int speed, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.2f);
        var lab = lesson.Get<FloatingController>("Character");
        lab.waterNum = from;

        lesson.Click("btn_button1").Click(button).Wait(0.1f);

        // Speed holds the seconds of the move, not a rate: from level 2, letOut gives 1 and a slow
        // rise of 30.
        Assert.Equal(speed, lab.Speed);
        Assert.Equal(tip, lesson.ShownOf("tipshangsheng", "tipxiajiang", "tipfuchushuimian", "tipmorushuimian"));
    }

    // A move used to be started afresh in every App frame, never stopped: thousands piled up and went on carrying the
    // submarine after the App was left. One move runs at a time, and leaving the App stops it.
    [Fact]
    public void One_move_runs_at_a_time_and_none_after_the_App()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("btn_button1").Click("takeIn").Click("takeIn").Wait(3);
        var submarine = lesson.Node("qianshuiting");
        // KillTweens returns how many moves it stopped, so 1 shows that two presses and 3 s of
        // frames left a single move.
        Assert.Equal(1, submarine.KillTweens());
        lesson.Wait(0.1f);
        // The App has to start a new move after the old one was killed, which also gives the next
        // step something to stop.
        Assert.True(submarine.HasTweens());

        lesson.Click("IntroduceBtn").Wait(0.5f);
        var left = submarine.Position;
        lesson.Wait(3);

        Assert.False(submarine.HasTweens());
        // The small allowance accepts a slight drift but not a move that is still carrying the
        // submarine after 3 s.
        Assert.True(Vector3.Distance(left, submarine.Position) < 0.03f);
    }

    [Fact]
    public void The_first_event_shows_the_fourth_prop_like_the_last()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);
        var events = lesson.Get<FloatAnimEvent>("character");

        // The events are called directly, without waiting for the clip. part1 shows pa4 and not
        // pa1, and part3 must hide pa4 again when it shows pa3.
        events.part1();
        Assert.Equal("forces/pa4", lesson.ShownOf("forces/pa1", "forces/pa2", "forces/pa3", "forces/pa4"));
        events.part3();
        Assert.Equal("forces/pa3", lesson.ShownOf("forces/pa1", "forces/pa2", "forces/pa3", "forces/pa4"));
    }

    /// <summary>
    /// The tolerance is tight, so a submarine still on its way to the point does not count as
    /// arrived.
    /// </summary>
    private static bool Near(Lesson lesson, string point) =>
        Vector3.Distance(lesson.Node("qianshuiting").Position, lesson.Node(point).Position) < 0.002f;
}
