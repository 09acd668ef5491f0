/*
 * Runs one set of checks over several lessons that share the same exercise: cards are clicked two
 * at a time and a line joins each right pair. The lessons differ only in their id and in a key
 * string, which Solve turns into clicks. Other tests use the ecosystem lesson to pin down single
 * pairs, wrong pairs and shakes cut short, and two lessons with a closing clip to check that a new
 * visit starts clean. Cards are found under items by name, so the keys must match the scene's
 * names exactly.
 */
namespace Tavro.Lessons.Biology.Tests;

public class LinkLessonTests
{
    private const string Ecosystem = "parts-of-an-ecosystem";
    private const string Behaviour = "innate-and-learned-behaviour";
    /// <summary>
    /// Groups are parted by spaces, and within a group the card before the colon pairs with each
    /// card after it. The group's name is itself the name of a card to click.
    /// </summary>
    private const string BehaviourKey = "innate:spider,bee,turtle,nest learned:parrot,dog,maze,chimp";
    private const string VariationKey = "genes:peas,albino,eyes surroundings:stunted,muscle";

    [Theory]
    [InlineData("protecting-biodiversity", "home:panda,crane,coral moved:seeds,zoo law:ban,closed")]
    [InlineData(
        "threats-to-biodiversity",
        "habitat:stumps,city overuse:net,elephant pollution:factory,litter invasion:hyacinth,rabbit"
    )]
    [InlineData(Ecosystem, "lifeless:sun producer:grass,tree consumer:rabbit,fox decomposer:mushroom")]
    [InlineData("variation", VariationKey)]
    [InlineData("the-neuron", "dendrites:A body:B axon:C endings:D")]
    [InlineData(
        "nutrients-in-food",
        "carbohydrate:rice,bread fat:oil,butter protein:egg,fish vitamin:orange,carrot mineral:salt,milk"
    )]
    [InlineData(Behaviour, BehaviourKey)]
    [InlineData("how-animals-learn", "innate:spider,turtle,bee trial:maze,chick,dog imitation:parrot,songbird,chimp")]
    public void The_right_pairs_and_no_others_finish_the_lesson(string id, string key)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var items = lesson.Node("app/items").Children.ToArray().Select(item => item.Name).ToArray();
        // A line is named after the two cards it joins, such as grass+producer. The names are
        // matched as case-sensitive substrings, so a card whose name also occurs inside an
        // unrelated line's name would push the count past two and fail here.
        foreach (var line in lesson.Node("app/lines").Children)
            Assert.Equal(2, items.Count(line.Name.Contains));

        Assert.False(lesson.IsWon);
        Solve(lesson, key);

        Assert.StartsWith("All ", lesson.Tip);
        // Once everything is joined, no card takes a click any more.
        Assert.DoesNotContain(items, item => lesson.CanClick($"items/{item}"));
        // The win is checked after 6 seconds, by which time the closing tip has gone as well.
        Assert.True(lesson.Wait(6).IsWon);
        Assert.Equal("", lesson.Tip);
    }

    /// <summary>
    /// The order within a pair does not matter. Clicking a joined pair again takes its line away,
    /// and clicking one card twice only lets go of it. In "grass consumer producer" the wrong pair
    /// uses up grass, so the third click finds no partner and joins nothing.
    /// </summary>
    [Theory]
    [InlineData("grass producer", true, "Right")]
    [InlineData("producer grass", true, "Right")]
    [InlineData("grass producer producer grass", false, "")]
    [InlineData("grass grass", false, "")]
    [InlineData("grass consumer", false, "Not that pair")]
    [InlineData("grass consumer producer", false, "Not that pair")]
    public void A_pair_is_judged_at_its_second_click(string clicks, bool linked, string tip)
    {
        using var lesson = Lesson.Open(Ecosystem).EnterApp();

        foreach (var item in clicks.Split(' '))
            lesson.Click($"items/{item}");
        lesson.Wait(1);

        // Only the first sentence of the tip is compared. An empty tip splits into one empty
        // string, which matches the cases that expect no verdict.
        Assert.Equal((linked, tip), (lesson.IsShown("grass+producer"), lesson.Tip.Split('.')[0]));
        Assert.Equal(
            (tip == "Not that pair", tip == "Right"),
            (lesson.IsShown("ErrorImg"), lesson.IsShown("CorrectImg"))
        );
        Assert.False(lesson.IsShown("app/hint") || lesson.IsOutlined("items/grass"));
    }

    [Theory]
    [InlineData("protecting-biodiversity", "panda home")]
    [InlineData("threats-to-biodiversity", "net overuse")]
    [InlineData(Ecosystem, "sun lifeless")]
    [InlineData("variation", "peas genes")]
    [InlineData("the-neuron", "A dendrites")]
    [InlineData("nutrients-in-food", "rice carbohydrate")]
    [InlineData(Behaviour, "spider innate")]
    [InlineData("how-animals-learn", "spider innate")]
    public void A_tip_leaves_the_whole_exercise_in_sight(string id, string pair)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        foreach (var item in pair.Split(' '))
            lesson.Click($"items/{item}");
        lesson.Wait(1);

        Assert.StartsWith("Right", lesson.Tip);
        // The tip is still open at this point, so this looks at the exercise with the tip lying
        // over the scene.
        Assert.Empty(TipSight.Covered(lesson, "app"));
    }

    [Fact]
    public void A_shake_cut_short_leaves_its_card_in_shape()
    {
        using var lesson = Lesson.Open(Ecosystem).EnterApp();

        // A wrong pair makes both cards shake by changing their scale, and 0.05 seconds later the
        // fox is caught in the middle of it.
        lesson.Click("items/fox").Click("items/producer").Wait(0.05f);
        Assert.NotEqual(Vector3.One, lesson.Node("items/fox").LocalScale);
        // A second wrong pair comes while the first shake is running, and the App is left before
        // either can end. A shake that took the scale of that moment as its resting size would
        // leave the cards misshapen.
        lesson.Click("items/fox").Click("items/producer").Click("ConceptBtn").EnterApp();

        Assert.Equal(Vector3.One, lesson.Node("items/fox").LocalScale);
        Assert.Equal(Vector3.One, lesson.Node("items/producer").LocalScale);
    }

    [Theory]
    [InlineData("variation", VariationKey, "Can the difference")]
    [InlineData(Behaviour, BehaviourKey, "comes from the genes")]
    public void The_closing_clip_plays_and_a_new_visit_starts_afresh(string id, string key, string caption)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        Solve(lesson, key);
        Assert.True(lesson.IsShown("cause1"));
        Assert.Contains(caption, lesson.Caption);

        // Leaves with the clip's picture still up. On return the hint must be back in its place
        // and every line hidden, and the exercise must be solvable once more.
        lesson.EnterConcept().EnterApp();
        Assert.Equal("app/hint", lesson.ShownOf("cause1", "app/hint"));
        Assert.DoesNotContain(lesson.Node("app/lines").Children.ToArray(), line => line.SceneObject.Active);
        Assert.StartsWith("All ", Solve(lesson, key).Tip);
    }

    private static Lesson Solve(Lesson lesson, string key)
    {
        // For "genes:peas,albino" this clicks peas, genes, albino, genes. The group card is
        // clicked anew for each item because a pair is finished at its second click.
        foreach (var group in key.Split(' ').Select(group => group.Split(':')))
        foreach (var item in group[1].Split(','))
            lesson.Click($"items/{item}").Click($"items/{group[0]}");
        return lesson.Wait(1);
    }
}
