/*
 * Checks the timing and the buttons of two lessons that share one behaviour, so each test runs
 * once for each id. Left alone, the first phase starts about 9 s after the App is entered, and
 * each later one 13 s after the one before. The arrows only choose and outline a phase, while
 * okBtn plays it and restarts the loop from there. Outlined and Playing turn the state into text
 * that the tests compare.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>The phase carousels of animal and plant cell division.</summary>
public class CellDivisionTests
{
    /// <summary>
    /// Lists the numbers of the outlined phases from 0 to 4. Phases 3 and 4 together would give "3
    /// 4", so a match with "3" also proves that no other is outlined, and an empty string means
    /// none.
    /// </summary>
    private static string Outlined(Lesson lesson) =>
        string.Join(" ", Enumerable.Range(0, 5).Where(p => lesson.IsOutlined($"phases/phase{p}")));

    private static string Playing(Lesson lesson) =>
        string.Join(" ", Enumerable.Range(0, 5).Where(p => lesson.IsShown($"animations/anim{p}")));

    [Theory]
    [InlineData("animal-cell-division")]
    [InlineData("plant-cell-division")]
    public void Left_alone_the_phases_play_in_turn_ten_seconds_apart(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        lesson.Wait(8.7f);
        // Until a phase plays, the stage above the row says how to watch one.
        Assert.Equal(("", true), (Playing(lesson), lesson.IsShown("app/idle")));
        // The two waits bracket the start: nothing plays at 8.7 s, and phase 0 does by 9.1 s.
        lesson.Wait(0.4f);
        Assert.Equal(("0", "0", false), (Playing(lesson), Outlined(lesson), lesson.IsShown("app/idle")));
        // Each clip lasts 3 s, and the next phase follows 10 s after it.
        lesson.Wait(12.4f);
        // At 21.5 s phase 0 is still shown, and by 21.9 s phase 1 has followed, which fits a start
        // near 9 s plus 13 s.
        Assert.Equal("0", Playing(lesson));
        lesson.Wait(0.4f);
        Assert.Equal("1", Playing(lesson));
    }

    [Theory]
    [InlineData("animal-cell-division")]
    [InlineData("plant-cell-division")]
    public void The_arrows_wrap_round_and_play_starts_the_chosen_phase_and_the_loop_after_it(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        // The first click goes from no choice to phase 0, and the sixth wraps from 4 back to 0.
        foreach (var expected in new[] { "0", "1", "2", "3", "4", "0" })
        {
            lesson.Click("rightBtn").Wait(0.1f);
            Assert.Equal(expected, Outlined(lesson));
        }
        lesson.Click("leftBtn").Wait(0.1f);
        Assert.Equal(("4", true), (Outlined(lesson), lesson.IsShown("app/idle")));
        lesson.Click("leftBtn").Click("okBtn").Wait(0.1f);
        Assert.Equal("3", Playing(lesson));
        // The clip's 3 s and the pause of 10 s make 13 s, with 0.2 s to spare.
        lesson.Wait(13.2f);
        Assert.Equal("4", Playing(lesson));
    }

    [Theory]
    [InlineData("animal-cell-division")]
    [InlineData("plant-cell-division")]
    public void Play_with_no_phase_asks_for_one_and_leaving_the_App_stops_the_loop(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        lesson.Click("okBtn").Wait(0.1f);
        Assert.StartsWith("Choose a phase", lesson.Tip);
        Assert.Equal("", Playing(lesson));
        // Twelve seconds is longer than the 9 s before the first phase, so a loop still running
        // would have started one. After the return the count begins anew: nothing at 8.5 s, phase
        // 0 by 9 s.
        lesson.Click("ConceptBtn").Wait(12);
        lesson.EnterApp().Wait(8.5f);
        Assert.Equal("", Playing(lesson));
        lesson.Wait(0.5f);
        Assert.Equal("0", Playing(lesson));
    }

    [Theory]
    [InlineData("animal-cell-division")]
    [InlineData("plant-cell-division")]
    public void The_left_arrow_with_no_choice_picks_the_first_phase(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        // With nothing chosen the left arrow does not wrap to phase 4, and choosing alone plays
        // nothing.
        lesson.Click("leftBtn").Wait(0.1f);
        Assert.Equal(("0", ""), (Outlined(lesson), Playing(lesson)));
    }
}
