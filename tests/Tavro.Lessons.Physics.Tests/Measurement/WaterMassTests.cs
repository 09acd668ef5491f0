/*
 * Runs the lesson on weighing water through its interface: a beaker is weighed empty, then with
 * water, and the water follows by difference. Each test opens its own lesson, enters the app and
 * clicks weights one at a time, waiting for each to settle before the next. `WeighEmpty` does the
 * first weighing and leaves the rider's slider in use, so a test that goes on to the second must
 * open the weights again with `famaBtn`. The results are read from which nodes are shown, the tip
 * and the messages sent.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class WaterMassTests
{
    private const string Id = "mass-of-water";

    [Fact]
    public void The_empty_beaker_then_the_beaker_with_water_give_the_water_by_difference()
    {
        // Weights of 50, 20, 20 and 10 g with the rider at 0.8 make 100.8 g for the empty beaker;
        // 100 and 50 g with 3.4 make 153.4 g with water, so the water is 52.6 g.
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        WeighEmpty(lesson, rider: 0.8f);
        Assert.Equal((true, true), (lesson.IsShown("shuju_kongshaobei"), lesson.CanClick("shaobeiUIBtn")));

        // The beaker's button is clicked a second time here, and needs 11.5 s rather than the 3.5
        // s of the first click before the button of the beaker with water is used.
        lesson.Click("shaobeiUIBtn").Wait(11.5f).Click("shuishaobeiuibtn").Wait(3.5f);
        lesson.Click("famaBtn").Wait(0.6f);
        foreach (var weight in new[] { "100g", "50g" })
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", 3.4f).Wait(0.5f);

        Assert.True(lesson.IsShown("shuju_shuishaobei") && lesson.IsShown("shuimass") && lesson.IsShown("gongshi"));
        Assert.True(lesson.IsWon);
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7],
            lesson.Messages.ValuesOf<(BtnState, int)>(CommonUIEvent.SwitchDetailTxt).Select(step => step.Item2)
        );
    }

    /// <summary>The empty beaker is read at any rider value shown as 0.8: from 0.75 to just under 0.85.</summary>
    [Theory]
    [InlineData(0.74f, false)]
    [InlineData(0.75f, true)]
    [InlineData(0.849f, true)]
    [InlineData(0.85f, false)]
    public void The_empty_beaker_reads_at_0_8_g(float rider, bool read)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        WeighEmpty(lesson, rider);
        Assert.Equal(read, lesson.IsShown("shuju_kongshaobei"));
    }

    [Fact]
    public void The_rider_s_reading_stands_clear_of_the_end_of_its_scale()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        lesson.Click("shaobeiUIBtn").Wait(3.5f).Click("youmaBtn").Wait(0.6f);
        // The handle stays pressed until the end of the test, so the reading is checked while the
        // rider is being dragged.
        lesson.Press("youmaSlider/Handle").MoveBy(40, 0).Wait(0.3f);

        var camera = Camera.Main!;
        var rule = lesson.Node("xijie").AllBelow<SceneNode>().First(node => node.Name == "rule");
        // Both ends are taken from local points through the world to the screen, because rule and
        // reading have their own transforms and only their screen X can be compared.
        var ruleEnd = camera.ToScreen(rule.PointToWorld(new Vector3(0.078f, 0, 0))).X;
        var reading = lesson.Node("youmatextMesh");
        Assert.True(lesson.IsShown("youmatextMesh"));
        Assert.True(camera.ToScreen(reading.PointToWorld(new Vector3(-0.016f, 0, 0))).X > ruleEnd);
        lesson.Release();
    }

    [Fact]
    public void The_beaker_with_water_needs_its_own_100_g_try_and_refuses_more_on_the_50_g()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        WeighEmpty(lesson, rider: 0.8f);
        lesson.Click("shaobeiUIBtn").Wait(11.5f).Click("shuishaobeiuibtn").Wait(3.5f);

        // Before a 100 g has been tried on it, the 50 g is refused.
        lesson.Click("famaBtn").Wait(0.6f).Click("50g").Wait(0.3f);
        Assert.Equal((false, true), (lesson.Get<UIToggle>("50g").IsOn, lesson.Tip.StartsWith("Too heavy")));
        lesson.Click("100g").Wait(3.2f).Click("50g").Wait(3.2f);
        Assert.True(lesson.Get<UIToggle>("50g").IsOn);

        // A 20 g on the 50 g goes on and comes back; with the rider past 3.8 it is refused at once.
        lesson.Click("20g").Wait(1.5f);
        Assert.StartsWith("That is too heavy", lesson.Tip);
        lesson.Wait(2);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", 3.9f).Wait(0.3f);
        lesson.Click("famaBtn").Wait(0.6f).Click("10g").Wait(0.2f);
        Assert.Equal((false, true), (lesson.Get<UIToggle>("10g").IsOn, lesson.Tip.StartsWith("The rider is too far")));
    }

    /// <summary>Back from a weighing leaves none of the exercise's readings over the last step.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            25,
            lesson => lesson.ShownOf("famatextMesh", "shaobeitextMesh", "shaobei_shuitextMesh"),
            lesson => WeighEmpty(lesson, rider: 0.8f)
        );

    /// <summary>
    /// Needs the app entered and no beaker weighed yet. The rider comes last, and the closing half
    /// second lets its reading be judged.
    /// </summary>
    private static void WeighEmpty(Lesson lesson, float rider)
    {
        lesson.Click("shaobeiUIBtn").Wait(3.5f).Click("famaBtn").Wait(0.6f);
        foreach (var weight in new[] { "50g", "20g", "20g (2)", "10g" })
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", rider).Wait(0.5f);
    }
}
