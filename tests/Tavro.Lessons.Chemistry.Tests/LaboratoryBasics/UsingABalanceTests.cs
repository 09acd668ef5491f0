/*
 * Carries out a weighing on the balance and checks the tips, captions and positions that answer
 * right and wrong moves. Zeroed opens the exercise and slides the first slider to 0, leaving the
 * nut unturned. From there a test either turns NutDial or clicks upBtn twice to reach the beaker.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class UsingABalanceTests
{
    [Fact]
    public void The_beaker_is_weighed_from_the_heaviest_weight_down()
    {
        using var lesson = Zeroed().Click("upBtn").Click("upBtn").Wait(0.5f);
        lesson.Drag("shaobei", "leftPlace").Wait(1).Click("famaBtn").Wait(0.5f);

        foreach (var weight in (string[])["200g", "100g", "50g", "20g", "20g (2)", "10g", "5g"])
        {
            // Before each heavier weight the 5 g one is tried too early and must be refused.
            if (weight != "5g")
            {
                Assert.Contains("in order", lesson.Click("BG/5g").Wait(0.5f).Tip);
                Assert.True(lesson.IsShown("ErrorImg"));
            }
            lesson.Click($"BG/{weight}").Wait(3.2f);
            // Being too heavy is a finding, not a mistake, so the tip comes without the error
            // mark.
            if (weight == "200g")
                Assert.Equal((true, false), (lesson.Tip.Contains("too heavy"), lesson.IsShown("ErrorImg")));
        }
        // 177.5 is 100 + 50 + 20 + 5 plus 2.5 on the slider, so 2.7 must not give it.
        Assert.DoesNotContain("177.5", lesson.Slide("slideryouma2", 2.7f).Wait(3).Caption);
        Assert.Contains("177.5", lesson.Slide("slideryouma2", 2.5f).Wait(3).Caption);
        Assert.InRange(lesson.Node("beam").LocalRotation.Z, -0.002f, 0.002f);

        Assert.True(lesson.Wait(7).IsPlaying("resetCaozuo"));
        lesson.WaitFor("AgainBtn").Wait(2).Click("AgainBtn").WaitFor("slider");
    }

    [Fact]
    public void The_parts_light_up_in_turn_while_the_caption_names_them()
    {
        using var lesson = Lesson.Open("using-a-balance").EnterConcept(0);

        Assert.True(lesson.Wait(1.4f).IsOutlined("leftTray"));
        // The waits add up: this is 2.3 s into the step.
        Assert.True(lesson.Wait(0.9f).IsOutlined("beam/bar"));
        Assert.False(lesson.IsOutlined("leftTray"));
    }

    [Theory]
    [InlineData(-100, false)]
    [InlineData(-160, true)]
    [InlineData(160, true)]
    public void About_half_a_turn_of_the_nut_levels_the_beam(float degrees, bool level)
    {
        using var lesson = Zeroed();

        // Starts from the dial's zero point so that the degrees are counted from a known place.
        lesson.Press("NutDial").MoveTo(lesson.Get<Tavro.Core.CircleSlider>("NutDial").ScreenPointOf(0), 0);
        lesson.MoveAround("NutDial", degrees).Release();

        Assert.Equal(level, lesson.Wait(1).Caption.Contains("Drag the beaker"));
    }

    [Fact]
    public void The_beaker_comes_back_from_the_wrong_pan()
    {
        using var lesson = Zeroed().Click("upBtn").Click("upBtn").Wait(0.5f);
        var home = lesson.Node("shaobei").Position;

        lesson.Press("shaobei").MoveBy(0, 480).MoveBy(680, 0).MoveTo("rightPlace").Wait(0.3f).Release();

        Assert.Equal((true, true), (lesson.Tip.Contains("for the weights"), lesson.IsShown("ErrorImg")));
        // The beaker must be back exactly where it stood before the drag.
        Assert.Equal((home, false), (lesson.Node("shaobei").Position, lesson.IsShown("famaBtn")));
    }

    private static Lesson Zeroed() => Lesson.Open("using-a-balance").EnterApp().WaitFor("slider").Slide("slider", 0);
}
