/*
 * Follows the oil lesson from its opening clip through three narrated steps. The buttons stay
 * hidden until the opening ends; after that a click starts a clip fitted to its narration, and the
 * next button appears when both are over. The expected speeds come from the sound lengths in the
 * running lesson. A second test takes the narration from step 2 and expects its clip to run at its
 * own speed.
 */
namespace Tavro.Lessons.Geography.Tests.WorldRegions;

public class MiddleEastOilTests
{
    private const string Id = "middle-east-oil";
    private static readonly string[] Buttons = ["btn1", "btn2", "btn3"];

    /// <summary>
    /// Reads the latest sound of the step, so it has a meaning only after that step's button has
    /// been clicked.
    /// </summary>
    private static float Narration(Lesson lesson, int step) => lesson.Sounds.Of($"App{step}")[^1].Length;

    [Fact]
    public void No_button_until_the_opening_ends_then_each_clip_lasts_its_narration()
    {
        using var lesson = Lesson.Open(Id);
        // The App button is clicked directly so that the waits count from the start of the
        // opening: 5 s at speed 5 takes 1 s, seen here at 0.9 s and below at 1.1 s.
        lesson.Click("AppBtn").Wait(0.9f);
        // The opening is 5 s long and plays at speed 5.
        Assert.Equal(("a0 ×5", ""), (lesson.Clips.Of("a0")[^1].ToString(), lesson.ShownOf(Buttons)));
        Assert.Equal("btn1", lesson.Wait(0.2f).ShownOf(Buttons));

        (int Step, float Length, string Next, string Words)[] steps =
        [
            (1, 6, "btn2", "half of the world's known oil"),
            (2, 8, "btn3", "Strait of Hormuz"),
            (3, 6, "", "Gulf countries rich"),
        ];
        foreach (var (step, length, next, words) in steps)
        {
            lesson.Click($"btn{step}").Wait(0.05f);
            var narration = Narration(lesson, step);
            // An 8 s clip under a 10 s narration, say, would be listed as ×0.8; the format keeps
            // at most three decimals.
            Assert.Equal($"a{step} ×{length / narration:0.###}", lesson.Clips[^1].ToString());
            Assert.Contains(words, lesson.Caption);
            Assert.Empty(lesson.Wait(narration - 0.2f).ShownOf(Buttons));
            Assert.Equal(next, lesson.Wait(0.2f).ShownOf(Buttons));
        }
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_step_without_narration_plays_its_clip_at_speed_one()
    {
        var scene = File.ReadAllText(Lesson.PathOf(Id))
            .Replace("    - \"Tankers carry", "    - seconds: 0\n      text: \"Tankers carry");
        using var lesson = Lesson.OpenText(scene).EnterApp();

        // Step 2 now lasts its 8 s clip, so btn3 is still missing at 7.8 s and there at 8 s. Step
        // 1 keeps its narration, hence the click that waits until btn2 is offered.
        lesson.ClickWhenOffered("btn1", "btn2").Wait(7.8f);
        Assert.Equal(("a2 ×1", ""), (lesson.Clips[^1].ToString(), lesson.ShownOf(Buttons)));
        Assert.Equal("btn3", lesson.Wait(0.2f).ShownOf(Buttons));
    }
}
