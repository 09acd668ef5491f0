using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>How vision arises: two pictures come into focus with their narration, and a slider follows the light.</summary>
public class VisionTests
{
    private static string Shown(Lesson lesson, string name) =>
        string.Join(" ", Enumerable.Range(0, 5).Select(i => name + i).Where(lesson.IsShown));

    private static float Blur(Lesson lesson, string image) =>
        lesson.Get<UIImage>(image).Material!.Floats[UIImage.BlurDistance];

    [Fact]
    public void Each_focus_step_sharpens_its_picture_over_its_narration_and_starts_blurred_again()
    {
        using var lesson = Lesson.Open("how-vision-arises").EnterConcept(3).Next().Wait(0.1f);
        var seconds = lesson.Sounds.Of("Concept4")[^1].Length;
        var (tween, start) = (
            lesson.Get<ShiJueDeChanShengController>("Character"),
            Blur(lesson, "step5/picture/Image")
        );
        Assert.InRange(start, 0.025f, 0.03f);

        // Linear over the narration, from 0.03 to 0.001, written to the picture's material as it goes.
        lesson.Wait(seconds / 4);
        Assert.Equal(start - 0.029f / 4, Blur(lesson, "step5/picture/Image"), 3);
        Assert.Equal(tween.Value1, Blur(lesson, "step5/picture/Image"));
        lesson.Wait(seconds);
        Assert.Equal(ShiJueDeChanShengController.ENDVALUE, Blur(lesson, "step5/picture/Image"), 5);

        // The next step blurs its own picture; going back starts the first one blurred again.
        lesson.Next().Wait(1);
        Assert.True(Blur(lesson, "step6/picture/Image") is < 0.03f and > 0.02f);
        lesson.Back().Wait(0.1f);
        Assert.InRange(Blur(lesson, "step5/picture/Image"), 0.025f, 0.03f);
        Assert.Equal(0.03f, lesson.Get<ShiJueDeChanShengController>("Character").Value2, 5);
    }

    [Theory]
    // A release above 0 opens the tip of the way; back at 0 it closes.
    [InlineData(1, "caption1", true)]
    [InlineData(4, "caption4", true)]
    [InlineData(0, "caption0", false)]
    public void The_slider_shows_one_stop_and_its_release_opens_the_tip_above_zero(int value, string caption, bool tip)
    {
        using var lesson = Lesson.Open("how-vision-arises").EnterApp().WaitFor("Slider").Wait(0.2f);
        Assert.Equal("stage0", Shown(lesson, "stage"));
        lesson.Slide("Slider", 2).Wait(0.1f).Slide("Slider", value).Wait(0.1f);

        Assert.Equal(caption, Shown(lesson, "caption"));
        Assert.Equal("stage" + value, Shown(lesson, "stage"));
        Assert.Equal(tip, lesson.Tip.StartsWith("Light → cornea"));
    }

    [Fact]
    public void The_whole_way_opens_and_closes_and_a_new_start_hides_it()
    {
        using var lesson = Lesson.Open("how-vision-arises").EnterApp().WaitFor("WayBtn");
        lesson.Click("WayBtn").Wait(0.1f);
        Assert.True(lesson.IsShown("Way"));
        lesson.Click("closeWay").Wait(0.1f);
        Assert.False(lesson.IsShown("Way"));

        lesson.Click("WayBtn").Slide("Slider", 3).Click("Restart").Wait(0.1f);
        Assert.False(lesson.IsShown("Way") || lesson.IsShown("Slider"));
        Assert.Equal(0, lesson.Get<UISlider>("Slider").Value);
        lesson.WaitFor("Slider");
        Assert.Equal("caption0", Shown(lesson, "caption"));
    }
}
