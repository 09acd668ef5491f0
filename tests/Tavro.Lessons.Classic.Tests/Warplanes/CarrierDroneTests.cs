/*
 * Flies the carrier drone lesson and checks takeoff, the two kinds of fire, the count of hits and
 * the landing. Every test waits for the takeoff button and then for FlightPhase.Flying before it
 * shoots. Some tests fire a real missile, while others call wasHit directly to place a strike at
 * an exact time. A hit starts a chain of timed steps (tip, end of aimed fire, next target), so the
 * waits are set just before or after those steps.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class CarrierDroneTests
{
    private const string Id = "carrier-drone";

    [Fact]
    public void The_drone_takes_off_from_the_carrier_hits_the_target_with_aimed_fire_and_lands_again()
    {
        using var lesson = Lesson.Open(Id).WaitFor("takeoffBtn", 10);
        var drone = lesson.Get<x47bController>("Lesson");

        lesson.Click("takeoffBtn").WaitUntil(() => lesson.IsShown("hangmu"), 3);
        // The drone is shown at a smaller scale while the carrier is in view.
        Assert.Equal(0.1054007f, lesson.Node("Lesson").LocalScale.X, 0.0001f);
        lesson.WaitUntil(() => drone.Phase == FlightPhase.Flying, 20);
        Assert.False(lesson.IsShown("hangmu"));
        Assert.Equal(new Vector3(0, 0.6f, 0), lesson.Node("Lesson").LocalPosition);
        Assert.True(lesson.IsShown("lingshiTarget") && lesson.IsShown("FlyingControlsCanvas"));

        lesson.Click("shotTypeBtn");
        Assert.True(lesson.IsShown("targetView") && lesson.IsShown("aimingMark"));
        // The button must switch every launcher, not only the one that fires next.
        Assert.All(drone.launch, launcher => Assert.Equal(MissileKind.Predictive, launcher.kind));
        lesson.Click("fireBtn").WaitUntil(() => drone.jiluoCount == 1, 6);
        Assert.False(lesson.IsShown("intact"));

        // Six seconds after the hit the tip tells the count and aimed fire ends.
        lesson.Wait(6.2f);
        Assert.Equal("恭喜您，已经击落了1架敌机", lesson.TextOf("countText"));
        Assert.Equal(0, drone.currentShotType);
        Assert.All(drone.launch, launcher => Assert.Equal(MissileKind.Unguided, launcher.kind));
        // By now 11.4 seconds have passed since the hit, and a new target must be up.
        lesson.Wait(5.2f);
        Assert.True(lesson.IsShown("intact"));

        lesson.Click("LandButton").WaitUntil(() => drone.Phase == FlightPhase.Ground, 30);
        Assert.True(lesson.IsWon);
        // Landing also sets the count back to zero and takes the target away.
        Assert.Equal((0, false), (drone.jiluoCount, lesson.IsShown("lingshiTarget")));
        Assert.Equal(Vector3.Zero, lesson.Node("Lesson").LocalPosition);
    }

    [Fact]
    public void A_second_strike_while_a_hit_is_handled_neither_counts_nor_leaves_a_wreck()
    {
        using var lesson = Lesson.Open(Id).WaitFor("takeoffBtn", 10);
        var drone = lesson.Get<x47bController>("Lesson");
        lesson.Click("takeoffBtn").WaitUntil(() => drone.Phase == FlightPhase.Flying, 20);

        drone.wasHit();
        // The second strike comes 13.9 seconds after the first and is ignored; the third, at about
        // 14.1, counts. So a hit is handled for some 14 seconds, and an ignored strike does not
        // lengthen that time.
        lesson.Wait(13.9f);
        drone.wasHit();
        Assert.Equal((1, 1), (drone.jiluoCount, Wrecks(lesson)));
        lesson.Wait(0.2f);
        drone.wasHit();
        Assert.Equal((2, 2), (drone.jiluoCount, Wrecks(lesson)));
    }

    [Fact]
    public void Switching_to_aimed_fire_and_back_leaves_the_missiles_unguided()
    {
        using var lesson = Lesson.Open(Id).WaitFor("takeoffBtn", 10);
        var drone = lesson.Get<x47bController>("Lesson");
        lesson.Click("takeoffBtn").WaitUntil(() => drone.Phase == FlightPhase.Flying, 20);

        // The aiming animation has to be over after 2.1 seconds, before fire is switched back.
        lesson.Click("shotTypeBtn").Wait(2.1f);
        Assert.False(lesson.IsShown("aimingAnim"));
        lesson.Click("shotTypeBtn");
        Assert.All(drone.launch, launcher => Assert.Equal(MissileKind.Unguided, launcher.kind));
        Assert.Equal("", lesson.ShownOf("targetView", "aimingMark"));
    }

    /// <summary>The marks stood on the empty spot where the target had been until fire went back to free.</summary>
    [Fact]
    public void The_aiming_marks_go_down_with_the_target_and_stand_on_the_next_one()
    {
        using var lesson = Lesson.Open(Id).WaitFor("takeoffBtn", 10);
        var drone = lesson.Get<x47bController>("Lesson");
        lesson.Click("takeoffBtn").WaitUntil(() => drone.Phase == FlightPhase.Flying, 20);

        lesson.Click("shotTypeBtn");
        Assert.True(lesson.IsShown("aimingMark"));
        drone.wasHit();
        lesson.Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("aimingMark", "aimingAnim"));

        // Aimed fire chosen again before the next target is up marks nothing until it is.
        lesson.Wait(6.2f).Click("shotTypeBtn");
        // Aimed fire may be chosen while no target is up; the choice is kept and the mark appears
        // together with the next target.
        Assert.Equal((1, false), (drone.currentShotType, lesson.IsShown("aimingMark")));
        lesson.Wait(5.2f);
        Assert.True(lesson.IsShown("intact") && lesson.IsShown("aimingMark"));
    }

    private static int Wrecks(Lesson lesson)
    {
        var count = 0;
        // Wrecks hang under the target's node, and only active ones count, so a hidden wreck is
        // not taken for one left behind.
        foreach (var child in lesson.Node("lingshiTarget").Children)
            if (child.Name == "target-wreck" && child.SceneObject.Active)
                count++;
        return count;
    }
}
