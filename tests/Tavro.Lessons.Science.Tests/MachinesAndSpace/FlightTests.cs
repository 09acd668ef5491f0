/*
 * Checks the airliner, helicopter and airship lessons, mostly by flying them with the stick or
 * keys and reading where the aircraft ends up. Fly opens a lesson in its flying part, and Settle
 * or a plain wait lets the movement die down before a position is compared. The tests cover
 * steering, the edge of the stage, the steps on which close-ups and air streams show, and what
 * Back must put right.
 */
using Tavro.Shell;

namespace Tavro.Lessons.Science.Tests;

public class FlightTests
{
    [Fact]
    public void The_airliner_flies_where_the_stick_points_and_Back_brings_it_home()
    {
        using var lesson = Fly("airliner");
        var plane = lesson.Node("Character");

        lesson.Press("Joystick").MoveBy(80, 0).Wait(3).Release().Settle();
        Assert.Equal(90, plane.Angles.Y, 1f);
        Assert.InRange(plane.Position.X, 0.15f, 0.3f);

        lesson.Click("BackBtn").Settle();
        Assert.Equal(Vector3.Zero, plane.Position);
    }

    /// <summary>A minute of holding one key: the aircraft stops at the edge of the stage, nose and all, instead of flying off it.</summary>
    [Theory]
    [InlineData("airliner", "cockpit", Key.Right)]
    [InlineData("airliner", "cockpit", Key.Left)]
    [InlineData("airliner", "cockpit", Key.Up)]
    [InlineData("airliner", "cockpit", Key.Down)]
    [InlineData("helicopter", "canopy", Key.Up)]
    [InlineData("helicopter", "canopy", Key.Down)]
    [InlineData("helicopter", "xuanyi", Key.W)]
    public void What_the_learner_flies_stays_on_the_stage(string id, string end, Key key)
    {
        using var lesson = Fly(id).PressKey(key, 60);

        // The named end is tested and not the aircraft's root, since the root can be on the stage
        // while the nose is already past its edge.
        Assert.True(OrbitCamera.Stage.Contains(Sight.MiddleOf(lesson.Node(end))));
    }

    [Fact]
    public void Held_against_the_edge_the_airliner_still_turns_away_from_it()
    {
        using var lesson = Fly("airliner").PressKey(Key.Right, 60);
        var plane = lesson.Node("Character");
        var atEdge = plane.Position.X;

        // The limit may stop the movement but not the steering, or an aircraft at the edge would
        // be stuck there.
        lesson.PressKey(Key.Left, 3).Settle();

        Assert.True(plane.Position.X < atEdge - 0.1f);
    }

    [Fact]
    public void The_wing_close_up_shows_on_its_step_from_either_side()
    {
        using var lesson = Lesson.Open("airliner").Click("Btn1").Wait(1);

        // The calls run one after another as the array is filled, each from where the last one
        // stopped: steps 2, 3, 2 and 1 counted from 0, with the close-up on step 2 alone.
        bool[] shown =
        [
            .. new[] { () => lesson.Next(2), () => lesson.Next(), () => lesson.Back(), () => lesson.Back() }.Select(
                step => step().IsShown("detailFrame")
            ),
        ];

        Assert.Equal([true, false, true, false], shown);
    }

    [Theory]
    [InlineData("helicopter", "downwash", 0)]
    [InlineData("airliner", "exhaust", 1)]
    public void The_air_that_drives_the_aircraft_shows_on_its_step_alone(string id, string air, int step)
    {
        using var lesson = Lesson.Open(id).Click("Btn1").Wait(1).Next(step);

        // The order of the entries matters, as each one moves the lesson on before it looks: the
        // step itself, the next, back again, then out of the concept part.
        bool[] shown =
        [
            lesson.IsShown(air),
            lesson.Next().IsShown(air),
            lesson.Back().IsShown(air),
            lesson.Click("BackBtn").Wait(1).IsShown(air),
        ];

        Assert.Equal([true, false, true, false], shown);
    }

    [Fact]
    public void The_airship_rises_by_levels_steers_only_aloft_and_Back_restores_the_camera()
    {
        using var lesson = Lesson.Open("airship").Settle();
        // Taken once the camera has settled, so that the view after Back has a steady direction to
        // match.
        var rest = lesson.Node("Main Camera").Forward;
        lesson.Click("Btn2").Wait(1);
        Assert.False(lesson.CanClick("chong") || lesson.CanClick("Joystick"));

        for (var level = 0; level < 5; level++)
            lesson.Click("fang");
        lesson.Wait(1).PressKey(Key.Right, 3).Wait(1);
        Assert.Equal(0.7f, lesson.Node("character").LocalPosition.Y, 0.001f);
        Assert.False(lesson.CanClick("fang"));
        Assert.True(lesson.Node("Character").Position.X > 0.1f);

        lesson.Click("BackBtn").Wait(1);
        Assert.True(rest.IsNear(lesson.Node("Main Camera").Forward));
    }

    [Fact]
    public void The_helicopter_takes_off_again_only_once_its_rotor_has_stopped()
    {
        // The stick goes 60 down to land, then 120 up, which leaves it 60 above where it was
        // pressed. A second later the helicopter must still be on the ground, at about 0.25,
        // though the stick already asks it to climb.
        using var lesson = Fly("helicopter").Press("joyUpDown").MoveBy(0, -60).Wait(2).MoveBy(0, 120).Wait(1);
        var copter = lesson.Node("copter");
        Assert.InRange(copter.LocalPosition.Y, 0.24f, 0.25f);

        lesson.Wait(3).Release().Wait(5);

        Assert.Equal(0.6f, copter.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// With 0 the climb is not begun and Back follows the landing; with 5 it comes after W has been
    /// held for five seconds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Back_after_a_landing_or_during_a_take_off_leaves_the_helicopter_still_and_audible(float climbing)
    {
        using var lesson = Fly("helicopter").PressKey(Key.S, 2).PressKey(Key.W, climbing);

        lesson.Click("BackBtn").Wait(5);

        // Read five seconds after Back, so a climb or a fade of the sound that was still running
        // would have shown itself by now.
        Assert.Equal((0.25f, 1), (lesson.Node("copter").LocalPosition.Y, lesson.Get<SoundSource>("copter").Volume));
    }

    private static Lesson Fly(string id) => Lesson.Open(id).Click("Btn2").Wait(1);
}
