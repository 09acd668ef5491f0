/*
 * Watches the four germination stages play one after another and tests the speed and pause
 * controls. The speed on the label is not the clip's own speed: SpeedOf reads the clip and
 * StageFactor links the two. While paused the clip stands at speed 0 and label changes wait for
 * the resume. Tests that need a late stage raise the speed first, which keeps their waits short.
 */
namespace Tavro.Lessons.Biology.Tests;

public class SeedGerminationTests
{
    /// <summary>
    /// Clip speed per unit on the label: ×0.25 runs a clip at 0.5 and ×2 runs it at 4.
    /// </summary>
    private const float StageFactor = 2;

    /// <summary>
    /// An absent clip gives NaN, which equals none of the expected speeds, so the check fails
    /// instead of throwing on null.
    /// </summary>
    private static float SpeedOf(Lesson lesson, string clip) =>
        lesson.Get<ClipPlayer>("character")[clip]?.Speed ?? float.NaN;

    private static string Shown(Lesson lesson) => lesson.TextOf("speedText");

    [Fact]
    public void The_four_stages_play_in_turn_with_their_tips_and_end_with_the_repeat_button()
    {
        using var lesson = Lesson.Open("seed-germination").EnterApp().WaitFor("selectObject");
        Assert.Equal(("×0.25", 0.25f * StageFactor), (Shown(lesson), SpeedOf(lesson, "caozuo1")));
        Assert.StartsWith("The seed soaks up water", lesson.Tip);

        // Three doublings reach ×2, and no further; three halvings come back to ×0.25, and no further.
        foreach (var shown in new[] { "×0.5", "×1", "×2", "×2" })
        {
            lesson.Click("rightBtn").Wait(0.1f);
            Assert.Equal(shown, Shown(lesson));
        }
        // The fourth press left the label at ×2, and the clip must have stopped at 4 with it.
        Assert.Equal(2 * StageFactor, SpeedOf(lesson, "caozuo1"));

        string[] tips = ["The radicle", "The stem grows", "The first leaves"];
        for (var stage = 2; stage <= 4; stage++)
        {
            lesson.WaitUntil(() => lesson.IsPlaying($"caozuo{stage}"), 10);
            // Stage 1 had its tip checked above, so the array starts at stage 2 and the index is
            // stage - 2.
            Assert.StartsWith(tips[stage - 2], lesson.Tip);
            Assert.Equal(2 * StageFactor, SpeedOf(lesson, $"caozuo{stage}"));
        }
        Assert.False(lesson.IsWon);
        lesson.WaitFor("repeatBtn", 10);
        Assert.True(lesson.IsWon);

        // Again from the start: the bar comes back a second later, and the first stage with it.
        lesson.Click("repeatBtn").Wait(0.9f);
        Assert.Equal(
            (false, false, false),
            (lesson.IsShown("selectObject"), lesson.IsPlaying("caozuo1"), lesson.IsWon)
        );
        // Takes the time since the click to 1.1 s, just past the one-second delay.
        lesson.Wait(0.2f);
        Assert.Equal((true, true), (lesson.IsShown("selectObject"), lesson.IsPlaying("caozuo1")));
        Assert.Equal("×0.25", Shown(lesson));
    }

    [Fact]
    public void A_paused_stage_takes_a_changed_speed_only_when_it_is_resumed()
    {
        using var lesson = Lesson.Open("seed-germination").EnterApp().WaitFor("selectObject");
        for (var i = 0; i < 3; i++)
            lesson.Click("rightBtn").Wait(0.1f);
        lesson.WaitUntil(() => lesson.IsPlaying("caozuo3"), 10);
        // Three halvings take ×2 through ×1 and ×0.5 to ×0.25, and the running clip follows at
        // once, unlike the paused one below.
        for (var i = 0; i < 3; i++)
            lesson.Click("leftBtn").Wait(0.1f);
        Assert.Equal(("×0.25", 0.25f * StageFactor), (Shown(lesson), SpeedOf(lesson, "caozuo3")));
        lesson.Click("leftBtn").Wait(0.1f);
        Assert.Equal("×0.25", Shown(lesson));

        Assert.Equal("icon-pause", lesson.Get<UIImage>("playBtn/Icon").Sprite?.Name);
        lesson.Click("playBtn").Wait(0.1f);
        Assert.Equal(("播放", 0f), (lesson.Get<UIText>("playBtn/Text").Text, SpeedOf(lesson, "caozuo3")));
        Assert.Equal("icon-play", lesson.Get<UIImage>("playBtn/Icon").Sprite?.Name);
        lesson.Click("rightBtn").Wait(0.1f);
        // The label moves on while the clip stays at 0; a speed applied here would set the paused
        // stage going.
        Assert.Equal(("×0.5", 0f), (Shown(lesson), SpeedOf(lesson, "caozuo3")));
        lesson.Click("rightBtn").Wait(0.1f);
        Assert.Equal(("×1", 0f), (Shown(lesson), SpeedOf(lesson, "caozuo3")));

        lesson.Click("playBtn").Wait(0.1f);
        // Resuming takes the label as it stands now, ×1, giving 1 × 2 = 2, and not the 0.5 at
        // which the clip was paused.
        Assert.Equal(("暂停", 1 * StageFactor), (lesson.Get<UIText>("playBtn/Text").Text, SpeedOf(lesson, "caozuo3")));
        Assert.Equal("icon-pause", lesson.Get<UIImage>("playBtn/Icon").Sprite?.Name);
    }

    [Fact]
    public void Pausing_after_the_last_stage_changes_only_the_button_and_resuming_starts_nothing()
    {
        using var lesson = Lesson.Open("seed-germination").EnterApp().WaitFor("selectObject");
        for (var i = 0; i < 3; i++)
            lesson.Click("rightBtn").Wait(0.1f);
        lesson.WaitFor("repeatBtn", 20);
        lesson.Click("playBtn").Wait(0.1f);
        Assert.Equal("播放", lesson.Get<UIText>("playBtn/Text").Text);
        lesson.Click("playBtn").Wait(0.1f);
        Assert.Equal("暂停", lesson.Get<UIText>("playBtn/Text").Text);
        // Resuming must not restart a finished stage, so caozuo1 to caozuo4 are each checked.
        Assert.DoesNotContain(Enumerable.Range(1, 4), stage => lesson.IsPlaying($"caozuo{stage}"));
    }
}
