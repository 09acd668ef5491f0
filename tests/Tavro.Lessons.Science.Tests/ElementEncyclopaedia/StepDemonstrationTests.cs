using System.Globalization;
using Tavro.App;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries whose lead-in has one step with a button that runs a clip of the model.</summary>
public class StepDemonstrationTests
{
    [Theory]
    [InlineData("zinc", 2, "a1 ×1", "S0_3", "Bubbles of hydrogen")]
    [InlineData("silver", 3, "a2 ×0.5", null, null)]
    [InlineData("gallium", 3, "a1 ×0.3", "S0_4", "The warmth of the hand")]
    public void The_button_of_its_step_runs_the_clip_and_its_end_brings_the_further_text(
        string entry,
        int step,
        string clip,
        string? narration,
        string? text
    )
    {
        using var lesson = Lesson.Open(entry).Settle();

        // The steps on either side show no button.
        lesson.Next(step - 1).Wait(1);
        Assert.False(lesson.IsShown("b1"));
        lesson.Next(2).Wait(1);
        Assert.False(lesson.IsShown("b1"));
        lesson.Back().Wait(1);
        Assert.Equal($"S0 {step}", lesson.Steps!.Place);

        lesson.Clips.Clear();
        lesson.Sounds.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal((false, clip), (lesson.IsShown("b1"), lesson.Clips[^1].ToString()));

        lesson.Wait(12);
        if (narration is null)
            Assert.Empty(lesson.Sounds.Narrated);
        else
            Assert.Equal((narration, true), (lesson.Sounds.Narrated[^1], lesson.Caption.StartsWith(text!)));

        // Back and on again: the button is offered again, and the clip starts afresh.
        lesson.Back().Next().Wait(1);
        Assert.True(lesson.CanClick("b1"));
    }

    [Fact]
    public void Zinc_s_granule_drops_into_the_acid_and_its_bubbles_rise_in_it()
    {
        using var lesson = Lesson.Open("zinc").Settle().Next(2).Wait(1);
        var acid = lesson.BoxOf("S0-2/liquid");
        Assert.True(acid.Max.Y - acid.Min.Y > 0.08f, $"The acid stands {acid.Max.Y - acid.Min.Y:0.000} deep.");

        lesson.Click("b1").Wait(3);
        var granule = lesson.BoxOf("granule");
        var fizz = lesson.BoxOf("fizz");
        Assert.InRange(granule.Max.Y, acid.Min.Y, acid.Max.Y);
        Assert.InRange(fizz.Max.Y, acid.Min.Y, acid.Max.Y + 0.005f);
    }

    [Fact]
    public void Argon_s_button_picks_out_the_gas_and_lets_it_go_and_the_step_starts_unmarked()
    {
        using var lesson = Lesson.Open("argon").Settle().Next(2).Wait(1);
        Assert.False(lesson.IsShown("b1"));

        lesson.Next().Wait(1);
        Assert.False(lesson.IsOutlined("S0-3/gas"));
        lesson.Click("b1");
        Assert.True(lesson.IsOutlined("S0-3/gas"));
        lesson.Click("b1");
        Assert.False(lesson.IsOutlined("S0-3/gas"));

        lesson.Click("b1").Back().Next().Wait(1);
        Assert.False(lesson.IsOutlined("S0-3/gas"));
    }

    [Fact]
    public void Uranium_s_rods_go_out_and_in_by_turns_and_start_out_of_the_core_again_on_return()
    {
        using var lesson = Lesson.Open("uranium").Click("S5Btn").Next().Wait(1);
        Assert.False(lesson.IsShown("b1"));

        lesson.Next().Wait(1);
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(2.2f).Click("b1").Wait(2.2f).Click("b1").Wait(2.2f);
        Assert.Equal(["o", "c", "o"], lesson.Clips.Names);

        lesson.Back().Next().Wait(1);
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["o"], lesson.Clips.Names);

        // Pulled out, the rods and their drive stay in the view.
        lesson.Wait(2.2f);
        var reactor = Sight.ScreenArea(lesson.BoxOf("a"), Camera.Main!);
        Assert.Equal(reactor, reactor.Intersect(Screen.Area));

        // Both names lead to their rods, and the info card, opened, covers neither them nor the reactor.
        var leaders = lesson.Node("a").AllBelow<Tavro.Props.PlateLeader>().ToList();
        Assert.Equal(2, leaders.Count(leader => leader.line!.Points.Length == 2));
        lesson.Click("InfoBtn").Wait(0.5f);
        Assert.True(UIHits.ScreenArea((UIRect)lesson.Node("UpperRight/BG")).Intersect(reactor).IsEmpty);
    }

    /// <summary>
    /// The slider starts at 0.5; at 0.3 or below the metal is cool enough to be drawn to the magnet. The pointer moves
    /// it either side of the threshold; the threshold itself is set as a value.
    /// </summary>
    [Theory]
    [InlineData("0.8", false)]
    [InlineData("0.32", false)]
    [InlineData("0.28", true)]
    [InlineData("0.2 0.6", false)]
    [InlineData("0.28 0.32", false)]
    [InlineData("0.25 0.6 0.28", true)]
    [InlineData("=0.3", true)]
    [InlineData("=0.3 =0.301", false)]
    [InlineData("=0.301", false)]
    public void Gadolinium_swings_to_the_magnet_at_the_threshold_and_away_only_after_it(string values, bool drawn)
    {
        using var lesson = Lesson.Open("gadolinium").Settle();
        Assert.Equal(0.5f, lesson.Get<UISlider>("s1").Value);

        foreach (var value in values.Split(' '))
        {
            var f = float.Parse(value.TrimStart('='), CultureInfo.InvariantCulture);
            if (value.StartsWith('='))
                lesson.Get<UISlider>("s1").Value = f;
            else
                lesson.Slide("s1", f);
            lesson.Wait(1.5f);
        }

        Assert.Equal(drawn ? 12 : 0, lesson.Node("pendulum").LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void Gadolinium_forgets_the_cooling_when_the_learner_comes_back_to_the_step()
    {
        using var lesson = Lesson.Open("gadolinium").Settle().Slide("s1", 0.2f).Wait(1).Next().Wait(1).Back().Wait(1);
        Assert.Equal(0.5f, lesson.Get<UISlider>("s1").Value, 0.001f);

        lesson.Slide("s1", 0.8f).Wait(1.5f);
        Assert.Equal(0, lesson.Node("pendulum").LocalAngles.Z, 0.5f);
    }

    private static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create(
        (a, b) => MathF.Abs(a - b) < 0.001f,
        _ => 0
    );

    /// <summary>
    /// Held, the colour spreads out from the crystals as they shrink, and the water is wholly purple only after some
    /// twenty seconds; let go, it all stays where it was.
    /// </summary>
    [Fact]
    public void Manganese_dissolves_only_while_the_button_is_held_and_spreads_out_from_its_crystals()
    {
        using var lesson = Lesson.Open("manganese").Settle().Next(2).Wait(1);
        (float Plume, float Cloud, float Crystals) Now() =>
            (
                lesson.Node("plume").LocalScale.Y,
                lesson.Node("cloud").LocalScale.Y,
                lesson.Node("crystals").LocalScale.Y
            );
        var water = lesson.Get<LiquidBody>("liquid");
        Assert.Equal([0.05f, 0.04f, 1.6f], [Now().Plume, Now().Cloud, Now().Crystals], Close);

        lesson.Hold("b1", 5);
        var held = Now();
        Assert.InRange(held.Plume, 0.3f, 0.6f);
        Assert.InRange(held.Cloud, 0.15f, 0.45f);
        Assert.InRange(held.Crystals, 1.1f, 1.5f);
        Assert.True(water.Color.G > water.Color.R, "the water is still clear round the cloud");
        Assert.True(lesson.IsShown("waterName") && !lesson.IsShown("solutionName"));
        lesson.Wait(2);
        Assert.Equal(held, Now());

        lesson.Hold("b1", 14);
        Assert.InRange(Now().Crystals, 0.33f, 0.5f);
        lesson.Hold("b1", 2).Wait(1);
        Assert.Equal([1f, 1f, 0.3f], [Now().Plume, Now().Cloud, Now().Crystals], Close);
        Assert.True(water.Color.R > 2 * water.Color.G, "the water is purple");
        Assert.True(lesson.IsShown("solutionName") && !lesson.IsShown("waterName"), "named for what it has become");
    }

    /// <summary>
    /// Holding drives the squeeze towards its end over five seconds from nothing, letting go brings it back over three
    /// seconds from the end; each goes on from where the last stopped.
    /// </summary>
    [Fact]
    public void Ytterbium_s_squeeze_grows_while_held_and_eases_off_in_three_times_the_value_reached()
    {
        using var lesson = Lesson.Open("ytterbium").Settle().Next().Wait(1);
        float Value() => lesson.Get<NewEleYbCtrl>("Character").Value;
        Assert.Equal(0, Value());

        lesson.Press("b1").Wait(1);
        var reached = Value();
        Assert.InRange(reached, 0.2f, 0.5f);
        lesson.Release().Wait(3 * reached - 0.15f);
        Assert.True(Value() > 0);
        lesson.Wait(0.3f);
        Assert.Equal(0, Value());

        lesson.Press("b1").Wait(5.2f);
        Assert.Equal(1, Value());
        Assert.Equal(360 - 28, lesson.Node("gauge/needle").LocalAngles.Z, 0.5f);

        // Let go, and press again half way back: the squeeze grows again from where it had come to.
        lesson.Release().Wait(1.5f);
        var between = Value();
        Assert.InRange(between, 0.05f, 0.95f);
        lesson.Press("b1").Wait(0.05f);
        Assert.InRange(Value(), between, between + 0.1f);
        lesson.Release();
    }

    // Nothing turns or rubs by itself: a hand comes for the work and goes when it is done.
    [Theory]
    [InlineData("ytterbium", 1, "b1", "turner")]
    [InlineData("praseodymium", 1, "b1", "thumb")]
    [InlineData("vanadium", 3, "c1", "press")]
    [InlineData("vanadium", 3, "c2", "c2/fist")]
    [InlineData("vanadium", 3, "c3", "drillHand")]
    [InlineData("vanadium", 3, "c4", "gearHand")]
    [InlineData("silver", 3, "b1", "rubbing")]
    public void A_hand_does_the_work_of_the_lead_in_s_demonstration_and_none_is_there_at_rest(
        string entry,
        int step,
        string press,
        string hand
    )
    {
        using var lesson = Lesson.Open(entry).Settle().Next(step).Wait(1);
        Assert.False(lesson.IsShown(hand));

        // The squeeze goes on while the button is held; the others run from a click.
        if (entry == "ytterbium")
            lesson.Press(press).Wait(1).Release();
        else
            lesson.Click(press).Wait(0.2f);
        Assert.True(lesson.IsShown(hand));

        lesson.Wait(8);
        Assert.False(lesson.IsShown(hand));
    }

    [Fact]
    public void Vanadium_s_spanner_turns_once_and_the_other_tools_answer_every_tap()
    {
        using var lesson = Lesson.Open("vanadium").Settle().Next(3).Wait(1);
        lesson.Clips.Clear();

        // Each clip stands at its start from the arrival on; the spanner's runs on from there, the others start afresh.
        lesson.Click("c2").Wait(1.5f);
        Assert.Equal((360 - 60, false), (lesson.Node("c2").LocalAngles.Z, lesson.CanClick("c2")), new Near());

        lesson.Click("c1").Wait(0.2f).Click("c1").Click("c3").Click("c4").Wait(0.1f);
        Assert.Equal(["a1", "a1", "a1", "a1"], lesson.Clips.Names);

        // Back on the step the spanner is loose again and turns once more.
        lesson.Back().Next().Wait(1);
        Assert.Equal(0, lesson.Node("c2").LocalAngles.Z, 0.5f);
        lesson.Click("c2").Wait(1.5f);
        Assert.Equal(360 - 60, lesson.Node("c2").LocalAngles.Z, 0.5f);
    }

    private sealed class Near : IEqualityComparer<(float, bool)>
    {
        public bool Equals((float, bool) a, (float, bool) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.5f && a.Item2 == b.Item2;

        public int GetHashCode((float, bool) value) => 0;
    }
}
