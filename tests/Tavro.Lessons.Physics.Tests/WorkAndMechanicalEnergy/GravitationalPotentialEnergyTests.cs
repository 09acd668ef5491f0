using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class GravitationalPotentialEnergyTests
{
    private const string Id = "gravitational-potential-energy";

    /// <summary>A drop, its 3 s in the sand and its way back, after which the buttons come back.</summary>
    private static Lesson Drop(Lesson lesson, int ball) =>
        lesson.ClickWhenOffered($"qiu{ball}uibtn").Wait(1.7f + 3 + 1.1f);

    private static Lesson SetHeight(Lesson lesson, bool high) =>
        lesson.Click("gaoduuibtn").Wait(0.6f).Click(high ? "gaodu_highuibtn" : "gaodu_lowuibtn").Wait(1.1f);

    private static int[] Reports(Lesson lesson) => [.. lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport)];

    /// <summary>Ball 1 low then high compares the heights; ball 2 high then compares the balls too, and wins.</summary>
    [Fact]
    public void Both_comparisons_fill_the_report()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Drop(lesson, 1);
        Assert.Empty(Reports(lesson));
        SetHeight(lesson, high: true);
        Drop(lesson, 1);
        Assert.Equal([1], Reports(lesson));
        Assert.Equal(1, lesson.Node("dent1gao").LocalScale.X);
        lesson.Messages.Clear();
        Drop(lesson, 2);
        Assert.Equal([1, 0], Reports(lesson));
        Assert.True(lesson.IsWon);
    }

    /// <summary>Balls 2 and 3 from one height compare nothing; ball 1 from that height does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_ball_1_against_another_compares_the_masses(bool high)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        if (high)
            SetHeight(lesson, high: true);
        Drop(lesson, 2);
        Drop(lesson, 3);
        Assert.Empty(Reports(lesson));
        Drop(lesson, 1);
        Assert.Equal([0], Reports(lesson));
        Assert.Equal(1, lesson.Node(high ? "dent1gao" : "dent1di").LocalScale.X);
    }

    /// <summary>Raising twice, or while the clamp moves, changes nothing; the drop then takes the high clip.</summary>
    [Fact]
    public void The_clamp_moves_once_each_way()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("gaoduuibtn").Wait(0.6f).Click("gaodu_highuibtn").Wait(0.3f);
        lesson.Clips.Clear();
        lesson.Click("gaodu_highuibtn").Wait(1);
        Assert.DoesNotContain("shangsheng", lesson.Clips.Names);
        Assert.Equal(0.3f, lesson.Node("releaseBar").LocalPosition.Y, 3);
        lesson.Click("gaoduuibtn").Wait(0.6f);
        Drop(lesson, 3);
        Assert.Contains("3gao", lesson.Clips.Names);
    }

    /// <summary>Entered again after a raise, the App starts low, with the low mark chosen and nothing compared.</summary>
    [Fact]
    public void A_reset_brings_the_clamp_down_and_forgets_the_drops()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Drop(lesson, 1);
        SetHeight(lesson, high: true);
        lesson.Click("gaoduuibtn").Wait(0.6f);
        lesson.Click("ConceptBtn").Wait(1).Click("AppBtn").Wait(1);
        Assert.Equal(0, lesson.Node("gaoduuibtn/bg").LocalScale.X, 3);
        lesson.Messages.Clear();
        lesson.Clips.Clear();
        Drop(lesson, 1);
        Assert.Equal(
            ("1di", 0.17f),
            (lesson.Clips.Names.First(name => name.StartsWith('1')), lesson.Node("releaseBar").LocalPosition.Y)
        );
        Assert.Empty(Reports(lesson));
    }
}
