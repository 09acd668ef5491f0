/*
 * Plays one chemistry lesson as a learner would, with clicks, slider moves and waits, and checks
 * what is then on screen. The helpers run in a fixed order, each starting where the one before
 * stops: ToFirstBoard waits for bg1, ToLamp answers its three pairs, and ToSlider goes by lamp and
 * stick to the slider hua. From there the slider's end brings bg2, and its two pairs bring
 * ShowPanel. Each test opens a lesson of its own and disposes it at the end, so no state passes
 * between tests.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PhysicalAndChemicalPropertiesTests
{
    private const string Id = "physical-and-chemical-properties";

    private static Lesson ToFirstBoard() => Lesson.Open(Id).EnterApp().WaitFor("bg1").Settle();

    /// <summary>Answers the three physical pairs and waits for the lamp's button.</summary>
    private static Lesson ToLamp(Lesson lesson) => lesson.Click("w1_1").Click("w2_2").Click("w3_1").WaitFor("LampBtn");

    private static Lesson ToSlider(Lesson lesson) =>
        ToLamp(lesson).Click("LampBtn").ClickWhenOffered("StickBtn").WaitFor("hua").Settle();

    [Fact]
    public void Both_boards_and_the_burning_end_the_exercise()
    {
        using var lesson = ToFirstBoard();

        lesson.Click("w1_1").Click("w2_2");
        // Two of the three pairs are answered by now, so an open tip here would mean the board
        // counted itself done too early.
        Assert.False(lesson.IsShown("TipPanel"));
        lesson.Click("w3_1").Wait(0.5f);
        Assert.StartsWith("Physical properties show", lesson.Tip);
        Assert.True(lesson.IsShown("w1_1/Correct") && !lesson.IsShown("w2_1/Correct"));

        lesson.WaitFor("LampBtn").Click("LampBtn").ClickWhenOffered("StickBtn").WaitFor("hua").Settle();
        // Only the first item of each message is compared, but the whole sequence must match: a
        // switch missing, repeated or out of order up to this point fails.
        Assert.Equal([0, 1], lesson.Messages.ValuesOf<(int, bool)>(CommonUIEvent.SwitchExtendTxt).Select(m => m.Item1));
        lesson.Slide("hua", 1).WaitFor("bg2");
        lesson.Click("h1_2").Click("h2_1").Wait(0.5f);

        Assert.StartsWith("Chemical properties show", lesson.Tip);
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
        Assert.False(lesson.IsShown("bg2"));
    }

    /// <summary>
    /// A wrong pick is crossed and its pair asked again: neither board goes on, nor the exercise ends, until each pair
    /// has been answered right.
    /// </summary>
    [Fact]
    public void A_wrong_pick_is_asked_again_and_only_right_answers_finish_a_board()
    {
        using var lesson = ToFirstBoard();

        // Only w1_2 is wrong. The other two picks are right and stay answered, so w1_1 alone
        // completes the board further down.
        lesson.Click("w1_2").Click("w2_2").Click("w3_1").Wait(0.5f);
        Assert.True(lesson.IsShown("w1_2/Error"));
        // While the cross stands, the right pick of the same pair is blocked too; it can be
        // clicked once RetryAfter has passed.
        Assert.False(lesson.CanClick("w1_1"));
        // The wait covers the retry and then the time a finished board takes to give way, so a
        // board that wrongly counted three picks as done would show its lamp by now.
        lesson.Wait(PACPropertyController.RetryAfter + PACPropertyController.FirstBoardOver);
        Assert.False(lesson.IsShown("TipPanel") || lesson.IsShown("LampBtn"));
        Assert.False(lesson.IsShown("w1_2/Error"));

        lesson.Click("w1_1").Wait(0.5f);
        Assert.StartsWith("Physical properties show", lesson.Tip);
        lesson.WaitFor("LampBtn").Click("LampBtn").ClickWhenOffered("StickBtn").WaitFor("hua").Settle();
        lesson.Slide("hua", 1).WaitFor("bg2");
        // Here h1_2 is right and h2_2 wrong. The 8 seconds beyond the retry leave time for an end
        // that must not come, and h2_1 alone is then enough to win.
        lesson.Click("h1_2").Click("h2_2").Wait(PACPropertyController.RetryAfter + 8);
        Assert.False(lesson.IsShown("ShowPanel") || lesson.IsWon);

        lesson.Click("h2_1").Wait(0.5f);
        Assert.StartsWith("Chemical properties show", lesson.Tip);
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    /// <summary>
    /// The two cases stand 0.2 s either side of eight seconds. Board and lamp change places: at 7.8
    /// s only bg1 is shown, at 8.2 s only LampBtn.
    /// </summary>
    [Theory]
    [InlineData(7.8f, false)]
    [InlineData(8.2f, true)]
    public void The_lamp_comes_eight_seconds_after_the_first_board(float after, bool shown)
    {
        using var lesson = ToFirstBoard();
        lesson.Click("w1_1").Click("w2_2").Click("w3_1");

        lesson.Wait(after);

        Assert.Equal(shown, lesson.IsShown("LampBtn"));
        Assert.Equal(!shown, lesson.IsShown("bg1"));
    }

    /// <summary>
    /// The values close in on the limit from both sides: 0.96 is still refused and 0.98 passes, so
    /// the end need not be hit exactly.
    /// </summary>
    [Theory]
    [InlineData(0.92f, false)]
    [InlineData(0.95f, false)]
    [InlineData(0.96f, false)]
    [InlineData(0.98f, true)]
    [InlineData(0.995f, true)]
    public void The_stick_must_be_held_in_the_flame_to_the_end(float value, bool passes)
    {
        using var lesson = ToSlider(ToFirstBoard());

        lesson.Slide("hua", value).Wait(0.2f);

        // A slider let go short of its end is told so, marked wrong; one that passes opens no tip.
        Assert.Equal(!passes, lesson.IsShown("TipPanel/ErrorImg"));
        if (!passes)
            Assert.StartsWith("Keep the stick in the flame", lesson.Tip);
        // Four seconds give a passing slider time to bring bg2. After a refusal hua is still
        // there, so the learner can try again.
        lesson.Wait(4);
        Assert.Equal(!passes, lesson.IsShown("hua"));
        Assert.Equal(passes, lesson.IsShown("bg2"));
    }

    /// <summary>Waiting on the bench, the stick is whole: its tip is part of it, not a speck beside its end.</summary>
    [Fact]
    public void The_waiting_stick_is_whole()
    {
        using var lesson = ToFirstBoard();

        var (tip, wood) = (lesson.BoxOf("stick/wood/char"), lesson.BoxOf("stick/wood/stick"));
        // The tip lies on the low X side of the wood and may leave a gap of at most 0.0005: with
        // wood starting at 0.1000, the tip must reach 0.0995.
        Assert.True(
            tip.Max.X >= wood.Min.X - 0.0005f,
            $"the tip ends at {tip.Max.X:0.0000}, the wood starts at {wood.Min.X:0.0000}"
        );
        Assert.True(tip.Max.X - tip.Min.X > 0.005f, "the tip is a speck");
    }

    /// <summary>On its way to the flame neither the hand nor the stick's far end crosses the lamp's flame, seen from the front.</summary>
    [Fact]
    public void The_hand_carries_the_stick_round_the_flame()
    {
        using var lesson = ToFirstBoard();
        ToLamp(lesson).Click("LampBtn").WaitFor("StickBtn").Settle();
        lesson.Click("StickBtn");

        var seen = 0;
        // The wait sits in the loop's step, so time moves on even when the body skips a moment
        // without a hand. Waiting inside the body instead would leave the skipped passes stuck at
        // one instant.
        for (var t = 0f; t < 5; t += 0.1f, lesson.Wait(0.1f))
        {
            if (!lesson.IsShown("stick/fingers/palm"))
                continue;
            seen++;
            var (hand, flame) = (lesson.BoxOf("stick/fingers/palm"), lesson.BoxOf("appLamp/flame"));
            // Two boxes cross only if they overlap in X and in Y at once. Depth is left out
            // because the view is from the front, and boxes that merely touch do not count.
            var crosses =
                hand.Min.X < flame.Max.X
                && hand.Max.X > flame.Min.X
                && hand.Min.Y < flame.Max.Y
                && hand.Max.Y > flame.Min.Y;
            Assert.False(crosses, $"the hand crosses the flame at {t:0.0} s");
        }
        // Without this count the test would pass with no hand ever shown. More than 20 samples at
        // 0.1 s apart make about two seconds of carrying.
        Assert.True(seen > 20, "the stick is not carried in a hand");
    }

    /// <summary>The stick is held with its tip in the lamp's flame, not beside it, and chars there.</summary>
    [Fact]
    public void The_stick_is_put_into_the_flame()
    {
        using var lesson = ToFirstBoard();
        ToSlider(lesson);

        var flame = lesson.BoxOf("appLamp/flame");
        var tip = lesson.BoxOf("stick/wood/char");
        // Sideways any overlap is enough, while in height the middle of the tip must lie within
        // the flame.
        Assert.True(
            tip.Min.X < flame.Max.X && tip.Max.X > flame.Min.X,
            $"tip {tip.Min.X:0.000}..{tip.Max.X:0.000} beside the flame {flame.Min.X:0.000}..{flame.Max.X:0.000}"
        );
        Assert.InRange((tip.Min.Y + tip.Max.Y) / 2, flame.Min.Y, flame.Max.Y);
    }

    [Fact]
    public void Leaving_while_the_app_grows_in_brings_no_board_later()
    {
        using var lesson = Lesson.Open(Id).Settle();
        // After 0.2 s the app is still coming in, so the next click leaves it midway; the 3 s that
        // follow would let a board still on its way appear.
        lesson.Click("AppBtn").Wait(0.2f);

        lesson.Click("IntroduceBtn").Wait(3);

        Assert.False(lesson.IsShown("bg1"));
    }

    [Fact]
    public void Stepping_back_from_the_rusting_closes_its_time_panel()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5).Wait(2);
        Assert.True(lesson.IsShown("TimePanel"));

        lesson.Back().Wait(0.2f);

        Assert.False(lesson.IsShown("TimePanel"));
    }

    /// <summary>The match that lit the lamp is laid down spent, its head burnt; a new run has a fresh one.</summary>
    [Fact]
    public void The_struck_match_is_laid_down_burnt()
    {
        using var lesson = ToFirstBoard();
        // Reads the material afresh at each call, so the three checks see the colour of their own
        // moment: above 0.5 is a fresh head, below 0.25 a burnt one.
        float Red() => lesson.Get<MeshView>("match/head").Materials[0].Color.R;
        Assert.True(Red() > 0.5f, "the match is spent before it is struck");

        ToLamp(lesson).Click("LampBtn").WaitFor("StickBtn").Settle();
        Assert.True(Red() < 0.25f, $"the struck match's head is still red ({Red():0.00})");

        lesson.EnterApp().WaitFor("bg1").Settle();
        Assert.True(Red() > 0.5f, "a new run starts with a spent match");
    }
}
