/*
 * Checks an exercise in which clicks on one board step through seven factors and then a summary
 * clip that wins. After each factor click the tip comes first and the board opens again later, so
 * a learner cannot skip ahead. The timed waits sit just before and just after those two moments,
 * and they add up, so changing one shifts the checks that follow it. The "shou" node appears only
 * with the first offer of the board.
 */
namespace Tavro.Lessons.Geography.Tests.Climate;

public class FactorsThatShapeClimateTests
{
    private const string Id = "factors-that-shape-climate";

    private static readonly string[] FactorTips =
    [
        "Latitude",
        "Land and sea",
        "Height",
        "Mountains and wind",
        "Ocean currents",
        "Monsoon winds",
        "People",
    ];

    [Fact]
    public void Each_click_shows_a_factor_and_its_tip_and_the_map_waits_for_both()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Clips.Clear();

        // The opening "a0" lasts 1.5 s: its tip 0.6 s before twice that, and the map offered 3.5 s later.
        // The App began 1.1 s ago.
        lesson.Wait(1.2f);
        // The tip is due at 2 × 1.5 − 0.6 = 2.4 s. This check falls at 1.1 + 1.2 = 2.3 s, and the
        // next at 2.5 s.
        Assert.Equal(("", false, false), (lesson.Tip, lesson.CanClick("board"), lesson.IsShown("shou")));
        Assert.StartsWith("Seven factors", lesson.Wait(0.2f).Tip);
        // The board is due at 2.4 + 3.5 = 5.9 s, and the two checks fall at 5.8 s and 6.0 s.
        Assert.False(lesson.Wait(3.3f).CanClick("board"));
        Assert.Equal((true, true), (lesson.Wait(0.2f).CanClick("board"), lesson.IsShown("shou")));

        // Each factor clip lasts 4 s: its tip 3.4 s after the click, the map again 3.5 s after that.
        foreach (var (k, tip) in FactorTips.Index())
        {
            // Counted from the click, the checks fall at 3.3 s and 3.5 s around the tip at 3.4 s,
            // then at 6.8 s and 7.0 s around the board's return at 6.9 s.
            lesson.Click("board").Wait(3.3f);
            Assert.Equal(($"a{k + 1} ×1", false), (lesson.Clips[^1].ToString(), lesson.IsShown("shou")));
            Assert.DoesNotContain(tip + ":", lesson.Tip);
            Assert.StartsWith(tip + ":", lesson.Wait(0.2f).Tip);
            Assert.False(lesson.Wait(3.3f).CanClick("board"));
            Assert.True(lesson.Wait(0.2f).CanClick("board"));
            Assert.False(lesson.IsShown("shou"));
            Assert.False(lesson.IsWon);
        }

        lesson.Click("board").Wait(0.5f);
        // The eighth click wins at once, while its slowed clip is still playing.
        Assert.Equal(("a8 ×0.3", true, false), (lesson.Clips[^1].ToString(), lesson.IsWon, lesson.CanClick("board")));
        Assert.StartsWith("All seven together", lesson.Caption);
        lesson.Wait(12);
        // Twelve seconds is well past the usual 6.9 s, so the board stays closed for good after
        // the summary.
        Assert.Equal(("", false), (lesson.Tip, lesson.CanClick("board")));
        Assert.True(lesson.IsShown("summary/line7"));
    }

    [Fact]
    public void Leaving_mid_wait_cancels_the_tip_and_a_new_visit_counts_from_the_start_without_the_hand()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The board is open by 1.1 + 5 = 6.1 s. Leaving 2 s after the click comes before the tip
        // due at 3.4 s, and the 8 s wait would reveal a timer left running.
        lesson.Wait(5).Click("board").Wait(2).EnterConcept().Wait(8);
        Assert.Equal("", lesson.Tip);

        lesson.EnterApp().Wait(5);
        Assert.Equal((true, false), (lesson.CanClick("board"), lesson.IsShown("shou")));
        lesson.Click("board").Wait(3.5f);
        // Latitude is the first factor, so the click made in the broken-off visit no longer
        // counts.
        Assert.StartsWith("Latitude:", lesson.Tip);
    }
}
