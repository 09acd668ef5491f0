using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class AstronautTests
{
    /// <summary>Two cameras that show a colour each, for a desktop that has none.</summary>
    private sealed class TwoCameras : IDeviceCameraSource
    {
        public readonly List<string> Started = [];
        public readonly List<string> Stopped = [];

        public IReadOnlyList<DeviceCameraInfo> Devices { get; } = [new("rear"), new("front", FacesUser: true)];

        public bool Start(string name, int width, int height, int framesPerSecond, Texture picture)
        {
            Started.Add($"{name} {width}x{height}@{framesPerSecond}");
            return true;
        }

        public void Stop(string name) => Stopped.Add(name);
    }

    private static YhyController Astronaut(Lesson lesson) => lesson.Get<YhyController>("Character");

    private static Lesson OpenWalk() => Lesson.Open("astronaut").Wait(3).Click("Btn2").Wait(0.5f);

    [Fact]
    public void The_stick_turns_him_to_walk_its_way_on_the_spot_and_a_tap_makes_him_wave()
    {
        using var lesson = OpenWalk();
        var astronaut = Astronaut(lesson);
        var body = lesson.Node("Character");
        var (from, turn) = (body.Position, body.Rotation);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown("toPhotoBtn"));

        // Held still at the middle the stick does nothing.
        astronaut.Move(Vector2.Zero);
        Assert.Equal(turn, body.Rotation);

        // Right: he walks, turning slowly towards the right, where he faces; he does not go anywhere.
        lesson.Press("OperatePanel/Joystick").MoveBy(80, 0).Wait(4);
        Assert.True(lesson.IsPlaying(YhyController.Walk));
        Assert.True(astronaut._CamIsLookAt);
        var facing = Vector3.Transform(-Vector3.UnitZ, body.Rotation);
        Assert.True(facing.X > 0.7f, $"{facing}");
        Assert.Equal(from, body.Position);
        lesson.Release().Wait(0.6f);
        Assert.False(astronaut._CamIsLookAt || lesson.IsPlaying(YhyController.Walk));

        // A tap, once he stands still, and he waves; a tap while he waves starts nothing new.
        lesson.Settle();
        lesson.Clips.Clear();
        lesson.Click("spaceman").Wait(0.3f);
        Assert.True(lesson.IsPlaying(YhyController.Wave));
        lesson.Click("spaceman").Wait(0.1f);
        Assert.Single(lesson.Clips.Of(YhyController.Wave));
    }

    [Fact]
    public void With_no_camera_the_photo_corner_shows_the_picture_of_space_alone_and_its_strip_chooses_another()
    {
        using var lesson = OpenWalk();
        var astronaut = Astronaut(lesson);
        lesson.Click("toPhotoBtn").Wait(0.3f);
        Assert.True(lesson.IsShown("PhotoCorner") && lesson.IsShown("noCamera"));
        Assert.False(lesson.IsShown("spaceman"));
        Assert.Null(astronaut.webCamTex);
        Assert.Equal(YhyController.StripClosedY, lesson.Get<UIRect>("strip").Offset.Y);
        // The switch does nothing with fewer than two cameras.
        lesson.Click("changeCameraBtn").Wait(0.1f);
        Assert.False(astronaut.isFontCreame);

        // The strip opens, a second press during its slide is not heard, and the moon is chosen.
        lesson.Click("Bgselect3");
        Assert.True(astronaut.isOpening);
        astronaut.bgBtnClick();
        lesson.Wait(0.4f);
        Assert.True(astronaut.isopenBgSelectUI);
        Assert.Equal(YhyController.StripOpenY, lesson.Get<UIRect>("strip").Offset.Y, 0.5f);
        Assert.True(lesson.IsShown("strip/choice1") && lesson.IsShown("strip/Bgselect4"));
        lesson.Click("strip/choice1/Bgselect1").Wait(0.7f);
        Assert.Equal("space-moon", lesson.Get<UIImage>("backdrop").Sprite?.Name);
        // Shut again, the toggle shows the choice as it is.
        Assert.Equal("pick-moon", lesson.Get<UIImage>("strip/Bgselect3").Sprite?.Name);
        Assert.False(astronaut.isopenBgSelectUI || lesson.IsShown("strip/choice1"));
        Assert.Equal(YhyController.StripClosedY, lesson.Get<UIRect>("strip").Offset.Y, 0.5f);

        // Its Back is the lesson's.
        lesson.Click("photoBackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("PhotoCorner"));
        Assert.True(lesson.IsShown("spaceman"));
    }

    [Theory]
    // The background that each choice of the strip gives.
    [InlineData("strip/choice1/Bgselect1", "space-moon")]
    [InlineData("strip/choice2/Bgselect2", "space-earth")]
    [InlineData("strip/Bgselect4", "space-stars")]
    public void Each_choice_gives_its_background(string choice, string background)
    {
        using var lesson = OpenWalk();
        lesson.Click("toPhotoBtn").Wait(0.3f).Click("Bgselect3").Wait(0.5f).Click(choice).Wait(0.5f);
        Assert.Equal(background, lesson.Get<UIImage>("backdrop").Sprite?.Name);
    }

    [Fact]
    public void Where_there_are_cameras_the_first_shows_and_the_switch_changes_to_the_other_and_back()
    {
        var cameras = new TwoCameras();
        var before = DeviceCameras.Source;
        DeviceCameras.Source = cameras;
        try
        {
            using var lesson = OpenWalk();
            var astronaut = Astronaut(lesson);
            lesson.Click("toPhotoBtn").Wait(0.3f);
            Assert.Equal(["rear 1920x1080@60"], cameras.Started);
            Assert.True(astronaut.webCamTex!.IsPlaying);
            Assert.Same(astronaut.webCamTex.Picture, lesson.Get<UIImage>("cameraPicture").Sprite?.Texture);
            lesson.Click("changeCameraBtn").Wait(0.1f).Click("changeCameraBtn").Wait(0.1f);
            Assert.Equal(["rear 1920x1080@60", "front 1920x1080@60", "rear 1920x1080@60"], cameras.Started);
            // The one left is stopped, at each switch and when the corner is left.
            Assert.Equal(["rear", "front"], cameras.Stopped);
            lesson.Click("photoBackBtn").Wait(0.3f);
            Assert.Equal(["rear", "front", "rear"], cameras.Stopped);
        }
        finally
        {
            DeviceCameras.Source = before;
        }
    }

    /// <summary>Left with its strip open, or while it opens, the corner comes back with the strip shut and no choice showing.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void The_corner_comes_back_with_its_strip_shut(float openFor)
    {
        using var lesson = OpenWalk();
        lesson.Click("toPhotoBtn").Wait(0.3f).Click("Bgselect3").Wait(openFor);
        lesson.Click("photoBackBtn").Wait(0.3f).Click("Btn2").Wait(0.5f).Click("toPhotoBtn").Wait(1);
        Assert.Equal(YhyController.StripClosedY, lesson.Get<UIRect>("strip").Offset.Y);
        foreach (var choice in new[] { "strip/choice1", "strip/choice2", "strip/arrow", "strip/Bgselect4" })
            Assert.False(lesson.IsShown(choice), choice);
        // The toggle still opens it.
        lesson.Click("Bgselect3").Wait(0.8f);
        Assert.True(lesson.IsShown("strip/Bgselect4"));
        Assert.Equal(YhyController.StripOpenY, lesson.Get<UIRect>("strip").Offset.Y);
    }
}
