/*
 * Plays the series circuit experiment through its buttons and checks the rows, the needle, the
 * wiring and the result sheet. The App tests first drag the parts into place with Assemble;
 * Measure then picks a position and closes the switch, and Open opens it again. That order is a
 * rule of the lesson, as a position can be chosen only while the switch is open. The last test
 * needs no circuit and looks at the introduction and the first Concept step.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class SeriesVoltTests
{
    private const string Id = "voltage-in-a-series-circuit";

    [Fact]
    public void Measuring_at_the_three_positions_reveals_the_rows_and_the_conclusion()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Assert.True(lesson.IsShown("circuit/battery"));

        // The conclusion must stay hidden until the third row is in. The switch is opened at the
        // end of a round because the next position would be refused otherwise.
        foreach (
            var (position, row) in (ReadOnlySpan<(string, string)>)
                [("btn_BC", "rowBC"), ("btn_AB", "rowAB"), ("btn_AC", "rowAC")]
        )
        {
            Assert.False(lesson.IsShown("record/jielun"));
            Measure(lesson, position);
            Assert.True(lesson.IsShown($"record/{row}"), row);
            Assert.True(lesson.IsLit("L1"));
            Open(lesson);
        }

        Assert.Equal("record/jielun", lesson.ShownOf("record/kong", "record/jielun"));
        Assert.True(lesson.IsWon);
    }

    // The needle stands at the row's reading: 80 degrees for 3 V, from 40 at nought; 1.2 V is 8.
    [Theory]
    [InlineData("btn_AB", "leadsAB", 1.2f)]
    [InlineData("btn_BC", "leadsBC", 1.8f)]
    [InlineData("btn_AC", "leadsAC", 3.0f)]
    public void The_voltmeter_is_wired_where_it_is_put_and_reads_its_row(string position, string leads, float volts)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        Measure(lesson, position);

        Assert.Equal(leads, lesson.ShownOf("leadsAB", "leadsBC", "leadsAC"));
        // The angle falls as the voltage rises: 1.8 V gives 40 - 48 = -8 and 3 V gives 40 - 80 =
        // -40.
        Assert.Equal(40 - 80 * volts / 3, Needle(lesson), 0.1f);
    }

    [Fact]
    public void A_position_pressed_with_the_switch_closed_changes_nothing_but_the_tip()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Measure(lesson, "btn_AB");
        lesson.Click("btn_choosePoint").Wait(0.1f);
        Assert.Equal("tip", lesson.ShownOf("tip", "choosePointPanel"));

        // With the switch closed the button brings up only the tip, so the panel is shown by hand.
        // This lets the click reach btn_BC and proves that the position itself is refused, too.
        lesson.Get<SeriesVoltController>("Character").choosePointPanel!.SceneObject.Active = true;
        lesson.Click("btn_BC").Wait(0.1f);

        Assert.Equal("a", lesson.Get<SeriesVoltController>("Character").currentPoint);
        Assert.Equal("btn_AB/Mark", lesson.ShownOf("btn_AB/Mark", "btn_BC/Mark"));
        Assert.True(lesson.Get<UIButton>("btn_BC").Interactable);
        Open(lesson);
        Assert.Equal(40, Needle(lesson), 0.5f);
    }

    [Fact]
    public void A_position_measured_twice_shows_its_row_once_and_raises_the_marker_once()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Open(Measure(lesson, "btn_AB"));
        // The marker is hidden by hand, so that a second raising of it would be seen after the
        // switch is closed again.
        lesson.Node("tiping").SceneObject.Active = false;

        lesson.Click("btn_kaiguan").Click("btn_close").Settle();

        Assert.Equal(8, Needle(lesson), 0.5f);
        Assert.False(lesson.IsShown("tiping"));
        Assert.Equal(1, lesson.Get<SeriesVoltController>("Character").ShownRows);
        Assert.Equal("record/kong", lesson.ShownOf("record/kong", "record/jielun"));
    }

    [Fact]
    public void The_result_sheet_opens_from_the_report_button_and_rolls_up_at_a_tap()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        lesson.Click("ReportBtn").Wait(2);
        Assert.True(lesson.Shows("U = U₁ + U₂"));

        lesson.Click("Mask").Wait(2);
        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void Concept_shows_the_circuit_that_the_introduction_put_away()
    {
        using var lesson = Lesson.Open(Id);
        Assert.Equal("introduction", lesson.ShownOf("introduction", "circuit"));

        lesson.EnterConcept(0);

        Assert.Equal("circuit", lesson.ShownOf("introduction", "circuit"));
        // Length over speed is the time the clip really takes: a 4 s clip at speed 0.5 would last
        // 8 s. The step must fit it to the narration.
        var clip = lesson.Clips.Last(start => start.Name == "_seriesVolt02");
        Assert.Equal(lesson.Sounds.Last(played => played.Sound == "Concept0").Length, clip.Length / clip.Speed, 0.01f);
    }

    /// <summary>
    /// Brings the angle into -180 up to 180, so that a needle left of nought compares as a negative
    /// number: 352 gives 892 % 360 - 180 = -8, and 40 stays 40.
    /// </summary>
    private static float Needle(Lesson lesson) => (lesson.Node("voltmeter/needle").LocalAngles.Z + 540) % 360 - 180;

    /// <summary>
    /// Needs the switch open and leaves it closed. The first Settle lets the wiring finish before
    /// the switch is touched.
    /// </summary>
    private static Lesson Measure(Lesson lesson, string position) =>
        lesson.Click("btn_choosePoint").Click(position).Settle().Click("btn_kaiguan").Click("btn_close").Settle();

    private static Lesson Open(Lesson lesson) => lesson.Click("btn_kaiguan").Click("btn_open").Settle();

    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "lamp1", "lamp2"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
