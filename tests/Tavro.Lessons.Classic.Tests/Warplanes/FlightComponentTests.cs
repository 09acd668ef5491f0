/*
 * Drives the aircraft's three hand controls in the propeller-fighter lesson: the zoom and turn by
 * finger or mouse, the stick's pointer, and the mover that flies it. Gestures go in through the
 * input feed or the lesson's press helpers, and a wait lets the lesson act on them. The pointer
 * and the mover are called directly instead, so those results do not depend on the stick's own
 * handling. Each test opens a lesson of its own and disposes of it.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

/// <summary>The turn and zoom of an aircraft on show, and the joystick's mover and pointer.</summary>
public class FlightComponentTests
{
    private static readonly Vector2 Middle = new(960, 400);

    /// <summary>
    /// A pixel of extra spread adds 0.001 to the scale, so 40 gives 1.04. At 501 the result would
    /// be 1.501, past the range, and the scale stays at 1 instead of stopping at 1.5.
    /// </summary>
    [Theory]
    [InlineData(40, 1.04f)]
    [InlineData(500, 1.5f)]
    [InlineData(501, 1)]
    [InlineData(-500, 0.5f)]
    [InlineData(-501, 1)]
    public void Two_fingers_only_zoom_and_a_pinch_past_the_range_is_refused(float spread, float scale)
    {
        using var lesson = Lesson.Open("propeller-fighter");
        var aircraft = lesson.Node("Lesson");
        var zoom = lesson.Settle().Scene.Find<ScaleRotate>()!;
        zoom.touchScreen = true;
        aircraft.LocalScale = Vector3.One;
        var turn = aircraft.Angles;

        Input.Feed.Press(Middle - new Vector2(300, 0), 1);
        Input.Feed.Press(Middle + new Vector2(300, 0), 2);
        // Both fingers get a step at rest, 600 pixels apart, before one moves, so the pinch has a
        // starting spread to be measured from.
        lesson.Wait(Clock.Step);
        Input.Feed.Move(Middle + new Vector2(300 + spread, 0), 2);
        lesson.Wait(Clock.Step);

        Assert.Equal(scale, aircraft.LocalScale.X, 0.001f);
        Assert.Equal(turn, aircraft.Angles);
    }

    [Fact]
    public void One_finger_only_turns_and_the_mouse_turns_and_zooms_within_its_limits()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        var aircraft = lesson.Node("Lesson");
        var zoom = lesson.Settle().Scene.Find<ScaleRotate>()!;
        var (yaw, scale) = (aircraft.Angles.Y, aircraft.LocalScale);

        zoom.touchScreen = true;
        lesson.PressAt(Middle).MoveBy(-100, 0, 0.5f).Release();
        Assert.Equal(Yaw(yaw + 10), aircraft.Angles.Y, 0.5f);
        Assert.Equal(scale, aircraft.LocalScale);

        // The same drag turns five times as far by mouse: 50 degrees on top of the finger's 10,
        // hence 60 from the start.
        zoom.touchScreen = false;
        lesson.PressAt(Middle).MoveBy(-100, 0, 0.5f).Release();
        Assert.Equal(Yaw(yaw + 60), aircraft.Angles.Y, 0.5f);
        // Scale carries over between entries. Unlike the pinch, the wheel stops at its limits: 60
        // notches end at 6, and 100 back end at 0.5.
        foreach (var (notches, expected) in new[] { (3f, 1.3f), (60f, 6f), (-100f, 0.5f) })
        {
            Input.Feed.Wheel(notches);
            lesson.Wait(Clock.Step);
            Assert.Equal(expected, aircraft.LocalScale.X, 0.001f);
        }
    }

    /// <summary>
    /// Degrees run anticlockwise from straight up. They follow the stick's component and not its
    /// true angle: 0.7 sideways gives 0.7 * 90 = 63, where an arctangent would give 45.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, -90)]
    [InlineData(-1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(0.7f, 0.7f, -63)]
    [InlineData(0.7f, -0.7f, -153)]
    [InlineData(-0.7f, -0.7f, -207)]
    public void The_pointer_turns_the_way_the_stick_is_pushed(float x, float y, float degrees)
    {
        using var lesson = Lesson.Open("propeller-fighter");
        var pointer = lesson.Scene.Find<YaoGanZhixaingRotate>(activeOnly: false)!;
        pointer.OnMoving(new Vector2(x, y));
        var turn = pointer.image_zhixiang!.Node.LocalRotation;
        Assert.Equal(Quaternion.About(Vector3.UnitZ, degrees), turn, new SameTurn());
        Assert.True(pointer.image_zhixiang.Enabled);
        pointer.moveEnd();
        Assert.False(pointer.image_zhixiang.Enabled);
    }

    [Fact]
    public void The_stick_turns_the_aircraft_by_a_twentieth_of_the_way_each_move_and_it_flies_on_at_its_speed()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        lesson.Click("takeoffBtn").WaitUntil(() => lesson.Get<FukeController>("Lesson").isTakeoff, 30);
        var mover = lesson.Get<x47bMoveController>("Lesson");
        var aircraft = lesson.Node("Lesson");
        // A known place, clear of wherever the take-off left the aircraft, to measure the moves
        // from.
        aircraft.Position = new Vector3(0, 0.55f, 0.5f);
        var (place, turn) = (aircraft.Position, aircraft.LocalRotation);

        mover.move(Vector2.Zero);
        Assert.Equal((place, turn), (aircraft.Position, aircraft.LocalRotation));

        mover.move(new Vector2(1, 0));
        // Right is the viewer's right: the world's +x turned by the camera's heading.
        var heading = lesson.Node("Main Camera").Angles.Y;
        var right = Quaternion.Facing(Quaternion.About(Vector3.UnitY, heading) * Vector3.UnitX);
        // One call covers 0.05 of the remaining turn, so an aircraft 90 degrees off comes round by
        // 4.5.
        Assert.Equal(Quaternion.Slerp(turn, right, 0.05f), aircraft.LocalRotation, new SameTurn());
        Assert.Equal(mover.speed * Clock.Delta, Vector3.Distance(place, aircraft.Position), 0.0001f);
    }

    /// <summary>
    /// Brings an angle into 0 to 360. The remainder keeps its sign in C#, so -10 stays -10 until
    /// 360 is added, giving 350.
    /// </summary>
    private static float Yaw(float degrees) => (degrees % 360 + 360) % 360;

    private sealed class SameTurn : IEqualityComparer<Quaternion>
    {
        /// <summary>
        /// A quaternion and its negative are the same turn, hence the absolute value. The threshold
        /// lets through about half a degree.
        /// </summary>
        public bool Equals(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.99999f;

        public int GetHashCode(Quaternion value) => 0;
    }
}
