/*
 * Plays the card-joining exercise of the iron lesson and looks at its laboratory step. A learner
 * clicks two cards to join them, and the tests check how a pair is judged, how a line is undone,
 * when the result comes and what leaving early does. The shared list of eight right pairs feeds
 * both the clicks and the check of how the lines cross.
 */
using Tavro.App;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class SmeltingOfIronTests
{
    private const string Id = "smelting-of-iron";

    /// <summary>
    /// Each b card belongs to two pairs, one with an a card and one with a c card. The undo test
    /// leaves out the last pair and clicks it by name later, so "b4 c2" must stay last.
    /// </summary>
    private static readonly string[] Pairs = ["a1 b2", "a2 b1", "a3 b4", "a4 b3", "b1 c4", "b2 c1", "b3 c3", "b4 c2"];

    /// <summary>
    /// The order of the clicks does not matter, as "b2 a1" shows the line a1b2 too. Pairs within a
    /// column or skipping one are wrong, while the same card clicked twice makes neither sound.
    /// </summary>
    [Theory]
    [InlineData("a1 b2", "a1b2", 1, 0)]
    [InlineData("b2 a1", "a1b2", 1, 0)]
    [InlineData("a1 b1", "", 0, 1)]
    [InlineData("a1 c1", "", 0, 1)]
    [InlineData("a1 a2", "", 0, 1)]
    [InlineData("a1 a1", "", 0, 0)]
    public void A_pair_is_judged_by_its_line(string clicks, string shown, int right, int wrong)
    {
        using var lesson = Open().ClickWhenOffered(clicks.Split(' ')).Wait(0.4f);

        Assert.Equal(shown, lesson.ShownOf("a1b2", "a1b1"));
        Assert.Equal((right, wrong), (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length));
    }

    [Fact]
    public void A_wrong_pair_rings_both_cards_red_for_a_moment_and_a_new_pick_shows_its_own_colour()
    {
        using var lesson = Open().ClickWhenOffered("a1", "b1").Wait(0.4f);
        OutlineHighlight Ring(string card) => lesson.Get<OutlineHighlight>(card);
        // Read from a2, which was not clicked, because a1 and b1 are already red at this point.
        var own = Ring("a2").Color;

        Assert.Equal((true, PickAndLink.WrongColor), (Ring("a1").IsShown, Ring("a1").Color));
        Assert.Equal((true, PickAndLink.WrongColor), (Ring("b1").IsShown, Ring("b1").Color));
        lesson.ClickWhenOffered("a1").Wait(0.1f);
        Assert.Equal((true, own), (Ring("a1").IsShown, Ring("a1").Color));
        // The end of the red moment must clear b1 but leave a1 ringed, since a1 has been picked
        // anew meanwhile.
        lesson.Wait(PickAndLink.WrongSeconds);
        Assert.Equal((false, own, true), (Ring("b1").IsShown, Ring("b1").Color, Ring("a1").IsShown));
    }

    [Fact]
    public void Joining_a_joined_pair_again_takes_its_line_away_and_the_eight_must_be_made_again()
    {
        using var lesson = Open();
        foreach (var pair in Pairs[..^1])
            lesson.ClickWhenOffered(pair.Split(' '));
        // Seven lines stand and this takes one away, leaving six. The next pair makes seven again,
        // so no result may come until a1 and b2 are rejoined.
        lesson.ClickWhenOffered("b2", "a1").Wait(0.3f);
        Assert.False(lesson.IsShown("a1b2"));

        lesson.ClickWhenOffered("b4", "c2").Wait(2);
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.StartsWith("Join each raw material", lesson.Caption);
        lesson.ClickWhenOffered("a1", "b2").Wait(1.2f);
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.StartsWith("All eight joined", lesson.Caption);
        Assert.True(lesson.Wait(0.6f).IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_in_the_wait_keeps_the_result_away_and_brings_the_desk_back()
    {
        using var lesson = Open();
        foreach (var pair in Pairs)
            lesson.ClickWhenOffered(pair.Split(' '));
        Assert.False(lesson.IsShown("desk"));

        // Waits longer than the 1.8 s within which the result comes in the test above, so a result
        // not called off would show.
        lesson.Back().Wait(2);
        Assert.Equal("anim7 desk", lesson.ShownOf("anim7", "app", "ShowPanel", "desk"));
    }

    [Fact]
    public void No_joined_line_crosses_more_than_one_other_on_the_board()
    {
        using var lesson = Open();

        // Lines that meet at a shared card do not count as crossing. With each column in number
        // order, b1 to c4 would cross three others, so this guards where the cards are placed.
        Assert.Equal(1, lesson.MostCrossings(Pairs));
    }

    [Fact]
    public void The_laboratory_step_shows_the_gas_passing_through_limewater_to_a_flame_that_burns_what_is_left()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Wait(8);

        Assert.Equal(
            "anim3/bag anim3/tube anim3/limeTube anim3/jetFlame anim3/heater/flame",
            lesson.ShownOf("anim3/bag", "anim3/tube", "anim3/limeTube", "anim3/jetFlame", "anim3/heater/flame")
        );
        Assert.True(lesson.IsShown("anim3/limeBubbles"));
        // The red oxide has turned black, the limewater milky.
        var (oxide, limewater) = (
            lesson.Get<MeshView>("anim3/boat/oxide").Materials[0].Color,
            lesson.Get<LiquidBody>("anim3/limeTube/liquid").Color
        );
        Assert.True(oxide.R < 0.25f && limewater.B > 0.9f, $"{oxide} {limewater}");
    }

    private static Lesson Open() => Lesson.Open(Id).EnterApp().Wait(0.6f);
}
