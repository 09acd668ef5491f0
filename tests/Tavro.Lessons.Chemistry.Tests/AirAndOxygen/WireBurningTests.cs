/*
 * Plays the lesson on burning iron wire in oxygen as a learner would and checks when the wire may
 * be lowered. TakeWire brings a lesson to the wire over the lamp, and LightMatch builds on it to
 * reach the running clock. The tests then move sliders, let time pass and read which nodes are
 * shown, so their waits decide the outcome as much as their strokes do.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class WireBurningTests
{
    private const string Lowering = "_tiesi2DownSlider";

    /// <summary>Every attempt ends in an outcome: an error with its retry, or the burning and the equation.</summary>
    [Theory]
    [InlineData(1.5f, 1, "_errorInfo1")]
    [InlineData(3.1f, 1, "gongshi")]
    [InlineData(1, 0.3f, "_errorInfo2")]
    [InlineData(1, 0.45f, "gongshi")]
    [InlineData(4, 0.9f, "gongshi")]
    public void The_wire_must_go_in_as_the_match_burns_out(float wait, float depth, string outcome)
    {
        // With a full stroke, 1.5 s is too early and 3.1 s is in time. After 1 s, a depth of 0.3
        // fails while 0.45 still succeeds.
        using var lesson = LightMatch().Wait(wait).Stroke(Lowering, depth);
        var outcomes = new[] { "_errorInfo1", "_errorInfo2", "gongshi" };

        lesson.WaitUntil(() => lesson.ShownOf(outcomes) != "", atMost: 20);
        Assert.Equal(outcome, lesson.ShownOf(outcomes));
        Assert.Equal(outcome != "gongshi", lesson.IsShown("refreshBtn"));
    }

    [Fact]
    public void A_wire_held_past_the_match_going_out_can_still_be_lowered_by_hand()
    {
        using var lesson = LightMatch().Wait(1);
        var bar = lesson.Get<UISlider>(Lowering);
        // The slider is held at 0.6 for 7 s without a release, so the clock runs out in mid-drag
        // and the same drag must still work afterwards.
        lesson.PressAt(bar.ScreenPointOf(0)).MoveTo(bar.ScreenPointOf(0.6f * bar.Max), 0.5f).Wait(7);
        Assert.False(lesson.IsShown("clock"));
        Assert.True(lesson.IsShown(Lowering));

        lesson.MoveTo(bar.ScreenPointOf(bar.Max), 0.5f).Release().Wait(1);
        Assert.True(lesson.IsShown("burning"));
        lesson.WaitFor("gongshi", atMost: 5);
    }

    [Fact]
    public void A_retry_has_its_fires_back_and_can_be_won()
    {
        using var lesson = LightMatch().ClickWhenOffered("refreshBtn");
        Assert.True(lesson.IsShown("_fire1"));

        lesson.Stroke(Lowering, 0.6f, 0.1f);
        Assert.Equal(0.6f, lesson.Get<UISlider>(Lowering).Progress, 0.01f);

        // Let go short of the bottom, the wire goes on down by itself once the match is out.
        Assert.True(lesson.WaitFor("burning", atMost: 12).IsShown("burning"));
        lesson.WaitFor("gongshi", atMost: 5).Roll("check1", 1).Roll("check2", 2).WaitFor("ShowPanel", atMost: 4);
        Assert.False(lesson.Wait(2.5f).Click("AgainBtn").Wait(1).Get<View>("_tiesi1ShaoHong").Enabled);
    }

    [Fact]
    public void The_wire_takes_ten_seconds_in_the_flame_and_none_count_outside()
    {
        // The 12 s at half tilt must count for nothing: 9 s at full tilt leave the wire dark, and
        // 11 s pass the ten needed.
        using var lesson = TakeWire().Tilt("_tiesi1Slider", 1, 0.5f).Wait(12).Tilt("_tiesi1Slider", 1).Wait(9);
        var redHeat = lesson.Get<View>("_tiesi1ShaoHong");
        Assert.False(redHeat.Enabled);

        lesson.Wait(2);
        Assert.True(redHeat.Enabled);
    }

    private static Lesson TakeWire() =>
        Lesson.Open("iron-wire-in-oxygen").EnterApp().ClickWhenOffered("_jiujingdengBtn", "_tiesi1Btn");

    /// <summary>
    /// Returns once the clock is shown, so the waits in the tests count from there.
    /// </summary>
    private static Lesson LightMatch() =>
        TakeWire().Tilt("_tiesi1Slider", 1).ClickWhenOffered("_tiesi2Btn").WaitFor("clock");
}
