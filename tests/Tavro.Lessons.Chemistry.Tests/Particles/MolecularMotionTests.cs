using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class MolecularMotionTests
{
    /// <summary>The first turn of a stirring dial, from its start to near the top, the way its value grows.</summary>
    private const float Turning = -350;

    private const float WholeTurn = -360;

    private static Lesson AtTheBench() => Lesson.Open("molecular-motion").EnterApp().WaitFor("shuiBtn").Wait(0.2f);

    private static MoleculeRunController Lesson_(Lesson lesson) => lesson.Get<MoleculeRunController>("Character");

    private static Lesson Press(Lesson lesson, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.WaitFor("xiangjiaoBtn").Click("xiangjiaoBtn").Wait(2.2f);
        return lesson;
    }

    private static Lesson Stir(Lesson lesson, string dial, int turns)
    {
        lesson.WaitFor($"{dial.Replace("Circle", "Group", StringComparison.Ordinal)}").Wait(0.3f);
        for (var turn = 0; turn < turns; turn++)
            lesson.Turn(dial, turn == 0 ? Turning : WholeTurn).Wait(0.1f);
        return lesson;
    }

    /// <summary>Water, phenolphthalein and stirring, up to the ammonia's button.</summary>
    private static Lesson ToTheAmmonia(Lesson lesson)
    {
        lesson.Click("shuiBtn").Tilt("daoshui1Circle", 1).Tilt("daoshui2Circle", 1);
        lesson.WaitFor("fentaiBtn").Click("fentaiBtn");
        Press(lesson, 4).WaitFor("bolibangBtn").Click("bolibangBtn");
        Stir(lesson, "jiaoban1Circle", 3);
        Stir(lesson, "jiaoban2Circle", 3);
        return lesson.WaitFor("anshuiBtn");
    }

    [Fact]
    public void The_experiment_is_done_in_its_order_to_the_report()
    {
        using var lesson = AtTheBench();
        ToTheAmmonia(lesson);
        Assert.StartsWith("Now drip concentrated ammonia", lesson.Caption);
        lesson.Click("anshuiBtn").Stroke("anshuiSlide", 1).Wait(0.5f);
        lesson.WaitFor("anshuiSlideGroup").Stroke("anshuiSlide", 1).WaitFor("shaobeiSlideGroup");
        Assert.StartsWith("Stand B beside A", lesson.Caption);
        // Let go part way, the large beaker waits in the hand and the card says so in the place of its hint.
        lesson.Stroke("shaobeiSlide", 0.5f).Wait(0.3f);
        Assert.True(lesson.IsShown("shaobeiSlideGroup/Short"));
        Assert.False(lesson.IsShown("coverHint"));
        lesson.Stroke("shaobeiSlide", 1).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("redPlate"));
    }

    [Fact]
    public void The_dropper_gauge_fills_in_pairs_and_a_press_made_while_a_drop_falls_is_not_lost()
    {
        using var lesson = AtTheBench();
        lesson.Click("shuiBtn").Tilt("daoshui1Circle", 1).Tilt("daoshui2Circle", 1);
        lesson.WaitFor("fentaiBtn").Click("fentaiBtn").WaitFor("xiangjiaoBtn").Click("xiangjiaoBtn").Wait(0.1f);
        // Pressed again while the first drop falls, the second follows once it has fallen.
        lesson.Click("xiangjiaoBtn").Wait(0.6f);
        Assert.Equal(1, Lesson_(lesson)._dijiaCount);
        Assert.Equal(0.5f, lesson.Get<UIImage>("xiangjiaoBtn/Ring/Fill").Fill, 0.01f);
        lesson.Wait(1.5f);
        Assert.Equal(2, Lesson_(lesson)._dijiaCount);
        Assert.True(lesson.IsPlaying("dijia1"));
        // Pressed while the pair's second drop falls, it is told that the pair is in, and counts nothing.
        lesson.Click("xiangjiaoBtn").Wait(0.1f);
        Assert.Equal(MoleculeRunController.PairDone, lesson.Tip);
        Assert.Equal(2, Lesson_(lesson)._dijiaCount);
        lesson.Wait(0.6f);
        Assert.Equal(1f, lesson.Get<UIImage>("xiangjiaoBtn/Ring/Fill").Fill, 0.01f);
        Assert.False(lesson.IsShown("xiangjiaoBtn"));
        lesson.WaitFor("xiangjiaoBtn");
        Assert.Equal(0f, lesson.Get<UIImage>("xiangjiaoBtn/Ring/Fill").Fill);
        Assert.Equal(2, Lesson_(lesson)._dijiaCount);
    }

    [Theory]
    // A pour goes on from 0.9 of the dial's range; short of it the hint shows, the card says to go all the way, and
    // the dial stays.
    [InlineData(0.85f, false)]
    [InlineData(0.95f, true)]
    public void A_pour_goes_on_only_from_nine_tenths(float progress, bool goesOn)
    {
        using var lesson = AtTheBench();
        lesson.Click("shuiBtn").Tilt("daoshui1Circle", progress).Wait(0.3f);
        Assert.Equal(!goesOn, lesson.IsShown("daoshui1CircleGroup"));
        Assert.True(lesson.IsShown("daoshui1ShaobeiText") || goesOn);
        Assert.Equal(!goesOn, lesson.IsShown("daoshui1CircleGroup/Short"));
        Assert.Equal(goesOn, lesson.IsPlaying("daoshui1over"));
        Assert.False(lesson.IsShown("waterStream"));
    }

    [Fact]
    public void Water_falls_from_the_bottle_only_while_its_knob_turns()
    {
        using var lesson = AtTheBench();
        var arc = lesson
            .Click("shuiBtn")
            .WaitFor("daoshui1CircleGroup")
            .Wait(0.3f)
            .Get<Tavro.Core.ArcSlider>("daoshui1Circle");
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(arc.startAngle, arc.endAngle, i / 20f)), Clock.Step);
        Assert.True(lesson.IsShown("waterStream"));
        // Held still, the knob fills the beaker no further, and no water falls.
        lesson.Wait(0.6f);
        Assert.False(lesson.IsShown("waterStream"));
        lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(arc.startAngle, arc.endAngle, 0.6f)), Clock.Step);
        Assert.True(lesson.IsShown("waterStream"));
        lesson.Release().Wait(0.1f);
        Assert.False(lesson.IsShown("waterStream"));
    }

    [Theory]
    // The top of a turn is 0.93 to 1.03, and it counts only after the middle (0.4 to 0.7) since the last count.
    [InlineData(new[] { 0.5f, 0.94f }, 1)]
    [InlineData(new[] { 0.5f, 0.92f }, 0)]
    [InlineData(new[] { 0.95f }, 0)]
    [InlineData(new[] { 0.5f, 0.99f, 0.97f }, 1)]
    [InlineData(new[] { 0.5f, 0.99f, 0.75f, 0.99f }, 1)]
    [InlineData(new[] { 0.5f, 0.99f, 0.6f, 0.99f }, 2)]
    public void A_stir_counts_once_a_turn(float[] values, int counted)
    {
        using var lesson = AtTheBench();
        var controller = Lesson_(lesson);
        foreach (var v in values)
            controller.jiaoban1Slide(v);
        Assert.Equal(counted, controller._jianbanCount);
    }

    [Fact]
    public void A_stirring_dial_let_go_after_two_turns_stays_at_two_thirds()
    {
        using var lesson = AtTheBench();
        lesson.Click("shuiBtn").Tilt("daoshui1Circle", 1).Tilt("daoshui2Circle", 1);
        lesson.WaitFor("fentaiBtn").Click("fentaiBtn");
        Press(lesson, 4).WaitFor("bolibangBtn").Click("bolibangBtn");
        Stir(lesson, "jiaoban1Circle", 2).Wait(0.6f);
        Assert.True(lesson.IsShown("jiaoban1Group"));
        Assert.Equal(2 / 3f, lesson.Get<UIImage>("jiaobanImg1").Fill, 0.01f);
        Assert.Equal("Stir three full turns: one more to go.", lesson.Tip);
    }

    [Fact]
    public void A_drip_dragged_to_the_end_goes_on_once_even_with_the_release_bound()
    {
        using var lesson = AtTheBench();
        ToTheAmmonia(lesson).Click("anshuiBtn").Stroke("anshuiSlide", 0.6f).Wait(0.3f);
        Assert.Equal(0, lesson.Get<UISlider>("anshuiSlide").Value);
        Assert.Equal(0, Lesson_(lesson)._anshuidijiaCount);
        // Let go short, it says to go all the way in the place of its hint, and the bulb lets go with no drop hanging.
        Assert.True(lesson.IsShown("anshuiSlideGroup/Short"));
        Assert.False(lesson.IsShown("dripHint"));
        Assert.False(lesson.IsShown("drop1"));
        // The hints' row takes no room with its hint hidden: the red line stands right under the slider.
        var (slider, line) = (Area(lesson, "anshuiSlide"), Area(lesson, "anshuiSlideGroup/Short"));
        Assert.InRange(slider.Min.Y - line.Max.Y, 0, 12);
        // The card says how many drips are still to go.
        Assert.Equal((true, false), (lesson.IsShown("twoDripsToGo"), lesson.IsShown("oneDripToGo")));
        lesson.Stroke("anshuiSlide", 1).Wait(0.3f);
        Assert.Equal(1, Lesson_(lesson)._anshuidijiaCount);
        lesson.WaitFor("anshuiSlideGroup");
        Assert.Equal((false, true), (lesson.IsShown("twoDripsToGo"), lesson.IsShown("oneDripToGo")));
        Assert.Equal("Now into B: one more to go", lesson.TextOf("oneDripToGo"));
        lesson.Stroke("anshuiSlide", 1).Wait(0.5f);
        Assert.Equal(2, Lesson_(lesson)._anshuidijiaCount);
        lesson.Wait(8);
        Assert.Single(lesson.Clips.Of("caozuo5"));
        Assert.Equal(2, Lesson_(lesson)._anshuidijiaCount);
    }

    [Fact]
    public void Back_from_the_exercise_takes_its_controls_away_and_sets_out_the_comparison()
    {
        using var lesson = Lesson.Open("molecular-motion").EnterApp().Wait(1);
        Assert.True(lesson.IsShown("shuiBtn"));
        lesson.Click("shuiBtn").Tilt("daoshui1Circle", 1).Wait(1);
        lesson.Back().Wait(1);
        Assert.False(lesson.IsShown("operateUI"));
        Assert.True(lesson.IsShown("beakerD"));
        // Beaker A holds the demonstration's liquid again, in Concept 4 and in Concept 3 behind it.
        Assert.True(lesson.IsShown("beakerA/liquid"));
        Assert.True(lesson.Back().Wait(1).IsShown("beakerA/liquid"));
        lesson.Next().Wait(1);
        lesson.WaitUntil(() => lesson.IsShown("_dengpaoBtn"));
        Assert.True(lesson.IsPlaying("yanshi5_1"));
    }

    [Fact]
    public void The_narration_waits_while_the_comparison_runs_slowly()
    {
        using var lesson = Lesson.Open("molecular-motion").EnterConcept(4);
        lesson.WaitUntil(() => lesson.IsShown("_dengpaoBtn"));
        Assert.True(lesson.IsPlaying("yanshi5_1"));
        lesson.Wait(12);
        // The narration of 28 s is held from 3.4 s into the clip until the half-speed clip of 3 s has ended.
        var narration = lesson.Sounds.Of("Concept4").Last();
        Assert.InRange(narration.Ended!.Value - narration.Started, 28 + 2.5f, 28 + 2.7f);
    }

    private static Rect Area(Lesson lesson, string name) => UIHits.ScreenArea((UIRect)lesson.Node(name));
}
