/*
 * Tests the "periodic-table" lesson, its tray of missing elements, its concept steps and the
 * layout of the full table, and then a tap exercise in a scene of its own. PeriodicTableController
 * serves both: the tray run is read from m_PackFinishList and the taps from _count. The layout is
 * not compared with a stored list but with places worked out by Place(int). That method shares its
 * name with the drag helper Place(Lesson, ...), and the arguments decide which one runs.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PeriodicTableTests
{
    /// <summary>
    /// The report is due when the eighth is placed, and the first test keeps back the last one for
    /// that, whichever it is.
    /// </summary>
    private static readonly string[] Missing = ["H", "Be", "N", "Ne", "Na", "Al", "S", "Ar"];

    private static Lesson AtTheTray() => Lesson.Open("periodic-table").EnterApp().WaitFor("DragItem").Wait(0.3f);

    private static PeriodicTableController Controller(Lesson lesson) =>
        lesson.Get<PeriodicTableController>("Character");

    /// <summary>
    /// The cell aimed at is the element's own unless onto names another. The wait gives the lesson
    /// time to judge the drop.
    /// </summary>
    private static Lesson Place(Lesson lesson, string part, string? onto = null) =>
        lesson.Drag($"DragItem/{part}", $"replace/{onto ?? part}").Wait(0.6f);

    [Fact]
    public void The_missing_elements_dragged_into_their_cells_complete_the_first_three_periods_and_open_the_report()
    {
        using var lesson = AtTheTray();
        foreach (var part in Missing[..^1])
            Place(lesson, part);
        Assert.Equal(7, Controller(lesson).m_PackFinishList.Count);
        Assert.False(lesson.IsWon || lesson.IsShown("ShowPanel"));

        Place(lesson, Missing[^1]);
        Assert.True(lesson.IsWon && lesson.IsShown("ShowPanel"));
        Assert.StartsWith("Every element is in its place", lesson.Tip);
        // In this lesson a placed element is shown by its drag node, which stays visible under the
        // report.
        Assert.All(Missing, part => Assert.True(lesson.IsShown($"drag/{part}")));
    }

    [Theory]
    // An element let go over another's cell is not taken, and counts for nothing.
    [InlineData("Na", "H", false)]
    [InlineData("Ne", "Ar", false)]
    [InlineData("S", "S", true)]
    public void An_element_is_taken_only_by_its_own_cell(string part, string cell, bool taken)
    {
        using var lesson = AtTheTray();
        Place(lesson, part, cell);
        Assert.Equal(taken ? [part] : [], Controller(lesson).m_PackFinishList);
        Assert.Equal(taken, lesson.IsShown($"drag/{part}"));
        // A wrong drop is answered once, with the error tone and a tip that bears the wrong mark.
        Assert.Equal(taken ? 0 : 1, lesson.Sounds.Count(played => played.Sound == "Error"));
        Assert.Equal(taken ? "" : SubjectTipPanelBase.Misplaced, lesson.Tip);
        Assert.Equal(!taken, lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void The_concept_tab_from_the_last_step_runs_the_whole_table_afresh_and_ends_on_its_legend()
    {
        // ShownOf names the shown marks in this order, so the expected strings below depend on it.
        string[] marks = ["rowBar", "group1Bar", "group17Bar", "group18Bar", "cellMark", "riseNote", "nobleNote"];
        using var lesson = Lesson.Open("periodic-table").EnterConcept(3).Wait(8);
        // This goes one step past step 3, so that the marks of a later step are on the table when
        // the tab is pressed. A restart that failed to clear them would show them in the next
        // check.
        lesson.Click("SwitchRBtn").Wait(16);
        Assert.Equal("group1Bar group17Bar group18Bar nobleNote", lesson.ShownOf(marks));

        // The height expected of the band, -0.078, is two cell heights of 0.039 below the first
        // row, which makes period 3.
        lesson.Click("ConceptBtn").Wait(5);
        // The band of a row first, at period 3 where the step shows it, not at period 2 where the later step left it.
        Assert.Equal(("rowBar", -0.078f), (lesson.ShownOf(marks), lesson.Node("rowBar").LocalPosition.Y));
        Assert.False(lesson.IsShown("legend"));
        lesson.Wait(30);
        // An empty string means that none of the marks is left; the legend stands alone.
        Assert.Equal(("", true), (lesson.ShownOf(marks), lesson.IsShown("legend")));
    }

    [Fact]
    public void Back_from_the_exercise_takes_the_tray_away_and_shows_the_groups_of_the_whole_table_again()
    {
        string[] marks = ["group1Bar", "group17Bar", "group18Bar"];
        using var lesson = AtTheTray();
        Place(lesson, "Na");
        // The bars of the groups belong to the step's animation, so it is given time to bring them
        // in before they are read.
        lesson.Back().Wait(16);
        Assert.False(lesson.IsShown("app") || lesson.IsShown("DragItem/H"));
        Assert.True(lesson.IsShown("yanshiObj"));
        Assert.Equal(string.Join(" ", marks), lesson.ShownOf(marks));
    }

    [Fact]
    public void Trying_again_starts_a_new_run_with_every_element_back_in_the_tray()
    {
        using var lesson = AtTheTray();
        foreach (var part in Missing)
            Place(lesson, part);
        lesson.Wait(2).Click("AgainBtn").WaitFor("DragItem").Wait(0.3f);
        Assert.False(lesson.IsWon);
        // The new run begins with an empty list and hidden placed elements. The one drag below
        // then has to be the only entry.
        Assert.Empty(Controller(lesson).m_PackFinishList);
        Assert.All(Missing, part => Assert.False(lesson.IsShown($"drag/{part}")));
        Place(lesson, "Na");
        Assert.Equal(["Na"], Controller(lesson).m_PackFinishList);
    }

    /// <summary>
    /// Where each element belongs, worked out from its atomic number alone: the periods end at the noble gases, groups 3
    /// to 12 begin in period 4, and from period 6 the lanthanides and actinides stand in two rows of their own.
    /// </summary>
    private static (int Row, int Column) Place(int number)
    {
        // The last atomic number of each period. Numbers from 1 to 118 are expected: a larger one
        // finds no period, and the index into this array then throws.
        int[] ends = [2, 10, 18, 36, 54, 86, 118];
        // The first end not below the number gives the period. For iron, 26, that is 36 at index
        // 3, so period 4.
        var period = Array.FindIndex(ends, end => number <= end) + 1;
        var first = period == 1 ? 1 : ends[period - 2] + 1;
        // Position in the period, counted from 0. Iron is 26 - 19 = 7.
        var count = number - first;
        // In period 6 this covers 57 to 71 and in period 7 it covers 89 to 103. They go to rows 9
        // and 10, columns 3 to 17: 57 gives (9, 3) and 71 gives (9, 17).
        if (period >= 6 && count >= 2 && count <= 16)
            return (period + 3, count + 1);
        // The first two of a period are counted from the left and the rest back from column 18,
        // which steps over the gaps in the short periods. Aluminium, 13, gives 18 - (18 - 13) =
        // 13, and iron gives 18 - (36 - 26) = 8. Helium is second in its period but belongs at the
        // right edge, so it is kept out of the left-hand count.
        var column = count < 2 && number != 2 ? count + 1 : 18 - (ends[period - 1] - number);
        return (period, column);
    }

    [Fact]
    public void Every_element_stands_at_its_place_with_its_number_symbol_and_mass()
    {
        using var lesson = Lesson.Open("periodic-table").EnterConcept(0).Settle();
        // Children without both a symbol and a number are not element cells and are passed over. A
        // number that appears twice makes ToDictionary throw, and a missing one fails the
        // comparison with 1 to 118.
        var cells = lesson
            .Node("yanshiObj/table")
            .Children.ToArray()
            .Where(cell => cell.Child("symbol") is not null && cell.Child("number") is not null)
            .ToDictionary(cell => int.Parse(cell.Child("number")!.Get<Text3D>()!.Text));
        Assert.Equal(Enumerable.Range(1, 118), cells.Keys.Order());

        // The distance from one cell to the next across and down, in the table's own coordinates.
        // A change to the spacing of the table has to be made here too.
        const float width = 0.05f,
            height = 0.039f;
        foreach (var (number, cell) in cells)
        {
            var (row, column) = Place(number);
            var at = cell.LocalPosition;
            // The two separate rows stand half a row higher than their numbers say, 9 at 8.5 and
            // 10 at 9.5, which leaves half a row free below period 7.
            var expectedRow = row > 7 ? row - 0.5f : row;
            // The columns are centred on 0, so column 1 lies at -8.5 * 0.05 = -0.425 and column 18
            // at 0.425. Row 1 lies at y = 0 and later rows go down, which is why y is negated.
            Assert.True(
                MathF.Abs(at.X - (column - 9.5f) * width) < 0.001f
                    && MathF.Abs(-at.Y / height + 1 - expectedRow) < 0.01f,
                $"{cell.Name} ({number}) is not in period {row}, group {column}"
            );
            Assert.Equal(cell.Name, cell.Child("symbol")!.Get<Text3D>()!.Text);
        }
    }

    /// <summary>
    /// Masses are compared as text, so the four figures count with their closing zeros, as in
    /// "16.00" and "197.0". Oganesson's is a mass number in brackets.
    /// </summary>
    [Theory]
    [InlineData("H", "1.008")]
    [InlineData("C", "12.01")]
    [InlineData("O", "16.00")]
    [InlineData("Na", "22.99")]
    [InlineData("Cl", "35.45")]
    [InlineData("K", "39.10")]
    [InlineData("Fe", "55.85")]
    [InlineData("Cu", "63.55")]
    [InlineData("I", "126.9")]
    [InlineData("Au", "197.0")]
    [InlineData("U", "238.0")]
    [InlineData("Og", "[294]")]
    public void A_cell_gives_the_relative_atomic_mass_of_its_element(string element, string mass)
    {
        using var lesson = Lesson.Open("periodic-table").EnterConcept(0).Settle();
        Assert.Equal(mass, lesson.TextOf($"yanshiObj/table/{element}/mass"));
    }

    [Theory]
    // A short swipe glides back to its page and turns nothing; a longer one carries on to the next page only.
    [InlineData(-100, "Dot0", true)]
    [InlineData(-400, "Dot1", false)]
    [InlineData(-1000, "Dot2", false)]
    public void Paging_the_table_moves_the_page_mark_sends_the_hand_away_and_leaves_the_model_still(
        int pixels,
        string mark,
        bool handStays
    )
    {
        using var lesson = Lesson.Open("periodic-table").EnterConcept(2).Wait(0.5f);
        Assert.True(lesson.IsShown("GuidePanel"));
        Assert.Equal("Dot0", lesson.ShownOf("Dot0", "Dot1", "Dot2", "Dot3"));
        // Read before the swipe, because a sideways drag elsewhere could turn the model; over the
        // pages it must leave the rotation exactly as it was.
        var turn = lesson.Node("Character").LocalRotation;

        // A negative distance drags to the left and brings up later pages: -400 ends on Dot1 and
        // -1000 on Dot2.
        lesson.DragBy("yanshi3Obj/pages", pixels, 0).Wait(0.5f);
        Assert.Equal(mark, lesson.ShownOf("Dot0", "Dot1", "Dot2", "Dot3"));
        Assert.Equal(handStays, lesson.IsShown("GuidePanel"));
        Assert.Equal(turn, lesson.Node("Character").LocalRotation);
    }
}

/// <summary>The tap exercise of the table: a piece, then its place.</summary>
public class PeriodicTableTapTests
{
    private const string Scene = "tests/Tavro.Lessons.Chemistry.Tests/AtomsAndElements/periodic-taps.yaml";

    /// <summary>
    /// Opens the scene with its taps switched on by hand. Without that step the clicks of these
    /// tests would find disabled pieces.
    /// </summary>
    private static Lesson AtThePieces()
    {
        var lesson = Lesson.Open(Scene).EnterConcept(0).Wait(0.2f);
        // The scene decides when the taps work; the lesson only ever turns them off.
        foreach (var tap in lesson.Node("yanshiObj").AllBelow<ClickModel>())
            tap.Enabled = true;
        return lesson;
    }

    private static PeriodicTableController Controller(Lesson lesson) =>
        lesson.Get<PeriodicTableController>("Character");

    /// <summary>
    /// The piece comes first, since a place is judged against the piece already chosen.
    /// </summary>
    private static Lesson Match(Lesson lesson, int piece) =>
        lesson.Click($"p{piece}").Click($"p{piece}_cell").Wait(0.6f);

    [Fact]
    public void The_ninth_right_match_opens_the_report_and_only_once()
    {
        using var lesson = AtThePieces();
        for (var piece = 1; piece <= 8; piece++)
            Match(lesson, piece);
        Assert.Equal(8, Controller(lesson)._count);
        Assert.False(lesson.IsShown("ShowPanel"));
        Match(lesson, 9);
        Assert.Equal(9, Controller(lesson)._count);
        Assert.True(lesson.IsShown("ShowPanel"));
        // A matched piece takes no more taps, so it can't be counted twice.
        Assert.False(lesson.Get<ClickModel>("p9").Enabled);

        lesson.Wait(2).Click("CancelBtn").Wait(0.5f);
        lesson.EnterConcept(0).Wait(0.2f);
        foreach (var tap in lesson.Node("yanshiObj").AllBelow<ClickModel>())
            tap.Enabled = true;
        // The count goes on from 9 after the scene is entered again, and a further right match
        // makes it 10. The report stays closed, so it has to open on reaching nine and not on
        // being past it.
        lesson.Click("p1").Click("p1_second").Wait(0.6f);
        Assert.Equal(10, Controller(lesson)._count);
        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void A_wrong_place_empties_the_choice_and_another_piece_takes_its_place()
    {
        using var lesson = AtThePieces();
        lesson.Click("p1");
        Assert.True(lesson.IsShown("destPositionObj") && lesson.Get<OutlineHighlight>("p1").Enabled);
        // A second tap on the chosen piece must neither add it again nor drop it.
        lesson.Click("p1");
        Assert.Equal(["p1"], Controller(lesson).mCaozuoList.Select(piece => piece.Name));

        lesson.Click("p2");
        Assert.Equal(["p2"], Controller(lesson).mCaozuoList.Select(piece => piece.Name));
        Assert.False(lesson.Get<OutlineHighlight>("p1").Enabled);
        Assert.True(lesson.IsShown("destPositionObj"));

        // The place of p3 is wrong for p2: the choice, the outline and the destination marks go,
        // the count stays at 0, and the place remains for its own piece.
        lesson.Click("p3_cell").Wait(0.6f);
        Assert.Empty(Controller(lesson).mCaozuoList);
        Assert.Equal(
            (0, false, false),
            (Controller(lesson)._count, lesson.IsShown("destPositionObj"), lesson.Get<OutlineHighlight>("p2").Enabled)
        );
        Assert.True(lesson.IsShown("p3_cell"));
        Assert.Equal("That is not its place.", lesson.Tip);

        // The piece that failed can be chosen again, and this time its place disappears with the
        // match.
        Match(lesson, 2);
        Assert.Equal(1, Controller(lesson)._count);
        Assert.False(lesson.IsShown("p2_cell"));
    }
}
