/*
 * Plays the paper plane game by holding and releasing its button, and checks the charge, flight,
 * distances, nose angles and clock speed. Most of it goes through three helpers: OpenGame enters
 * the game, SetAngle clicks to an angle, and Throw charges, lets go and waits for the landing. The
 * flight halves the shared Clock.Scale, so its return to 1 is the sign of landing that the tests
 * wait for. After a landing the button must be clicked once to arm the game before it can charge
 * again.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class PaperPlaneTests
{
    private static Lesson OpenGame() => Lesson.Open("paper-plane").Wait(1).Click("Btn2").Wait(0.5f);

    private static PaperPlaneController Game(Lesson lesson) => lesson.Get<PaperPlaneController>("Character");

    /// <summary>Holds the throw for that long, lets go and waits for the landing.</summary>
    private static Lesson Throw(Lesson lesson, float seconds)
    {
        // The 0.1 s lets the flight slow the clock first. The scale is also 1 before the throw, so
        // waiting for 1 straight after the release could end at once.
        lesson.Press("PressBtn").Wait(seconds).Release().Wait(0.1f);
        return lesson.WaitUntil(() => Clock.Scale == 1, atMost: 10).Wait(0.2f);
    }

    /// <summary>
    /// The angle must be one of -30, -15, 0 or 30, since the loop ends on an exact match. From 0, a
    /// target of -30 takes two clicks of noseUp, and 30 takes one of noseDown. The 0.7 s lets each
    /// turn finish, because a click during a turn is ignored.
    /// </summary>
    private static Lesson SetAngle(Lesson lesson, float angle)
    {
        while (Game(lesson).currentAngle != angle)
            lesson.Click(Game(lesson).currentAngle > angle ? "noseUp" : "noseDown").Wait(0.7f);
        return lesson;
    }

    [Fact]
    public void A_throw_flies_at_half_speed_lands_on_the_grass_and_reads_its_distance_and_the_longest()
    {
        using var lesson = OpenGame();
        var plane = lesson.Node("playModel");
        var home = plane.Position;
        Assert.Equal("angle2", lesson.ShownOf("angle0", "angle1", "angle2", "angle3"));

        // Untouched, the plane waits in its stand.
        lesson.Wait(0.5f);
        Assert.Equal((1f, home), (Clock.Scale, plane.Position));

        // Held for 2.5 s, the charge is full, which at angle 0 gives 8 + 12 = 20 m.
        lesson.Press("PressBtn").Wait(2.5f);
        Assert.Equal(1, lesson.Get<UIImage>("power/Fill").Fill, 0.001f);
        lesson.Release().Wait(0.1f);
        Assert.Equal(0.5f, Clock.Scale);
        Assert.False(lesson.IsShown("angleButtons"));
        lesson.WaitUntil(() => Clock.Scale == 1, atMost: 10).Wait(0.2f);
        Assert.True(plane.Position.X < home.X - 1, $"the plane flew to {plane.Position}");
        Assert.Equal("当前：20.00m", lesson.TextOf("currentDistance").Split(' ')[0]);
        Assert.Empty(lesson.Unglossed);
        Assert.StartsWith("最远：20.00m", lesson.TextOf("maxDistance"));

        // Pressed and let go, the game is armed again; a shorter throw leaves the longest as it was.
        lesson.Click("PressBtn").Wait(0.3f);
        Assert.Equal(home, plane.Position);
        Assert.True(lesson.IsShown("angleButtons"));
        Throw(lesson, 0.1f);
        Assert.StartsWith("当前：8.", lesson.TextOf("currentDistance"));
        Assert.StartsWith("最远：20.00m", lesson.TextOf("maxDistance"));

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.Equal((1f, false, true), (Clock.Scale, lesson.IsShown("playModel"), lesson.IsShown("showModel")));
    }

    [Theory]
    // Each angle's distance is its least plus its range times the charge's share of full: a charge just above none,
    // and a full one.
    [InlineData(0f, 8f, 12f)]
    [InlineData(-15f, 9f, 23f)]
    [InlineData(-30f, 3.2f, 4.9f)]
    [InlineData(30f, 6f, 6f)]
    public void Each_angle_reads_its_own_distance_for_the_charge(float angle, float least, float range)
    {
        using var lesson = SetAngle(OpenGame(), angle);
        Throw(lesson, 0.02f);
        var low = Game(lesson).currentDistance;
        // Holding for 0.02 s must give more than the least but under a twentieth of the range: at
        // angle 0, between 8.001 and 8.6 m.
        Assert.InRange(low, least + 0.001f, least + range * 0.05f);
        // Every reading is to the centimetre, a whole number of metres too.
        Assert.Matches(@"^当前：\d+\.\d\dm", lesson.TextOf("currentDistance"));
        Assert.True(lesson.Node("playModel").Position.Y < 0.3f, "it came down on the grass");

        lesson.Click("PressBtn").Wait(0.3f);
        Throw(lesson, 2.5f);
        Assert.Equal(least + range, Game(lesson).currentDistance, 0.001f);
        // The longest is kept rounded to the centimetre, so it is compared exactly, while the
        // current distance gets a tolerance.
        Assert.Equal(MathF.Round(least + range, 2), Game(lesson).maxDistance);
        Assert.StartsWith($"最远：{least + range:0.00}m", lesson.TextOf("maxDistance"));
    }

    /// <summary>
    /// Each row clicks once from a given angle. The rows at -30 with noseUp and 30 with noseDown
    /// show that the ends hold and do not wrap round.
    /// </summary>
    [Theory]
    [InlineData(0f, "noseUp", -15f)]
    [InlineData(-15f, "noseUp", -30f)]
    [InlineData(-30f, "noseUp", -30f)]
    [InlineData(30f, "noseUp", 0f)]
    [InlineData(0f, "noseDown", 30f)]
    [InlineData(-30f, "noseDown", -15f)]
    [InlineData(-15f, "noseDown", 0f)]
    [InlineData(30f, "noseDown", 30f)]
    public void The_angle_buttons_step_through_the_four_angles(float from, string button, float to)
    {
        using var lesson = SetAngle(OpenGame(), from);
        lesson.Click(button).Wait(0.7f);
        Assert.Equal(to, Game(lesson).currentAngle);
        Assert.Equal(to, Maths.TurnBetween(0, lesson.Node("playModel").LocalAngles.X), 0.1f);
        // In the order of the marks on screen, so the index of the angle names its mark: -15 is at
        // index 1 and shows angle1.
        var marks = new[] { -30f, -15f, 0f, 30f };
        Assert.Equal($"angle{Array.IndexOf(marks, to)}", lesson.ShownOf("angle0", "angle1", "angle2", "angle3"));
    }

    [Fact]
    public void A_second_press_during_a_turn_does_nothing()
    {
        using var lesson = OpenGame();
        // The second click comes 0.1 s into the turn. Had it counted, the angle would be -30.
        lesson.Click("noseUp").Wait(0.1f).Click("noseUp").Wait(0.7f);
        Assert.Equal(-15, Game(lesson).currentAngle);
    }

    [Fact]
    public void Closing_the_lesson_in_mid_flight_puts_the_clock_back_to_full_speed()
    {
        // Held without using, because disposing in mid flight is the step under test. Clock.Scale
        // is static, so a half speed left behind would carry over into whatever runs next.
        var lesson = OpenGame();
        lesson.Press("PressBtn").Wait(1).Release().Wait(0.1f);
        Assert.Equal(0.5f, Clock.Scale);
        lesson.Dispose();
        Assert.Equal(1, Clock.Scale);
    }
}
