/*
 * Checks the compass needle under a finger, the transparency of the globe and the labels around
 * the book. Two of the tests leave a step and look for anything it left behind.
 */
namespace Tavro.Lessons.Physics.Tests;

public class EarthsMagneticFieldTests
{
    private const string Id = "earths-magnetic-field";

    [Fact]
    public void The_needle_follows_the_finger_and_swings_back_to_north()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var needle = lesson.Node("polySurface1");

        // The finger lands 100 pixels from the needle's centre and moves 150 sideways, an angle of
        // about 56 degrees, inside the accepted 30 to 80.
        lesson.PressAt(lesson.PointOf("polySurface1") + new Vector2(0, 100)).MoveBy(150, 0);
        Assert.InRange(needle.LocalAngles.Y, 30, 80);
        Assert.False(lesson.IsShown("shou"));

        lesson.Release().Wait(0.7f);
        Assert.True(needle.LocalRotation.Angles.IsNear(Vector3.Zero));
    }

    [Fact]
    public void The_earth_is_see_through_from_the_second_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Wait(0.5f);
        var surface = lesson.Get<MeshView>("diqiu 1");

        Assert.Equal(125 / 255f, surface.Material.Color.A, 0.01f);
        lesson.Back().Wait(0.5f);
        Assert.Equal(1, surface.Material.Color.A, 0.01f);
    }

    [Fact]
    public void The_labels_of_the_declination_never_come_over_the_book()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4);

        // The two clicks come without a wait, so labels due to appear late are given the chance to
        // show in the wrong step.
        lesson.Click("SwitchLBtn").Click("SwitchRBtn").Wait(2);

        Assert.Equal("book", lesson.ShownOf("book", "TagPanel"));
    }
}
