/*
 * Cuts the pyramid S-ABCD through a chosen side edge and its height, and checks the section, its
 * tip and the win. The pad moves an outline over four edges, and Confirm shows the section, with
 * the tip following about six seconds later. Opposite edges share a section, so two confirmations
 * are enough to win if they use edges from different pairs.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The plane through a side edge of the pyramid S-ABCD and its height.</summary>
public class PyramidSectionTests
{
    /// <summary>
    /// Edges two steps apart lie in the same diagonal plane: SA and SC both cut SAC, yet each has
    /// its own tip.
    /// </summary>
    [Theory]
    [InlineData(0, "sectionSAC", "The plane through SA")]
    [InlineData(1, "sectionSBD", "The plane through SB")]
    [InlineData(2, "sectionSAC", "The plane through SC")]
    [InlineData(3, "sectionSBD", "The plane through SD")]
    public void A_side_edge_and_the_height_cut_a_diagonal_section(int steps, string section, string tip)
    {
        using var lesson = Lesson.Open("structure-of-the-pyramid-ii").EnterApp();
        for (var i = 0; i < steps; i++)
            lesson.Click("Add");

        lesson.Click("Confirm").Wait(1);

        Assert.True(lesson.IsShown($"app/{section}"));
        Assert.False(lesson.IsShown("Pad"));
        // The two reads bracket the tip: nothing at 5.8 seconds after the confirmation, the text
        // at 6.2.
        Assert.Equal("", lesson.Wait(4.8f).Tip);
        Assert.StartsWith(tip, lesson.Wait(0.4f).Tip);
        lesson.Wait(6).Settle();
        Assert.True(lesson.IsShown("Pad"));
        Assert.False(lesson.IsShown($"app/{section}"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Both_sections_win_and_the_outline_wraps_round()
    {
        using var lesson = Lesson.Open("structure-of-the-pyramid-ii").EnterApp();
        var controller = lesson.Get<PyramidStructuralFeaturesIIController>("Character");

        lesson.Click("Sub");
        Assert.Equal(3, controller._Index);
        Assert.True(controller.xianE[3]!.Enabled && !controller.xianE[0]!.Enabled);
        // Index 3 cuts SBD. Thirteen seconds let the pad come back before it is used again.
        lesson.Click("Confirm").Wait(13).Settle();
        Assert.False(lesson.IsWon);
        // Three steps back go from 3 to 0, whose section is SAC, the one still missing. The win is
        // read at seven seconds, before the pad's return.
        lesson.Click("Sub").Click("Sub").Click("Sub").Click("Confirm").Wait(7);

        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_mid_cut_drops_the_tip_and_the_outlines()
    {
        using var lesson = Lesson.Open("structure-of-the-pyramid-ii").EnterApp();
        lesson.Click("Confirm").Wait(2);

        // Twelve seconds run well past the moment when the tip would have come.
        lesson.EnterConcept(7).Wait(12);

        var controller = lesson.Get<PyramidStructuralFeaturesIIController>("Character");
        Assert.Equal("", lesson.Tip);
        Assert.All(controller.xianE, outline => Assert.False(outline!.Enabled));
        Assert.True(lesson.EnterApp().IsOutlined("app/pyramid/edges/AS"));
    }
}
