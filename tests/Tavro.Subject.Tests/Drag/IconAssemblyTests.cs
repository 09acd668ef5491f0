/*
 * Plays icon-assembly lessons by dragging parts from a tray onto places in the model, then checks
 * what is shown, said, heard and outlined. Open loads a scene file, enters its App and lets a
 * second pass; Place makes one drag and hands the lesson back, so that the caller decides how long
 * to wait for the part to settle. The checks read node names: a part is placed when its drag/ node
 * and its Placed mark are shown and its replace/ node is gone.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class IconAssemblyTests
{
    private static Lesson Open(string scene) => Lesson.Open($"tests/scenes/{scene}.yaml").EnterApp().Wait(1);

    /// <summary>
    /// With no place named, the part goes to the place of its own name; naming another makes a
    /// misplacement or picks one of several places.
    /// </summary>
    private static Lesson Place(Lesson lesson, string part, string? place = null) =>
        lesson.Drag($"DragItem/{part}", $"replace/{place ?? part}");

    [Fact]
    public void Placing_every_part_opens_the_tip()
    {
        using var lesson = Open("assembly-icons");

        Place(lesson, "lamp", "flask").Wait(0.5f);
        // Only the empty place is shown, so the lamp did not stay on the flask's place.
        Assert.Equal("replace/lamp", lesson.ShownOf("drag/lamp", "replace/lamp", "DragItem/lamp/Placed"));
        // Let go over the place of another part, it goes back to the tray with the error tone and a wrong-marked tip.
        Assert.Equal((SubjectTipPanelBase.Misplaced, true), (lesson.Tip, lesson.IsShown("TipPanel/ErrorImg")));
        // Other sounds are filtered out first, so this holds when the error tone was played
        // exactly once.
        Assert.Equal(["Error"], lesson.Sounds.Select(played => played.Sound).Where(sound => sound == "Error"));

        Place(lesson, "lamp").Wait(0.5f);
        Assert.Equal(
            "drag/lamp DragItem/lamp/Placed",
            lesson.ShownOf("drag/lamp", "replace/lamp", "DragItem/lamp/Placed")
        );
        Assert.False(lesson.CanClick("DragItem/lamp"));

        foreach (var part in new[] { "beaker", "tripod", "flask" })
        {
            // Checked before each drag, so the closing tip may not come until the last of the four
            // parts is in.
            Assert.NotEqual("Everything is in its place.", lesson.Tip);
            Place(lesson, part).Wait(0.8f);
        }
        Assert.Equal("Everything is in its place.", lesson.Tip);
        Assert.False(lesson.IsShown("AssemblePanel"));
    }

    [Fact]
    public void The_geography_add_on_counts_its_parts_and_needs_no_configured_controller()
    {
        using var lesson = Lesson.OpenText(
            """
            title: Sea and land
            extends: geography
            main: {isPackUpHelp: true}
            constants:
              parts: [{for: {n i: [sea, land]}, name: $n, look: {Sphere: 0.04}, at: [$(0.2 * i), 0, 0]}]
            texts: {introduce: [One], concept: [Two], app: [Try], tips: [Done]}
            character:
              ChemistryPlainCharacter: {onClickApp: .GeographyDragCommonCharacterController.ClickApp}
              GeographyDragCommonCharacterController: {}
            model:
              - {name: finish, Sphere: 0.02, at: [0, 0.2, 0]}
              - {use: icon-assembly, name: app, parts: $parts, outline: true}
            panels: [{use: icon-tray, parts: $parts}]
            """
        );

        // The part is held over its place without letting go, since the outline is checked during
        // the drag.
        lesson.EnterApp().Wait(1).Press("DragItem/sea").MoveTo("replace/sea").Wait(0.1f);
        Assert.Equal((true, false), (lesson.IsOutlined("replace/sea"), lesson.IsOutlined("replace/land")));
        // One part of two is in, so the finish object must stay hidden until land follows.
        Assert.False(lesson.Release().Wait(0.5f).IsShown("finish"));
        Assert.True(Place(lesson, "land").Wait(0.8f).IsShown("finish"));
        Assert.Equal("Done", lesson.Tip);
    }

    [Fact]
    public void A_part_still_gliding_at_a_restart_does_not_count_in_the_new_task()
    {
        using var lesson = Open("assembly-icons");

        // The restart is clicked with no wait after the drop, while the lamp is still on its way;
        // the two seconds then give a late arrival time to show itself.
        Place(lesson, "lamp").ClickAt(lesson.PointOf("RefreshBtn")).Wait(2);

        Assert.Equal("replace/lamp", lesson.ShownOf("drag/lamp", "replace/lamp", "DragItem/lamp/Placed"));
    }

    [Fact]
    public void A_part_with_several_places_takes_the_one_it_is_dropped_on_at_any_depth()
    {
        using var lesson = Open("assembly-any-place");

        Place(lesson, "cell1", "far").Wait(0.5f);
        Place(lesson, "cell2", "near").Wait(0.8f);

        Assert.True(lesson.Node("drag/cell1").Position.IsNear(lesson.Node("replace/far").Position));
        Assert.Equal("Both places are filled.", lesson.Tip);
    }

    [Fact]
    public void Leaving_a_neighbouring_place_keeps_the_match_and_only_one_place_is_lit()
    {
        using var lesson = Open("assembly-any-place");
        lesson.Node("replace/near").LocalPosition = new Vector3(-0.035f, 0, 0);
        lesson.Node("replace/far").LocalPosition = new Vector3(0.035f, 0, 0);
        // Joins the names of the lit places, so two lit at once would read "nearfar" and none
        // would read "".
        string Lit() =>
            string.Concat(
                new[] { "near", "far" }.Where(place =>
                    lesson.Get<PlaceholderGhost>($"replace/{place}").Current == Placeholder.Right
                )
            );

        lesson.Press("DragItem/cell1").MoveTo("replace/near").Wait(0.1f);
        Assert.Equal("near", Lit());
        // Halfway between the two, the place reached last is the one expected to be lit.
        lesson.MoveTo((lesson.PointOf("replace/near") + lesson.PointOf("replace/far")) / 2).Wait(0.1f);
        Assert.Equal("far", Lit());
        // Let go 60 to the side of far, the part still fills it: far's placeholder is gone and
        // near's remains.
        lesson.MoveTo("replace/far").MoveBy(60, 0).Wait(0.1f).Release().Wait(0.5f);

        Assert.Equal("replace/near", lesson.ShownOf("replace/near", "replace/far"));
    }
}
