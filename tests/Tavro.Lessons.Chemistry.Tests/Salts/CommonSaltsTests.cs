/*
 * Plays the exercise of testing and labelling three unknown powders by dragging, and checks its
 * timing, judgement and layout. ToBench settles the page; a powder dragged from ui to a place
 * starts a demonstration, and once the bench returns the labels La, Lb and Lc can be dragged to
 * places a, b and c. The third right label wins at once, while the result panel follows after a
 * further wait. Timed tests take their waits from the controller's own constants, and two layout
 * tests compare screen rectangles seen by the main camera.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class CommonSaltsTests
{
    private const string Id = "common-salts";

    private static Lesson ToBench() => Lesson.Open(Id).EnterApp().Settle();

    /// <summary>
    /// Reads the gesture's own flag, so a label's state can be checked without moving it.
    /// </summary>
    private static bool Draggable(Lesson lesson, string label) => lesson.Get<DragGesture>($"labels/{label}").Enabled;

    [Fact]
    public void Heating_a_powder_then_labelling_all_three_ends_the_exercise()
    {
        using var lesson = ToBench();

        lesson.Drag("ui/1", "places/c").Wait(0.5f);
        Assert.Equal(("c1", 1.538462f), (lesson.Clips[^1].Name, lesson.Clips[^1].Speed));
        Assert.True(lesson.IsShown("board/c1") && lesson.IsShown("heating"));
        lesson.WaitFor("bench/places");

        // Messages from the heating are dropped here, so that the checks below count just those
        // sent by the labels: none after two, one after the third.
        lesson.Messages.Clear();
        lesson.Drag("labels/La", "places/a").Drag("labels/Lb", "places/b").Wait(0.3f);
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        lesson.Drag("labels/Lc", "places/c").Wait(0.3f);

        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon, "the third label wins at once; the result follows after its wait");
        Assert.True(lesson.IsShown("board/a2") && lesson.IsPlaying("app"));
        Assert.False(lesson.IsShown("bench/ui"));
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    /// <summary>
    /// The cases look 0.2 seconds before and after the end of the demonstration; the bench and the
    /// labels must come back, and the limewater go, within that gap.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, false)]
    [InlineData(0.2f, true)]
    public void A_test_holds_the_stage_for_29_seconds_whatever_its_clip(float after, bool back)
    {
        using var lesson = ToBench();
        lesson.Drag("ui/2", "places/a");
        // The time is read once the drag has returned, so the demonstration is measured from the
        // drop and not from the start of the drag.
        var dropped = Clock.Time;

        lesson.WaitUntil(() => Clock.Time >= dropped + ChangJianDeYanController.DemonstrationSeconds + after);

        Assert.Equal(back, lesson.IsShown("bench/places"));
        Assert.Equal(back, Draggable(lesson, "Lb"));
        Assert.Equal(!back, lesson.IsShown("limewater"));
    }

    [Theory]
    [InlineData(-0.2f, false)]
    [InlineData(0.2f, true)]
    public void The_result_opens_30_seconds_after_the_third_label(float after, bool open)
    {
        using var lesson = ToBench();
        lesson.Drag("ui/2", "places/b").WaitFor("bench/places");
        lesson.Drag("labels/La", "places/a").Drag("labels/Lb", "places/b").Drag("labels/Lc", "places/c");
        var placed = Clock.Time;

        lesson.WaitUntil(() => Clock.Time >= placed + ChangJianDeYanController.ClosingSeconds + after);

        Assert.Equal(open, lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void The_heating_set_up_leaves_the_boards_records_in_sight()
    {
        using var lesson = ToBench();
        lesson.Drag("ui/1", "places/c").Wait(13);

        var camera = Camera.Main!;
        var records = lesson
            .Node("board")
            .AllBelow<Text3D>(activeOnly: true)
            .Select(text => Sight.ScreenArea(text.WorldBounds, camera))
            .ToList();
        // Overlap is judged between rectangles on the screen, whatever the depth between the two
        // things. Texts and views without size are left out, and the path is cut after "heating/",
        // eight characters long, so that a failure names the part in the way.
        var covering = lesson
            .Node("heating")
            .AllBelow<View>(activeOnly: true)
            .Where(view => view is not Text3D && view.WorldBounds.Size != Vector3.Zero)
            .Where(view =>
                records.Exists(record => !record.Intersect(Sight.ScreenArea(view.WorldBounds, camera)).IsEmpty)
            )
            .Select(view => view.SceneObject.ToString()[(view.SceneObject.ToString().LastIndexOf("heating/") + 8)..])
            .ToList();

        // Without a record in sight nothing could be covered and the next check would pass for no
        // reason.
        Assert.True(lesson.IsShown("board/c1"));
        Assert.True(covering.Count == 0, string.Join(", ", covering));
    }

    [Fact]
    public void The_tests_names_leave_the_labels_in_front_readable()
    {
        using var lesson = ToBench();
        var camera = Camera.Main!;
        // The view named "paper" stands for the whole label, so one rectangle per label is
        // compared.
        var cards = lesson
            .Node("bench/labels")
            .AllBelow<View>(activeOnly: true)
            .Where(view => view.Node.Name == "paper")
            .Select(view => Sight.ScreenArea(view.WorldBounds, camera))
            .ToList();

        var covering = lesson
            .Node("bench/ui")
            .AllBelow<Text3D>(activeOnly: true)
            .Where(name => cards.Exists(card => !card.Intersect(Sight.ScreenArea(name.WorldBounds, camera)).IsEmpty))
            .Select(name => name.Text)
            .ToList();

        // Guards the check below, which would pass on an empty list if the labels were not found.
        Assert.Equal(3, cards.Count);
        Assert.True(covering.Count == 0, string.Join(", ", covering));
    }

    [Fact]
    public void A_label_on_the_wrong_powder_sounds_wrong_and_goes_back()
    {
        using var lesson = ToBench();
        // One demonstration is run first, and its end waited for, because labels cannot be dragged
        // while it lasts.
        lesson.Drag("ui/1", "places/a").WaitFor("bench/places");

        lesson.Drag("labels/Lc", "places/b").Wait(0.6f);

        Assert.Single(lesson.Sounds.Of("Error"));
        Assert.True(lesson.IsShown("labels/Lc") && lesson.IsShown("samples/b"));
    }

    [Fact]
    public void Leaving_before_the_result_cancels_it()
    {
        using var lesson = ToBench();
        lesson.Drag("ui/2", "places/c").WaitFor("bench/places");
        lesson.Drag("labels/La", "places/a").Drag("labels/Lb", "places/b").Drag("labels/Lc", "places/c");

        lesson.EnterConcept(3);
        Assert.Equal("anim5", lesson.ShownOf("anim1", "anim4", "anim5", "app"));
        // This goes a second past the 30 seconds the result takes, so a panel that was still
        // pending would be open by now.
        lesson.Wait(31);
        Assert.False(lesson.IsShown("ShowPanel"));
    }
}
