/*
 * Moves magnets about in two lessons and checks the needle's direction, the clips that stick, and
 * whether two magnets pull together or push apart. The tests place things through the Slide
 * helper, which turns a target on the ground into a drag on the screen, and then compare node
 * positions or rotations.
 */
namespace Tavro.Lessons.Physics.Tests;

public class BarMagnetTests
{
    private const string Phenomena = "magnetic-phenomena";

    [Theory]
    [InlineData(-0.15f, 0, -1)]
    [InlineData(0, 0.08f, 1)]
    [InlineData(0.15f, 0, -1)]
    public void The_needle_points_from_north_to_south(float x, float z, float northX)
    {
        using var lesson = Lesson.Open("magnetic-field-lines").EnterApp().Wait(0.5f);

        Slide(lesson, "cizhen", x, z);

        // Turning the negative X axis by the needle's rotation gives its pointing direction; an X
        // of 1 or -1 means it lies along that axis.
        Assert.Equal(northX, (lesson.Node("polySurface1").Rotation * -Vector3.UnitX).X, 0.1f);
    }

    [Fact]
    public void Clips_cling_to_the_magnet_until_the_task_starts_again()
    {
        using var lesson = Lesson.Open(Phenomena).EnterApp();

        Slide(lesson, "drag", 0, 0.1f);
        // Of the 11 children at least one must have gone over to the magnet, and at least two must
        // stay behind.
        Assert.InRange(lesson.Node("clips").ChildCount, 2, 10);
        Assert.True(lesson.IsShown("clips/coin"));
        var magnet = lesson.Wait(1).Node("drag");
        foreach (var clip in magnet.Children.ToArray().Where(child => child.SceneObject.Tag == "Steel"))
        {
            var at = clip.LocalPosition; // a clip clings to the outside of an end, not inside the bar
            Assert.True(MathF.Abs(at.X) > 0.07f || MathF.Abs(at.Z) > 0.013f, $"{clip.Name} at {at}");
        }

        // Leaving the task and returning starts it again, which must bring the clips back from the
        // magnet to their own parent.
        lesson.Next().Back().Wait(1);
        Assert.Equal(11, lesson.Node("clips").ChildCount);
    }

    [Theory]
    [InlineData("drag1", -1, true)]
    [InlineData("drag3", 1, false)]
    public void Unlike_poles_attract_and_like_poles_repel(string magnet, float side, bool clings)
    {
        using var lesson = Lesson.Open(Phenomena).EnterApp().Next();

        Slide(lesson, magnet, side * 0.165f, -0.03f);

        var gap = Vector3.Distance(lesson.Node(magnet).Position, lesson.Node("drag2").Position);
        // Attracted magnets must end in contact, at 0.14 give or take 0.001, while repelled ones
        // must stay at least 0.175 apart.
        Assert.InRange(gap, clings ? 0.139f : 0.175f, clings ? 0.141f : 1);
    }

    private static void Slide(Lesson lesson, string name, float x, float z)
    {
        // The drag is the difference between two projected points, so it holds for any camera
        // position. The target height is 0, and the wait lets forces act.
        var camera = lesson.Scene.Find<Camera>()!;
        var move = camera.ToScreen(new Vector3(x, 0, z)) - camera.ToScreen(lesson.Node(name).Position);
        lesson.DragBy(name, move.X, move.Y).Wait(1);
    }
}
