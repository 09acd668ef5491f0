/*
 * Plays the epiglottis lesson by setting its slider and checks the position, clip and tips that
 * follow. Offered waits until the slider is shown and usable, and has to come before SetTo, since
 * the slider is locked while a result plays. SetTo lets go at a share of the range, and Outcome
 * names the clip to expect from the situation and the end reached. The situation is read from
 * randomIndex while the test runs, so the tests hold whichever one comes first.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The epiglottis: two situations, each set with a slider that snaps shut or open on release.</summary>
public class EpiglottisTests
{
    private static EpiglotticCartilageApp App(Lesson lesson) => lesson.Get<EpiglotticCartilageApp>("Character");

    private static Lesson Offered(Lesson lesson) =>
        lesson.WaitUntil(() => lesson.IsShown("huiyan") && lesson.CanClick("huiyan"), 40);

    private static UISlider Slider(Lesson lesson) => lesson.Get<UISlider>("huiyan");

    /// <summary>Slides to that share of the slider's range and lets go; null lets go where it was pressed.</summary>
    private static Lesson SetTo(Lesson lesson, float? share)
    {
        // Pressing and releasing the knob leaves the value alone but still counts as a release, so
        // the lesson judges the epiglottis as it stands.
        if (share is not { } value)
            return lesson.Press("huiyan/Handle/Knob").Release();
        return lesson.Slide("huiyan", value * Slider(lesson).Max);
    }

    /// <summary>
    /// Situation 1, swallowing, has the caozuo4 clips and any other number falls to the caozuo3
    /// pair; the ending _1 means shut, _2 open.
    /// </summary>
    private static string Outcome(int situation, bool shut) =>
        (situation, shut) switch
        {
            (1, true) => "caozuo4_1",
            (1, false) => "caozuo4_2",
            (_, true) => "caozuo3_1",
            _ => "caozuo3_2",
        };

    [Fact]
    public void Both_situations_set_rightly_bring_the_results()
    {
        using var lesson = Lesson.Open("the-epiglottis").EnterApp();
        var seen = new List<int>();
        for (var round = 0; round < 2; round++)
        {
            Offered(lesson);
            Assert.False(lesson.IsShown("proceduralImg") || lesson.IsWon);
            var situation = App(lesson).randomIndex;
            seen.Add(situation);
            // Swallowing wants it shut, breathing open.
            var wantShut = situation == 1;
            // An epiglottis that already stands as wanted is confirmed with null, because any move
            // would snap it to the other end. Otherwise share 0 shuts it and share 1 opens it:
            // breathing while it is shut slides to 1 and must leave isOn false.
            SetTo(
                    lesson,
                    App(lesson).isOn == wantShut ? null
                        : wantShut ? 0
                        : 1
                )
                .Wait(0.1f);
            Assert.Equal(wantShut, App(lesson).isOn);
            Assert.True(lesson.IsPlaying(Outcome(situation, wantShut)));
            Assert.False(lesson.CanClick("huiyan"));
            lesson.WaitUntil(() => !lesson.IsPlaying(Outcome(situation, wantShut)), 20);
            if (situation == 1)
                Assert.StartsWith("Right! When you swallow", lesson.Tip);
        }
        // Sorted, so either order passes; a second round that repeated the first would give [1, 1]
        // or [2, 2] and fail.
        Assert.Equal([1, 2], seen.Order());
        lesson.WaitUntil(() => lesson.IsShown("proceduralImg"), 20);
        Assert.True(lesson.IsWon);

        lesson.Click("BackButton");
        Assert.True(lesson.IsShown("repeatBtn"));
        lesson.Click("repeatBtn");
        Assert.False(lesson.IsWon || lesson.IsShown("proceduralImg"));
        // A repeat starts with the epiglottis shut, even when the last round ended with it open.
        Assert.True(App(lesson).isOn);
    }

    [Theory]
    // Where the epiglottis was, where the slider is let go (as a share of its range; null: not moved), and whether it
    // then stands shut. Any move from one end snaps it to the other.
    [InlineData(true, null, true)]
    [InlineData(true, 0.05f, false)]
    [InlineData(true, 0.5f, false)]
    [InlineData(true, 1f, false)]
    [InlineData(false, null, false)]
    [InlineData(false, 0.95f, true)]
    [InlineData(false, 0.5f, true)]
    [InlineData(false, 0f, true)]
    public void A_release_snaps_the_epiglottis_to_an_end_and_plays_what_follows(bool wasShut, float? share, bool shut)
    {
        using var lesson = Offered(Lesson.Open("the-epiglottis").EnterApp());
        if (!wasShut)
        {
            // The lesson opens with the epiglottis shut, so one slide to the far end makes the
            // open case. That plays a result, hence the second wait, and the situation is read
            // only afterwards because it may have changed.
            SetTo(lesson, 1);
            Offered(lesson);
        }
        Assert.Equal(wasShut, App(lesson).isOn);
        var situation = App(lesson).randomIndex;

        SetTo(lesson, share).Wait(0.1f);

        Assert.Equal(shut, App(lesson).isOn);
        // Value 0 is shut and Max is open. Let go at 0.05 from shut, the slider must read Max and
        // not fall back to the nearer end.
        Assert.Equal(shut ? 0 : Slider(lesson).Max, Slider(lesson).Value);
        Assert.True(lesson.IsPlaying(Outcome(situation, shut)));
        Assert.False(lesson.IsPlaying(Outcome(situation, !shut)));
    }

    [Fact]
    public void The_slider_is_free_again_after_the_App_is_left_just_after_a_release()
    {
        using var lesson = Offered(Lesson.Open("the-epiglottis").EnterApp());
        SetTo(lesson, 1).Wait(0.5f);
        Assert.False(lesson.CanClick("huiyan"));

        // The App is left while the slider is still locked. Coming back has to unlock it, or
        // Offered never sees it usable.
        lesson.Click("ConceptBtn").Wait(0.5f).Click("AppBtn");
        Offered(lesson);

        Assert.True(Slider(lesson).Interactable);
    }

    /// <summary>At either end the knob stays on the slider's card.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_knob_stays_on_its_card(float share)
    {
        using var lesson = Offered(Lesson.Open("the-epiglottis").EnterApp());
        // The value is set directly, not by a slide and release, so the knob is measured at just
        // this end. Only the left and right edges are compared.
        Slider(lesson).SetSilently(share * Slider(lesson).Max);
        var card = UIHits.ScreenArea((UIRect)lesson.Node("huiyan"));
        var knob = UIHits.ScreenArea((UIRect)lesson.Node("huiyan/Handle/Knob"));
        Assert.True(knob.Min.X >= card.Min.X && knob.Max.X <= card.Max.X, $"the knob {knob} leaves the card {card}");
    }

    [Theory]
    [InlineData("ConceptBtn")]
    [InlineData("IntroduceBtn")]
    [InlineData("PreviousBtn")]
    [InlineData("RefreshBtn")]
    public void The_App_s_tip_goes_with_it_when_the_learner_leaves_or_restarts(string button)
    {
        using var lesson = Lesson.Open("the-epiglottis").EnterApp();
        UIMgr.Instance!.OpenPanel(nameof(UIPanelName.TipPanel), 0);
        // Checked before leaving, since a tip that had never opened would also pass the last
        // check.
        Assert.StartsWith("Right!", lesson.Wait(0.5f).Tip);
        Assert.Equal("CorrectImg", lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg"));

        lesson.Click(button).Wait(0.5f);

        Assert.Equal("", lesson.Tip);
    }
}
