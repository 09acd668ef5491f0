/*
 * Works the lesson on measuring a resistance: the parts are dragged into the circuit, the switch
 * is closed from its menu, and the rheostat's slider then sets the voltage and current. Assemble,
 * SwitchedOn and the click on btn_slider must come in that order, since the controls appear step
 * by step. Expected figures come from MeasureTheResistanceOperatePanel.Reading, which has its own
 * test against fixed values, so the table and the needles are compared with one source. Each
 * helper returns the lesson, so that calls can be chained.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class MeasureTheResistanceTests
{
    private const string Id = "measuring-a-resistance";

    [Fact]
    public void Three_releases_of_the_rheostat_fill_the_table_and_win()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");

        // Each release fills the next row, whatever the setting, and the win must wait for the
        // third.
        foreach (var (value, row) in (ReadOnlySpan<(float, int)>)[(0, 1), (5, 2), (10, 3)])
        {
            Assert.False(lesson.IsWon);
            lesson.Slide("bgslider/Slider", value).Wait(0.3f);
            Assert.Equal(Reading(value), Row(lesson, row));
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("record/zongjie doneTip", lesson.ShownOf("record/kong", "record/zongjie", "doneTip"));
        // A fourth release finds the table full, so row 3 must keep the reading of 10 and not take
        // that of 3.
        lesson.Slide("bgslider/Slider", 3).Wait(0.3f);
        Assert.Equal(Reading(10), Row(lesson, 3));
    }

    // The Part's own ends of the range, and between them a setting where the current is shown rounded: the resistance
    // is the quotient of the two figures shown beside it.
    [Theory]
    [InlineData(0f, "0.50", "0.15", "3.33")]
    [InlineData(10f, "3.00", "0.38", "7.89")]
    [InlineData(5f, "1.75", "0.27", "6.48")]
    [InlineData(3.7f, "1.43", "0.24", "5.96")]
    [InlineData(0.2f, "0.55", "0.15", "3.67")]
    public void A_reading_is_right_to_the_figures_shown(
        float setting,
        string volt,
        string current,
        string resistance
    ) => Assert.Equal((volt, current, resistance), MeasureTheResistanceOperatePanel.Reading(setting));

    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    [InlineData(10f)]
    public void The_needles_show_the_readings_in_the_table(float setting)
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");

        lesson.Slide("bgslider/Slider", setting).Wait(0.3f);

        var (volt, current, _) = Reading(setting);
        // The needle stands at 40 degrees for nothing and at -40 for full scale, 0.6 for the
        // ammeter and 3 for the voltmeter. At setting 0 the current is 0.15, which gives 40 - 20 =
        // 20 degrees.
        Assert.Equal(40 - 80 * float.Parse(current, Invariant) / 0.6f, Needle(lesson, "ammeter"), 1.5f);
        Assert.Equal(40 - 80 * float.Parse(volt, Invariant) / 3, Needle(lesson, "voltmeter"), 1.5f);
        // Ten steps of the slider make 100 %, so setting 4 reads 40%; a fraction is cut off, not
        // rounded.
        Assert.Equal($"{(int)(setting * 10)}%", lesson.TextOf("bgslider/Percent"));
    }

    [Fact]
    public void The_rheostat_is_offered_only_while_the_switch_is_closed()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Assert.False(lesson.IsShown("btn_slider"));

        SwitchedOff(SwitchedOn(lesson));
        // The button can still be pressed once the switch is open again, but it must answer with
        // the tip and not with the slider.
        lesson.Click("btn_slider");

        Assert.Equal("switchTip", lesson.ShownOf("switchTip", "bgslider"));
        // 40 degrees is the needle at rest, so no current is shown.
        Assert.Equal(40, Needle(lesson, "ammeter"), 0.5f);
    }

    [Fact]
    public void Closing_the_switch_again_starts_the_rheostat_over_with_its_clip_run_out()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");
        lesson.Slide("bgslider/Slider", 8).Wait(0.3f);
        SwitchedOff(lesson);

        SwitchedOn(lesson);

        // The slider was left at 8, so 0 here shows that closing the switch starts it over.
        Assert.Equal(0, lesson.Get<UISlider>("bgslider/Slider").Value);
        Assert.Equal(0, lesson.Node("kaiguan/blade").LocalAngles.Z, 0.5f);
        // 20 degrees is the ammeter at setting 0, 0.15 of 0.6; 40 would mean that the closing had
        // not brought the current up.
        Assert.Equal(20, Needle(lesson, "ammeter"), 0.5f);
    }

    [Fact]
    public void The_last_Concept_step_runs_its_clip_backwards_from_the_end()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5);

        var clip = lesson.Clips.Last(start => start.Name == "_meas8");
        // A clip with a negative speed has to start at its full length, since from 0 it would have
        // nothing left to play.
        Assert.Equal((-0.3f, clip.Length), (clip.Speed, clip.Time));
    }

    [Fact]
    public void Restarting_empties_the_table_and_puts_the_controls_away()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");
        lesson.Slide("bgslider/Slider", 6).Wait(0.3f);

        lesson.Click("RefreshBtn").Wait(1);

        Assert.False(lesson.IsShown("OperatePanel"));
        // The panel is hidden after a restart, so the circuit is built again before the emptied
        // table and the buttons can be looked at.
        Assemble(lesson);
        Assert.Equal(
            ("", "btn_kaiguan record/kong"),
            (
                lesson.TextOf("record/U1"),
                lesson.ShownOf("btn_kaiguan", "btn_slider", "bg", "record/kong", "record/zongjie")
            )
        );
    }

    /// <summary>
    /// The figures are written with a point, which a machine set to a decimal comma would otherwise
    /// misread.
    /// </summary>
    private static readonly IFormatProvider Invariant = System.Globalization.CultureInfo.InvariantCulture;

    private static (string, string, string) Reading(float setting) => MeasureTheResistanceOperatePanel.Reading(setting);

    private static (string, string, string) Row(Lesson lesson, int row) =>
        (lesson.TextOf($"record/U{row}"), lesson.TextOf($"record/I{row}"), lesson.TextOf($"record/O{row}"));

    /// <summary>
    /// Brings the angle into the range from -180 up to 180, so that a needle past zero compares as
    /// negative: 320 gives 860 % 360 - 180 = -40, while 20 stays 20.
    /// </summary>
    private static float Needle(Lesson lesson, string meter) =>
        (lesson.Node($"{meter}/needle").LocalAngles.Z + 540) % 360 - 180;

    // The switch's menu stays open once a button in it is pressed, and its button closes it again.
    private static Lesson SwitchedOn(Lesson lesson) => Menu(lesson).Click("btn_kai").Settle();

    private static Lesson SwitchedOff(Lesson lesson) => Menu(lesson).Click("btn_guan").Settle();

    /// <summary>
    /// The click is made only when the menu is shut, because on an open menu it would close it and
    /// hide the button wanted next.
    /// </summary>
    private static Lesson Menu(Lesson lesson) => lesson.IsShown("bg") ? lesson : lesson.Click("btn_kaiguan");

    /// <summary>
    /// Drops each part on the place of the same name and waits a second for it to settle in before
    /// the next is dragged.
    /// </summary>
    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "rheostat", "bulb"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
