using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class SubstancesAndChemicalChangeTests
{
    private static readonly string[] Atoms = ["o1", "h1", "h2", "o2", "h3", "h4"];

    private static readonly (string, string)[] Swapped =
    [
        ("h1", "h4"),
        ("o1", "o2"),
        ("h2", "h3"),
        ("h3", "h1"),
        ("o2", "o1"),
        ("h4", "h2"),
    ];

    private static Lesson AtTheBar() =>
        Lesson.Open("substances-and-chemical-change").EnterApp().WaitFor("PieceBar").Wait(0.3f);

    private static SubstanceAndChemicalAppController App(Lesson lesson) =>
        lesson.Get<SubstanceAndChemicalAppController>("Character");

    [Fact]
    public void Six_atoms_built_into_two_water_molecules_name_the_new_substance_and_end_in_the_report()
    {
        using var lesson = AtTheBar();
        lesson.Drag("PieceBar/h1", "replace/o1").Wait(1);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.StartsWith("That place is not for this atom", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(0, App(lesson)._pinzhuangSuccessCount);
        // Any H goes to any free H place, and an O to any free O place.
        foreach (var (atom, place) in Swapped)
            lesson.Drag($"PieceBar/{atom}", $"replace/{place}").Wait(1);
        Assert.Equal(6, App(lesson)._pinzhuangSuccessCount);
        Assert.True(lesson.IsShown("newSubstance") && !lesson.IsShown("PieceBar"));
        Assert.StartsWith("2H₂ + O₂ → 2H₂O", lesson.Caption);
        // The last atom went in half a second ago; the report follows 16.32 s after it.
        lesson.Wait(15.5f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.6f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Fact]
    public void Leaving_before_the_report_cancels_it_and_a_new_run_starts_with_every_atom_waiting()
    {
        using var lesson = AtTheBar();
        foreach (var atom in Atoms)
            lesson.Drag($"PieceBar/{atom}", $"replace/{atom}").Wait(1);
        lesson.EnterConcept(0).Wait(17);
        Assert.False(lesson.IsShown("ShowPanel"));

        lesson.EnterApp().WaitFor("PieceBar").Wait(0.3f);
        Assert.Equal(0, App(lesson)._pinzhuangSuccessCount);
        Assert.All(Atoms, atom => Assert.Equal(1, lesson.Get<UIImage>($"PieceBar/{atom}").Color.A));
        lesson.Drag("PieceBar/o1", "replace/o1").Wait(1);
        Assert.Equal(1, App(lesson)._pinzhuangSuccessCount);
    }

    [Theory]
    [InlineData("h2", "o1", "That place is not for this atom")]
    [InlineData("o2", "h3", "That place is not for this atom")]
    [InlineData("h2", "h1", "That place is taken")]
    [InlineData("h2", "PieceBar/o2", "Let it go on a free place")]
    public void An_atom_let_go_where_no_place_takes_it_goes_back_and_the_tip_says_why(
        string atom,
        string onto,
        string tip
    )
    {
        using var lesson = AtTheBar();
        lesson.Drag("PieceBar/h1", "replace/h1").Wait(1);

        lesson.Drag($"PieceBar/{atom}", onto.Contains('/') ? onto : $"replace/{onto}").Wait(1);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.Equal(1, App(lesson)._pinzhuangSuccessCount);
        Assert.Equal(1, lesson.Get<UIImage>($"PieceBar/{atom}").Color.A);
    }

    // The arrow of the reaction stands only between two things shown: none while the molecules are named or break
    // apart, and from the separate atoms to the new molecules while they join up.
    [Theory]
    // The melting ice that the first step speaks of stands beside the gases in that step alone.
    [InlineData(0, "reactants melting")]
    [InlineData(1, "split")]
    [InlineData(2, "split products arrow")]
    [InlineData(3, "reactants products arrow")]
    public void The_reaction_arrow_leads_from_what_is_shown_to_what_is_shown(int step, string shown)
    {
        using var lesson = Lesson.Open("substances-and-chemical-change").EnterConcept(step).Settle();

        Assert.Equal(shown, lesson.ShownOf("reactants", "split", "products", "arrow", "melting"));
    }
}
