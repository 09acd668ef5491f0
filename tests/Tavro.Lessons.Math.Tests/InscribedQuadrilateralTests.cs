/*
 * Opens the inscribed-quadrilateral lesson, enters its App and drives the dial and the radii
 * button to check what the learner reads. Two tests raise the dial's change event with a share
 * from 0 to 1; the last one turns the dial itself, because it needs the tip that comes on letting
 * go. Each test opens a lesson of its own and waits after an input before reading the scene.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class InscribedQuadrilateralTests
{
    /// <summary>Where the dial stands for a measured ∠A: the clip turns the node from 50° to 130°.</summary>
    private static float At(float degrees) => (degrees - 50) / 80;

    /// <summary>
    /// Shares just outside 0 to 1 must stop at the ends: 49.6° gives -0.005 and reads 50°, 131°
    /// gives 1.0125 and reads 130°. Both 89.5° and 90.5° read 90°, the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(49.6f, "50°", "130°")]
    [InlineData(89.5f, "90°", "90°")]
    [InlineData(90.5f, "90°", "90°")]
    [InlineData(70, "70°", "110°")]
    [InlineData(131, "130°", "50°")]
    public void The_opposite_angles_add_up_to_180_degrees(float degrees, string angleA, string angleC)
    {
        using var lesson = Lesson.Open("inscribed-quadrilateral").EnterApp();
        var dial = lesson.Get<ArcSlider>("Slider");

        dial.onValueChanged.Raise(At(degrees));
        lesson.Wait(0.1f);

        Assert.Equal(
            (angleA, angleA, angleC, angleC),
            (
                lesson.Get<Text3D>("app/t1_1").Text,
                lesson.Get<Text3D>("app/t1_2").Text,
                lesson.Get<Text3D>("app/t2_1").Text,
                lesson.Get<Text3D>("app/t2_2").Text
            )
        );
    }

    [Fact]
    public void The_readings_and_letters_keep_clear_of_the_sides_over_the_whole_dial()
    {
        using var lesson = Lesson.Open("inscribed-quadrilateral").EnterApp();
        var dial = lesson.Get<ArcSlider>("Slider");

        var crowded = new List<string>();
        foreach (var radii in new[] { "radii", "no radii" })
        {
            // Steps of 0.05f gather rounding error, so the bound lies a little above 1 to keep the
            // far end of the dial in the sweep.
            for (var share = 0f; share <= 1.001f; share += 0.05f)
            {
                dial.onValueChanged.Raise(share);
                var near = lesson.Wait(0.05f).CrowdedLabels("app", clearance: 0.05f);
                crowded.AddRange(near.Select(label => $"{radii} at {share:0.00}: {label}"));
            }
            // Switches the radii off after the first sweep, so the second runs without them.
            lesson.Click("RadiiBtn");
        }
        Assert.Empty(crowded);
    }

    [Fact]
    public void The_tip_on_letting_go_follows_the_radii_button()
    {
        using var lesson = Lesson.Open("inscribed-quadrilateral").EnterApp();

        lesson.Turn("Slider", -30).Wait(0.3f);
        Assert.Contains("half of 360°", lesson.Tip);
        Assert.NotEqual("50°", lesson.Get<Text3D>("app/t1_1").Text);

        Assert.False(lesson.Click("RadiiBtn").IsShown("app/aids"));
        lesson.Turn("Slider", -20).Wait(0.3f);
        Assert.Contains("However D moves", lesson.Tip);
        Assert.True(lesson.Click("RadiiBtn").IsShown("app/aids"));

        // This click hides the radii again, so that their return below is the work of Restart.
        lesson.Click("RadiiBtn").Click("Restart").Wait(1);
        Assert.True(lesson.IsShown("app/aids"));
        // Every tip is an answer and none ends the exercise: the App is one to explore.
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.False(lesson.IsWon);
        Assert.Equal("50°", lesson.Get<Text3D>("app/t1_1").Text);
    }
}
