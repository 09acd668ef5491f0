/*
 * Raises a temperature slider that has three stops, 0, 0.25 and 1, and checks the reaction that
 * belongs to each. Btn1 is clicked first in each test to bring the slider into use. Slide acts as
 * a user's drag and brings tips, while setting Value directly only shows where the slider snaps.
 */
namespace Tavro.Lessons.Physics.Tests;

public class NuclearFusionTests
{
    private const string Id = "nuclear-fusion";

    [Fact]
    public void Raising_the_temperature_in_two_stages_makes_the_nuclei_race_then_fuse()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("Btn1").Settle();

        lesson.Slide("Slider", 0.2f);
        Assert.Equal(0.25f, Value(lesson));
        Assert.Contains("still bounce apart", lesson.Tip);
        Assert.True(lesson.IsPlaying("don1") && lesson.IsShown("wen1") && !lesson.IsShown("wen2"));
        Assert.Equal(0.25f, lesson.Get<ClipPlayer>("app")["hua"]!.Progress, 0.001f);
        Assert.False(lesson.IsWon);

        lesson.Slide("Slider", 0.8f);
        Assert.Equal(1f, Value(lesson));
        Assert.Contains("fuse into helium", lesson.Tip);
        Assert.True(lesson.IsPlaying("don2") && lesson.IsShown("wen2") && !lesson.IsShown("wen1"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The limits lie halfway between the stops: (0 + 0.25) / 2 = 0.125 and (0.25 + 1) / 2 = 0.625.
    /// A value exactly on a limit takes the lower stop.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.125f, 0f)]
    [InlineData(0.13f, 0.25f)]
    [InlineData(0.625f, 0.25f)]
    [InlineData(0.63f, 1f)]
    public void The_slider_snaps_to_the_nearest_stop_and_a_tie_goes_down(float value, float stop)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("Btn1").Settle();

        lesson.Get<UISlider>("Slider").Value = value;

        Assert.Equal(stop, Value(lesson));
        Assert.Equal("", lesson.Tip);
    }

    [Fact]
    public void The_temperature_cannot_go_back_and_each_reaction_plays_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("Btn1").Settle();
        // This goes from 0 to 1 in one pull. The tip must be gone before the next slide, so that
        // the one read there is new.
        lesson.Slide("Slider", 0.8f).WaitUntil(() => lesson.Tip == "", 20);

        lesson.Slide("Slider", 0.5f);
        Assert.Equal(1f, Value(lesson));
        Assert.Contains("cannot go back down", lesson.Tip);

        lesson.Slide("Slider", 0.2f);
        Assert.Contains("cannot go back down", lesson.Tip);
        Assert.False(lesson.IsShown("wen1"));

        // A refresh is the way back to 0, and it lets the first reaction play again.
        lesson.Click("RefreshBtn").Wait(1.5f).Click("Btn1").Settle();
        Assert.Equal(0f, Value(lesson));
        lesson.Slide("Slider", 0.2f);
        Assert.Contains("still bounce apart", lesson.Tip);
    }

    private static float Value(Lesson lesson) => lesson.Get<UISlider>("Slider").Value;
}
