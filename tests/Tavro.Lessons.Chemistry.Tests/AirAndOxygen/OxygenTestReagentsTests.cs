/*
 * Plays the lesson "oxygen-test-reagents", where one of three reagents is burnt over water and its
 * outcome explained. Prepared makes the moves up to a rightly placed clip, after which the lamp is
 * lit without the learner. Burn then takes a reagent from its button to its explanation, and can
 * be called again on the same lesson after refreshBtn. The remaining tests stop part way to check
 * end marks, reminders, and the hands that hold the match and the cap.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenTestReagentsTests
{
    [Theory]
    [InlineData("tanBtn", "木炭", "carbon dioxide")]
    [InlineData("liuBtn", "硫", "sulfur dioxide")]
    [InlineData("meiBtn", "镁条", "nitrogen")]
    public void Each_reagent_ends_with_its_own_explanation(string reagent, string label, string explanation)
    {
        using var lesson = Burn(Prepared(), reagent, label);

        Assert.Contains(explanation, lesson.Caption);
        // Burning another reagent is offered until the result opens, and then the button must be
        // gone.
        Assert.False(lesson.WaitFor("ShowPanel").IsShown("refreshBtn"));
    }

    /// <summary>The spoon burns only lowered to the end; let go short of it, the card says again to drag all the way down.</summary>
    [Theory]
    [InlineData(0.92f, false)]
    [InlineData(0.96f, false)]
    [InlineData(1f, true)]
    public void The_spoon_is_lowered_all_the_way_down(float share, bool burns)
    {
        using var lesson = Prepared();
        lesson.ClickWhenOffered("tanBtn").Tilt("quTanSlider", 0).Stroke("dianTanSlider", 1, 0).WaitFor("downTanSlider");

        // This straight slider is stricter than the arcs of the next test: 0.96 is not enough
        // here, while 0.97 completes an arc.
        lesson.Stroke("downTanSlider", share).Wait(0.3f);

        Assert.Equal(
            (!burns, !burns),
            (lesson.IsShown("downTanSlider"), lesson.IsShown("downTanSliderGroup/Hints/jiujingdeng"))
        );
    }

    /// <summary>
    /// Once the knob covers the arc's end mark the stroke is made, whichever way it runs; let go before that, the card
    /// says to go all the way, and the next drag takes that away.
    /// </summary>
    [Theory]
    [InlineData("daoShuiSlider", 0.5f, false)]
    [InlineData("daoShuiSlider", 0.93f, false)]
    [InlineData("daoShuiSlider", 0.97f, true)]
    [InlineData("quTanSlider", 0.07f, false)]
    [InlineData("quTanSlider", 0.03f, true)]
    public void An_arc_counts_from_where_its_knob_covers_the_end(string slider, float stop, bool made)
    {
        using var lesson = Lesson.Open("oxygen-test-reagents").EnterApp().ClickWhenOffered("shuiBtn");
        // quTanSlider comes later in the lesson than daoShuiSlider, so the steps before it have to
        // be made first. It also runs the other way, towards 0, which is why its stops are small.
        if (slider == "quTanSlider")
            lesson.Tilt("daoShuiSlider", 1).Stroke("jiaziSlider", 0.5f).ClickWhenOffered("tanBtn");

        lesson.Tilt(slider, stop).Wait(0.3f);

        var arc = lesson.Get<ArcSlider>(slider);
        Assert.Equal((!made, !made), (lesson.IsShown($"{slider}Group"), lesson.IsShown($"{slider}Group/Short")));
        if (made)
            return;
        Assert.True(lesson.IsShown($"{slider}Group/Hints/shaobei_text"));
        // The press must land on the knob where it was left. A move of five degrees from there is
        // already a new drag, which takes the reminder away.
        lesson.PressAt(arc.ScreenPointOf(arc.Angle)).MoveTo(arc.ScreenPointOf(arc.Angle + 5), 0.1f);
        Assert.False(lesson.IsShown($"{slider}Group/Short"));
    }

    [Fact]
    public void A_second_reagent_can_be_burnt_before_the_result()
    {
        // The click comes after Burn has waited for refreshBtn, and so before the result. It leads
        // back to the choice of reagent, where the second Burn begins.
        using var lesson = Burn(Prepared(), "tanBtn", "木炭").Click("refreshBtn");

        Assert.Contains("nitrogen", Burn(lesson, "meiBtn", "镁条").Caption);
    }

    [Fact]
    public void The_match_that_lights_the_lamp_is_held()
    {
        using var lesson = Prepared();
        var match = lesson.Node("match");
        var rest = match.LocalPosition;

        // The departure has to be awaited first: the match still lies at rest here, so the second
        // wait would otherwise be over at once.
        lesson.WaitUntil(() => Vector3.Distance(match.LocalPosition, rest) > 0.05f, 10);
        Assert.True(lesson.IsShown("match/fingers/palm"));
        lesson.WaitUntil(() => Vector3.Distance(match.LocalPosition, rest) < 0.001f, 10);
        // The short extra wait gives the hand time to be hidden after the match is back in place.
        Assert.False(lesson.Wait(0.2f).IsShown("match/fingers/palm"));
    }

    /// <summary>The spoon goes to the lamp and back in one stroke; let go on the way, it waits there and the card says to go on.</summary>
    [Theory]
    [InlineData(new[] { 0.5f }, true, false)]
    [InlineData(new[] { 1f, 0.5f }, true, false)]
    [InlineData(new[] { 1f, 0f }, false, true)]
    public void A_spoon_let_go_on_its_way_to_the_lamp_is_told(float[] stops, bool told, bool lit)
    {
        using var lesson = Prepared().ClickWhenOffered("tanBtn").Tilt("quTanSlider", 0).WaitFor("dianTanSlider");

        // Coming back from the lamp but stopping at 0.5 is told just like not having reached it;
        // the lowering slider appears after the whole way there and back.
        lesson.Stroke("dianTanSlider", stops).Wait(0.3f);

        Assert.Equal((told, lit), (lesson.IsShown("dianTanSliderGroup/Short"), lesson.IsShown("downTanSlider")));
    }

    [Fact]
    public void The_lamps_cap_is_held_while_it_is_off_the_lamp()
    {
        using var lesson = Prepared();
        var cap = lesson.Node("lamp/cap");
        var rest = cap.LocalPosition;

        lesson.WaitUntil(() => Vector3.Distance(cap.LocalPosition, rest) > 0.03f, 10);
        Assert.True(lesson.IsShown("lamp/cap/fingers/palm"));
        // The reagent buttons come once the lamp is ready, so the cap must have been let go by
        // then.
        lesson.WaitFor("tanBtn");
        Assert.False(lesson.IsShown("lamp/cap/fingers/palm"));
    }

    private static Lesson Prepared()
    {
        var lesson = Lesson
            .Open("oxygen-test-reagents")
            .EnterApp()
            .ClickWhenOffered("shuiBtn")
            .Tilt("daoShuiSlider", 1);
        // Places the clip wrongly first, so every test that starts here also checks that 0.9 is
        // refused with a tip and that the clip can still be moved to 0.5.
        Assert.Contains("rubber hose", lesson.Stroke("jiaziSlider", 0.9f).Wait(0.5f).Tip);
        return lesson.Stroke("jiaziSlider", 0.5f);
    }

    private static Lesson Burn(Lesson lesson, string reagent, string label)
    {
        lesson.ClickWhenOffered(reagent).Tilt("quTanSlider", 0).Stroke("dianTanSlider", 1, 0);
        // The handle must carry the name of the reagent chosen in this round, which on a second
        // call differs from the first.
        Assert.Equal(label, lesson.TextOf("downTanSlider/Handle"));
        return lesson.Stroke("downTanSlider", 1).ClickWhenOffered("jiaziBtn").WaitFor("refreshBtn").Wait(0.5f);
    }
}
