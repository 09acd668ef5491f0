/*
 * Runs the industry lesson through its exercise, where three buttons come up in turn and each adds
 * one layer to the map on top of the earlier ones. Both tests drive the lesson through the
 * `Lesson` helper and read the shown nodes back as one space-separated string. One test goes
 * through all three steps, and the other breaks off during the first clip.
 */
namespace Tavro.Lessons.Geography.Tests;

public class AustraliasIndustryTests
{
    private const string Id = "australias-industry";

    [Fact]
    public void Each_button_adds_a_layer_and_then_offers_the_next()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        (string Button, string Words, string Layers)[] reveals =
        [
            ("btn1", "are mined", "app/mine4"),
            ("btn2", "Railways", "app/mine4 route2"),
            ("btn3", "Factories", "app/mine4 route2 city5"),
        ];

        foreach (var (button, words, layers) in reveals)
        {
            Assert.Equal(button, lesson.ShownOf("btn1", "btn2", "btn3"));
            // No button may show while the clip runs. The next one has to be up once Settle
            // returns, because the following pass starts by checking it.
            Assert.Empty(lesson.Click(button).Wait(1).ShownOf("btn1", "btn2", "btn3"));
            Assert.Contains(words, lesson.Caption);
            Assert.Equal(layers, lesson.Settle().ShownOf("app/mine4", "route2", "city5"));
        }
    }

    [Fact]
    public void Leaving_in_mid_clip_offers_no_button_and_clears_the_map()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("btn1").Wait(2).EnterConcept().Wait(5);
        Assert.Empty(lesson.ShownOf("btn1", "btn2"));

        // ShownOf lists just the nodes that are shown, so a lone btn1 also proves that btn2 and
        // app/mine1 are hidden.
        Assert.Equal("btn1", lesson.EnterApp().Wait(5).ShownOf("btn1", "btn2", "app/mine1"));
    }
}
