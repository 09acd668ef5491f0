/*
 * Covers two card lessons, "work" and "power", in which the learner drags cards onto slots to
 * build two answers, along with the concept steps before them. Lay does the dragging; the outcome
 * is read from the tip, the win, the mark shown and the messages that ask for an answer's text.
 * ExtendsAsked counts those messages for each answer, and they pile up until cleared, so a repeat
 * shows as a higher count. Slots are filled in the order of the slot arrays, which puts the first
 * answer's slots before the second's.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class WorkAndPowerTests
{
    /// <summary>Lays the cards on the slots in turn; a card named twice or more is taken as "name#k".</summary>
    private static Lesson Lay(Lesson lesson, string cards, string[] slots)
    {
        // Zip stops at the shorter list, so fewer cards than slots fill only the first slots: "3
        // 0#1 0#2" on the six work slots completes just the first answer. The wait lets each card
        // settle before the next is dragged.
        foreach (var (card, slot) in cards.Split(' ').Zip(slots))
            lesson.Drag(card, slot).Wait(0.3f);
        return lesson;
    }

    /// <summary>
    /// Counts the requests for each answer's text: the message's first value is 0 for the first
    /// answer and 1 for the second. Its flag is ignored, so (1, 1) means that each was asked for
    /// once.
    /// </summary>
    private static (int, int) ExtendsAsked(Lesson lesson)
    {
        var asked = lesson.Messages.ValuesOf<(int, bool)>(CommonUIEvent.SwitchExtendTxt).Select(m => m.Item1).ToList();
        return (asked.Count(i => i == 0), asked.Count(i => i == 1));
    }

    /// <summary>
    /// The first three slots belong to the first answer, the last three to the second.
    /// </summary>
    private static readonly string[] WorkSlots = ["w10", "w11", "w12", "w20", "w21", "w22"];
    /// <summary>
    /// Five slots for each formula: a0 to a4 for the first, b0 to b4 for the second.
    /// </summary>
    private static readonly string[] PowerSlots = ["a0", "a1", "a2", "a3", "a4", "b0", "b1", "b2", "b3", "b4"];

    [Fact]
    public void Work_the_cards_come_when_the_question_has_been_asked_and_both_answers_win()
    {
        using var lesson = Lesson.Open("work").EnterApp().Wait(0.3f);
        // The cards are still hidden 0.3 s in and must be waited for. By the time they come, ren
        // has gone.
        Assert.False(lesson.IsShown("drag"));
        lesson.WaitUntil(() => lesson.IsShown("drag"), 4);
        Assert.False(lesson.IsShown("ren"));

        Lay(lesson, "3 0#1 0#2 0#3 0#4 0#5", WorkSlots);

        Assert.Equal((1, 1), ExtendsAsked(lesson));
        Assert.StartsWith("Both right", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The first answer is right as 3, 0, 0 in that order and the second as 0, 0, 0. So "3 0#1 1"
    /// fails the first alone, a 6 in the last slot fails the second alone, and a 3 in the fourth
    /// slot spoils both.
    /// </summary>
    [Theory]
    [InlineData("3 0#1 0#2 0#3 0#4 0#5", true, true)]
    [InlineData("0#1 3 0#2 0#3 0#4 0#5", false, true)]
    [InlineData("3 0#1 0#2 0#3 0#4 6", true, false)]
    [InlineData("3 0#1 1 0#2 0#3 0#4", false, true)]
    [InlineData("0#1 0#2 0#3 3 0#4 0#5", false, false)]
    public void Work_each_answer_is_judged_on_its_own_three_slots(string cards, bool first, bool second)
    {
        using var lesson = Lesson.Open("work").EnterApp();
        lesson.WaitUntil(() => lesson.IsShown("drag"), 4);

        Lay(lesson, cards, WorkSlots);

        Assert.Equal((first ? 1 : 0, second ? 1 : 0), ExtendsAsked(lesson));
        Assert.StartsWith(first && second ? "Both right" : "Check each", lesson.Tip);
        Assert.Equal(first && second ? "CorrectImg" : "ErrorImg", lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg"));
    }

    /// <summary>
    /// The first formula is w = f . s, with f and s free to change places; the second is p = w / t.
    /// Turning a formula round, as in "f . s = w", is not accepted, nor is an operator in the wrong
    /// slot, as in "f s .".
    /// </summary>
    [Theory]
    [InlineData("w#1 =#1 f . s p =#2 w#2 / t", true, true)]
    [InlineData("w#1 =#1 s . f p =#2 w#2 / t", true, true)]
    [InlineData("w#1 =#1 f s . p =#2 w#2 / t", false, true)]
    [InlineData("f . s =#1 w#1 w#2 / t =#2 p", false, false)]
    [InlineData("w#1 =#1 f . s p w#2 =#2 / t", true, false)]
    [InlineData("p =#1 w#1 / t w#2 =#2 f . s", false, false)]
    public void Power_the_work_formula_takes_either_order_of_its_product(string cards, bool first, bool second)
    {
        using var lesson = Lesson.Open("power").EnterApp().Wait(0.5f);
        Assert.True(lesson.IsShown("drag") && lesson.IsShown("heiban5"));

        Lay(lesson, cards, PowerSlots);

        Assert.Equal((first ? 1 : 0, second ? 1 : 0), ExtendsAsked(lesson));
        Assert.Equal(first && second, lesson.IsWon);
        Assert.StartsWith(first && second ? "Both formulas" : "Not yet", lesson.Tip);
    }

    [Fact]
    public void Power_a_right_answer_asks_for_its_text_once_and_a_card_laid_again_counts_again()
    {
        using var lesson = Lesson.Open("power").EnterApp().Wait(0.5f);
        // Five cards reach only the a slots, so the first formula is complete while the second is
        // still empty.
        Lay(lesson, "w#1 =#1 f . s", PowerSlots);
        Assert.Equal((1, 0), ExtendsAsked(lesson));

        // Off its slot and back: the answer is right again, but its text is not asked for again.
        lesson.Drag("s", "b0").Wait(0.3f).Drag("s", "a4").Wait(0.3f);
        Assert.Equal((1, 0), ExtendsAsked(lesson));

        // Lay starts at the beginning of the array it is given, so the b slots are passed as a
        // slice to leave the first formula alone.
        Lay(lesson, "p =#2 w#2 / t", PowerSlots[5..]);
        Assert.Equal((1, 1), ExtendsAsked(lesson));
        Assert.True(lesson.IsWon);

        // Refreshing starts the exercise over, and with it the rule that a text is asked for once.
        // The messages are cleared as well, so the count below covers only the new round.
        lesson.Click("RefreshBtn").Wait(0.5f);
        lesson.Messages.Clear();
        Lay(lesson, "w#1 =#1 f . s", PowerSlots);
        Assert.Equal((1, 0), ExtendsAsked(lesson));
    }

    [Fact]
    public void The_steps_of_both_lessons_show_their_boards_and_back_from_the_app_lands_on_the_last()
    {
        // The block closes the first lesson before the second is opened.
        using (var work = Lesson.Open("work").EnterConcept(0))
        {
            string Shown() => work.ShownOf("che", "ren", "heiban", "heiban1", "heiban2", "heiban3");
            Assert.Equal("ren", Shown());
            work.Next().Next().Next().Next().Wait(0.3f);
            Assert.Equal("ren heiban heiban1", Shown());
            work.Next().Wait(0.3f);
            Assert.Equal("ren heiban heiban1 heiban2", Shown());
            // Next goes from the sixth step into the App and Back returns to it, so the boards
            // must match those seen on the way forward and the step's clip must play again.
            work.Next().Wait(0.7f).Back().Wait(0.6f);
            Assert.Equal("ren heiban heiban1 heiban2", Shown());
            Assert.True(work.IsPlaying("step6"));
            work.Back().Wait(0.3f);
            Assert.Equal("ren heiban heiban1", Shown());
        }

        using var power = Lesson.Open("power").EnterConcept(0);
        string PowerShown() =>
            power.ShownOf("ren", "kuang", "huan", "heiban", "heiban1", "heiban2", "heiban3", "heiban4");
        Assert.Equal("ren heiban", PowerShown());
        power.Next().Next().Wait(0.3f);
        Assert.Equal(2.5f, power.Clips.Of("step3")[^1].Speed);
        power.Next().Next().Wait(0.3f);
        Assert.Equal("kuang heiban heiban3", PowerShown());
        power.Next().Wait(0.3f);
        Assert.Equal("huan heiban heiban4", PowerShown());
        power.Next().Wait(0.7f).Back().Wait(0.6f);
        Assert.Equal("huan heiban heiban4", PowerShown());
        Assert.True(power.IsPlaying("huan"));
    }

    [Fact]
    public void Work_back_from_the_app_after_cards_are_laid_shows_each_step_as_it_was_on_the_way_forward()
    {
        // The drag panel is watched as well, so cards left over from the App would show up in the
        // concept steps.
        string[] things =
        [
            .. new[] { "che", "ren", "heiban", "heiban1", "heiban2", "heiban3", "drag" },
            .. new[] { "box", "moved", "wall", "pail", "sideways", "lifted", "joule" },
        ];
        using var lesson = Lesson.Open("work");
        var forwards = StepLooks.Forwards(lesson, 6, things);

        // Only the first answer is laid, so the App is left half done, with cards on some slots
        // and others still loose. The 6 is the number of concept steps and must match the one
        // given to Forwards.
        var back = StepLooks.Back(
            lesson,
            6,
            things,
            app => Lay(app.WaitUntil(() => app.IsShown("drag"), 4), "3 0#1 0#2", WorkSlots)
        );

        Assert.Equal(forwards, back);
    }

    /// <summary>The man climbs a step at a time: wherever he is, his feet are on the floor or on the tread under
    /// them, and the board says what the first two steps compare.</summary>
    [Fact]
    public void Power_the_climber_walks_on_the_treads_and_the_first_board_says_what_is_compared()
    {
        using var lesson = Lesson.Open("power").EnterConcept(0);
        Assert.True(lesson.Shows("Same work: W = G h"));
        var stairs = lesson.Node("ren/stairs");

        // Samples the climb about every 0.1 s for 7 s, reading the feet in the stairs' own space
        // so that the placing of the stairs in the scene does not matter.
        for (var time = 0f; time < 7; time += 0.1f)
        {
            var feet = stairs.PointToLocal(lesson.Node("climber").Position);
            // Tread k spans 4 cm about x = 4k cm and stands 2.5 (k + 1) cm high.
            var step = (int)MathF.Floor((feet.X + 0.02f) / 0.04f);
            // Within 2.5 mm of the edge between two treads the foot may be at either height, so
            // such samples are let through. At x = 0.021 the edge at 0.02 is 1 mm away and the
            // height is not judged.
            var atRiser = MathF.Abs(feet.X + 0.02f - 0.04f * MathF.Round((feet.X + 0.02f) / 0.04f)) < 0.0025f;
            // Before the first tread the floor at 0 is expected, and past the sixth the height
            // stays at 0.15. At x = 0.05, 0.07 / 0.04 is 1.75, so the step is 1 and its tread
            // stands at 0.05.
            var tread = step < 0 ? 0 : 0.025f * (Math.Min(step, 5) + 1);
            Assert.True(
                atRiser || MathF.Abs(feet.Y - tread) < 0.008f,
                $"at {time:0.0} s the feet at {feet} are off the tread at {tread}"
            );
            lesson.Wait(0.1f);
        }
    }
}
