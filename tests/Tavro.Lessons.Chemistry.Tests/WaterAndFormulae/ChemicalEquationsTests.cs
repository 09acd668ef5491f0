/*
 * Plays the App exercise of the "chemical-equations" lesson, in which cards a1, a2 and a3 are
 * dragged onto the places that carry the same names. Each test opens a lesson of its own, enters
 * the App and waits for AssemblePanel before the first drag, because the cards exist for the
 * learner only from then on. A short wait after a drop lets it settle before the checks. Together
 * the tests cover a complete assembly in two orders, a drop on the wrong place and a restart.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalEquationsTests
{
    [Theory]
    [InlineData("a2", "a1", "a3")]
    [InlineData("a3", "a2", "a1")]
    public void Each_card_explains_itself_in_the_order_placed_and_the_last_explanation_ends_in_the_result(
        params string[] order
    )
    {
        using var lesson = Lesson.Open("chemical-equations").EnterApp().WaitFor("AssemblePanel");
        Assert.True(lesson.IsShown("hand"));
        foreach (var (i, card) in order.Index())
        {
            // Cleared for each card, so that the equality below sees the messages of this drop
            // alone.
            lesson.Messages.Clear();
            lesson.Drag($"DragItem/{card}", $"replace/{card}").Wait(0.5f);
            // Slicing off the letter turns "a2" into 2: the one message expected follows the card,
            // not its turn in the order.
            Assert.Equal([int.Parse(card[1..])], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
            Assert.False(lesson.IsShown("hand"));
            // The win comes with the last card, while ShowPanel is still hidden; the panel follows
            // later, hence the wait after the loop.
            Assert.Equal(i == order.Length - 1, lesson.IsWon);
            Assert.False(lesson.IsShown("ShowPanel"));
        }

        Assert.Contains("complete", lesson.Tip);
        lesson.WaitFor("ShowPanel");
    }

    [Fact]
    public void A_card_let_go_on_another_place_goes_back_and_counts_for_nothing()
    {
        using var lesson = Lesson.Open("chemical-equations").EnterApp().WaitFor("AssemblePanel");
        lesson.Drag("DragItem/a1", "replace/a3").Wait(0.3f);

        Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
        Assert.Contains("below the molecules", lesson.Tip);
        // Refused, a1 stays out of the equation, place a3 stays open and the card can be picked up
        // again, as the next drag shows.
        Assert.Equal(
            (false, true, true),
            (lesson.IsShown("drag/a1"), lesson.IsShown("replace/a3"), lesson.CanClick("DragItem/a1"))
        );

        lesson.Drag("DragItem/a1", "replace/a1").Wait(0.5f);
        Assert.True(lesson.IsShown("drag/a1"));
    }

    [Fact]
    public void Entering_the_App_again_takes_every_card_out_of_the_equation()
    {
        using var lesson = Lesson.Open("chemical-equations").EnterApp().WaitFor("AssemblePanel");
        foreach (var card in new[] { "a1", "a2", "a3" })
            lesson.Drag($"DragItem/{card}", $"replace/{card}").Wait(0.5f);
        lesson.Click("RefreshBtn").WaitFor("AssemblePanel").Wait(0.5f);

        foreach (var card in new[] { "a1", "a2", "a3" })
            Assert.Equal(
                (false, true, true),
                (lesson.IsShown($"drag/{card}"), lesson.IsShown($"replace/{card}"), lesson.CanClick($"DragItem/{card}"))
            );
        // All three cards had been placed before the restart, so a win carried over from that run
        // would show here.
        Assert.False(lesson.IsWon);

        // Two cards are not the whole equation: the narration of the second ends with no result.
        lesson.Drag("DragItem/a1", "replace/a1").Drag("DragItem/a2", "replace/a2").Wait(20);
        Assert.False(lesson.IsShown("ShowPanel"));
    }
}
