/*
 * Checks the protractor exercise in two ways: one test asks UseProtractorController.Measuring for
 * its verdict on bare numbers, and the others turn the dial in an opened lesson and read back the
 * tip, the scale and whether it is won. Those lesson tests begin with Ask, which refreshes the
 * exercise until the wanted angle stands there. A right reading wins, hides the slider and brings
 * a new angle after 8 s, and leaving the exercise has to stop that.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.Angles;

/// <summary>A random angle, measured by turning the protractor until its zero line lies along an arm.</summary>
public class ProtractorTests
{
    /// <summary>
    /// Below 180° the rows turn to 90 or to 270 less the angle, so 30 is read at 90 or 240. Past
    /// 180° the smaller angle is what gets measured, at 270 or at 450 less the angle: 240 gives
    /// 120° at 270 or 210.
    /// </summary>
    [Theory]
    [InlineData("30", 90, "30")]
    [InlineData("30", 240, "30")]
    [InlineData("45", 225, "45")]
    [InlineData("60", 210, "60")]
    [InlineData("120", 150, "120")]
    [InlineData("180", 270, "180")]
    [InlineData("240", 210, "120")]
    [InlineData("240", 270, "120")]
    [InlineData("300", 150, "60")]
    [InlineData("315", 135, "45")]
    [InlineData("330", 120, "30")]
    [InlineData("330", 270, "30")]
    public void A_reading_with_the_zero_line_along_an_arm_measures_the_angle(string angle, int turn, string value)
    {
        using var lesson = Ask(angle);

        // A negative turn raises the reading, hence the sign.
        lesson.Turn("Slider", -turn).Wait(0.2f);

        Assert.Equal($"{turn}°", lesson.TextOf("app/t"));
        Assert.Equal($"测量出∠<i>AOB</i> 是{value}° Right! ∠<i>AOB</i> measures {value}°.", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.Wait(0.5f).IsShown("Slider"));
        // A new angle comes 8 s later.
        lesson.Wait(8).Settle();
        Assert.True(lesson.IsShown("Slider"));
        Assert.Equal("0°", lesson.TextOf("app/t"));
    }

    /// <summary>
    /// The turn of 90 that suits 30 is wrong for 240, and the other rows miss by 4°: 86 and 94 from
    /// 90, 154 from 150.
    /// </summary>
    [Theory]
    [InlineData("240", 90)]
    [InlineData("30", 86)]
    [InlineData("30", 94)]
    [InlineData("120", 154)]
    public void Any_other_reading_asks_for_the_protractor_to_be_turned(string angle, int turn)
    {
        using var lesson = Ask(angle);

        lesson.Turn("Slider", -turn).Wait(0.2f);

        Assert.StartsWith("请调整量角器的摆放角度", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg") && lesson.IsShown("Slider"));
        Assert.False(lesson.IsWon);
    }

    /// <summary>
    /// The result is the right reading, not the one passed in: 237 and 243 both give 240. Null
    /// means that no right one is near enough, and 100 gets null even at 90.
    /// </summary>
    [Theory]
    [InlineData("30", 87, 90)]
    [InlineData("30", 93, 90)]
    [InlineData("30", 86, null)]
    [InlineData("30", 94, null)]
    [InlineData("30", 237, 240)]
    [InlineData("30", 243, 240)]
    [InlineData("240", 207, 210)]
    [InlineData("240", 273, 270)]
    [InlineData("240", 90, null)]
    [InlineData("100", 90, null)]
    public void A_reading_within_3_degrees_of_a_right_one_measures_the_angle(string angle, int reading, int? right) =>
        Assert.Equal(right, UseProtractorController.Measuring(angle, reading));

    /// <summary>The dial turns little more than a pixel a degree: a let-go close to the reading settles on it.</summary>
    [Fact]
    public void Letting_go_two_degrees_short_settles_the_protractor_on_the_reading()
    {
        using var lesson = Ask("45");

        lesson.Turn("Slider", -88).Wait(0.2f);

        // 88 is within 3° of 90, so text and dial must both move there; the second number stands
        // 180° further on.
        Assert.Equal(("90°", "270°"), (lesson.TextOf("app/t"), lesson.TextOf("app/t2")));
        Assert.Equal(90, lesson.Node("app/turned").LocalAngles.Z, 0.01f);
        Assert.StartsWith("测量出∠<i>AOB</i> 是45°", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_during_the_wait_cancels_the_next_question()
    {
        using var lesson = Ask("45");
        lesson.Turn("Slider", -90).Wait(1);

        // The 10 s outlast the 8 s before a new angle, so a question still pending would show up
        // here.
        lesson.EnterConcept(3).Wait(10);

        Assert.False(lesson.IsShown("app"));
        Assert.True(lesson.IsShown("anim5"));
    }

    /// <summary>The App, asking for that angle.</summary>
    private static Lesson Ask(string angle)
    {
        var lesson = Lesson.Open("using-the-protractor").EnterApp();
        // A null _O simply counts as another angle. An angle that the exercise doesn't draw ends
        // in a failure after 200 refreshes instead of an endless loop. The caller disposes of the
        // lesson.
        for (var i = 0; lesson.Get<UseProtractorController>("Character")._O?.Name != angle; i++)
        {
            Assert.True(i < 200);
            lesson.Click("RefreshBtn").Settle();
        }
        return lesson;
    }
}
