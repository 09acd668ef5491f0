/*
 * Drags the magnifying glass between two culture dishes and checks which close-up is shown. Open
 * waits for the glass and lets the scene settle first, so that its resting place can be read
 * reliably.
 */
namespace Tavro.Lessons.Biology.Tests.Microbes;

/// <summary>Culturing bacteria and fungi: a magnifying glass shows each cultured dish's colonies close up.</summary>
public class CulturingTests
{
    private static Lesson Open() => Lesson.Open("culturing-bacteria-and-fungi").EnterApp().WaitFor("jing").Settle();

    [Fact]
    public void The_glass_over_a_dish_shows_its_colonies_close_up()
    {
        using var lesson = Open();
        // This lesson has no finish to reach, so none of the tests here looks for a win.
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.False(lesson.IsShown("near-bacteria"));

        lesson.Drag("jing", "bacteria").Wait(0.1f);
        Assert.Equal((true, false), (lesson.IsShown("near-bacteria"), lesson.IsShown("near-fungi")));
        // Moving straight to the other dish must swap the close-ups, not add a second.
        lesson.Drag("jing", "fungi").Wait(0.1f);
        Assert.Equal((false, true), (lesson.IsShown("near-bacteria"), lesson.IsShown("near-fungi")));
    }

    [Fact]
    public void A_new_start_lays_the_glass_back_with_no_close_up()
    {
        using var lesson = Open();
        var glass = lesson.Node("jing");
        // Noted before the drag, as the place the glass must return to after Restart.
        var start = glass.LocalPosition;
        lesson.Drag("jing", "fungi").Click("Restart").WaitFor("jing").Settle();
        Assert.Equal(start, glass.LocalPosition);
        Assert.False(lesson.IsShown("near-fungi"));
    }
}
