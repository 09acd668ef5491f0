/*
 * Walks the current-and-resistance experiment: build the circuit, close the switch, release the
 * slider within the resistor's window, open the switch and choose the next resistor. The helpers
 * at the end each take and return the Lesson, so such a sequence can be nested and runs from the
 * inside out. Order matters, because a resistor can be chosen only with the switch open and the
 * rows fill in the order of the readings. Expected currents come from the panel's Currents table,
 * and one test checks that table against 1.5 V over the resistance.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ExploreCurrentAndResistanceTests
{
    private const string Id = "current-and-resistance";

    [Fact]
    public void A_reading_with_each_resistor_fills_the_record_and_wins()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        foreach (var (resistor, row) in (ReadOnlySpan<(string, int)>)[("10", 1), ("5", 2), ("15", 3)])
        {
            // The circuit starts with the 10 ohm resistor, and the one in use cannot be chosen
            // again.
            if (resistor != "10")
                Choose(lesson, resistor);
            Assert.False(lesson.IsWon);
            // 0.95 lies inside the window of all three resistors, so one value serves for each
            // reading.
            Read(Close(lesson), 0.95f);
            Assert.Equal((resistor, ExploreCurrentAndResistanceOperatePanel.Currents[resistor]), Row(lesson, row));
            End(lesson);
            Open(lesson);
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("record/zongjie", lesson.ShownOf("record/kong", "record/zongjie"));
    }

    // The windows of the slider, bounds included, in which a release takes the reading.
    // A release outside the window is answered with the way to move the slider, and writes nothing.
    [Theory]
    [InlineData("10", 0.89f, "lowTip")]
    [InlineData("10", 0.9f, "readingTip")]
    [InlineData("10", 1.02f, "readingTip")]
    [InlineData("10", 1.03f, "highTip")]
    [InlineData("5", 0.86f, "lowTip")]
    [InlineData("5", 0.87f, "readingTip")]
    [InlineData("15", 0.87f, "lowTip")]
    [InlineData("15", 0.88f, "readingTip")]
    public void A_release_reads_only_within_the_resistors_window(string resistor, float value, string answer)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        var row = 1;
        if (resistor != "10")
        {
            // Another resistor is reached only by way of a finished reading with the first one.
            // That reading takes row 1, so the release under test is expected in row 2.
            Open(End(Read(Close(lesson), 0.95f)));
            Choose(lesson, resistor);
            row = 2;
        }
        // The preparatory reading can leave this tip showing; hiding it makes the final check
        // report only the answer to this release.
        lesson.Node("readingTip").SceneObject.Active = false;

        ReleaseAt(Close(lesson), value);

        var reads = answer == "readingTip";
        // Outside the window the row must stay blank, which shows that a refused release uses
        // nothing up.
        Assert.Equal(
            reads ? (resistor, ExploreCurrentAndResistanceOperatePanel.Currents[resistor]) : ("", ""),
            Row(lesson, row)
        );
        Assert.Equal(answer, lesson.ShownOf("readingTip", "lowTip", "highTip"));
    }

    // The ammeter shows the reading at the working voltage: 1.5 V over the resistance, 80 degrees for 0.6 A.
    [Theory]
    [InlineData("5")]
    [InlineData("10")]
    [InlineData("15")]
    public void The_ammeter_shows_the_reading_that_the_record_writes(string resistor)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        if (resistor != "10")
            Choose(Open(End(Read(Close(lesson), 0.95f))), resistor);

        ReleaseAt(Close(lesson), 0.96f);

        var amps = float.Parse(
            ExploreCurrentAndResistanceOperatePanel.Currents[resistor],
            System.Globalization.CultureInfo.InvariantCulture
        );
        Assert.Equal(1.5f / float.Parse(resistor), amps, 0.001f);
        // Zero current stands at 40 degrees and the needle turns 80 degrees for 0.6 A: 10 ohm
        // gives 0.15 A and 20 degrees, 5 ohm gives 0.3 A and 0 degrees.
        Assert.Equal(40 - 80 * amps / 0.6f, Needle(lesson, "ammeter"), 0.5f);
        // The voltmeter is expected at the same angle for all three resistors, since the voltage
        // is held while the resistance changes.
        Assert.Equal(0, Needle(lesson, "voltmeter"), 0.5f);
    }

    [Fact]
    public void A_reading_repeated_after_the_table_button_leaves_the_next_row_for_the_next_resistor()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        End(Read(Close(lesson), 0.95f));
        // Calls the panel's clear directly in place of pressing the table button. The repeated 10
        // ohm reading must then land in row 1 again, leaving row 2 for 5 ohm.
        lesson.Get<ExploreCurrentAndResistanceOperatePanel>("OperatePanel").clear();

        End(Read(Close(Open(lesson)), 0.95f));
        Open(lesson);
        Choose(lesson, "5");
        End(Read(Close(lesson), 0.95f));

        Assert.Equal(("10", "0.15"), Row(lesson, 1));
        Assert.Equal(("5", "0.3"), Row(lesson, 2));
    }

    [Fact]
    public void The_resistor_chosen_cannot_be_chosen_again_and_none_while_the_switch_is_closed()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Assert.Equal("btn_kaiguan", lesson.ShownOf("btn_kaiguan", "btn_choosedianzu", "btn_slider"));

        End(Read(Close(lesson), 0.95f));
        lesson.Click("btn_choosedianzu");
        // With the switch closed the click is answered by a tip and the list of resistors stays
        // shut.
        Assert.Equal("resistorTip", lesson.ShownOf("resistorTip", "choosedianzuBG"));

        Open(lesson).Click("btn_choosedianzu");
        Assert.True(lesson.IsShown("choosedianzuBG"));
        Assert.False(lesson.Get<UIButton>("btn_10").Interactable);
    }

    [Fact]
    public void Opening_the_switch_after_a_reading_asks_for_another_resistor_and_choosing_one_for_the_switch()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Assert.Equal("Close the switch.", lesson.Caption);
        End(Read(Close(lesson), 0.95f));
        Open(lesson);
        Assert.StartsWith("Open the switch, choose another resistor", lesson.Caption);
        Choose(lesson, "5");
        Assert.Equal("Close the switch.", lesson.Caption);
    }

    /// <summary>
    /// Brings the angle into the range from -180 up to 180, so that a needle just past zero
    /// compares well: 350 becomes 890 % 360 - 180 = -10.
    /// </summary>
    private static float Needle(Lesson lesson, string meter) =>
        (lesson.Node($"circuit/{meter}/needle").LocalAngles.Z + 540) % 360 - 180;

    private static (string, string) Row(Lesson lesson, int row) =>
        (lesson.TextOf($"record/R{row}"), lesson.TextOf($"record/I{row}"));

    private static Lesson Read(Lesson lesson, float value)
    {
        // The button is clicked only while the panel is hidden, so an open panel is left as it is.
        if (!lesson.IsShown("sliderBG"))
            lesson.Click("btn_slider");
        return lesson.Slide("sliderBG/Slider", value).Wait(0.3f);
    }

    /// <summary>Lets go of the slider exactly at that value.</summary>
    private static Lesson ReleaseAt(Lesson lesson, float value)
    {
        if (!lesson.IsShown("sliderBG"))
            lesson.Click("btn_slider");
        lesson.Get<UISlider>("sliderBG/Slider").Value = value;
        return lesson.Wait(0.1f).Click("sliderBG/Slider/Rail/Handle/Knob").Wait(0.3f);
    }

    /// <summary>
    /// Slides back to 0 and needs the slider panel already open, so it follows a Read.
    /// </summary>
    private static Lesson End(Lesson lesson) => lesson.Slide("sliderBG/Slider", 0).Wait(0.3f);

    private static Lesson Menu(Lesson lesson) => lesson.IsShown("kaiguanBG") ? lesson : lesson.Click("btn_kaiguan");

    /// <summary>
    /// In this lesson btn_kaiqi closes the switch and btn_bihe opens it; the current-and-voltage
    /// tests use the two buttons the other way round.
    /// </summary>
    private static Lesson Close(Lesson lesson) => Menu(lesson).Click("btn_kaiqi").Settle();

    private static Lesson Open(Lesson lesson) => Menu(lesson).Click("btn_bihe").Settle();

    private static Lesson Choose(Lesson lesson, string resistor) =>
        lesson.Click("btn_choosedianzu").Click($"btn_{resistor}").Settle();

    /// <summary>
    /// Only three parts are dragged, as the first resistor is already in place.
    /// </summary>
    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "rheostat"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
