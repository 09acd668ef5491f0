using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class StoneDensityTests
{
    private const string Id = "density-of-a-stone";

    [Fact]
    public void The_stone_weighed_measured_and_the_steps_put_in_order_give_its_density()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        Weigh(lesson, rider: 0.2f);
        // Weighed, the stone goes back to the bench, and its "m = ?" does not stay over the empty pan.
        Assert.Equal(
            (true, false, false),
            (lesson.IsShown("shuju_1"), lesson.IsShown("famaBtn"), lesson.IsShown("shitoutextMesh"))
        );
        lesson.ClickWhenOffered("shaobeiuibtn").Wait(4.5f);
        Assert.Equal("50 mL", lesson.TextOf("shiguantextMesh"));
        lesson.Wait(3.5f);
        Assert.Equal(("61 mL", true), (lesson.TextOf("shiguantextMesh"), lesson.IsShown("shuju_4")));
        lesson.WaitFor("carduibtn");

        // A card goes into the slot that it is carried into, right or wrong; the order is judged once all are full.
        lesson.Drag("step3", "step1#2").Drag("step1", "step2#2").Drag("step4", "step3#2");
        Assert.False(lesson.IsWon || lesson.Tip.StartsWith("Not in that order"));
        lesson.Drag("step2", "step4#2");
        Assert.StartsWith("Not in that order", lesson.Tip);
        Assert.False(lesson.IsShown("shuju_5"));

        // Taken out, or carried across full slots to an empty one, the cards are put right.
        lesson.DragBy("step4", 0, -150).Drag("step3", "step3#2").Drag("step1", "step1#2").Drag("step2", "step2#2");
        Assert.False(lesson.IsWon);
        lesson.Drag("step4", "step4#2");
        Assert.Equal((true, true), (lesson.IsShown("shuju_5"), lesson.IsWon));
        Assert.StartsWith("Right: m = 30.2 g", lesson.Tip);
        Assert.Equal(
            [1, 2, 3, 4, 5],
            lesson.Messages.ValuesOf<(BtnState, int)>(CommonUIEvent.SwitchDetailTxt).Select(step => step.Item2)
        );
    }

    /// <summary>The rider is read to one decimal at its release: 0.15 g counts as 0.2 g, 0.25 g no longer does.</summary>
    [Theory]
    [InlineData(0.14f, false)]
    [InlineData(0.16f, true)]
    [InlineData(0.24f, true)]
    [InlineData(0.26f, false)]
    public void The_stone_reads_at_0_2_g_on_the_rider(float rider, bool read)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        Weigh(lesson, rider);
        Assert.Equal(read, lesson.IsShown("shuju_1"));
    }

    [Fact]
    public void Wrong_weights_are_answered_and_the_heavy_ones_go_off_at_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        lesson.ClickWhenOffered("shikuaiuibtn").Wait(2).Click("famaBtn").Wait(0.6f);
        foreach (var (weight, tip) in new[] { ("100g", "Too heavy"), ("200g", "Too heavy"), ("20g", "Not that one") })
        {
            lesson.Click(weight).Wait(0.2f);
            Assert.Equal((false, true), (lesson.Get<UIToggle>(weight).IsOn, lesson.Tip.StartsWith(tip)));
            // A weight out of turn is a wrong move; a weight that proves too heavy is the method at work.
            Assert.Equal(tip == "Not that one", lesson.IsShown("TipPanel/Tip/ErrorImg"));
        }

        // The 10 g before both 20 g have been tried goes on, comes back, and may be tried again.
        lesson.Click("50g").Wait(3.2f).Click("20g").Wait(2).Click("10g").Wait(0.2f);
        Assert.StartsWith("Not that one", lesson.Tip);
        lesson.Wait(6);
        Assert.True(lesson.CanClick("10g"));

        // With 20 g and 10 g on, and the rider at 0.2 g, the reading needs the second 20 g to have been tried first.
        lesson.Click("20g (2)").Wait(3.2f);
        Assert.StartsWith("Two 20 g weights", lesson.Tip);
        lesson.Click("10g").Wait(2);
        Assert.Equal((true, false), (lesson.Get<UIToggle>("10g").IsOn, lesson.CanClick("10g")));
    }

    /// <summary>Each entry of the App starts its lab report afresh, so that the stone's row is its first.</summary>
    [Fact]
    public void The_App_entered_again_starts_its_report_afresh()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        Weigh(lesson, 0.2f);
        lesson.Click("ConceptBtn").Wait(1).Click("AppBtn").Wait(1.5f);
        Weigh(lesson, 0.2f);
        Assert.True(lesson.IsShown("shuju_1"), "weighed again");
        lesson.Click("ReportBtn").Wait(1);
        Assert.Equal(("Stone: m 30.2 g", ""), (lesson.TextOf("Row0"), lesson.TextOf("Row1").Trim()));
    }

    /// <summary>The measuring step begins with the stone's weights as they were left: 30 g, and the rider at 0.2 g.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_measuring_step_shows_the_weights_that_balance_the_stone(bool forwards)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(forwards ? 1 : 3);
        lesson.Click(forwards ? "SwitchRBtn" : "SwitchLBtn").Wait(0.1f);
        Assert.Equal(("30g", "0.2g"), (lesson.TextOf("famatextMesh"), lesson.TextOf("youmatextMesh")));
    }

    /// <summary>The 50 g that proves too heavy stays on the pan long enough for its total to be read.</summary>
    [Fact]
    public void The_demonstrations_50_g_is_on_long_enough_to_read()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);
        lesson.WaitUntil(() => lesson.TextOf("famatextMesh") == "50g");
        lesson.Wait(0.7f);
        Assert.Equal("50g", lesson.TextOf("famatextMesh"));
        lesson.Wait(0.7f);
        Assert.Equal("0g", lesson.TextOf("famatextMesh"));
    }

    private static void Weigh(Lesson lesson, float rider)
    {
        lesson.ClickWhenOffered("shikuaiuibtn").Wait(2).Click("famaBtn").Wait(0.6f);
        foreach (var weight in new[] { "50g", "20g", "20g (2)", "10g" })
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", rider).Wait(0.5f);
    }
}
