/*
 * Runs the "candles" lesson from Start to the flame going out, and tests what air does on the way.
 * The burning is one clip, c on anim5, whose time shows how far the candle has burnt: a puff sets
 * that time back, which also makes the flame bigger. Puffs are made by dragging the puffer into
 * the gap, or by calling the controller's triggerIn when the candle isn't burning. The last test
 * checks the tags of the concept steps.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Candles: under a jar the flame goes out once its oxygen is used; puffs of fresh air keep it burning longer.</summary>
public class CandlesTests
{
    private static Lesson Open() => Lesson.Open("candles").EnterApp().Wait(0.5f);

    /// <summary>
    /// How far the burning clip has played, in seconds, so a puff shows as a drop in it.
    /// </summary>
    private static float Burnt(Lesson lesson) => lesson.Get<ClipPlayer>("anim5")["c"]!.Time;

    /// <summary>Slides the puffer's nozzle into the gap under the jar and back out.</summary>
    private static Lesson Puff(Lesson lesson) =>
        lesson.Press("puffer").MoveTo("gap").Wait(0.1f).MoveBy(-250, 0).Release().Wait(0.1f);

    [Fact]
    public void Started_the_candle_burns_under_the_jar_until_it_goes_out_and_then_it_can_go_again()
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("OperatePanel") && !lesson.IsShown("puffer"));
        lesson.Click("StartBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.True(lesson.IsShown("puffer") && lesson.IsPlaying("c"));

        // Waits for the button itself, which comes at the end of the burning, so the test needs no
        // length for the clip.
        lesson.WaitFor("AgainBtn").Wait(0.2f);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("The candle went out", lesson.Caption);

        lesson.Click("AgainBtn").Wait(0.5f);
        Assert.False(lesson.IsWon || lesson.IsShown("againui") || lesson.IsShown("puffer"));
        Assert.True(lesson.IsShown("StartBtn"));
        Assert.StartsWith("Press Start", lesson.Caption);
    }

    [Fact]
    public void Each_puff_of_fresh_air_gives_the_flame_a_second_more()
    {
        using var lesson = Open();
        lesson.Click("StartBtn").Wait(3);
        lesson.Sounds.Clear();

        for (var puffs = 1; puffs <= 2; puffs++)
        {
            // Both are read before the puff, because the dragging takes time in which the candle
            // burns on. From 3 s, a puff taking 0.5 s should leave the clip at 3 + 0.5 - 1 = 2.5
            // s.
            var (burnt, at) = (Burnt(lesson), Clock.Time);
            Puff(lesson);
            // The clip ran on meanwhile, less the second that the puff gave back.
            Assert.Equal(burnt + (Clock.Time - at) - LazhuController.SecondsPerPuff, Burnt(lesson), 0.05f);
            // One sound for each puff: sliding the nozzle out again must not count as another.
            Assert.Equal(puffs, lesson.Sounds.Count(played => played.ToString() == "other Correct"));
        }
    }

    [Fact]
    public void A_puff_while_the_flame_shrinks_makes_it_plainly_bigger_again()
    {
        using var lesson = Open();
        lesson.Click("StartBtn");
        float Flame() => lesson.Node("flame").LocalScale.Y;
        // Goes on in small steps until the flame is at 0.67 of its height scale or less. The 10 s
        // limit ends the loop even if it never shrinks.
        for (var waited = 0f; Flame() > 0.67f && waited < 10; waited += 0.05f)
            lesson.Wait(0.05f);

        var shrunk = Flame();
        lesson.Press("puffer").MoveTo("gap", 0.2f).Wait(0.05f);

        // A flame caught at 0.6 has to be above 0.78 now, so a slight flicker wouldn't pass.
        Assert.True(Flame() > 1.3f * shrunk, $"the flame went from {shrunk:0.00} to {Flame():0.00}");
    }

    [Theory]
    // Before the start, and after the flame has gone out, air changes nothing and makes no sound.
    [InlineData(false)]
    [InlineData(true)]
    public void Air_while_the_candle_is_not_burning_under_the_jar_does_nothing(bool afterTheEnd)
    {
        using var lesson = Open();
        if (afterTheEnd)
            lesson.Click("StartBtn").WaitFor("AgainBtn");
        // Cleared after any burning, so that what is found below can only come from the air.
        lesson.Sounds.Clear();
        lesson.Clips.Clear();

        // The puffer is hidden before the start, so the controller is told of the air directly
        // instead of by dragging.
        lesson.Get<LazhuController>("Character").triggerIn(true);
        lesson.Wait(0.2f);

        Assert.Empty(lesson.Sounds);
        Assert.Empty(lesson.Clips);
    }

    [Fact]
    public void The_introduction_is_tagged_and_the_last_step_tags_the_mist()
    {
        using var lesson = Lesson.Open("candles").Wait(2);
        Assert.Contains(0, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        lesson.Messages.Clear();
        lesson.Next().Next().Next().Wait(0.3f);
        // The list is compared whole and in order: three presses bring three times -1, and only
        // the last step adds a tag of its own, 1.
        Assert.Equal([-1, -1, -1, 1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
    }
}
