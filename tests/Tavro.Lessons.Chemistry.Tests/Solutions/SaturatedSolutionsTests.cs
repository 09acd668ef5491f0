using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class SaturatedSolutionsTests
{
    private const string Id = "saturated-solutions";

    [Theory]
    [InlineData("Stir it", "Warm or cool it", "Stir it", "Warm or cool it")]
    [InlineData("Add water", "Add more solid", "Add more solid", "Add water")]
    public void Wrong_answers_come_round_again_and_right_ones_finish(
        string wrong,
        string saturates,
        string wrongNext,
        string dilutes
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Assert.StartsWith("That will not", lesson.ClickWhenOffered(wrong).Wait(1).Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        lesson.ClickWhenOffered(saturates).WaitFor("app/Saturated");
        Assert.StartsWith("That will not", lesson.ClickWhenOffered(wrongNext).Wait(1).Tip);
        Assert.True(lesson.ClickWhenOffered(dilutes).WaitFor("ShowPanel").IsWon);

        Assert.False(lesson.IsShown("app/crystals"));
    }

    /// <summary>
    /// After a spoonful of solid has saturated it, the stir and the second answer carry on from that spoonful: the bath
    /// is never iced and the solution never cooled, as they are after the ice water.
    /// </summary>
    [Theory]
    [InlineData("Warm or cool it")]
    [InlineData("Add water")]
    public void After_the_spoonful_of_solid_the_scene_never_shows_the_ice_water(string dilutes)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var start = lesson.Node("app/column").LocalScale.Y;
        lesson.ClickWhenOffered("Add more solid").WaitFor("app/Saturated");
        var offered = false;
        for (var t = 0f; t < 30 && !lesson.IsShown("ShowPanel"); t += 0.1f)
        {
            Assert.Equal(0, lesson.Node("app/ice").LocalScale.X, 3);
            Assert.True(lesson.Node("app/column").LocalScale.Y >= start - 0.01f, $"cooled at {t:F1} s");
            if (!offered && lesson.IsShown("u1"))
            {
                offered = true;
                lesson.ClickWhenOffered(dilutes);
            }
            lesson.Wait(0.1f);
        }
        Assert.True(offered && lesson.IsWon);
    }

    /// <summary>
    /// Each right answer is seen being done, by a hand: ice water or hot water poured into the bath round the beaker,
    /// a spoonful scooped from the bottle, water poured in. Warmed, the solution stands above the 60 °C it began at.
    /// </summary>
    [Theory]
    [InlineData("Warm or cool it", "coldJug/grasp/palm", "Warm or cool it", "hotJug/grasp/palm")]
    [InlineData("Add more solid", "spatula/fingers/palm", "Add water", "jug/grasp/palm")]
    public void Each_change_is_done_by_a_hand(string saturates, string first, string dilutes, string second)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Assert.False(lesson.IsShown($"app/{first}"));
        Assert.True(lesson.ClickWhenOffered(saturates).Wait(1.2f).IsShown($"app/{first}"));
        // The right answer's text waits until what it tells of has been seen: the solution saturated.
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        lesson.WaitUntil(() => lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt).Any());
        Assert.True(lesson.IsShown("app/Saturated"));
        Assert.True(lesson.ClickWhenOffered(dilutes).Wait(1.2f).IsShown($"app/{second}"));
        Assert.Equal([1, 2], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        lesson.WaitFor("ShowPanel");
        Assert.Equal([1, 2, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));

        Assert.False(lesson.IsShown($"app/{second}"));
        if (dilutes == "Warm or cool it")
            Assert.True(lesson.Node("app/column").LocalScale.Y > 0.7f);
    }

    /// <summary>
    /// A wrong answer's tip leaves the solution's plate to be read; the water poured in from the left, and the hand
    /// stirring on the right, pass clear of the thermometer, which stands at the front of the beaker.
    /// </summary>
    [Fact]
    public void The_tip_the_poured_water_and_the_stirring_hand_leave_the_plate_and_the_thermometer_in_sight()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.ClickWhenOffered("Stir it").Wait(1);
        var tip = UIHits.ScreenArea(lesson.Get<UIRect>("TipPanel/Tip"));
        Assert.True(Area(lesson, "app/Unsaturated/plate").Intersect(tip).IsEmpty, "the tip covers the plate");

        var thermometer = Sight.ScreenArea(
            lesson.BoxOf("app/thermometer/glass").Including(lesson.BoxOf("app/thermometer/scale")),
            Camera.Main!
        );
        lesson.ClickWhenOffered("Add more solid");
        for (var t = 0f; t < 3.8f; t += 0.1f)
            if (lesson.Wait(0.1f).IsShown("app/stirHand/palm"))
                Assert.True(Area(lesson, "app/stirHand").Intersect(thermometer).IsEmpty, $"the hand at {t:0.0} s");
        lesson.WaitFor("u1").ClickWhenOffered("Add water");
        for (var t = 0f; t < 3.5f; t += 0.1f)
            Assert.True(Area(lesson, "app/jug/water").Intersect(thermometer).IsEmpty, $"the water beaker at {t:0.0} s");
    }

    private static Rect Area(Lesson lesson, string name) => Sight.ScreenArea(lesson.BoxOf(name), Camera.Main!);

    [Fact]
    public void Coming_back_starts_again_at_the_first_question()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("Add more solid");

        Assert.Equal("demonstration", lesson.EnterConcept().Wait(12).ShownOf("demonstration", "app", "u1"));
        Assert.StartsWith("That will not", lesson.EnterApp().ClickWhenOffered("Add water").Wait(1).Tip);
    }
}
