/*
 * Checks two slider apps: one unrolls three solids together, the other fills a cylinder with
 * water. In both, the place where the slider is let go chooses one of three tips, for the start,
 * the end or anywhere between, and reaching the end wins.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The surfaces of a cylinder, a cone and a frustum, unrolled on a slider.</summary>
public class CCTSurfaceTests
{
    /// <summary>
    /// Only the exact ends count as whole (0) or unrolled (1); 0.001 and 0.999 are already between
    /// (2), with no snapping to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.001f, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.999f, 2)]
    [InlineData(1, 1)]
    public void Letting_go_says_whether_the_surfaces_are_whole_unrolled_or_between(float progress, int tip) =>
        Assert.Equal(tip, CCTSuperficialAreaController.TipFor(progress));

    [Fact]
    public void The_slider_unrolls_all_three_and_letting_go_at_the_end_says_so()
    {
        using var lesson = Lesson.Open("surface-area-of-cylinder-cone-and-frustum").EnterApp();

        lesson.Slide("Slider", 0.5f).Wait(0.1f);
        Assert.All(["cyl", "con", "fru"], solid => Assert.Equal(0.5f, lesson.Get<Solid>($"app/{solid}").unfold, 0.01f));
        Assert.StartsWith("On the way", lesson.Tip);
        Assert.False(lesson.IsWon);

        lesson.Slide("Slider", 1).Wait(0.1f);
        Assert.All(["cyl", "con", "fru"], solid => Assert.Equal(1, lesson.Get<Solid>($"app/{solid}").unfold, 0.01f));
        Assert.StartsWith("Unrolled", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Slide("Slider", 0).Wait(0.1f);
        Assert.StartsWith("Rolled up", lesson.Tip);
    }
}

/// <summary>Cones of water poured into a cylinder with the same base and height.</summary>
public class CCTVolumeTests
{
    [Theory]
    [InlineData(0, "Empty", false)]
    [InlineData(0.5f, "On the way", false)]
    [InlineData(1, "Full", true)]
    public void Letting_go_says_how_far_the_cylinder_is_filled(float progress, string tip, bool full)
    {
        using var lesson = Lesson.Open("volume-of-cylinder-cone-and-frustum").EnterApp();
        // The case 0 goes by way of the middle, so it checks water running back out and not just
        // the slider's starting place.
        if (progress == 0)
            lesson.Slide("Slider", 0.5f);

        lesson.Slide("Slider", progress).Wait(0.1f);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(full, lesson.IsShown("app/poured2"));
        Assert.Equal(full, lesson.IsWon);
        // The water's height follows the slider but is expected to stop at 0.01, so it is never
        // flattened to nothing.
        Assert.Equal(System.Math.Max(progress, 0.01f), lesson.Node("app/water").LocalScale.Y, 0.02f);
    }
}
