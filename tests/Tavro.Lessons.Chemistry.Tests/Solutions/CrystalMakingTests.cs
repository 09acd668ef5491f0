/*
 * Works through the crystal exercise and checks its rules of passing, its tips and the places of
 * the things on the desk. The way leads from btn1 over the arcs s2 and s3, btn4 and the arc s5 to
 * four stirring dials, ccs6 to ccs9, and then over btn10 and the arc s11 to the result. ToStirring
 * goes as far as the first dial, Back turns an arc and Stir makes whole turns. Each step has to be
 * waited for before it is worked, so a test can't skip ahead.
 */
using System.Numerics;
using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class CrystalMakingTests
{
    private const string Id = "crystal-making";

    [Fact]
    public void A_saturated_solution_cooled_and_seeded_grows_a_crystal_and_ends_the_exercise()
    {
        using var lesson = ToStirring();

        Stir(lesson, "ccs6", 3).WaitFor("u7").Settle();
        Stir(lesson, "ccs7", 3).WaitFor("u8").Settle();
        // Two stirs have sent only the first text; the other two come during the later steps.
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Stir(lesson, "ccs8", 3).WaitFor("u9").Settle();
        Stir(lesson, "ccs9", 3).ClickWhenOffered("btn10");
        Back(lesson, "s11");
        Assert.Equal([1, 2, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        // The result does not come up at once after the last arc, so it has to be waited for.
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");

        // Taking the clips by prefix leaves out the others; each series must then have played its
        // three clips once and in order.
        foreach (var table in new[] { "a10_", "a12_", "a14_", "a16_" })
            Assert.Equal(
                [$"{table}1", $"{table}2", $"{table}3"],
                lesson.Clips.Names.Where(name => name.StartsWith(table))
            );
        Assert.True(lesson.IsShown("bigPlate") && lesson.IsShown("desk"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_water_heated_to_saturate_it_reads_hot()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        // The column starts low, so the 0.7 read later is a rise and not its standing height.
        Assert.InRange(lesson.Node("demonstration/heater/therm/column").LocalScale.Y, 0.2f, 0.4f);

        lesson.WaitUntil(() => lesson.IsShown("demonstration/saturatedPlate"));

        Assert.Equal(0.7f, lesson.Node("demonstration/heater/therm/column").LocalScale.Y, 0.01f);
    }

    [Theory]
    [InlineData(0.05f, true, false)]
    [InlineData(0.06f, false, true)]
    [InlineData(0.94f, false, true)]
    [InlineData(1f, false, false)]
    public void The_arcs_pass_let_go_at_their_start_and_one_let_go_on_the_way_is_told_so(
        float progress,
        bool passes,
        bool told
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();

        // Progress is set directly and the release raised by hand, so the limit is met exactly:
        // 0.05 passes and 0.06 does not. At 1 the handle is still at its far end, which neither
        // passes nor brings the tip.
        var arc = lesson.Get<ArcSlider>("s2");
        arc.Progress = progress;
        arc.onPointerUp.Raise();
        lesson.Wait(0.2f);

        Assert.Equal(!passes, lesson.IsShown("u2"));
        Assert.Equal(told, lesson.Tip.StartsWith("Bring the handle all the way round"));
    }

    [Fact]
    public void Stirring_passes_only_after_its_three_swings_and_stops_the_rod()
    {
        using var lesson = ToStirring();

        Stir(lesson, "ccs6", 2).Wait(0.2f);
        Assert.True(lesson.IsShown("u6"));
        // The turns of separate calls add up, so one more after the two completes the three.
        Stir(lesson, "ccs6", 1).Wait(0.1f);

        Assert.Equal((false, true, false), (lesson.IsShown("u6"), lesson.IsPlaying("a11"), lesson.IsPlaying("a9")));
    }

    // A stir let go short of three whole turns, either way, is told how many are left and keeps its dial.
    [Theory]
    [InlineData(354, "Stir three full turns with the rod.")]
    [InlineData(360, "Stir three full turns: two more to go.")]
    [InlineData(714, "Stir three full turns: two more to go.")]
    [InlineData(-720, "Stir three full turns: one more to go.")]
    [InlineData(1074, "Stir three full turns: one more to go.")]
    [InlineData(-1074, "Stir three full turns: one more to go.")]
    [InlineData(1080, null)]
    [InlineData(-1080, null)]
    public void A_stir_let_go_short_of_three_turns_is_told_how_many_are_left(float degrees, string? told)
    {
        using var lesson = ToStirring();

        // Only whole turns count, in either direction: 714 degrees hold one, which leaves two to
        // go, and -1074 hold two, which leaves one. At 354 there is none yet, and the tip gives
        // the general instruction.
        lesson.Turn("ccs6", degrees).Wait(0.2f);

        Assert.Equal((told is not null, told is null), (lesson.IsShown("u6"), lesson.IsPlaying("a11")));
        Assert.Equal(told is not null, lesson.IsShown("TipPanel/ErrorImg"));
        if (told is not null)
            Assert.Equal(told, lesson.Tip);
    }

    [Fact]
    public void Leaving_and_coming_back_starts_the_exercise_again()
    {
        using var lesson = ToStirring();

        lesson.Click("ConceptBtn").Settle();
        Assert.False(lesson.IsShown("u6") || lesson.IsShown("app"));
        // The exercise had got as far as u6, so finding u1 alone shows that no progress was kept.
        lesson.EnterApp().WaitFor("u1");

        Assert.Equal("u1", lesson.ShownOf("u1", "u2", "u6"));
    }

    /// <summary>
    /// A match lights the lamp; once the solution is saturated a hand puts the lamp out with its cap where it stands,
    /// under the tripod, so that a burning lamp is never carried. The second spoonful goes in while the rod rests in the
    /// beaker, let go, so that the spatula and its hand pass nothing held there.
    /// </summary>
    [Fact]
    public void A_match_lights_the_lamp_and_a_hand_caps_it_where_it_stands()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        // The flame's appearing is the moment to measure, because the match must be at the wick
        // just then.
        lesson.WaitUntil(() => lesson.IsShown("app/lamp/flame"));
        var (head, wick) = (lesson.Node("app/match/head").Position, lesson.Node("app/lamp/wick").Position);
        Assert.True(lesson.IsShown("app/match/flame") && lesson.IsShown("app/match/fingers/palm"));
        Assert.True(Vector3.Distance(head, wick) < 0.015f, $"match {head}, wick {wick}");
        var stands = lesson.Node("app/lamp").Position;

        // The lesson opened here is handed on to the helper, so the lamp's first place could be
        // read on the way.
        Stir(ToStirringFrom(lesson), "ccs6", 3);
        // The spatula and the rod's hand are compared only while both hands are on show; at other
        // times nothing is held there to run into.
        for (var t = 0f; t < 4f; t += 0.1f)
            if (lesson.Wait(0.1f).IsShown("app/scoop/fingers/palm") && lesson.IsShown("app/rod/fingers/palm"))
                Assert.False(lesson.BoxOf("app/scoop").Overlaps(lesson.BoxOf("app/rod/fingers")), $"at {t:0.0} s");
        lesson.WaitFor("u7").Settle();

        lesson.Messages.Clear();
        Stir(lesson, "ccs7", 3);
        // The hand is there for only part of the two seconds, so one sighting in any step is
        // remembered. In the same steps the lamp must stay in its first place for as long as it
        // burns.
        var capped = false;
        for (var t = 0f; t < 2f; t += 0.1f)
        {
            capped |= lesson.Wait(0.1f).IsShown("app/cap/fingers/palm");
            if (lesson.IsShown("app/lamp/flame"))
                Assert.True(Vector3.Distance(lesson.Node("app/lamp").Position, stands) < 0.001f, "carried burning");
        }
        Assert.True(capped, "no hand brings the cap");
        lesson.WaitFor("u8").Settle();

        var (lamp, cap) = (lesson.Node("app/lamp").Position, lesson.Node("app/cap").Position);
        Assert.False(lesson.IsShown("app/lamp/flame") || lesson.IsShown("app/cap/fingers/palm"));
        // The distance is taken across the desk, from X and Z alone, because the cap sits higher
        // than the lamp; the height is checked apart.
        Assert.True(Vector2.Distance(new(lamp.X, lamp.Z), new(cap.X, cap.Z)) < 0.002f && cap.Y > lamp.Y, "capped");
    }

    /// <summary>
    /// The spoonful held over the beaker, and the hand on the stirring rod, stay left of the thermometer, so that its
    /// numbers read; the seed's pencil, while it is held, is above the thermometer's top rather than across it.
    /// </summary>
    [Fact]
    public void The_rods_hand_and_the_held_pencil_keep_clear_of_the_thermometer()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        // Each spoonful is held over the beaker with the spatula's handle to the left, clear of the thermometer.
        Back(lesson, "s2").WaitFor("s3").Settle();
        Assert.True(
            lesson.BoxOf("app/scoop").Max.X < lesson.BoxOf("app/heater/therm/glass").Min.X,
            "the spoonful lies across the thermometer"
        );
        Back(lesson, "s3").ClickWhenOffered("btn4");
        Back(lesson, "s5").WaitFor("u6").Settle();
        var scale = lesson.BoxOf("app/heater/therm/scale");
        Assert.True(lesson.BoxOf("app/rod/fingers").Max.X < scale.Min.X, "the rod's hand covers the scale");

        Stir(lesson, "ccs6", 3).WaitFor("u7").Settle();
        Stir(lesson, "ccs7", 3).WaitFor("u8").Settle();
        Stir(lesson, "ccs8", 3).WaitFor("u9").Settle();
        // The arc s11 is waited for but not turned, so the pencil is still held when it is
        // measured.
        Stir(lesson, "ccs9", 3).ClickWhenOffered("btn10").WaitFor("s11").Settle();
        Assert.True(
            lesson.BoxOf("app/pencil").Min.Y > lesson.BoxOf("app/heater/therm/glass").Max.Y,
            "the pencil is held across the thermometer"
        );
    }

    private static Lesson ToStirring() => ToStirringFrom(Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1"));

    /// <summary>
    /// Needs a lesson in which btn1 has been clicked. It returns the same lesson with the card u6
    /// at rest, and the caller disposes of it.
    /// </summary>
    private static Lesson ToStirringFrom(Lesson lesson)
    {
        Back(lesson, "s2");
        Back(lesson, "s3").ClickWhenOffered("btn4");
        Back(lesson, "s5");
        return lesson.WaitFor("u6").Settle();
    }

    /// <summary>
    /// Settling first makes sure that the arc is at rest when it is taken; the turn of 125 then
    /// brings the handle to the end where it passes.
    /// </summary>
    private static Lesson Back(Lesson lesson, string arc) => lesson.WaitFor(arc).Settle().Turn(arc, 125);

    /// <summary>
    /// Makes each full turn in a call of its own and does not wait afterwards, so the caller must
    /// wait for the next card before going on.
    /// </summary>
    private static Lesson Stir(Lesson lesson, string dial, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
            lesson.Turn(dial, -360);
        return lesson;
    }
}
