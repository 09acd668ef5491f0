/*
 * Checks five buttons offered in turn, each playing its own clip at a set speed over its own view.
 * The next button appears when the clip ends, and the end of the fifth wins the exercise. The
 * first test measures those ends from clip length and speed, and the second checks that a new
 * visit goes back to the first button and the start view.
 */
namespace Tavro.Lessons.Geography.Tests.Climate;

public class PrecipitationTests
{
    private const string Id = "precipitation";
    private static readonly string[] Buttons = ["btn1", "btn2", "btn3", "btn4", "btn5"];

    [Fact]
    public void Each_button_plays_its_clip_at_its_speed_and_offers_the_next_at_its_end()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal(("btn1", "app/v0"), (lesson.ShownOf(Buttons), lesson.ShownOf("app/v0", "v1")));

        // Each clip's length over its speed is how long it plays.
        (float Speed, float Seconds, string View, string Words)[] steps =
        [
            (1.3f, 5.2f / 1.3f, "v1", "rain, snow or hail"),
            (0.4f, 2 / 0.4f, "v2", "rain gauge"),
            (3, 12 / 3f, "v3", "In Beijing"),
            (1, 5, "v4", "wet near the Equator"),
            (0.6f, 3 / 0.6f, "v5", "Mountains matter"),
        ];
        foreach (var (index, (speed, seconds, view, words)) in steps.Index())
        {
            var step = index + 1;
            lesson.Click($"btn{step}").Wait(0.05f);
            // The format drops trailing zeros, so 1.3 reads "×1.3" and 3 reads "×3", as the clip
            // log writes them.
            Assert.Equal($"A{step} ×{speed:0.###}", lesson.Clips.Of($"A{step}")[^1].ToString());
            Assert.Equal(view, lesson.ShownOf("app/v0", "v1", "v2", "v3", "v4", "v5"));
            Assert.Contains(words, lesson.Caption);
            // With the 0.05 s already waited, this stops 0.15 s before the end, and the next wait
            // passes it by 0.05 s. The first clip lasts 5.2 / 1.3 = 4 s, so the checks fall at
            // 3.85 s and 4.05 s.
            Assert.Empty(lesson.Wait(seconds - 0.2f).ShownOf(Buttons));
            Assert.Equal(step < 5 ? $"btn{step + 1}" : "", lesson.Wait(0.2f).ShownOf(Buttons));
            Assert.Equal(step == 5, lesson.IsWon);
        }
        Assert.Empty(lesson.Wait(5).ShownOf(Buttons));
    }

    [Fact]
    public void A_new_visit_offers_the_first_button_alone_on_the_start_view()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // btn2 comes up only when the first clip ends, about 4 s in, so the second click has to
        // wait for it.
        lesson.ClickWhenOffered("btn1", "btn2").Wait(1).EnterConcept().Wait(1);
        Assert.Empty(lesson.ShownOf(Buttons));

        // Six seconds outlasts the longest clip, 5 s, so a leftover from the last visit would have
        // had time to bring up another button.
        lesson.EnterApp().Wait(6);
        Assert.Equal(("btn1", "app/v0"), (lesson.ShownOf(Buttons), lesson.ShownOf("app/v0", "v1", "v2")));
    }
}
