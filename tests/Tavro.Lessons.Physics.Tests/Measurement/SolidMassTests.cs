using Tavro.App;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Physics.Tests;

public class SolidMassTests
{
    private const string Id = "mass-of-a-solid-block";

    /// <summary>Each block from the heavier weights down; its rider read at release, truncated.</summary>
    [Fact]
    public void All_three_blocks_weighed_fill_the_report_and_win()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Weigh(lesson, 1, ["50g", "20g", "20g (2)", "10g"], rider: 2.9f);
        Assert.Equal((true, false), (lesson.IsShown("lvkuai1shuju"), lesson.CanClick("youmaSlider")));
        lesson.Wait(12);

        Weigh(lesson, 2, ["50g", "20g", "20g (2)"], rider: 4.2f);
        lesson.Wait(12);
        Weigh(lesson, 3, ["50g", "20g", "20g (2)"], rider: 8);
        Assert.True(lesson.IsShown("lvkuai3shuju"));
        Assert.True(lesson.IsWon);
        Assert.Equal(
            [(BtnState.App, 1), (BtnState.App, 2), (BtnState.App, 3)],
            lesson.Messages.ValuesOf<(BtnState, int)>(CommonUIEvent.SwitchDetailTxt).Take(3)
        );
    }

    /// <summary>The reading at release counts from the target up to, not including, the next gram.</summary>
    [Theory]
    [InlineData(1.99f, false)]
    [InlineData(2, true)]
    [InlineData(2.99f, true)]
    [InlineData(3, false)]
    public void Block_1_reads_32_g_with_the_rider_from_2_up_to_3(float rider, bool right)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Weigh(lesson, 1, ["50g", "20g", "20g (2)", "10g"], rider);
        Assert.Equal(right, lesson.IsShown("lvkuai1shuju"));
        Assert.Equal(right ? 1 : 0, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    [Fact]
    public void The_small_weights_first_or_the_wrong_weights_are_answered_and_read_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        lesson.Click("block2Btn").Wait(3.5f).Click("famaBtn").Wait(0.6f);
        lesson.Click("20g").Wait(0.3f);
        Assert.Equal((false, true), (lesson.Get<UIToggle>("20g").IsOn, lesson.Tip.StartsWith("Begin with the larger")));

        // The 10 g before any 20 g goes on and comes back, and may be tried again.
        lesson.Click("50g").Wait(4).Click("10g").Wait(0.2f);
        Assert.StartsWith("Not the 10 g yet", lesson.Tip);
        lesson.Wait(6);
        Assert.True(lesson.CanClick("10g"));

        // With one 20 g only, the right rider reading does nothing.
        lesson.Click("20g").Wait(2);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", 4.5f).Wait(0.3f);
        Assert.False(lesson.IsShown("lvkuai2shuju"));

        // Both 20 g on and the rider past 4: the 10 g is refused at once.
        lesson.Click("famaBtn").Wait(0.6f).Click("20g (2)").Wait(2).Click("10g").Wait(0.2f);
        Assert.Equal((false, true), (lesson.Get<UIToggle>("10g").IsOn, lesson.Tip.StartsWith("With both 20 g")));
    }

    /// <summary>The last step reads the demonstration's block: 20 g and 10 g on the pan, the rider at 2 g, the beam
    /// level, on the way forward and when Back from the exercise leads to it.</summary>
    [Fact]
    public void The_reading_step_shows_the_block_balanced()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Wait(3);
        AssertBalanced(lesson);
        lesson.Next().Wait(4).Back().Wait(3);
        AssertBalanced(lesson);

        static void AssertBalanced(Lesson lesson)
        {
            var balance = lesson.Get<BeamBalance>("tianping");
            Assert.Equal(2, balance.Rider);
            Assert.Equal(0, balance.Bias);
            Assert.Equal(0, balance.Tilting[0].LocalAngles.Z, 0.05f);
            Assert.Equal("30g", lesson.TextOf("famaMassText"));
        }
    }

    /// <summary>Back from a weighed block leaves the exercise's board and rows behind, and the demonstration's block is
    /// named again once it is on the pan.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            25,
            lesson => lesson.ShownOf("heiban", "lvkuai1shuju", "lvkuaiMassText", "famaMassText", "aniLvkuai"),
            lesson => Weigh(lesson, 1, ["50g", "20g", "10g"], 2)
        );

    private static void Weigh(Lesson lesson, int block, string[] weights, float rider)
    {
        lesson.Click($"block{block}Btn").Wait(3.5f).Click("famaBtn").Wait(0.6f);
        foreach (var weight in weights)
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", rider).Wait(0.5f);
    }
}
