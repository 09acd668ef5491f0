/*
 * Checks the two sliders that turn two views of the Earth, s1 the side view with its clock hand
 * and s2 the view from above the pole. A full slide stands for one whole turn, and the globe's
 * angle falls as the slider rises. Narration is tied to the first touch of a slider in a visit, so
 * the second test tracks what plays after repeated touches and after coming back.
 */
namespace Tavro.Lessons.Geography.Tests;

public class RotationOfTheEarthTests
{
    private const string Id = "rotation-of-the-earth";
    private const string Side = "side/tilt/spinner";
    private const string Pole = "pole/facing/spinner";

    /// <summary>The longitude that faces the front: it falls as the Earth turns from west to east.</summary>
    private static float Facing(Lesson lesson, string globe) => lesson.Node(globe).LocalAngles.Y;

    [Fact]
    public void Each_slider_turns_its_own_view_from_west_to_east()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.True(lesson.Steps!.IsOpenEnded);
        var (side, pole) = (Facing(lesson, Side), Facing(lesson, Pole));
        Assert.Equal(side, pole, 0.01f);

        lesson.Slide("s1", 0.25f);
        // A quarter of the slider is 90 degrees. Adding 360 before the remainder keeps the result
        // from 0 up to 360: a start of 30 gives 300, not -60.
        Assert.Equal((side - 90 + 360) % 360, Facing(lesson, Side), 1f);
        Assert.Equal(pole, Facing(lesson, Pole), 0.01f);
        // The hand's angle reads as about 270, so 360 is taken off to compare it with -90.
        Assert.Equal(-90, lesson.Node("clock/hand").LocalAngles.Z - 360, 1f);

        lesson.Slide("s2", 0.5f);
        Assert.Equal((pole - 180 + 360) % 360, Facing(lesson, Pole), 1f);
        Assert.Equal((side - 90 + 360) % 360, Facing(lesson, Side), 1f);

        // The same hour on both sliders shows the same hour in both views.
        lesson.Slide("s2", 0.25f);
        Assert.Equal(Facing(lesson, Side), Facing(lesson, Pole), 1f);
    }

    [Fact]
    public void Only_the_first_touch_of_each_slider_in_a_visit_is_narrated()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        (string Slider, float To, string Caption, bool Narrated)[] touches =
        [
            ("s2", 0.2f, "Seen from above the North Pole", true),
            ("s1", 0.3f, "The Earth turns once", true),
            ("s2", 0.6f, "Seen from above the North Pole", false),
            ("s1", 0.1f, "The Earth turns once", false),
        ];

        foreach (var (slider, to, caption, narrated) in touches)
        {
            var text = slider == "s2" ? "App1" : "App2";
            // Emptying the record first keeps a narration from an earlier touch out of the check
            // below.
            lesson.Sounds.Clear();
            lesson.Slide(slider, to).Wait(0.5f);
            Assert.StartsWith(caption, lesson.Caption);
            Assert.Equal(narrated, lesson.Sounds.Playing.Contains($"narration {text}"));
        }

        lesson.EnterConcept().Wait(1).EnterApp().Wait(1);
        // Both sliders must be back at 0 before the next touch is tried as a first one.
        Assert.Equal((0, 0), (lesson.Get<UISlider>("s1").Value, lesson.Get<UISlider>("s2").Value));
        lesson.Sounds.Clear();
        lesson.Slide("s2", 0.4f).Wait(0.5f);
        Assert.Contains("narration App1", lesson.Sounds.Playing);
    }
}
