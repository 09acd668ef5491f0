/*
 * Checks the panels that collect results during a lesson: a report of experiments done, a table of
 * readings, and a table opened on one row. Results arrive as LabReport messages or by direct calls
 * on the panel, and the tests then open the panel with its button and read the text shown. Waiting
 * or settling after a click matters, as the panels open and close over time.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests.Panels;

public class LabReportTests
{
    [Fact]
    public void The_report_counts_each_experiment_once_and_lists_them_in_the_order_done()
    {
        using var lesson = Lesson.Open("tests/scenes/ui-report.yaml").EnterApp();

        // Row 1 is sent twice, yet two ShowTipImg messages are expected for the three sends.
        foreach (var row in (int[])[2, 1, 1])
            Bus.Send(CommonUIEvent.LabReport, row);
        Assert.Equal(
            ("ShowTipImg ShowTipImg", true),
            (lesson.Messages.Of(CommonUIEvent.ShowTipImg), lesson.IsShown("TipImg"))
        );

        // Its rows are there to read within a moment, on a card that its rollers have left.
        lesson.Click("ReportBtn").Wait(0.8f);
        Assert.Equal("Items", lesson.ShownOf("Items", "ShowPanel/Left", "ShowPanel/Right"));
        Assert.Matches("^1 An iron core .* 2 More current .* 3 More turns\\s*$", lesson.TextOf("Items"));
        Assert.False(lesson.Shows("An electromagnet"));

        // Sent while the report is open: the new row must appear at once and TipImg must stay off.
        Bus.Send(CommonUIEvent.LabReport, 0);
        Assert.Equal((true, false), (lesson.Shows("An electromagnet"), lesson.IsShown("TipImg")));
    }

    [Fact]
    public void Readings_fill_the_table_in_order_and_stay_until_the_App_is_restarted()
    {
        using var lesson = Lesson.Open("tests/scenes/ui-records.yaml").EnterApp();
        var table = lesson.Get<PhysicsSortShowPanel>("ShowPanel");
        Assert.False(lesson.IsShown("ReportBtn"));

        // Three readings go in but two rows come out, "1 2 0.2" and "2 4 0.4"; the reading of 6
        // finds no room.
        foreach (var volts in (string[])["2", "4", "6"])
            table.SetString(volts, $"0.{volts}");
        // The table is closed and opened again before it is read, to show that closing keeps the
        // rows.
        lesson.Click("ReportBtn").Settle().Click("CancelBtn").Settle().Click("ReportBtn").Settle();
        Assert.Equal(("1 2 0.2 2 4 0.4", true), (lesson.TextOf("Rows"), lesson.IsShown("jeilun")));

        lesson.Click("CancelBtn").Settle().Click("RefreshBtn").Click("ReportBtn").Settle();
        Assert.Equal(("", false), (lesson.TextOf("Rows").Trim(), lesson.IsShown("jeilun")));
    }

    [Fact]
    public void Resetting_an_open_table_gives_back_the_narration_and_the_gestures()
    {
        using var lesson = Lesson.OpenText(
            """
            title: Rows
            extends: physics
            model: []
            character: {ChemistryPlainCharacter: {}}
            texts: {introduce: [One], app: [Two]}
            panels: [{use: record-panel, script: PhysicsTableShowPanel, columns: [A, B], cells: [[a, b], [c, d]]}]
            """
        );
        // Rows count from zero, so 1 picks the cells c and d; it is sent before the App is entered
        // and must still hold there.
        Bus.Send(CommonUIEvent.LabReport, 1);
        lesson.EnterApp().Click("ReportBtn").Settle();
        // Cleared while the table is open, so that the messages read below come from the resets
        // alone.
        lesson.Messages.Clear();
        Assert.Equal(("c d", 0), (lesson.TextOf("Rows"), AudioMgr.Instance!.UIEffectAudio!.Volume));

        // The second reset finds the table already closed and must not send EnableSwipeAndPinch
        // again.
        UIMgr.Instance!.InitPanel("ShowPanel");
        UIMgr.Instance.InitPanel("ShowPanel");

        Assert.Equal(
            ("EnableSwipeAndPinch", 1),
            (lesson.Messages.Of(CommonCharacterEvent.EnableSwipeAndPinch), AudioMgr.Instance.UIEffectAudio.Volume)
        );
    }
}
