/*
 * Plays the resistance measurement with ammeter and voltmeter, from assembling the circuit to the
 * summary. The App tests drag the parts in with Assemble, close the switch with SwitchedOn and
 * open the slider with btn_slider, in that order; a release of the slider then writes a row.
 * Expected readings come from VoltammterOperatePanel.BandOf, which turns a slider value into
 * current and voltage texts, and are compared with the record or the needles. Two tests cover the
 * Concept stage instead.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class VoltammterTests
{
    private const string Id = "voltammeter-method";

    [Fact]
    public void Three_releases_fill_the_rows_in_order_and_the_summary_reads_ten_ohms()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");

        // The values jump about the run on purpose: rows are filled in the order of the releases,
        // not of the bands. 95 writes 3 V and 0.3 A in the first row.
        foreach (var (value, row) in (ReadOnlySpan<(float, int)>)[(95, 1), (15, 2), (55, 3)])
        {
            Assert.False(lesson.IsWon);
            lesson.Slide("sliderBG/Slider", value).Wait(0.3f);
            var (current, volt) = VoltammterOperatePanel.BandOf(value)!.Value;
            // BandOf gives the current first, but a row starts with the voltage, so the two change
            // places here.
            Assert.Equal((volt, current, "10"), Row(lesson, row));
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("10", lesson.TextOf("record/zongjie/OEND"));
        Assert.Equal("record/zongjie doneTip", lesson.ShownOf("record/kong", "record/zongjie", "doneTip"));
        // 5 lies in a band not recorded yet, but the record is full, so the third row must keep
        // its 2 V and 0.2 A.
        lesson.Slide("sliderBG/Slider", 5).Wait(0.3f);
        Assert.Equal(("2", "0.2", "10"), Row(lesson, 3));
    }

    // A second release in the band of a written row used to write the same reading again as a new row. It writes
    // nothing now and says why; the next band along is a new reading.
    [Theory]
    [InlineData(19.9f, false)]
    [InlineData(20f, true)]
    public void A_release_in_a_band_already_recorded_writes_no_row(float again, bool written)
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");
        lesson.Slide("sliderBG/Slider", 15).Wait(0.3f);

        lesson.Slide("sliderBG/Slider", again).Wait(0.3f);

        // 19.9 is still in the band of 15 and leaves the second row empty, while 20 begins the
        // next band and writes 1.1 V and 0.11 A.
        Assert.Equal(written ? ("1.1", "0.11", "10") : ("", "", ""), Row(lesson, 2));
        Assert.Equal(!written, lesson.IsShown("sameTip"));
        Assert.Equal(("0.8", "0.08", "10"), Row(lesson, 1));
    }

    // Each tenth of the run, from its first value on: 10, 20 ... 90 begin theirs, and 100 is in the last.
    [Theory]
    [InlineData(0f, "0.05", "0.5")]
    [InlineData(9.99f, "0.05", "0.5")]
    [InlineData(10f, "0.08", "0.8")]
    [InlineData(49.9f, "0.17", "1.7")]
    [InlineData(50f, "0.2", "2")]
    [InlineData(89.9f, "0.29", "2.9")]
    [InlineData(90f, "0.3", "3")]
    [InlineData(100f, "0.3", "3")]
    public void The_slider_reads_the_band_it_is_in(float value, string current, string volt) =>
        Assert.Equal((current, volt), VoltammterOperatePanel.BandOf(value));

    /// <summary>
    /// The run includes both its ends, 0 and 100; just beyond either of them the result is null,
    /// not the nearest band.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(100.1f)]
    public void A_value_outside_the_run_reads_nothing(float value) => Assert.Null(VoltammterOperatePanel.BandOf(value));

    // The needles stand at the band's current and voltage: 80 degrees for 0.6 A or 3 V, from 40 at nought.
    [Theory]
    [InlineData(0f)]
    [InlineData(15f)]
    [InlineData(49f)]
    [InlineData(50f)]
    [InlineData(100f)]
    public void The_needles_show_the_readings_that_the_record_writes(float value)
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");

        lesson.Slide("sliderBG/Slider", value).Wait(0.3f);

        var (current, volt) = VoltammterOperatePanel.BandOf(value)!.Value;
        // At 15 the band is 0.08 A and 0.8 V, so the ammeter should stand at 40 - 10.7 = 29.3 and
        // the voltmeter at 40 - 21.3 = 18.7.
        Assert.Equal(40 - 80 * float.Parse(current, Invariant) / 0.6f, Needle(lesson, "ammeter"), 0.1f);
        Assert.Equal(40 - 80 * float.Parse(volt, Invariant) / 3, Needle(lesson, "voltmeter"), 0.1f);
        Assert.Equal($"{(int)value}%", lesson.TextOf("sliderBG/Percent"));
    }

    [Fact]
    public void The_rheostat_asked_for_with_the_switch_open_shows_only_the_tip()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp()));
        // SwitchedOn has closed the switch, so it is opened again here; the needle must then be
        // back at its rest of 40.
        lesson.Click("btn_kaiguan").Click("btn_kaiqi").Settle();

        lesson.Click("btn_slider");

        Assert.Equal("switchTip", lesson.ShownOf("switchTip", "sliderBG", "kaiguanBG"));
        Assert.Equal(40, Needle(lesson, "ammeter"), 0.5f);
    }

    [Fact]
    public void Concept_clips_but_the_first_last_as_long_as_their_narrations()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        // The first clip has a fixed speed of 0.2, whatever its narration; the clip three steps on
        // is measured against its sound.
        Assert.Equal(0.2f, lesson.Clips.Last(start => start.Name == "_voltmmConcept0").Speed);

        lesson.Next(3);
        var clip = lesson.Clips.Last(start => start.Name == "_voltmmConcept3");
        Assert.Equal(lesson.Sounds.Last(played => played.Sound == "Concept3").Length, clip.Length / clip.Speed, 0.01f);
    }

    [Fact]
    public void Left_to_the_first_Concept_step_leaves_the_heading_as_it_is()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);
        // The heading is shown by hand, so that a step which hides it can be told from one which
        // leaves it alone.
        lesson.Node("instruments/heading").SceneObject.Active = true;

        lesson.Back().Wait(0.2f);
        Assert.True(lesson.Node("instruments/heading").SceneObject.Active);

        lesson.Back().Next().Wait(0.2f);
        Assert.False(lesson.Node("instruments/heading").SceneObject.Active);
    }

    [Fact]
    public void Restarting_the_App_assembles_again_with_an_empty_record()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");
        lesson.Slide("sliderBG/Slider", 30).Wait(0.3f);

        lesson.Click("RefreshBtn").Wait(1);

        Assert.True(lesson.IsShown("drag/battery"));
        // Assembling anew proves that the restart took the parts out, and that only the switch
        // button is offered afterwards, not the slider from the earlier run.
        Assemble(lesson);
        Assert.Equal(
            ("", "btn_kaiguan"),
            (lesson.TextOf("record/U1"), lesson.ShownOf("btn_kaiguan", "btn_slider", "kaiguanBG"))
        );
    }

    /// <summary>
    /// The readings are written with a decimal point, which a culture with a decimal comma would
    /// reject or misread.
    /// </summary>
    private static readonly IFormatProvider Invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Gives voltage, current and resistance as shown. Rows count from 1, and one not yet written
    /// reads as three empty texts.
    /// </summary>
    private static (string, string, string) Row(Lesson lesson, int row) =>
        (lesson.TextOf($"record/U{row}"), lesson.TextOf($"record/I{row}"), lesson.TextOf($"record/O{row}"));

    /// <summary>
    /// Maps the angle into -180 up to 180, as a needle beyond nought may be given as 320: (320 +
    /// 540) % 360 - 180 = -40, where 3 V stands.
    /// </summary>
    private static float Needle(Lesson lesson, string meter) =>
        (lesson.Node($"circuit/{meter}/needle").LocalAngles.Z + 540) % 360 - 180;

    /// <summary>
    /// Presses btn_kaiguan only if its drawer is not open yet, then closes the switch and waits for
    /// it. The circuit must have been assembled.
    /// </summary>
    private static Lesson SwitchedOn(Lesson lesson) =>
        (lesson.IsShown("kaiguanBG") ? lesson : lesson.Click("btn_kaiguan")).Click("btn_bihe").Settle();

    /// <summary>
    /// Changes the lesson it is given and returns the same one, so that calls can be chained while
    /// the test still disposes of it.
    /// </summary>
    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "rheostat", "resistor"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
