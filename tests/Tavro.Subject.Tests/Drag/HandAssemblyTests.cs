/*
 * Plays through lessons in which things are moved by hand: an apparatus put together from parts,
 * cards laid into slots, a loose body and labels. Each test opens a lesson, enters the App and
 * drags by node path or by an offset on the screen. The waits after a drop matter, because parts
 * glide or fall before their final position can be read.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class HandAssemblyTests
{
    private const string Folder = "tests/Tavro.Subject.Tests/Drag/";

    [Fact]
    public void The_last_part_of_an_apparatus_brings_the_model_and_its_controls()
    {
        using var lesson = Lesson.Open(Folder + "circuit-assembly.yaml").EnterApp();
        // Read before the first drag, since this is the place a misplaced part has to return to.
        var home = lesson.Node("drag/lamp").Position;

        lesson.DragBy("drag/lamp", 0, -60).Wait(2);
        // A drop away from every slot is no mistake, so no tip about places may appear; Tip can be
        // null before the first one.
        Assert.DoesNotContain("place", lesson.Tip ?? "");

        lesson.Drag("drag/lamp", "replace/switch").Wait(2);
        Assert.True(Vector3.Distance(home, lesson.Node("drag/lamp").Position) < 0.005f, "a misplaced part goes home");
        Assert.Equal("That is the switch's place, not the small bulb's.", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));

        // The second round only works if RefreshBtn has hidden the circuit and brought back all
        // three parts.
        for (var round = 0; round < 2; round++)
        {
            foreach (var part in new[] { "lamp", "battery", "switch" })
            {
                // Checked before each part, so the model may not appear after one or two of them.
                Assert.False(lesson.IsShown("circuit"));
                lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
            }
            Assert.Equal("circuit OperatePanel", lesson.ShownOf("circuit", "OperatePanel", "drag", "replace"));
            lesson.Click("RefreshBtn").Wait(1);
        }
    }

    [Fact]
    public void Cards_are_judged_only_when_every_slot_is_full_and_may_be_rearranged()
    {
        using var lesson = Lesson.Open("tests/scenes/assembly-cards.yaml").EnterApp();
        // Pairs the cards read in slot order with the number still to be placed; empty slots add
        // nothing to the text.
        var cards = lesson.Get<PhysicsFreedomDragCharacterBase>("Character");
        (string, int) State() => (cards.GetDragOrder(), cards.m_DragAttr.DragCount);

        // The sign does not fit a letter slot, so it is sent back and all four cards remain.
        lesson.Drag("drag/=", "slot1").Wait(2);
        Assert.Equal(("", 4), State());

        lesson.Drag("drag/U", "slot1").Wait(1).Drag("drag/=", "sign").Wait(1).Drag("drag/R", "slot2").Wait(1);
        // A nudge of 12 is too small to take the card out of its slot.
        lesson.DragBy("drag/U", 12, 0).Wait(1);
        Assert.Equal(("U=R", 1), State());

        lesson.Drag("drag/I", "slot2").Wait(2);
        Assert.Equal(("U=R", 1), State());

        // Moving R to the third slot frees the second for I, which completes the row as U=IR.
        lesson.Drag("drag/R", "slot3").Wait(1).Drag("drag/I", "slot2").Wait(1);
        Assert.Equal(("U=IR", 0), State());

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(("", 4), State());
        lesson.Drag("drag/I", "slot1").Wait(1);
        Assert.Equal(("I", 3), State());
    }

    [Theory]
    [InlineData(-150, 40, false)]
    [InlineData(600, 40, true)]
    [InlineData(0, -150, true)]
    public void A_loose_body_lies_where_it_falls_unless_it_falls_off(float x, float y, bool goesHome)
    {
        using var lesson = Lesson.OpenText(
            """
            title: Loose
            extends: physics
            model: []
            texts: {introduce: [One], concept: [Two], app: [Try]}
            character: {ChemistryPlainCharacter: {}}
            beside:
              - {use: loose-body, name: block, look: {Box: 0.04}, at: [0, 0.02, 0]}
              - {use: drop-ground, width: 0.4}
            """
        );

        lesson.EnterApp().DragBy("block", x, y).Wait(3);

        var position = lesson.Node("block").Position;
        // The box is 0.04 high, so its centre rests at 0.02 whether it stayed where it fell or
        // came home.
        Assert.Equal(0.02f, position.Y, 0.003f);
        // At home only the height of 0.02 is left in the length, which allows a sideways error of
        // about 0.022.
        Assert.Equal(goesHome, position.Length() < 0.03f);
    }

    [Fact]
    public void A_label_stays_on_its_own_place_and_slides_home_from_any_other()
    {
        using var lesson = Lesson.Open(Folder + "labelling.yaml").EnterApp();
        var verdicts = lesson.Get<Labelling>("Character").Verdicts;
        var home = lesson.Node("drag/Flask").Position;

        // The label is held over the place without being released, since the ghost gives its
        // verdict during the drag.
        lesson.Press("drag/Flask").MoveTo("places/left").Wait(0.1f);
        Assert.Equal(Placeholder.Wrong, lesson.Get<PlaceholderGhost>("places/left").Current);
        lesson.Release().Wait(1).DragBy("drag/Flask", -60, 0).Wait(1);
        Assert.Equal(home, lesson.Node("drag/Flask").Position);

        lesson.Drag("drag/Flask", "places/right").Wait(1).Drag("drag/Beaker", "places/left").Wait(1);
        // There were two failed drops but only one "not Flask": the drop away from every place
        // sends the label home without a verdict.
        Assert.Equal(["not Flask", "Flask on right", "Beaker on left"], verdicts);
        Assert.True(lesson.Node("drag/Flask").Position.IsNear(lesson.Node("places/right").Position));
        // A label in its right place can no longer be dragged, while one not yet placed can; the
        // refresh below unlocks it again.
        Assert.False(lesson.Get<DragGesture>("drag/Flask").Enabled);
        Assert.True(lesson.Get<DragGesture>("drag/Funnel").Enabled);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(home, lesson.Node("drag/Flask").Position);
        Assert.True(lesson.Get<DragGesture>("drag/Flask").Enabled);
    }
}
