/*
 * Drives the ball app, where a toggle brings in the radii, the diameters or the section, plays its
 * demonstration and ends with a tip. The controls are hidden while this runs. Switching to another
 * feature first takes the present one back, so those waits are longer, and the win counts the
 * features seen over time, not those on together.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The ball's three features, switched on one at a time.</summary>
public class BallFeatureTests
{
    [Theory]
    [InlineData("toggle1", "radii", "Every point of the sphere is one radius")]
    [InlineData("toggle2", "diameters", "Every point of the sphere is one radius")]
    [InlineData("toggle3", "section", "Every plane cuts the ball in a circle")]
    public void A_feature_comes_in_is_shown_and_ends_with_its_tip(string toggle, string feature, string tip)
    {
        using var lesson = Lesson.Open("structure-of-the-ball-i").EnterApp();

        lesson.Click(toggle).Wait(0.2f);

        Assert.True(lesson.IsShown($"app/{feature}"));
        Assert.False(lesson.IsShown("toggle1"));
        // These two waits bracket the tip: still empty 6.6 seconds after the click, and there by
        // 7.0.
        Assert.Equal("", lesson.Wait(6.4f).Tip);
        Assert.StartsWith(tip, lesson.Wait(0.4f).Tip);
        Assert.True(lesson.IsShown("toggle1"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Switching_from_one_feature_to_another_takes_the_first_back_before_the_second_comes_in()
    {
        using var lesson = Lesson.Open("structure-of-the-ball-i").EnterApp();
        lesson.Click("toggle3").Wait(7).Settle();
        lesson.Clips.Clear();

        // Longer than the 7 seconds a feature needs when none is on, since feature 3 must be taken
        // back before feature 1 comes in.
        lesson.Click("toggle1").Wait(9.5f);

        Assert.Equal(["s3", "f1", "z1"], lesson.Clips.Names.Where(name => name != "idle"));
        var controller = lesson.Get<BallStructuralFeaturesIController>("Character");
        Assert.Equal([true, false, false], controller.Flags);
        Assert.StartsWith("Every point of the sphere is one radius", lesson.Tip);
    }

    [Theory]
    [InlineData("toggle1", "radii")]
    [InlineData("toggle2", "diameters")]
    public void A_feature_is_whole_when_its_demonstration_starts_and_gone_when_taken_back(string toggle, string feature)
    {
        using var lesson = Lesson.Open("structure-of-the-ball-i").EnterApp();

        lesson.Click(toggle).Wait(2.6f);

        Assert.Equal(1, lesson.Node($"app/{feature}").LocalScale.X, 0.01f);
        lesson.Wait(7).Settle();
        lesson.Click(toggle == "toggle1" ? "toggle2" : "toggle1").Wait(2.6f);
        // A feature taken back is shrunk to a hundredth, not to zero; with the tolerance, a scale
        // from 0 to 0.02 passes.
        Assert.Equal(0.01f, lesson.Node($"app/{feature}").LocalScale.X, 0.01f);
    }

    [Fact]
    public void Switching_a_feature_off_takes_it_back_and_brings_the_controls_after_a_while()
    {
        using var lesson = Lesson.Open("structure-of-the-ball-i").EnterApp();
        lesson.Click("toggle2").Wait(7).Settle();

        lesson.Click("toggle2").Wait(0.3f);

        Assert.False(lesson.IsShown("toggle1"));
        Assert.True(lesson.Wait(2.5f).IsShown("toggle1"));
        Assert.Equal("", lesson.Tip);
    }

    [Fact]
    public void All_three_features_win()
    {
        using var lesson = Lesson.Open("structure-of-the-ball-i").EnterApp();
        foreach (var toggle in new[] { "toggle1", "toggle2", "toggle3" })
        {
            // Checked before each click, so neither one nor two features may win; the 12 seconds
            // leave room for the take-back as well as the demonstration.
            Assert.False(lesson.IsWon);
            lesson.Click(toggle).Wait(12).Settle();
        }

        Assert.True(lesson.IsWon);
    }
}
