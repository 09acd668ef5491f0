/*
 * Drives the control rods of a chain reaction with a slider that runs from 0, all out, to 2, all
 * in. Btn1 starts the reaction and gives way to Btn2, which must be clicked before the slider is
 * used. The clip hua follows the slider at half its value, so 2 is its end.
 */
namespace Tavro.Lessons.Physics.Tests;

public class NuclearFissionTests
{
    private const string Id = "nuclear-fission";

    [Fact]
    public void Pushing_the_rods_all_the_way_in_stops_the_chain_reaction()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.IsShown("Btn2"));

        lesson.Click("Btn1");
        Assert.True(lesson.IsPlaying("lian3"));
        Assert.Contains("chain reaction is running", lesson.Tip);
        Assert.True(lesson.IsShown("Btn2") && !lesson.IsShown("Btn1"));

        lesson.Click("Btn2").Settle().Slide("Slider", 2);
        Assert.True(lesson.IsPlaying("ting"));
        Assert.Equal("lian4", lesson.ShownOf("lian3", "lian4"));
        Assert.Equal("", lesson.Tip);
        Assert.Equal(1f, lesson.Get<ClipPlayer>("app")["hua"]!.Progress, 0.001f);

        // The tip about stopping comes some time after the rods are in, so the tip is empty at
        // first and is waited for up to 3 s.
        lesson.WaitUntil(() => lesson.Tip != "", 3);
        Assert.Contains("chain reaction stops", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(0f, "lian3", null, "")]
    [InlineData(0.01f, "lian4", "lianapp", "chain reaction is running")]
    [InlineData(1f, "lian4", "lianapp", "chain reaction is running")]
    [InlineData(1.99f, "lian4", "lianapp", "chain reaction is running")]
    [InlineData(2f, "lian4", "ting", "")]
    public void The_rods_tell_all_out_and_all_in_from_the_values_between(
        float value,
        string shown,
        string? clip,
        string tip
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("Btn1").Click("Btn2").Settle();
        var slider = lesson.Get<UISlider>("Slider");
        // Moving to 1.5 first makes each tested value a real change, 0 included, and shows that
        // going back to 0 ends the clip lianapp.
        slider.Value = 1.5f;

        slider.Value = value;
        lesson.Wait(0.5f);

        Assert.Equal(shown, lesson.ShownOf("lian3", "lian4"));
        Assert.Equal(value * 0.5f, lesson.Get<ClipPlayer>("app")["hua"]!.Progress, 0.001f);
        // Gives the name of the clip that is playing, or null when neither is, as with the rods
        // all out.
        Assert.Equal(clip, ((string[])["lianapp", "ting"]).FirstOrDefault(lesson.IsPlaying));
        if (tip == "")
            Assert.Equal("", lesson.Tip);
        else
            Assert.Contains(tip, lesson.Tip);
    }
}
