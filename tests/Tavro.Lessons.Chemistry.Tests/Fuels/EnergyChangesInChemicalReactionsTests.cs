using System.Numerics;
using Tavro.App;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class EnergyChangesInChemicalReactionsTests
{
    private const string Id = "energy-changes-in-chemical-reactions";

    [Fact]
    public void Both_experiments_done_end_the_exercise_and_a_repeat_counts_once()
    {
        using var lesson = Choice();

        Assert.Equal((false, false), (lesson.IsShown("done1"), lesson.IsShown("done2")));
        Magnesium(lesson).WaitFor("app2").Settle();
        Assert.False(lesson.IsShown("shou"));
        // Back at the choice, the experiment done is ticked and the other is not.
        Assert.Equal((true, false), (lesson.IsShown("done1"), lesson.IsShown("done2")));
        Magnesium(lesson).WaitFor("app2").Settle();
        Assert.False(lesson.IsWon);

        Quicklime(lesson).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(0, "0°")]
    [InlineData(0.5f, "90°")]
    [InlineData(1, "180°")]
    // Eighths of the arc give exact halves of a degree: 22.5, 67.5 and 112.5.
    [InlineData(0.125f, "22°")]
    [InlineData(0.375f, "68°")]
    [InlineData(0.625f, "112°")]
    public void The_tilt_reads_whole_degrees_with_halves_to_the_even_one(float progress, string reading) =>
        Assert.Equal(reading, huaXueFanYingZhongDeNengLiangBianHuaController.Readout(progress));

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.43f, true)]
    [InlineData(0.51f, true)]
    [InlineData(0.54f, false)]
    public void The_tube_passes_only_when_laid_down_near_ninety_degrees(float progress, bool passes)
    {
        using var lesson = Choice().Click("app1/a1").ClickWhenOffered("b1_1").WaitFor("u1_2").Settle();

        Arc(lesson, "s1_2", progress).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("u1_2"));
        if (passes)
            return;
        Assert.Equal("0°", lesson.TextOf("u1_2/Readout"));
        Assert.Equal(0, lesson.Get<ArcSlider>("s1_2").Progress, 0.01f);
        Assert.StartsWith("Let go when the tube lies flat", lesson.Tip);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.08f, false)]
    [InlineData(0.03f, true)]
    public void The_pour_passes_only_when_the_arc_is_let_go_back_at_its_start(float progress, bool passes)
    {
        using var lesson = ToPour();

        Arc(lesson, "s1_3", progress).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("u1_3"));
        Assert.Equal(!passes, lesson.Tip.StartsWith("Not yet poured"));
    }

    [Fact]
    public void Stirring_let_go_too_soon_says_so()
    {
        using var lesson = ToStir();

        Swing(lesson, 2).Wait(0.3f);

        Assert.StartsWith("Stir to and fro", lesson.Tip);
        Assert.True(lesson.IsShown("u10"));
    }

    /// <summary>Every step that shows apparatus stands it on the desk; only the last, of pictures, goes without.</summary>
    [Fact]
    public void The_desk_goes_for_the_last_step_and_comes_back_before_it()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);
        Assert.True(lesson.IsShown("desk"));

        lesson.Next();
        Assert.False(lesson.IsShown("desk"));
        lesson.Back();
        Assert.True(lesson.IsShown("desk"));
    }

    /// <summary>
    /// The thermometer and the glass rod are held whenever they are carried, and the rod while it stirs; stood in the
    /// beaker the thermometer is let go. The water is seen to leave the jug, and the column keeps its reading when the
    /// rod is taken out.
    /// </summary>
    [Fact]
    public void The_quicklime_set_is_handled_in_hands_and_the_water_leaves_the_jug()
    {
        using var lesson = Choice().Click("app2/a2").WaitFor("u1").Settle().Hold("u1/LongBtn", 3.5f);
        var (therm, rod) = (Hand(lesson, "app2/therm"), Hand(lesson, "app2/rod"));
        lesson.ClickWhenOffered("btn2").Wait(0.8f);
        Assert.True(therm.IsHolding);
        lesson.WaitFor("u3").Settle();
        Assert.False(therm.IsHolding);

        var jug = lesson.Node("app2/jugWater/liquid").Get<LiquidBody>()!;
        lesson.ClickWhenOffered("btn3").ClickWhenOffered("btn4").WaitFor("u5").Settle();
        Assert.InRange(jug.Level, 0.3f, 0.4f);
        lesson.Click("btn5").Wait(1.5f);
        Assert.True(rod.IsHolding);
        lesson.WaitFor("u6").Settle();
        for (var page = 0; page < 2; page++)
            lesson.Click("u6/NextBtn").Wait(0.9f);
        var column = lesson.Node("app2/therm/column");
        var read = column.LocalScale.Y;
        lesson.ClickWhenOffered("btn7").WaitFor("u8").Settle();
        Assert.False(rod.IsHolding);
        Assert.Equal(read, column.LocalScale.Y, 0.02f);
    }

    /// <summary>The acid bottle is carried over the tube and its rack, to the pour and back, never through them.</summary>
    [Fact]
    public void The_acid_bottle_goes_over_the_tube()
    {
        using var lesson = ToPour();
        var rack = Of(lesson, "app1/test-tube-rack").Including(Of(lesson, "app1/tube"));
        // Carried to the pour, and, once it is upright again, back: its tipping just over the tube's mouth is the pour.
        foreach (var progress in (float[])[0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f])
        {
            Arc(lesson, "s1_3", progress).Wait(Clock.Step);
            var bottle = Of(lesson, "app1/acidBottle/reagent-bottle");
            Assert.False(bottle.Overlaps(rack), $"the bottle goes through the tube at {progress:0.00}");
        }
        Arc(lesson, "s1_3", 0).Wait(0.7f);
        for (var i = 0; i < 25; i++)
        {
            lesson.Wait(0.1f);
            Assert.False(
                Of(lesson, "app1/acidBottle/reagent-bottle").Overlaps(rack),
                $"the bottle goes back through the tube at {i / 10f:0.0} s"
            );
        }
    }

    private static Bounds Of(Lesson lesson, string name) =>
        lesson.Node(name).AllBelow<View>().Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b));

    private static Holding Hand(Lesson lesson, string thing) => lesson.Node(thing).AllBelow<Holding>().Single();

    private static Lesson Choice() => Lesson.Open(Id).EnterApp().WaitFor("app1").Settle();

    private static Lesson ToPour()
    {
        var lesson = Choice().Click("app1/a1").ClickWhenOffered("b1_1").WaitFor("u1_2").Settle();
        return Arc(lesson, "s1_2", 0.47f).WaitFor("u1_3").Settle();
    }

    [Fact]
    public void The_hand_that_feels_the_beaker_lies_against_its_side_with_the_arm_outside()
    {
        using var lesson = Quicklime(Choice());
        lesson.WaitUntil(() => lesson.IsShown("app2/boilPlate"));
        var beaker = lesson.Node("app2/beaker");
        var hand = lesson.Node("app2/feelHand");
        // In the beaker's frame, scaled back to metres: the fingertips on the wall, the arm pointing away from the glass.
        var grip = (hand.Position - beaker.Position) / beaker.WorldScale.X;
        var arm = hand.Children[0].Right;

        Assert.InRange(new Vector2(grip.X, grip.Z).Length(), 0.07f, 0.1f);
        Assert.True(Vector2.Dot(new(arm.X, arm.Z), new(grip.X, grip.Z)) > 0, $"arm {arm}, grip {grip}");
    }

    private static Lesson Magnesium(Lesson lesson)
    {
        lesson.Click("app1/a1").ClickWhenOffered("b1_1").WaitFor("u1_2").Settle();
        Arc(lesson, "s1_2", 0.47f).WaitFor("u1_3").Settle();
        return Arc(lesson, "s1_3", 0);
    }

    private static Lesson ToStir() => ToStirFrom(Choice());

    private static Lesson ToStirFrom(Lesson lesson)
    {
        lesson.Click("app2/a2").WaitFor("u1").Settle().Hold("u1/LongBtn", 3.5f);
        foreach (var button in new[] { "btn2", "btn3", "btn4", "btn5" })
            lesson.ClickWhenOffered(button);
        lesson.WaitFor("u6").Settle();
        for (var page = 0; page < 2; page++)
            lesson.Click("u6/NextBtn").Wait(0.9f);
        lesson.ClickWhenOffered("btn7").WaitFor("u8").Settle().Hold("u8/LongBtn", 3.5f);
        return lesson.ClickWhenOffered("btn9").WaitFor("u10").Settle();
    }

    private static Lesson Quicklime(Lesson lesson) => Swing(ToStirFrom(lesson), 3).ClickWhenOffered("btn11");

    private static Lesson Swing(Lesson lesson, int swings)
    {
        lesson.Press("s10");
        for (var swing = 0; swing < swings; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        return lesson.Release();
    }

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }
}
