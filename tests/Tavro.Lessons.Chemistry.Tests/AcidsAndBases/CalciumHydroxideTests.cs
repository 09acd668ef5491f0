/*
 * Walks the lime water exercise through its chain of steps and checks the scene at each one.
 * Buttons named btn start a step and arcs named s are turned to finish it, while the matching u
 * node shows that the arc is on offer. The steps build on each other, so a test must pass s2, s4
 * and s5 in turn to reach s6 and s8. ToStirring, Stir and Back do that walking, and the last tests
 * cover leaving the exercise and the concept stages.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class CalciumHydroxideTests
{
    private const string Id = "calcium-hydroxide";

    [Fact]
    public void Lime_water_made_and_breathed_into_turns_milky_and_ends_the_exercise()
    {
        using var lesson = ToStirring();

        Stir(lesson).WaitFor("u6");
        Assert.Equal(5, lesson.Get<qingYangHuaGaiController>("Character").Stirred);
        // One clip for each swing, in order; a swing skipped or played twice would break the list.
        Assert.Equal(["a7_1", "a7_2", "a7_3", "a7_4", "a7_5"], lesson.Clips.Names.Where(n => n.StartsWith("a7_")));
        Back(lesson, "s6").ClickWhenOffered("btn7");
        Back(lesson, "s8").WaitFor("ShowPanel");

        Assert.True(lesson.IsShown("milkyPlate"));
        Assert.Equal("App2", lesson.Sounds.Narrated[^1]);
        Assert.True(lesson.IsWon);
    }

    /// <summary>A reversed arc passes let go at 0.05 or nearer its start; the forward one at 0.95 or beyond.</summary>
    [Theory]
    [InlineData("s2", 0.05f, true)]
    [InlineData("s2", 0.06f, false)]
    [InlineData("s4", 0.95f, true)]
    [InlineData("s4", 0.94f, false)]
    public void The_arcs_pass_at_their_thresholds(string arc, float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        // s4 is only offered once s2 has passed and btn3 is clicked, so its cases need the longer
        // way in.
        if (arc == "s4")
            Back(lesson, "s2").ClickWhenOffered("btn3").WaitFor("u4").Settle();

        var slider = lesson.Get<ArcSlider>(arc);
        // Progress is set and the release raised by hand, because a drag could not be trusted to
        // stop exactly at 0.05 rather than 0.06.
        slider.Progress = progress;
        slider.onPointerUp.Raise();
        lesson.Wait(0.2f);

        // An arc that passes is taken away, and one that fails stays for another try.
        Assert.Equal(!passes, lesson.IsShown(arc));
    }

    [Fact]
    public void An_arc_let_go_half_way_says_to_bring_it_round_and_the_tip_goes_once_it_passes()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        var slider = lesson.Get<ArcSlider>("s2");

        slider.Progress = 0.5f;
        slider.onPointerUp.Raise();
        lesson.Wait(0.3f);
        Assert.StartsWith("Bring the handle all the way round", lesson.Tip);

        Back(lesson, "s2").WaitFor("u3");
        Assert.Equal("", lesson.Tip);
    }

    [Fact]
    public void Stirring_passes_only_at_a_release_after_all_its_swings()
    {
        using var lesson = ToStirring();

        // This one turn is let go and still counts: with the four below it makes the five that are
        // needed.
        lesson.Turn("s5", -360).Wait(0.3f);
        Assert.True(lesson.IsShown("u5"));
        Stir(lesson, 4).WaitFor("u6");
        Assert.False(lesson.IsShown("u5"));
    }

    // A stir let go short of five whole turns is told how many are left and keeps its dial.
    [Theory]
    [InlineData(-354, "Stir five full turns with the rod.")]
    [InlineData(-1794, "Stir five full turns: one more to go.")]
    [InlineData(-1800, null)]
    public void A_stir_let_go_short_is_told_how_many_turns_are_left(float degrees, string? told)
    {
        using var lesson = ToStirring();

        // Five turns are 5 * 360 = 1800 degrees. At 354 no turn is whole, so the general text
        // comes; 1794 holds four whole turns and leaves one; 1800 passes and leaves no tip.
        lesson.Turn("s5", degrees).Wait(0.3f);

        Assert.Equal(told is not null, lesson.IsShown("u5"));
        Assert.Equal(told is not null, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(told ?? "", lesson.Tip);
    }

    /// <summary>The powder, the water and the rod of the App's beaker are its own, not the Concept beaker's.</summary>
    [Fact]
    public void The_powder_the_water_and_the_stirring_show_in_the_beaker()
    {
        using var lesson = ToStirring();
        var rod = lesson.Node("app/rodSpin").LocalRotation;

        Assert.True(lesson.Node("app/heap").LocalScale.X > 0.5f);
        Assert.Equal(0.6f, lesson.Get<LiquidBody>("app/limeGlass/liquid").Level, 0.01f);
        lesson.Turn("s5", -90);
        Assert.NotEqual(rod, lesson.Node("app/rodSpin").LocalRotation);
        // The Concept's rod must stay unturned, which shows that the dial moves the App's own rod.
        Assert.Equal(Quaternion.Identity, lesson.Node("step/mixRod").LocalRotation);
    }

    [Fact]
    public void The_stopper_goes_back_on_and_the_poured_jug_stays_clear_of_the_beaker()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        var lid = lesson.Node("app/lid").LocalPosition;
        // The stopper must be off its resting place first, or finding it there after s2 would
        // prove nothing.
        Assert.NotEqual(lid, new Vector3(-0.17f, 0.11f, 0.02f));

        Back(lesson, "s2").WaitFor("u3");
        Assert.Equal(new Vector3(-0.17f, 0.11f, 0.02f), lesson.Node("app/lid").LocalPosition);

        lesson.ClickWhenOffered("btn3").WaitFor("u4").Settle();
        var jug = lesson.Node("app/water");
        var beaker = lesson.Node("app/limeGlass");
        // The gap is scaled by the beaker's world scale, so the check holds at whatever size the
        // apparatus is drawn.
        Assert.True(jug.Position.Y - beaker.Position.Y > 0.1f * beaker.WorldScale.Y);
    }

    /// <summary>
    /// While the water is poured the rod lies on the bench, below the jug and clear of the beaker, and the tube of
    /// lime water stands in the rack's hole rather than through its shelf.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void The_rod_lies_clear_of_the_poured_jug_and_the_tube_stands_in_the_racks_hole(float share)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        Back(lesson, "s2").ClickWhenOffered("btn3").WaitFor("u4").Settle();
        // A turn of -125 finishes this arc in ToStirring, so a share of 0.6 is -75 degrees. The
        // largest share, 0.9, stays below the 0.95 at which the step would end.
        lesson.Turn("s4", -125 * share).Wait(0.1f);

        var (rod, jug, beaker) = (lesson.BoxOf("app/rod"), lesson.BoxOf("app/water"), lesson.BoxOf("app/limeGlass"));
        Assert.True(rod.Max.Y < 0.01f && rod.Max.Y < jug.Min.Y, $"the rod reaches {rod.Max.Y}");
        Assert.False(rod.Overlaps(beaker));

        var (hole, tube) = (lesson.Node("app/rack/hole1").Position, lesson.Node("app/tube").Position);
        // Only X and Z are compared: the tube must stand over the hole, at whatever height.
        Assert.True(Math.Abs(hole.X - tube.X) < 0.001f && Math.Abs(hole.Z - tube.Z) < 0.001f);
    }

    /// <summary>The rod is stood in to stir, and a hand holds it as it goes round, still facing the same way.</summary>
    [Fact]
    public void A_hand_stands_the_rod_in_and_stirs_with_it()
    {
        using var lesson = ToStirring();
        var hand = lesson.Node("app/stirHand");
        var (beaker, rod) = (lesson.BoxOf("app/limeGlass"), lesson.BoxOf("app/rod"));
        Assert.True(lesson.IsShown("app/stirHand"));
        Assert.True(rod.Min.Y < beaker.Min.Y + 0.01f && rod.Max.Y > beaker.Max.Y, "the rod stands in the beaker");

        var (at, facing) = (hand.Position, hand.Rotation);
        lesson.Turn("s5", -180);
        Assert.True(Vector3.Distance(at, hand.Position) > 0.02f, "the hand goes round with the rod");
        // The hand's position moves with the rod but its rotation may change by less than one
        // degree.
        Assert.True(hand.Rotation.AngleTo(facing) < 1f);

        // Five more whole turns are enough by themselves, whether or not the half turn above is
        // counted.
        Stir(lesson, 5).WaitFor("u6");
        Assert.False(lesson.IsShown("app/stirHand"));
    }

    /// <summary>The beaker of lime water is carried and tipped above the water beaker, never through it.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    [InlineData(1f)]
    public void The_lime_water_is_poured_off_over_the_water_beaker(float share)
    {
        using var lesson = ToStirring();
        Stir(lesson).WaitFor("u6").Settle();
        lesson.Turn("s6", 125 * share).Wait(0.1f);

        var (glass, jug) = (lesson.Node("app/limeGlass"), lesson.Node("app/water"));
        // The top is taken from a point in the water beaker's own space, so it follows that
        // beaker's position and scale.
        var jugTop = jug.PointToWorld(new Vector3(0, 0.09f, 0)).Y;
        // Sixteen points, 22.5 degrees apart, go round a circle of radius 0.04 at the glass's
        // origin and tilt with it. Each must be more than 0.036 from the water beaker's axis, seen
        // from above, or higher than its top.
        for (var k = 0; k < 16; k++)
        {
            var rim = glass.PointToWorld(
                new Vector3(0.04f * MathF.Cos(k * MathF.PI / 8), 0, 0.04f * MathF.Sin(k * MathF.PI / 8))
            );
            var across = new Vector2(rim.X - jug.Position.X, rim.Z - jug.Position.Z).Length();
            Assert.True(across > 0.036f || rim.Y > jugTop, $"the beaker's foot at {rim} is in the water beaker");
        }
        // The rod was taken out first: it lies on the bench, clear of the beaker that pours.
        var rod = lesson.BoxOf("app/rod");
        Assert.True(rod.Max.Y < 0.01f && !rod.Overlaps(lesson.BoxOf("app/limeGlass")), $"the rod reaches {rod.Max.Y}");
    }

    /// <summary>Once stirred, the rod is lifted out of the beaker in a hand and laid on the bench.</summary>
    [Fact]
    public void A_hand_lifts_the_rod_out_before_the_lime_water_is_poured_off()
    {
        using var lesson = ToStirring();
        // A fixed wait stops while the rod is being lifted; waiting for u6 here would already find
        // it on the bench.
        Stir(lesson).Wait(1.4f);

        Assert.True(lesson.IsShown("app/rod/fingers/palm"), "no hand holds the rod as it comes out");
        Assert.True(lesson.BoxOf("app/rod").Min.Y > lesson.BoxOf("app/limeGlass").Max.Y - 0.01f);
        lesson.WaitFor("u6").Settle();
        Assert.False(lesson.IsShown("app/rod/fingers/palm"));
        Assert.True(lesson.BoxOf("app/rod").Max.Y < 0.01f);
    }

    [Fact]
    public void A_step_change_while_the_result_waits_cancels_it()
    {
        using var lesson = ToStirring();
        Stir(lesson).WaitFor("u6");
        Back(lesson, "s6").ClickWhenOffered("btn7");
        // Stops in the gap where the outcome is shown in the scene but the result panel is still
        // to come, which is the moment the step change must hit.
        Back(lesson, "s8")
            .WaitUntil(() => lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt) > 0 && lesson.IsShown("milkyPlate"));

        // Eight seconds leave time for a result that was not cancelled to appear.
        lesson.Click("ConceptBtn").Wait(8);

        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void The_desk_goes_for_the_wall_and_comes_back_either_way()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Settle();
        Assert.Equal((false, "anim5"), (lesson.IsShown("desk"), lesson.ShownOf("step", "anim5", "anim6")));

        lesson.Next().Settle();
        Assert.Equal((true, "anim6"), (lesson.IsShown("desk"), lesson.ShownOf("step", "anim5", "anim6")));
        // Two steps back go from anim6 past anim5, the stage without a desk, to step, so the desk
        // must return in this direction too.
        lesson.Back(2).Settle();
        Assert.Equal((true, "step"), (lesson.IsShown("desk"), lesson.ShownOf("step", "anim5", "anim6")));
    }

    [Fact]
    public void Going_back_from_the_exercise_shows_only_the_last_stage()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2");

        lesson.Back().Settle();

        // The list names the other stages, the app and its arc, so anything left over from the
        // exercise would change the answer.
        Assert.Equal("anim7", lesson.ShownOf("anim1", "step", "anim5", "anim6", "anim7", "app", "u2"));
    }

    /// <summary>
    /// Plays the steps before stirring and returns with the dial ready. The two arcs turn opposite
    /// ways: s2 is reversed and takes +125 degrees, s4 runs forward and takes -125.
    /// </summary>
    private static Lesson ToStirring()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        Back(lesson, "s2").ClickWhenOffered("btn3").WaitFor("u4").Settle();
        return lesson.Turn("s4", -125).WaitFor("u5").Settle();
    }

    /// <summary>
    /// Makes each turn a separate drag of -360 degrees. It does not wait for the step to end, so
    /// callers wait for u6 or, to catch the rod on its way out, for a set time.
    /// </summary>
    private static Lesson Stir(Lesson lesson, int turns = 5)
    {
        for (var turn = 0; turn < turns; turn++)
            lesson.Turn("s5", -360);
        return lesson;
    }

    /// <summary>Brings a reversed arc from its far end back to its start.</summary>
    private static Lesson Back(Lesson lesson, string arc) => lesson.WaitFor(arc).Settle().Turn(arc, 125);
}
