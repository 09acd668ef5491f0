/*
 * Plays the lesson on making oxygen from potassium chlorate as a learner would, by clicks, holds,
 * slides and swings, and checks what the scene, the tips and the measured boxes show at chosen
 * moments. The private helpers build on each other: Picked makes the three right picks, ToMixing
 * goes on to the two-way slider, and ToFinish goes on to the swing or to the last choice. Tests
 * start from the helper that ends nearest their subject and own the lesson it returns. The lesson
 * offers its controls in a fixed order, so a helper cannot skip a stage. Checks on an object's
 * place compare world boxes joined by Box.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenByHeatingPotassiumChlorateTests
{
    private const string Id = "oxygen-by-heating-potassium-chlorate";

    [Fact]
    public void The_experiment_run_through_and_finished_in_the_right_order_after_the_wrong_one_ends_the_exercise()
    {
        // ToFinish ends where btn11_1 and btn12_1 can both be chosen; taking btn12_1 first is the
        // wrong order.
        using var lesson = ToFinish();

        lesson.ClickWhenOffered("btn12_1").WaitFor("btn12_2");
        Assert.StartsWith("Water is sucked back", lesson.Tip);
        // Six more seconds show that the answer does not time out: btn11_1 is still hidden, so
        // btn12_2 is the way back to the choice.
        lesson.Settle().Wait(6);
        Assert.False(lesson.IsShown("btn11_1"));
        // The reason stays up until the learner goes back, and the water is seen running back up the delivery tube.
        Assert.True(lesson.IsShown("TipPanel") && lesson.IsShown("app/backflow"));
        lesson.Click("btn12_2").WaitFor("btn11_1").Settle();
        Assert.True(lesson.IsShown("btn12_1"));
        Assert.False(lesson.IsShown("btn12_2"));
        Assert.False(lesson.IsShown("TipPanel") || lesson.IsShown("app/backflow"));

        lesson.ClickWhenOffered("btn11_1").ClickWhenOffered("btn11_2").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The lamp is lit with a match that a hand strikes and holds to its wick, and stands wholly on the stand's foot
    /// while it heats; the full jar comes out with its cover on and is turned upright low, not lifted high.
    /// </summary>
    [Fact]
    public void The_lamp_is_lit_with_a_match_and_stays_on_the_stand_s_foot_and_the_full_jar_comes_out_low()
    {
        // This lesson is disposed by hand further down, because the second half of the test plays
        // a new one up to the swing.
        var lesson = ToMixing();
        Push(lesson, -1);
        for (var push = 0; push < 3; push++)
            Push(lesson, 1);
        // At 1.45 s the match is already burning but has not yet lit the lamp, so both states can
        // be checked in one instant. A change to the clip's timing moves this moment.
        lesson.ClickWhenOffered("btn4").Wait(1.45f);
        Assert.True(lesson.IsShown("match/fingers/palm") && lesson.IsShown("match/flame"));
        Assert.False(lesson.IsShown("burner/flame"));
        lesson.WaitFor("u5").Settle();
        Assert.False(lesson.IsShown("match/fingers/palm") || lesson.IsShown("match/flame"));
        Assert.True(lesson.IsShown("burner/flame"));

        // The foot is measured once, so all three checks hold the lamp against the same box while
        // the pager moves it.
        var foot = Box(lesson, "app/stand/base");
        OnTheFoot(lesson, foot, "under the tube");
        lesson.Click("u5/NextBtn").Wait(0.9f);
        OnTheFoot(lesson, foot, "at the second picture");
        lesson.Click("u5/PrevBtn").Wait(0.9f);
        OnTheFoot(lesson, foot, "at the first picture");
        lesson.Dispose();

        using var done = ToFinish(untilSwing: true);
        done.Press("s9");
        for (var swing = 0; swing < 3; swing++)
            done.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        done.Release().WaitFor("btn10").Settle().Click("btn10");
        // The jar's top is sampled every 0.1 s for 3 s and the highest value kept, since a lift
        // too high in mid-clip would not show in the end position.
        var highest = 0f;
        for (var i = 0; i < 30; i++)
        {
            done.Wait(0.1f);
            highest = Math.Max(highest, Box(done, "app/jar/jarGlass").Max.Y);
        }
        // The upper limit keeps the lift low. The lower one fails the test if the jar's top never
        // reaches 0.1, so a jar that stays down cannot pass.
        Assert.InRange(highest, 0.1f, 0.27f);
        Assert.True(done.IsShown("jarGlass/cover") && !done.IsShown("looseCover"));
    }

    /// <summary>
    /// Each powder is laid at the closed end from a spatula that has gone in through the open mouth, with the
    /// stopper drawn out and held aside; the stopper goes back in once the mixture is mixed.
    /// </summary>
    [Fact]
    public void The_powders_go_in_on_a_spatula_through_the_open_mouth_and_the_stopper_goes_back_after()
    {
        using var lesson = Picked();
        lesson.WaitFor("u1").Settle().Hold("u1/LongBtn", 2.5f);
        lesson.ClickWhenOffered("btn2").WaitUntil(() => lesson.IsShown("app/mixture"));
        InThroughTheMouth(lesson, "potassium chlorate");
        lesson.WaitFor("u3").Settle();
        Assert.True(lesson.IsShown("app/lead/fingers/palm"), "nobody holds the stopper aside");

        // Slides directly instead of through Push, whose 1.5 s wait could run past the moment when
        // the powder is laid. The specks count as laid once their box is wider than 0.005.
        lesson.Slide("u3/Slider", -1).WaitUntil(() => Box(lesson, "app/specks").Size.X > 0.005f);
        InThroughTheMouth(lesson, "manganese dioxide");
        // Gives the slider the same 1.5 s that Push would have given it to come back, before the
        // three right pushes.
        lesson.Wait(1.5f);
        for (var push = 0; push < 3; push++)
            Push(lesson, 1);
        lesson.WaitFor("u4").Settle();

        // Overlapping boxes stand for a stopper that sits in the mouth; InThroughTheMouth uses the
        // same test the other way round.
        Assert.True(Box(lesson, "app/rubber-stopper").Overlaps(Box(lesson, "app/hardGlass")), "the tube is left open");
        Assert.False(lesson.IsShown("app/lead/fingers/palm") || lesson.IsShown("app/spatula/fingers/palm"));
    }

    /// <summary>
    /// Must be called while the powder is being laid, as it reads the boxes of that instant. The
    /// closed end is the glass's low-x end: with glass.Min.X at 0.10, the whole bowl must lie
    /// between 0.10 and 0.15 and below the top of the glass.
    /// </summary>
    private static void InThroughTheMouth(Lesson lesson, string powder)
    {
        var glass = Box(lesson, "app/hardGlass");
        var bowl = Box(lesson, "app/spatula/bowl");
        Assert.True(
            bowl.Min.X > glass.Min.X && bowl.Max.X < glass.Min.X + 0.05f && bowl.Max.Y < glass.Max.Y,
            $"the {powder} is not laid from inside the tube's closed end"
        );
        Assert.False(Box(lesson, "app/rubber-stopper").Overlaps(glass), $"the {powder} goes into a stoppered tube");
    }

    /// <summary>While the gas collects, a hand holds the jar by its top, clear of the trough's rim and its water.</summary>
    [Fact]
    public void The_hand_holding_the_jar_over_the_tube_s_end_stays_clear_of_the_trough()
    {
        using var lesson = ToFinish(untilSwing: true);

        // Checked first because Box joins active views only and would throw if the palm were
        // hidden.
        Assert.True(lesson.IsShown("app/jar/grasp/palm"), "nobody holds the jar");
        Assert.True(
            Box(lesson, "app/jar/grasp/palm").Min.Y > Box(lesson, "app/trough").Max.Y,
            "the hand holding the jar runs through the trough"
        );
    }

    [Fact]
    public void The_flame_warms_the_tube_to_and_fro_short_of_the_clamp_s_jaws()
    {
        using var lesson = ToMixing();
        Push(lesson, -1);
        for (var push = 0; push < 3; push++)
            Push(lesson, 1);
        lesson.ClickWhenOffered("btn4").WaitFor("u5").Settle();
        // Holds the flame's middle at the second and third pictures, as each reading follows a
        // click on NextBtn; hence page + 2 in the message. The flame must move more than 0.03
        // towards higher x between them.
        var xs = new List<float>();
        for (var page = 0; page < 2; page++)
        {
            lesson.Click("u5/NextBtn").Wait(0.9f);
            var flame = Box(lesson, "app/lamp/burner/flame");
            Assert.False(
                flame.Overlaps(Box(lesson, "app/stand/jaws")),
                $"the flame licks the clamp at picture {page + 2}"
            );
            xs.Add(flame.Center.X);
        }
        Assert.True(xs[1] > xs[0] + 0.03f, "the flame does not go along the tube");
    }

    /// <summary>
    /// The lamp may sink at most 0.001 into the top of the foot, which leaves room for rounding,
    /// and must lie within it from left to right. Depth is not compared.
    /// </summary>
    private static void OnTheFoot(Lesson lesson, Bounds foot, string when)
    {
        var lamp = Box(lesson, "app/lamp/glass");
        Assert.True(lamp.Min.Y > foot.Max.Y - 0.001f, $"the lamp stands in the stand's foot {when}");
        Assert.True(
            lamp.Min.X >= foot.Min.X && lamp.Max.X <= foot.Max.X,
            $"the lamp stands half off the foot {when}: {lamp.Min.X:0.000}..{lamp.Max.X:0.000}"
        );
    }

    [Fact]
    public void Taking_the_tube_out_of_the_water_lifts_its_end_above_the_trough_s_rim()
    {
        using var lesson = ToFinish();
        var trough = Box(lesson, "app/trough");
        var dipped = Box(lesson, "app/tube").Min.Y;
        // Makes sure the tube really dips at the start: its lowest point is at least 0.03 below
        // the rim and 0.005 above the trough's underside. Without this the later check could pass
        // on a tube that was never in the water.
        Assert.InRange(dipped, trough.Min.Y + 0.005f, trough.Max.Y - 0.03f);

        lesson.ClickWhenOffered("btn11_1").WaitFor("btn11_2").Settle();

        // The trough must not have moved, so that the tube's end clears the rim by its own rise
        // and not because the trough went down.
        Assert.Equal(trough, Box(lesson, "app/trough"));
        Assert.True(Box(lesson, "app/tube").Min.Y > trough.Max.Y, "the delivery tube still dips into the trough");
    }

    [Fact]
    public void The_gas_jar_stands_clear_of_the_trough_before_and_after_the_gas_is_collected()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag");
        // The bench is not yet on show while the pieces are being picked, so hidden views are
        // measured too; with active ones only, Box could find nothing to join.
        Assert.False(Box(lesson, "app/jar", activeOnly: false).Overlaps(Box(lesson, "app/trough", activeOnly: false)));

        using var done = ToFinish();
        Assert.False(Box(done, "app/jar").Overlaps(Box(done, "app/trough")));
    }

    [Fact]
    public void The_timer_stands_while_the_gas_is_collected_and_goes_when_the_clip_ends()
    {
        using var lesson = ToFinish(untilSwing: true);
        lesson.Press("s9");
        for (var swing = 0; swing < 3; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        // Looks 1.5 s after the release, while the clip still runs; btn10 marks its end.
        lesson.Release().Wait(1.5f);
        Assert.True(lesson.IsShown("TimePanel"));

        lesson.WaitFor("btn10").Settle();
        Assert.False(lesson.IsShown("TimePanel"));
    }

    [Fact]
    public void Three_right_picks_in_any_order_start_the_experiment_and_a_wrong_one_is_told_and_undoes_none()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag").Settle();

        lesson.Click("drag/12").Click("drag/zinc");
        // The wrong pick is told in words with the wrong mark, and the words go with the next right pick.
        Assert.StartsWith("That is not needed to make oxygen by heating potassium chlorate", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        lesson.Wait(0.7f).Click("drag/10");
        Assert.Equal("", lesson.Tip);
        // A piece already picked cannot be picked again, which shows that the wrong pick did not
        // undo it.
        Assert.False(lesson.CanClick("drag/12"));
        // The pieces are still up 0.5 s after the third pick, and 1.5 s after it the bench has
        // replaced them and clip a1 is playing.
        lesson.Click("drag/11").Wait(0.5f);
        Assert.True(lesson.IsShown("drag"));
        lesson.Wait(1);
        Assert.Equal(("app", true), (lesson.ShownOf("drag", "app"), lesson.IsPlaying("a1")));
    }

    [Fact]
    public void Letting_go_of_a_hold_early_freezes_its_clip_and_the_next_press_goes_on()
    {
        using var lesson = Picked();

        // A hold of 0.8 s is too short; 2.5 s is what ToMixing uses to pass the same control.
        lesson.WaitFor("u1").Settle().Hold("u1/LongBtn", 0.8f).Wait(0.3f);

        Assert.True(lesson.IsShown("u1"));
        // It is told to hold on, with the wrong mark, and the tip goes once the hold passes.
        Assert.StartsWith("Keep holding until the ring is full", lesson.Tip);
        Assert.Equal("ErrorImg", lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg"));
        lesson.Hold("u1/LongBtn", 2.5f).Wait(0.5f);
        Assert.False(lesson.IsShown("u1"));
        Assert.Equal("", lesson.Tip);
    }

    [Fact]
    public void The_mixture_is_clamped_once_it_has_both_its_left_and_its_three_right_pushes()
    {
        using var lesson = ToMixing();

        // The right pushes come first here, while the helpers push left first, so the two tests
        // together show that the order does not matter.
        for (var push = 0; push < 3; push++)
            Push(lesson, 1);
        lesson.Wait(1.5f);
        Assert.True(lesson.IsShown("u3"));
        Push(lesson, -1).WaitFor("u4");
        Assert.False(lesson.IsShown("u3"));
    }

    [Fact]
    public void Letting_the_swing_go_too_soon_says_so()
    {
        using var lesson = ToFinish(untilSwing: true);

        // One drag to one side and a release, with none of the back-and-forth that ToFinish makes.
        lesson.DragBy("s9", 120, 0).Wait(0.3f);

        Assert.StartsWith("Keep the flame moving", lesson.Tip);
        Assert.True(lesson.IsShown("u9"));
    }

    /// <summary>Lifted out covered and turned upright beside the trough, the jar and its cover pass above the
    /// trough's rim whenever they are over it, never dipping back into it.</summary>
    [Fact]
    public void The_covered_jar_is_turned_upright_clear_of_the_trough()
    {
        using var lesson = ToFinish(untilSwing: true);
        lesson.Press("s9");
        for (var swing = 0; swing < 3; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        lesson.Release().WaitFor("btn10").Settle();
        var trough = Box(lesson, "app/trough");

        lesson.Click("btn10").Wait(1.3f);
        // Samples every 0.05 s from 1.35 s to 2.80 s after the click, the times that the message
        // reports.
        for (var i = 0; i < 30; i++)
        {
            lesson.Wait(0.05f);
            var jar = Box(lesson, "app/jar");
            // Seen from above: the jar is no longer over the trough once its low-x side has passed
            // trough.Max.X, or once the two are apart in depth. Only then may it go below the rim.
            var over = jar.Min.X < trough.Max.X && jar.Min.Z < trough.Max.Z && trough.Min.Z < jar.Max.Z;
            Assert.False(
                over && jar.Min.Y < trough.Max.Y,
                $"the jar dips {trough.Max.Y - jar.Min.Y:0.000} m into the trough at {1.3f + 0.05f * (i + 1):0.00} s"
            );
        }
    }

    /// <summary>
    /// Joins the world boxes of the views below the node into one. Aggregate has no seed, so it
    /// throws when no view is found; pass activeOnly: false for things that may be hidden.
    /// </summary>
    private static Bounds Box(Lesson lesson, string name, bool activeOnly = true) =>
        lesson
            .Node(name)
            .AllBelow<View>(activeOnly)
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));

    /// <summary>Pushes the two-way slider to that end, lets go, and waits until it is back in the middle.</summary>
    private static Lesson Push(Lesson lesson, float end) => lesson.Slide("u3/Slider", end).Wait(1.5f);

    /// <summary>
    /// Returns 0.1 s after the third pick, before the bench has taken over, so callers wait for u1
    /// themselves. The caller disposes of the lesson.
    /// </summary>
    private static Lesson Picked()
    {
        var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag").Settle();
        foreach (var piece in new[] { "10", "11", "12" })
            lesson.Click($"drag/{piece}").Wait(0.1f);
        return lesson;
    }

    /// <summary>
    /// Stops at u3 with no push made, so each test can choose its own order of pushes.
    /// </summary>
    private static Lesson ToMixing()
    {
        var lesson = Picked();
        lesson.WaitFor("u1").Settle().Hold("u1/LongBtn", 2.5f);
        return lesson.ClickWhenOffered("btn2").WaitFor("u3").Settle();
    }

    /// <summary>
    /// Stops at u9 with the swing untouched when untilSwing is true, otherwise at the choice
    /// between btn11_1 and btn12_1.
    /// </summary>
    private static Lesson ToFinish(bool untilSwing = false)
    {
        var lesson = ToMixing();
        // One left push and three right ones are what u3 asks for before btn4 is offered.
        Push(lesson, -1);
        for (var push = 0; push < 3; push++)
            Push(lesson, 1);
        lesson.ClickWhenOffered("btn4").WaitFor("u5").Settle();
        // Two clicks reach the third picture, after which btn6 is offered.
        for (var page = 0; page < 2; page++)
            lesson.Click("u5/NextBtn").Wait(0.9f);
        lesson.ClickWhenOffered("btn6").WaitFor("u7").Settle().Hold("u7/LongBtn", 3.5f);
        lesson.ClickWhenOffered("btn8").WaitFor("u9").Settle();
        if (untilSwing)
            return lesson;
        lesson.Press("s9");
        // Each swing goes 140 left, 280 right and 140 left again, so it ends where it began (-140
        // + 280 - 140 = 0) and takes 0.6 s. Three of them pass the control.
        for (var swing = 0; swing < 3; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        return lesson.Release().ClickWhenOffered("btn10").WaitFor("btn11_1").Settle();
    }
}
