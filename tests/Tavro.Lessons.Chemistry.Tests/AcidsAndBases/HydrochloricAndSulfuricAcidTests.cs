/*
 * Checks the matching exercise on two acids, where two clicks make a pair, and the name plates of
 * the Concept steps. Open brings a lesson to the cards, a test clicks pairs written as "acid card"
 * strings, and the result is read from the drawn lines, the Correct and Error sounds and the
 * materials that Looks collects.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class HydrochloricAndSulfuricAcidTests
{
    private const string Id = "hydrochloric-and-sulfuric-acid";

    /// <summary>
    /// Seven pairs belong to a and five to b. The order matters at the end: the twelfth test plays
    /// all but the last entry and then clicks c4 and b itself.
    /// </summary>
    private static readonly string[] Pairs =
    [
        "a c3",
        "a c6",
        "a c8",
        "a c9",
        "a e",
        "a f",
        "a c1",
        "b c7",
        "b c5",
        "b c2",
        "b d",
        "c4 b",
    ];

    /// <summary>
    /// The order of the two clicks makes no difference, while a card of the other acid, two acids
    /// or two cards each count as one error.
    /// </summary>
    [Theory]
    [InlineData("a c3", "ac3", true)]
    [InlineData("c3 a", "ac3", true)]
    [InlineData("b c3", "", false)]
    [InlineData("a b", "", false)]
    [InlineData("c1 c4", "", false)]
    public void A_pair_counts_by_its_line(string clicks, string line, bool right)
    {
        using var lesson = Open().ClickWhenOffered(clicks.Split(' ')).Wait(0.5f);

        Assert.Equal(line, lesson.ShownOf("ac3", "bc3"));
        Assert.Equal(right ? (1, 0) : (0, 1), (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length));
    }

    /// <summary>
    /// c1 and c4 each fit either acid, but one acid cannot have both: once a has c1, it is refused
    /// c4, which b may still take.
    /// </summary>
    [Theory]
    [InlineData("a c1", "a c4", "b c4")]
    [InlineData("a c4", "a c1", "b c1")]
    [InlineData("b c1", "b c4", "a c4")]
    public void A_card_true_of_both_rules_out_the_other_for_the_same_acid(string first, string refused, string taken)
    {
        using var lesson = Open().ClickWhenOffered(first.Split(' ')).Wait(0.3f);

        lesson.ClickWhenOffered(refused.Split(' ')).Wait(0.3f);
        Assert.Single(lesson.Sounds.Of("Error"));
        lesson.ClickWhenOffered(taken.Split(' ')).Wait(0.3f);
        // The first and the last pair give the two Correct sounds; the refused one adds none.
        Assert.Equal(2, lesson.Sounds.Of("Correct").Length);
    }

    [Fact]
    public void The_acids_stay_open_until_the_twelfth_pair_which_opens_the_result_at_once()
    {
        using var lesson = Open();
        foreach (var pair in Pairs[..^1])
            lesson.ClickWhenOffered(pair.Split(' '));
        Assert.Equal((true, true, false), (lesson.CanClick("a"), lesson.CanClick("b"), lesson.CanClick("c3")));
        // Looks sorts the names, so the expected lists are alphabetical. c3 has been paired by now
        // and c4 has not, hence the different materials.
        Assert.Equal(["hei", "lv"], Looks(lesson, "c3"));
        Assert.Equal(["bai", "lan"], Looks(lesson, "c4"));
        Assert.False(lesson.Wait(0.3f).IsShown("ShowPanel"));

        lesson.ClickWhenOffered("c4", "b").Wait(0.5f);
        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.False(lesson.CanClick("a"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>Every plate of a Concept step leads to what it names: a name over empty space names nothing.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 4)]
    public void Each_plate_of_a_concept_step_has_its_leader(int step, int plates)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();
        // Step 0 is shown under anim2, step 4 under anim6. A plate is found from its active text,
        // whose parent counts only if it has a "plate" child.
        var named = lesson
            .Node($"anim{step + 2}")
            .AllBelow<Text3D>(activeOnly: true)
            .Select(text => text.Node.Parent!)
            .Where(plate => plate.Child("plate") is not null)
            .ToArray();

        Assert.Equal(plates, named.Length);
        Assert.All(named, plate => Assert.NotNull(plate.Child("leader")));
    }

    private static Lesson Open() => Lesson.Open(Id).EnterApp().Wait(0.6f);

    private static string[] Looks(Lesson lesson, string card) =>
        [
            .. lesson
                .Node($"items/{card}")
                .AllBelow<View>()
                .Select(view => view.Material.Name)
                .Where(name => name != "")
                .Order(),
        ];
}
