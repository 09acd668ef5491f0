/*
 * Plays the pairing exercise by clicking items and reading the joining lines, plate colours,
 * sounds and messages, then looks at the mixing shown on the Concept pages. Two clicks make a
 * pair, judged in either order; a right pair is locked and turns green, a wrong one stays open for
 * another try. The fourth right pair closes the board, and the panel follows after the closing
 * text. Plate gives the tests the colour state through the name of the item's material.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class DoubleDecompositionReactionsTests
{
    private const string Id = "double-decomposition-reactions";

    /// <summary>
    /// The last row clicks one item twice: the choice is dropped, with no line and neither sound.
    /// The rows before it show that two items of the same column are judged wrong like any other
    /// mismatch.
    /// </summary>
    [Theory]
    [InlineData("a1 b1", "a1b1", 1, 0)]
    [InlineData("b1 a1", "a1b1", 1, 0)]
    [InlineData("a1 b2", "", 0, 1)]
    [InlineData("a1 a2", "", 0, 1)]
    [InlineData("b3 b4", "", 0, 1)]
    [InlineData("a1 a1", "", 0, 0)]
    public void A_pair_is_judged_by_the_line_that_joins_its_names(string clicks, string line, int right, int wrong)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).ClickWhenOffered(clicks.Split(' ')).Wait(0.5f);

        Assert.Equal(line, lesson.ShownOf("a1b1", "a1b2"));
        Assert.Equal((right, wrong), (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length));
        Assert.False(lesson.IsShown("hint"));
        // Once the time of the wrong mark has run out a1 has no outline, whether its pair was
        // right, wrong or let go.
        Assert.False(lesson.Wait(PickAndLink.WrongSeconds).IsOutlined("a1"));
    }

    [Fact]
    public void A_right_pair_turns_green_and_stays_so_and_a_wrong_one_stays_blue_and_clickable()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).ClickWhenOffered("a3", "b2", "a2", "b1").Wait(0.5f);

        // The material names carry the state: "lv" for a paired item, "lan" for one still open.
        Assert.Equal(("lv", "lv"), (Plate(lesson, "a3"), Plate(lesson, "b2")));
        Assert.Equal(("lan", "lan"), (Plate(lesson, "a2"), Plate(lesson, "b1")));
        Assert.Equal((false, true), (lesson.CanClick("a3"), lesson.CanClick("a2")));
    }

    [Fact]
    public void The_fourth_pair_locks_the_board_names_the_result_and_opens_the_panel_after_its_text()
    {
        // Three right pairs, one clicked from the right-hand column first, must not close the
        // board.
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).ClickWhenOffered("a4", "b3", "b1", "a1", "a3", "b2");
        Assert.False(lesson.Wait(0.5f).IsShown("done"));

        // Cleared so that the message read below can come from the fourth pair alone.
        lesson.Messages.Clear();
        lesson.ClickWhenOffered("a2", "b4").Wait(1.2f);
        Assert.Equal("SwitchAppTxt(1)", lesson.Messages.Of(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsShown("done"));
        Assert.False(lesson.CanClick("b2"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);

        // A restart has to undo the colour, the line, the closing text and the lock together.
        lesson.Wait(2).Click("AgainBtn").Wait(1);
        Assert.Equal(
            ("lan", "hint", true),
            (Plate(lesson, "a4"), lesson.ShownOf("hint", "a4b3", "done"), lesson.CanClick("a4"))
        );
    }

    /// <summary>
    /// Each Concept pair is mixed before the learner's eyes: a dropper of the second solution, in a hand, drops it into
    /// the third tube; then the precipitate grows, the gas bubbles, or, with the acid, the pink fades until the tube is
    /// as colourless as the acid itself.
    /// </summary>
    [Theory]
    [InlineData(2, "anim4", true, false)]
    [InlineData(3, "anim5", true, false)]
    [InlineData(4, "anim6", false, true)]
    [InlineData(5, "anim7", false, false)]
    [InlineData(6, "anim8", false, false)]
    public void Each_pair_is_mixed_from_a_dropper_in_a_hand_and_shows_what_forms(
        int step,
        string stage,
        bool solid,
        bool gas
    )
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(2f);
        Assert.True(lesson.IsShown($"{stage}/dropper/fingers"), "the dropper is held");

        lesson.Wait(3);
        var mix = lesson.Get<LiquidBody>($"{stage}/mix/liquid");
        // Five seconds after the page was entered, a precipitate over half its full height counts
        // as formed; a pair without one must stay at or below that.
        Assert.Equal(solid, lesson.Node($"{stage}/mix/precipitate").LocalScale.Y > 0.5f);
        Assert.Equal(gas, lesson.IsShown($"{stage}/mix/fizz"));
        // Here neither solid nor gas appears, so the proof of the reaction is that the mixture has
        // taken the colour of the second solution.
        if (stage == "anim7")
            Assert.Equal(lesson.Get<LiquidBody>($"{stage}/second/liquid").Color, mix.Color);
    }

    private static string Plate(Lesson lesson, string item) =>
        lesson.Node($"items/{item}/{item}").Get<View>()!.Material!.Name;
}
