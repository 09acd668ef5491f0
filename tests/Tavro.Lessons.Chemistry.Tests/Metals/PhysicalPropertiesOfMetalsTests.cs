/*
 * Plays the sorting exercise in which four objects are dragged from a tray to the places bearing
 * their names. Each test starts from Tray, which returns once the first object can be seen, and
 * then covers the finish, a wrong drop, or leaving before the result.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PhysicalPropertiesOfMetalsTests
{
    private const string Id = "physical-properties-of-metals";

    /// <summary>
    /// Tests slice this list and name the rest by hand: ring must stay last and wire first.
    /// </summary>
    private static readonly string[] Parts = ["wire", "pan", "foil", "ring"];

    [Fact]
    public void The_last_object_in_its_place_opens_the_tip_brings_back_the_task_and_then_the_result()
    {
        using var lesson = Tray();
        foreach (var part in Parts[..^1])
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.5f);
        Assert.Equal((3, ""), (lesson.Sounds.Of("Correct").Length, lesson.Tip));

        // Cleared so that the count of one below belongs to the last drop alone.
        lesson.Messages.Clear();
        lesson.Drag("DragItem/ring", "replace/ring").Wait(0.3f);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
        // The result is still away 0.3 + 1.4 = 1.7 s after the last drop and is up by 2.2 s.
        Assert.False(lesson.Wait(1.4f).IsShown("ShowPanel"));
        Assert.True(lesson.Wait(0.5f).IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void An_object_let_go_on_another_card_goes_back_to_the_tray_and_counts_for_nothing()
    {
        using var lesson = Tray();

        lesson.Drag("DragItem/wire", "replace/pan").Wait(1);

        Assert.Equal((0, false), (lesson.Sounds.Of("Correct").Length, lesson.IsShown("drag/wire")));
        foreach (var part in Parts[1..])
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.5f);
        // Three objects are right but wire is not, so the misplaced drop was not counted as the
        // fourth.
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Leaving_the_App_in_the_wait_keeps_the_result_away_and_a_new_run_starts_empty()
    {
        using var lesson = Tray();
        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.5f);

        // Three seconds outlast the 2.2 s by which the result would have come, so a wait left
        // running would be caught.
        lesson.Back().Wait(3);
        Assert.Equal("anim7", lesson.ShownOf("anim7", "app", "ShowPanel", "AssemblePanel"));

        lesson.EnterApp().WaitFor("DragItem/wire");
        Assert.Equal((false, true), (lesson.IsShown("drag/wire"), lesson.IsShown("replace/wire")));
    }

    private static Lesson Tray() => Lesson.Open(Id).EnterApp().WaitFor("DragItem/wire").Wait(0.5f);
}
