/*
 * Plays the fertiliser matching exercise as a learner would, by tapping cards by name, and reads
 * back which nodes are shown and which sounds were made. Tests start from Open, which enters the
 * exercise and lets 0.6 seconds pass before the first tap. They follow a pair from its judgement
 * through the wait that blocks further taps to the final panel, and check what leaving midway
 * cancels and that the shown crops keep clear of the cards.
 */
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalFertilisersTests
{
    private const string Id = "chemical-fertilisers";

    [Theory]
    [InlineData("a1 b2", "a1b2")]
    [InlineData("b2 a1", "a1b2")]
    [InlineData("a3 b1", "a3b1")]
    [InlineData("a1 a2", "")]
    [InlineData("b1 b3", "")]
    [InlineData("a1 b1", "")]
    public void A_pair_is_right_when_both_its_names_are_those_of_a_row(string taps, string result)
    {
        using var lesson = Open().ClickWhenOffered(taps.Split(' ')).Wait(0.5f);

        Assert.Equal(result, lesson.ShownOf("a1b2", "a2b3", "a3b1"));
        // The names are two characters long with one space between, so "b2 a1" splits into "b2"
        // and "a1".
        var (first, second) = (taps[..2], taps[3..]);
        Assert.Equal(result == "", lesson.IsShown($"items/{first}") && lesson.IsShown($"items/{second}"));
        Assert.Equal(
            result == "" ? (0, 1) : (1, 0),
            (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length)
        );
    }

    [Fact]
    public void A_second_tap_on_the_chosen_card_lets_it_go_without_a_judgement()
    {
        using var lesson = Open().ClickWhenOffered("a2", "a2").Wait(0.3f);

        Assert.Equal((false, 0), (lesson.IsOutlined("a2"), lesson.Sounds.Of("Error").Length));
        // Letting a card go leaves it free to be chosen again, so this a2 starts a fresh pair.
        lesson.ClickWhenOffered("a2", "b3").Wait(0.3f);
        Assert.True(lesson.IsShown("a2b3"));
    }

    [Fact]
    public void Taps_wait_out_each_result_and_the_panel_opens_nine_seconds_after_the_third_pair()
    {
        using var lesson = Open().ClickWhenOffered("a1", "b2").Wait(0.3f);
        Assert.False(lesson.CanClick("a2"));
        // The crop is gone 9.3 seconds after the second tap, which is when the next cards can be
        // tapped.
        Assert.False(lesson.Wait(9).IsShown("a1b2"));

        lesson.ClickWhenOffered("b3", "a2").Wait(9.3f).ClickWhenOffered("a3", "b1");
        // The two checks fall 8.5 and 9.3 seconds after the third pair, either side of the
        // nine-second wait.
        Assert.False(lesson.Wait(8.5f).IsShown("ShowPanel"));
        Assert.True(lesson.Wait(0.8f).IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_in_a_wait_keeps_the_panel_away_and_the_next_run_restores_every_card()
    {
        using var lesson = Open().ClickWhenOffered("a1", "b2", "a2", "b3").Wait(0.3f);
        // Ten seconds outlast the wait, so a step still pending after the page was left would have
        // shown itself by now.
        lesson.Back().Wait(10);
        Assert.Equal("anim7", lesson.ShownOf("anim7", "app", "ShowPanel"));

        lesson.EnterApp().Wait(0.6f);
        Assert.True(lesson.IsShown("items/a1") && lesson.IsShown("items/b2") && lesson.CanClick("a1"));
        Assert.Equal("hint", lesson.ShownOf("hint", "a1b2"));
    }

    /// <summary>Each pair's crop, with its name, stands beside the board's cards, not in front of them.</summary>
    [Theory]
    [InlineData("a1", "b2", "a1b2")]
    [InlineData("a2", "b3", "a2b3")]
    [InlineData("a3", "b1", "a3b1")]
    public void A_paired_crop_stands_clear_of_the_board(string fertiliser, string effect, string crop)
    {
        using var lesson = Open().ClickWhenOffered(fertiliser, effect).Wait(0.5f);

        // Hidden cards are measured too, since the pair just made may already be off the board and
        // its edge must not shrink with them.
        var cards = lesson.Node("app/items").AllBelow<View>(activeOnly: false).Max(view => view.WorldBounds.Max.X);
        var plant = lesson
            .Node($"app/{crop}")
            .AllBelow<View>(activeOnly: true)
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));
        Assert.True(plant.Min.X > cards, $"the crop reaches {plant.Min.X}, the cards {cards}");
    }

    private static Lesson Open() => Lesson.Open(Id).EnterApp().Wait(0.6f);
}
