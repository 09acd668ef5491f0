namespace Tavro.Lessons.Science.Tests;

public class PloughTests
{
    private static readonly string[] Parts = ["sole", "share", "board", "handle", "beam", "rod", "plate"];

    [Fact]
    public void The_plough_in_the_field_takes_one_click_at_a_time_and_turns_at_the_furrow_end()
    {
        using var lesson = Lesson.Open("curved-shaft-plough").Wait(1).Click("Btn2").Wait(0.6f);
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("app") && lesson.IsShown("shou"));
        Assert.Equal("App0", lesson.Sounds.Narrated.Last());

        lesson.Clips.Clear();
        lesson.Click("fieldPlough").Wait(0.2f);
        Assert.Equal("niu ×0.5", lesson.Clips[0].ToString());
        Assert.False(lesson.IsShown("shou"));
        Assert.False(lesson.CanClick("fieldPlough"));

        // The clip of 4 s at half speed, and as long again.
        Assert.False(lesson.Wait(7.6f).CanClick("fieldPlough"));
        Assert.True(lesson.Wait(0.4f).CanClick("fieldPlough"));
        Assert.True(lesson.IsPlaying("idle"));
        Assert.False(lesson.IsShown("shou"));

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("app"));
        Assert.True(lesson.IsShown("character"));
    }

    [Fact]
    public void The_plough_comes_apart_and_is_built_again_from_the_tray()
    {
        using var lesson = Lesson.Open("curved-shaft-plough").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("pack"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        Assert.False(lesson.IsShown("character"));

        foreach (var part in Parts)
        {
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        }
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("PopPanel"));

        lesson.Click("AgainBtn").Wait(0.5f);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsPlaying("pack"));
    }
}
