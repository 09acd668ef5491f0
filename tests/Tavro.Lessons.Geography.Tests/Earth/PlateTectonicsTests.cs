/*
 * Checks how the plate-tectonics lesson paces itself: a press of the button starts a clip and its
 * narration, and the button stays away until the narration's whole seconds have passed. The clip's
 * speed is set so that it fills the narration. One theory edits the scene text before opening it,
 * to try lengths the lesson does not have.
 */
namespace Tavro.Lessons.Geography.Tests.Earth;

public class PlateTectonicsTests
{
    private const string Id = "plate-tectonics";

    [Fact]
    public void Five_presses_each_play_a_clip_over_its_narration_and_the_button_waits_its_whole_seconds()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        (string Clip, string Words)[] steps =
        [
            ("a1", "six great plates"),
            ("a2", "drift a few centimetres"),
            ("a3", "move apart"),
            ("a4", "push together"),
            ("a5", "volcanoes and earthquakes"),
        ];

        foreach (var (index, (clip, words)) in steps.Index())
        {
            Assert.True(lesson.IsShown("btn"));
            lesson.Click("btn").Wait(0.05f);
            var narration = lesson.Sounds.Of($"App{index + 1}")[^1].Length;
            // The expected speed is 4 divided by the narration's seconds, so 8 seconds would give
            // ×0.5.
            Assert.Equal($"{clip} ×{4 / narration:0.###}", lesson.Clips.Of(clip)[^1].ToString());
            Assert.Contains(words, lesson.Caption);
            if (index == 4)
                break;
            Assert.False(lesson.Wait(MathF.Floor(narration) - 0.2f).IsShown("btn"));
            Assert.True(lesson.Wait(0.2f).IsShown("btn"));
        }
        // The tuple is evaluated from left to right, so the win is read before the 30 s wait that
        // shows the button stays away.
        Assert.Equal((true, false), (lesson.IsWon, lesson.Wait(30).IsShown("btn")));
    }

    [Theory]
    [InlineData("seconds: 6.8", "a2 ×0.588", 5.9f, 6.1f)]
    [InlineData("seconds: 0", "a2 ×1", 0, 0.1f)]
    public void The_button_comes_back_after_the_narration_with_its_fraction_dropped(
        string narration,
        string played,
        float stillHidden,
        float back
    )
    {
        var scene = File.ReadAllText(Lesson.PathOf(Id))
            .Replace("    - The plates float", $"    - {narration}\n      text: The plates float");
        using var lesson = Lesson.OpenText(scene).EnterApp();
        // Two presses are needed because the edited narration belongs to the second step, whose
        // clip is a2.
        lesson.ClickWhenOffered("btn", "btn");

        Assert.Equal(played, lesson.Clips.Of("a2")[^1].ToString());
        if (stillHidden > 0)
            Assert.False(lesson.Wait(stillHidden).IsShown("btn"));
        Assert.True(lesson.Wait(back - stillHidden).IsShown("btn"));
    }

    [Fact]
    public void Leaving_cancels_the_wait_and_a_new_visit_counts_from_the_first_step()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn").Wait(1).EnterConcept().Wait(15);
        Assert.False(lesson.IsShown("btn"));

        lesson.EnterApp().Click("btn").Wait(0.1f);
        // A second a1, not an a2, shows that the count of steps began again.
        Assert.Equal(2, lesson.Clips.Of("a1").Length);
        Assert.Contains("six great plates", lesson.Caption);
    }
}
