/*
 * Plays two lessons about vessels, fair-cup and upside-down-pot, from opening Btn2 to leaving with
 * Back. In both, a press starts a timed phase, the buttons are locked until it ends, and the
 * lesson counts as won after the last phase. The cup runs through filling and emptying on one
 * press, while the pot needs kai and then zheng, each unlocking the other.
 */
namespace Tavro.Lessons.Science.Tests;

public class VesselTests
{
    [Fact]
    public void The_fair_cup_fills_then_empties_itself_and_its_button_waits_until_it_is_dry()
    {
        using var lesson = Lesson.Open("fair-cup").Wait(1);
        Assert.True(lesson.IsShown("ban"));
        lesson.Click("Btn2").Wait(0.6f);
        Assert.False(lesson.IsShown("ban"));
        Assert.Equal("Press Pour in, and watch the water in the cup and in its column.", lesson.TextOf("DetailsTxt"));

        lesson.Click("kai").Wait(0.5f);
        Assert.True(lesson.IsPlaying("cong"));
        Assert.False(lesson.CanClick("kai"));
        Assert.StartsWith("The water rises in the cup.", lesson.TextOf("DetailsTxt"));

        // Filling gives way to emptying by 4.2 seconds after the press, with no second press.
        lesson.Wait(3.7f);
        Assert.True(lesson.IsPlaying("fang"));
        Assert.StartsWith("It is over the top of the pipe.", lesson.TextOf("DetailsTxt"));
        // The button is still locked at 7.8 seconds and free at 8.2, and the win comes with its
        // release.
        Assert.False(lesson.Wait(3.6f).CanClick("kai"));
        Assert.False(lesson.IsWon);
        Assert.True(lesson.Wait(0.4f).CanClick("kai"));
        Assert.True(lesson.IsWon);
        // One narration for the opening and one for each phase. Only the last three are compared,
        // so anything narrated before this section doesn't matter.
        Assert.Equal(["App0", "App1", "App2"], lesson.Sounds.Narrated.TakeLast(3));

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("ban"));
        Assert.False(lesson.IsShown("OperatePanel"));
    }
}

public class UpsideDownPotTests
{
    [Fact]
    public void The_two_buttons_take_turns_one_phase_at_a_time_and_the_righted_pot_keeps_its_water()
    {
        using var lesson = Lesson.Open("upside-down-pot").Wait(1);
        Assert.True(lesson.IsShown("ban"));
        lesson.Click("Btn2").Wait(0.6f);
        Assert.False(lesson.IsShown("ban"));
        Assert.Equal((true, false), (lesson.CanClick("kai"), lesson.CanClick("zheng")));
        Assert.Equal("App0", lesson.Sounds.Narrated.Last());

        lesson.Click("kai").Wait(0.5f);
        Assert.True(lesson.IsPlaying("cong"));
        Assert.Equal((false, false), (lesson.CanClick("kai"), lesson.CanClick("zheng")));
        lesson.Wait(4.2f);
        Assert.Equal((false, true), (lesson.CanClick("kai"), lesson.CanClick("zheng")));
        Assert.Equal(180, Maths.WrapAngle(lesson.Node("pot").LocalAngles.Z), 0.5f);

        lesson.Click("zheng").Wait(2);
        // The angle is measured as a turn from 0, so a pot resting at 359.8 degrees counts as 0.2
        // off and not as almost a full circle.
        Assert.Equal(0, Maths.TurnBetween(0, lesson.Node("pot").LocalAngles.Z), 0.5f);
        Assert.Equal(0.5f, lesson.Get<LiquidBody>("pot/water").Level, 0.01f);
        // The pot is upright after 2 seconds, but the phase is still running, so neither button is
        // free and nothing is won until it ends, by 5.8 seconds.
        Assert.Equal((false, false), (lesson.CanClick("kai"), lesson.CanClick("zheng")));
        Assert.False(lesson.IsWon);

        lesson.Wait(3.8f);
        Assert.Equal((true, false), (lesson.CanClick("kai"), lesson.CanClick("zheng")));
        Assert.True(lesson.IsWon);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("ban"));
        // The pot was left half full, so Back has to empty it for the next run.
        Assert.Equal(0, lesson.Get<LiquidBody>("pot/water").Level);
    }
}
