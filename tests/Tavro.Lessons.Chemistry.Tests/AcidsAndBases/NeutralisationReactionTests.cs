/*
 * Plays the neutralisation exercise from its first button to the result, and checks its captions,
 * its limits, leaving it early and two Concept scenes. The exercise is a chain of panels, u2 to
 * u8, each opened by finishing the one before, so the steps must be made in order. ToDial works
 * the chain up to the stirring dial in u6 by means of Back, for arcs, and Press, for buttons that
 * need several clicks; Stir then turns the dial.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class NeutralisationReactionTests
{
    private const string Id = "neutralisation-reaction";

    /// <summary>Brings an arc, whose handle starts at its far end, back to its start.</summary>
    private static Lesson Back(Lesson lesson, string arc) => lesson.WaitFor(arc).Settle().Turn(arc, 125);

    /// <summary>
    /// Each turn is a separate move of -360 degrees, so a count above one also relies on the dial
    /// adding up turns across moves.
    /// </summary>
    private static Lesson Stir(Lesson lesson, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
            lesson.Turn("s6", -360);
        return lesson;
    }

    /// <summary>
    /// Waits for the button before each press, not just the first, so that no press falls while it
    /// cannot be clicked and goes uncounted.
    /// </summary>
    private static Lesson Press(Lesson lesson, string button, int times = 3)
    {
        for (var press = 0; press < times; press++)
            lesson.WaitUntil(() => lesson.CanClick(button)).Click(button);
        return lesson;
    }

    /// <summary>Works the chain up to the dial.</summary>
    private static Lesson ToDial(Lesson lesson)
    {
        // Returns the lesson it was given, still open, so the caller's using has to dispose it.
        lesson.EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        Back(lesson, "s2").WaitFor("u3");
        Press(lesson, "btn3").WaitFor("u4").Settle();
        Back(lesson, "s4").WaitFor("u5");
        return Press(lesson, "btn5").WaitFor("u6").Settle();
    }

    [Fact]
    public void The_whole_chain_ends_the_exercise()
    {
        using var lesson = ToDial(Lesson.Open(Id));
        // The whole way to the dial has sent just one caption change, with value 1; 2 and 3 follow
        // later in the chain.
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));

        Stir(lesson, 3).Wait(0.3f);
        Assert.True(lesson.IsShown("u7") && !lesson.IsShown("u6"));
        lesson.Click("btn7").WaitFor("u8");
        Assert.True(lesson.IsPlaying("a12"));
        Press(lesson, "btn8");

        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
        Assert.Equal([1, 2, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void The_hydroxide_pours_from_over_the_beaker_and_the_caption_then_asks_for_the_acid()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        // Waiting for the level to pass 0.1 puts the measurements below in the middle of the pour,
        // when the bottle is in place and the stream is shown.
        lesson.WaitUntil(() => lesson.Get<LiquidBody>("app/beaker/liquid").Level > 0.1f);

        var lip = lesson.Node("app/naoh/pourer").Position;
        var beaker = lesson.Node("app/beaker").Position;
        Assert.True(lesson.IsShown("app/naohStream"));
        // The lip may be 0.03 to either side of the beaker's position, and must be 0.095 to 0.15
        // above it.
        Assert.InRange(lip.X - beaker.X, -0.03f, 0.03f);
        Assert.InRange(lip.Y - beaker.Y, 0.095f, 0.15f);

        lesson.WaitFor("u2").Settle();
        Back(lesson, "s2").WaitFor("u3");
        Press(lesson, "btn3").WaitFor("u4");
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.06f, false)]
    public void An_arc_passes_only_let_go_at_or_below_its_start(float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();

        var slider = lesson.Get<ArcSlider>("s2");
        // Setting Progress and raising the release by hand tests the limit with exact values: 0.05
        // still passes, 0.06 does not.
        slider.Progress = progress;
        slider.onPointerUp.Raise();
        lesson.Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("u2"));
        Assert.Equal(passes ? "" : "Bring the handle all the way round to the end of the arc.", lesson.Tip);
    }

    // A stir let go short of three whole turns is told how many are left and keeps its dial.
    [Theory]
    [InlineData(-354, "Stir three full turns with the rod.")]
    [InlineData(-1074, "Stir three full turns: one more to go.")]
    [InlineData(-1080, null)]
    public void A_stir_let_go_short_is_told_how_many_turns_are_left(float degrees, string? told)
    {
        using var lesson = ToDial(Lesson.Open(Id));

        // Whole turns alone count: -354 holds none, -1074 is 6 degrees short of three and so holds
        // two, leaving one, and -1080 is exactly three and opens u7.
        lesson.Turn("s6", degrees).Wait(0.3f);

        Assert.Equal((told is not null, told is null), (lesson.IsShown("u6"), lesson.IsShown("u7")));
        Assert.Equal(told is not null, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(told ?? "", lesson.Tip);
    }

    [Fact]
    public void The_dial_passes_only_after_three_swings()
    {
        using var lesson = ToDial(Lesson.Open(Id));

        Stir(lesson, 2).Wait(0.3f);
        Assert.True(lesson.IsShown("u6"));

        Stir(lesson, 1).Wait(0.3f);
        Assert.True(lesson.IsShown("u7"));
    }

    [Fact]
    public void Leaving_during_the_last_narration_stops_the_result()
    {
        using var lesson = ToDial(Lesson.Open(Id));
        Stir(lesson, 3).Wait(0.3f).Click("btn7").WaitFor("u8");
        // Caption value 3 marks the last narration, so waiting for it makes sure that the lesson
        // is left after the narration has begun and before the result is due.
        Press(lesson, "btn8").WaitUntil(() => lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt).Contains(3));

        // The long wait gives a result that was still pending time to appear.
        lesson.Click("IntroduceBtn").Wait(15);

        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void The_desk_goes_for_the_last_two_steps_and_comes_back()
    {
        // Step 4 is the first without the desk; one step back, the "step" node is shown again in
        // place of anim6 and anim7.
        using var lesson = Lesson.Open(Id).EnterConcept(4).Settle();
        Assert.False(lesson.IsShown("desk"));
        lesson.Back().Settle();
        Assert.Equal((true, "step"), (lesson.IsShown("desk"), lesson.ShownOf("step", "anim6", "anim7")));
    }

    /// <summary>The pot for acid soil shows its soil on top, not at its foot, with the slaked lime lying on it.</summary>
    [Fact]
    public void The_pot_shows_its_soil_with_the_slaked_lime_on_it()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5).Settle();
        var (pot, soil, lime) = (lesson.BoxOf("anim7/pot"), lesson.BoxOf("anim7/soil"), lesson.BoxOf("anim7/lime"));

        Assert.True(soil.Max.Y > pot.Max.Y, "the soil is under the pot's top");
        // The underside of the lime has to be within 0.004 of the soil's top either way, so it
        // neither floats nor sinks in.
        Assert.InRange(lime.Min.Y, soil.Max.Y - 0.004f, soil.Max.Y + 0.004f);
    }
}
