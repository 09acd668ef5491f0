/*
 * Checks that the three steps of the lesson keep time with their narration: a click starts a clip,
 * its speed is set so that it ends at the due moment, and then the next button appears. The
 * narration's length is read from the running lesson, so the expected speeds and waits follow it.
 * A second test sets one narration to zero seconds, where the clip's own length decides instead.
 */
namespace Tavro.Lessons.Geography.Tests.WorldRegions;

public class AnimalHusbandryInEuropeTests
{
    private const string Id = "animal-husbandry-in-europe";
    private static readonly string[] Buttons = ["btn1", "btn2", "btn3"];

    /// <summary>
    /// Takes the newest sound played for the step, so the step's button must have been clicked
    /// first.
    /// </summary>
    private static float Narration(Lesson lesson, int step) => lesson.Sounds.Of($"App{step}")[^1].Length;

    [Fact]
    public void Each_clip_ends_with_its_narration_but_the_last_at_twice_that_speed()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal("btn1", lesson.ShownOf(Buttons));
        Assert.DoesNotContain(lesson.Clips.Names, name => name.StartsWith('a'));

        // The clips last 6, 8 and 6 s; each is stretched to its narration, the last to half of it.
        (int Step, float Length, float Share, string Next, string Words)[] steps =
        [
            (1, 6, 1, "btn2", "Warm, wet winds"),
            (2, 8, 1, "btn3", "rich pastures"),
            (3, 6, 0.5f, "", "Dairy cows"),
        ];
        foreach (var (step, length, share, next, words) in steps)
        {
            lesson.Click($"btn{step}").Wait(0.05f);
            var narration = Narration(lesson, step);
            // The speed is the clip's length over the time allowed: a 6 s clip under a 12 s
            // narration would run at ×0.5, or at ×1 with a share of one half.
            Assert.Equal($"a{step} ×{length / (narration * share):0.###}", lesson.Clips[^1].ToString());
            Assert.Contains(words, lesson.Caption);
            Assert.Empty(lesson.Wait(narration * share - 0.2f).ShownOf(Buttons));
            Assert.Equal(next, lesson.Wait(0.2f).ShownOf(Buttons));
        }
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_step_without_narration_plays_its_clip_at_speed_one()
    {
        // A length of 0 cannot divide the clip's length, so step 1 must fall back to ×1 and last
        // its clip's 6 s. Replace changes nothing if the caption in the scene is reworded, and the
        // speed check below then fails.
        var scene = File.ReadAllText(Lesson.PathOf(Id))
            .Replace("    - Warm, wet winds", "    - seconds: 0\n      text: Warm, wet winds");
        using var lesson = Lesson.OpenText(scene).EnterApp();

        lesson.Click("btn1").Wait(5.8f);
        Assert.Equal(("a1 ×1", ""), (lesson.Clips[^1].ToString(), lesson.ShownOf(Buttons)));
        Assert.Equal("btn2", lesson.Wait(0.2f).ShownOf(Buttons));
    }
}
