/*
 * Checks how the result sheet opens, closes and resets, on a scene sheet loaded by its path. A
 * test clicks ReportBtn to open, waits in lesson time and taps Mask to close, then reads the
 * sounds, messages and shown nodes. The waits matter: a tap counts only once the opening has run
 * through its three stages.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ScrollShowPanelTests
{
    private const string Sheet = "tests/Tavro.Lessons.Physics.Tests/Experiments/scroll-sheet.yaml";
    private const float Opening = 3 * ScrollShowPanel.StageTime;

    [Fact]
    public void The_model_keeps_still_from_the_start_of_the_opening_to_the_end_of_the_closing()
    {
        using var lesson = Lesson.Open(Sheet).EnterApp();
        lesson.Messages.Clear();

        lesson.Click("ReportBtn").Wait(0.05f);
        Assert.Equal(
            "DisableSwipeAndPinch",
            lesson.Messages.Of(CommonCharacterEvent.DisableSwipeAndPinch, CommonCharacterEvent.EnableSwipeAndPinch)
        );
        Assert.Equal("OpenShowPanel", lesson.Sounds[^1].Sound);
        Assert.False(lesson.IsShown("ShowPanel/HeadTxt"));

        lesson.Wait(Opening + 0.3f);
        Assert.True(lesson.IsShown("Row"));
        Assert.Equal("A result sheet", lesson.TextOf("ShowPanel/HeadTxt"));

        // Swipes come back only at the end of the closing: 0.6 s after the tap no enable message
        // has been sent and the panel is still shown, and 1.5 s later both have changed.
        lesson.Click("Mask").Wait(0.6f);
        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.EnableSwipeAndPinch));
        Assert.Equal("CloseShowPanel", lesson.Sounds[^1].Sound);
        Assert.True(lesson.IsShown("ShowPanel"));

        lesson.Wait(1.5f);
        Assert.Equal(1, lesson.Messages.CountOf(CommonCharacterEvent.EnableSwipeAndPinch));
        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void A_tap_during_the_opening_does_nothing()
    {
        using var lesson = Lesson.Open(Sheet).EnterApp();

        lesson.Click("ReportBtn").Wait(0.4f).Click("Mask").Wait(Opening + 1);

        Assert.True(lesson.IsShown("Row"));
        Assert.True(lesson.Get<ParaShowPanel>("ShowPanel")._IsCanClick);
    }

    [Fact]
    public void Opening_again_while_it_closes_cancels_the_closing()
    {
        using var lesson = Lesson.Open(Sheet).EnterApp();
        lesson.Click("ReportBtn").Wait(Opening + 0.3f).Click("Mask").Wait(0.3f);
        // The count must start after the tap, as a single enable message from here on would show
        // that the interrupted closing still ran to its end.
        lesson.Messages.Clear();

        lesson.Get<ParaShowPanel>("ShowPanel").OpenPanel();
        lesson.Wait(Opening + 1.5f);

        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.EnableSwipeAndPinch));
        Assert.True(lesson.IsShown("Row"));
    }

    [Fact]
    public void A_reset_leaves_an_open_sheet_shown_but_deaf_to_taps()
    {
        using var lesson = Lesson.Open(Sheet).EnterApp();
        lesson.Click("ReportBtn").Wait(Opening + 0.3f);

        lesson.Get<ParaShowPanel>("ShowPanel").InitPanel();
        lesson.Click("Row").Wait(2);

        Assert.True(lesson.IsShown("Row"));
    }
}
