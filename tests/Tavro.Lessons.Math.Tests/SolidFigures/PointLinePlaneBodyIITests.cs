/*
 * Follows the lesson in which four toggles each run a movement, by reading the list of clips
 * played and the moments when the tip and the toggles appear. Clips starting with f and z bring a
 * movement in, one after the other, and an s clip takes it back; the digit is that of the toggle.
 * Most tests empty the clip list first, so that exact comparisons see only what the click under
 * test caused.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>Four movements, one switched on at a time, each demonstrated and told.</summary>
public class PointLinePlaneBodyIITests
{
    [Fact]
    public void A_movement_switched_on_from_none_comes_in_runs_and_ends_with_its_tip()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-ii").EnterApp();
        lesson.Clips.Clear();

        lesson.Click("toggle2").Wait(0.1f);

        Assert.Equal(["f2"], Names(lesson));
        // The toggles are hidden during a movement, so another can't be started on top of it.
        Assert.False(lesson.IsShown("toggle1"));
        Assert.Equal(["f2", "z2"], Names(lesson.Wait(3.5f)));
        // The tip is still empty 7.9 seconds after the click and is there at 8.1, so it waits for
        // both clips to end.
        Assert.Equal("", lesson.Wait(4.3f).Tip);
        Assert.StartsWith("A moving line makes a plane", lesson.Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("toggle1"));
    }

    [Fact]
    public void Switching_to_another_takes_the_first_back_then_brings_the_second_in()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-ii").EnterApp();
        // The first movement must be over before the next click, because the toggles are away
        // until then.
        lesson.Click("toggle1").Wait(9).Settle();
        lesson.Clips.Clear();

        lesson.Click("toggle3").Wait(0.1f);

        Assert.Equal(["s1"], Names(lesson));
        Assert.Equal(["s1", "f3"], Names(lesson.Wait(3.5f)));
        // Going back comes first, so a switch takes one clip more than a start from none, and its
        // tip comes later.
        Assert.Equal(["s1", "f3", "z3"], Names(lesson.Wait(3.5f)));
        Assert.Equal([false, false, true, false], Controller(lesson).Flags);
        Assert.StartsWith("A moving plane makes a body", lesson.Wait(4.6f).Tip);
    }

    [Fact]
    public void Switching_the_one_on_off_takes_it_back_and_tells_nothing()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-ii").EnterApp();
        lesson.Click("toggle4").Wait(9).Settle();
        lesson.Clips.Clear();

        lesson.Click("toggle4").Wait(3.4f);

        Assert.Equal(["s4"], Names(lesson));
        // The toggles are still away at 3.4 seconds and back at 3.6, once s4 has been played.
        Assert.False(lesson.IsShown("toggle1"));
        Assert.True(lesson.Wait(0.2f).IsShown("toggle1"));
        Assert.Equal([false, false, false, false], Controller(lesson).Flags);
        Assert.Equal("", lesson.Tip);
    }

    /// <summary>What a movement makes is drawn by the movement, not there before it starts.</summary>
    [Theory]
    [InlineData("toggle1", "app/d1/line", 0)]
    [InlineData("toggle2", "app/d2/sheet", 1)]
    [InlineData("toggle3", "app/d3/block", 2)]
    public void The_trace_grows_only_as_the_movement_runs(string toggle, string trace, int axis)
    {
        // The axis is the direction in which the trace grows: 0 for the line, 1 for the sheet, 2
        // for the block. At 2.5 seconds its scale there is under 0.05, and at 8.5 it is the full
        // 1.
        using var lesson = Lesson.Open("point-line-plane-and-body-ii").EnterApp();

        lesson.Click(toggle).Wait(2.5f);
        Assert.True(lesson.IsShown(trace));
        Assert.True(Along(lesson, trace, axis) < 0.05f);

        lesson.Wait(6);
        Assert.Equal(1, Along(lesson, trace, axis), 2);
    }

    private static float Along(Lesson lesson, string path, int axis) => lesson.Node(path).LocalScale[axis];

    [Fact]
    public void All_four_movements_seen_win()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-ii").EnterApp();
        foreach (var toggle in new[] { "toggle1", "toggle2", "toggle3", "toggle4" })
        {
            lesson.ClickWhenOffered(toggle);
            // This holds after the fourth click too: the win comes when the movement has run, not
            // when it is switched on.
            Assert.False(lesson.IsWon);
            // Twelve seconds covers the longest case, where the previous movement is taken back
            // before the new one comes in.
            lesson.Wait(12).Settle();
        }
        Assert.True(lesson.IsWon);
    }

    private static PointLinePlaneBodyIIController Controller(Lesson lesson) =>
        lesson.Get<PointLinePlaneBodyIIController>("Character");

    /// <summary>
    /// Drops the idle clip, which would otherwise turn up in the exact lists.
    /// </summary>
    private static string[] Names(Lesson lesson) => [.. lesson.Clips.Names.Where(name => name != "idle")];
}
