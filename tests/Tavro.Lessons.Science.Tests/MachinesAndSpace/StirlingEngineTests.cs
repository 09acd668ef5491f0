/*
 * Plays two sections of the stirling-engine lesson and checks the clips that ShitelinController
 * runs on character. In Btn3's section the flame and the wheel are separate conditions: taking the
 * flame away stops the engine, lighting it only makes the engine clickable, and a click on the
 * engine starts it. In Btn2's section each press plays one slowed clip and locks the button until
 * that clip has ended.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class StirlingEngineTests
{
    private static float SpeedOf(Lesson lesson, string clip) => lesson.Get<ClipPlayer>("character")[clip]!.Speed;

    [Fact]
    public void Without_its_flame_the_engine_stops_and_lit_again_it_starts_only_when_its_wheel_is_pushed()
    {
        using var lesson = Lesson.Open("stirling-engine").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("zhuan"));
        Assert.Equal(ShitelinController.RunSpeed, SpeedOf(lesson, "zhuan"));
        Assert.Equal("awayBtn", lesson.ShownOf("awayBtn", "lightBtn", "shou"));

        lesson.Click("awayBtn").Wait(0.2f);
        Assert.True(lesson.IsPlaying("mei"));
        Assert.False(lesson.CanClick("awayBtn"));
        Assert.StartsWith("With no flame", lesson.TextOf("OperatePanel/DetailsTxt"));
        // Going out takes time: the button to light the lamp is looked for 3.7 seconds after the
        // press, once the flame is gone.
        lesson.Wait(3.5f);
        Assert.Equal("lightBtn", lesson.ShownOf("awayBtn", "lightBtn"));
        Assert.False(lesson.IsShown("engine/lamp/flame"));

        // A click on the engine before the flame is back does nothing.
        Assert.False(lesson.CanClick("engine"));
        // The engine takes no clicks yet, so the tap is aimed at the wheel's place on the screen
        // and must start nothing.
        lesson.ClickAt(lesson.PointOf("engine/wheel")).Wait(0.3f);
        Assert.False(lesson.IsPlaying("zhuan"));

        lesson.Click("lightBtn").Wait(0.3f);
        Assert.True(lesson.IsShown("engine/lamp/flame") && lesson.IsShown("shou"));
        Assert.False(lesson.IsPlaying("zhuan"));
        Assert.StartsWith("The flame is back", lesson.TextOf("OperatePanel/DetailsTxt"));

        lesson.Click("engine").Wait(0.5f);
        Assert.True(lesson.IsPlaying("zhuan"));
        Assert.Equal("awayBtn", lesson.ShownOf("awayBtn", "lightBtn", "shou"));
        Assert.StartsWith("The flame heats the engine", lesson.TextOf("OperatePanel/DetailsTxt"));
    }

    [Theory]
    // Each information step plays its clip at 0.3 of its speed, and the button waits for the whole of it.
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_information_step_plays_once_through_before_the_next_is_offered(int step)
    {
        using var lesson = Lesson.Open("stirling-engine").Wait(1).Click("Btn2").Wait(0.5f);
        lesson.Click("InfoPanel/Btn1").Wait(0.3f);
        // The first step is already running, so step 3 needs two more presses, each made once the
        // button is free again.
        for (var done = 1; done < step; done++)
            lesson.WaitUntil(() => lesson.CanClick("InfoPanel/Btn1"), 10).Click("InfoPanel/Btn1").Wait(0.1f);
        var clip = "step" + step;
        Assert.True(lesson.IsPlaying(clip));
        Assert.Equal(ShitelinController.StepSpeed, SpeedOf(lesson, clip), 0.001f);
        // Playing slower makes a clip last longer: 3 seconds of clip at 0.3 take 10.
        var seconds = lesson.Get<ClipPlayer>("character")[clip]!.Length / ShitelinController.StepSpeed;
        // With the 0.1 or 0.3 seconds already waited, this looks 0.4 or 0.2 before the clip's end.
        // The next line looks 0.2 or 0.4 after it.
        Assert.False(lesson.Wait(seconds - 0.5f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.6f).CanClick("InfoPanel/Btn1"));
    }
}
