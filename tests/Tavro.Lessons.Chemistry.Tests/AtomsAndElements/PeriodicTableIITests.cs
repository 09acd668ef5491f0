/*
 * Tests two exercises that share PeriodicTable_2Controller. The first class drags atoms from a
 * tray to the cells of the "periodic-table-ii" lesson through AtTheTray and Place, and reads the
 * taken atoms from m_PackFinishList. The second class drops cards on cells in a scene of its own
 * and reads _count, with the report due at the ninth right drop. Every test opens its own lesson,
 * so no count carries over from one to another.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class PeriodicTableIITests
{
    /// <summary>
    /// The first test places all but the last of these and then places "Cl" by name, so "Cl" has to
    /// stay at the end.
    /// </summary>
    private static readonly string[] Atoms = ["H", "C", "O", "Ne", "Na", "Mg", "Al", "Cl"];

    private static Lesson AtTheTray() => Lesson.Open("periodic-table-ii").EnterApp().WaitFor("DragItem").Wait(0.3f);

    private static PeriodicTable_2Controller Controller(Lesson lesson) =>
        lesson.Get<PeriodicTable_2Controller>("Character");

    /// <summary>
    /// Without onto the atom goes to its own cell; onto names another cell for a wrong drop. The
    /// wait lets the drop be judged before the caller looks.
    /// </summary>
    private static Lesson Place(Lesson lesson, string atom, string? onto = null) =>
        lesson.Drag($"DragItem/{atom}", $"replace/{onto ?? atom}").Wait(0.6f);

    [Fact]
    public void Each_atom_put_in_its_element_s_cell_shows_the_element_and_the_eighth_opens_the_report()
    {
        using var lesson = AtTheTray();
        Assert.False(lesson.IsShown("shiyanqicai"));
        foreach (var atom in Atoms[..^1])
            Place(lesson, atom);
        Assert.False(lesson.IsWon || lesson.IsShown("ShowPanel"));
        // A taken atom is shown by its match node while its drag node is hidden, so the two must
        // change over together.
        Assert.True(lesson.IsShown("match/Na") && !lesson.IsShown("drag/Na"));
        Assert.False(lesson.IsShown("match/Cl"));

        Place(lesson, "Cl");
        Assert.True(lesson.IsWon && lesson.IsShown("ShowPanel"));
        Assert.Equal("17", lesson.TextOf("match/Cl/number"));
    }

    [Theory]
    // Shells 2, 8, 1 belong in period 3, group 1; an atom let go over a neighbouring cell is not taken.
    [InlineData("Na", "Mg", false)]
    [InlineData("Mg", "Na", false)]
    [InlineData("Ne", "Cl", false)]
    [InlineData("O", "C", false)]
    [InlineData("Al", "Al", true)]
    public void An_atom_is_taken_only_by_its_element_s_cell(string atom, string cell, bool taken)
    {
        using var lesson = AtTheTray();
        Place(lesson, atom, cell);
        // The list holds names in the order they were taken, and a refused atom leaves no entry.
        Assert.Equal(taken ? [atom] : [], Controller(lesson).m_PackFinishList);
        // The second value is joined with taken, so it is false for a wrong drop whatever the drag
        // node shows. For a right drop it demands that the dragged atom is hidden.
        Assert.Equal((taken, taken), (lesson.IsShown($"match/{atom}"), !lesson.IsShown($"drag/{atom}") && taken));
        // A wrong drop is answered once, with the error tone and a tip that bears the wrong mark.
        Assert.Equal(taken ? 0 : 1, lesson.Sounds.Count(played => played.Sound == "Error"));
        Assert.Equal(taken ? "" : SubjectTipPanelBase.Misplaced, lesson.Tip);
        Assert.Equal(!taken, lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void An_atom_let_go_over_a_cell_already_filled_is_refused_and_the_learner_is_told()
    {
        using var lesson = AtTheTray();
        Place(lesson, "C");
        // The target is the element now standing in the cell, not the empty place that was there
        // before.
        lesson.Drag("DragItem/H", "match/C").Wait(0.6f);
        Assert.Equal(["C"], Controller(lesson).m_PackFinishList);
        Assert.False(lesson.IsShown("drag/H") || lesson.IsShown("match/H"));
        Assert.Equal(1, lesson.Sounds.Count(played => played.Sound == "Error"));
        Assert.Equal(SubjectTipPanelBase.Misplaced, lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // The refused atom has gone back to the tray in a usable state, and its own cell still
        // takes it.
        Place(lesson, "H");
        Assert.Equal(["C", "H"], Controller(lesson).m_PackFinishList);
    }

    [Fact]
    public void Trying_again_hides_the_placed_elements_and_counts_from_none()
    {
        using var lesson = AtTheTray();
        foreach (var atom in Atoms)
            Place(lesson, atom);
        lesson.Wait(2).Click("AgainBtn").WaitFor("DragItem").Wait(0.3f);
        Assert.False(lesson.IsWon);
        Assert.Empty(Controller(lesson).m_PackFinishList);
        Assert.All(Atoms, atom => Assert.False(lesson.IsShown($"match/{atom}")));
        // A single new placement must give a list of one, which shows that the new run does not
        // bring back the earlier atoms.
        Place(lesson, "H");
        Assert.Equal(["H"], Controller(lesson).m_PackFinishList);
    }

    [Fact]
    public void Back_from_the_exercise_takes_the_tray_away_and_shows_the_noble_gases_again()
    {
        using var lesson = AtTheTray();
        Place(lesson, "H");
        // With the record emptied, the last clip below can only come from going back. If nothing
        // is played, the index fails.
        lesson.Clips.Clear();
        lesson.Back().Wait(0.5f);
        Assert.Equal("yanshi5", lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown("shiyanqicai"));
        Assert.False(lesson.IsShown("app") || lesson.IsShown("DragItem/C"));
    }

    [Theory]
    [InlineData(0, "yanshi1")]
    [InlineData(1, "yanshi2")]
    [InlineData(2, "yanshi3")]
    [InlineData(3, "yanshi4")]
    [InlineData(4, "yanshi5")]
    public void Each_concept_step_plays_its_own_demonstration_both_ways(int step, string clip)
    {
        using var lesson = Lesson.Open("periodic-table-ii").EnterConcept(step).Wait(0.3f);
        Assert.Equal(clip, lesson.Clips[^1].Name);
        // The last concept step is checked on the way in only; the return to it from the exercise
        // has a test above.
        if (step == 4)
            return;
        lesson.Next().Wait(0.3f);
        lesson.Clips.Clear();
        lesson.Back().Wait(0.3f);
        Assert.Equal(clip, lesson.Clips[^1].Name);
    }
}

/// <summary>The card exercise: cards dropped on the cells of a table.</summary>
public class PeriodicTableCardTests
{
    /// <summary>
    /// Lesson.Open takes the path of a scene here, where the other tests give it the name of a
    /// lesson.
    /// </summary>
    private const string Scene = "tests/Tavro.Lessons.Chemistry.Tests/AtomsAndElements/periodic-cards.yaml";

    private static PeriodicTable_2Controller Controller(Lesson lesson) =>
        lesson.Get<PeriodicTable_2Controller>("Character");

    [Fact]
    public void A_card_on_its_cell_shows_there_and_the_ninth_right_drop_opens_the_report()
    {
        using var lesson = Lesson.Open(Scene).EnterConcept(0).Wait(0.2f);
        // Eight right drops are one short of the report, so both sides of the limit are seen:
        // closed at 8, open at 9.
        for (var card = 1; card <= 8; card++)
            lesson.Drag($"c{card}/card", $"cellc{card}").Wait(0.3f);
        Assert.Equal(8, Controller(lesson)._count);
        // The placed card is a child of the cell that bears the card's name, and the card in the
        // hand is hidden.
        Assert.True(lesson.IsShown("cellc8/c8") && !lesson.IsShown("c8/card"));
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Drag("c9/card", "cellc9").Wait(0.3f);
        Assert.True(lesson.IsShown("ShowPanel"));
    }

    [Theory]
    // The cell takes a card whose name holds its own: "N" takes sodium as well as "Na" does.
    [InlineData("c1", "cellc2", false)]
    [InlineData("Na", "cellN", true)]
    [InlineData("Na", "cellNa", true)]
    [InlineData("c2", "cellNa", false)]
    public void A_cell_judges_a_card_as_it_comes_in(string card, string cell, bool right)
    {
        using var lesson = Lesson.Open(Scene).EnterConcept(0).Wait(0.2f);
        // Kept before the drag, because the card has to return to this exact position after either
        // verdict, even when it is hidden as taken.
        var rest = lesson.Node($"{card}/card").LocalPosition;
        // Earlier sounds are dropped so that the last one belongs to this card.
        lesson.Sounds.Clear();
        lesson.Drag($"{card}/card", cell).Wait(0.3f);
        Assert.Equal(right ? 1 : 0, Controller(lesson)._count);
        Assert.Equal(right ? "Correct" : "Error", lesson.Sounds[^1].Sound);
        Assert.Equal(!right, lesson.IsShown($"{card}/card"));
        // A wrong card may have no image under the cell or a hidden one; both count as not shown.
        Assert.Equal(right, lesson.Node(cell).Child(card) is { } image && Sight.IsShown(image));
        Assert.Equal(rest, lesson.Node($"{card}/card").LocalPosition);
    }

    [Fact]
    public void A_carried_card_turns_to_its_carried_plate_and_black_letters_and_back()
    {
        using var lesson = Lesson.Open(Scene).EnterConcept(0).Wait(0.2f);
        // The card is held, not dropped, while the colours are read, since the carried look ends
        // with the release.
        lesson.Press("c3/card").MoveBy(0, -40).Wait(0.1f);
        Assert.Equal(new Color(0, 0, 0, 1), lesson.Get<Text3D>("c3/card").Color);
        Assert.Equal("carried", lesson.Get<MeshView>("c3/card/plane").Material?.Name);
        lesson.Release().Wait(0.1f);
        Assert.Equal(new Color(1, 1, 1, 1), lesson.Get<Text3D>("c3/card").Color);
        Assert.Equal("resting", lesson.Get<MeshView>("c3/card/plane").Material?.Name);
    }
}
