/*
 * Tests the simple-circuit lesson: how bridging a lamp changes what is lit, how that depends on
 * the power switch, and how the charging gauge runs in the concept part.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SimpleCircuitTests
{
    private const string Id = "simple-circuit";

    [Theory]
    [InlineData("", true, true)]
    [InlineData("L1", false, true)]
    [InlineData("L2", true, false)]
    [InlineData("L1 L2", true, false)]
    [InlineData("L1 L1", true, true)]
    public void A_bridged_lamp_goes_out(string choices, bool firstLit, bool secondLit)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("Btn1").Click("OpenBtn").Click("Btn2").Settle();
        // Empty entries are removed so that "" means no click and leaves both lamps lit. In "L1
        // L2" the second click moves the bridge, while in "L1 L1" it takes the bridge off.
        foreach (var choice in choices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            lesson.Click(choice).Settle();

        Assert.Equal((firstLit, secondLit), (lesson.IsLit("lamp1"), lesson.IsLit("lamp2")));
        // Exactly one lamp is lit just while a bridge lies in place.
        Assert.Equal(firstLit != secondLit, lesson.IsShown("liu"));
    }

    [Fact]
    public void A_bridge_laid_with_the_power_off_counts_once_it_is_on()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("Btn2").Click("L1").Settle();
        Assert.False(lesson.IsLit("shiyan2"));

        lesson.Click("Btn1").Click("OpenBtn").Settle();
        Assert.Equal((false, true), (lesson.IsLit("lamp1"), lesson.IsLit("lamp2")));
    }

    [Fact]
    public void Switching_off_before_the_switch_has_closed_lights_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // There is no wait between the two clicks, so the second arrives while the switch is still
        // moving.
        lesson.Click("Btn1").Click("OpenBtn").Click("CloseBtn").Settle();

        Assert.True(lesson.IsOutlined("kaiguan"));
        Assert.False(lesson.IsLit("shiyan2"));
    }

    [Fact]
    public void The_gauge_fills_while_the_battery_charges_and_goes_with_the_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);

        Assert.Equal("0%", lesson.TextOf("Sun/Txt"));
        Assert.Equal("100%", lesson.Wait(15.1f).TextOf("Sun/Txt"));
        Assert.False(lesson.Next().IsShown("Sun"));
    }
}
