/*
 * Checks the ultraviolet lamp experiment, its result panel and the steps before it. The slider
 * carries the lamp over two notes, the learner names one, and the panel answers with a tip and a
 * right or wrong picture. The panel is also driven directly, by message and by OpenPanel, to check
 * its choice of tip. Several tests look at a moment in the middle of an animation, so their short
 * waits are part of what they check.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class UltravioletRayTests
{
    private const string Id = "ultraviolet-ray";

    [Fact]
    public void The_lamp_shows_note_A_s_marks_and_note_B_s_paper_glowing_and_naming_A_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        // The lamp is over note A at 0.25 and over note B at 0.75, and what it lit at the first
        // must go dark at the second.
        lesson.Slide("s", 0.25f).Wait(0.2f);
        Assert.Equal((true, false), (lesson.IsShown("marks"), lesson.IsShown("paperGlow")));
        lesson.Slide("s", 0.75f).Wait(0.2f);
        Assert.Equal((false, true), (lesson.IsShown("marks"), lesson.IsShown("paperGlow")));

        lesson.Click("BBtn").Wait(0.5f);
        var panel = lesson.Get<UltravioletRayAchievementPanel>("PopPanel");
        // Naming B is answered but does not win, and the lesson stays open for another try.
        Assert.Equal((true, false), (panel.Text.StartsWith("Not so"), lesson.IsWon));
        Assert.Equal((false, true), (lesson.IsShown("PopPanel/Right"), lesson.IsShown("PopPanel/Wrong")));
        lesson.Click("AgainBtn").Wait(0.1f);
        Assert.False(lesson.IsShown("PopPanel"));

        lesson.Click("ABtn").Wait(0.5f);
        Assert.Equal((true, true), (panel.Text.StartsWith("Right: note A"), lesson.IsWon));
        Assert.Equal((true, false), (lesson.IsShown("PopPanel/Right"), lesson.IsShown("PopPanel/Wrong")));

        // Starting the App again puts the lamp back at its start, the slider at 0, and closes the result.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(
            (0f, false, false),
            (lesson.Get<UISlider>("s").Value, lesson.IsShown("PopPanel"), lesson.IsShown("marks"))
        );
    }

    /// <summary>-1 is the last tip, an index out of range the first; opening with no tip keeps the one shown.</summary>
    [Theory]
    [InlineData(0, "Right")]
    [InlineData(1, "Not so")]
    [InlineData(-1, "Not so")]
    [InlineData(2, "Right")]
    [InlineData(-2, "Right")]
    public void A_tip_number_shows_its_tip_or_the_last_or_the_first(int tip, string opening)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var panel = lesson.Get<UltravioletRayAchievementPanel>("PopPanel");
        // The message changes the text without opening the panel. With two tips, -1 gives index 1,
        // while 2 and -2 both fall back to index 0.
        panel.ProcessEvent(new MsgInt((ushort)CommonUIEvent.SwitchTipTxt, tip));
        lesson.Wait(0.1f);
        Assert.StartsWith(opening, panel.Text);

        panel.OpenPanel();
        lesson.Wait(0.5f);
        Assert.Equal((true, true), (lesson.IsShown("PopPanel"), panel.Text.StartsWith(opening)));
    }

    [Fact]
    public void Closing_shrinks_the_result_first_and_only_then_says_so()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1).Click("ABtn").Wait(0.5f);
        // Drops what was sent on the way here, so the counts below concern the closing alone.
        lesson.Messages.Clear();
        lesson.Click("CloseBtn").Wait(0.2f);
        // After 0.2 s the panel is still shrinking and nothing has been sent; by 0.6 s it is
        // hidden and one message is out. Sending it at the click would break this order.
        Assert.Equal((true, 0), (lesson.IsShown("PopPanel"), lesson.Messages.CountOf(CommonCharacterEvent.ClickClose)));
        lesson.Wait(0.4f);
        Assert.Equal(
            (false, 1),
            (lesson.IsShown("PopPanel"), lesson.Messages.CountOf(CommonCharacterEvent.ClickClose))
        );
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_the_App_while_it_scales_in_keeps_its_panel_shut()
    {
        // The App is left, entered again and left once more 0.2 s later, while it is still scaling
        // in. The last wait of 1 s gives an opening still pending time to show itself.
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1).Click("ConceptBtn").Wait(0.1f).Click("AppBtn").Wait(0.2f);
        lesson.Click("ConceptBtn").Wait(1);
        Assert.Equal((false, false), (lesson.IsShown("OperatePanel"), lesson.IsShown("app")));
    }

    /// <summary>The desk goes for the window, from either side, and comes back for the tree and the skin.</summary>
    [Theory]
    [InlineData(1, true, "shu")]
    [InlineData(2, false, "chuang")]
    [InlineData(3, true, "pifu")]
    [InlineData(4, true, "pifu")]
    public void Each_step_shows_its_object_with_or_without_the_desk_both_ways(int step, bool desk, string shown)
    {
        string[] objects = ["seshang", "shu", "chuang", "pifu"];
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(1);
        // ShownOf gets all four objects, so naming one also proves the other three hidden.
        Assert.Equal((desk, shown), (lesson.IsShown("desk"), lesson.ShownOf(objects)));
        if (step == 4)
            return;
        // Going on and coming back reaches the same step from its other side, where an object left
        // over from the next step would show.
        lesson.Next().Back().Wait(1);
        Assert.Equal((desk, shown), (lesson.IsShown("desk"), lesson.ShownOf(objects)));
    }

    [Fact]
    public void Coming_back_to_the_first_skin_step_only_plays_its_clip_again()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4).Wait(1);
        // Cleared so that the last clip is one played by going back, not one from the way in.
        lesson.Clips.Clear();
        lesson.Back().Wait(0.5f);
        Assert.Equal(
            ("pifu1", "pifu", true),
            (lesson.Clips.Names.Last(), lesson.ShownOf("shu", "chuang", "pifu"), lesson.IsShown("character"))
        );
    }
}
