/*
 * Holds and taps the numbered flower buttons and checks the clips, tips and win that follow. A
 * hold on hua3Btn counts steps in longpressCount, and each step moves caozuo4 on a little. On
 * release that clip either plays on to the fruit or runs backwards into caozuo3, after which the
 * button returns. A mere tap goes straight to caozuo3.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

public class FlowerToFruitTests
{
    /// <summary>
    /// NaN stands for a clip the player does not have, so it cannot match an expected time by
    /// chance.
    /// </summary>
    private static float TimeOf(Lesson lesson, string clip) =>
        lesson.Get<ClipPlayer>("character")[clip]?.Time ?? float.NaN;

    [Theory]
    // The hold's first step comes after 0.5 s and one more each 0.1 s: 13 steps fall short and run back, 14 finish.
    [InlineData(1.75f, 13, false)]
    [InlineData(1.85f, 14, true)]
    [InlineData(3, 15, true)]
    public void A_hold_long_enough_turns_the_flower_into_a_fruit_and_a_shorter_one_runs_back(
        float seconds,
        int steps,
        bool fruit
    )
    {
        using var lesson = Lesson.Open("from-flower-to-fruit").EnterApp();
        var app = lesson.Get<AngiospermApp>("Character");
        lesson.Click("hua1Btn").Wait(0.2f);
        Assert.False(lesson.IsShown("hint1"));

        lesson.Press("hua3Btn").Wait(seconds - 0.05f);
        // The button has been down for 0.05 s less than seconds. For 1.7 s that is the step at 0.5
        // s plus 12 more, 13 in all; 2.95 s would give 25, but the count stops at 15.
        Assert.Equal(steps, app.longpressCount);
        Assert.True(lesson.Get<UIImage>("hua3Btn/Hold/Fill").Fill > 0);
        // Each step is worth 5/190 s of the clip, so 13 steps stand at about 0.342 s and 14 at
        // about 0.368 s.
        Assert.Equal(5f * steps / 190, TimeOf(lesson, "caozuo4"), 3);
        lesson.Release().Wait(0.1f);
        Assert.Equal(0, lesson.Get<UIImage>("hua3Btn/Hold/Fill").Fill);
        Assert.False(lesson.IsShown("hua3Btn"));

        if (fruit)
        {
            Assert.True(lesson.Get<ClipPlayer>("character")["caozuo4"]!.Speed > 0);
            lesson.WaitFor("repeatBtn", 15);
            Assert.Equal((true, true), (lesson.Tip.StartsWith("The ovary has become a fruit"), lesson.IsWon));
            lesson.Click("repeatBtn").Wait(0.1f);
            Assert.Equal((false, true, false), (lesson.IsShown("repeatBtn"), lesson.IsShown("hua3Btn"), lesson.IsWon));
        }
        else
        {
            Assert.True(lesson.Get<ClipPlayer>("character")["caozuo4"]!.Speed < 0);
            Assert.StartsWith("Keep 3 pressed for longer.", lesson.Tip);
            // The button stays hidden through the run back and caozuo3, so a new hold cannot begin
            // until both are over.
            lesson.WaitUntil(() => lesson.IsPlaying("caozuo3"), 3);
            Assert.False(lesson.IsShown("hua3Btn"));
            lesson.WaitFor("hua3Btn", 5);
            Assert.Equal((false, false), (lesson.IsShown("repeatBtn"), lesson.IsWon));
        }
    }

    [Fact]
    public void A_tap_plays_its_clip_once_and_taps_meanwhile_do_nothing()
    {
        using var lesson = Lesson.Open("from-flower-to-fruit").EnterApp();
        lesson.Click("hua3Btn").Wait(0.1f);
        Assert.Equal((true, false), (lesson.IsPlaying("caozuo3"), lesson.IsShown("hua3Btn")));
        Assert.StartsWith("Keep 3 pressed for longer.", lesson.Tip);
        // With the record emptied here, an entry for caozuo3 below could only be a second start.
        lesson.Clips.Clear();
        lesson.WaitFor("hua3Btn", 5);
        Assert.Empty(lesson.Clips.Of("caozuo3"));
        Assert.False(lesson.IsPlaying("caozuo4"));

        // The two flower buttons each play their own clip, on layers of their own, beside each other.
        lesson.Click("hua1Btn").Wait(0.1f).Click("hua2Btn").Wait(0.1f);
        Assert.Equal((true, true), (lesson.IsPlaying("caozuo1"), lesson.IsPlaying("caozuo2")));
        lesson.Click("hua1Btn").Wait(0.1f);
        Assert.Single(lesson.Clips.Of("caozuo1"));
    }
}
