/*
 * Plays the "testing-hydrogen" App, in which run A pops, run B burns quietly and the result
 * follows. Every test starts with the run A controls, and run B is offered only after run A is
 * through. The tests walk the whole way once, then check the direction in which the tube may move,
 * a restart during the wait and the captions beside the controls. Controls appear after timed
 * steps, so they are clicked when offered instead of at once.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class HydrogenTests
{
    [Fact]
    public void Run_A_pops_run_B_follows_and_burns_and_the_result_opens()
    {
        using var lesson = Lesson.Open("testing-hydrogen").EnterApp().Click("qingqiABtn").Click("shiguanABtn");
        // 3.5 s into the waiting the button must not be there yet; the next click waits for it to
        // appear.
        lesson.WaitFor("waitingSlider").Wait(3.5f);
        Assert.False(lesson.IsShown("shiguanAOkBtn"));
        lesson.ClickWhenOffered("shiguanAOkBtn").ClickWhenOffered("jjdBtn").WaitFor("jjdSlider").Wait(0.3f);
        // In run A the flame is at value 0, while the slider of run B below is taken to 1.
        lesson.Stroke("jjdSlider", 0);
        Assert.False(lesson.IsShown("jjdSlider"));

        // The narration of the pop brings run B.
        lesson
            .ClickWhenOffered("qingqiBBtn")
            .Click("shiguanBBtn")
            .ClickWhenOffered("shiguanBOkBtn")
            .ClickWhenOffered("jjdBtn");
        lesson.WaitFor("jjdSliderB").Wait(0.3f).Stroke("jjdSliderB", 1);
        lesson.WaitFor("jjdDianSlider").Wait(0.3f).Stroke("jjdDianSlider", 0).Wait(0.2f);
        Assert.Contains("is pure", lesson.Caption);
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// Values may only fall towards the flame: after 0.5, a move to 0.8 leaves the knob at 0.5,
    /// while 0.4 and then 0 arrives. In that last row the slider is gone, so its resting value is
    /// not checked.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, false, 0.5f)]
    [InlineData(new[] { 0.5f, 0.8f }, false, 0.5f)]
    [InlineData(new[] { 0.4f, 0f }, true, 0f)]
    public void The_tube_goes_to_the_flame_one_way_only(float[] stops, bool there, float rests)
    {
        using var lesson = Lesson.Open("testing-hydrogen").EnterApp().Click("qingqiABtn").Click("shiguanABtn");
        lesson.ClickWhenOffered("shiguanAOkBtn").ClickWhenOffered("jjdBtn").WaitFor("jjdSlider").Wait(0.3f);
        var slider = lesson.Get<UISlider>("jjdSlider");
        lesson.Stroke("jjdSlider", stops).Wait(0.2f);

        Assert.Equal(there, !lesson.IsShown("jjdSlider"));
        if (!there)
            Assert.Equal(rests * slider.Max, slider.Value, 0.05f);
    }

    [Fact]
    public void Run_B_waits_for_run_A_and_a_restart_cancels_the_wait()
    {
        using var lesson = Lesson.Open("testing-hydrogen").EnterApp();
        Assert.Equal((true, false), (lesson.IsShown("qingqiABtn"), lesson.IsShown("qingqiBBtn")));
        lesson.Click("qingqiABtn").Click("shiguanABtn").WaitFor("waitingSlider").Wait(2);
        // The restart comes 2 s into the wait, before the button is due. The 5 s after it are long
        // enough for a wait still running to show its button.
        lesson.Click("RefreshBtn").Wait(5);
        Assert.Equal(
            (true, false, false, false),
            (
                lesson.IsShown("qingqiABtn"),
                lesson.IsShown("qingqiBBtn"),
                lesson.IsShown("shiguanAOkBtn"),
                lesson.IsShown("waitingSlider")
            )
        );
    }

    [Fact]
    public void Each_caption_names_the_control_beside_it()
    {
        using var lesson = Lesson.Open("testing-hydrogen").EnterApp().Click("qingqiABtn").Click("shiguanABtn");
        lesson.ClickWhenOffered("shiguanAOkBtn").WaitFor("jjdBtn");
        Assert.Contains("Light the lamp", lesson.Caption);
        // The knob starts at the left, and the tube goes right to the lamp.
        lesson.Click("jjdBtn").WaitFor("jjdSlider").Wait(0.3f);
        Assert.True(lesson.Shows("To the flame →"));
        // Value 0 is the flame's end of the slider, on the right, although the value falls on the
        // way there.
        lesson.Stroke("jjdSlider", 0).WaitFor("qingqiBBtn");
        Assert.Contains("run B", lesson.Caption);
    }
}
