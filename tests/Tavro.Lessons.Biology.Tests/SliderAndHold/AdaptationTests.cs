using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Adaptation to the environment: the slider brings back the steps and one more, and a release explains it.</summary>
public class AdaptationTests
{
    private static readonly string[] Scenes = ["step0", "step1", "step2", "step3", "app"];

    private static string Shown(Lesson lesson) => string.Join(" ", Scenes.Where(lesson.IsShown));

    [Theory]
    [InlineData(0, "step0", "The camel")]
    [InlineData(1, "step1", "The fish")]
    [InlineData(3, "step3", "The chameleon")]
    [InlineData(4, "app", "The hawk")]
    public void Each_position_shows_one_living_thing_and_its_release_the_tip_of_that_index(
        int value,
        string shown,
        string tip
    )
    {
        using var lesson = Lesson.Open("adaptation-to-the-environment").EnterApp().WaitFor("Slider").Wait(0.2f);
        Assert.Equal("step0", Shown(lesson));
        lesson.Slide("Slider", 2).Wait(0.1f).Slide("Slider", value).Wait(0.1f);
        Assert.Equal(shown, Shown(lesson));
        Assert.StartsWith(tip, lesson.Tip);
    }

    /// <summary>Leaving the App resets the slider without the value handler, which would show the introduction.</summary>
    [Fact]
    public void Leaving_the_App_shows_only_the_step_entered()
    {
        using var lesson = Lesson.Open("adaptation-to-the-environment").EnterApp().WaitFor("Slider").Wait(0.2f);
        lesson.Slide("Slider", 3).Wait(0.1f).Click("ConceptBtn").Wait(1);
        Assert.Equal("step1", Shown(lesson));
        Assert.Equal(0, lesson.Get<UISlider>("Slider").Value);
        Assert.False(lesson.IsShown("Slider"));

        lesson.Click("AppBtn").WaitFor("Slider").Wait(0.2f);
        Assert.Equal("step0", Shown(lesson));
    }
}
