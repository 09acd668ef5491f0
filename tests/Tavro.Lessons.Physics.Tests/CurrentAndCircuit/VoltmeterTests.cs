/*
 * Tests the voltmeter lesson, reading lamp and needle as one pair through State. The app tests
 * work the switch and expect the needle to rest at 40° when the lamp is dark. The concept tests
 * check the division, clip speeds and needle for the two ranges.
 */
namespace Tavro.Lessons.Physics.Tests;

public class VoltmeterTests
{
    private const string Id = "voltmeter";

    /// <summary>
    /// Adding 360 before the remainder keeps negative angles in range: 2.8 V of 3 V gives 40 - 2.8
    /// / 3 × 80, about -34.7, which rounds to -35 and reads as 325.
    /// </summary>
    private static (bool, int) State(Lesson lesson) =>
        (lesson.IsLit("lamp"), (Maths.RoundToInt(lesson.Node("needle1").LocalAngles.Z) + 360) % 360);

    [Fact]
    public void The_lamp_lights_and_the_needle_reads_the_lamps_voltage_while_the_switch_is_shut()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.True(lesson.Steps!.IsOpenEnded);

        lesson.Click("Btn1").Wait(0.3f);
        Assert.True(lesson.IsOutlined("kaiguan"));
        lesson.Click("OpenBtn").Settle();
        // 2.8 V on the 3 V range: 40° at nothing, -40° at full scale.
        Assert.Equal((true, 325), State(lesson));
        Assert.True(lesson.IsShown("flow"));

        lesson.Click("CloseBtn").Settle();
        Assert.Equal((false, 40), State(lesson));
    }

    [Fact]
    public void Opening_the_switch_before_it_is_shut_leaves_the_lamp_dark()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("Btn1").Wait(0.3f).Click("OpenBtn").Wait(0.2f);

        // Comes 0.2 s after OpenBtn, before the switch has shut, so the dong clip must not have
        // played at all.
        lesson.Click("CloseBtn").Settle();

        Assert.Equal((false, 40), State(lesson));
        Assert.Empty(lesson.Clips.Of("dong"));
    }

    [Fact]
    public void The_value_of_a_division_shows_only_with_its_range_and_the_steps_keep_their_pace()
    {
        using var lesson = Lesson.Open(Id).EnterConcept();

        Assert.Equal("0.1V", lesson.TextOf("division"));
        Assert.Equal("0.5V", lesson.Next().TextOf("division"));
        Assert.Equal("", lesson.Next().TextOf("division"));
        Assert.Equal(0.86f, lesson.Clips.Of("step3")[^1].Speed);
        Assert.False(lesson.IsShown("xijie"));
        lesson.Next();
        Assert.Equal(0.26f, lesson.Clips.Of("step4")[^1].Speed);
        Assert.True(lesson.IsShown("xijie"));
        // Back at the third step the division is still empty; one more step back must bring 0.5V
        // up again.
        Assert.Equal("", lesson.Back().TextOf("division"));
        Assert.Equal("0.5V", lesson.Back().TextOf("division"));
    }

    /// <summary>The concept's first two steps read the lamp of the App, on its two ranges.</summary>
    [Theory]
    [InlineData(0, 325, "2.8 V")]
    [InlineData(1, 25, "2.8 V")]
    public void The_ranges_are_read_on_the_lamps_own_voltage(int step, int needle, string words)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();

        // A division is five times larger in the second step, 0.5 V against 0.1 V, so the same 2.8
        // V moves the needle less: 40 - 2.8 / 15 × 80 is about 25.
        Assert.Equal((true, needle), State(lesson));
        Assert.True(lesson.Shows(words));
    }
}
