using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class CollidingBallsTests
{
    private const string Id = "colliding-balls";

    /// <summary>
    /// The velocities after each collision, as shares of A's before it: momentum is kept in all five, and kinetic
    /// energy in all but the one where the balls stick.
    /// </summary>
    [Theory]
    [InlineData("a", 1, 1, 0, 1)]
    [InlineData("b", 3, 1, 0.5f, 1.5f)]
    [InlineData("c", 1, 3, -0.5f, 0.5f)]
    [InlineData("d", 1, 1, 0.5f, 0.5f)]
    [InlineData("e", 1, 1, -1, 1)]
    public void Each_collision_moves_the_balls_as_momentum_says(string button, int mA, int mB, float uA, float uB)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Click(button).Wait(0.5f);
        var before = (A: Speed(lesson, "ballA", 0.5f), B: Speed(lesson, "ballB", 0.5f));
        Assert.False(lesson.CanClick("a"));

        lesson.Wait(2);
        var after = (A: Speed(lesson, "ballA", 0.5f), B: Speed(lesson, "ballB", 0.5f));
        Assert.Equal(uA, after.A / before.A, 0.02f);
        Assert.Equal(uB, after.B / before.A, 0.02f);
        Assert.Equal(mA * before.A + mB * before.B, mA * after.A + mB * after.B, 0.001f);
        Assert.True(lesson.IsShown("result" + button));

        // Once it is over every collision can be chosen, and the balls stay where it left them, under its result.
        var endB = lesson.WaitUntil(() => lesson.CanClick("a"), 10).Node("ballB").LocalPosition.X;
        lesson.Settle().Wait(2);
        Assert.Equal((endB, true), (lesson.Node("ballB").LocalPosition.X, lesson.IsShown("result" + button)));
        Assert.NotEqual(0f, endB, 0.01f);

        // The next collision sets them up again.
        lesson.Click(button == "a" ? "b" : "a").Wait(0.1f);
        Assert.Equal(-0.25f, lesson.Node("ballA").LocalPosition.X, 0.02f);
        Assert.False(lesson.IsShown("result" + button));
    }

    [Fact]
    public void Restarting_during_a_collision_sets_the_balls_up_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Click("e").Wait(3.5f);
        Assert.True(lesson.IsShown("resulte"));

        lesson.Click("Restart").Wait(0.7f);
        Assert.False(lesson.IsPlaying("e") || lesson.IsShown("resulte"));
        Assert.Equal((-0.25f, 0f), (lesson.Node("ballA").LocalPosition.X, lesson.Node("ballB").LocalPosition.X));
        Assert.True(lesson.CanClick("a"));
    }

    /// <summary>How fast a ball moves along the track over the next stretch, in metres a second.</summary>
    private static float Speed(Lesson lesson, string ball, float seconds)
    {
        var from = lesson.Node(ball).LocalPosition.X;
        lesson.Wait(seconds);
        return (lesson.Node(ball).LocalPosition.X - from) / seconds;
    }
}
