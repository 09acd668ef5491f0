/*
 * Moves the slider of the Australian lesson and checks that the car goes steadily west while the
 * card of the stretch it has reached is the only one shown. The exercise is open-ended, so no win
 * is looked for. A second test leaves and comes back, expecting slider, card and car at their
 * start.
 */
namespace Tavro.Lessons.Geography.Tests;

public class AustraliasNatureTests
{
    private const string Id = "australias-nature";
    private static readonly string[] Stages = ["coast", "range", "grassland", "desert"];

    [Fact]
    public void The_slider_drives_the_car_inland_and_each_stretch_shows_its_card()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal("coast", lesson.ShownOf(Stages));
        (float Value, string Card)[] stretches =
        [
            (0.09f, "coast"),
            (0.11f, "range"),
            (0.24f, "range"),
            (0.26f, "grassland"),
            (0.69f, "grassland"),
            (0.71f, "desert"),
            (1, "desert"),
        ];

        // Holds the last X reached. West is towards smaller X and the slider values rise, so X
        // must fall at each step.
        var west = lesson.Node("traveller").LocalPosition.X;
        foreach (var (value, card) in stretches)
        {
            lesson.Slide("s", value);
            // The values stand 0.01 either side of 0.1, 0.25 and 0.7, which pins down where one
            // card gives way to the next.
            Assert.Equal(card, lesson.ShownOf(Stages));
            Assert.True(lesson.Node("traveller").LocalPosition.X < west, $"The car did not go on west at {value}.");
            west = lesson.Node("traveller").LocalPosition.X;
        }
    }

    [Fact]
    public void A_new_visit_starts_again_at_the_coast()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var start = lesson.Node("traveller").LocalPosition;
        // 0.8 lies in the desert stretch, so slider, card and car all have a way to go back.
        lesson.Slide("s", 0.8f).EnterConcept().Wait(1).EnterApp().Wait(1);

        Assert.Equal((0, "coast"), (lesson.Get<UISlider>("s").Value, lesson.ShownOf(Stages)));
        Assert.Equal(start, lesson.Node("traveller").LocalPosition);
    }
}
