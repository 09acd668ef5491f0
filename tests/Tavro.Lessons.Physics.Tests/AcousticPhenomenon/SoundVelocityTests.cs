/*
 * Checks the speed of sound lesson: how the slider picks one of three cases, how a case runs in
 * the app, and when the echo steps begin. A case plays its clip s1, s2 or s3 and gives its tip,
 * while the summary bg stays hidden until the clip ends. The slider tests first call Settle, so
 * that the run which starts on entering the app is not mistaken for their own.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SoundVelocityTests
{
    private const string Id = "speed-of-sound";

    /// <summary>
    /// Positions 0, 1 and 2 give cases 1, 2 and 3, and a value between positions falls to case 3
    /// too. The match at 1 has a small tolerance: 0.9999999f is stored just below 1 and still gives
    /// 2, but 1.0001 gives 3. At 0 even 1e-7 is too far off.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1e-7f, 3)]
    [InlineData(0.5f, 3)]
    [InlineData(0.9999999f, 2)]
    [InlineData(1f, 2)]
    [InlineData(1.0001f, 3)]
    [InlineData(2f, 3)]
    public void A_slider_value_chooses_its_case_only_when_it_is_a_whole_position(float value, int expected) =>
        Assert.Equal(expected, Tavro.App.SoundVelocityController.CaseOf(value));

    [Fact]
    public void Entering_the_app_runs_the_air_case_after_the_scale_in_and_then_shows_the_summary()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Assert.Single(lesson.Clips.Of("s1"));
        Assert.Contains("340 m", lesson.Tip);
        Assert.False(lesson.IsShown("bg"));
        lesson.WaitUntil(() => !lesson.IsPlaying("s1"), 4).Wait(0.1f);
        Assert.True(lesson.IsShown("bg"));
    }

    [Theory]
    [InlineData(1, "s2", 0.35f, "1500 m")]
    [InlineData(2, "s3", 1f, "5200 m")]
    [InlineData(0, "s1", 1f, "340 m")]
    public void Letting_go_of_the_slider_runs_the_chosen_case_with_its_tip(
        int position,
        string clip,
        float speed,
        string tip
    )
    {
        // Positions 0 and 2 are reached from the opposite end. For 1 the slider is let go at 1
        // twice, so a case must run even when the position has not changed.
        using var lesson = Lesson.Open(Id).EnterApp().Settle().Slide("s", 2 - position).Wait(0.2f);
        lesson.Clips.Clear();

        lesson.Slide("s", position).Wait(0.1f);

        Assert.Equal([clip], lesson.Clips.Names);
        Assert.Equal(speed, lesson.Clips[0].Speed);
        Assert.Contains(tip, lesson.Tip);
        Assert.False(lesson.IsShown("bg"));
        lesson.WaitUntil(() => !lesson.IsPlaying(clip), 6).Wait(0.1f);
        Assert.True(lesson.IsShown("bg"));
    }

    [Fact]
    public void Dragging_the_slider_poses_the_start_of_each_case_it_passes()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        // The slider is still held here, so case 3 is posed but its clip does not run until the
        // release.
        lesson.Press("s").MoveTo(lesson.Get<UISlider>("s").ScreenPointOf(2)).Wait(0.1f);

        Assert.False(lesson.IsPlaying("s3"));
        Assert.False(lesson.IsShown("lane3/pulse"));
        lesson.Release().Wait(0.35f);
        Assert.True(lesson.IsPlaying("s3"));
    }

    [Fact]
    public void The_echo_steps_demonstrate_when_their_narration_ends_and_the_introduction_has_no_desk()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        lesson.Click("IntroduceBtn").Wait(0.6f);
        Assert.False(lesson.IsShown("desk"));

        lesson.EnterConcept(2);
        Assert.True(lesson.IsShown("desk"));
        // The clip must start between 11 and 14 seconds after the step is entered.
        Assert.False(lesson.Wait(11).IsPlaying("hui1"));
        lesson.WaitUntil(() => lesson.IsPlaying("hui1"), 3);
        // The shout and its echo go on while the step is open.
        Assert.True(lesson.Wait(7).IsPlaying("hui1"));

        lesson.Next().Wait(0.6f);
        Assert.False(lesson.IsPlaying("hui2"));
        lesson.WaitUntil(() => lesson.IsPlaying("hui2"), 17);
        Assert.True(lesson.Wait(7).IsPlaying("hui2"));
    }

    [Fact]
    public void The_field_of_the_introduction_lies_within_the_desk()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        var ground = lesson.Node("lei/ground");

        // The ground reaches 0.3 of its own units to either side of its centre. With the centre at
        // 0, a world scale of 0.5 gives a reach of 0.15, which is inside the 0.2 allowed.
        var depth = 0.3f * ground.WorldScale.Z;
        Assert.True(ground.Position.Z + depth <= 0.2f && ground.Position.Z - depth >= -0.2f);
    }
}
