/*
 * Checks the lunar rover lesson: driving on the Moon with sticks or keys, the limit of the drive,
 * the settings of the two ways to drive, and the flag that follows the introduction. OpenLearn
 * enters the section where driving starts. A click on driveMoon, or a direct call of xuniScene or
 * xianshiScene, then sets up the ground, the drag of the rover and its trails. Movement is judged
 * by the position and rotation of the node yuetuCar, so its start is read before a stick is
 * touched.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class LunarRoverTests
{
    private static YuetucheController Rover(Lesson lesson) => lesson.Get<YuetucheController>("Character");

    private static Lesson OpenLearn() => Lesson.Open("lunar-rover").Wait(1).Click("Btn1").Wait(0.5f);

    [Fact]
    public void Driven_on_the_Moon_the_rover_goes_where_the_sticks_send_it_and_leaves_tracks()
    {
        using var lesson = OpenLearn();
        var rover = Rover(lesson);
        var car = lesson.Node("yuetuCar");
        // Only the Moon to drive on: the floor of the room is for augmented reality.
        Assert.True(lesson.IsShown("driveMoon"));
        Assert.False(lesson.IsShown("driveFloor"));

        lesson.Click("driveMoon").Wait(0.3f);
        Assert.True(rover._IsCanMove && lesson.IsShown("moonGround") && lesson.IsShown("trailL"));
        Assert.False(
            lesson.IsShown("showScene") || lesson.IsShown("floorPatch") || lesson.IsShown("MainPanel/Concept")
        );
        // The car hangs under drivingPlace while it is driven and under Character otherwise; the
        // last check of this test proves the way back.
        Assert.True(car.IsWithin(lesson.Node("drivingPlace")), "the driving set has left the model");
        Assert.Equal(YuetucheController.VirtualDrag, lesson.Get<Body>("yuetuCar").Drag);
        Assert.Equal(YuetucheController.VirtualTrailSeconds, lesson.Get<Trail>("trailL").time);

        // Up on the left stick: away from the viewer, with the motors heard; the hints go once each stick is used.
        var start = car.Position;
        // The stick stays pressed through the wait, until Release. Away from the viewer is +Z.
        lesson.Press("driveStick/Joystick").MoveBy(0, 60).Wait(1.5f);
        Assert.True(car.Position.Z - start.Z > 0.2f, $"{car.Position - start}");
        Assert.True(lesson.Get<SoundSource>("Character").IsPlaying);
        Assert.False(lesson.IsShown("Tip1"));
        Assert.True(lesson.IsShown("Tip2"));
        Assert.True(lesson.Get<Trail>("trailL").Points.Count > 10);
        lesson.Release().Wait(0.3f);
        Assert.False(lesson.Get<SoundSource>("Character").IsPlaying);
        // Which way the rover looks once it stands still is left open, so either clip will do.
        Assert.True(lesson.IsPlaying(YuetucheController.LookLeft) || lesson.IsPlaying(YuetucheController.LookRight));

        // Steering right while driving turns it to the right.
        lesson.PressKey(Key.W, 0.3f);
        // Turning the unit Z vector by the car's rotation gives the way it faces. X is 0 straight
        // ahead and grows to the right: the 0.2 asked for below is a turn of about 12 degrees.
        var facing = Vector3.Transform(Vector3.UnitZ, car.Rotation);
        Assert.True(MathF.Abs(facing.X) < 0.01f);
        // The steering stick is held while W drives, since the turn is tested on a moving rover.
        lesson.Press("steerStick/Joystick").MoveBy(60, 0).Wait(0.1f);
        lesson.PressKey(Key.W, 1);
        Assert.False(lesson.IsShown("Tip2"));
        Assert.True(Vector3.Transform(Vector3.UnitZ, car.Rotation).X > 0.2f);
        lesson.Release();

        // Back: the rover on show again, the driving set back in the model and put away.
        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(rover._IsCanMove || lesson.IsShown("caozongScene") || lesson.IsShown("trailL"));
        Assert.True(lesson.IsShown("showScene") && lesson.IsShown("floorPatch") && rover.Tip1!.Active);
        Assert.True(car.IsWithin(lesson.Node("Character")));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 1080)]
    public void Driven_on_and_on_the_rover_stops_in_sight_with_the_Moon_still_under_it(int width, int height)
    {
        // The screen size is shared by all lessons. It is set before the lesson opens, and the
        // finally block puts the reference size back even after a failed check; otherwise later
        // tests would run at this size.
        Screen.Fit(width, height);
        try
        {
            using var lesson = OpenLearn().Click("driveMoon").Wait(0.3f);
            var car = lesson.Node("yuetuCar");
            // Twelve seconds of driving straight on, to bring the rover to where it is stopped.
            lesson.PressKey(Key.W, 12);

            // Below the rover's middle there is ground: the Moon's surface reaches past every edge of the view.
            var ground = lesson.Node("moonGround").Children[0].Get<View>()!.WorldBounds;
            // The rover's height is replaced by that of the ground's centre, so the box decides on
            // X and Z alone. With its own height a rover standing on top of the surface could
            // count as outside.
            Assert.True(ground.Contains(car.Position with { Y = ground.Center.Y }), $"{car.Position} off {ground}");
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    [Theory]
    // The two ways to drive: where the rover starts, and how its drag and tracks are set.
    [InlineData(false, YuetucheController.VirtualDrag, YuetucheController.VirtualTrailSeconds)]
    [InlineData(true, YuetucheController.FloorDrag, YuetucheController.FloorTrailSeconds)]
    public void Each_way_to_drive_sets_the_rovers_drag_and_its_tracks(bool onFloor, float drag, float trail)
    {
        using var lesson = OpenLearn();
        var rover = Rover(lesson);
        // Moved away first: the position checked below then proves that the chosen way to drive
        // has placed the rover, not merely left it where it was.
        lesson.Node("yuetuCar").LocalPosition = new Vector3(0.5f, 0, 0.5f);
        if (onFloor)
            rover.xianshiScene();
        else
            rover.xuniScene();
        lesson.Wait(0.1f);
        Assert.Equal(
            (drag, trail, trail),
            (lesson.Get<Body>("yuetuCar").Drag, rover.skidTrailL!.time, rover.skidTrailR!.time)
        );
        Assert.Equal(
            onFloor ? new Vector3(0, -0.341f, 0) : rover.playCarOrginalPosition,
            lesson.Node("yuetuCar").LocalPosition
        );
        Assert.Equal(!onFloor, lesson.IsShown("moonGround"));
        // At most two points may be left in the trail. More would mean that tracks from before the
        // move to the starting place were kept.
        Assert.Empty(rover.skidTrailL.Points.Skip(2));
    }

    [Fact]
    public void The_flag_is_set_up_once_the_introduction_has_been_told()
    {
        using var lesson = Lesson.Open("lunar-rover").Wait(0.5f);
        Assert.False(lesson.IsShown("flag"));
        // Ended stays null while a sound is playing, so this waits, for up to 15 s, until the
        // introduction is over. The flag must not be there before that.
        lesson.WaitUntil(() => lesson.Sounds.Of("Introduce0").Any(played => played.Ended is not null), 15).Wait(0.1f);
        Assert.True(lesson.IsShown("flag"));
    }
}
