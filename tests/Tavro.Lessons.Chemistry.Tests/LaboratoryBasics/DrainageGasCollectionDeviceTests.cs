/*
 * Plays the exercise from picking the apparatus to the report, then checks what a wrong pick and a
 * fresh start do. Each test opens its own lesson. In the full run the order of steps matters,
 * because each pick, stroke or hold brings up the control that the next one uses.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class DrainageGasCollectionDeviceTests
{
    private const string Id = "collecting-gas-over-water";

    [Fact]
    public void A_jar_is_filled_upturned_and_taken_out_full_of_gas()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("o2pingBtn", "mno2Btn", "shuicaoBtn", "shaobeiBtn").Tilt("shaobeiSlider", 0);
        // A stroke to 0.9 leaves the slider up; the full stroke to 1 brings on o2pingGaiObj.
        Assert.True(lesson.Stroke("pinggaiSlider", 0.9f).IsShown("pinggaiSlider"));
        lesson.Stroke("pinggaiSlider", 1).WaitFor("o2pingGaiObj");

        // Eleven ticks show every picture; the twelfth, in a later hold, completes.
        Assert.False(lesson.Hold("HoldBtn", 7.3f).IsShown("zhuangzhiyiBtn"));
        // Holding adds up across presses: 7.3 s is not enough, but 2.2 s more, 9.5 s in all,
        // offers the button.
        lesson.Hold("HoldBtn", 2.2f).Click("zhuangzhiyiBtn");

        Assert.False(lesson.Tilt("h2o2Slider", 0.8f).IsShown("qipaoAni"));
        Assert.True(lesson.Tilt("h2o2Slider", 1).IsShown("qipaoAni"));
        Assert.StartsWith("Oxygen bubbles up", lesson.Wait(1).Caption);
        lesson.ClickWhenOffered("o2pingShouJiBtn", "o2pingGaiBtn").WaitFor("ShowPanel");
        Assert.Equal(0, lesson.Get<LiquidBody>("vessel/liquid").Level);
        Assert.True(lesson.Wait(2).Click("AgainBtn").Wait(1).CanClick("o2pingBtn"));
    }

    [Theory]
    [InlineData("mno2Btn", "catalyst")]
    [InlineData("h2o2Btn", "peroxide")]
    [InlineData("zhuangzhiBtn", "generator")]
    public void A_wrong_item_blinks_once(string button, string item)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click(button);

        // Still outlined at 1.5 s and dark by 3.5 s, without another click.
        Assert.True(lesson.Wait(1.5f).IsOutlined(item));
        Assert.False(lesson.Wait(2).IsOutlined(item));
    }

    [Fact]
    public void Starting_again_forgets_the_picks()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("shuicaoBtn");
        Assert.True(lesson.IsOutlined("trough"));

        // Enters the app again in the same open lesson, so the earlier pick would still show if it
        // were kept.
        lesson.EnterApp();

        Assert.False(lesson.IsOutlined("trough"));
        Assert.True(lesson.CanClick("shuicaoBtn"));
    }
}
