/*
 * Plays the salt lesson with scripted clicks, turns and waits, then checks which nodes, clips,
 * messages and tips result. Each test opens a lesson of its own, brings it to the stage it needs,
 * acts there and reads the state. ToDissolving stops at the first stirring dial and ToEvaporating
 * goes on from there to the second, while ToFilter takes up a lesson whose first arc has still to
 * be turned. The order of steps matters, because the helpers wait for one step's widget to appear
 * before going on.
 */
using System.Numerics;
using Tavro.App;
using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class PurifyingCrudeSaltTests
{
    private const string Id = "purifying-crude-salt";

    [Fact]
    public void Dissolving_filtering_and_evaporating_leave_clean_salt_and_end_the_exercise()
    {
        using var lesson = ToEvaporating();
        // Drops the messages sent on the way here, so that the check for exactly [3] below sees
        // only what the last stir sends.
        lesson.Messages.Clear();

        // The show panel waits the last clip's length, 3 s, and a second more.
        Stir(lesson, "circleSlider10", 3).Wait(3.8f);
        // At 3.8 s the 4 s are not yet up; the 0.4 s that follow make it 4.2 s, so the two checks
        // hold the panel to that interval.
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("ShowPanel"));

        Assert.Equal(["a14_1", "a14_2", "a14_3"], lesson.Clips.Names.Where(name => name.StartsWith("a14_")));
        // Put down under the dish, the lamp is no longer held.
        Assert.False(lesson.IsShown("app/lamp/grasp/palm"));
        Assert.True(lesson.IsShown("saltPlate"));
        Assert.Equal([3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The first arc passes let go at 0.05 or below, the later two at 0.95 or beyond; one let go on its way says to
    /// bring it to the end, one not moved says nothing.
    /// </summary>
    [Theory]
    [InlineData("arcSlider3", 0.05f, true)]
    [InlineData("arcSlider3", 0.06f, false)]
    [InlineData("arcSlider3", 1f, false)]
    [InlineData("arcSlider7", 0.95f, true)]
    [InlineData("arcSlider7", 0.94f, false)]
    [InlineData("arcSlider7", 0f, false)]
    public void The_arcs_pass_at_their_thresholds(string arc, float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").ClickWhenOffered("btn2");
        // Stops with arcSlider3 still unturned, because its own cases need it on show and ToFilter
        // makes that turn itself.
        lesson.WaitFor("u3").Settle();
        if (arc == "arcSlider7")
            ToFilter(lesson);

        var slider = lesson.Get<ArcSlider>(arc);
        // Progress is set directly and the release raised by hand, so that 0.05 and 0.06 are tried
        // exactly, with no rounding from a drag.
        slider.Progress = progress;
        slider.onPointerUp.Raise();
        lesson.Wait(0.2f);

        Assert.Equal(!passes, lesson.IsShown(arc));
        // Both bounds are exclusive: 0.06 and 0.94 fail with a tip, while 1 on arcSlider3 and 0 on
        // arcSlider7, the unmoved handles, fail without one.
        var halfway = progress is > 0.05f and < 0.95f;
        Assert.Equal(halfway, lesson.IsShown("TipPanel"));
        if (halfway)
            Assert.StartsWith("Bring the handle all the way round", lesson.Tip);
    }

    [Fact]
    public void Each_swing_plays_the_next_clip_and_a_fourth_plays_none()
    {
        using var lesson = ToDissolving();

        Stir(lesson, "circleSlider4", 2).Wait(0.2f);
        Assert.True(lesson.IsShown("u4"));
        Stir(lesson, "circleSlider4", 1).WaitFor("u5");

        Assert.Equal(["a5_1", "a5_2", "a5_3"], lesson.Clips.Names.Where(name => name.StartsWith("a5_")));
        Assert.Equal((3, 0), lesson.Get<cuYanTiChunController>("Character").Stirred);
        Assert.False(lesson.IsPlaying("a5"));
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void Introduce_hides_the_desk_and_stepping_into_concept_brings_it_back()
    {
        using var lesson = Lesson.Open(Id).Click("IntroduceBtn").Settle();
        Assert.Equal((false, "anim1"), (lesson.IsShown("desk"), lesson.ShownOf("anim1", "step")));

        lesson.Next().Settle();

        Assert.Equal((true, "step"), (lesson.IsShown("desk"), lesson.ShownOf("anim1", "step")));
        Assert.Contains("step1", lesson.Clips.Names);
    }

    [Fact]
    public void Back_from_the_exercise_shows_the_last_step_on_the_desk()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");

        lesson.Back().Settle();

        Assert.Equal((true, "step"), (lesson.IsShown("desk"), lesson.ShownOf("anim1", "step", "app", "u2")));
        Assert.Contains("step5", lesson.Clips.Names);
    }

    [Fact]
    public void A_hand_sets_the_funnel_in_the_ring_and_the_beakers_are_held_from_behind()
    {
        using var lesson = ToDissolving();
        // The 0.6 s after btn5 catch the funnel while it is being carried; once u6 has settled,
        // the hand must be gone.
        Stir(lesson, "circleSlider4", 3).ClickWhenOffered("btn5").Wait(0.6f);
        Assert.True(lesson.IsShown("app/funnelSet/fingers/palm"), "the funnel is carried");
        lesson.WaitFor("u6").Settle();
        Assert.False(lesson.IsShown("app/funnelSet/fingers/palm"));

        // Behind each beaker as it is poured, the hand is further from the pupil than the glass.
        lesson.ClickWhenOffered("btn6").WaitFor("arcSlider7").Settle();
        AssertBehind(lesson, "app/jug/grasp/palm", "app/mixGlass");
        // Held up, ready to pour, the beaker's hand keeps left of the filter stand's rod.
        var (held, stand) = (lesson.BoxOf("app/jug/grasp"), lesson.BoxOf("app/filterStand/rod"));
        Assert.True(held.Max.X < stand.Min.X, $"the hand, {held}, is at the filter stand's rod, {stand}");
        lesson.Turn("arcSlider7", -125).ClickWhenOffered("btn8").Wait(1.2f);
        AssertBehind(lesson, "app/filtratePour/grasp/palm", "app/filtrate");
        // It pours in front of the heating stand's rod, its hand clear of the rod.
        var hand = lesson.BoxOf("app/filtratePour/grasp");
        var rod = lesson.BoxOf("app/heatStand/rod");
        // Being clear on one axis is enough to keep two boxes apart, so the hand may be wholly in
        // front of the rod or wholly to its left.
        Assert.True(hand.Max.Z < rod.Min.Z || hand.Max.X < rod.Min.X, $"the hand, {hand}, is at the rod, {rod}");
    }

    /// <summary>Whenever the muddy liquid pours, the beaker's lip rests against the glass rod, within 3 mm of its
    /// glass, so that the liquid runs down the rod into the funnel.</summary>
    [Fact]
    public void The_beaker_s_lip_rests_on_the_rod_while_it_pours()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").ClickWhenOffered("btn2");
        lesson.WaitFor("u3").Settle();
        ToFilter(lesson);

        var arc = lesson.Get<ArcSlider>("arcSlider7");
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        var (from, to) = (arc.Angle, arc.endAngle);
        var poured = 0;
        for (var i = 1; i <= 20; i++)
        {
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 20f)), Clock.Step).Wait(0.05f);
            if (!lesson.IsShown("app/pourStream"))
                continue;
            poured++;
            var rod = lesson.Node("app/glass-rod").AllBelow<Tavro.Props.Tube>().Single();
            var (bottom, top) = (
                Vector3.Transform(rod.Points[0], rod.Node.ToWorld),
                Vector3.Transform(rod.Points[^1], rod.Node.ToWorld)
            );
            var lip = lesson.Node("app/mixGlass/lip").Position;
            // Finds the point of the rod nearest the lip as a share of its length: 0 at the first
            // point, 0.5 half way, 1 at the last. Without the clamp, a lip beyond an end would be
            // measured to a line running on past the rod.
            var along = Math.Clamp(Vector3.Dot(lip - bottom, top - bottom) / (top - bottom).LengthSquared(), 0, 1);
            var gap = Vector3.Distance(lip, bottom + (top - bottom) * along);
            // The gap runs to the line between the tube's end points, not to its surface, so the
            // limit of 6 mm takes in the rod's own thickness.
            Assert.True(gap < 0.006f, $"the lip stands {gap * 100:0.0} cm from the rod at {i / 20f:0.00}");
        }
        lesson.Release();
        // Steps with no stream are skipped above, so without this count a beaker that never poured
        // would pass unchecked. At least six of the twenty steps must pour.
        Assert.True(poured > 5, "the liquid was hardly seen to pour");
    }

    /// <summary>The lamp brought under the dish is lit by a match, lit at its box and held at the wick.</summary>
    [Fact]
    public void A_match_lights_the_lamp_under_the_dish()
    {
        using var lesson = ToDissolving();
        Stir(lesson, "circleSlider4", 3).ClickWhenOffered("btn5").ClickWhenOffered("btn6");
        lesson.WaitFor("arcSlider7").Settle().Turn("arcSlider7", -125).ClickWhenOffered("btn8");
        lesson.WaitFor("arcSlider9").Settle();

        // Ten steps of -12.5 make up the -125 that ToEvaporating turns at once. Stopping as soon
        // as the flame shows lets the checks below find the match still at the wick.
        for (var step = 0; step < 10 && !lesson.IsShown("app/burner/flame"); step++)
            lesson.Turn("arcSlider9", -12.5f).Wait(0.05f);

        Assert.True(lesson.IsShown("app/burner/flame"), "the lamp was never lit");
        Assert.True(lesson.IsShown("app/match/flame") && lesson.IsShown("app/match/fingers/palm"), "lit with no match");
        var wick = lesson.Node("app/burner/wick").Position;
        Assert.True(
            Vector3.Distance(lesson.Node("app/match").Position, wick) < 0.02f,
            "the match is away from the wick"
        );
    }

    private static void AssertBehind(Lesson lesson, string hand, string beaker)
    {
        Assert.True(lesson.IsShown(hand), hand);
        // A greater Z is further from the pupil, and the hand's node must lie more than 1 cm
        // beyond the beaker's.
        Assert.True(lesson.Node(hand).Position.Z > lesson.Node(beaker).Position.Z + 0.01f, hand);
    }

    // Either stir let go short of three whole turns is told how many are left and keeps its dial; the card names the
    // stirring while the first is turned.
    [Theory]
    [InlineData("circleSlider4", -354, "Stir three full turns with the rod.")]
    [InlineData("circleSlider4", -1074, "Stir three full turns: one more to go.")]
    [InlineData("circleSlider4", -1080, null)]
    [InlineData("circleSlider10", -354, "Stir three full turns with the rod.")]
    [InlineData("circleSlider10", -1074, "Stir three full turns: one more to go.")]
    [InlineData("circleSlider10", -1080, null)]
    public void A_stir_let_go_short_is_told_how_many_turns_are_left(string dial, float degrees, string? told)
    {
        using var lesson = dial == "circleSlider4" ? ToDissolving() : ToEvaporating();
        var widget = dial == "circleSlider4" ? "u4" : "u10";
        if (widget == "u4")
            Assert.EndsWith("then stir it in with the glass rod.", lesson.Caption);

        // Only whole turns count: -354 is 6 degrees short of one, so the plain request comes back;
        // -1074 is two turns and 354 degrees, so one is left; -1080 is exactly three and passes.
        lesson.Turn(dial, degrees).Wait(0.3f);

        Assert.Equal(told is not null, lesson.IsShown(widget));
        Assert.Equal(told is not null, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(told ?? "", lesson.Tip);
    }

    /// <summary>
    /// The lesson comes back open, with circleSlider4 not yet turned, and the caller must dispose
    /// it.
    /// </summary>
    private static Lesson ToDissolving()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").ClickWhenOffered("btn2");
        lesson.WaitFor("arcSlider3").Settle().Turn("arcSlider3", 125);
        return lesson.WaitFor("u4").Settle();
    }

    /// <summary>
    /// Needs arcSlider3 on show and unturned, so it cannot follow ToDissolving, which has already
    /// turned it. It works on the lesson passed in and leaves arcSlider7 ready to turn.
    /// </summary>
    private static void ToFilter(Lesson lesson)
    {
        lesson.Turn("arcSlider3", 125).WaitFor("u4").Settle();
        Stir(lesson, "circleSlider4", 3).ClickWhenOffered("btn5").ClickWhenOffered("btn6").WaitFor("u7").Settle();
    }

    /// <summary>
    /// Turns arcSlider7 and arcSlider9 by -125, against 125 for arcSlider3, which passes at the low
    /// end of its progress and not the high one. The caller must dispose the lesson.
    /// </summary>
    private static Lesson ToEvaporating()
    {
        var lesson = ToDissolving();
        Stir(lesson, "circleSlider4", 3).ClickWhenOffered("btn5").ClickWhenOffered("btn6");
        lesson.WaitFor("arcSlider7").Settle().Turn("arcSlider7", -125).ClickWhenOffered("btn8");
        lesson.WaitFor("arcSlider9").Settle().Turn("arcSlider9", -125);
        return lesson.WaitFor("u10").Settle();
    }

    /// <summary>
    /// Makes each full turn as a separate call of -360 degrees. The dial keeps its count between
    /// calls, so two turns and then one finish a stir of three.
    /// </summary>
    private static Lesson Stir(Lesson lesson, string dial, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
            lesson.Turn(dial, -360);
        return lesson;
    }
}
