/*
 * Checks the running water lesson: the flow with its five levels, and the things set afloat that
 * the current carries over the falls. The controller on Character holds the level and the list of
 * what floats, and the tests read both beside what is on screen. One test lets the water carry
 * things the whole way; the last calls Trigger itself, to try each zone without waiting for the
 * current.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class RunningWaterTests
{
    private static ShuizhiController River(Lesson lesson) => lesson.Get<ShuizhiController>("Character");

    [Fact]
    public void More_and_less_water_step_the_flow_through_its_five_levels()
    {
        using var lesson = Lesson.Open("running-water").Wait(1).Click("Btn2").Wait(0.5f);
        // The same clip player is read throughout, so its speed follows each click without being
        // looked up again.
        var flow = lesson.Get<ClipPlayer>("character")[ShuizhiController.Flow]!;
        Assert.True(lesson.IsShown("flowing"));
        Assert.Equal((0.8f, false, true), (flow.Speed, lesson.CanClick("left"), lesson.CanClick("right")));
        // What the learner sees of the amount: the bar, and how wide the falls spread.
        (float bar, float falls) Amount() =>
            (lesson.Get<UISlider>("amountBar").Value, lesson.Node("falls").LocalScale.Z);
        lesson.Wait(0.7f);
        Assert.Equal((0.2f, 0.2f), Amount());

        // The flow's speed at each level, 0.8 for each; More stops at 5 and Less at 1.
        float[] speeds = [1.6f, 2.4f, 3.2f, 4.0f];
        foreach (var speed in speeds)
        {
            lesson.Click("right").Wait(0.7f);
            Assert.Equal(speed, flow.Speed, 0.001f);
            Assert.True(lesson.CanClick("left"));
        }
        Assert.False(lesson.CanClick("right"));
        Assert.Equal(1.1f, lesson.Node("deep").LocalScale.Y, 0.01f);
        Assert.Equal((1f, 1f), Amount());
        // Reversed without its first entry and with 0.8 added, the list has four entries, one
        // click for each level from 5 down to 1. The speed is read once, at the end.
        foreach (var speed in speeds.Reverse().Skip(1).Append(0.8f))
            lesson.Click("left").Wait(0.7f);
        Assert.Equal((0.8f, 1), (flow.Speed, River(lesson)._Index));
        Assert.False(lesson.CanClick("left"));
        Assert.Equal(0.62f, lesson.Node("deep").LocalScale.Y, 0.01f);
        Assert.Equal((0.2f, 0.2f), Amount());
    }

    [Fact]
    public void What_is_set_on_the_water_is_carried_over_the_falls_into_the_pool_two_at_a_time()
    {
        using var lesson = Lesson.Open("running-water").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.Equal(0.7f, lesson.Get<ClipPlayer>("character")[ShuizhiController.Flow]!.Speed, 0.001f);
        // Three clicks in a row, with both kinds of thing, so the limit of two is on the total and
        // not on each kind.
        lesson.Click("leftApp").Click("rightApp").Click("leftApp").Wait(0.1f);
        // A third is refused while two float.
        Assert.Equal(2, River(lesson).Floating.Count);
        // Kept in a variable because the thing leaves the list when it is carried off, and its
        // destruction is checked after that.
        var boat = River(lesson).Floating[0];
        var start = boat.Node.Position;
        lesson.Wait(3);
        Assert.True(boat.Node.Position.X > start.X + 0.3f, "the current carries it");

        // The wait ends when the list is empty, or fails to get there within 12 s. The rings of
        // both zones stay on screen until Back.
        lesson.WaitUntil(() => River(lesson).Floating.Count == 0, 12);
        Assert.True(lesson.IsShown("rings1") && lesson.IsShown("rings2"));
        Assert.True(boat.IsDestroyed);
        // Once they are gone, more may be set on the water.
        lesson.Click("leftApp").Wait(0.1f);
        Assert.Single(River(lesson).Floating);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.Empty(River(lesson).Floating);
        Assert.False(lesson.IsShown("rings1") || lesson.IsShown("floats") || lesson.IsShown("flowing"));
    }

    /// <summary>
    /// Zone k takes the thing off the list at once but destroys it after GoneSeconds; 1 and 2
    /// destroy it at once and show their rings; _1 keeps it afloat with a body that is not
    /// kinematic; x changes nothing.
    /// </summary>
    [Theory]
    // Where a floating thing is when it comes into each zone, and what follows.
    [InlineData("k", true, false)]
    [InlineData("1", false, true)]
    [InlineData("2", false, true)]
    [InlineData("_1", false, false)]
    [InlineData("x", false, false)]
    public void Each_zone_does_its_own_thing_with_what_comes_into_it(string zone, bool goesLater, bool goesNow)
    {
        using var lesson = Lesson.Open("running-water").Wait(1).Click("Btn3").Wait(0.5f).Click("leftApp").Wait(0.1f);
        var river = River(lesson);
        var boat = river.Floating[0];
        river.Trigger(zone, boat);
        lesson.Wait(0.1f);
        Assert.Equal(goesNow, boat.IsDestroyed);
        // Leaving the list and being destroyed are separate: in zone k the thing is off the list
        // here while it still exists.
        Assert.Equal(zone is "x" or "_1", river.Floating.Contains(boat));
        lesson.Wait(ShuizhiController.GoneSeconds + 0.1f);
        // Read again once GoneSeconds have passed, which tells the delayed end in zone k from the
        // things that stay in _1 and x.
        Assert.Equal(goesLater || goesNow, boat.IsDestroyed);
        if (zone == "_1")
            Assert.False(boat.Get<Body>()!.IsKinematic);
        if (zone is "1" or "2")
            Assert.True(lesson.IsShown($"rings{zone}"));
    }
}
