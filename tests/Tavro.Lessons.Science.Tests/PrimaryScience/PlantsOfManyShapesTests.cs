/*
 * Checks how three two-way cards choose one of eight plants. The theory covers all eight mixes
 * through PlantOf, and the lesson test taps the cards and reads which plant and which forms are
 * shown. Each tap flips one feature and leaves the other two, so every expected result depends on
 * the taps before it, until the App is left and entered again.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class PlantsOfManyShapesTests
{
    /// <summary>
    /// The number in each name is the one PlantOf returns.
    /// </summary>
    private static readonly string[] Plants = [.. Enumerable.Range(0, 8).Select(i => $"plant{i}")];
    private static readonly string[] Forms =
    [
        "has-flowers",
        "no-flowers",
        "woody-stem",
        "soft-stem",
        "broad-leaves",
        "narrow-leaves",
    ];

    [Theory]
    [InlineData(true, true, true, 0)]
    [InlineData(false, true, true, 1)]
    [InlineData(false, false, true, 2)]
    [InlineData(false, true, false, 3)]
    [InlineData(false, false, false, 4)]
    [InlineData(true, false, true, 5)]
    [InlineData(true, false, false, 6)]
    [InlineData(true, true, false, 7)]
    public void Each_mix_of_the_three_features_picks_its_own_plant(bool flowers, bool woody, bool broad, int plant) =>
        Assert.Equal(plant, xingsezhiwuCtrl.PlantOf(flowers, woody, broad));

    [Fact]
    public void Tapping_the_cards_switches_their_forms_and_the_plant_and_the_app_starts_again_from_the_apple_tree()
    {
        using var lesson = Lesson.Open("plants-of-many-shapes").EnterApp().Settle();
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal(("plant0", "has-flowers woody-stem broad-leaves"), Shown(lesson));

        lesson.Click("card0").Wait(0.1f);
        Assert.Equal(("plant1", "no-flowers woody-stem broad-leaves"), Shown(lesson));
        Assert.Equal("Ginkgo", lesson.TextOf("plant1"));
        lesson.Click("card1").Wait(0.1f);
        Assert.Equal(("plant2", "no-flowers soft-stem broad-leaves"), Shown(lesson));
        // From plant 2, card2 makes the leaves narrow (plant 4) and card0 brings the flowers back
        // (plant 6). Only the end of the two taps is checked.
        lesson.Click("card2").Wait(0.1f).Click("card0").Wait(0.1f);
        Assert.Equal(("plant6", "has-flowers soft-stem narrow-leaves"), Shown(lesson));
        Assert.Equal("Hyacinth", lesson.TextOf("plant6"));

        lesson.Click("ConceptBtn").Wait(1).EnterApp().Settle();
        Assert.Equal(("plant0", "has-flowers woody-stem broad-leaves"), Shown(lesson));
        // A single tap reaches plant 7 only if all three features were reset, not just the
        // picture.
        lesson.Click("card2").Wait(0.1f);
        Assert.Equal(("plant7", "has-flowers woody-stem narrow-leaves"), Shown(lesson));
    }

    private static (string, string) Shown(Lesson lesson) => (lesson.ShownOf(Plants), lesson.ShownOf(Forms));
}
