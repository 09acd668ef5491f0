/*
 * Follows the rocket lesson from its opening through launch, separation and orbit, and checks the
 * timing and the place of things at each stage. The opening takes about three seconds, so the
 * other tests wait 3.5 s before they click. Btn2 starts the launch, and the step button, read
 * through Ready, stays locked until the running stage is over. Back must undo the climb, including
 * which node the pad hangs from.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class RocketLaunchTests
{
    /// <summary>
    /// The lock on the step button marks the end of a stage, so a false just before a moment and a
    /// true just after it measure how long the stage lasts.
    /// </summary>
    private static bool Ready(Lesson lesson) => lesson.CanClick("InfoPanel/Btn1");

    [Fact]
    public void The_rocket_is_put_together_at_the_opening()
    {
        using var lesson = Lesson.Open("rocket-launch");
        Assert.True(lesson.Wait(1.2f).IsShown("open"));
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("sate"));

        lesson.Wait(2);
        Assert.False(lesson.IsShown("open"));
        Assert.True(lesson.IsShown("character"));
    }

    [Fact]
    public void The_launch_climbs_and_tilts_for_six_seconds_and_leaves_the_ground_and_the_pad_below()
    {
        using var lesson = Lesson.Open("rocket-launch").Wait(3.5f);
        var rocket = lesson.Node("Character");
        var pad = lesson.Node("plane");
        var ground = lesson.Node("air");
        // Kept as the pad's resting place, from which the fall is measured and to which Back must
        // return it.
        var padAt = pad.Position;
        const float drop = 1.6f;
        var flame = lesson.Get<Particles>("fire0");
        var size = flame.Size;

        lesson.Click("Btn2").Wait(0.5f);
        // The flame starts at under a third of its size and must be back to the full size 5 s into
        // the launch.
        Assert.True(flame.Size < size / 3, $"{flame.Size} of {size}");
        Assert.True(lesson.IsShown("fire0") && lesson.IsShown("smoke"));
        Assert.False(Ready(lesson));
        Assert.Equal(padAt.X, pad.Position.X, 0.0001f);
        Assert.True(pad.Position.Y > padAt.Y - 0.02f, "the ground falls away slowly at first");

        lesson.Wait(4.5f);
        Assert.Equal(size, flame.Size, 0.0001f);
        Assert.False(lesson.IsShown("smoke"));
        // These two checks fall 5.5 s and 6.1 s after the click, on either side of the six
        // seconds.
        Assert.False(Ready(lesson.Wait(0.5f)));
        Assert.True(Ready(lesson.Wait(0.6f)));
        Assert.Equal(0.3f, rocket.LocalPosition.Y, 0.001f);
        Assert.Equal(-40, Maths.TurnBetween(0, rocket.LocalAngles.Z), 0.1f);
        // The rocket is seen to leave the ground: the pad and the ground lie far below it, its masts with them.
        Assert.Equal(padAt.Y - drop, pad.Position.Y, 0.001f);
        Assert.Equal(-drop, ground.LocalPosition.Y, 0.001f);
        Assert.True(rocket.Position.Y - pad.Position.Y > drop);

        lesson.Click("BackBtn").Wait(0.5f);
        // The pad is a child of the rocket at rest. During the climb it hangs elsewhere, so that
        // it can fall away while the rocket rises.
        Assert.Equal(rocket, pad.Parent);
        Assert.Equal(0, rocket.LocalPosition.Y, 0.001f);
        Assert.Equal((padAt, 0f), (pad.Position, ground.LocalPosition.Y));
    }

    [Fact]
    public void Back_in_the_climb_stops_it_and_takes_the_pad_back()
    {
        using var lesson = Lesson.Open("rocket-launch").Wait(3.5f).Click("Btn2").Wait(2.5f);
        var rocket = lesson.Node("Character");
        Assert.NotEqual(rocket, lesson.Node("plane").Parent);

        // 2.5 s and 3 s more still lie within the six seconds of the climb, so one that went on
        // after Back would show in the height or the tilt.
        lesson.Click("BackBtn").Wait(3);
        Assert.Equal(rocket, lesson.Node("plane").Parent);
        Assert.Equal((0f, 0f), (rocket.LocalPosition.Y, rocket.LocalAngles.Z));
        Assert.False(lesson.IsShown("fire0"));
    }

    [Fact]
    public void Each_stage_comes_away_in_its_step_and_the_satellite_goes_round_the_earth()
    {
        // Just over the six seconds of the climb, so the first step can be clicked.
        using var lesson = Lesson.Open("rocket-launch").Wait(3.5f).Click("Btn2").Wait(6.2f);
        var rocket = lesson.Node("Character");
        var at = rocket.Position;

        // A step's clip of 1 s plays at 0.3 of its speed; its parts go when it ends.
        (string Step, string Gone)[] steps =
        [
            ("step1", "escapeTower"),
            ("step2", "booster0"),
            ("step3", "iRocket"),
            ("step4", "fairingL"),
            ("step5", "iiRocket"),
        ];
        foreach (var (step, gone) in steps)
        {
            lesson.Click("InfoPanel/Btn1").Wait(0.1f);
            Assert.True(lesson.IsPlaying(step));
            // At 0.3 of its speed the 1 s clip lasts 3.33 s. The part is still there at 3.15 s,
            // and gone at 3.45 s with the button free again.
            Assert.True(lesson.Wait(3.05f).IsShown(gone));
            Assert.False(Ready(lesson));
            lesson.Wait(0.3f);
            Assert.False(lesson.IsShown(gone));
            Assert.True(Ready(lesson));
        }
        // The parts leave the rocket; the rocket itself must not have moved during the five steps.
        Assert.Equal(at, rocket.Position);
        Assert.False(lesson.IsShown("air") || lesson.IsShown("plane"));
        Assert.True(lesson.IsShown("satellite2") && lesson.IsShown("diqiu") && lesson.IsShown("guidao"));
        Assert.Equal("", lesson.ShownOf("fire0", "iFire", "iiFire"));
        // In orbit the satellite is drawn large enough for its turn and panels to be seen.
        Assert.Equal(2.5f, lesson.Node("craft").LocalScale.X, 0.001f);

        lesson.Click("InfoPanel/Btn1");
        // The sixth step has its own length, about 5 s: locked at 4.8 s, free at 5.2 s.
        Assert.False(Ready(lesson.Wait(4.8f)));
        Assert.True(Ready(lesson.Wait(0.4f)));

        var satellite = lesson.Node("satellite2");
        var before = satellite.Position;
        lesson.Click("InfoPanel/Btn1").Wait(1.8f);
        // The satellite holds still for the first 1.8 s of this step, and has moved a second
        // later.
        Assert.Equal(before, satellite.Position);
        lesson.Wait(1);
        Assert.True(Ready(lesson));
        Assert.NotEqual(before, satellite.Position);
        var orbit = lesson.Node("guidao").Position;
        // Being 0.25 from the centre of guidao shows that it moved along the circle and did not
        // drift off.
        Assert.Equal(0.25f, Vector3.Distance(orbit, satellite.Position), 0.002f);

        // After the last step the launch comes round again.
        lesson.Click("InfoPanel/Btn1").Wait(0.5f);
        Assert.True(lesson.IsShown("fire0") && lesson.IsShown("iRocket") && lesson.IsShown("air"));
        Assert.False(lesson.IsShown("satellite2"));
    }

    [Fact]
    public void The_height_is_measured_on_the_first_concept_page_alone()
    {
        using var lesson = Lesson.Open("rocket-launch").Wait(3.5f);
        lesson.Messages.Clear();
        lesson.Click("Btn1").Wait(0.5f);
        // The list grows from the Clear on, so each check holds the whole history: 0 on entering
        // the first page, -1 on leaving it, and 0 again on coming back.
        Assert.Equal([0], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq));
        lesson.Next().Wait(0.5f);
        Assert.Equal([0, -1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq));
        lesson.Click("SwitchLBtn").Wait(0.5f);
        Assert.Equal([0, -1, 0], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq));
    }
}
