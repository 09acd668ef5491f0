/*
 * Runs the electromagnet exercise, in which a coil and a current decide how many pins are lifted.
 * The main test performs six trials in one lesson: choose a coil, switch on, set the slider, read
 * the pins, switch off, and at the end open the report. The others check the direction of the
 * slider and send table messages directly to the panel. Buttons that sit behind an option are
 * reached through the Choose helper.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ElectromagnetStrengthTests
{
    private const string Id = "electromagnet-strength";

    /// <summary>Dragged to the right, the panel's slider moves the rheostat's slider to the right, and more current flows.</summary>
    [Fact]
    public void The_panels_slider_moves_the_way_the_rheostats_does()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Choose(lesson, "Controls/Btn1", "OpenBtn").Wait(1).Click("Controls/Btn3").Wait(0.5f);
        var (rheostat, slider) = (lesson.Node("huadongbianzuqi/slider"), lesson.Get<UISlider>("Slider"));
        var (x, value) = (rheostat.Position.X, slider.Value);

        // The press lands on the handle's current place, so the movement alone changes the value.
        lesson.PressAt(slider.ScreenPointOf(value)).MoveBy(400, 0).Release().Wait(0.5f);

        // A lower value means more current: in the trials below, coil 1 lifts 7 pins at 1 and 22
        // at 0.
        Assert.True(slider.Value < value, $"{slider.Value}");
        Assert.True(rheostat.Position.X > x + 0.05f, $"{rheostat.Position.X} from {x}");
    }

    [Fact]
    public void Six_trials_fill_the_table()
    {
        (int Coil, float Slider, int Pins)[] trials =
        [
            (2, 1, 18),
            (1, 1, 7),
            (3, 1, 31),
            (1, 0, 22),
            (2, 0, 58),
            (3, 0, 82),
        ];
        using var lesson = Lesson.Open(Id).EnterApp();

        // The trials are out of table order, which proves that a result goes to the cell of its
        // coil and current and not to the next free one.
        foreach (var (coil, slider, pins) in trials)
        {
            Choose(lesson, "Controls/Btn2", $"BG/Btn{coil}").Wait(1.5f);
            Choose(lesson, "Controls/Btn1", "OpenBtn").Wait(1).Click("Controls/Btn3").Wait(0.5f);
            Assert.False(lesson.IsShown("Btn4"));

            lesson.Slide("Slider", slider).Click("Btn4").Wait(2.5f);
            // The number shown and the pins active in the scene are compared separately, so
            // neither can drift from the other.
            Assert.Equal($"{pins}", lesson.TextOf("NumTxt"));
            Assert.Equal(
                pins,
                lesson.Node("diancetie/pins").AllBelow<MeshView>().Count(pin => pin.SceneObject.ActiveInScene)
            );

            Choose(lesson, "Controls/Btn1", "CloseBtn").Wait(1);
            // Switching off must reset the count, otherwise the next trial could pass on old pins.
            Assert.Equal(("0", false), (lesson.TextOf("NumTxt"), lesson.Node("diancetie/pins").SceneObject.Active));
        }

        Assert.True(lesson.IsWon);
        lesson.Click("ReportBtn").Wait(2.5f);
        // Cells 1 to 3 hold coils 1 to 3 at slider 1, and cells 4 to 6 the same coils at slider 0.
        Assert.Equal(
            "7枚 18枚 31枚 22枚 58枚 82枚",
            string.Join(" ", Enumerable.Range(1, 6).Select(i => lesson.TextOf($"T{i}")))
        );
        Assert.True(lesson.Shows("the stronger the electromagnet"));
        Assert.True(lesson.IsWon);
        Assert.Empty(lesson.Unglossed);
    }

    [Fact]
    public void A_cell_outside_the_table_is_not_counted()
    {
        List<string> reports = [];
        using var lesson = Lesson.Watch(Id, reports.Add).Wait(1).EnterApp();
        var table = lesson.Get<MagneticStrengthShowPanel>("ShowPanel");

        // Cells 0 and 7 lie outside the six rows. With four good cells they make six messages, so
        // a panel that merely counted messages would show the conclusion.
        foreach (var cell in (int[])[1, 2, 3, 4, 0, 7])
            table.ProcessEvent(new MsgInt((ushort)CommonUIEvent.LabReport, cell));

        Assert.False(lesson.Click("ReportBtn").Wait(2.5f).Shows("the stronger the electromagnet"));
        Assert.Contains(reports, report => report.Contains("report row"));
    }

    private static Lesson Choose(Lesson lesson, string option, string button)
    {
        // The option is clicked just when its button is out of reach, so callers need not know
        // which option is open.
        if (!lesson.CanClick(button))
            lesson.Click(option).Wait(0.5f);
        return lesson.Click(button);
    }
}
