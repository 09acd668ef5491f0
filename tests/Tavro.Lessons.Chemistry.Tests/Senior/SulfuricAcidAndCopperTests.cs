/*
 * Plays the lesson in which one option is taken from each of two groups, and checks the clip, the
 * text message and the controls left on show. Choose makes both choices in one go, while the tests
 * of a single choice click through the groups step by step to look at the state between. No text
 * is sent until both groups have a choice; the pair then decides the clip and the text number.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SulfuricAcidAndCopperTests
{
    private const string Id = "sulfuric-acid-and-copper";

    /// <summary>
    /// Opens each group by its button before taking the option, whose number ends its name: acid 2
    /// with condition 3 clicks b1, _1_2, b2, _2_3.
    /// </summary>
    private static Lesson Choose(Lesson lesson, int acid, int condition) =>
        lesson.ClickWhenOffered("b1", $"_1_{acid}", "b2", $"_2_{condition}").Wait(0.2f);

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(1, 2, 7)]
    [InlineData(1, 3, 5)]
    [InlineData(2, 1, 7)]
    [InlineData(2, 2, 4)]
    [InlineData(2, 3, 6)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(3, 3, 8)]
    public void Each_pair_plays_its_own_clip_and_tells_its_own_text(int acid, int condition, int text)
    {
        using var lesson = Choose(Lesson.Open(Id).EnterApp(), acid, condition);

        // The clip joins the two numbers, so 3 and 1 give b31. The pairs 1, 2 and 2, 1 share text
        // 7, so only the clip tells them apart.
        Assert.Equal($"b{acid}{condition} ×0.3", lesson.Clips[^1].ToString());
        Assert.Equal([text], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.Equal("", lesson.ShownOf("b1", "b2", "u1", "u2"));
    }

    [Fact]
    public void One_choice_brings_both_buttons_back_and_greys_the_option_taken()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "_1_3").Wait(0.2f);

        Assert.Equal("b1 b2 t2 o1_3", lesson.ShownOf("b1", "b2", "t1", "t2", "o1_1", "o1_3"));
        lesson.Click("b1");
        Assert.Equal((false, true), (lesson.CanClick("_1_3"), lesson.CanClick("_1_1")));
        lesson.Click("_1_1").Wait(0.2f);
        // The second option replaces the first instead of standing beside it.
        Assert.Equal(("o1_1", true), (lesson.ShownOf("o1_1", "o1_3"), lesson.CanClick("b2")));
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void An_option_group_closes_without_a_choice_and_the_choice_made_stands()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "_1_3").Wait(0.2f);

        lesson.Click("b1").Click("close1").Wait(0.2f);
        Assert.Equal("b1 b2 o1_3", lesson.ShownOf("b1", "b2", "u1", "u2", "o1_3"));
        lesson.Click("b2").Click("close2").Wait(0.2f);
        Assert.Equal("b1 b2 t2", lesson.ShownOf("b1", "b2", "u1", "u2", "t2"));
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));

        // The acid taken at the start still counts, so this one click completes the pair 3, 1.
        lesson.ClickWhenOffered("b2", "_2_1").Wait(0.2f);
        Assert.Equal("b31 ×0.3", lesson.Clips[^1].ToString());
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void The_apparatus_is_set_up_again_fifteen_seconds_later_unless_the_learner_leaves()
    {
        using var lesson = Choose(Lesson.Open(Id).EnterApp(), 2, 3);

        // With the 0.2 s in Choose this makes 14.7 s, and the next wait 15.4 s, so the reset must
        // fall between the two checks.
        lesson.Wait(14.5f);
        Assert.False(lesson.IsShown("b1"));
        lesson.Wait(0.7f);
        Assert.Equal(
            ("b1 b2 t1 t2", "b0 ×1"),
            (lesson.ShownOf("b1", "b2", "t1", "t2", "o1_2"), lesson.Clips[^1].ToString())
        );

        // Sixteen seconds is past the time of the reset, so a b0 at the end of the clips would
        // mean that it still ran after the learner left.
        Choose(lesson, 1, 1).EnterConcept(3).Wait(16);
        Assert.DoesNotContain("b0", lesson.Clips.Names[^1]);
    }
}
