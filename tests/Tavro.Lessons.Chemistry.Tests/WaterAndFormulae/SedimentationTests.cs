/*
 * Checks the sedimentation lesson, in which alum is taken, poured in and stirred, and the water
 * then clears during a timed wait. Each control appears only after the one before it has been
 * completed, so the tests go through the same chain and stop at the control they are about. The
 * theories probe how near to its end a slider has to come before a stroke counts.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SedimentationTests
{
    [Fact]
    public void Alum_taken_poured_and_stirred_settles_the_water_and_ends_in_the_result()
    {
        using var lesson = Lesson.Open("sedimentation").EnterApp().Click("mingfanBtn");
        lesson.Tilt("quMingFanSlider", 0, 1).WaitFor("daoMingFanSlider").Tilt("daoMingFanSlider", 0);
        // A turn of -1440 is four full rounds in one direction, more than enough to fill the bar;
        // a single round leaves it short.
        lesson
            .ClickWhenOffered("bolibangBtn")
            .WaitFor("_bolibangSliderGroup")
            .Wait(0.3f)
            .Turn("_bolibangSlider", -1440);

        lesson.WaitFor("waitCard").Wait(5.5f);
        var waited = lesson.Get<UISlider>("_xuetiaoWaitingSlider").Value;
        // Leaves a second either way around the 5.5 s waited, since the countdown starts at about
        // the time the card appears.
        Assert.InRange(waited, 4, 6);
        // Builds the text from the bar's own value, so the card and the bar have to agree.
        Assert.True(lesson.Shows($"{waited} s of 10"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon && !lesson.IsShown("waitCard"));
        Assert.Equal(1, lesson.Node("sludge").LocalScale.Y, 0.05f);
        Assert.Contains("clearer", lesson.Caption);
    }

    /// <summary>
    /// A dip counts at 0.03 but not at 0.07, and the way back counts at 0.97 but not at 0.93. A
    /// stroke that stops short brings the hint. One that reaches the bottom without coming back up
    /// brings none, because only half the task is done.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, false, true)]
    [InlineData(new[] { 0.07f }, false, true)]
    [InlineData(new[] { 0.03f }, false, false)]
    [InlineData(new[] { 0f }, false, false)]
    [InlineData(new[] { 0f, 0.6f }, false, true)]
    [InlineData(new[] { 0f, 0.93f }, false, true)]
    [InlineData(new[] { 0f, 0.97f }, true, false)]
    [InlineData(new[] { 0f, 1f }, true, false)]
    public void Taking_alum_needs_the_spoon_down_to_the_bottom_and_back_up(float[] stops, bool done, bool hinted)
    {
        using var lesson = Lesson.Open("sedimentation").EnterApp().Click("mingfanBtn");
        lesson.Tilt("quMingFanSlider", stops).Wait(0.3f);

        // The slider disappears only when the whole movement has been accepted, so its absence
        // stands for success.
        Assert.Equal(done, !lesson.IsShown("quMingFanSlider"));
        if (!done)
            Assert.Equal(
                (hinted, hinted),
                (lesson.IsShown("quMingFanSliderGroup/Hints/shang"), lesson.IsShown("quMingFanSliderGroup/Short"))
            );
        // A dip that counts puts the knob onto the end's mark.
        if (!done && !hinted)
            Assert.Equal(0, lesson.Get<ArcSlider>("quMingFanSlider").Progress, 0.001f);
        // The pouring slider follows a finished scoop and must not turn up after an unfinished
        // one.
        Assert.Equal(done, lesson.Wait(4).IsShown("daoMingFanSlider"));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.07f, false)]
    [InlineData(0.03f, true)]
    [InlineData(0f, true)]
    public void The_alum_goes_in_only_with_the_knob_at_the_far_end(float stop, bool done)
    {
        using var lesson = Lesson.Open("sedimentation").EnterApp().Click("mingfanBtn");
        // The alum is first taken with a full stroke, so that only the pouring varies. The margin
        // is the same as for the spoon: 0.03 from the end is enough and 0.07 is not.
        lesson.Tilt("quMingFanSlider", 0, 1).WaitFor("daoMingFanSlider").Tilt("daoMingFanSlider", stop).Wait(0.3f);

        Assert.Equal(!done, lesson.IsShown("daoMingFanSlider") && lesson.IsShown("daoMingFanSliderGroup/Hints/shang"));
        Assert.Equal(!done, lesson.IsShown("daoMingFanSliderGroup/Short"));
        Assert.Equal(done, lesson.Wait(4).IsShown("bolibangBtn"));
    }

    [Fact]
    public void Stirring_ends_only_with_the_bar_full_and_a_restart_shows_the_alum_alone()
    {
        using var lesson = Lesson.Open("sedimentation").EnterApp().Click("mingfanBtn");
        lesson.Tilt("quMingFanSlider", 0, 1).WaitFor("daoMingFanSlider").Tilt("daoMingFanSlider", 0);
        lesson.ClickWhenOffered("bolibangBtn").WaitFor("_bolibangSliderGroup").Wait(0.3f).Turn("_bolibangSlider", -360);

        var bar = lesson.Get<UISlider>("_xuetiaoSlider");
        // One round moves the bar well on but not to its full 72, and the stirring control has to
        // stay.
        Assert.True(bar.Value is > 20 and < 72 && lesson.IsShown("_bolibangSlider"));
        lesson.Turn("_bolibangSlider", 360).Turn("_bolibangSlider", -400);
        Assert.Equal(72, bar.Value);
        Assert.False(lesson.Wait(0.3f).IsShown("_bolibangSlider"));

        lesson.Click("RefreshBtn").Wait(0.5f);
        // After the restart only the first button may be offered. The controls of the later steps
        // and the waiting card have to be gone.
        Assert.Equal(
            (true, false, false, false),
            (
                lesson.IsShown("mingfanBtn"),
                lesson.IsShown("quMingFanSlider"),
                lesson.IsShown("bolibangBtn"),
                lesson.IsShown("waitCard")
            )
        );
    }

    [Fact]
    public void A_click_on_the_apparatus_while_a_control_waits_is_answered_and_one_in_a_concept_step_is_not()
    {
        using var lesson = Lesson.Open("sedimentation").EnterConcept(1).Settle();
        // The same click is made twice, here in a demonstration step and below in the exercise, so
        // that only the place differs.
        lesson.Click("beaker").Wait(0.5f);
        Assert.False(lesson.IsShown("ErrorImg"));

        lesson.EnterApp().Click("beaker").Wait(0.5f);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.Contains("control at the right", lesson.Tip);
        // The mistaken click costs nothing: the control that was waiting is still there.
        Assert.True(lesson.IsShown("mingfanBtn"));
    }
}
