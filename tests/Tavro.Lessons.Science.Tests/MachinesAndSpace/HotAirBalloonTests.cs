/*
 * Checks the flight section of the balloon lesson: the height and wind of each level, the descent,
 * and the tips opened by clicks. The tests press up and down and read the local position of the
 * node qi, where Y is the level and X the drift. A press is followed by 0.35 s, in which the move
 * to the next level ends, before a height is read.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class HotAirBalloonTests
{
    private static Lesson OpenFlight() => Lesson.Open("hot-air-balloon").Wait(1).Click("Btn2").Wait(0.5f);

    private static ReqiqiuController Balloon(Lesson lesson) => lesson.Get<ReqiqiuController>("Character");

    [Theory]
    // Each level's height, and where its wind carries the balloon and how fast.
    [InlineData(1, 0.12f, 0.44f, 0.15f)]
    [InlineData(2, 0.24f, 0.44f, 0.15f)]
    [InlineData(3, 0.46f, -0.44f, 0.2f)]
    [InlineData(4, 0.6f, -0.44f, 0.2f)]
    [InlineData(5, 0.8f, 0.44f, 0.25f)]
    [InlineData(6, 0.96f, 0.44f, 0.25f)]
    public void Each_level_has_its_height_and_its_wind(int level, float height, float towards, float speed)
    {
        using var lesson = OpenFlight();
        var qi = lesson.Node("qi");
        // One press climbs one level, so level 3 takes three presses. The wind already blows on
        // the way up, which is why the start of the drift is read after the climb.
        for (var press = 0; press < level; press++)
            lesson.Click("up").Wait(0.35f);
        Assert.Equal(height, qi.LocalPosition.Y, 0.001f);
        var from = qi.LocalPosition.X;
        lesson.Wait(0.5f);
        var moved = qi.LocalPosition.X - from;
        // Speed is checked if more than half a second of drift is left. At 0.15 a second the
        // balloon covers 0.075 in that time; nearer to its end point it would stop early and move
        // less.
        if (Math.Abs(towards - from) > speed * 0.5f)
            Assert.Equal(MathF.Sign(towards) * speed * 0.5f, moved, 0.01f);
        // Long enough for the whole width: 0.88 at the slowest 0.15 a second takes under 6 s.
        lesson.Wait(8);
        Assert.Equal(towards, qi.LocalPosition.X, 0.001f);
        Assert.Equal(level < ReqiqiuController.Top, lesson.CanClick("up"));
    }

    [Fact]
    public void Down_to_the_ground_ends_the_drift_after_the_descent_and_a_tip_opens_once_per_climb()
    {
        using var lesson = OpenFlight();
        Assert.Equal((true, false), (lesson.CanClick("up"), lesson.CanClick("down")));
        lesson.Click("up").Wait(0.35f);
        Assert.StartsWith("The burner heats the air", lesson.TextOf("OperatePanel/DetailsTxt"));

        // After the climb, the balloon clicked opens the first tip; a second click waits for the next climb.
        lesson.Click("qi").Wait(0.3f);
        Assert.StartsWith("Hot air takes up more room", lesson.Tip);
        Assert.False(Balloon(lesson)._IsCheck);
        lesson.Click("up").Wait(0.35f).Click("cloud").Wait(0.3f);
        Assert.StartsWith("The wind blows different ways", lesson.Tip);

        // Two climbs were made, so the ground is two presses down.
        lesson.Click("down").Wait(0.35f);
        Assert.StartsWith("The air inside cools", lesson.TextOf("OperatePanel/DetailsTxt"));
        lesson.Click("down").Wait(0.1f);
        Assert.True(Balloon(lesson)._IsFly, "still drifting while it comes down");
        lesson.Wait(0.3f);
        Assert.Equal((0f, false), (lesson.Node("qi").LocalPosition.Y, Balloon(lesson)._IsFly));
        Assert.Equal((true, false), (lesson.CanClick("up"), lesson.CanClick("down")));
        var x = lesson.Node("qi").LocalPosition.X;
        // Compared without a tolerance: once landed, the balloon must not move at all.
        Assert.Equal(x, lesson.Wait(1).Node("qi").LocalPosition.X);

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.Equal(Vector3.Zero, lesson.Node("qi").LocalPosition);
    }
}
