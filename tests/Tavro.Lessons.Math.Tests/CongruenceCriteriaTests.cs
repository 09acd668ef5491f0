/*
 * Checks the three congruence quizzes, in which the learner picks conditions and the lesson
 * answers once enough are chosen: two in the first and third quiz, three in the second. Picks are
 * written as a string such as "AB BC", split at the spaces and clicked in that order as toggles.
 * The tests then follow the answer from tip and picture or clip to the restart, when the choice
 * must be empty again, because a toggle left on would be switched off by the next click on it.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class CongruenceCriteriaTests
{
    /// <summary>
    /// The rows cover every pair: six from the four conditions AB, BC, A and B of the first quiz,
    /// and three from the conditions A, BC and AB of the third.
    /// </summary>
    [Theory]
    [InlineData("congruence-criteria-1", "AB BC", "abbc", "Two sides are not enough")]
    [InlineData("congruence-criteria-1", "AB A", "jaab", "A side and an angle")]
    [InlineData("congruence-criteria-1", "AB B", "jbab", "A side and an angle")]
    [InlineData("congruence-criteria-1", "BC A", "jabc", "A side and an angle")]
    [InlineData("congruence-criteria-1", "BC B", "jbbc", "A side and an angle")]
    [InlineData("congruence-criteria-1", "A B", "jajb", "Two angles are not enough")]
    [InlineData("congruence-criteria-3", "A BC", "oab", "by AAS")]
    [InlineData("congruence-criteria-3", "A AB", "obc", "by AAS")]
    [InlineData("congruence-criteria-3", "BC AB", "oac", "by HL")]
    public void Two_conditions_show_their_pair_and_the_quiz_starts_again(
        string id,
        string picks,
        string result,
        string tip
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var (first, second) = (picks.Split(' ')[0], picks.Split(' ')[1]);

        // One condition alone must draw no answer, so the tip is still empty here.
        Assert.Equal("", lesson.Click($"pick{first}").Wait(0.3f).Tip);
        Assert.Contains(tip, lesson.Click($"pick{second}").Wait(0.3f).Tip);
        Assert.Equal(result, lesson.ShownOf("idle", result));
        Assert.False(lesson.IsShown("OperatePanel"));

        lesson.Wait(16.5f);
        Assert.Equal("idle", lesson.ShownOf("idle", result));
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.Get<MIIIToggle>($"pick{first}").isOn);
    }

    [Fact]
    public void A_chosen_condition_is_marked_until_it_is_chosen_again()
    {
        using var lesson = Lesson.Open("congruence-criteria-1").EnterApp();

        Assert.Equal("ab", lesson.Click("pickAB").ShownOf("ab", "bc", "app/a", "app/b"));
        Assert.Equal("", lesson.Click("pickAB").ShownOf("ab", "bc", "app/a", "app/b"));
        Assert.Equal("bc app/b", lesson.Click("pickBC").Click("pickB").ShownOf("ab", "bc", "app/a", "app/b"));
        // BC and B are a full pair, so a restart is pending; 17 seconds would reach it, and it
        // must not bring the app back after leaving.
        Assert.False(lesson.Back().Wait(17).IsShown("app"));
    }

    /// <summary>
    /// The clip's digits number the conditions AB, BC, CA, A and C from 1 to 5, so CA, A and C give
    /// a345. These six rows and the four of the next theory make up all ten choices of three from
    /// five.
    /// </summary>
    [Theory]
    [InlineData("AB BC CA", "a123", "SSS")]
    [InlineData("AB CA A", "a134", "SAS")]
    [InlineData("AB A C", "a145", "AAS")]
    [InlineData("BC CA C", "a235", "SAS")]
    [InlineData("BC A C", "a245", "AAS")]
    [InlineData("CA A C", "a345", "ASA")]
    public void Three_conditions_of_a_criterion_slide_the_copy_onto_the_triangle(string picks, string clip, string tip)
    {
        using var lesson = Lesson.Open("congruence-criteria-2").EnterApp();

        foreach (var pick in picks.Split(' '))
            lesson.Click($"pick{pick}");

        Assert.True(lesson.Wait(0.1f).IsPlaying(clip));
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.Equal("", lesson.Tip);
        Assert.StartsWith($"{tip}:", lesson.Wait(1.8f).Tip);
        // The copy has arrived when its A′ has the same X as A; the tip is expected only by then,
        // not at the start of the clip.
        Assert.Equal(lesson.Node("exercise/A").Position.X, lesson.Node("exercise/A′").Position.X, 0.001f);
        Assert.True(lesson.IsShown($"name{tip}"));
        Assert.True(lesson.IsWon);
        Assert.True(lesson.Wait(8.5f).IsShown("OperatePanel"));
        Assert.False(lesson.IsWon);
        Assert.False(lesson.IsShown($"name{tip}"));
    }

    /// <summary>
    /// The angle between two sides sits at their common letter: AB and BC meet at B, so A or C
    /// beside them decides nothing.
    /// </summary>
    [Theory]
    [InlineData("AB BC A")]
    [InlineData("AB BC C")]
    [InlineData("AB CA C")]
    [InlineData("BC CA A")]
    public void Two_sides_and_an_angle_not_between_them_clear_the_choice(string picks)
    {
        using var lesson = Lesson.Open("congruence-criteria-2").EnterApp();

        foreach (var pick in picks.Split(' '))
            lesson.Click($"pick{pick}");

        Assert.Contains("do not decide a triangle", lesson.Wait(0.3f).Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.DoesNotContain(picks.Split(' '), pick => lesson.Get<MIIIToggle>($"pick{pick}").isOn);
        // Works straight away only if the wrong choice was cleared: after BC, CA and A, a CA still
        // on would be switched off by this click.
        Assert.True(lesson.Click("pickCA").Click("pickA").Click("pickC").Wait(0.1f).IsPlaying("a345"));
    }
}
