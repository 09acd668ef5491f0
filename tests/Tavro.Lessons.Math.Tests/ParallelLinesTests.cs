/*
 * Turns the two lines through their dials and checks the controller's verdict, the colours and the
 * drawn directions against one another. Set raises a dial's change event directly, so those tests
 * call Up themselves before they look for a win. The last test turns the dial as a player would,
 * and there letting go is part of the turn. Angles are given in degrees, while the dial reports a
 * fraction of a full turn.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>Two lines turned by dials, line 2 drawn 30° below line 1: parallel when a2 − a1 is 30° or 210°.</summary>
public class ParallelLinesTests
{
    /// <summary>
    /// The dial's event carries a fraction of a turn, so 90° is raised as 0.25.
    /// </summary>
    private static void Set(Lesson lesson, int line, float degrees) =>
        lesson.Get<CircleSlider>($"dial{line}/Slider").onValueChanged.Raise(degrees / 360);

    /// <summary>
    /// The rows cover the wrap at a full turn: 30 − 360 is −330, the same as 30°, and 0 − 150 is
    /// −150, the same as 210°. A difference of 29° or 31° must fail.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(0, 210, true)]
    [InlineData(360, 30, true)]
    [InlineData(360, 210, true)]
    [InlineData(150, 0, true)]
    [InlineData(150, 360, true)]
    [InlineData(100, 130, true)]
    [InlineData(100, 131, false)]
    [InlineData(100, 129, false)]
    [InlineData(0, 0, false)]
    public void The_lines_are_parallel_when_they_point_the_same_way(float one, float two, bool parallel)
    {
        using var lesson = Lesson.Open("parallel-lines").EnterApp();
        var controller = lesson.Get<ParallelLineController>("Character");

        Set(lesson, 1, one);
        Set(lesson, 2, two);
        lesson.Wait(0.1f);

        Assert.Equal(parallel, controller.Check());
        Assert.Equal(parallel ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1), controller.m1!.Material.Color);
        Assert.Equal(controller.m1.Material.Color, controller.m2!.Material.Color);
        // The drawn lines point the same way exactly when the test says so.
        Vector3 Way(string tip, string pivot) =>
            Vector3.Normalize(lesson.Node($"app/{tip}").Position - lesson.Node($"app/{pivot}").Position);
        var cross = Vector3.Cross(Way("t1/tip1", "t1"), Way("t2/tilt/tip2", "t2")).Length();
        Assert.Equal(parallel, cross < 1e-3f);
        // Set only raises the change event, so the release is called by hand before the win is
        // read.
        controller.Up();
        lesson.Wait(0.1f);
        Assert.Equal(parallel, lesson.IsWon);
    }

    /// <summary>
    /// The two labels add up to 360 in these rows: 44.5 gives 44 and 316, 45.5 gives 46 and 314.
    /// </summary>
    [Theory]
    [InlineData(44.5f, "44°", "316°")]
    [InlineData(45.5f, "46°", "314°")]
    [InlineData(0.5f, "0°", "360°")]
    public void A_line_reads_its_angle_in_whole_degrees_halves_to_even(float degrees, string angle, string rest)
    {
        using var lesson = Lesson.Open("parallel-lines").EnterApp();

        Set(lesson, 2, degrees);
        lesson.Wait(0.1f);

        Assert.Equal((angle, rest), (lesson.TextOf("app/tx2_1"), lesson.TextOf("app/tx2_2")));
        Assert.Equal(("0°", "360°"), (lesson.TextOf("app/tx1_1"), lesson.TextOf("app/tx1_2")));
    }

    [Fact]
    public void Turning_line_2_by_the_dial_until_it_is_parallel_wins_on_letting_go()
    {
        using var lesson = Lesson.Open("parallel-lines").EnterApp();

        // A turn of −30 raises the angle to 30: the dial's angle grows as the turn goes negative.
        lesson.Turn("dial2/Slider", -30).Wait(0.3f);
        var controller = lesson.Get<ParallelLineController>("Character");
        Assert.Equal(30, controller._A2);
        Assert.True(lesson.IsWon);
        Assert.Contains("parallel", lesson.Tip);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0, false, "0°"), (controller._A2, lesson.IsWon, lesson.TextOf("app/tx2_1")));
    }
}
