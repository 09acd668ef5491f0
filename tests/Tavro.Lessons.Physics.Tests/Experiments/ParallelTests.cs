/*
 * Checks the current lesson for a parallel circuit: wiring, lamps, needle and readings in App, the
 * board of the last Concept step, and the passage between the two. App tests first call Assemble,
 * then Measure for a point A, B or C, which puts in the ammeter and closes the switch. The switch
 * stays closed after that, and Open must follow before another point can be chosen. The record and
 * the win build up over the points measured in one lesson.
 */
namespace Tavro.Lessons.Physics.Tests;

public class ParallelTests
{
    private const string Id = "current-in-a-parallel-circuit";

    [Fact]
    public void Measuring_in_the_main_line_and_both_branches_fills_the_record_and_wins()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        // The switch button chooseSithch is not shown yet, since no point has been chosen.
        Assert.Equal("choosePoint record frame", lesson.ShownOf("choosePoint", "chooseSithch", "record", "frame"));

        foreach (var (point, row) in (ReadOnlySpan<(string, string)>)[("A", "rowA"), ("B", "rowB"), ("C", "rowC")])
        {
            Assert.False(lesson.IsWon);
            Measure(lesson, point);
            Assert.True(lesson.IsShown(row), point);
            Assert.True(lesson.IsLit("L1") && lesson.IsLit("L2"), point);
            // Opening puts the lamp out and also makes the next point selectable; with the switch
            // closed the loop would get only the tip.
            Open(lesson);
            Assert.False(lesson.IsLit("L1"), point);
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("nkong", lesson.ShownOf("kong", "nkong"));

        // A refresh has to take back everything the three points brought: the rows, the conclusion
        // and the win.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal("kong", lesson.ShownOf("rowA", "kong", "nkong"));
        Assert.False(lesson.IsWon);
    }

    // The needle and the reading over the ammeter say the same: 0.6 A is 80 degrees of the scale, from 40 at nought.
    [Theory]
    [InlineData("A", "reading/rA", "0.48 A")]
    [InlineData("B", "reading/rB", "0.22 A")]
    [InlineData("C", "reading/rC", "0.26 A")]
    public void The_needle_stands_where_the_reading_says(string point, string plate, string reading)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        Measure(lesson, point);

        // The plate writes a decimal point, so the parse must not depend on the machine's culture.
        var amps = float.Parse(reading.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        var needle = (lesson.Node("dianliubiaoA/needle").LocalAngles.Z + 540) % 360 - 180;
        // 0.48 A gives 40 − 64 = −24 degrees, 0.22 A about 10.7 and 0.26 A about 5.3. The line
        // above brings the angle between −180 and 180, so 336 is read as −24.
        Assert.Equal(40 - 80 * amps / 0.6f, needle, 0.1f);
        Assert.Equal(plate, lesson.ShownOf("reading/rA", "reading/rB", "reading/rC"));
        Assert.Equal(reading, lesson.TextOf(plate));
    }

    [Fact]
    public void The_branch_currents_add_up_to_the_main_current()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(7).Wait(1);
        // Decimal holds such fractions exactly, so the sum can be compared without a tolerance.
        var amps = (string name) =>
            decimal.Parse(lesson.TextOf(name).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(amps("board/num0"), amps("board/num1") + amps("board/num2"));
    }

    [Theory]
    [InlineData("A", "leadsA")]
    [InlineData("B", "leadsB")]
    [InlineData("C", "leadsC")]
    public void The_ammeter_is_wired_in_where_it_is_put_and_plain_wire_runs_elsewhere(string point, string leads)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        Measure(lesson, point);

        Assert.Equal(leads, lesson.ShownOf("leadsA", "leadsB", "leadsC"));
        // The ammeter takes the place of one plain wire, so the wire of the chosen point is absent
        // and the other two remain.
        var plain = leads switch
        {
            "leadsA" => "plain1 plain2",
            "leadsB" => "plainM plain2",
            _ => "plainM plain1",
        };
        Assert.Equal(plain, lesson.ShownOf("plainM", "plain1", "plain2"));
    }

    [Fact]
    public void A_point_asked_for_with_the_switch_closed_shows_only_the_tip_and_a_point_read_twice_counts_once()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Measure(lesson, "A");

        // Measure left the switch closed, which is the state that has to refuse a new point.
        lesson.Click("choosePoint").Wait(0.1f);
        Assert.Equal("tip", lesson.ShownOf("tip", "choosePointPanel"));

        Open(lesson);
        Measure(lesson, "B");
        Open(lesson);
        // Three measurements but only two different points: counting measurements instead of
        // points would show the conclusion here.
        Measure(lesson, "A");
        Assert.Equal("kong", lesson.ShownOf("kong", "nkong"));
        Assert.False(lesson.IsWon);
    }

    // A reading comes 0.5 s into the closing clip, which plays at 0.3: 1.67 s after the switch is closed.
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(1.8f, true)]
    public void The_reading_comes_half_a_clip_second_into_the_closing(float seconds, bool shown)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        // These are the clicks of Measure without its last Settle, which would wait past the
        // moment under test.
        lesson.Click("choosePoint").Click("Cpoint").Settle().Click("chooseSithch").Click("close");

        lesson.Wait(seconds);

        Assert.Equal(shown, lesson.IsShown("rowC"));
    }

    [Fact]
    public void The_App_reached_from_the_last_Concept_step_starts_on_a_clean_board_with_the_tabs_in_reach()
    {
        // Next leads from the last Concept step into App. Assemble then proves that the parts can
        // be dragged there.
        using var lesson = Assemble(Lesson.Open(Id).EnterConcept(7).Wait(1).Next().Wait(1));
        Assert.True(lesson.CanClick("IntroduceBtn") && lesson.CanClick("ConceptBtn"));
        Assert.Equal(
            "",
            lesson.ShownOf("board/num0", "board/num1", "board/num2", "board/atC", "board/finding", "swap1", "swap2")
        );
    }

    [Fact]
    public void The_last_Concept_step_shows_all_three_readings_the_table_of_C_and_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(7).Wait(1);

        // atA and atB are asked for as well, to show that the tables of the earlier points have
        // given way to that of C.
        Assert.Equal(
            "board/num0 board/num1 board/num2 board/atC board/finding",
            lesson.ShownOf(
                "board/num0",
                "board/num1",
                "board/num2",
                "board/atA",
                "board/atB",
                "board/atC",
                "board/finding"
            )
        );
        Assert.Equal("_ParaInit", lesson.Clips[^1].Name);
    }

    [Fact]
    public void Entering_App_during_the_build_up_stops_it()
    {
        // The build-up starts by itself after opening. Entering App at 3 s cuts into it, and the
        // 12 s that follow give a leftover part time to show itself.
        using var lesson = Lesson.Open(Id).Wait(3).EnterApp().Wait(12);

        Assert.False(lesson.IsPlaying("Para0-30") || lesson.IsPlaying("Para30-80"));
        Assert.True(lesson.IsShown("drag/battery"));
    }

    [Fact]
    public void The_result_sheet_opens_from_the_report_button()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        lesson.Click("ReportBtn").Wait(2);

        Assert.True(lesson.Shows("I = I₁ + I₂"));
        Assert.True(lesson.IsShown("ShowPanel/Content"));
    }

    /// <summary>
    /// Needs an assembled circuit and an open switch, and leaves the switch closed with the reading
    /// shown.
    /// </summary>
    private static Lesson Measure(Lesson lesson, string point) =>
        lesson.Click("choosePoint").Click($"{point}point").Settle().Click("chooseSithch").Click("close").Settle();

    private static Lesson Open(Lesson lesson) => lesson.Click("chooseSithch").Click("open").Settle();

    /// <summary>
    /// Hands back the lesson it was given, so a test can wrap the opening in it and still dispose
    /// the same lesson through using.
    /// </summary>
    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "lamp1", "lamp2"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
