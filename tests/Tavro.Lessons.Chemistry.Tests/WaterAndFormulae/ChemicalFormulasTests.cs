/*
 * Plays the App exercise of the "chemical-formulas" lesson, where six pairs of cards come one
 * after another and one card of each pair completes the formula when dropped on "place". Cards are
 * named kapian_pair_card, both counted from 1, and the table of right cards drives the full run as
 * well as the helper that brings a lesson to a given pair. The tests then try right and wrong
 * drops, a drop beside the place, drags at awkward moments, a restart and the way back to the
 * introduction.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalFormulasTests
{
    /// <summary>The card that completes each formula: the second for H₂O, CO₂ and Fe₂O₃, the first for O₂, MgO and NaCl.</summary>
    private static readonly int[] RightCards = [2, 2, 1, 1, 2, 1];

    [Fact]
    public void Six_formulas_completed_one_by_one_end_in_the_result()
    {
        // Card 1 is the wrong one of pair 1. After the refusal the loop starts with the same pair,
        // so a mistake must not use it up.
        using var lesson = AtThePair(1);
        lesson.Drag("kapian_1_1", "place").Wait(0.3f);
        Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
        Assert.True(lesson.IsShown("wenzi1/text1"));

        for (var pair = 1; pair <= 6; pair++)
        {
            lesson.WaitFor($"kapian_{pair}_1").Wait(1.2f);
            // Pairs count from 1 and the table from 0: pair 3 reads index 2, which holds 1, and so
            // drags kapian_3_1.
            lesson.Drag($"kapian_{pair}_{RightCards[pair - 1]}", "place").Wait(0.3f);
            Assert.True(lesson.IsShown("right") && lesson.IsShown($"wenzi{pair}/text2"));
            lesson.Wait(2.2f);
        }
        lesson.WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(3, 1, true)]
    [InlineData(3, 2, false)]
    public void Only_the_card_that_completes_the_formula_is_right(int pair, int card, bool right)
    {
        using var lesson = AtThePair(pair);
        lesson.Drag($"kapian_{pair}_{card}", "place").Wait(0.3f);

        Assert.Equal((right, !right), (lesson.IsShown("right"), lesson.IsShown("TipPanel/Tip/ErrorImg")));
        Assert.Equal(right, lesson.IsShown($"wenzi{pair}/text2"));
        // A completed formula stands alone: the faint square of the place is gone until the next one comes.
        Assert.Equal(!right, lesson.IsShown("place/ghost"));
        if (!right)
            Assert.Contains("Not that card", lesson.Tip);
        else
            Assert.True(lesson.WaitFor($"kapian_{pair + 1}_1").IsShown("place/ghost"));
    }

    [Fact]
    public void A_card_let_go_away_from_the_place_just_goes_back()
    {
        using var lesson = AtThePair(1);
        // Read once the pair has come to rest, so it is the position the card must return to
        // exactly.
        var home = lesson.Node("kapian_1_2").LocalPosition;
        lesson.DragBy("kapian_1_2", 0, -250).Wait(0.3f);

        Assert.Equal((false, false), (lesson.IsShown("right"), lesson.IsShown("TipPanel/Tip/ErrorImg")));
        Assert.Equal(home, lesson.Node("kapian_1_2").LocalPosition);
    }

    [Fact]
    public void A_drag_while_the_right_card_goes_does_not_hold_up_the_next_formula()
    {
        using var lesson = AtThePair(1);
        // The second drag starts half a second after the right drop, while that card is still
        // going; the 4 s then leave time for pair 2 to arrive.
        lesson.Drag("kapian_1_2", "place").Wait(0.5f).Drag("kapian_1_1", "place").Wait(4);

        Assert.True(lesson.IsShown("kapian_2_1") && lesson.IsShown("wenzi2"));
    }

    [Fact]
    public void A_card_that_vanished_on_its_place_does_not_make_the_next_run_right()
    {
        using var lesson = AtThePair(1);
        // The wait lets the right card vanish while on the place. If the place still remembered it
        // after the restart, the wrong card dropped next would pass as right.
        lesson.Drag("kapian_1_2", "place").Wait(2.5f);
        lesson.Click("RefreshBtn").WaitFor("kapian_1_1").Wait(1.2f).Drag("kapian_1_1", "place").Wait(0.3f);

        Assert.Equal((false, true), (lesson.IsShown("right"), lesson.IsShown("TipPanel/Tip/ErrorImg")));
    }

    [Fact]
    public void Back_from_the_exercise_to_the_introduction_shows_its_board_with_no_cards()
    {
        using var lesson = AtThePair(2);
        // Enumerating is what walks the lesson back, step by step, so the loop needs no body.
        foreach (var _ in StepWalk.Backwards(lesson)) { }
        lesson.Wait(3);
        Assert.StartsWith("Introduce", lesson.Steps!.Place);
        Assert.True(lesson.IsShown("wenzi1/text2"));
        // Cards may remain in the scene tree as long as none of them is shown.
        Assert.DoesNotContain(
            lesson.Node("rack").AllBelow<SceneNode>(),
            node => node.Name.StartsWith("kapian") && Sight.IsShown(node)
        );
    }

    /// <summary>
    /// Completes the pairs before the asked one with their right cards, then waits until the asked
    /// pair is out. For pair 3 it drops kapian_1_2 and kapian_2_2; for pair 1 the loop does not
    /// run. The caller disposes the lesson.
    /// </summary>
    private static Lesson AtThePair(int pair)
    {
        var lesson = Lesson.Open("chemical-formulas").EnterApp();
        for (var done = 1; done < pair; done++)
            lesson
                .WaitFor($"kapian_{done}_1")
                .Wait(1.2f)
                .Drag($"kapian_{done}_{RightCards[done - 1]}", "place")
                .Wait(2.3f);
        return lesson.WaitFor($"kapian_{pair}_1").Wait(1.2f);
    }
}
