using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class SolutionConcentrationTests
{
    private const string Id = "solution-concentration";

    [Fact]
    public void A_wrong_pair_then_a_right_one_lead_to_the_bench_and_the_bottled_solution()
    {
        using var lesson = ToCalculation();

        Enter(lesson, "45.5", "4.5");
        Assert.StartsWith("That is not right", lesson.Tip);
        Assert.Equal(("", ""), Fields(lesson));
        Enter(lesson, "04.50", "45.500").Wait(2);
        Assert.Equal(("4.5", "45.5"), Fields(lesson));
        Assert.StartsWith("Right: 4.5 g", lesson.Caption);

        lesson.ClickWhenOffered("btn1").WaitFor("u2");
        Arc(lesson, "s2", 0).WaitFor("u3").Settle();
        lesson.Click("btn3").Wait(0.7f).Click("btn3").Wait(0.7f).Click("btn3").WaitFor("u4");
        Assert.Equal(-4.5f, lesson.Get<Tavro.Props.BeamBalance>("app/tray-balance").Bias, 0.01f);
        Arc(lesson, "s4", 0).ClickWhenOffered("btn5").WaitFor("u6");
        var full = lesson.Get<LiquidBody>("app/wb/liquid").Level;
        Arc(lesson, "s6", 1).WaitFor("u7").Settle();
        // 45.5 mL leave a bottle of about 200 mL for the cylinder, and then the beaker holds about 50 mL.
        Assert.Equal(0.85f, full, 0.001f);
        Assert.Equal(0.594f, lesson.Get<LiquidBody>("app/wb/liquid").Level, 0.005f);
        Assert.Equal(0.15f, lesson.Get<LiquidBody>("app/beaker/liquid").Level, 0.01f);
        for (var turn = 0; turn < 3; turn++)
            lesson.Turn("s7", -360);
        // Let go half way, the beaker stops pouring into the bottle; brought round to the end, it pours it all.
        Assert.False(Arc(lesson.WaitFor("u8"), "s8", 0.5f).Wait(1).IsShown("app/beakerPour"));
        Arc(lesson, "s8", 0).WaitFor("ShowPanel");

        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("app/productLabel"));
    }

    [Theory]
    [InlineData("4.5", "45.5", true)]
    [InlineData("04.50", "45.500", true)]
    [InlineData("4.5", "45.50", true)]
    [InlineData("45.5", "4.5", false)]
    [InlineData("4.6", "45.4", false)]
    [InlineData("45", "455", false)]
    public void The_masses_count_whatever_zeros_stand_at_their_ends(string solute, string water, bool right)
    {
        using var lesson = Enter(ToCalculation(), solute, water).Wait(2);

        Assert.Equal(right, lesson.IsShown("u1"));
        Assert.Equal(right ? ("4.5", "45.5") : ("", ""), Fields(lesson));
    }

    [Theory]
    [InlineData(2, "Right: 4.5 g")]
    [InlineData(3, "You need 50 g × 9%")]
    public void The_third_wrong_pair_ends_the_calculation_with_the_working_shown(int wrong, string caption)
    {
        using var lesson = ToCalculation();

        Enter(lesson, "", "45.5");
        Assert.StartsWith("Fill in both", lesson.Tip);
        for (var i = 0; i < wrong; i++)
            Enter(lesson, "5", "45");
        if (wrong < 3)
            Enter(lesson, "4.5", "45.5");

        Assert.StartsWith(caption, lesson.Wait(2).Caption);
        Assert.True(lesson.IsShown("u1"));
        Assert.False(lesson.CanClick("Keypad/OK"));

        // Folding the task leaves the bench clear: the finished calculation does not come back over it.
        for (var fold = 0; fold < 2; fold++)
            Assert.False(lesson.Click("HelpBtn").Settle().IsShown("OperatePanel"));
    }

    [Fact]
    public void A_field_takes_six_figures_and_the_delete_key_takes_the_last_back()
    {
        using var lesson = ToCalculation();

        Type(lesson, "1234567");
        Assert.Equal("123456", Fields(lesson).Solute);
        Choose(lesson.Click("Keypad/Del"), "Down");
        Type(lesson, "9");
        Assert.Equal(("12345", "9"), Fields(lesson));
    }

    private const string ShortTip = "Bring the handle all the way round to the end of the arc.";

    [Theory]
    [InlineData("s2", 0.03f, true)]
    [InlineData("s2", 0.07f, false)]
    [InlineData("s2", 0.5f, false)]
    public void A_reversed_arc_passes_only_let_go_near_its_start(string arc, float progress, bool passes)
    {
        using var lesson = Enter(ToCalculation(), "4.5", "45.5").ClickWhenOffered("btn1").WaitFor("u2");

        Arc(lesson, arc, progress).Wait(0.5f);

        Assert.Equal(!passes, lesson.IsShown("u2"));
        Assert.Equal(passes ? "" : ShortTip, lesson.Tip);
    }

    [Theory]
    [InlineData(0.97f, true)]
    [InlineData(0.93f, false)]
    [InlineData(0.5f, false)]
    public void The_water_is_measured_only_when_poured_to_the_end(float progress, bool passes)
    {
        using var lesson = Enter(ToCalculation(), "4.5", "45.5").ClickWhenOffered("btn1").WaitFor("u2");
        Arc(lesson, "s2", 0).WaitFor("u3").Settle();
        lesson.Click("btn3").Wait(0.7f).Click("btn3").Wait(0.7f).Click("btn3").WaitFor("u4");
        Arc(lesson, "s4", 0).ClickWhenOffered("btn5").WaitFor("u6");

        Arc(lesson, "s6", progress).Wait(0.5f);

        Assert.Equal(!passes, lesson.IsShown("u6"));
        Assert.Equal(passes ? "" : ShortTip, lesson.Tip);
        if (passes)
            return;
        // Let go on its way, the pour stops: no stream, the bottle held back from pouring, the water poured so far
        // still in the cylinder.
        var level = lesson.Get<LiquidBody>("app/mc/liquid").Level;
        lesson.Wait(1);
        Assert.False(lesson.IsShown("app/waterPour"));
        Assert.InRange(lesson.Node("app/waterBottle").LocalAngles.Z, 0, 50);
        Assert.Equal(level, lesson.Get<LiquidBody>("app/mc/liquid").Level, 0.001f);
        Assert.False(Arc(lesson, "s6", 1).WaitFor("u7").IsShown("u6"));
    }

    [Fact]
    public void Leaving_during_the_calculation_clears_it()
    {
        using var lesson = ToCalculation();
        Enter(lesson, "5", "45");
        Type(lesson, "4");

        lesson.EnterConcept().Wait(2).EnterApp();

        Assert.Equal(("", ""), Fields(lesson));
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.WaitFor("OperatePanel").Settle();
        for (var i = 0; i < 2; i++)
            Enter(lesson, "5", "45");
        Assert.False(lesson.Wait(2).IsShown("u1"));
    }

    /// <summary>The hand on the spatula stays clear of the balance's dial while it scoops, taps and goes back.</summary>
    [Fact]
    public void The_spatulas_hand_leaves_the_balances_dial_in_sight()
    {
        using var lesson = Enter(ToCalculation(), "4.5", "45.5").ClickWhenOffered("btn1").WaitFor("u2");
        var dial = Sight.ScreenArea(lesson.BoxOf("app/dial"), Camera.Main!);

        Arc(lesson, "s2", 0);
        for (var press = 0; press <= 3; press++)
        {
            if (press > 0)
                lesson.Click("btn3");
            for (var t = 0f; t < (press == 3 ? 2.6f : 1.2f); t += 0.1f)
                if (lesson.Wait(0.1f).IsShown("app/spatula/fingers/palm"))
                    Assert.True(
                        Sight.ScreenArea(lesson.BoxOf("app/spatula/fingers"), Camera.Main!).Intersect(dial).IsEmpty,
                        $"the hand is over the dial, tap {press} at {t:0.0} s"
                    );
        }
    }

    // A stir let go short of three whole turns is told how many are left and keeps its dial.
    [Theory]
    [InlineData(-354, "Stir three full turns with the rod.")]
    [InlineData(-1074, "Stir three full turns: one more to go.")]
    [InlineData(-1080, null)]
    public void A_stir_let_go_short_is_told_how_many_turns_are_left(float degrees, string? told)
    {
        using var lesson = ToStirring();

        lesson.Turn("s7", degrees).Wait(0.3f);

        Assert.Equal(told is not null, lesson.IsShown("u7"));
        Assert.Equal(told is not null, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(told ?? "", lesson.Tip);
    }

    /// <summary>
    /// Taps on after the third, where the spatula's button was, fall on the tipping arc that comes up in its place: a
    /// tap makes no stroke there, so the handle stays at its start and nothing is said, while a drag still pours.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(4f, false)]
    [InlineData(0f, true)]
    public void A_tap_meant_for_the_spatula_makes_no_stroke_on_the_next_arc(float jitter, bool drags)
    {
        using var lesson = Enter(ToCalculation(), "4.5", "45.5").ClickWhenOffered("btn1").WaitFor("u2");
        Arc(lesson, "s2", 0).WaitFor("u3").Settle();
        var spot = Sight.MiddleOf(lesson.Node("btn3"));
        lesson.Click("btn3").Wait(0.7f).Click("btn3").Wait(0.7f).Click("btn3").WaitFor("u4");
        var arc = lesson.Get<ArcSlider>("s4");

        lesson.PressAt(spot);
        if (drags)
            lesson.MoveTo(arc.ScreenPointOf(90), 0.3f).Wait(0.4f);
        else
            lesson.MoveBy(jitter, jitter).MoveBy(-jitter, 0);
        lesson.Release().Wait(0.3f);

        Assert.Equal(drags ? 0.5f : 1f, arc.Progress, 0.02f);
        Assert.Equal(drags ? ShortTip : "", lesson.Tip);
        Assert.True(lesson.IsShown("u4"));
    }

    private static Lesson ToCalculation() => Lesson.Open(Id).EnterApp().WaitFor("OperatePanel").Settle();

    /// <summary>Works the calculation and the bench up to the stirring dial.</summary>
    private static Lesson ToStirring()
    {
        var lesson = Enter(ToCalculation(), "4.5", "45.5").Wait(2);
        lesson.ClickWhenOffered("btn1").WaitFor("u2");
        Arc(lesson, "s2", 0).WaitFor("u3").Settle();
        lesson.Click("btn3").Wait(0.7f).Click("btn3").Wait(0.7f).Click("btn3").WaitFor("u4");
        Arc(lesson, "s4", 0).ClickWhenOffered("btn5").WaitFor("u6");
        return Arc(lesson, "s6", 1).WaitFor("u7").Settle();
    }

    /// <summary>Types both fields, the upper first, and confirms. A chosen field cannot be pressed again.</summary>
    private static Lesson Enter(Lesson lesson, string solute, string water)
    {
        Type(Choose(lesson, "Up"), solute);
        Type(Choose(lesson, "Down"), water);
        return lesson.Click("Keypad/OK").Wait(0.2f);
    }

    private static Lesson Choose(Lesson lesson, string field) => lesson.CanClick(field) ? lesson.Click(field) : lesson;

    private static void Type(Lesson lesson, string text)
    {
        foreach (var key in text)
            lesson.Click($"Keypad/{key}");
    }

    private static (string Solute, string Water) Fields(Lesson lesson) =>
        (lesson.Get<UIText>("Up/Txt").Text, lesson.Get<UIText>("Down/Txt").Text);

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.WaitFor(slider).Settle().Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }
}
