/*
 * Plays the "distillation" App: pouring the water, setting up the still, fitting the condenser,
 * opening the tap, then lighting and collecting. Two helpers build on each other, AtTheCondenser
 * doing the steps up to the condenser and AtTheTap fitting it and waiting for the tap, so each
 * test starts right before the control it examines. Most of the cases probe the limits of a
 * control: how near its end the knob must be, when an arrow returns and which turns count. The
 * last two tests time the pause between the narration and the tap.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class DistillationTests
{
    [Fact]
    public void The_still_is_set_up_cooled_lit_and_its_distillate_collected()
    {
        using var lesson = AtTheTap();
        lesson.Turn("shuilongtouSlider", 370);
        lesson.ClickWhenOffered("jjdBtn").ClickWhenOffered("zxpBtn").WaitFor("ShowPanel");

        Assert.True(lesson.IsWon);
        // The messages are not cleared on the way, so this holds for the whole run: each of the
        // five numbers once and in order.
        Assert.Equal([1, 2, 3, 4, 5], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.Equal(1, lesson.Node("flask/therm/column").LocalScale.Y, 0.01f);
        Assert.True(lesson.Get<LiquidBody>("receiver/liquid").Level > 0.1f);
    }

    /// <summary>Let go short of the end's mark, the card says to turn it all the way.</summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.93f, false)]
    [InlineData(0.97f, true)]
    [InlineData(1f, true)]
    public void The_water_is_poured_only_with_the_knob_at_its_end(float stop, bool poured)
    {
        using var lesson = Lesson.Open("distillation").EnterApp();
        lesson.Tilt("daoshuiSlider", stop).Wait(0.3f);

        // A knob let go too early leaves the slider on offer with its arrow back; at 0.97 it
        // counts as at the end and the slider goes.
        Assert.Equal(!poured, lesson.IsShown("daoshuiSlider") && lesson.IsShown("daoshuiSliderGroup/Hints/shang"));
        Assert.Equal(!poured, lesson.IsShown("daoshuiSliderGroup/Short"));
        Assert.Equal(poured, lesson.Wait(5).IsShown("feishiBtn"));
    }

    [Theory]
    [InlineData(0.5f, false, true)]
    [InlineData(0.78f, false, true)]
    [InlineData(0.83f, false, false)]
    [InlineData(1f, true, false)]
    public void The_condenser_goes_on_only_at_the_end_of_its_travel_and_its_arrow_comes_back_below_four_fifths(
        float share,
        bool fitted,
        bool arrow
    )
    {
        using var lesson = AtTheCondenser();
        // The cases give shares of the travel, while the slider wants a value, hence the factor
        // Max.
        lesson.Slide("lygSlider", share * lesson.Get<UISlider>("lygSlider").Max).Wait(0.3f);

        Assert.Equal(fitted, !lesson.IsShown("lygSlider"));
        // Once the condenser is fitted its slider is gone, so the arrow column of the row for 1 is
        // not looked at.
        if (!fitted)
            Assert.Equal(arrow, lesson.IsShown("lygSliderGroup/Hints/shang"));
    }

    /// <summary>
    /// Turns in one direction add up over separate drags: -200 and -170 make -370 and open the tap.
    /// -150 and 150 cover 300 degrees but end at the start, and -340 stops short, so neither opens
    /// it.
    /// </summary>
    [Theory]
    [InlineData(new[] { -370f }, true)]
    [InlineData(new[] { 370f }, true)]
    [InlineData(new[] { -200f }, false)]
    [InlineData(new[] { -200f, -170f }, true)]
    [InlineData(new[] { 200f, 170f }, true)]
    [InlineData(new[] { -150f, 150f }, false)]
    [InlineData(new[] { -340f }, false)]
    public void The_tap_opens_after_one_full_turn_either_way_through_its_half_turn(float[] turns, bool opened)
    {
        using var lesson = AtTheTap();
        var bar = lesson.Get<UISlider>("xuetiaoSlider");
        var most = 0f;
        foreach (var degrees in turns)
        {
            lesson.Turn("shuilongtouSlider", degrees);
            // Checked after each drag, so that turning the wheel back cannot lower the bar either.
            Assert.True(bar.Value >= most, "the bar never falls");
            most = bar.Value;
        }
        lesson.Wait(0.3f);

        Assert.Equal(opened, !lesson.IsShown("shuilongtouSlider"));
        Assert.Equal(opened, lesson.Wait(7).IsShown("jjdBtn"));
    }

    [Theory]
    [InlineData(-372f)]
    [InlineData(372f)]
    public void A_quick_full_turn_that_carries_the_wheel_past_its_start_opens_the_tap(float degrees)
    {
        using var lesson = AtTheTap();
        var dial = lesson.Get<CircleSlider>("shuilongtouSlider");
        var handle = dial.Node.Parent!.Descendant("Handle")!;
        // Twelve degrees a move: the wheel may step over the last hundredth of its turn.
        lesson.PressAt(Sight.MiddleOf(handle)).MoveAround(dial.Node, degrees, 12).Wait(0.3f).Release().Wait(0.3f);

        Assert.False(lesson.IsShown("shuilongtouSlider"));
        Assert.Equal(1, lesson.Get<UISlider>("xuetiaoSlider").Value);
    }

    [Fact]
    public void The_tap_is_offered_a_moment_after_the_narration_while_the_hoses_are_still_shown()
    {
        using var lesson = AtTheCondenser().Slide("lygSlider", 1);
        // The pattern needs exactly one App2 sound, and one that has ended, which makes the index
        // and the end time below valid.
        lesson.WaitUntil(() => lesson.Sounds.Of("App2") is [{ Ended: not null }], 30);
        var ended = lesson.Sounds.Of("App2")[0].Ended!.Value;
        // The clip may be running still or be over already, so either counts.
        Assert.True(lesson.IsPlaying("app3") || lesson.Clips.Of("app3").Length == 1);
        lesson.WaitFor("shuilongtouSliderGroup");
        Assert.InRange(Clock.Time - ended, 1.4f, 1.7f);
    }

    [Fact]
    public void A_restart_in_the_moment_before_the_tap_cancels_it()
    {
        using var lesson = AtTheCondenser().Slide("lygSlider", 1);
        // Half a second after the narration lies inside the pause of at least 1.4 s, so the tap is
        // still pending when the restart comes. The 3 s that follow outlast the pause: a tap that
        // had not been cancelled would be showing.
        lesson.WaitUntil(() => lesson.Sounds.Of("App2") is [{ Ended: not null }], 30).Wait(0.5f);
        lesson.Click("RefreshBtn").Wait(3);
        Assert.False(lesson.IsShown("shuilongtouSliderGroup"));
        lesson.WaitFor("daoshuiSliderGroup");
    }

    /// <summary>
    /// Goes through the steps before the condenser in their fixed order, as each control is offered
    /// only after the one before it. The last wait lets the slider settle, and the caller disposes
    /// the lesson.
    /// </summary>
    private static Lesson AtTheCondenser() =>
        Lesson
            .Open("distillation")
            .EnterApp()
            .Tilt("daoshuiSlider", 1)
            .ClickWhenOffered("feishiBtn")
            .ClickWhenOffered("wendujiBtn")
            .ClickWhenOffered("tiejiataiBtn")
            .WaitFor("lygSliderGroup")
            .Wait(0.3f);

    private static Lesson AtTheTap() =>
        AtTheCondenser().Slide("lygSlider", 1).WaitFor("shuilongtouSliderGroup").Wait(0.3f);
}
