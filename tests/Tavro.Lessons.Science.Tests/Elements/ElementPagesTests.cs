/*
 * Tests the concept pages of the element lessons: the particle key, the dragging of two atoms, l
 * and r, into a pair, and the moves between pages. Most tests step to the pair page with Next(2),
 * drag one atom to the other and wait for JoinedTag before they compare positions, scales or shown
 * nodes. Scales and positions are read only after that wait, because the pair is still moving
 * until then.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Elements;

public class ElementPagesTests
{
    /// <summary>
    /// Both directions of the drag are covered; whichever atom is moved, l must end left of the
    /// centre and r right of it.
    /// </summary>
    [Theory]
    [InlineData("hydrogen", "l", "r")]
    [InlineData("nitrogen", "r", "l")]
    [InlineData("oxygen", "l", "r")]
    [InlineData("copper", "r", "l")]
    public void Either_atom_joins_the_other_on_its_own_side(string element, string dragged, string partner)
    {
        using var lesson = Lesson.Open(element).Next(2);

        lesson.Drag(dragged, partner).WaitFor("JoinedTag", atMost: 3);

        Assert.True(lesson.Node("l").Position.X < 0 && lesson.Node("r").Position.X > 0);
        // Both atoms end equally far from X = 0, so the pair is centred and not left where the
        // partner stood.
        Assert.Equal(-lesson.Node("l").Position.X, lesson.Node("r").Position.X, 0.001f);
        Assert.False(lesson.IsShown("shou"));
    }

    /// <summary>The key under the atom names only the particles that it has: hydrogen's has no neutron.</summary>
    [Theory]
    [InlineData("hydrogen", false)]
    [InlineData("lithium", true)]
    public void The_particle_key_names_neutrons_only_where_there_are_some(string element, bool neutrons)
    {
        using var lesson = Lesson.Open(element).Next().Wait(2);

        Assert.Equal((true, neutrons), (lesson.Shows("Electron"), lesson.Shows("Neutron")));
    }

    [Fact]
    public void An_atom_that_touches_nothing_goes_home_and_can_be_dragged_again()
    {
        using var lesson = Lesson.Open("hydrogen").Next(2);
        var home = lesson.Node("l").Position;

        lesson.DragBy("l", -80, 120).Wait(0.5f);

        Assert.True(lesson.Node("l").Position.IsNear(home));
        lesson.Drag("l", "r").WaitFor("JoinedTag", atMost: 3);
    }

    /// <summary>
    /// Only the dragged atom changes its scale. From 18 and 15, dragging l gives (0.9, 15) and
    /// dragging r gives (18, 1.1).
    /// </summary>
    [Theory]
    [InlineData("l", "r", 0.9f, 15)]
    [InlineData("r", "l", 18, 1.1f)]
    public void Sodium_gives_its_electron_away_and_is_whole_again_on_return(
        string dragged,
        string partner,
        float sodium,
        float chlorine
    )
    {
        using var lesson = Lesson.Open("sodium").Next(2);
        (float, float) Scales() => (lesson.Node("l").LocalScale.X, lesson.Node("r").LocalScale.X);

        lesson.Drag(dragged, partner).WaitFor("JoinedTag", atMost: 3);
        Assert.Equal(((sodium, chlorine), ""), (Scales(), lesson.ShownOf("dian-shell", "dian-gap")));

        // Leaving the page and returning must undo the join: both starting scales and both
        // electron nodes are back.
        lesson.Back().Next();
        Assert.Equal(((18f, 15f), "dian-shell dian-gap"), (Scales(), lesson.ShownOf("dian-shell", "dian-gap")));
    }

    [Fact]
    public void Leaving_while_the_pair_settles_shows_no_label_on_the_next_page()
    {
        // A partner that can be dragged itself would stop its own tween.
        var fixedPartner = File.ReadAllText(Lesson.PathOf("sodium")) + "set: {drag/r: {ElementDragByTrigger: null}}";
        using var lesson = Lesson.OpenText(fixedPartner).Next(2);
        // Stops as soon as dian-gap is hidden, which is before the pair has settled, so the key
        // press below lands in the middle of the animation.
        lesson.Press("l").MoveTo("r", 0.1f).Release().WaitUntil(() => !lesson.IsShown("dian-gap"));

        // Two seconds give a label that was still due time to appear on the wrong page.
        lesson.PressKey(Key.Right).Wait(2);

        Assert.Equal(("Concept 0", "SampleTag"), (lesson.Steps!.Place, lesson.ShownOf("SampleTag", "JoinedTag")));
    }

    [Fact]
    public void The_remote_cannot_step_back_from_the_first_page()
    {
        using var lesson = Lesson.Open("lithium");

        // Calls the handler directly, not through the pointer, so the test does not pass merely
        // because the button is hidden or cannot be clicked.
        SceneMgr.Instance!.ClickMainPanelLeftBtn();

        Assert.Equal("Concept 0", lesson.Steps!.Place);
    }
}
