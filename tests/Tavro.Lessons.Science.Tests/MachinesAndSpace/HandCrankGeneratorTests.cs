/*
 * Runs the hand-crank generator lesson through a Lesson session and checks two of its sections:
 * turning the crank (Btn3) and the information steps (Btn2). Both tests enter a section by clicks
 * and then move the lesson's time on with Wait, so each check depends on the waits before it.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class HandCrankGeneratorTests
{
    [Fact]
    public void Turning_the_crank_turns_the_gears_and_lights_the_lamp_which_fades_when_let_go()
    {
        using var lesson = Lesson.Open("hand-crank-generator").Wait(1).Click("Btn3").Wait(0.5f);
        var player = lesson.Get<ClipPlayer>("character");
        Assert.Equal("Turn the crank round and round to light the lamp.", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.False(lesson.IsLit("lamp"));

        lesson.Turn("crankSlider", -200);
        var pao = player["pao"]!;
        // The share of the clip that has been played, to compare with the slider's Progress: the
        // turn of the slider sets how far the clip stands.
        var crank = pao.Time / pao.Length;
        Assert.True(crank > 0.1f, $"the crank clip at {crank}");
        Assert.Equal(lesson.Get<CircleSlider>("crankSlider").Progress, crank, 0.01f);
        Assert.StartsWith("Keep turning", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.Equal("App1", lesson.Sounds.Narrated.Last());

        // Let go, the lamp fades out on its own layer; a second turn does not change the text again.
        lesson.Wait(1.5f);
        Assert.False(lesson.IsLit("lamp"));
        // Emptied so that the last check sees just what the second turn narrates.
        lesson.Sounds.Clear();
        lesson.Turn("crankSlider", -90);
        Assert.Empty(lesson.Sounds.Narrated);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_information_step_plays_at_a_tenth_of_its_speed_and_then_offers_the_next(int step)
    {
        using var lesson = Lesson.Open("hand-crank-generator").Wait(1).Click("Btn2").Wait(0.5f);
        lesson.Click("InfoPanel/Btn1").Wait(0.3f);
        if (step == 2)
            lesson.WaitUntil(() => lesson.CanClick("InfoPanel/Btn1"), 15).Click("InfoPanel/Btn1").Wait(0.1f);
        var clip = lesson.Get<ClipPlayer>("character")["step" + step]!;
        Assert.Equal(ShouyaofadianController.StepSpeed, clip.Speed, 0.001f);
        // A slowed clip lasts its length divided by its speed: at 0.1, a 1 s clip takes 10 s. For
        // step 1, 0.3 s have passed since the click, so the checks fall 0.2 s before the clip's
        // end and 0.5 s after it.
        var seconds = clip.Length / ShouyaofadianController.StepSpeed;
        Assert.False(lesson.Wait(seconds - 0.5f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.7f).CanClick("InfoPanel/Btn1"));
    }
}
