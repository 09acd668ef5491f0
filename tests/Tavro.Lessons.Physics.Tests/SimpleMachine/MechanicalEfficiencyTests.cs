/*
 * Checks the readings for one to four weights on a movable pulley, both as computed by the
 * controller and as displayed in the lesson. OpenBtn adds a weight and CloseBtn takes one off, and
 * each press updates the readings and starts the lift again. Other tests cover the way back from
 * the app, which must return to one weight and clear the plates from the board.
 */
using System.Globalization;
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class MechanicalEfficiencyTests
{
    private const string Id = "mechanical-efficiency";

    /// <summary>
    /// Joins load, pull, useful work, total work and efficiency, then the two works again from
    /// their second displays. The text is taken from below the named node where there is one,
    /// otherwise from the Text3D found by that name.
    /// </summary>
    private static string Readings(Lesson lesson) =>
        string.Join(
            " ",
            new[] { "youPlate", "zongPlate", "youJiTxt", "zongJiTxt", "jieguoTxt", "youUp", "zongDown" }.Select(name =>
                lesson.Node(name).FirstBelow<Text3D>()?.Text ?? lesson.Get<Text3D>(name).Text
            )
        );

    [Fact]
    public void Hooking_on_weights_raises_the_efficiency_and_each_change_restarts_the_lift()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.Equal("0.5N 0.46N 0.025J 0.046J 54.3% 0.025J 0.046J", Readings(lesson));
        // One weight is the minimum, so it cannot be taken off; it is not among fama1 to fama3,
        // which are the added ones.
        Assert.False(lesson.CanClick("CloseBtn"));
        Assert.Equal("", lesson.ShownOf("fama1", "fama2", "fama3"));
        lesson.Click("Btn2").Wait(0.5f);

        // Emptying the log leaves only the clips that the three clicks start.
        lesson.Clips.Clear();
        lesson.Click("OpenBtn").Wait(0.1f).Click("OpenBtn").Wait(0.1f).Click("OpenBtn").Wait(0.1f);

        Assert.Equal("2N 1.2N 0.1J 0.12J 83.3% 0.1J 0.12J", Readings(lesson));
        Assert.Equal("fama1 fama2 fama3", lesson.ShownOf("fama1", "fama2", "fama3"));
        Assert.False(lesson.CanClick("OpenBtn"));
        Assert.True(lesson.CanClick("CloseBtn"));
        Assert.Equal(3, lesson.Clips.Of("caozuo").Count());
        // A time of 0 on all three shows that each click began the lift afresh, even 0.1 s after
        // the last.
        Assert.All(lesson.Clips.Of("caozuo"), clip => Assert.Equal(0, clip.Time));
        // The balance reads the pull on its 0 to 2 N scale.
        Assert.Equal(0.07f - 0.05f * 1.2f / 2, lesson.Node("balance/pointer").LocalPosition.Y, 0.0001f);

        lesson.Click("CloseBtn").Wait(0.1f);
        Assert.Equal("1.5N 0.95N 0.075J 0.095J 78.9% 0.075J 0.095J", Readings(lesson));
        Assert.True(lesson.CanClick("OpenBtn"));
    }

    /// <summary>
    /// Useful work is the load over 0.05 m and total work the pull over 0.1 m: 0.5 × 0.05 = 0.025
    /// J, 0.46 × 0.1 = 0.046 J, and their quotient is 54.3%.
    /// </summary>
    [Theory]
    [InlineData(1, "0.5N", "0.46N", "0.025J", "0.046J", "54.3%")]
    [InlineData(2, "1N", "0.7N", "0.05J", "0.07J", "71.4%")]
    [InlineData(3, "1.5N", "0.95N", "0.075J", "0.095J", "78.9%")]
    [InlineData(4, "2N", "1.2N", "0.1J", "0.12J", "83.3%")]
    public void The_readings_for_each_count(
        int count,
        string load,
        string pull,
        string useful,
        string total,
        string eta
    ) => Assert.Equal((load, pull, useful, total, eta), MechanicalEfficiencyController.Readings(count));

    /// <summary>The same movable pulley lifts every load: the pull is half the load and the pulley's weight, near
    /// 0.4 N each time, and the total work is the pull over the rope's 0.1 m.</summary>
    [Fact]
    public void Every_count_lifts_the_same_pulley_so_the_efficiency_grows_with_the_load()
    {
        // The invariant culture keeps the decimal point readable on a machine whose own culture
        // uses a comma.
        float N(string reading) => float.Parse(reading.TrimEnd('N', 'J', '%'), CultureInfo.InvariantCulture);
        var rows = Enumerable
            .Range(1, MechanicalEfficiencyController.MaxCount)
            .Select(MechanicalEfficiencyController.Readings)
            .ToList();

        foreach (var row in rows)
        {
            // One weight gives 2 × 0.46 - 0.5 = 0.42 and four give 2 × 1.2 - 2 = 0.4; the
            // tolerance covers the rounding of the pulls.
            Assert.Equal(0.4f, 2 * N(row.Pull) - N(row.Load), 0.03f);
            Assert.Equal(N(row.Pull) * 0.1f, N(row.Total), 0.0005f);
        }
        // Comparing the list with its sorted self proves that the efficiency never falls from one
        // count to the next.
        Assert.Equal(rows.Select(row => N(row.Efficiency)).Order(), rows.Select(row => N(row.Efficiency)));
    }

    [Fact]
    public void Back_from_the_app_resets_to_one_weight_and_shows_the_last_step()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // A second weight is added first, so that a count of 1 after Back can only come from a
        // reset.
        lesson.Click("Btn2").Wait(0.5f).Click("OpenBtn").Wait(0.1f);

        lesson.Back().Wait(0.6f);

        Assert.Equal(1, lesson.Get<MechanicalEfficiencyController>("Character").Count);
        Assert.Equal("", lesson.ShownOf("fama1", "jisuan", "OperatePanel"));
        Assert.True(lesson.IsShown("heiban") && lesson.IsShown("hualun") && lesson.IsPlaying("step4"));
    }

    [Fact]
    public void A_reading_not_yet_filled_in_shows_no_plate_and_the_sums_stand_clear_of_the_boards_ledge()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        var up = lesson.Node("youUp");
        // The text node exists from the start but is blank, and its plate must stay hidden with
        // it.
        Assert.Equal("", up.FirstBelow<Text3D>()!.Text.Trim());
        Assert.False(lesson.IsShown("youUp/plate"));

        lesson.EnterApp().Wait(6);
        Assert.NotEqual("", up.FirstBelow<Text3D>()!.Text.Trim());
        Assert.True(lesson.IsShown("youUp/plate"));
        // The last row of sums sits on the slate, whose bottom is 0.02 above the little board's foot.
        var board = lesson.Node("jisuan").Position.Y;
        // A point 0.007 below the text's position must be more than 0.025 above the board's foot,
        // which leaves 0.005 over the slate's bottom at 0.02.
        Assert.True(lesson.Node("jieguoTxt").Position.Y - 0.007f > board + 0.025f);

        // Back in Concept, the plates are gone again, as they were on the way forwards.
        lesson.Back().Wait(2);
        Assert.Equal("", lesson.ShownOf("youUp/plate", "youPlate/plate", "zongPlate/plate"));
        lesson.EnterApp().Wait(6);
        Assert.True(lesson.IsShown("youPlate/plate"));
    }
}
