/*
 * Plays the ammonia preparation through its controls, in the order the lesson offers them: the
 * dial `s1`, the lamp slider `s2`, the paper slider `s3`, then the buttons `b4` and `b5`. `Tip`
 * and `Filled` bring a fresh lesson to the stage a test needs, so each test varies one control.
 * The theories check both outcomes of a release: refused with a tip, or accepted with the next
 * clip playing. The last test covers the Concept steps instead.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PreparingAmmoniaTests
{
    private const string Id = "preparing-ammonia";

    /// <summary>
    /// `progress` is the part of the turn still left, so 0 turns the dial by the full 120 and 0.1
    /// by only 108.
    /// </summary>
    private static Lesson Tip(Lesson lesson, float progress) =>
        lesson.WaitFor("u1").Wait(0.3f).Turn("s1", 120 * (1 - progress)).Wait(0.3f);

    /// <summary>
    /// Only a full turn brings up `u2`, so the lamp tests can start from here.
    /// </summary>
    private static Lesson Filled(Lesson lesson) => Tip(lesson, 0).WaitFor("u2").Wait(0.3f);

    [Fact]
    public void The_whole_preparation_ends_in_the_tip()
    {
        using var lesson = Filled(Lesson.Open(Id).EnterApp());

        lesson.Slide("s2", 1).WaitFor("u3").Wait(0.3f).Slide("s3", 0.5f).ClickWhenOffered("b4", "b5").Wait(4.2f);

        Assert.Equal([1, 2, 3, 4, 5], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.StartsWith("Well done!", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_white_smoke_that_the_rod_test_names_shows_within_a_second_of_the_press()
    {
        using var lesson = Filled(Lesson.Open(Id).EnterApp());
        lesson.Slide("s2", 1).WaitFor("u3").Wait(0.3f).Slide("s3", 0.5f).WaitFor("b4").Wait(0.1f);

        lesson.Click("b4").Wait(1);

        // The fourth text must be the latest one while the smoke is visible, so that words and
        // picture agree.
        Assert.Equal(4, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt)[^1]);
        Assert.True(lesson.IsShown("app/whiteSmoke"));
    }

    // A release short of its place is told so, with the wrong mark, and leaves the control where it was let go.
    [Theory]
    [InlineData(0.1f, "Turn the dial all the way")]
    [InlineData(0f, "")]
    public void The_dial_goes_on_only_near_its_end(float progress, string tip)
    {
        using var lesson = Tip(Lesson.Open(Id).EnterApp(), progress);

        // An empty `tip` in a row stands for an accepted release: `b2` plays and no error mark
        // appears.
        Assert.Equal(tip == "", lesson.IsPlaying("b2"));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip != "", lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Theory]
    [InlineData(0.5f, "Slide the lamp all the way")]
    [InlineData(1f, "")]
    public void The_lamp_goes_on_only_when_slid_right_under(float value, string tip)
    {
        using var lesson = Filled(Lesson.Open(Id).EnterApp());

        lesson.Slide("s2", value).Wait(0.2f);

        // A refused lamp keeps its slider panel `u2` on screen for another try; an accepted one
        // starts `b4`.
        Assert.Equal((tip != "", tip == ""), (lesson.IsShown("u2"), lesson.IsPlaying("b4")));
        Assert.StartsWith(tip, lesson.Tip);
    }

    /// <summary>
    /// The accepted places lie around 0.5: 0.47 and 0.53 pass, while 0.4 and 0.6 are refused with
    /// different tips, telling which side was missed.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "Not yet at the mouth")]
    [InlineData(0.47f, "")]
    [InlineData(0.53f, "")]
    [InlineData(0.6f, "Past the mouth")]
    public void The_paper_goes_on_only_when_let_go_at_the_mouth(float value, string tip)
    {
        using var lesson = Filled(Lesson.Open(Id).EnterApp()).Slide("s2", 1).WaitFor("u3").Wait(0.3f);

        lesson.Slide("s3", value).Wait(0.2f);

        Assert.Equal((tip != "", tip == ""), (lesson.IsShown("u3"), lesson.IsPlaying("b6")));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip != "", lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void The_displays_replace_each_other_and_the_clips_begin_at_the_third_concept_step()
    {
        using var lesson = Lesson.Open(Id).Next().Next().Next();

        Assert.Equal("a3", lesson.ShownOf("a0", "a1", "a2", "a3", "a4", "character"));
        Assert.Equal("a4", lesson.Next().ShownOf("a3", "a4", "a5", "character"));
        // Two more steps, six in all from the opening, bring the model back in place of the
        // displays, with `a6` as its latest clip.
        lesson.Next().Next().Wait(0.2f);
        Assert.Equal(("character", "a6"), (lesson.ShownOf("a4", "a5", "character"), lesson.Clips[^1].Name));
    }
}
