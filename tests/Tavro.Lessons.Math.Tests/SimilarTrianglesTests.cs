/*
 * Checks the lesson in which two chosen conditions decide whether triangles are similar, and the
 * slideshows of ratios in the lesson on their properties. The first set clicks pairs of picks and
 * follows the result through its clip to the restart or, for a refused pair, to the immediate
 * clearing. The second set counts the clips recorded over time. Clips keeps what has played, so
 * these tests clear it at a chosen moment to make the list start from there.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class SimilarTrianglesTests
{
    /// <summary>
    /// Holds all five picks, so the cleared checks also cover those that the row did not click.
    /// </summary>
    private static readonly string[] Conditions = ["pick1", "pick2", "pick3", "pick4", "pick5"];

    /// <summary>
    /// The rows cover all ten pairs of the five conditions, some in reverse order, because the
    /// order of choice must not matter. Two of 1 to 3 decide, and so do 4 with 5, 1 with 5 and 2
    /// with 4; the other four pairs do not.
    /// </summary>
    [Theory]
    [InlineData("1 2", "ab", "all three pairs of sides")]
    [InlineData("3 1", "ac", "all three pairs of sides")]
    [InlineData("2 3", "bc", "all three pairs of sides")]
    [InlineData("5 1", "jiaoa", "angles between them")]
    [InlineData("2 4", "jiaob", "angles between them")]
    [InlineData("4 5", "jiaoabc", "two pairs of equal angles")]
    [InlineData("1 4", null, "Not enough")]
    [InlineData("2 5", null, "Not enough")]
    [InlineData("3 4", null, "Not enough")]
    [InlineData("5 3", null, "Not enough")]
    public void The_second_condition_decides_the_pair(string picks, string? clip, string tip)
    {
        using var lesson = Lesson.Open("similar-triangles-criteria").EnterApp();
        var (first, second) = (picks.Split(' ')[0], picks.Split(' ')[1]);

        Assert.Equal("", lesson.Click($"pick{first}").Wait(0.2f).Tip);
        Assert.Contains(tip, lesson.Click($"pick{second}").Wait(0.2f).Tip);
        Assert.Equal(clip is not null, lesson.IsWon);
        if (clip is null)
        {
            // The choice is cleared at once and the conditions stay on offer.
            Assert.True(lesson.IsShown("OperatePanel"));
            Assert.DoesNotContain(Conditions, c => lesson.Get<MIIIToggle>(c).isOn);
            // A pick left on would be turned off by its click here, so playing this pair proves
            // that the choice was really cleared.
            Assert.True(lesson.Click("pick4").Click("pick5").Wait(0.1f).IsPlaying("jiaoabc"));
            return;
        }
        Assert.True(lesson.IsPlaying(clip));
        Assert.Equal(1.5f, lesson.Clips.Of(clip)[^1].Speed);
        Assert.False(lesson.IsShown("OperatePanel"));

        // The clip lasts 3.5 s at speed 1.5; four seconds after it the exercise starts again.
        Assert.False(lesson.Wait(6).IsShown("OperatePanel"));
        // The restart is due 3.5 / 1.5 + 4, about 6.33 s, after the second pick. The waits stop at
        // 6.2 s and at 7.1 s, one on each side of it.
        Assert.True(lesson.Wait(0.9f).IsShown("OperatePanel"));
        Assert.False(lesson.IsWon);
        Assert.DoesNotContain(Conditions, c => lesson.Get<MIIIToggle>(c).isOn);
        Assert.False(lesson.IsShown("exercise/fit"));
    }

    [Fact]
    public void A_condition_chosen_and_cleared_again_is_forgotten()
    {
        using var lesson = Lesson.Open("similar-triangles-criteria").EnterApp();

        // If pick1 were still remembered, pick4 would complete the pair 1 and 4 and bring the "Not
        // enough" tip. An empty tip shows that only pick4 counts.
        lesson.Click("pick1").Click("pick1").Click("pick4").Wait(0.2f);
        Assert.Equal(("", true), (lesson.Tip, lesson.IsShown("OperatePanel")));
        Assert.True(lesson.Click("pick2").Wait(0.2f).IsPlaying("jiaob"));
    }
}

/// <summary>
/// The slideshows change ratio every 1.5 s, and the waits in these tests are set just past such a
/// change.
/// </summary>
public class SimilarTrianglePropertiesTests
{
    [Fact]
    public void The_opening_slideshow_runs_through_seventeen_ratios_and_starts_again()
    {
        using var lesson = Lesson.Open("similar-triangles-properties").EnterApp();

        // Forgets what played during entry, including the first a1, so the list begins with a2.
        lesson.Clips.Clear();
        // 17 changes at 1.5 s take 25.5 s, and the extra 0.2 s lets the last one happen: a2 to
        // a17, then a1 again.
        lesson.Wait(1.5f * 17 + 0.2f);
        var shown = lesson.Clips.Names.Where(name => name.StartsWith('a')).ToArray();
        Assert.Equal([.. Enumerable.Range(2, 16).Select(n => $"a{n}"), "a1"], shown[..17]);
        Assert.True(lesson.IsShown("app/reading1"));
        Assert.Contains("area ratio = 0.16", lesson.Wait(0.1f).TextOf("app/reading1"));
    }

    [Theory]
    [InlineData("pickH", "h", "ah", "heights")]
    [InlineData("pickM", "d", "ad", "medians")]
    [InlineData("pickT", "e", "ae", "angle bisectors")]
    public void A_choice_shows_its_own_slideshow_from_the_first_ratio(
        string pick,
        string shown,
        string prefix,
        string tip
    )
    {
        // Five seconds take the opening slideshow past its first ratio, so starting at number 1
        // below is a real new start.
        using var lesson = Lesson.Open("similar-triangles-properties").EnterApp().Wait(5);

        lesson.Clips.Clear();
        Assert.Contains(tip, lesson.Click(pick).Wait(0.1f).Tip);
        Assert.Equal(shown, lesson.ShownOf("app", "h", "d", "e"));
        Assert.Equal($"{prefix}1", lesson.Clips[0].Name);
        lesson.Wait(3.2f);
        // 3.3 s after the choice, changes at 1.5 s and 3 s have passed, which makes three clips.
        // The exact list also shows that the opening slideshow has stopped.
        Assert.Equal([$"{prefix}1", $"{prefix}2", $"{prefix}3"], lesson.Clips.Names);
        Assert.Contains("= 0.5", lesson.TextOf($"{shown}/reading3"));

        // The App starts again with the opening slideshow and no choice.
        lesson.Click("Restart").Wait(0.8f);
        Assert.Equal("app", lesson.ShownOf("app", "h", "d", "e"));
        Assert.False(lesson.Get<MIIIToggle>(pick).isOn);
        // Choosing the same pick again shows that Restart left it usable, not just switched off.
        Assert.Contains(tip, lesson.Click(pick).Wait(0.1f).Tip);
    }
}
