/*
 * Drags five solutions from a tray to their places and checks the labels, the win and the delayed
 * result panel. Tests start from ToTray, which returns once the tray is open and still, and mostly
 * move parts with Place. Part names build the node paths, so the same name picks the tray item,
 * its place and its label.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class AcidityAndPhTests
{
    private const string Id = "acidity-and-ph";
    private static readonly string[] Parts = ["lemon", "tomato", "water", "soap", "lime"];

    private static Lesson ToTray() => Lesson.Open(Id).EnterApp().WaitFor("AssemblePanel").Settle();

    /// <summary>
    /// The wait lets the part settle after its drop; without it the label and the count could be
    /// read too early.
    /// </summary>
    private static Lesson Place(Lesson lesson, string part) =>
        lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);

    [Fact]
    public void Every_solution_on_its_place_ends_the_exercise()
    {
        using var lesson = ToTray();

        foreach (var part in Parts[..^1])
            Place(lesson, part);
        Assert.True(Parts[..^1].All(part => lesson.IsShown($"labels/{part}")));
        Assert.False(lesson.IsShown("TipPanel"));
        Place(lesson, "lime");

        Assert.True(lesson.IsWon);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.False(lesson.Wait(0.5f).IsShown("AssemblePanel"));
        // The panel is timed from both sides: still away 0.5 + 1.2 = 1.7 s after the win was seen,
        // and there by 2.2 s.
        Assert.False(lesson.Wait(1.2f).IsShown("ShowPanel"));
        Assert.True(lesson.Wait(0.5f).IsShown("ShowPanel"));
    }

    [Fact]
    public void A_solution_let_go_on_another_place_goes_back_uncounted()
    {
        using var lesson = ToTray();

        lesson.Drag("DragItem/lemon", "replace/water").Wait(0.6f);

        Assert.False(lesson.IsShown("drag/lemon") || lesson.IsShown("labels/lemon"));
        Assert.True(lesson.IsShown("replace/water") && lesson.IsShown("replace/lemon"));
        // The other four are placed rightly, so a lemon wrongly counted above would make five and
        // bring the tip.
        foreach (var part in Parts[1..])
            Place(lesson, part);
        Assert.False(lesson.IsShown("TipPanel"));
    }

    /// <summary>A part settles a moment after its drop; a drag begun meanwhile used to hide the placed part's label
    /// and leave the dragged one's shown.</summary>
    [Fact]
    public void A_label_stays_with_its_part_when_the_next_drag_begins_at_once()
    {
        using var lesson = ToTray();

        // No wait follows the release, so the press on the water begins before the lemon has
        // settled.
        lesson.Press("DragItem/lemon").MoveTo("replace/lemon").Wait(0.1f).Release();
        lesson.Press("DragItem/water").MoveBy(-40, 20).Wait(0.4f);
        Assert.True(lesson.IsShown("labels/lemon") && lesson.IsShown("labels/water"));
        // The panel is no place for a part, so the water goes back and loses its label.
        lesson.MoveTo("AssemblePanel").Release().Wait(0.4f);

        Assert.True(lesson.IsShown("labels/lemon"));
        Assert.False(lesson.IsShown("labels/water"));
    }

    /// <summary>The wait for the result used to run on after leaving the App.</summary>
    [Fact]
    public void Leaving_before_the_result_leaves_no_result_behind()
    {
        using var lesson = ToTray();
        foreach (var part in Parts)
            Place(lesson, part);

        // Three seconds outlast the delay before the result panel, so a wait still running would
        // show itself.
        lesson.Click("IntroduceBtn").Wait(3);

        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void Coming_back_to_the_app_puts_everything_back()
    {
        using var lesson = ToTray();
        Place(lesson, "lemon");

        lesson.Click("IntroduceBtn").Wait(1).EnterApp().WaitFor("AssemblePanel").Settle();

        Assert.False(lesson.IsShown("labels/lemon") || lesson.IsShown("drag/lemon"));
        Assert.True(lesson.IsShown("replace/lemon"));
    }
}
