using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Components;

/// <summary>The small components that scenes of the first generation carry, each on a scene of its own.</summary>
public class SmallComponentsTests
{
    private static Lesson Open(string model, string camera = "") =>
        Lesson.OpenText(
            $$$"""
            title: Components
            extends: classic
            lesson: {StillLesson: {}, ExampleCam: {}}
            camera: {at: [0, 0, -10]{{{camera}}}}
            model: {{{model}}}
            """
        );

    [Theory]
    [InlineData(30, false, 30)]
    [InlineData(30, true, -30)]
    [InlineData(-45, false, -45)]
    public void A_spin_turns_by_its_speed_about_its_up_axis_or_its_down_axis(float speed, bool down, float yaw)
    {
        var spin = $"{{RotateDirectionDiff: {(down ? "true" : "false")}, rotSpeed: {speed}}}";
        using var lesson = Open(
            $"[{{name: top, Classic.SelfRotate: {spin}}}, {{name: galaxy, Galaxy_Rotation_01: {{}}}}]"
        );
        var (top, galaxy) = (lesson.Node("top"), lesson.Node("galaxy"));
        var (before, galaxyBefore) = (top.Angles.Y, galaxy.Angles.Y);

        lesson.Wait(1);
        Assert.Equal(Maths.WrapAngle(before + yaw), top.Angles.Y, 0.5f);
        Assert.Equal(Maths.WrapAngle(galaxyBefore - 10), galaxy.Angles.Y, 0.5f);
    }

    [Fact]
    public void A_planet_goes_clockwise_seen_from_above_round_its_tagged_centre_and_stands_without_one()
    {
        using var lesson = Open(
            "[{name: sun, tag: sun, at: [1, 0, 0]}, {name: earth, at: [3, 0, 0], PlanetSpeed: {speed: 90}}, {name: lost, at: [5, 0, 0], PlanetSpeed: {target: none, speed: 90}}]"
        );
        var (sun, start) = (new Vector3(1, 0, 0), lesson.Node("earth").Position);
        lesson.Wait(1);

        // A quarter turn a second about the world's up axis, by minus the speed.
        var earth = lesson.Node("earth").Position;
        var expected = sun + Quaternion.About(Vector3.UnitY, -90) * (start - sun);
        Assert.True(Vector3.Distance(expected, earth) < 0.05f, $"{earth}");
        Assert.Equal(new Vector3(5, 0, 0), lesson.Node("lost").Position);
    }

    [Fact]
    public void A_flickering_light_wavers_above_its_own_brightness_and_its_node_about_its_size()
    {
        using var lesson = Open(
            "[{name: flame, Light: {intensity: 2}, LightFlicker: {amount: 0.5, adjustScale: true, scaleAdjustAmount: 0.4, adjustLocation: true, locationAdjustAmount: 0.1}}]"
        );
        var (light, flame) = (lesson.Get<Light>("flame"), lesson.Node("flame"));
        var seen = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            lesson.Wait(0.05f);
            seen.Add(light.Intensity);
            Assert.InRange(light.Intensity, 2, 2.5f);
            Assert.InRange(flame.LocalScale.X, 0.8f, 1.2f);
            Assert.InRange(flame.Position.Length(), 0, 0.1f * MathF.Sqrt(3));
        }
        Assert.True(seen.Max() - seen.Min() > 0.05f, "The light never wavered.");
    }

    [Fact]
    public void A_dragged_candle_goes_back_to_its_place_however_far_it_went()
    {
        using var lesson = Open(
            "[{name: candle, layer: 16, at: [0, 0, 0], Box: 0.6, collider: true, DragGesture: {}, LazhuDragReset: {}}]"
        );
        foreach (var (x, y) in new[] { (300f, 0f), (-500f, 200f) })
        {
            lesson.Press("candle").MoveBy(x, y, 0.3f);
            Assert.NotEqual(Vector3.Zero, lesson.Node("candle").Position);
            lesson.Release().Wait(0.1f);
            Assert.Equal(Vector3.Zero, lesson.Node("candle").Position);
        }
    }

    [Fact]
    public void The_hint_shows_from_the_first_frame_that_the_panorama_camera_misses_the_earth_until_it_draws_it_again()
    {
        using var lesson = Open(
            "[{name: panoCamera, at: [0, 0, -10], Camera: {order: 1}}, {name: earth, Sphere: 0.5, EarthDirectionTip: {directUI: hint}}, {name: hint, active: false}]"
        );
        var earth = lesson.Node("earth");
        Assert.False(lesson.IsShown("hint"));

        earth.Position = new Vector3(0, 0, -20);
        lesson.Wait(Clock.Step);
        Assert.False(lesson.IsShown("hint"), "It was still drawn in the frame before.");
        lesson.Wait(Clock.Step);
        Assert.True(lesson.IsShown("hint"));

        earth.Position = Vector3.Zero;
        lesson.Wait(Clock.Step);
        Assert.True(lesson.IsShown("hint"), "It is drawn only after this frame's update.");
        lesson.Wait(Clock.Step);
        Assert.False(lesson.IsShown("hint"));
    }

    [Fact]
    public void The_gyroscope_holds_the_node_as_the_device_is_held_and_without_one_the_node_keeps_its_pose()
    {
        const string Model = "[{name: compass, turn: [0, 30, 0], add: tuoluoyiController}]";
        using (var still = Open(Model).Wait(0.5f))
            Assert.Equal(30, still.Node("compass").Angles.Y, 0.01f);

        var held = Quaternion.About(Vector3.UnitX, 40);
        MotionSensors.Source = new HeldDevice(held);
        try
        {
            using var lesson = Open(Model).Wait(0.5f);
            var expected = held * new Quaternion(0, 0, 1, 0);
            Assert.True(Quaternion.Dot(expected, lesson.Node("compass").Rotation) is > 0.9999f or < -0.9999f);
            Assert.Equal(0.1f, MotionSensors.GyroscopeInterval);
        }
        finally
        {
            MotionSensors.Source = new HeldDevice(null);
        }
    }

    [Fact]
    public void Only_the_first_object_of_a_name_is_kept_and_its_name_is_free_again_once_it_has_gone()
    {
        const string Model =
            "[{name: skeletonCamera, add: DoNotDestroyOnLoad_perName}, {name: later, active: false, children: [{name: skeletonCamera, add: DoNotDestroyOnLoad_perName}]}]";
        using (var lesson = Open(Model))
        {
            var first = lesson.Node("Model").Child("skeletonCamera")!;
            lesson.Node("later").SceneObject.Active = true;
            lesson.Wait(0.1f);
            Assert.Null(lesson.Node("later").Child("skeletonCamera"));
            Assert.True(first.Exists());
            Assert.Contains("skeletonCamera", DoNotDestroyOnLoad_perName.Kept);
        }
        Assert.DoesNotContain("skeletonCamera", DoNotDestroyOnLoad_perName.Kept);

        using var again = Open(Model);
        Assert.True(again.Node("Model").Child("skeletonCamera").Exists());
    }

    private sealed class HeldDevice(Quaternion? attitude) : IMotionSource
    {
        public bool HasGyroscope => attitude is not null;

        public Quaternion Attitude => attitude ?? Quaternion.Identity;

        public Vector3 Acceleration => Vector3.Zero;
    }
}
