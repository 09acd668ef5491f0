/*
 * Plays the iron and copper sulfate lesson from opening it to the win, checking the two weighings
 * and the rules for putting on weights. AtTheWeights takes the lesson through the sanding, the
 * funnel and the nails to the weight picker, and AtTheRider builds on it by loading five weights
 * until the rider slider appears. Each test starts from one of these helpers. The steps have to
 * run in this order, since each control is waited for before it is used.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class IronAndCopperSulfateTests
{
    [Fact]
    public void The_flask_weighs_the_same_before_and_after_the_nails_react()
    {
        using var lesson = AtTheRider();
        // The values on either side of 57.4 leave the slider on screen, so neither ends the step.
        // Only after 57.4 is the next button offered.
        foreach (var (value, shown) in new[] { (56.4f, true), (57.6f, true) })
            Assert.Equal(shown, lesson.Slide("youmaSlider", value).Wait(0.3f).IsShown("youmaSlider"));
        lesson.Slide("youmaSlider", 57.4f).Wait(0.3f);
        // The rider stays on the 4.3 the learner found while the flask comes off, and for the rest of the task.
        Assert.Equal(4.3f, lesson.Get<Tavro.Props.BeamBalance>("tray-balance").Rider, 0.01f);
        lesson.ClickWhenOffered("zxpBtn").WaitFor("tiedingSlider").Wait(0.3f);
        Assert.Equal(4.3f, lesson.Get<Tavro.Props.BeamBalance>("tray-balance").Rider, 0.01f);

        // Tilt, slide the nails in, and stopper the flask: three strokes of one slider.
        lesson.Slide("tiedingSlider", 0).Slide("tiedingSlider", 1);
        // Two of the three strokes are done and the slider must still be there. The last stroke,
        // back to 0, is what brings the next button.
        Assert.True(lesson.IsShown("tiedingSlider"));
        lesson.Slide("tiedingSlider", 0).ClickWhenOffered("zxp2Btn");
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_weights_go_on_from_the_heaviest_down()
    {
        using var lesson = AtTheWeights();
        lesson.Click("famaSelect").Wait(0.5f);
        // Both weights are refused and end up switched off, but for different reasons: 200g is
        // also disabled, while 50g is only out of turn and stays usable for later.
        foreach (var (weight, tip, usable) in new[] { ("200g", "cannot go on", false), ("50g", "in order", true) })
        {
            lesson.Click($"famaSelect/{weight}").Wait(0.3f);
            Assert.Contains(tip, lesson.Tip);
            Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
            Assert.Equal(
                (usable, false),
                (
                    lesson.Get<UIToggle>($"famaSelect/{weight}").Interactable,
                    lesson.Get<UIToggle>($"famaSelect/{weight}").IsOn
                )
            );
        }

        // A weight chosen while another is still going on is not taken.
        lesson.Click("famaSelect/100g").Click("famaSelect/50g").Wait(1.4f);
        // The 50g click came while the 100g was still moving. The same weight is clicked again
        // below and is taken, so the ignored click did not use it up.
        Assert.False(lesson.Get<UIToggle>("famaSelect/50g").IsOn);
        lesson
            .Click("famaSelect/50g")
            .Wait(1.4f)
            .Click("famaSelect/20g")
            .Wait(1.4f)
            .Click("famaSelect/20g (2)")
            .Wait(0.3f);
        Assert.Contains("cannot go on", lesson.Tip);
        // The second 20g is refused, so the list holds only the accepted weights, in the order
        // they went on.
        Assert.Equal(
            [100, 50, 20],
            lesson.Get<Tavro.App.Character.MeasureIronAndcopperulphateQualityApp>("Character").addg
        );
        // All three stand on the pan together: a weight put on leaves those before it where they are.
        Assert.All(["w100", "w50", "w20"], weight => Assert.Equal(1, lesson.Get<Tavro.Props.PanLoad>(weight).On));
        Assert.Equal(0, lesson.Get<Tavro.Props.PanLoad>("w10").On);
    }

    private static Lesson AtTheWeights()
    {
        var lesson = Lesson.Open("iron-and-copper-sulfate").EnterApp().Click("shazhiBtn");
        foreach (var i in new[] { 1, 2 })
        {
            lesson.WaitFor($"shazhiSlider{i}").Wait(0.3f);
            var paper = lesson.Get<UISlider>($"shazhiSlider{i}");
            // Each stroke goes to the end farther from the knob, 0 to Max and then Max to 0, so
            // that every pass really moves it. The loop ends only when the separate progress bar
            // is full.
            while (!lesson.Get<UISlider>($"shazhiXueTiaoSlider{i}").IsFull())
                lesson.Slide($"shazhiSlider{i}", paper.Value < paper.Max / 2 ? paper.Max : 0);
        }
        lesson.WaitFor("daoLiuSuanTongSlider").Wait(0.3f).Tilt("daoLiuSuanTongSlider", 0);
        return lesson
            .ClickWhenOffered("saiziBtn")
            .ClickWhenOffered("tiedingBtn1")
            .ClickWhenOffered("tiedingBtn2")
            .WaitFor("famaSelect");
    }

    private static Lesson AtTheRider()
    {
        var lesson = AtTheWeights().Click("famaSelect").Wait(0.5f);
        // Heaviest first, as the lesson demands. The 1.4 s wait lets each weight land, because a
        // click made during the movement is not taken.
        foreach (var weight in new[] { "100g", "50g", "20g", "10g", "5g" })
            lesson.Click($"famaSelect/{weight}").Wait(1.4f);
        return lesson.WaitFor("youmaSlider");
    }
}

internal static class SliderChecks
{
    public static bool IsFull(this UISlider slider) => slider.Value >= slider.Max;
}
