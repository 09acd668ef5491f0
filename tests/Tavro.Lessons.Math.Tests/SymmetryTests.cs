/*
 * Checks two lessons on symmetry, each played with the buttons a learner has. One steps a triangle
 * until it is isosceles; the other moves five points until they mirror a figure across the
 * horizontal axis. Both read the result from tips and node positions.
 */
namespace Tavro.Lessons.Math.Tests;

public class SymmetryTests
{
    /// <summary>
    /// Two steps forward and eight back end at the same pose, as on a ring of ten.
    /// </summary>
    [Theory]
    [InlineData("Add", 2)]
    [InlineData("Sub", 8)]
    public void The_isosceles_pose_is_reached_from_either_side(string button, int clicks)
    {
        using var lesson = Lesson.Open("isosceles-triangle").EnterApp();

        for (var i = 0; i < clicks; i++)
            lesson.Click(button);

        Assert.Contains("AB = AC", lesson.Wait(0.5f).Tip);
        // With A at x = 0 the apex is on the axis of symmetry.
        Assert.Equal(0, lesson.Node("app/A").LocalPosition.X, 0.001f);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Five_mirrored_points_finish_the_figure_and_it_starts_again()
    {
        using var lesson = Lesson.Open("drawing-a-mirror-image").EnterApp();

        // Confirming before any move must fail and name A, the first point.
        Assert.Contains("Not yet. A", lesson.Click("Confirm").Wait(0.5f).Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        (string, string, int)[] moves =
        [
            ("A", "Up", 1),
            ("B", "Up", 3),
            ("C", "Down", 4),
            ("D", "Down", 2),
            ("E", "Down", 8),
        ];
        foreach (var (point, arrow, count) in moves)
        {
            lesson.Click($"Pick{point}");
            for (var i = 0; i < count; i++)
                lesson.Click(arrow);
            // A mirror point has the opposite height, so the copy's Y must be the negative of the
            // figure's.
            Assert.Equal(
                -lesson.Node($"app/{point}").LocalPosition.Y,
                lesson.Node($"copy{point}").LocalPosition.Y,
                0.001f
            );
            // A point in place is accepted while later ones are still wrong, and the error from
            // the first attempt is cleared.
            Assert.False(lesson.Click("Confirm").Wait(0.5f).IsShown("ErrorImg"));
        }

        Assert.Contains("All five", lesson.Wait(0.5f).Tip);
        Assert.True(lesson.IsShown("mirrored"));
        // The finished figure is taken away again within 13 seconds.
        Assert.False(lesson.Wait(13).IsShown("mirrored"));
    }
}
