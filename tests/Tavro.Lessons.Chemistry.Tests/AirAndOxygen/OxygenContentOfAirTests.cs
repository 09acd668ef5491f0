/*
 * Plays the lesson "oxygen-content-of-air" from the opening to the risen water, and checks at each
 * control which positions count as done. AtTheClamp makes the moves up to placing the clip, and
 * AtTheLamp goes on from there until the lamp's button is clicked. The theories then leave a
 * control at chosen shares of its way and look at whether its group has gone and whether its
 * reminder is shown. Both helpers hand over an open lesson, which the calling test disposes.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenContentOfAirTests
{
    [Fact]
    public void The_learner_burns_the_phosphorus_and_water_fills_a_fifth()
    {
        using var lesson = AtTheClamp();

        lesson.Stroke("jiaziSlider", 0.5f).ClickWhenOffered("honglinButton");
        // The knob goes up to 1 without having been down at 0, so nothing is scooped and the group
        // stays. The next line makes the full stroke.
        Assert.True(lesson.Tilt("honglinSlider", 0.3f, 1).IsShown("honglinSliderGroup"));
        lesson.Tilt("honglinSlider", 0, 1).ClickWhenOffered("jiujingdengButton");
        // Turning back at 0.7 does not reach the lamp, so the return to 0 does not count as
        // lighting.
        Assert.True(lesson.Stroke("dianHonglinSlider", 0.7f, 0).IsShown("dianHonglinSliderGroup"));
        lesson.Stroke("dianHonglinSlider", 1, 0).Stroke("honglinDownSlider", 0.6f, 0.2f);
        // The drag went down to 0.6 and then up to 0.2, yet the slider stays at 0.6: the lowered
        // spoon does not follow the knob back up.
        Assert.Equal(0.6f, lesson.Get<UISlider>("honglinDownSlider").Progress, 0.02f);
        lesson.Stroke("honglinDownSlider", 1).ClickWhenOffered("jiaziButton").WaitFor("ShowPanel");

        Assert.Equal(0.26f, lesson.Get<LiquidBody>("jar/liquid").Level, 0.005f);
        // The restart must lead back to the very first control, the one AtTheClamp begins with.
        lesson.Wait(3).Click("AgainBtn").WaitFor("rightDownSliderGroup");
    }

    /// <summary>
    /// The accepted stretch starts between 0.18 and 0.23 and ends between 0.72 and 0.78. A place
    /// outside it brings the tip and the error mark and holds back the next button.
    /// </summary>
    [Theory]
    [InlineData(0.18f, false)]
    [InlineData(0.23f, true)]
    [InlineData(0.72f, true)]
    [InlineData(0.78f, false)]
    public void The_clip_must_be_left_on_the_hose(float place, bool right)
    {
        using var lesson = AtTheClamp().Stroke("jiaziSlider", place).Wait(1.2f);

        Assert.Equal(
            (right, !right, !right),
            (
                lesson.IsShown("honglinButton"),
                lesson.Tip.Contains("rubber hose"),
                lesson.IsShown("TipPanel/Tip/ErrorImg")
            )
        );
    }

    [Fact]
    public void A_well_placed_clip_cannot_be_moved_off_again()
    {
        // The first drag ends at 0.4, which is inside the accepted stretch, so the clip settles at
        // 0.5 and locks. The second drag to 1 then changes nothing and brings no tip.
        using var lesson = AtTheClamp().Stroke("jiaziSlider", 0.4f).Stroke("jiaziSlider", 1);

        Assert.Equal((0.5f, ""), (lesson.Get<UISlider>("jiaziSlider").Progress, lesson.Tip));
    }

    /// <summary>
    /// The spatula goes down into the bottle and back up. Let go at the bottom, the lift is simply next; let go anywhere
    /// else short of an end's mark, the card says to turn it all the way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, false, true)]
    [InlineData(new[] { 0.07f }, false, true)]
    [InlineData(new[] { 0.03f }, false, false)]
    [InlineData(new[] { 0f, 0.93f }, false, true)]
    [InlineData(new[] { 0f, 0.97f }, true, false)]
    public void The_phosphorus_is_scooped_with_the_knob_at_each_end_in_turn(float[] stops, bool scooped, bool told)
    {
        using var lesson = AtTheClamp().Stroke("jiaziSlider", 0.5f).ClickWhenOffered("honglinButton");

        // Being scooped takes both ends in order. With the single stop 0.03 the way down is done,
        // so there is no reminder, but the group stays for the lift.
        lesson.Tilt("honglinSlider", stops).Wait(0.3f);

        Assert.Equal(
            (!scooped, told),
            (lesson.IsShown("honglinSliderGroup"), lesson.IsShown("honglinSliderGroup/Short"))
        );
    }

    /// <summary>
    /// The spoon goes to the lamp and back. Let go at the lamp, the way back is simply next; let go anywhere else short
    /// of an end, the card says to slide it all the way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, false, true)]
    [InlineData(new[] { 0.5f, 0f }, false, true)]
    [InlineData(new[] { 1f }, false, false)]
    [InlineData(new[] { 1f, 0.5f }, false, true)]
    [InlineData(new[] { 1f, 0f }, true, false)]
    public void The_phosphorus_is_lit_by_a_stroke_to_the_lamp_and_back(float[] stops, bool lit, bool told)
    {
        using var lesson = AtTheLamp();

        // Reaching 0 counts after 1 has been reached: the stops 0.5 and 0 end in the same place as
        // 1 and 0, but light nothing and are told.
        lesson.Stroke("dianHonglinSlider", stops).Wait(0.3f);

        Assert.Equal(
            (!lit, told),
            (lesson.IsShown("dianHonglinSliderGroup"), lesson.IsShown("dianHonglinSliderGroup/Short"))
        );
    }

    [Fact]
    public void The_lamps_cap_is_taken_off_in_a_hand_and_put_down_without_it()
    {
        using var lesson = AtTheLamp();
        var cap = lesson.Node("lamp/cap");
        // Taken right after the click, while the cap still sits on the lamp, so that the distance
        // below measures how far it has been lifted.
        var rest = cap.LocalPosition;

        lesson.WaitUntil(() => Vector3.Distance(cap.LocalPosition, rest) > 0.03f, 5);
        Assert.True(lesson.IsShown("lamp/cap/fingers/palm"));
        // The slider's group is offered when the cap has been put down, so by then the hand must
        // be gone.
        lesson.WaitFor("dianHonglinSliderGroup");
        Assert.False(lesson.IsShown("lamp/cap/fingers/palm"));
    }

    private static Lesson AtTheLamp() =>
        AtTheClamp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("honglinButton")
            .Tilt("honglinSlider", 0, 1)
            .ClickWhenOffered("jiujingdengButton");

    private static Lesson AtTheClamp() =>
        Lesson
            .Open("oxygen-content-of-air")
            .EnterApp()
            .Tilt("rightDownSlider", 1)
            .ClickWhenOffered("jqpButton")
            .WaitFor("HoldBtn")
            .Hold("HoldBtn", 4)
            .Hold("HoldBtn", 7)
            .Tilt("leftDownSlider", 0);
}
