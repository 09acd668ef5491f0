/*
 * Drives the first prism lesson through its pad and checks which prism shows and how far it leans.
 * The row picks one of four prisms and comes round at the ends, while the column runs from 0 to 8
 * and stops there. Both tests read the state from the controller and the lean through Tilt.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The prisms shown in their poses from a four-way pad.</summary>
public class PrismPoseTests
{
    [Theory]
    [InlineData("Up", 1, 1, 4)]
    [InlineData("Down", 1, 3, 4)]
    [InlineData("Up", 4, 0, 4)]
    [InlineData("Left", 4, 0, 0)]
    [InlineData("Left", 3, 0, 1)]
    [InlineData("Right", 4, 0, 8)]
    [InlineData("Right", 3, 0, 7)]
    public void The_pad_changes_and_tilts_the_prism(string move, int presses, int row, int column)
    {
        using var lesson = Lesson.Open("structure-of-the-prism-i").EnterApp();
        for (var i = 0; i < presses; i++)
            lesson.Click(move);

        var controller = lesson.Get<PrismStructuralFeaturesIController1>("Character");
        Assert.Equal((row, column), (controller._Index1, controller._Index2));
        // Joining the names of the prisms shown proves that the chosen one is visible and the
        // other three are hidden.
        Assert.Equal(
            $"app/prism{row}",
            string.Join(" ", Enumerable.Range(0, 4).Select(r => $"app/prism{r}").Where(lesson.IsShown))
        );
        // Column 4 is level and each column adds 20 degrees, so column 0 expects -80 and column 7
        // expects 60.
        Assert.Equal(20f * (column - 4), Tilt(lesson, row), 0.1f);
        Assert.Equal(column > 0, lesson.CanClick("Left"));
        Assert.Equal(column < 8, lesson.CanClick("Right"));
    }

    [Fact]
    public void Each_entry_starts_level_on_the_triangular_prism()
    {
        using var lesson = Lesson.Open("structure-of-the-prism-i").EnterApp();
        // Row 1, column 2 differs from the start in both parts, so a reset that missed either
        // would be caught.
        lesson.Click("Up").Click("Left").Click("Left");

        lesson.EnterConcept(6).EnterApp();

        var controller = lesson.Get<PrismStructuralFeaturesIController1>("Character");
        Assert.Equal((0, 4), (controller._Index1, controller._Index2));
        Assert.True(lesson.CanClick("Left") && lesson.CanClick("Right"));
        Assert.Equal(0, Tilt(lesson, 0), 0.1f);
        Assert.True(lesson.Steps?.IsOpenEnded);
    }

    /// <summary>
    /// Folds angles above 180 to negative ones, so that a backward lean of 340 compares as -20.
    /// </summary>
    private static float Tilt(Lesson lesson, int row)
    {
        var x = lesson.Node($"app/prism{row}/solid").LocalAngles.X;
        return x > 180 ? x - 360 : x;
    }
}
