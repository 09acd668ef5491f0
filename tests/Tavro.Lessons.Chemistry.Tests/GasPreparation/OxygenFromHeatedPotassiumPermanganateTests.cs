/*
 * Plays the lesson on making oxygen from potassium permanganate through the learner's own
 * controls, and checks the tips, clips, hands and positions on the way. Picked makes the three
 * right picks, ToWarming goes on to the six-picture pager u6, and ToFinish turns its pages and
 * goes on to the swing, the covering of the jar or the last choice. Several tests pin a time limit
 * from both sides, so their waits are part of what they check. The lesson returned by a helper
 * belongs to the test, which disposes of it.
 */
using Tavro.App;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenFromHeatedPotassiumPermanganateTests
{
    private const string Id = "oxygen-from-heated-potassium-permanganate";

    [Fact]
    public void The_experiment_run_through_and_finished_in_the_right_order_after_the_wrong_one_ends_the_exercise()
    {
        using var lesson = ToFinish();

        // Goes wrong twice to show that going back restores the choice fully and that the same
        // mistake is answered the same way again.
        for (var wrong = 0; wrong < 2; wrong++)
        {
            lesson.ClickWhenOffered("btn13_1").WaitFor("btn13_2");
            Assert.StartsWith("Water is sucked back", lesson.Tip);
            // The wrong order is answered with the wrong mark, which stays until the learner goes back, and the water is
            // seen running back up the delivery tube.
            Assert.True(lesson.IsShown("ErrorImg"));
            Assert.False(lesson.IsShown("btn12_1"));
            lesson.Settle().Wait(6);
            Assert.True(lesson.IsShown("TipPanel") && lesson.IsShown("app/backflow"));
            lesson.Click("btn13_2").WaitFor("btn12_1").Settle();
            Assert.False(lesson.IsShown("TipPanel") || lesson.IsShown("app/backflow"));
            Assert.Equal((true, false), (lesson.IsShown("btn13_1"), lesson.IsShown("btn13_2")));
        }
        // Neither wrong turn may count as finishing; the exercise is won only after btn12_1 and
        // btn12_2.
        Assert.False(lesson.IsWon);

        lesson.ClickWhenOffered("btn12_1").ClickWhenOffered("btn12_2").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Three_right_picks_in_any_order_start_the_experiment_a_second_later_and_a_wrong_one_is_told_and_undoes_none()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag").Settle();

        lesson.Click("drag/12").Click("drag/mno2").Wait(0.2f);
        // Looked at 0.2 s after the wrong pick, while even a right piece that has not been picked
        // is locked.
        Assert.False(lesson.CanClick("drag/10"));
        // The wrong pick is ringed in red while it shakes, the right one stays ringed as right.
        Assert.True(lesson.IsOutlined("drag/mno2"));
        Assert.Equal(PieceChoice.Wrong, lesson.Get<OutlineHighlight>("drag/mno2").Color);
        Assert.NotEqual(PieceChoice.Wrong, lesson.Get<OutlineHighlight>("drag/12").Color);
        // It is told in words too, with the wrong mark, until the next right pick.
        Assert.StartsWith("That is not needed to make oxygen from potassium permanganate", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // By now 1.1 s have passed since the wrong pick, and the pieces take clicks again.
        lesson.Wait(0.9f).Click("drag/10");
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.CanClick("drag/12"));
        Assert.False(lesson.IsOutlined("drag/mno2"));
        Assert.True(lesson.IsOutlined("drag/12"));
        // The bench must come up between 0.8 s and 1.1 s after the third pick: the pieces are
        // still shown at the first reading and gone at the second.
        lesson.Click("drag/11").Wait(0.8f);
        Assert.True(lesson.IsShown("drag"));
        lesson.Wait(0.3f);
        Assert.Equal(("app", true), (lesson.ShownOf("drag", "app"), lesson.IsPlaying("a1")));
    }

    /// <summary>
    /// The two cases bracket the time the ring needs: 1.6 s is too short and 2.4 s is enough.
    /// </summary>
    [Theory]
    [InlineData(1.6f, false)]
    [InlineData(2.4f, true)]
    public void A_hold_passes_only_once_its_fill_has_run_out_and_an_early_release_freezes_its_clip(
        float seconds,
        bool passes
    )
    {
        using var lesson = Picked();

        lesson.WaitFor("u1").Settle().Hold("u1/LongBtn", seconds).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("u1"));
        Assert.Equal(!passes, lesson.Tip.StartsWith("Keep holding until the ring is full"));
        if (passes)
            return;
        // The clip has stopped with the release, so the next press can take it up from there.
        Assert.False(lesson.IsPlaying("a3"));
        // The 0.6 s would fail as a hold of its own, since 1.6 s already does. It passes because
        // the earlier time is kept: 1.6 + 0.6 = 2.2 s.
        lesson.Hold("u1/LongBtn", 0.6f).Wait(0.3f);
        Assert.False(lesson.IsShown("u1"));
    }

    [Fact]
    public void The_pager_plays_the_clip_of_each_picture_it_reaches_back_and_forth()
    {
        using var lesson = ToWarming();
        // Drops the clips played on the way here, so that the list compared below holds just those
        // of the two page turns.
        lesson.Clips.Clear();

        lesson.Click("u6/NextBtn").Wait(0.9f).Click("u6/PrevBtn").Wait(0.9f);

        Assert.Equal(["a9", "a8"], lesson.Clips.Names);
        Assert.True(lesson.IsShown("u6"));
    }

    /// <summary>
    /// Two swings are refused and three accepted, which fixes the number needed.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_swing_passes_after_its_three_swings_and_a_release_before_says_so(int swings, bool passes)
    {
        using var lesson = ToFinish(untilSwing: true);

        lesson.Press("s10");
        for (var swing = 0; swing < swings; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        lesson.Release().Wait(1.5f);

        // A pass shows the timer and takes u10 away; a refusal leaves u10 up with a tip and no
        // timer.
        Assert.Equal(passes, lesson.IsShown("TimePanel"));
        Assert.Equal(!passes, lesson.IsShown("u10"));
        if (!passes)
            Assert.StartsWith("Keep the flame moving", lesson.Tip);
    }

    [Fact]
    public void Going_back_from_the_app_during_the_wait_before_the_experiment_stops_it_and_shows_the_last_step()
    {
        using var lesson = Picked();

        // Picked returns 0.1 s after the third pick, so this goes back within the wait of about a
        // second before the experiment. The 1.5 s then run past the moment when the bench would
        // have come up.
        lesson.Back().Wait(1.5f);

        Assert.False(lesson.IsShown("app"));
        Assert.False(lesson.IsShown("drag"));
        Assert.True(lesson.IsShown("character"));
    }

    /// <summary>
    /// The stopper and its delivery tube are held in a hand while they are out of the tube's mouth, and the powder is
    /// laid at the closed end from a spatula that has gone in through the open mouth.
    /// </summary>
    [Fact]
    public void A_hand_holds_the_stopper_while_it_is_out_of_the_tube_and_the_powder_goes_in_through_the_mouth()
    {
        using var lesson = Picked();
        lesson.WaitFor("u1").Settle().Hold("u1/LongBtn", 2.5f).ClickWhenOffered("btn2").Wait(1);
        Assert.True(lesson.IsShown("lead/fingers/palm"));
        // Waits for the powder itself and not for a fixed time, so the boxes are read just as it
        // is laid, with the spatula still inside.
        lesson.WaitUntil(() => lesson.IsShown("app/powder"));
        var glass = Box(lesson, "app/hardGlass");
        var bowl = Box(lesson, "app/spatula/bowl");
        // The closed end is the glass's low-x end, and the bowl must lie wholly within 0.05 of it
        // and below the top of the glass.
        Assert.True(
            bowl.Min.X > glass.Min.X && bowl.Max.X < glass.Min.X + 0.05f && bowl.Max.Y < glass.Max.Y,
            "the powder is not laid from inside the tube's closed end"
        );
        Assert.False(Box(lesson, "app/rubber-stopper").Overlaps(glass), "the powder goes into a stoppered tube");

        // By u5 the stopper is back, and the hand that held it must be gone.
        lesson.ClickWhenOffered("btn3").ClickWhenOffered("btn4").WaitFor("u5").Settle();
        Assert.False(lesson.IsShown("lead/fingers/palm"));
    }

    /// <summary>
    /// A hand holds the tube to warm it, carries the cotton into its mouth and lights the lamp with a match; the full jar
    /// is covered under the water, comes out with its cover on and is turned upright on its way down, never lifted high.
    /// </summary>
    [Fact]
    public void Hands_hold_the_tube_the_cotton_and_the_match_and_the_full_jar_comes_out_covered_and_low()
    {
        using var lesson = Picked();
        // Press and Release are split so that the hand can be looked at in mid-hold; 1 s and 1.5 s
        // add up to the 2.5 s that ToWarming holds.
        lesson.WaitFor("u1").Settle().Press("u1/LongBtn").Wait(1);
        Assert.True(lesson.IsShown("handHold/fist/palm"));
        lesson.Wait(1.5f).Release().ClickWhenOffered("btn2").ClickWhenOffered("btn3").Wait(0.7f);
        Assert.True(lesson.IsShown("cottonWad/fingers/palm"));
        // At 1.45 s the match burns and the lamp does not yet; 0.4 s later the lamp is alight.
        // Both readings depend on the clip's timing.
        lesson.ClickWhenOffered("btn4").ClickWhenOffered("btn5").Wait(1.45f);
        // The lamp is lit with a match, struck and held to its wick in a hand.
        Assert.True(lesson.IsShown("match/fingers/palm") && lesson.IsShown("match/flame"));
        Assert.False(lesson.IsShown("burner/flame"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("burner/flame"));
        lesson.WaitFor("u6").Settle();
        Assert.False(lesson.IsShown("match/fingers/palm") || lesson.IsShown("match/flame"));

        // Carries on with this lesson from u6 and stops with btn11 offered, so the click falls
        // here and the jar is followed from the start of its clip.
        ToFinish(lesson, untilSwing: false, untilCover: true).Click("btn11");
        var highest = 0f;
        // Follows the top of the jar for 3 s in steps of 0.1 s, so a peak in mid-clip counts too.
        for (var i = 0; i < 30; i++)
        {
            lesson.Wait(0.1f);
            highest = Math.Max(
                highest,
                lesson.Node("app/jar/jarGlass").AllBelow<View>(activeOnly: true).Max(view => view.WorldBounds.Max.Y)
            );
        }
        // The lower limit shows that the jar was really seen to rise that far; the upper one keeps
        // the lift low.
        Assert.InRange(highest, 0.1f, 0.27f);
        Assert.True(lesson.IsShown("jarGlass/cover") && !lesson.IsShown("looseCover"));
    }

    /// <summary>While the gas collects, a hand holds the jar by its top, clear of the trough's rim and its water.</summary>
    [Fact]
    public void The_hand_holding_the_jar_over_the_tube_s_end_stays_clear_of_the_trough()
    {
        using var lesson = ToFinish(untilSwing: true);

        // Comes before the boxes are compared, because Box throws when the palm has no active
        // view.
        Assert.True(lesson.IsShown("app/jar/grasp/palm"), "nobody holds the jar");
        Assert.True(
            Box(lesson, "app/jar/grasp/palm").Min.Y > Box(lesson, "app/trough").Max.Y,
            "the hand holding the jar runs through the trough"
        );
    }

    [Fact]
    public void The_flame_warms_the_tube_to_and_fro_short_of_the_clamp_s_jaws()
    {
        using var lesson = ToWarming();
        // Holds the flame's middle at pictures 2 to 6. The flame need not move one way only, so
        // the spread between its farthest places is compared and not the first with the last.
        var xs = new List<float>();
        for (var page = 0; page < 5; page++)
        {
            lesson.Click("u6/NextBtn").Wait(0.9f);
            var flame = Box(lesson, "app/lamp/burner/flame");
            Assert.False(
                flame.Overlaps(Box(lesson, "app/stand/jaws")),
                $"the flame licks the clamp at picture {page + 2}"
            );
            xs.Add(flame.Center.X);
        }
        Assert.True(xs.Max() > xs.Min() + 0.06f, "the flame does not go along the tube");
    }

    /// <summary>
    /// Joins the boxes of the active views below the node. With none active Aggregate throws, so
    /// the thing must be on show.
    /// </summary>
    private static Bounds Box(Lesson lesson, string name) =>
        lesson
            .Node(name)
            .AllBelow<View>(activeOnly: true)
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));

    /// <summary>
    /// Returns while the lesson is still waiting to bring up the bench; callers wait for u1, or go
    /// back during that wait.
    /// </summary>
    private static Lesson Picked()
    {
        var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag").Settle();
        foreach (var piece in new[] { "10", "11", "12" })
            lesson.Click($"drag/{piece}").Wait(0.1f);
        return lesson;
    }

    /// <summary>
    /// Passes the first hold and then clicks the four buttons, each once the clip before it has let
    /// it be offered. It ends at u6 on the first picture.
    /// </summary>
    private static Lesson ToWarming()
    {
        var lesson = Picked();
        lesson.WaitFor("u1").Settle().Hold("u1/LongBtn", 2.5f);
        foreach (var button in new[] { "btn2", "btn3", "btn4", "btn5" })
            lesson.ClickWhenOffered(button);
        return lesson.WaitFor("u6").Settle();
    }

    /// <summary>
    /// Opens a lesson of its own; the overload below takes over one that a test has already played
    /// to u6.
    /// </summary>
    private static Lesson ToFinish(bool untilSwing = false) => ToFinish(ToWarming(), untilSwing);

    /// <summary>
    /// The lesson must stand at the first picture of u6. With untilSwing it stops at u10 before the
    /// swing, and untilCover is then not looked at; with untilCover it stops at btn11 unclicked;
    /// with neither it ends at btn12_1.
    /// </summary>
    private static Lesson ToFinish(Lesson lesson, bool untilSwing, bool untilCover = false)
    {
        // Five clicks take the pager from the first picture to the sixth, after which btn7 is
        // offered.
        for (var page = 0; page < 5; page++)
            lesson.Click("u6/NextBtn").Wait(0.9f);
        lesson.ClickWhenOffered("btn7").WaitFor("u8").Settle().Hold("u8/LongBtn", 3.5f);
        lesson.ClickWhenOffered("btn9").WaitFor("u10").Settle();
        if (untilSwing)
            return lesson;
        lesson.Press("s10");
        // Three swings are the fewest that pass; each returns to where it started, as its moves
        // add up to zero.
        for (var swing = 0; swing < 3; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        lesson.Release().WaitFor("btn11").Settle();
        return untilCover ? lesson : lesson.Click("btn11").WaitFor("btn12_1").Settle();
    }
}
