/*
 * Sets one angle at the upper crossing (1 to 4) and one at the lower (5 to 8), then checks that
 * the tip, the win and the drawn lines agree. Choose works the picker and the slider, and Parallel
 * measures the drawn directions without asking the controller. The other tests cover the starting
 * angles, a change of picked angle and the rounding of the slider's value.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

/// <summary>One angle at each crossing of a transversal, set by sliders of four units a degree: equal or supplementary
/// angles of the right pairs make the lines parallel, and a tip names why.</summary>
public class ParallelConditionsTests
{
    /// <summary>
    /// The picker comes first because it brings up the slider of that angle; size2, for one, is
    /// hidden at the start. 135° is sent as 540.
    /// </summary>
    private static void Choose(Lesson lesson, int angle, float degrees)
    {
        lesson.Click($"pick{angle}").Wait(0.2f);
        lesson.Slide($"size{angle}", degrees * 4).Wait(0.2f);
    }

    private static bool Parallel(Lesson lesson)
    {
        Vector3 Way(string line, string tip) =>
            Vector3.Normalize(
                lesson.Node($"app/{line}/line/{tip}").Position - lesson.Node($"app/{line}/line").Position
            );
        return Vector3.Cross(Way("upper", "tipA"), Way("lower", "tipB")).Length() < 1e-3f;
    }

    /// <summary>
    /// Rows come in near misses: 120 and 60 add up to 180 and win, while 120 and 61 do not. The
    /// last two rows fit the rule by number, 180 + 0 and 0 = 0, but must still be refused.
    /// </summary>
    [Theory]
    [InlineData(1, 135, 5, 135, "corresponding")]
    [InlineData(1, 135, 5, 45, "")]
    [InlineData(3, 120, 6, 60, "same side")]
    [InlineData(3, 120, 6, 61, "")]
    [InlineData(4, 70, 6, 70, "alternate interior")]
    [InlineData(4, 70, 6, 110, "")]
    [InlineData(1, 90, 6, 90, "vertical angles")]
    [InlineData(3, 90, 6, 90, "same side")]
    [InlineData(2, 100, 8, 100, "vertical angles")]
    [InlineData(1, 180, 6, 0, "")]
    [InlineData(3, 0, 5, 0, "")]
    public void Equal_or_supplementary_pairs_name_why_the_lines_are_parallel(
        int upper,
        float a,
        int lower,
        float b,
        string reason
    )
    {
        using var lesson = Lesson.Open("conditions-for-parallel-lines").EnterApp();

        Choose(lesson, upper, a);
        Choose(lesson, lower, b);

        Assert.Equal(reason != "", lesson.IsWon);
        if (reason == "")
            Assert.Equal("", lesson.Tip);
        else
            Assert.Contains(reason, lesson.Tip);
        // At 0° or 180° a line lies along the transversal, which tells nothing.
        if (a is not (0 or 180) && b is not (0 or 180))
            Assert.Equal(reason != "", Parallel(lesson));
        Assert.Equal($"{b}°", lesson.TextOf($"app/r{lower}"));
    }

    [Fact]
    public void The_App_starts_with_angles_1_and_5_apart()
    {
        using var lesson = Lesson.Open("conditions-for-parallel-lines").EnterApp();
        var controller = lesson.Get<ParallelLineDeterminationController>("Character");

        Assert.Equal((135, 105), (controller.GetUp(), controller.GetDown()));
        Assert.Equal(("135°", "105°"), (lesson.TextOf("app/r1"), lesson.TextOf("app/r5")));
        Assert.True(lesson.IsShown("size1") && lesson.IsShown("size5") && !lesson.IsShown("size2"));
        Assert.Equal("", lesson.Tip);
        Assert.False(Parallel(lesson));

        // 540 / 4 is 135, the size angle 1 starts with, so the corresponding angles 1 and 5 become
        // equal.
        lesson.Slide("size5", 540).Wait(0.2f);
        Assert.Contains("corresponding", lesson.Tip);

        lesson.Click("pick6").Wait(0.2f);
        // Angle 6 reads 75°, not the 45° that would supplement the 135° just set on angle 5, so a
        // newly picked angle doesn't take its size from the one before.
        Assert.Equal((75, true, false), (controller.GetDown(), lesson.IsShown("app/m6"), lesson.IsShown("app/m5")));
    }

    /// <summary>A slider of four units a degree reads whole degrees, halves to even.</summary>
    [Theory]
    [InlineData(542, "136°")]
    [InlineData(538, "134°")]
    [InlineData(2, "0°")]
    [InlineData(6, "2°")]
    public void A_slider_reads_whole_degrees(float value, string reading)
    {
        using var lesson = Lesson.Open("conditions-for-parallel-lines").EnterApp();

        // 542 / 4 is 135.5 and goes up to the even 136, while 538 / 4 is 134.5 and goes down to
        // 134; rounding halves up would give 135 there.
        lesson.Get<UISlider>("size1").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal(reading, lesson.TextOf("app/r1"));
        Assert.Equal(int.Parse(reading[..^1]), lesson.Get<ParallelLineDeterminationController>("Character").GetUp());
    }
}
