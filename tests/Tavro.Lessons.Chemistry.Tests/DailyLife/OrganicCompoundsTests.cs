/*
 * Builds the lesson's two molecules by dragging atoms from the bar to their places, and checks the
 * count of placements, the icons, the way back, the restart and the report. AtTheBar opens a
 * lesson at the atom bar, and Place drags one atom and waits for it to settle. A filled place is
 * renamed with "_end", so PlaceNames tells the free places from the filled ones, while IconAlpha
 * tells whether an atom is used up.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class OrganicCompoundsTests
{
    /// <summary>
    /// Three C, eight H and two O make the thirteen placements. The order matters too: the restart
    /// test compares this list with the scene's children one by one.
    /// </summary>
    private static readonly string[] Places =
    [
        "C_1",
        "H_1",
        "H_2",
        "H_3",
        "H_4",
        "C_2",
        "H_5",
        "H_6",
        "H_7",
        "C_3",
        "O_1",
        "O_2",
        "H_8",
    ];

    private static Lesson AtTheBar() => Lesson.Open("organic-compounds").EnterApp().WaitFor("AtomBar").Settle();

    private static OrganicCompoundAppController App(Lesson lesson) =>
        lesson.Get<OrganicCompoundAppController>("Character");

    /// <summary>
    /// The first letter of the place picks the icon, so "H_3" drags "DragItem/H"; this serves only
    /// symbols of one letter. The place must be free, as a filled one no longer has this name.
    /// </summary>
    private static Lesson Place(Lesson lesson, string place) =>
        lesson.Drag($"DragItem/{place[..1]}", $"replace/{place}").Wait(1.2f);

    [Fact]
    public void Back_from_the_exercise_shows_the_molecules_of_the_steps_again()
    {
        using var lesson = AtTheBar();
        Place(lesson, "C_1");
        lesson.Back().Wait(2.5f);
        Assert.True(lesson.IsShown("preview") && lesson.IsShown("bondGlow"));
        Assert.False(lesson.IsShown("AtomBar") || lesson.IsShown("atoms/replace"));
    }

    private static string[] PlaceNames(Lesson lesson) =>
        [.. lesson.Node("atoms/replace").Children.ToArray().Select(place => place.Name)];

    private static float IconAlpha(Lesson lesson, string atom) => lesson.Get<UIImage>($"DragItem/{atom}").Color.A;

    [Fact]
    public void Thirteen_atoms_build_both_molecules_and_bring_the_report()
    {
        using var lesson = AtTheBar();
        foreach (var place in Places)
            Place(lesson, place);
        Assert.Equal(13, App(lesson)._pinzhuangSuccessCount);
        // An icon fades to 0.3 once its last place is filled, so after thirteen atoms the three
        // are faded.
        Assert.All(["C", "H", "O"], atom => Assert.Equal(0.3f, IconAlpha(lesson, atom)));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void An_atom_goes_to_the_free_place_it_is_let_go_on_and_its_icon_waits_for_the_rest()
    {
        using var lesson = AtTheBar();
        // H_3 is filled while H_1 is free: the atom takes the place it is dropped on, not the
        // first free one. With H places left, the icon stays at full strength.
        Place(lesson, "H_3");
        Assert.Contains("H_3_end", PlaceNames(lesson));
        Assert.Contains("H_1", PlaceNames(lesson));
        Assert.Equal(1f, IconAlpha(lesson, "H"));
        Place(lesson, "O_2");
        Assert.Equal(1f, IconAlpha(lesson, "O"));
        Place(lesson, "O_1");
        Assert.Equal(0.3f, IconAlpha(lesson, "O"));
        Assert.Equal(3, App(lesson)._pinzhuangSuccessCount);
    }

    [Fact]
    public void An_atom_let_go_away_from_its_places_goes_back_to_its_icon()
    {
        using var lesson = AtTheBar();
        // A carbon is dropped on a hydrogen's place, so the error sounds, nothing is counted and
        // the icon stays ready for another try.
        lesson.Drag("DragItem/C", "replace/H_1").Wait(1.2f);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.StartsWith("That is not a place for this atom", lesson.Tip);
        Assert.Equal(0, App(lesson)._pinzhuangSuccessCount);
        Assert.Equal(1f, IconAlpha(lesson, "C"));
        Place(lesson, "C_1");
        Assert.Equal(1, App(lesson)._pinzhuangSuccessCount);
    }

    [Theory]
    // Places are matched by the whole symbol before "_": carbon is not chlorine, hydrogen is not helium.
    [InlineData("C", "C_1", true)]
    [InlineData("C", "C_3_end", true)]
    [InlineData("C", "Cl_1", false)]
    [InlineData("H", "He_2", false)]
    [InlineData("O", "Os_1", false)]
    [InlineData("C", "C", false)]
    [InlineData("C", "CO_1", false)]
    public void An_atom_knows_its_places_by_its_whole_symbol(string atom, string place, bool isItsPlace)
    {
        using var lesson = AtTheBar();
        // Only the name is judged here: "C_3_end" passes although that ending marks a filled
        // place, and "C" fails for want of the underscore.
        Assert.Equal(isItsPlace, lesson.Get<OrganicCompoundMultiCheck>($"drag/{atom}").IsPlaceFor(place));
    }

    [Fact]
    public void Starting_again_empties_every_place_and_its_name_serves_again()
    {
        using var lesson = AtTheBar();
        Place(lesson, "C_1");
        Place(lesson, "H_2");
        lesson.Click("RefreshBtn").WaitFor("AtomBar").Settle();
        // The names must be back without "_end" and in their first order, or the drags below would
        // not find their places.
        Assert.Equal(Places, PlaceNames(lesson));
        Assert.Equal(0, App(lesson)._pinzhuangSuccessCount);
        Place(lesson, "C_1");
        Place(lesson, "H_2");
        Assert.Contains("H_2_end", PlaceNames(lesson));
        Assert.Equal(2, App(lesson)._pinzhuangSuccessCount);
    }

    [Fact]
    public void The_report_waits_for_exactly_thirteen_placements()
    {
        using var lesson = AtTheBar();
        var app = App(lesson);
        // The success handler is called directly, with no atom dragged, so that the count alone is
        // tested: twelve calls bring nothing even after 1.5 seconds.
        for (var i = 0; i < 12; i++)
            app.dragSuccess();
        lesson.Wait(1.5f);
        Assert.False(lesson.IsShown("ShowPanel"));
        app.dragSuccess();
        // The report opens about a second after the thirteenth call: still hidden at 0.9, shown by
        // 0.9 + 0.2 = 1.1.
        lesson.Wait(0.9f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.2f);
        Assert.True(lesson.IsShown("ShowPanel"));
    }
}
