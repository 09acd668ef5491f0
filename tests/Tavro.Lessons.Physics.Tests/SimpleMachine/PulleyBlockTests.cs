/*
 * Checks that pulls on the pulley block's slider become rows of the lab report, and that the
 * report panels count, replace and conclude correctly. The first tests work through the real
 * lesson's controls. The later ones call a panel's methods directly, on a small lesson that
 * WithTable builds with just two rows, so that full tables are quickly reached. The report is
 * opened and given 2.5 s before its text is read.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class PulleyBlockTests
{
    private const string Id = "pulley-block-efficiency";

    /// <summary>
    /// The rope runs three times the load's distance, 0.18 m against 0.06 m. With two weights that
    /// makes 1 × 0.06 = 0.060 J useful and 0.6 × 0.18 = 0.108 J total, or 55.56%.
    /// </summary>
    [Theory]
    [InlineData(0, "2个钩码 1N 6.0cm 0.060J 0.6N 0.18m 0.108J 55.56%")]
    [InlineData(1, "3个钩码 1.5N 6.0cm 0.090J 0.7N 0.18m 0.126J 71.43%")]
    [InlineData(2, "4个钩码 2N 6.0cm 0.120J 0.8N 0.18m 0.144J 83.33%")]
    public void A_whole_pull_is_recorded(int added, string row)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("Btn1").Wait(0.5f);
        for (var i = 0; i < added; i++)
            lesson.Click("OpenBtn");
        // The count runs from two to four: with none added only OpenBtn works, with one both do,
        // and with two only CloseBtn.
        Assert.Equal((added < 2, added > 0), (lesson.CanClick("OpenBtn"), lesson.CanClick("CloseBtn")));

        lesson.Slide("Slider", 1).Click("ReportBtn").Wait(2.5f);

        Assert.Equal(row, lesson.TextOf("Row0"));
        Assert.Empty(lesson.Unglossed);
        Assert.False(lesson.Get<UIText>("Row0/Cell0").Overflows);
    }

    [Fact]
    public void A_pull_begun_beside_the_handle_is_measured_from_where_it_jumps()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Slide("Slider", 1);
        var slider = lesson.Get<UISlider>("Slider");

        // The handle stands at 1 when the press lands at 0, so it jumps there first. The drag back
        // must count from 0 to give the full 6.0 cm, and it fills Row1 because the opening slide
        // took Row0.
        lesson.PressAt(slider.ScreenPointOf(0)).MoveTo(slider.ScreenPointOf(1), 0.3f).Release();
        lesson.Click("ReportBtn").Wait(2.5f);

        Assert.Equal("2个钩码 1N 6.0cm 0.060J 0.6N 0.18m 0.108J 55.56%", lesson.TextOf("Row1"));
    }

    [Fact]
    public void Ten_pulls_bring_the_conclusion_and_the_way_back_ends_the_exercise()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The targets alternate 1, 0, 1 and so on, so every slide moves the handle the whole way
        // and makes a pull.
        for (var pull = 1; pull <= 11; pull++)
            lesson.Slide("Slider", pull % 2);
        Assert.True(lesson.Click("ReportBtn").Wait(2.5f).IsShown("jeilun"));

        lesson.Click("CancelBtn").Wait(2).Click("PreviousBtn").Wait(1);
        Assert.Equal("shuji3 hualunzu", lesson.ShownOf("shuji3", "hualunzu", "OperatePanel"));
    }

    [Fact]
    public void The_two_pulley_tables_count_apart()
    {
        // The script binds each pulley to a single row and its own conclusion node, so a mix-up of
        // the two counts would show the wrong one.
        using var lesson = WithTable(
            "CharacteristicsOfPulleyShowPanel: {dong: Row0, ding: Row1, dongDetails: Row0, dingDetails: Row1, dongJei: jeilun, dingJei: Header}",
            columns: 6
        );
        var table = lesson.Get<CharacteristicsOfPulleyShowPanel>("ShowPanel");

        table.SetDing("1", "2", "up", "1", "2", "down");
        for (var i = 1; i <= 5; i++)
            table.SetDong($"{i}", "2", "up", "1", "4", "up");
        table.SetDingFirst();
        lesson.Click("ReportBtn").Wait(2.5f);

        // After SetDingFirst the ding row is read first, though it is bound to Row1. The dong row
        // still holds its first measurement, as the later four had no free row, yet they bring up
        // its conclusion; ding, with one, has none.
        Assert.Equal("1N 2cm up 1N 2cm down 1N 2cm up 1N 4cm up", lesson.TextOf("Rows"));
        Assert.Equal("jeilun", lesson.ShownOf("jeilun", "Header"));
    }

    [Theory]
    // Measurements made, then the announcements sent and whether the conclusion shows: past the tenth nothing counts,
    // and a measurement with no free row left still counts.
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    [InlineData(9, 9, false)]
    [InlineData(10, 10, true)]
    [InlineData(11, 10, true)]
    public void The_efficiency_table_counts_ten_measurements_though_it_has_fewer_rows(
        int made,
        int announced,
        bool concluded
    )
    {
        using var lesson = WithTable(
            "MechanicalEfficiencyPulleyShowPanel: {details: Rows/Row*, jei: jeilun}",
            columns: 8
        );
        var table = lesson.Get<MechanicalEfficiencyPulleyShowPanel>("ShowPanel");
        // Messages sent while the lesson opened are dropped, so the count below covers only the
        // measurements.
        lesson.Messages.Clear();

        for (var i = 1; i <= made; i++)
            table.SetString($"{i}", "1", "6.0", "0.060", "0.6", "0.18", "0.108", "55.56");

        Assert.Equal(announced, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        Assert.Equal((concluded, concluded), (table.jei!.Active, lesson.IsWon));
        lesson.Click("ReportBtn").Wait(2.5f);
        Assert.Equal("1个钩码 1N 6.0cm 0.060J 0.6N 0.18m 0.108J 55.56%", lesson.TextOf("Row0"));
        // The two rows keep the first two measurements however many follow. With one made, Row1 is
        // blank, and splitting an empty text still yields one empty piece to compare.
        Assert.Equal(made > 1 ? "2个钩码" : "", lesson.TextOf("Row1").Split(' ')[0]);
    }

    [Fact]
    public void A_new_measurement_of_work_replaces_its_row()
    {
        using var lesson = WithTable(
            "ProvincialWorkShowPanel: {details: Rows/Row*, jeiluns: [Equal, Unequal]}",
            columns: 3
        );
        var table = lesson.Get<ProvincialWorkShowPanel>("ShowPanel");

        table.SetString(0, ["1N", "2m", "2J"]);
        table.SetString(0, ["1N", "3m", "3J"]);
        // This differs from the row already held only in its last cell, and the row keeps its 3J.
        table.SetString(0, ["1N", "3m", "repeat"]);
        // The table has rows 0 and 1, so index 2 has nowhere to go and must leave the table
        // unchanged.
        table.SetString(2, ["no", "such", "row"]);
        table.SetJieLun(1);
        lesson.Click("ReportBtn").Wait(2.5f);

        Assert.Equal(("1N 3m 3J", "Unequal"), (lesson.TextOf("Row0"), lesson.TextOf("JeiLunTxt")));
    }

    /// <summary>
    /// Builds a minimal lesson around one record panel and enters its app; the caller disposes of
    /// it. Three dollar signs make triple braces the insertion marks, so the single braces of the
    /// lesson text stay literal. The script must be a single entry that fits between braces, and
    /// columns sets how many cells each row gets.
    /// </summary>
    private static Lesson WithTable(string script, int columns) =>
        Lesson
            .OpenText(
                $$$"""
                title: Table
                extends: physics
                model: []
                main: {hasReport: true}
                texts: {introduce: [A], concept: [B], app: [C]}
                character: {PhysicsCommonCharacterBase: {}}
                panels:
                  - use: record-panel
                    script: { {{{script}}} }
                    columns: [{for: {i: 1..{{{columns}}} }, do: $i}]
                    rows: 2
                    conclusion: Done
                    set: {SummaryTxt: {name: JeiLunTxt}}
                """
            )
            .EnterApp();
}
