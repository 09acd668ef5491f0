namespace Tavro.Lessons.Classic.Tests;

public class ConstellationsTests
{
    [Fact]
    public void The_button_goes_round_the_three_skies_but_not_while_it_still_clicks()
    {
        using var lesson = Lesson.Open("constellations");
        foreach (var sky in new[] { 1, 2, 0 })
        {
            lesson.Next();
            Assert.Equal($"chart{sky}", lesson.ShownOf("chart0", "chart1", "chart2"));
        }

        lesson.Get<SoundSource>("CommonAudioManager").Sound = new Sound { Length = 1 };
        lesson.Click("xingzuoBtn1").Click("xingzuoBtn2");
        Assert.Contains("Great Bear", lesson.Caption);
    }

    [Fact]
    public void The_background_sound_waits_for_the_narration()
    {
        using var lesson = Lesson.Open("constellations");
        var (narration, background) = (lesson.Get<SoundSource>("peiyin"), lesson.Get<SoundSource>("Lesson"));
        Assert.Equal((true, false), (narration.IsPlaying, background.IsPlaying));

        lesson.Wait(narration.Sound!.Length);
        Assert.Equal((false, true), (narration.IsPlaying, background.IsPlaying));
    }
}
