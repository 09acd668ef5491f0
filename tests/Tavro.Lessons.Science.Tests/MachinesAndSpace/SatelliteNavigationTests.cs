/*
 * Plays the satellite-navigation lesson through its buttons and reads the scene and GPSController
 * to check what each press leaves. Btn2 opens the constellation, where InfoPanel/Btn1 first sets
 * the receiver on the globe, then draws spheres and lines from the nearest satellites, then clears
 * them. Btn1 opens the concept steps, which change the scale and transparency of the globe and
 * lead on into the constellation. The panel's button is locked while a step runs, so the tests
 * wait about 3.2 seconds between its presses.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class SatelliteNavigationTests
{
    private static Lesson OpenConstellation() => Lesson.Open("satellite-navigation").Wait(1).Click("Btn2").Wait(0.5f);

    [Fact]
    public void The_receiver_stands_on_the_earth_and_the_spheres_of_the_four_nearest_satellites_meet_there()
    {
        using var lesson = OpenConstellation();
        var earth = lesson.Node("diqiu");
        // The globe's radius is 1.587 times its scale, so a scale of 0.025 gives about 0.040. It
        // is compared with world distances, which holds only while the parents of diqiu add no
        // scale of their own.
        var radius = 1.587f * earth.LocalScale.X;

        lesson.Click("InfoPanel/Btn1").Wait(0.1f);
        var at = lesson.Node("pos").Position;
        Assert.True(lesson.IsShown("pos"));
        Assert.Equal(radius, Vector3.Distance(at, earth.Position), 0.002f);
        // The button is still locked 2.8 seconds after the press and free at 3.2, so the step has
        // to end between the two.
        Assert.False(lesson.Wait(2.7f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));

        lesson.Click("InfoPanel/Btn1").Wait(0.7f);
        // OrderBy is stable, so satellites at equal distances keep their order in the scene, the
        // same rule the controller is held to below.
        var satellites = lesson
            .Node("replace")
            .Children.ToArray()
            .OrderBy(s => Vector3.Distance(s.Position, at))
            .ToArray();
        for (var k = 0; k < 4; k++)
        {
            var sphere = lesson.Node($"sphere{k + 1}");
            Assert.Equal(satellites[k].Position, sphere.Position);
            // The scale is a diameter: a satellite 0.3 away needs a sphere of scale 0.6 for its
            // surface to pass through the receiver.
            Assert.Equal(Vector3.Distance(sphere.Position, at), sphere.LocalScale.X / 2, 0.001f);
            Assert.True(lesson.IsShown($"line{k + 1}"));
        }
        Assert.Equal(0.2f, lesson.Get<GPSController>("Character").Alpha, 0.01f);

        lesson.Wait(2.5f).Click("InfoPanel/Btn1").Wait(0.7f);
        Assert.Equal(0, lesson.Node("sphere4").LocalScale.X);
        Assert.False(lesson.IsShown("pos"));
        Assert.False(lesson.IsShown("line1"));
        Assert.Equal(1, lesson.Get<GPSController>("Character").Alpha, 0.01f);
    }

    [Fact]
    public void Of_two_satellites_as_far_from_the_receiver_the_first_in_order_is_taken()
    {
        using var lesson = OpenConstellation().Click("InfoPanel/Btn1").Wait(0.1f);
        var at = lesson.Node("pos").Position;
        var satellites = lesson.Node("replace").Children.ToArray();
        // Entries 1, 3 and 5 tie at 0.3 behind the 0.2 of entry 2. They fill the other three
        // places in scene order, and the 0.4 of entry 4 is left out. Tied satellites get the very
        // same position, so rounding can't part them.
        float[] distances = [0.5f, 0.3f, 0.2f, 0.3f, 0.4f, 0.3f, 0.6f, 0.7f, 0.8f];
        foreach (var (satellite, distance) in satellites.Zip(distances))
            satellite.Position = at + new Vector3(0, 0, -distance);

        var nearest = lesson.Get<GPSController>("Character").GetNearestSate();
        Assert.Equal(["gps02", "gps01", "gps10", "gps12"], nearest.Select(s => s.Name));
    }

    [Fact]
    public void With_fewer_than_four_satellites_the_receiver_uses_those_there_are()
    {
        // Three planes of three satellites become one plane of two. Replace changes nothing if the
        // scene's wording differs, and the check for just line1 and line2 would then fail.
        var scene = File.ReadAllText(Lesson.PathOf("satellite-navigation"))
            .Replace("for: {plane: [0, 120, 240], k: [0, 1, 2]}", "for: {plane: [0], k: [0, 1]}");
        using var lesson = Lesson.OpenText(scene).Wait(1).Click("Btn2").Wait(0.5f);

        lesson.Click("InfoPanel/Btn1").Wait(3.2f).Click("InfoPanel/Btn1").Wait(0.7f);
        Assert.Equal("line1 line2", lesson.ShownOf("line1", "line2", "line3", "line4"));
        Assert.Equal(0, lesson.Node("sphere3").LocalScale.X);
    }

    [Fact]
    public void The_concept_steps_draw_the_orbit_small_and_see_through_the_earth_and_back_puts_all_back()
    {
        using var lesson = Lesson.Open("satellite-navigation").Wait(1).Click("Btn1").Wait(0.5f);
        var controller = lesson.Get<GPSController>("Character");
        Assert.True(lesson.IsShown("guidao"));
        Assert.Equal((0.15f, 0.015f), (lesson.Node("character").LocalScale.X, lesson.Node("diqiu").LocalScale.X));

        lesson.Next().Wait(0.5f);
        Assert.Equal(1, controller.Alpha);
        lesson.Next().Wait(0.5f);
        Assert.Equal(0.2f, controller.Alpha, 0.01f);
        lesson.Next().Wait(0.5f);
        Assert.Equal(0.2f, controller.Alpha, 0.01f);
        // Two steps back from the fourth reach the second, where the globe is solid again.
        lesson.Click("SwitchLBtn").Click("SwitchLBtn").Wait(0.5f);
        Assert.Equal(1, controller.Alpha, 0.01f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("guidao"));
        Assert.Equal((1f, 0.025f), (lesson.Node("character").LocalScale.X, lesson.Node("diqiu").LocalScale.X));
    }

    [Fact]
    public void The_receiver_is_named_off_the_globe_and_the_last_concept_step_leads_on_without_its_marks()
    {
        using var lesson = Lesson.Open("satellite-navigation").Wait(1).Click("Btn1").Wait(0.5f);
        lesson.Next(3).Wait(1);
        Assert.True(lesson.IsShown("height/measure-label"));
        // One step past the fourth opens the constellation, so the height label must be gone by
        // then.
        lesson.Next().Wait(1);
        Assert.True(lesson.IsShown("replace"));
        Assert.False(lesson.IsShown("height/measure-label"));

        lesson.Click("InfoPanel/Btn1").Wait(0.5f);
        var earth = lesson.Node("diqiu");
        var sight = Vector3.Normalize(earth.Position - lesson.Node("Main Camera").Position);
        var off = lesson.Node("pos/name-plate").Position - earth.Position;
        // Taking away the part of the offset along the line of sight leaves the part seen
        // sideways: (3, 4, 0) seen along (1, 0, 0) leaves (0, 4, 0), 4 long. The sight must have
        // length 1 for this to hold.
        var across = off - Vector3.Dot(off, sight) * sight;
        Assert.True(across.Length() > 1.587f * earth.LocalScale.X * 1.15f, "the label stands clear of the globe");
    }
}
