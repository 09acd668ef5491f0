/*
 * Sorts dealt animal cards onto the places of a chart, for the vertebrate and the invertebrate
 * lesson alike. The deck table says which animal a card shows and which place takes it, and Hand
 * compares that table with the cards on screen to learn what was dealt. As the deal is random,
 * tests either read the hand first or enter the App again until the card they need turns up. Node
 * names are built from the shared prefix and the names in the table.
 */
namespace Tavro.Lessons.Biology.Tests.Animals;

/// <summary>The lessons in which a random hand of animal cards is sorted into the groups of a chart.</summary>
public class CardSortingTests
{
    /// <summary>
    /// Stands before both place and animal names in the scene, but not before card names, which are
    /// used bare under Cards.
    /// </summary>
    private const string Prefix = "dongwukapian_";

    // Card, animal, and the place it belongs on.
    private static readonly Dictionary<string, (string Card, string Animal, string Place)[]> Decks = new()
    {
        ["vertebrates"] =
        [
            ("4", "yu", "yu"),
            ("5", "qingwa", "qingwa"),
            ("1_1", "she", "she"),
            ("1_2", "bianselong", "she"),
            ("1_3", "eyu", "she"),
            ("2_1", "niao", "niao"),
            ("2_2", "ying", "niao"),
            ("2_3", "tiane", "niao"),
            ("3_1", "xiang", "xiang"),
            ("3_2", "tu", "xiang"),
            ("3_3", "mao", "xiang"),
            ("3_4", "ma", "xiang"),
            ("3_5", "lang", "xiang"),
            ("3_6", "huli", "xiang"),
            ("3_7", "hu", "xiang"),
            ("3_8", "haitun", "xiang"),
        ],
        ["invertebrates"] =
        [
            ("4", "wochong", "wochong"),
            ("5", "huichong", "huichong"),
            ("6", "qiuyin", "qiuyin"),
            ("7", "shuizhi", "shuizhi"),
            ("1_1", "woniu", "woniu"),
            ("1_2", "beike", "woniu"),
            ("2_1", "haikui", "haikui"),
            ("2_2", "shuimu", "haikui"),
            ("3_1", "qingting", "qingting"),
            ("3_2", "mifeng", "qingting"),
            ("3_3", "pangxie", "qingting"),
            ("3_4", "zhizhu", "qingting"),
        ],
    };

    /// <summary>
    /// Returns the shown cards in table order, whatever order they lie in on screen. A card missing
    /// from the table would go unseen.
    /// </summary>
    private static string[] Hand(Lesson lesson, string id) =>
        [.. Decks[id].Where(card => lesson.IsShown($"Cards/{card.Card}")).Select(card => card.Card)];

    /// <summary>
    /// Single throws if a card is missing or listed twice, so card names must be unique within a
    /// deck.
    /// </summary>
    private static (string Card, string Animal, string Place) CardOf(string id, string card) =>
        Decks[id].Single(each => each.Card == card);

    /// <summary>Enters the App again until the hand holds that card.</summary>
    private static Lesson DealUntil(Lesson lesson, string card)
    {
        // The bound turns a card that never comes into a failure with its name instead of an
        // endless loop. A card already in the first hand costs no new deal.
        for (var pass = 0; !lesson.IsShown($"Cards/{card}"); pass++)
        {
            Assert.True(pass < 60, $"card {card} was never dealt");
            lesson.Click("AppBtn").WaitFor("OperatePanel");
        }
        return lesson;
    }

    /// <summary>
    /// The last three numbers are the sizes of the groups 3_, 2_ and 1_. With the fixed cards they
    /// add up to the whole deck: 2 + 8 + 3 + 3 = 16 for vertebrates and 4 + 4 + 2 + 2 = 12 for
    /// invertebrates.
    /// </summary>
    [Theory]
    [InlineData("vertebrates", 2, 8, 3, 3)]
    [InlineData("invertebrates", 4, 4, 2, 2)]
    public void Each_hand_holds_the_fixed_cards_and_one_card_of_each_dealt_group(
        string id,
        int fixedCards,
        int group3,
        int group2,
        int group1
    )
    {
        using var lesson = Lesson.Open(id).EnterApp().WaitFor("OperatePanel");
        var seen = new HashSet<string>();
        // A hand shows one variant of a group that may have eight, so many hands are needed before
        // all of them can have been seen.
        for (var pass = 0; pass < 40; pass++)
        {
            var hand = Hand(lesson, id);
            Assert.Equal(fixedCards + 3, hand.Length);
            // Fixed cards have plain numbers from 4 up and no underscore: 4 and 5 for vertebrates,
            // 4 to 7 for invertebrates. They must be in each hand, in that order, as Hand keeps
            // table order.
            Assert.Equal(Enumerable.Range(4, fixedCards).Select(n => $"{n}"), hand.Where(card => !card.Contains('_')));
            foreach (var group in new[] { "1_", "2_", "3_" })
                Assert.Single(hand, card => card.StartsWith(group));
            seen.UnionWith(hand);
            lesson.Click("AppBtn").WaitFor("OperatePanel");
        }
        // Every variant turns up, and none beyond the last: "3_1" to "3_8", and so on.
        Assert.Equal(fixedCards + group3 + group2 + group1, seen.Count);
        // Both sides are sorted the same way, so only the content counts. This names the cards
        // that differ, where the count above gives just a number.
        Assert.Equal(Decks[id].Select(card => card.Card).Order(), seen.Order());
    }

    [Theory]
    [InlineData("vertebrates", 1)]
    [InlineData("vertebrates", 7)]
    [InlineData("invertebrates", 1)]
    [InlineData("invertebrates", 5)]
    public void A_hand_sorted_card_by_card_wins_and_can_be_dealt_again(string id, int seed)
    {
        using var lesson = Lesson.Open(id, seed).EnterApp().WaitFor("OperatePanel");
        for (var round = 0; round < 2; round++)
        {
            Assert.True(lesson.IsShown("OperatePanel/hand"));
            // Read anew in each round, because the repeat button deals again and the cards may
            // differ.
            var hand = Hand(lesson, id);
            foreach (var card in hand)
            {
                Assert.False(lesson.IsWon || lesson.IsShown("repeatBtn"));
                // Place and animal differ for most cards: 3_2 goes to the xiang place but must
                // show tu there, so the seat path below needs both.
                var (_, animal, place) = CardOf(id, card);
                lesson.Drag($"Cards/{card}", $"places/{Prefix}{place}").Wait(0.6f);
                Assert.True(lesson.IsShown($"seats/{Prefix}{place}/{Prefix}{animal}"), $"{animal} on {place}");
                Assert.False(lesson.CanClick($"Cards/{card}") || lesson.IsShown("OperatePanel/hand"));
                // A place that has taken its card no longer wears its placeholder. The check after
                // the repeat expects it back on all places.
                Assert.False(Placeholders.Wears(lesson, $"places/{Prefix}{place}"));
            }
            Assert.True(lesson.IsWon);
            Assert.StartsWith("All sorted!", lesson.Tip);

            lesson.Click("repeatBtn");
            Assert.False(lesson.IsWon);
            // The new round is ready only when the panel is up and the closing tip has gone.
            lesson.WaitFor("OperatePanel").WaitUntil(() => lesson.Tip == "");
            // Several cards share a place, so the 16 vertebrate cards come down to five places and
            // the 12 invertebrate ones to seven.
            foreach (var place in Decks[id].Select(card => card.Place).Distinct())
                Assert.True(Placeholders.Wears(lesson, $"places/{Prefix}{place}"), place);
        }
    }

    [Theory]
    // The first and the last animal that a group takes besides its own, and an animal one group over.
    [InlineData("vertebrates", "1_2", "she", true)]
    [InlineData("vertebrates", "1_3", "she", true)]
    [InlineData("vertebrates", "1_3", "yu", false)]
    [InlineData("vertebrates", "2_2", "niao", true)]
    [InlineData("vertebrates", "2_3", "niao", true)]
    [InlineData("vertebrates", "2_3", "xiang", false)]
    [InlineData("vertebrates", "3_2", "xiang", true)]
    [InlineData("vertebrates", "3_8", "xiang", true)]
    [InlineData("vertebrates", "3_8", "yu", false)]
    [InlineData("vertebrates", "5", "she", false)]
    [InlineData("invertebrates", "3_2", "qingting", true)]
    [InlineData("invertebrates", "3_4", "qingting", true)]
    [InlineData("invertebrates", "3_4", "haikui", false)]
    [InlineData("invertebrates", "2_2", "haikui", true)]
    [InlineData("invertebrates", "2_2", "woniu", false)]
    [InlineData("invertebrates", "1_2", "woniu", true)]
    [InlineData("invertebrates", "1_2", "qiuyin", false)]
    [InlineData("invertebrates", "7", "qiuyin", false)]
    [InlineData("invertebrates", "5", "wochong", false)]
    public void A_group_takes_its_own_animals_and_no_others(string id, string card, string place, bool takes)
    {
        using var lesson = DealUntil(Lesson.Open(id).EnterApp().WaitFor("OperatePanel"), card);
        var animal = CardOf(id, card).Animal;

        lesson.Press($"Cards/{card}").MoveTo($"places/{Prefix}{place}").Wait(0.1f);
        // The outline answers while the card is still held, so it must agree with the verdict
        // before the release.
        Assert.Equal(takes, lesson.IsOutlined($"places/{Prefix}{place}"));
        lesson.Release().Wait(1);

        // A card taken shows its animal on the place; one refused goes back, and its animal with it.
        var shownAt = takes ? $"seats/{Prefix}{place}/{Prefix}{animal}" : $"drag/{Prefix}{animal}";
        Assert.Equal(takes, lesson.Node(shownAt).SceneObject.Active);
        Assert.Equal(!takes, lesson.CanClick($"Cards/{card}"));
        Assert.Equal(!takes, Placeholders.Wears(lesson, $"places/{Prefix}{place}"));
        // A hand has at least five cards, so one card taken is not yet a win.
        Assert.False(lesson.IsWon);
    }
}
