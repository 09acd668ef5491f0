/*
 * Plays the liquid density exercise: weigh the full beaker, pour some liquid out, weigh the rest,
 * then put four step cards in order. The moves depend on one another, so the tests go through
 * WeighFull, two more clicks on the beaker's button, and Weigh with Rest before they reach the
 * second reading or the cards. The same button, shaobeiuibtn, makes the next move each time: onto
 * the pan, pouring, and back onto the pan. The shuju_ objects appear as results are obtained and
 * serve as the sign that a reading was accepted.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class LiquidDensityTests
{
    private const string Id = "density-of-a-liquid";
    /// <summary>
    /// Both lists give the order of clicks, heavy to light, and not what ends up on the pan: Rest
    /// adds up to 400 g against 380 g for Full, although liquid has been poured out in between.
    /// </summary>
    private static readonly string[] Full = ["200g", "100g", "50g", "20g", "10g"];
    private static readonly string[] Rest = ["200g", "100g", "50g", "20g", "20g (2)", "10g"];

    [Fact]
    public void Both_weighings_the_pouring_and_the_steps_in_order_give_the_density()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        WeighFull(lesson, 8.6f);
        Assert.Equal((true, "8.6g"), (lesson.IsShown("shuju_1"), lesson.TextOf("youmatextMesh")));

        lesson.ClickWhenOffered("shaobeiuibtn").Wait(3 + 3.2f);
        Assert.Equal(("28 mL", true), (lesson.TextOf("shiguantextMesh"), lesson.IsShown("shuju_4")));
        lesson.ClickWhenOffered("shaobeiuibtn").Wait(3);
        Weigh(lesson, Rest, 6.4f);
        Assert.Equal((true, true), (lesson.IsShown("shuju_2"), lesson.IsShown("shuju_3")));

        lesson.WaitFor("kapian/step1");
        // This fills the slots with cards 3, 1, 4, 2, a wrong order that is answered once the last
        // slot is full.
        lesson.Drag("step3", "step1#2").Drag("step1", "step2#2").Drag("step4", "step3#2").Drag("step2", "step4#2");
        Assert.StartsWith("Not in that order", lesson.Tip);
        // A full slot takes no card, so the order of moves matters. Lifting out card 4 frees slot
        // 3; card 3 moves there and frees slot 1, card 1 then frees slot 2, and card 2 frees slot
        // 4 for the last card.
        lesson.DragBy("step4", 0, -150).Drag("step3", "step3#2").Drag("step1", "step1#2").Drag("step2", "step2#2");
        lesson.Drag("step4", "step4#2");
        Assert.Equal((true, true), (lesson.IsShown("shuju_5"), lesson.IsWon));
        // The messages are not cleared in this test, so the list covers the whole run: each of the
        // eight detail texts is switched to once, in order.
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 8],
            lesson.Messages.ValuesOf<(BtnState, int)>(CommonUIEvent.SwitchDetailTxt).Select(step => step.Item2)
        );
    }

    /// <summary>A card let go on a slot that holds another goes back to its place, where it can be taken again.</summary>
    [Fact]
    public void A_card_dropped_on_a_full_slot_goes_back_to_its_place()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        WeighFull(lesson, 8.6f);
        lesson.ClickWhenOffered("shaobeiuibtn").Wait(3 + 3.2f).ClickWhenOffered("shaobeiuibtn").Wait(3);
        Weigh(lesson, Rest, 6.4f);
        lesson.WaitFor("kapian/step1");
        var home = lesson.Node("step4").LocalPosition;

        // The card goes round below the other slots, so that it reaches only the fourth, which holds a card.
        lesson
            .Drag("step2", "step4#2")
            .Press("step4")
            .MoveBy(0, -60)
            .MoveTo(lesson.PointOf("step2") - new Vector2(0, 60));
        lesson.MoveTo("step4#2").Release().Wait(0.2f);

        Assert.Equal(home, lesson.Node("step4").LocalPosition);
        // Slot 3 is still empty, so the returned card can be picked up from its place and accepted
        // there.
        lesson.Drag("step4", "step3#2");
        Assert.Equal("step4", lesson.Get<TestStoneCardCollider>("step3#2").curInCardName);
    }

    /// <summary>The rider is read to one decimal at its release: 8.6 g for the full beaker, 6.4 g for the rest.</summary>
    [Theory]
    [InlineData(8.54f, false)]
    [InlineData(8.56f, true)]
    [InlineData(8.64f, true)]
    [InlineData(8.66f, false)]
    public void The_full_beaker_reads_at_8_6_g_on_the_rider(float rider, bool read)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        WeighFull(lesson, rider);
        // 8.56 and 8.64 both round to 8.6 and are read; 8.54 rounds to 8.5 and 8.66 to 8.7, so
        // neither is.
        Assert.Equal(read, lesson.IsShown("shuju_1"));
    }

    [Theory]
    [InlineData(6.34f, false)]
    [InlineData(6.36f, true)]
    [InlineData(6.44f, true)]
    [InlineData(6.46f, false)]
    public void The_rest_reads_at_6_4_g_on_the_rider(float rider, bool read)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        // The first weighing is done at its right reading, so that the second rider value is all
        // that differs between the cases.
        WeighFull(lesson, 8.6f);
        lesson.ClickWhenOffered("shaobeiuibtn").Wait(6.5f).ClickWhenOffered("shaobeiuibtn").Wait(3);
        Weigh(lesson, Rest, rider);
        Assert.Equal(read, lesson.IsShown("shuju_2"));
    }

    /// <summary>Out of order from the top, or a small one too soon, a weight is refused; with the rider past the
    /// reading, so is another small weight, from 8.6 g on the full beaker.</summary>
    [Fact]
    public void Weights_out_of_order_and_a_rider_too_far_are_answered()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        lesson.ClickWhenOffered("shaobeiuibtn").Wait(3).Click("famaBtn").Wait(0.6f);
        foreach (
            var (weight, tip) in new[]
            {
                ("100g", "Begin at the top"),
                ("50g", "Begin at the top"),
                ("10g", "Begin at the top"),
            }
        )
        {
            lesson.Click(weight).Wait(0.2f);
            Assert.Equal((false, true), (lesson.Get<UIToggle>(weight).IsOn, lesson.Tip.StartsWith(tip)));
        }
        // With 200g and 100g on, the 20g skips the 50g and is refused, but it can still be clicked
        // for a later try.
        lesson.Click("200g").Wait(2.2f).Click("100g").Wait(1.2f).Click("20g").Wait(0.2f);
        Assert.StartsWith("Not that one yet", lesson.Tip);
        Assert.True(lesson.CanClick("20g"));

        lesson.Click("50g").Wait(1.2f).Click("10g").Wait(0.2f);
        Assert.StartsWith("Not that one yet", lesson.Tip);
        // 8.7 is just past the 8.6 reading. The 20g is now next in order, so its refusal below can
        // only come from the rider, and it has a tip of its own.
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", 8.7f).Wait(0.3f);
        lesson.Click("famaBtn").Wait(0.6f).Click("20g").Wait(0.2f);
        Assert.Equal((false, true), (lesson.Get<UIToggle>("20g").IsOn, lesson.Tip.StartsWith("The rider already")));
    }

    private static void WeighFull(Lesson lesson, float rider)
    {
        lesson.ClickWhenOffered("shaobeiuibtn").Wait(3);
        Weigh(lesson, Full, rider);
    }

    /// <summary>
    /// Expects the beaker to be on the pan already. The wait after each weight lets its movement
    /// finish before the next click, and the rider comes last because letting go of the slider is
    /// what takes the reading.
    /// </summary>
    private static void Weigh(Lesson lesson, string[] weights, float rider)
    {
        lesson.Click("famaBtn").Wait(0.6f);
        foreach (var weight in weights)
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", rider).Wait(0.5f);
    }
}
