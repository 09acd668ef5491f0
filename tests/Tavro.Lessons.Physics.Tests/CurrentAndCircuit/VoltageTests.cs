/*
 * Tests the voltage lesson's app, where Btn2 sets the number of cells and Btn1 works the switch,
 * and the follow-up clips of its concept steps. InApp opens the lesson and lets the entry finish,
 * CloseSwitch then completes the circuit, and Lamp gives the light whose intensity depends on the
 * cells. Waits have fixed lengths, so a test can look partway through a motion as well as after
 * it.
 */
using Tavro.App;
using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class VoltageTests
{
    private const string Id = "voltage";

    private static Light Lamp(Lesson lesson) => lesson.Get<Light>("shiyan2/lamp/light");

    private static Lesson InApp() => Lesson.Open(Id).EnterApp().Wait(0.6f);

    /// <summary>
    /// Btn1/OpenBtn completes the circuit and Btn1/CloseBtn breaks it, the reverse of what the
    /// names suggest for a switch. The first click opens Btn1's drawer, where both are.
    /// </summary>
    private static Lesson CloseSwitch(Lesson lesson) =>
        lesson.Click("Btn1").Wait(0.5f).Click("Btn1/OpenBtn").Wait(0.7f);

    [Theory]
    [InlineData(1, 0.001f)]
    [InlineData(2, 0.003f)]
    [InlineData(3, 0.006f)]
    [InlineData(4, 0.01f)]
    public void The_more_cells_the_brighter_the_lamp_once_the_switch_is_shut(int cells, float intensity)
    {
        using var lesson = InApp();
        lesson.Click("Btn2").Wait(0.5f);
        for (var i = 1; i < cells; i++)
            lesson.Click("Btn2/OpenBtn").Wait(0.1f);
        // Counting starts at one cell, so the loop above adds cells - 1, and only the picture for
        // the total may be shown.
        Assert.Equal($"dianchi{cells}", lesson.ShownOf("dianchi1", "dianchi2", "dianchi3", "dianchi4"));
        Assert.Equal(cells < 4, lesson.CanClick("Btn2/OpenBtn"));
        Assert.Equal(cells > 1, lesson.CanClick("Btn2/CloseBtn"));
        Assert.False(lesson.IsLit("shiyan2/lamp"));

        CloseSwitch(lesson);

        Assert.True(lesson.IsLit("shiyan2/lamp"));
        Assert.Equal(intensity, Lamp(lesson).Intensity);
        Assert.False(lesson.IsShown("Btn2"));
        Assert.True(lesson.IsShown("flow2"));
    }

    [Fact]
    public void Opening_the_switch_darkens_the_lamp_at_once_and_offers_the_battery_when_the_blade_is_up()
    {
        using var lesson = InApp();
        CloseSwitch(lesson);

        // At 0.1 s the lamp and the flow must be gone while the battery is still withheld; at 0.6
        // s the battery must be back.
        lesson.Click("Btn1/CloseBtn").Wait(0.1f);
        Assert.False(lesson.IsLit("shiyan2/lamp"));
        // No current flows round an open circuit.
        Assert.False(lesson.IsShown("flow2"));
        Assert.False(lesson.IsShown("Btn2"));
        lesson.Wait(0.5f);
        Assert.True(lesson.IsShown("Btn2"));
        Assert.True(lesson.IsShown("Btn1/OpenBtn"));
    }

    [Fact]
    public void The_outline_follows_the_open_drawer()
    {
        using var lesson = InApp();
        lesson.Click("Btn1").Wait(0.5f);
        Assert.Equal((true, false), (lesson.IsOutlined("kaiguan"), lesson.IsOutlined("holder")));
        lesson.Click("Btn2").Wait(0.5f);
        Assert.Equal((false, true), (lesson.IsOutlined("kaiguan"), lesson.IsOutlined("holder")));
        // A second click on the same option shuts its drawer, so neither part stays outlined.
        lesson.Click("Btn2").Wait(0.5f);
        Assert.Equal((false, false), (lesson.IsOutlined("kaiguan"), lesson.IsOutlined("holder")));
    }

    [Fact]
    public void Leaving_with_the_lamp_lit_puts_it_out_and_the_app_starts_again_with_one_cell()
    {
        using var lesson = InApp();
        // Two cells added to the first make three, hence the 0.006 below.
        lesson.Click("Btn2").Wait(0.5f).Click("Btn2/OpenBtn").Wait(0.1f).Click("Btn2/OpenBtn").Wait(0.1f);
        CloseSwitch(lesson);
        Assert.Equal(0.006f, Lamp(lesson).Intensity);

        lesson.Back().Wait(0.7f);
        Assert.Equal(0.001f, Lamp(lesson).Intensity);
        // A disabled light keeps its intensity, so both are checked: the lamp is out and is also
        // back at the one-cell value.
        Assert.False(Lamp(lesson).Enabled);
        Assert.Equal("chi xijei heiban", lesson.ShownOf("shiyan1", "shiyan2", "chi", "xijei", "heiban"));

        lesson.Next().Wait(0.7f);
        Assert.Equal(1, lesson.Get<KnowVoltageController>("Character").DianChiCount);
        Assert.Equal("dianchi1", lesson.ShownOf("dianchi1", "dianchi2", "dianchi3", "dianchi4"));
        Assert.False(lesson.CanClick("Btn2/CloseBtn") && lesson.IsShown("Btn2/CloseBtn"));
    }

    [Fact]
    public void The_concept_steps_play_their_follow_ups_after_their_clips()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Next().Wait(0.1f);
        Assert.True(lesson.IsShown("chi") && !lesson.IsShown("shiyan1"));
        // Checked just after the step begins, so that finding the clip four seconds later shows it
        // came as a follow-up and not with the step.
        Assert.Empty(lesson.Clips.Of("dian"));
        lesson.Wait(4);
        Assert.Single(lesson.Clips.Of("dian"));

        lesson.Next().Wait(3.1f);
        Assert.Single(lesson.Clips.Of("dian2"));
        Assert.True(lesson.IsShown("drives"));
    }
}
