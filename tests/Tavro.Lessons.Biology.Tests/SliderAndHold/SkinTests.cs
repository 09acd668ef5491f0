using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The skin: the slider holds the App's clip where it stands, from cold to hot.</summary>
public class SkinTests
{
    private static ClipState Clip(Lesson lesson) => lesson.Get<ClipPlayer>("app")["app"]!;

    [Fact]
    public void The_App_opens_mild_and_the_slider_holds_the_clip_where_it_is_dragged()
    {
        using var lesson = Lesson.Open("the-skin").EnterApp().WaitFor("Slider").Wait(0.2f);
        Assert.Equal((0.5f, 0.5f), (lesson.Get<UISlider>("Slider").Value, Clip(lesson).Progress));

        foreach (var f in new[] { 0f, 1f, 0.25f })
        {
            lesson.Slide("Slider", f).Wait(0.5f);
            Assert.Equal((f, 0f), (Clip(lesson).Progress, Clip(lesson).Speed));
        }
        Assert.True(lesson.IsShown("cold") && !lesson.IsShown("hot"));

        // A new start is mild again, whatever the slider was left at.
        lesson.Slide("Slider", 1).Click("Restart").WaitFor("Slider").Wait(0.2f);
        Assert.Equal((0.5f, 0.5f), (lesson.Get<UISlider>("Slider").Value, Clip(lesson).Progress));
    }
}
