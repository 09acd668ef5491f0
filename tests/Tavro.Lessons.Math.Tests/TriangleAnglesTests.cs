/*
 * Checks two lessons on the angles of a triangle, where the learner chooses angles and the lesson
 * judges the grouping. In the interior one a demonstration comes first, and the second angle
 * chosen settles whether the pair is equal. In the exterior one a grouping counts as soon as its
 * angles are among those chosen. Both hide the options while they answer, then clear the outlines,
 * the win and the choices for another try.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class TriangleAnglesTests
{
    private static readonly string[] Outlines = ["hA", "hB", "h1", "h2", "h3"];

    /// <summary>
    /// The equal pairs are A with C and B with E, and the order of choosing makes no difference.
    /// </summary>
    [Theory]
    [InlineData("A C", "ac", "∠A = ∠1", true)]
    [InlineData("C A", "ac", "∠A = ∠1", true)]
    [InlineData("E B", "be", "∠B = ∠3", true)]
    [InlineData("A B", null, "need not be equal", false)]
    [InlineData("C E", null, "need not be equal", false)]
    [InlineData("B D", null, "need not be equal", false)]
    public void The_second_angle_decides_the_pair(string picks, string? clip, string tip, bool right)
    {
        using var lesson = Lesson.Open("interior-angles").EnterApp();
        var (first, second) = (picks.Split(' ')[0], picks.Split(' ')[1]);

        // The options are hidden at 1 second and ready by 3.2, after the demonstration.
        Assert.False(lesson.Wait(1).IsShown("OperatePanel"));
        lesson.Wait(2.2f).Click($"OperatePanel/{first}").Wait(0.2f);
        // One angle alone is outlined but not judged, so there is no tip and the options stay.
        Assert.Equal(("", true), (lesson.Tip, lesson.IsShown("OperatePanel")));
        Assert.Single(Outlines, h => lesson.IsOutlined($"app/{h}"));

        Assert.Contains(tip, lesson.Click($"OperatePanel/{second}").Wait(0.2f).Tip);
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.Equal(right, lesson.IsWon);
        if (clip is not null)
            Assert.True(lesson.IsPlaying(clip));
        // A right pair clears its outlines at once; a wrong one keeps them until the choice starts again.
        Assert.Equal(!right, Outlines.Any(h => lesson.IsOutlined($"app/{h}")));

        // A right pair takes longer to reset than a wrong one, so the state is read at about 8.7
        // or 6.7 seconds after the second choice.
        lesson.Wait(right ? 8.5f : 6.5f);
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsWon);
        Assert.DoesNotContain(Outlines, h => lesson.IsOutlined($"app/{h}"));
        // Every option must be off again, or the next click would complete or clear an old choice.
        Assert.DoesNotContain(new[] { "A", "B", "C", "D", "E" }, o => lesson.Get<MIIIToggle>($"OperatePanel/{o}").isOn);
    }

    [Fact]
    public void The_options_wait_for_the_demonstration_and_a_cleared_choice_is_forgotten()
    {
        using var lesson = Lesson.Open("interior-angles").EnterApp();

        Assert.True(lesson.IsPlaying("f"));
        // The second click on A clears it, so C counts as the first angle and no pair is judged
        // until A is chosen again.
        lesson.Wait(3.2f).Click("OperatePanel/A").Click("OperatePanel/A").Click("OperatePanel/C").Wait(0.2f);
        Assert.Equal(("", true), (lesson.Tip, lesson.IsShown("OperatePanel")));
        Assert.Contains("∠A = ∠1", lesson.Click("OperatePanel/A").Wait(0.2f).Tip);

        // The return brings the options back at once, without the demonstration.
        lesson.Clips.Clear();
        lesson.Wait(8.8f);
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.DoesNotContain("f", lesson.Clips.Names);
    }

    [Fact]
    public void Leaving_during_the_demonstration_offers_nothing_later()
    {
        using var lesson = Lesson.Open("interior-angles").EnterApp();

        // Four seconds more pass the time at which the options would have come up.
        lesson.Wait(1).Back().Wait(4);
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsShown("app"));
    }
}

public class ExteriorAngleTests
{
    /// <summary>
    /// One marker for each grouping: j23 for A with B, j56 for 1 with 2, and j4 for ACB.
    /// </summary>
    private static readonly string[] Markers = ["j4", "j56", "j23"];

    /// <summary>
    /// The last two cases hold an extra angle A: the grouping is still found, and only its own
    /// angles stay outlined.
    /// </summary>
    [Theory]
    [InlineData("A B", "j23", "hA hB", "sum of the two interior angles")]
    [InlineData("1 2", "j56", "h1 h2", "∠1 + ∠2 = ∠ACD")]
    [InlineData("ACB", "j4", "hC", "straight angle")]
    [InlineData("A ACB", "j4", "hC", "straight angle")]
    [InlineData("1 A 2", "j56", "h1 h2", "∠1 + ∠2 = ∠ACD")]
    public void Each_grouping_shows_its_marks_and_tip_then_starts_again(
        string picks,
        string marker,
        string outlined,
        string tip
    )
    {
        using var lesson = Lesson.Open("exterior-angles").EnterApp();

        foreach (var pick in picks.Split(' '))
            lesson.Click($"pick{pick}");

        Assert.Contains(tip, lesson.Wait(0.2f).Tip);
        Assert.Equal($"app/{marker}", lesson.ShownOf([.. Markers.Select(m => $"app/{m}")]));
        // The names are joined in a fixed order, so the text matches only if exactly the expected
        // angles are outlined.
        Assert.Equal(
            outlined,
            string.Join(' ', new[] { "hA", "hB", "hC", "h1", "h2" }.Where(h => lesson.IsOutlined($"app/{h}")))
        );
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.True(lesson.IsWon);

        lesson.Wait(8.2f);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.CanClick("pickA"));
        // An empty text means that none of the three markers is shown.
        Assert.Equal("", lesson.ShownOf([.. Markers.Select(m => $"app/{m}")]));
        Assert.False(lesson.IsWon || lesson.IsOutlined("app/hA") || lesson.IsOutlined("app/h1"));
    }

    /// <summary>
    /// A single angle, or one from each pair such as A with 1, completes no grouping and leaves the
    /// options open.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("2")]
    [InlineData("A 1")]
    [InlineData("B 2")]
    public void Other_choices_show_no_grouping(string picks)
    {
        using var lesson = Lesson.Open("exterior-angles").EnterApp();

        foreach (var pick in picks.Split(' '))
            lesson.Click($"pick{pick}");

        Assert.Equal("", lesson.Wait(0.2f).Tip);
        Assert.Equal("", lesson.ShownOf([.. Markers.Select(m => $"app/{m}")]));
        Assert.True(lesson.IsShown("OperatePanel"));
        // For "2" and "B 2", adding ACB must still bring up its marker; choices with A pass by the
        // second condition.
        Assert.True(lesson.Click("pickACB").Wait(0.2f).IsShown("app/j4") || picks.Contains('A'));
    }
}
