/*
 * Checks a three-step exercise in which each button plays a backdrop clip and a layer clip, then
 * makes way for the next button when the layer clip ends. The first test steps through the table
 * in order, since a button appears only after the one before it has played out. The second leaves
 * during the first clip and checks that nothing carries over into the next visit.
 */
namespace Tavro.Lessons.Geography.Tests.China;

public class ChinasIndustryTests
{
    private const string Id = "chinas-industry";

    [Fact]
    public void Each_button_plays_its_layer_over_its_backdrop_and_offers_the_next_at_the_clip_end()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        (string Button, string Played, float Seconds, string Next, string Words)[] steps =
        [
            ("btn1", "idle1 ×1 a1 ×3.18", 12 / 3.18f, "btn2", "coal in Shanxi"),
            ("btn2", "idle2 ×1 a2 ×0.5", 3 / 0.5f, "btn3", "Four great industrial bases"),
            ("btn3", "idle3 ×1 a3 ×1.75", 7 / 1.75f, "", "along the coast and the Yangtze"),
        ];

        foreach (var (button, played, seconds, next, words) in steps)
        {
            Assert.Equal(button, lesson.ShownOf("btn1", "btn2", "btn3"));
            // Emptying the clip log lets the comparison below see just the two clips started by
            // this click.
            lesson.Clips.Clear();
            // Stops 0.15 s before the clip's end, and the later 0.2 s wait passes it by 0.05 s.
            // For btn1, 12 / 3.18 is about 3.77 s, so the checks fall at about 3.62 s and 3.82 s.
            lesson.Click(button).Wait(seconds - 0.15f);
            Assert.Equal((played, ""), (lesson.Clips.ToString(), lesson.ShownOf("btn1", "btn2", "btn3")));
            Assert.Contains(words, lesson.Caption);
            Assert.Equal(next, lesson.Wait(0.2f).ShownOf("btn1", "btn2", "btn3"));
        }
        Assert.True(lesson.IsWon);
        Assert.Equal("app/res3 base4 belt3", lesson.Settle().ShownOf("app/res3", "base4", "belt3"));
    }

    [Fact]
    public void Leaving_mid_clip_leaves_the_next_button_hidden_and_a_new_visit_starts_over()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The five seconds in the concept part outlast what is left of the 3.77 s clip, so a
        // leftover end-of-clip action would have shown btn2 by now.
        lesson.Click("btn1").Wait(1).EnterConcept().Wait(5);
        Assert.Empty(lesson.ShownOf("btn1", "btn2"));

        lesson.EnterApp().Wait(5);
        Assert.Equal(("btn1", ""), (lesson.ShownOf("btn1", "btn2"), lesson.ShownOf("app/res1")));
    }
}
