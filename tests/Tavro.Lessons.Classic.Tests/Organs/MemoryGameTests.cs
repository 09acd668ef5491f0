/*
 * Plays the memory card lesson through its buttons and checks the win, the loss, the deal and how
 * mismatched pairs turn back. Most tests begin with Started, which opens the lesson, presses on to
 * the running game and hands out its GameManager. Dealt then reads the cards in the order they lie
 * on the table, and is called again after a replay to read the new deal. Cards are told apart by
 * ID, and two cards with the same ID make a pair.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class MemoryGameTests
{
    [Fact]
    public void Ten_pairs_found_in_time_win_and_stop_the_clock()
    {
        using var lesson = Started(out var game);
        var cards = Dealt(lesson, game);
        Assert.Equal(20, cards.Count);
        // The expected IDs are 0, 0, 1, 1 and so on up to 9, 9. The sorted cards must equal them,
        // while the cards as dealt must not, which shows that the deal is shuffled.
        var pairs = Enumerable.Range(0, 10).SelectMany(id => new[] { id, id }).ToArray();
        Assert.Equal(pairs, cards.Select(card => card.ID).Order());
        Assert.NotEqual(pairs, cards.Select(card => card.ID));

        foreach (var pair in cards.GroupBy(card => card.ID))
        {
            // Ten pairs at 0.6 seconds each take about six seconds, well inside the minute.
            lesson.Click(pair.First().Node).Click(pair.Last().Node).Wait(0.6f);
            Assert.Equal(game.SuccessSprites[pair.Key], pair.First().showImg?.Sprite);
        }

        // The time is read just after the last pair, so finding the same text three seconds later
        // proves that the clock has stopped.
        var time = lesson.TextOf("timeText");
        lesson.Wait(3);
        Assert.Equal(
            (true, true, false),
            (lesson.Steps!.IsWon, lesson.IsShown("victoryImg"), lesson.IsShown("failImg"))
        );
        Assert.Equal((time, "10/10"), (lesson.TextOf("timeText"), lesson.TextOf("scoreText")));
    }

    [Fact]
    public void The_minute_running_out_loses_and_a_replay_deals_afresh()
    {
        using var lesson = Started(out var game);
        var cards = Dealt(lesson, game);

        // Half a second is left here and the label still says "1s", so the rest is rounded up; the
        // next 0.6 seconds carry it past sixty.
        lesson.Wait(59.5f);
        Assert.Equal(("1s", false), (lesson.TextOf("timeText"), lesson.IsShown("dialog")));
        lesson.Wait(0.6f);
        Assert.Equal(
            ("0s", true, false),
            (lesson.TextOf("timeText"), lesson.IsShown("failImg"), lesson.IsShown("victoryImg"))
        );

        // Once the game is lost, a click must leave the card on its back.
        lesson.Click(cards[0].Node);
        Assert.Equal(game.BackSprite, cards[0].showImg?.Sprite);

        lesson.Click("AgainBtn").Wait(0.1f);
        Assert.Equal(
            ("60s", "0/10", false),
            (lesson.TextOf("timeText"), lesson.TextOf("scoreText"), lesson.IsShown("dialog"))
        );
        Assert.All(Dealt(lesson, game), card => Assert.Equal(game.BackSprite, card.showImg?.Sprite));
    }

    [Fact]
    public void A_pair_found_as_the_time_runs_out_does_not_bring_the_game_back()
    {
        using var lesson = Started(out var game);
        var cards = Dealt(lesson, game);
        var pair = cards.Where(card => card.ID == 0).ToArray();

        // With "1s" just shown, waiting 0.75 leaves about a quarter of a second: the pair is
        // clicked in time, but the clock runs out during the wait that follows.
        lesson.WaitUntil(() => lesson.TextOf("timeText") == "1s").Wait(0.75f);
        lesson.Click(pair[0].Node).Click(pair[1].Node).Wait(1);

        Assert.Equal((true, false, 0), (lesson.IsShown("failImg"), game.canPlayerClick, game.curCardCouples));
        var other = cards.First(card => card.ID == 1);
        lesson.Click(other.Node);
        Assert.Equal(game.BackSprite, other.showImg?.Sprite);
    }

    [Fact]
    public void The_deal_is_random_and_the_same_again_for_the_same_seed()
    {
        int[] Deal(int seed)
        {
            var lesson = Lesson.Open("the-brain", seed);
            lesson.WaitUntil(() => lesson.CanClick("gameBtn")).Click("gameBtn").Click("StartBtn");
            // The IDs are copied to an array before the lesson is disposed.
            using (lesson)
                return [.. Dealt(lesson, lesson.Get<GameManager>("gamePanel")).Select(card => card.ID)];
        }

        Assert.Equal(Deal(1), Deal(1));
        Assert.NotEqual(Deal(1), Deal(2));
    }

    [Fact]
    public void A_third_card_turns_a_mismatched_pair_back()
    {
        using var lesson = Started(out var game);
        var cards = Dealt(lesson, game);
        var first = cards.First(card => card.ID == 0);
        var second = cards.First(card => card.ID == 1);
        var third = cards.First(card => card.ID == 2);

        lesson.Click(first.Node).Click(second.Node).Wait(1);
        Assert.Equal((game.FrontSprites[0], game.FrontSprites[1]), (first.showImg?.Sprite, second.showImg?.Sprite));
        Assert.False(first.cardBtn!.Interactable);

        // The mismatched pair stays face up until this click, which turns both back and leaves the
        // third card alone in FaceCards.
        lesson.Click(third.Node);
        Assert.Equal((game.BackSprite, game.BackSprite), (first.showImg?.Sprite, second.showImg?.Sprite));
        Assert.Equal([third], game.FaceCards);
    }

    private static Lesson Started(out GameManager game)
    {
        var lesson = BrainTests.Opened().Click("gameBtn").Click("StartBtn");
        game = lesson.Get<GameManager>("gamePanel");
        return lesson;
    }

    /// <summary>The cards in the order of the deal.</summary>
    private static List<Card> Dealt(Lesson lesson, GameManager game) =>
        [.. game.CardsView!.Children.ToArray().Select(node => node.SceneObject.Get<Card>()!)];
}
