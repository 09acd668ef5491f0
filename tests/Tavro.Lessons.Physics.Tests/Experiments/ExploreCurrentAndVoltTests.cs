/*
 * Takes readings in the current-and-voltage experiment and checks the five-row table, the
 * percentage, the tips and the brightness gauge of the introduction. A reading needs the circuit
 * assembled, the switch on and the slider panel open, which is why the App tests chain Assemble,
 * SwitchedOn and a click on btn_slider. Each release falls into a band of slider values; a band
 * not yet read fills the next free row, and a band already read only shows a tip.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ExploreCurrentAndVoltTests
{
    private const string Id = "current-and-voltage";

    [Fact]
    public void Five_releases_fill_the_table_and_later_ones_write_nothing()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");

        // Five values from five different bands; two from the same band would leave a row empty
        // and the lesson unwon.
        float[] values = [5, 25, 45, 65, 100];
        for (var row = 1; row <= 5; row++)
        {
            Assert.False(lesson.IsWon);
            lesson.Slide("sliderBG/Slider", values[row - 1]).Wait(0.3f);
            // BandOf gives the current first and the voltage second, while the record is compared
            // as voltage, then current.
            var (current, volt) = VoltammterOperatePanel.BandOf(values[row - 1])!.Value;
            Assert.Equal((volt, current), (lesson.TextOf($"record/U{row}"), lesson.TextOf($"record/I{row}")));
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("record/zongjie doneTip", lesson.ShownOf("record/kong", "record/zongjie", "doneTip"));
        // With the table full, a further release must leave the last row at the reading for 100.
        lesson.Slide("sliderBG/Slider", 15).Wait(0.3f);
        Assert.Equal(("3", "0.3"), (lesson.TextOf("record/U5"), lesson.TextOf("record/I5")));
    }

    // A reading taken twice is answered and uses no row, so the five rows are five readings; a band's ends are its own.
    [Fact]
    public void A_release_in_a_band_already_read_uses_no_row()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");
        lesson.Slide("sliderBG/Slider", 10).Wait(0.3f);

        // Clicking the knob releases the slider where it already stands, so the same reading is
        // offered a second time.
        lesson.Click("sliderBG/Slider/Rail/Handle/Knob").Wait(0.2f);
        Assert.Equal(
            ("0.08", "", "sameTip"),
            (lesson.TextOf("record/I1"), lesson.TextOf("record/I2"), lesson.ShownOf("tiping", "sameTip"))
        );
        // 19.9 still belongs to the band of 10, while 20 is the first value of the next one and
        // fills row 2.
        lesson.Slide("sliderBG/Slider", 19.9f).Wait(0.3f);
        Assert.Equal("", lesson.TextOf("record/I2"));

        lesson.Slide("sliderBG/Slider", 20).Wait(0.3f);
        Assert.Equal(("0.11", "tiping"), (lesson.TextOf("record/I2"), lesson.ShownOf("tiping", "sameTip")));
    }

    [Theory]
    [InlineData(37.9f, "37%")]
    [InlineData(100f, "100%")]
    public void The_percentage_drops_the_fraction(float value, string text)
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp())).Click("btn_slider");

        lesson.Get<UISlider>("sliderBG/Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal(text, lesson.TextOf("sliderBG/Percent"));
    }

    [Fact]
    public void Opening_the_switch_keeps_the_rheostat_button_which_then_only_shows_the_tip()
    {
        using var lesson = SwitchedOn(Assemble(Lesson.Open(Id).EnterApp()));
        lesson.Click("btn_kaiguan").Click("btn_kaiqi").Settle();

        lesson.Click("btn_slider");

        // The button stays visible but the slider panel does not open; the tip about the switch
        // appears instead.
        Assert.Equal("btn_slider switchTip", lesson.ShownOf("btn_slider", "switchTip", "sliderBG"));
    }

    // A cell a clip and the gauge one step brighter 1.3 clip seconds into each.
    [Fact]
    public void Introduce_brightens_the_gauge_a_step_a_clip()
    {
        using var lesson = Lesson.Open(Id).WaitFor("liangduBG");
        var gauge = lesson.Get<UISlider>("liangduBG/Slider");
        List<float> seen = [];
        // Samples every 0.1 s for at most 9 s and stops early once five values are noted: the
        // starting 0 and the four steps.
        for (var t = 0; t < 90 && seen.Count < 5; t++)
        {
            lesson.Wait(0.1f);
            if (seen.Count == 0 || seen[^1] != gauge.Value)
                seen.Add(gauge.Value);
        }

        // The zero is filtered out, so the order and completeness of the steps are checked
        // whatever the gauge showed at first.
        Assert.Equal([1, 2, 3, 4], seen.Distinct().Where(value => value > 0));
        Assert.True(lesson.IsShown("cells/cell4"));
    }

    /// <summary>
    /// Opens the switch menu only if it is not already showing, then turns the switch on and waits
    /// for things to settle.
    /// </summary>
    private static Lesson SwitchedOn(Lesson lesson) =>
        (lesson.IsShown("kaiguanBG") ? lesson : lesson.Click("btn_kaiguan")).Click("btn_bihe").Settle();

    /// <summary>
    /// Here the resistor is dragged in as a fourth part; the switch cannot be used for a reading
    /// before the circuit is complete.
    /// </summary>
    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "rheostat", "resistor"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
