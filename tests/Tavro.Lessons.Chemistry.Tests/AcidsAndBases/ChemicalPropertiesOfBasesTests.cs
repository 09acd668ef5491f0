/*
 * Plays the bases exercise, which has two groups: the indicators under app1 and three experiments
 * under app2. Choice opens it at the groups, Indicators plays the first, and Experiment plays one
 * of the three by a button, an arc drawn back to 0 and a shake. ToShake stops just before the
 * shake, so that a test can do it by its own count. Experiment needs the second group to be open
 * already, while Indicators opens its group itself.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalPropertiesOfBasesTests
{
    private const string Id = "chemical-properties-of-bases";

    [Fact]
    public void Both_groups_done_end_the_exercise_a_done_group_is_marked_and_a_repeat_counts_once()
    {
        using var lesson = Choice();

        Assert.Equal((false, false), (lesson.IsShown("done1"), lesson.IsShown("done2")));
        Indicators(lesson, litmusFirst: true).WaitFor("app2").Settle();
        Assert.Equal((true, false), (lesson.IsShown("done1"), lesson.IsShown("done2")));
        Assert.False(lesson.IsShown("shou"));
        Assert.StartsWith("Choose a group", lesson.Caption);
        Indicators(lesson, litmusFirst: false).WaitFor("app2").Settle();
        // The indicators were done twice, in both orders, and still count once, so the exercise is
        // not won with the second group untouched.
        Assert.Equal(["app1"], Controller(lesson).Match);
        Assert.False(lesson.IsWon);

        lesson.Click("app2/a2").Wait(0.6f);
        // The order 3, 1, 2 shows that the experiments need not follow their numbers.
        foreach (var experiment in new[] { 3, 1, 2 })
            Experiment(lesson, experiment);
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void After_one_experiment_only_the_others_are_offered()
    {
        using var lesson = Choice().Click("app2/a2").WaitFor("a1_u1");
        Assert.Equal((true, true), (lesson.IsShown("a2_u1"), lesson.IsShown("a3_u1")));

        Experiment(lesson, 2);

        Assert.Equal((true, false, true), (lesson.IsShown("a1_u1"), lesson.IsShown("a2_u1"), lesson.IsShown("a3_u1")));
        // Match2 keeps the experiments done within the second group, as Match keeps the groups.
        Assert.Equal(["a2"], Controller(lesson).Match2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_two_drops_in_either_order_lead_on_only_after_both(bool litmusFirst)
    {
        using var lesson = Choice().Click("app1/a1").WaitFor("u1");
        var (first, second) = litmusFirst ? ("btn1", "btn2") : ("btn2", "btn1");

        lesson.Click(first).WaitFor(second).Settle();
        // With one drop done, u3 has to wait for the other, and the used drop's own panel is gone.
        Assert.Equal((false, false), (lesson.IsShown("u3"), lesson.IsShown(litmusFirst ? "u1" : "u2")));
        lesson.Click(second).WaitFor("u3");
    }

    [Theory]
    [InlineData(0.08f, false)]
    [InlineData(0.03f, true)]
    public void A_pour_passes_only_when_the_arc_is_let_go_back_at_its_start(float progress, bool passes)
    {
        using var lesson = Choice().Click("app2/a2").ClickWhenOffered("btnA1").WaitFor("a1_u2").Settle();

        // This arc is pulled back to its start, so a small progress passes: 0.03 does and 0.08
        // does not.
        Arc(lesson, "a1_s2", progress).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("a1_u2"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_shake_passes_after_its_three_swings_each_growing_the_precipitate(int swings, bool passes)
    {
        using var lesson = ToShake(1);
        // Emptied so that the clips checked below come from the swings alone.
        lesson.Clips.Clear();

        Swing(lesson, "a1_ps3", swings).Wait(0.5f);

        Assert.Equal(!passes, lesson.IsShown("a1_u3"));
        // Two swings must give a1_4_1 and a1_4_2, three add a1_4_3. Distinct lets a clip be listed
        // more than once without failing the test.
        Assert.Equal(
            new[] { "a1_4_1", "a1_4_2", "a1_4_3" }[..swings],
            lesson.Clips.Names.Where(name => name.StartsWith("a1_4_")).Distinct()
        );
    }

    [Fact]
    public void Leaving_during_the_wait_back_to_the_choice_cancels_it()
    {
        using var lesson = Indicators(Choice(), litmusFirst: true).Settle().Wait(1);

        // The click falls in the pause before the choice returns, and six seconds are enough for a
        // pause left running to show app1.
        lesson.Click("ConceptBtn").Wait(6);

        Assert.False(lesson.IsShown("app1"));
        Assert.True(lesson.IsShown("anim2"));
    }

    private static App.jianDeDeHuaXueXingZhiController Controller(Lesson lesson) =>
        lesson.Get<App.jianDeDeHuaXueXingZhiController>("Character");

    private static Lesson Choice() => Lesson.Open(Id).EnterApp().WaitFor("app1").Settle();

    private static Lesson Indicators(Lesson lesson, bool litmusFirst)
    {
        lesson.Click("app1/a1");
        var (first, second) = litmusFirst ? ("btn1", "btn2") : ("btn2", "btn1");
        return lesson
            .ClickWhenOffered(first)
            .ClickWhenOffered(second)
            .ClickWhenOffered("btn3")
            .ClickWhenOffered("btn4");
    }

    /// <summary>
    /// For experiment 1 this clicks btnA1, waits for a1_u2, draws a1_s2 back to 0 and stops at
    /// a1_u3.
    /// </summary>
    private static Lesson ToShake(int experiment)
    {
        var lesson = Choice()
            .Click("app2/a2")
            .ClickWhenOffered($"btnA{experiment}")
            .WaitFor($"a{experiment}_u2")
            .Settle();
        return Arc(lesson, $"a{experiment}_s2", 0).WaitFor($"a{experiment}_u3").Settle();
    }

    private static void Experiment(Lesson lesson, int experiment)
    {
        lesson.ClickWhenOffered($"btnA{experiment}").WaitFor($"a{experiment}_u2").Settle();
        Arc(lesson, $"a{experiment}_s2", 0).WaitFor($"a{experiment}_u3").Settle();
        // Three swings are what a shake needs. The end is taken from its panel going, because what
        // comes next depends on which experiments are left.
        Swing(lesson, $"a{experiment}_ps3", 3).WaitUntil(() => !lesson.IsShown($"a{experiment}_u3")).Settle();
    }

    private static Lesson Swing(Lesson lesson, string slider, int swings)
    {
        lesson.Press(slider);
        for (var swing = 0; swing < swings; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        return lesson.Release();
    }

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // The target is a place on the whole arc, so progress 0 is startAngle wherever the handle
        // is now.
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        // The handle must be where the case says before it is let go, or the case would test
        // another value.
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }
}
