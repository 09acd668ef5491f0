using Tavro.Core;
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

public class QuadrilateralConditionTests
{
    /// <summary>Every set of the four conditions: the four deciding pairs, the two that are not enough, and the rest.</summary>
    [Theory]
    [InlineData("12", "a1")]
    [InlineData("13", "a3")]
    [InlineData("34", "a2")]
    [InlineData("24", "a4")]
    [InlineData("14", "")]
    [InlineData("23", "")]
    [InlineData("", null)]
    [InlineData("1", null)]
    [InlineData("4", null)]
    [InlineData("123", null)]
    [InlineData("234", null)]
    [InlineData("1234", null)]
    public void Exactly_two_conditions_decide_a_parallelogram(string ticked, string? outcome) =>
        Assert.Equal(
            outcome,
            ParallelogramPredicateController.Outcome(
                ticked.Contains('1'),
                ticked.Contains('2'),
                ticked.Contains('3'),
                ticked.Contains('4')
            )
        );

    [Fact]
    public void A_pair_that_is_not_enough_is_cleared_and_a_deciding_pair_wins_and_starts_again()
    {
        using var lesson = Lesson.Open("parallelogram-criteria").EnterApp();

        lesson.Click("pick1").Wait(0.5f);
        Assert.Equal("", lesson.Tip);
        lesson.Click("pick1").Click("pick1").Click("pick4").Wait(0.5f);
        Assert.StartsWith("Not enough", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.True(lesson.IsShown("pick1"));
        Assert.False(lesson.Get<MIIIToggle>("pick1").isOn || lesson.Get<MIIIToggle>("pick4").isOn);

        lesson.Click("pick1").Click("pick3").Wait(1);
        Assert.False(lesson.IsShown("pick1"));
        Assert.True(lesson.Wait(2.5f).IsShown("exercise/saysa3"));
        Assert.Equal("a3", lesson.Clips[^1].Name);
        Assert.False(lesson.IsWon);
        lesson.Wait(3);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Wait(9);
        Assert.True(lesson.IsShown("pick1"));
        Assert.False(lesson.IsShown("exercise/saysa3"));
        Assert.False(lesson.Get<MIIIToggle>("pick1").isOn || lesson.Get<MIIIToggle>("pick3").isOn);
    }

    [Fact]
    public void Leaving_the_app_while_a_result_plays_stops_it()
    {
        using var lesson = Lesson.Open("parallelogram-criteria").EnterApp();

        lesson.Click("pick2").Click("pick4").Wait(1);
        lesson.Back().Wait(15);

        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("pick1"));
        Assert.False(lesson.IsShown("exercise"));
    }
}
