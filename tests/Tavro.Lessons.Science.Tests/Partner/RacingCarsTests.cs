/*
 * Tests the stick's pure rules, heading and camera following, directly through StickDrive, then
 * plays the lesson with a held joystick to see them at work on the car. The played tests read the
 * "Character" and "Main Camera" nodes between short waits, so the moment of each reading matters.
 * A press lasts until Release, which lets a test move the car or leave the app with the stick
 * still held.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Racing cars: the stick drives the car, and the camera keeps it in view.</summary>
public class RacingCarsTests
{
    private static Lesson Open() => Lesson.Open("racing-cars").EnterApp().Wait(0.5f);

    private static SceneNode Car(Lesson lesson) => lesson.Node("Character");

    /// <summary>
    /// Heading 0 is stick up and grows clockwise, so (1, 1) gives 45; stick left gives -90, not
    /// 270.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, -90)]
    [InlineData(1, 1, 45)]
    public void The_stick_points_the_heading(float x, float y, float heading) =>
        Assert.Equal(heading, StickDrive.HeadingOf(x, y), 0.001f);

    [Theory]
    [InlineData(ModeType.PC, true)]
    [InlineData(ModeType.Plane_NOAR, true)]
    [InlineData(ModeType.Image_NOAR, true)]
    [InlineData(ModeType.Plane_AR, false)]
    [InlineData(ModeType.Image_AR, false)]
    [InlineData(ModeType.AndroidTV, false)]
    public void The_camera_follows_only_where_there_is_no_ar_and_no_television(ModeType mode, bool follows) =>
        Assert.Equal(follows, StickDrive.CameraFollows(mode));

    [Fact]
    public void Pushed_right_the_car_turns_to_90_degrees_and_drives_along_its_heading_with_the_camera_on_it()
    {
        using var lesson = Open();
        Assert.Equal(1200, ((UIRect)lesson.Node("appText")).Size.X);
        var start = Car(lesson).Position;
        var wasLooking = lesson.Node("Main Camera").Forward;

        // Each move event starts a new turn from where the last one got to: it comes round within the first moments.
        lesson.Press("Joystick").MoveBy(100, 0).Wait(0.03f);
        Assert.InRange(Car(lesson).Angles.Y, 1, 89);
        Assert.True(lesson.IsPlaying("ani"));
        lesson.Wait(0.5f);
        Assert.Equal(90, Car(lesson).Angles.Y, 0.5f);
        var moved = Car(lesson).Position - start;
        // Heading 90 runs along +X. The factor of 3 leaves room for some Z travel while the car is
        // still turning.
        Assert.True(moved.X > 0.02f && moved.X > 3 * MathF.Abs(moved.Z));
        var toCar = Vector3.Normalize(Car(lesson).Position - lesson.Node("Main Camera").Position);
        // The dot product of two unit vectors reaches 1 only when the camera looks straight at the
        // car.
        Assert.Equal(1, Vector3.Dot(toCar, lesson.Node("Main Camera").Forward), 0.001f);

        lesson.Release().Wait(0.3f);
        var stopped = Car(lesson).Position;
        // On release the clip is held at speed 0, while the exact position match below shows that
        // the car doesn't coast.
        Assert.Equal(0, lesson.Get<ClipPlayer>("app")["ani"]!.Speed);
        Assert.Equal(stopped, lesson.Wait(0.5f).Node("Character").Position);
        Assert.NotEqual(wasLooking, lesson.Node("Main Camera").Forward);
    }

    [Fact]
    public void Too_far_from_the_camera_the_car_is_put_back_at_its_start()
    {
        using var lesson = Open();
        var start = Car(lesson).LocalPosition;
        lesson.Press("Joystick").MoveBy(0, 100).Wait(0.2f);
        var camera = lesson.Node("Main Camera").Position;

        // The limit lies between 5.4 and 5.5 from the camera: the first distance must leave the
        // car out there, the second sends it home.
        Car(lesson).Position = camera + new Vector3(0, 0, 5.4f);
        lesson.Wait(0.05f);
        Assert.NotEqual(start, Car(lesson).LocalPosition);
        Car(lesson).Position = camera + new Vector3(0, 0, 5.5f);
        lesson.Wait(0.05f);
        // The stick is still held, so the car may already have driven a little from its start;
        // hence the tolerance.
        Assert.Equal(start.X, Car(lesson).LocalPosition.X, 0.01f);
        Assert.Equal(start.Z, Car(lesson).LocalPosition.Z, 0.01f);
        lesson.Release();
    }

    [Fact]
    public void Leaving_the_app_with_the_stick_held_puts_car_and_camera_back_and_the_stick_drives_no_more()
    {
        using var lesson = Open();
        var (start, turn) = (Car(lesson).LocalPosition, Car(lesson).LocalRotation);
        var camera = (lesson.Node("Main Camera").Position, lesson.Node("Main Camera").Rotation);
        lesson.Press("Joystick").MoveBy(80, 60).Wait(1);
        Assert.NotEqual(start, Car(lesson).LocalPosition);

        // Called on the controller itself, so the joystick press is never released before the app
        // is left.
        lesson.Get<SaicheController>("Character").ClickConcept();
        lesson.Wait(0.5f);
        Assert.Equal((start, turn), (Car(lesson).LocalPosition, Car(lesson).LocalRotation));
        Assert.Equal(camera, (lesson.Node("Main Camera").Position, lesson.Node("Main Camera").Rotation));

        // A late stick movement after leaving must change nothing, so the pose is compared exactly
        // once more.
        lesson.Get<SaicheController>("Character").Move(1, 0);
        lesson.Wait(0.5f).Release();
        Assert.Equal((start, turn), (Car(lesson).LocalPosition, Car(lesson).LocalRotation));
    }
}
