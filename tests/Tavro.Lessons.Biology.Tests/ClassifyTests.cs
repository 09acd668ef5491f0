/*
 * Plays the exercises in which the features of an animal group are picked from a set of choices.
 * Whether a choice is right follows from its name alone, through ClassifyController.IsRight. Right
 * choices vanish and are gathered in Picked, and the last one shows the closing text and wins. The
 * final test looks at the places of the choices, which are dealt out anew at each start.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class ClassifyTests
{
    private static readonly string[] Birds = ["right-feathers", "right-wings", "right-beak", "right-sacs"];

    /// <summary>
    /// Any small t counts, wherever it stands: "right-wings" passes by the end of "right", while
    /// "WRONG-FEATHERS" and "Tail" have only a capital. A wrong choice in a scene must therefore
    /// have no small t in its name, as "wrong-feathers" would pass.
    /// </summary>
    [Theory]
    [InlineData("right-wings", true)]
    [InlineData("t", true)]
    [InlineData("wrong-fur", false)]
    [InlineData("WRONG-FEATHERS", false)]
    [InlineData("Tail", false)]
    public void A_choice_is_right_when_its_name_holds_a_small_t(string name, bool right) =>
        Assert.Equal(right, ClassifyController.IsRight(name));

    [Fact]
    public void The_fourth_feature_of_birds_closes_the_exercise()
    {
        using var lesson = Lesson.Open("features-of-birds").EnterApp();
        var birds = lesson.Get<ClassifyController>("Character");
        Assert.True(lesson.IsShown("board/hint"));

        var scale = lesson.Node("choices/wrong-gills").LocalScale;
        // The second click comes only 0.1 s after the first. The choice must still end at the
        // scale read above, so repeated wrong clicks may not add up.
        lesson.Click("choices/wrong-gills").Wait(0.1f).Click("choices/wrong-gills").Wait(0.5f);
        Assert.Equal(scale, lesson.Node("choices/wrong-gills").LocalScale);
        Assert.StartsWith("That is not", lesson.Tip);
        Assert.False(lesson.IsShown("board/hint"));
        Assert.Empty(birds.Picked);

        // Takes all but the last feature, so that the closing can be checked both before and after
        // the fourth.
        foreach (var feature in Birds[..^1])
        {
            lesson.Click($"choices/{feature}").Wait(0.3f);
            Assert.False(lesson.IsShown($"choices/{feature}"));
            Assert.Equal("Yes, every bird has that.", lesson.Tip);
        }
        Assert.False(lesson.IsShown("board/closing"));
        Assert.False(lesson.IsWon);

        lesson.Click($"choices/{Birds[^1]}").Wait(0.3f);
        Assert.True(lesson.IsShown("board/closing"));
        Assert.False(lesson.IsShown("choices/wrong-fur"));
        Assert.Equal("", lesson.Tip);
        Assert.StartsWith("Birds have feathers", lesson.Caption);
        Assert.True(lesson.IsWon);
        Assert.Equal(4, birds.Picked.Count);
    }

    [Theory]
    [InlineData("mammals", "right-hair right-live-young right-milk right-teeth right-warm", "wrong-beak")]
    [InlineData("features-of-reptiles", "right-scales right-lungs right-eggs right-land right-cold", "wrong-gills")]
    [InlineData(
        "features-of-molluscs",
        "right-soft right-mantle right-shell right-foot right-unsegmented right-spineless",
        "wrong-backbone"
    )]
    public void The_last_feature_closes_the_exercise_and_a_wrong_one_changes_nothing(
        string id,
        string key,
        string wrong
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var features = key.Split(' ');
        foreach (var feature in features[..^1])
            lesson.Click($"choices/{feature}").Wait(0.3f);
        // The wrong choice falls just before the last feature, where a miscount would close the
        // exercise too early. For mammals, with five features, Picked must still hold 4.
        lesson.Click($"choices/{wrong}").Wait(0.5f);
        Assert.Equal(
            (features.Length - 1, false),
            (lesson.Get<ClassifyController>("Character").Picked.Count, lesson.IsWon)
        );
        lesson.Click($"choices/{features[^1]}").Wait(0.3f);
        Assert.True(lesson.IsShown("board/closing"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_choices_take_a_new_order_of_their_own_places_at_each_start()
    {
        // A fixed seed lets the shuffles repeat from one run to the next.
        using var lesson = Lesson.Open("features-of-birds", seed: 5).EnterApp();
        var names = lesson.Node("choices").Children.ToArray().Select(choice => choice.Name).ToArray();
        // Reads the places afresh at each call, in the fixed order of names, so a shuffle shows as
        // a changed sequence.
        Vector3[] Places() => [.. names.Select(name => lesson.Node($"choices/{name}").LocalPosition)];
        var spots = Places().OrderBy(at => (at.Y, at.X)).ToArray();

        HashSet<string> orders = [];
        for (var start = 0; start < 5; start++)
        {
            lesson.Click("RefreshBtn").Wait(0.5f);
            // Sorted by Y and then X, the places must equal the first ones: choices may swap
            // places, but none may move to a new spot or share one.
            Assert.Equal(spots, Places().OrderBy(at => (at.Y, at.X)));
            orders.Add(string.Join(" ", Places()));
        }
        // A shuffle may repeat an order by chance, so two different orders in five starts are
        // enough.
        Assert.True(orders.Count > 1);
    }
}
