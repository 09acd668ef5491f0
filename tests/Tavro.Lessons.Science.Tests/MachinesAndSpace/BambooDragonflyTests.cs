/*
 * Tests the flying game with its bamboo and plastic toys: holding PressBtn charges the power bar,
 * releasing it launches the toy, and isReady tells that the flight is over. The distance formula
 * is checked by itself with fixed random values, while the two flight tests compare the distance
 * read out with the place where the toy landed. A further press after landing puts the toy back on
 * its stand before it can be charged again.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class BambooDragonflyTests
{
    /// <summary>
    /// With no toy named the game keeps the one it opens with, the bamboo toy. The caller owns the
    /// lesson and must dispose it.
    /// </summary>
    private static Lesson OpenGame(string? toy = null)
    {
        var lesson = Lesson.Open("bamboo-dragonfly").Wait(1).Click("Btn2").Wait(0.5f).Click("toCaozuoBtn").Wait(0.5f);
        if (toy is not null)
            lesson.Click(toy).Wait(0.3f);
        return lesson;
    }

    private static ZhuQingTingController Game(Lesson lesson) => lesson.Get<ZhuQingTingController>("Character");

    /// <summary>
    /// The short wait after the release lets the launch begin before isReady is polled; the flight
    /// then has up to 10 s to end.
    /// </summary>
    private static Lesson Spin(Lesson lesson, float seconds) =>
        lesson
            .Press("PressBtn")
            .Wait(seconds)
            .Release()
            .Wait(0.1f)
            .WaitUntil(() => Game(lesson).isReady, 10)
            .Wait(0.2f);

    /// <summary>
    /// Both toys start at 0.5 m; a full charge adds 4 m for bamboo and 2.3 m for plastic. The loss
    /// comes off the share and stops at zero: 0.05 less 0.09 still reads 0.5 m, and 1 less about
    /// 0.1 gives 0.5 + 0.9 * 4 = 4.1 m. Plastic ignores the random value, so half a charge gives
    /// 1.65 m.
    /// </summary>
    [Theory]
    // The distance shown from the charge's share of its range: the bamboo toy loses up to a tenth of it at random.
    [InlineData(0f, true, 0f, 0.5f)]
    [InlineData(1f, true, 0f, 4.5f)]
    [InlineData(1f, true, 0.9999f, 4.1f)]
    [InlineData(0.05f, true, 0.9f, 0.5f)]
    [InlineData(0f, false, 0.5f, 0.5f)]
    [InlineData(1f, false, 0.5f, 2.8f)]
    [InlineData(0.5f, false, 0f, 1.65f)]
    public void The_distance_follows_the_charge_and_the_toy(float share, bool isBamboo, float random, float metres) =>
        Assert.Equal(metres, ZhuQingTingController.DistanceOf(share, isBamboo, random), 0.001f);

    [Fact]
    public void The_plastic_toy_charged_full_flies_up_lands_and_reads_2_8_m_and_a_press_arms_it_again()
    {
        using var lesson = OpenGame("plasticToggle");
        Assert.Equal(("plasticOne", false), (lesson.ShownOf("bambooOne", "plasticOne"), Game(lesson).isSelectLeft));
        // Taken before the launch, as both the lift-off and the distance flown are measured from
        // here.
        var toy = lesson.Node("playModel");
        var home = toy.Position;

        lesson.Press("PressBtn").Wait(2.5f);
        Assert.Equal(1, lesson.Get<UIImage>("power/Fill").Fill, 0.001f);
        lesson.Release().Wait(0.15f);
        Assert.False(lesson.IsShown("toys"));
        Assert.True(toy.Position.Y > home.Y, "it lifts off");
        Assert.True(lesson.IsShown("flyingAudio"));
        lesson.WaitUntil(() => Game(lesson).isReady, 10).Wait(0.2f);
        Assert.False(lesson.IsShown("flyingAudio"));
        Assert.StartsWith("当前：2.80m", lesson.TextOf("currentDistance"));
        // The distance read out is where it came down, from the stand.
        Assert.Equal(2.8f, Vector2.Distance(new(toy.Position.X, toy.Position.Z), new(home.X, home.Z)), 0.1f);
        Assert.StartsWith("最远：2.80m", lesson.TextOf("maxDistance"));
        Assert.Empty(lesson.Unglossed);

        // This press only resets: the toy is exactly at its starting place again and the toy
        // choice is back.
        lesson.Click("PressBtn").Wait(0.3f);
        Assert.Equal(home, toy.Position);
        Assert.True(lesson.IsShown("toys"));
        // A short spin of the bamboo toy leaves the longest as it was.
        lesson.Click("bambooToggle").Wait(0.3f);
        // So short a charge stays near the minimum of 0.5 m, far below the 2.80 m that must remain
        // the longest.
        Spin(lesson, 0.05f);
        Assert.InRange(Game(lesson).currentDistance, 0.5f, 0.6f);
        Assert.Matches(@"^当前：0\.5\dm", lesson.TextOf("currentDistance"));
        Assert.StartsWith("最远：2.80m", lesson.TextOf("maxDistance"));

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.Equal("display", lesson.ShownOf("display", "field", "Controls"));
    }

    [Fact]
    public void The_bamboo_toy_charged_full_reads_between_4_1_and_4_5_m_and_falls_over_where_it_lands()
    {
        using var lesson = OpenGame();
        var home = lesson.Node("playModel").Position;
        Spin(lesson, 2.5f);
        Assert.InRange(Game(lesson).currentDistance, 4.1f, 4.5f);
        // The toy needs time to topple after the distance is read out; its place and tilt are
        // checked once it lies still.
        lesson.Wait(3);
        var landed = lesson.Node("playModel").Position;
        Assert.Equal(
            Game(lesson).currentDistance,
            Vector2.Distance(new(landed.X, landed.Z), new(home.X, home.Z)),
            0.1f
        );
        // A spent toy lies on the grass; it does not stand on the tip of its stick.
        var up = Vector3.Transform(Vector3.UnitY, lesson.Node("playModel").Rotation);
        // An upright stick has Y = 1 here; below 0.7 it leans more than about 45 degrees.
        Assert.True(up.Y < 0.7f, $"its stick still points up ({up})");
    }
}
