/*
 * Checks how a glowing splint is put out, relit in oxygen until the gas is used up, and relit in a
 * fresh jar. LightSplint gets the splint burning, and UseUpOxygen goes on from there through three
 * relightings, asserting as it goes.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class GlowingSplintTests
{
    [Fact]
    public void The_splint_relights_three_times_and_again_in_fresh_oxygen()
    {
        using var lesson = UseUpOxygen().WaitFor("ShowPanel").Wait(2.5f);

        lesson.Click("CancelBtn").Wait(2.5f).Click("_refreshBtn").Stroke("_mutiaofuranSlider", 1);

        Assert.Equal("_mutiaoFire1 _resreshBtn", lesson.ShownOf("_mutiaoFire1", "_resreshBtn"));
    }

    [Fact]
    public void A_pause_in_the_shaking_lets_the_flame_grow_back()
    {
        // One shake there and back fills a quarter of the bar.
        using var lesson = LightSplint().Stroke("_mutiaoximieSlider", 0, 1, 0);
        Assert.Equal(0.25f, lesson.Get<UISlider>("_xuetiao1Slider").Value);

        // With this pause the second shake leaves the flame burning, while UseUpOxygen makes the
        // same moves without a break and can go on to the oxygen.
        lesson.Wait(2.1f).Stroke("_mutiaoximieSlider", 0, 1);

        Assert.Equal("_mutiaoFire", lesson.ShownOf("_mutiaoFire", "_mutiaoSmoke"));
    }

    [Fact]
    public void Leaving_the_task_drops_the_waiting_result_and_frees_the_forward_button()
    {
        using var lesson = UseUpOxygen().EnterConcept().Wait(15);

        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.Contains("bursts into flame", lesson.Next().Caption);
    }

    private static Lesson LightSplint() =>
        Lesson
            .Open("glowing-splint")
            .EnterApp()
            .ClickWhenOffered("_jiujingdengtn", "_huocaihetn")
            .Tilt("_jiujingdengSlider", 0)
            .Stroke("_mutiaoSlider", 1);

    private static Lesson UseUpOxygen()
    {
        var lesson = LightSplint()
            .Stroke("_mutiaoximieSlider", 0, 1, 0, 1)
            .Stroke("_jiqipingSlider", 1)
            .Stroke("_mutiaofuranSlider", 1);
        // The flame is checked at the start of each round, so it has to be lit three times; after
        // the third round it stays out.
        for (var repeat = 0; repeat < 3; repeat++)
        {
            Assert.True(lesson.IsShown("_mutiaoFire1"));
            lesson.Click("_resreshBtn").Stroke("_mutiaoximieSlider2", 0, 1, 0, 1).Stroke("_mutiaofuranSlider2", 1);
        }
        // _resreshBtn and _refreshBtn are two different buttons: the first repeats the test in the
        // same oxygen, the second appears when that is used up.
        Assert.Equal("_refreshBtn", lesson.ShownOf("_mutiaoFire", "_resreshBtn", "_refreshBtn"));
        return lesson;
    }
}
