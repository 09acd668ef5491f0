/*
 * Plays the reduction of iron oxide from the set-up of the tube to the last question, and checks
 * the clips, captions and positions of things in the scene. SetUp passes the boat and the screw
 * and ends at the first question, u5, whose right order is 312. SecondQuestion goes on to u7,
 * whose right order is 2143. A wrong order leads to u6 or u8, where btn6 or btn8 brings the same
 * question back. Tests of the concept steps open the lesson directly and advance it one Clock.Step
 * at a time to watch things move.
 */
using System.Numerics;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class CarbonMonoxideReducesIronOxideTests
{
    private const string Id = "carbon-monoxide-reduces-iron-oxide";

    [Fact]
    public void The_set_up_started_and_finished_in_the_right_orders_after_a_wrong_start_ends_the_exercise()
    {
        using var lesson = SetUp();

        // 123 is a wrong start, which brings the mask and the retry panel.
        Press(lesson, "u5", "123").WaitFor("u6");
        Assert.True(lesson.IsShown("mask"));
        lesson.Click("btn6").WaitFor("u5_1").Settle();
        Assert.False(lesson.IsShown("mask"));
        // The retry has to clear the place numbers and let the steps be pressed again, or the
        // right order could not be entered.
        Assert.Equal(["", "", ""], Numbers(lesson, "u5", 3));
        Assert.True(lesson.CanClick("u5_1/1"));

        Press(lesson, "u5", "312").WaitFor("u7_1");
        Assert.False(lesson.IsShown("u6"));
        Assert.StartsWith("How do you finish", lesson.Caption);
        Press(lesson, "u7", "2143").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        // The names left standing at the end stand apart.
        Rect Seen(string name) =>
            Sight.ScreenArea(
                lesson
                    .Node(name)
                    .AllBelow<View>(activeOnly: true)
                    .Select(view => view.WorldBounds)
                    .Aggregate((a, b) => a.Including(b)),
                Camera.Main!
            );
        // The areas are compared as the main camera sees them, since two plates apart in depth
        // could still overlap on screen.
        Assert.True(Seen("app/plates/coolPlate").Intersect(Seen("app/plates/milkyPlate")).IsEmpty);
    }

    /// <summary>What an order led to is said once it has been seen: the right start's "the red powder turns black"
    /// only once the tube has been heated and the powder is black, not as the lamps are being lit.</summary>
    [Fact]
    public void The_outcome_is_said_only_once_it_has_been_seen()
    {
        using var lesson = SetUp();

        // Two seconds in, the clip of the right start is still playing, so the caption may not yet
        // give the outcome.
        Press(lesson, "u5", "312").Wait(2);
        Assert.True(lesson.IsPlaying("a7_1y"));
        Assert.False(lesson.Caption.StartsWith("Right."), lesson.Caption);

        lesson.WaitUntil(() => lesson.Caption.StartsWith("Right."));
        // By the time the caption says "Right." the clip has ended, and the heater is still
        // burning.
        Assert.False(lesson.IsPlaying("a7_1y"));
        Assert.True(lesson.IsShown("app/heater/flame"));
    }

    [Fact]
    public void A_pressed_step_shows_its_place_and_can_be_pressed_no_more()
    {
        using var lesson = SetUp();

        lesson.Click("u5_2/2").Click("u5_3/3").Wait(0.2f);

        // The number tells when a step was pressed, not which step it is: step 2 was pressed first
        // and shows 1, step 3 shows 2, and step 1 stays blank.
        Assert.Equal(["", "1", "2"], Numbers(lesson, "u5", 3));
        Assert.False(lesson.CanClick("u5_2/2"));
        // A pressed step turns its text black; one not pressed keeps it white.
        Assert.Equal(Color.Black, lesson.Get<UIText>("u5_2/2/Text").Color);
        Assert.Equal(Color.White, lesson.Get<UIText>("u5_1/1/Text").Color);
        Assert.True(lesson.IsShown("u5_1"));
    }

    /// <summary>
    /// Only 312 is right. Both orders that begin with 1 play a7_3n under the mask, and the other
    /// three wrong ones play a7_2n without it.
    /// </summary>
    [Theory]
    [InlineData("312", "a7_1y", false)]
    [InlineData("132", "a7_3n", true)]
    [InlineData("123", "a7_3n", true)]
    [InlineData("213", "a7_2n", false)]
    [InlineData("231", "a7_2n", false)]
    [InlineData("321", "a7_2n", false)]
    public void Each_start_plays_what_it_leads_to(string order, string clip, bool masked)
    {
        using var lesson = SetUp();
        // Forgets the clips of the set-up, so the last name read below belongs to the order just
        // pressed.
        lesson.Clips.Clear();

        Press(lesson, "u5", order).Wait(1.2f);

        Assert.Equal((clip, masked), (lesson.Clips.Names[^1], lesson.IsShown("mask")));
        lesson.WaitFor(clip == "a7_1y" ? "u7_1" : "u6");
    }

    /// <summary>
    /// Builds a row for each of the 24 orders of four steps, with the clip and mask it should lead
    /// to.
    /// </summary>
    public static TheoryData<string, string, bool> Ends()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var order in Orders("1234"))
        {
            // The first arm that fits wins. 2143 is taken out first; 6 orders begin with 1; 8
            // begin with 4 or with 24; the remaining 9 are 2134, 2314, 2341 and the six that begin
            // with 3.
            var (clip, masked) = order switch
            {
                "2143" => ("a8_1y", false),
                ['1', ..] => ("a8_3n", false),
                ['4', ..] or ['2', '4', ..] => ("a8_2n", true),
                _ => ("a8_4n", false),
            };
            data.Add(order, clip, masked);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void Each_of_the_twenty_four_ends_plays_what_it_leads_to(string order, string clip, bool masked)
    {
        using var lesson = SecondQuestion();
        lesson.Clips.Clear();

        Press(lesson, "u7", order).Wait(1.2f);

        Assert.Equal((clip, masked), (lesson.Clips.Names[^1], lesson.IsShown("mask")));
        // The clip of the right end plays at 0.8 of its speed, the others at full speed.
        Assert.Equal(clip == "a8_1y" ? 0.8f : 1, lesson.Clips[^1].Speed);
        lesson.WaitFor(clip == "a8_1y" ? "ShowPanel" : "u8");
        Assert.Equal(clip == "a8_1y", lesson.IsWon);
    }

    [Fact]
    public void Trying_the_end_again_takes_the_marks_off_and_plays_the_second_question_s_start()
    {
        using var lesson = SecondQuestion();
        // 4321 is a wrong end, so the retry panel u8 comes up.
        Press(lesson, "u7", "4321").WaitFor("u8");
        lesson.Clips.Clear();

        lesson.Click("btn8").WaitFor("u7_1").Settle();

        // The clips were cleared just before the retry, so the first one recorded is what the
        // retry itself starts.
        Assert.Equal("idle2", lesson.Clips.Names[0]);
        Assert.Equal(["", "", "", ""], Numbers(lesson, "u7", 4));
        Assert.False(lesson.IsShown("mask"));
        Assert.StartsWith("How do you finish", lesson.Caption);
    }

    /// <summary>The boat is let go to pass exactly where it is seen right over the lamp's flame, and either side of
    /// that it is seen plainly off it.</summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.46f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.54f, true)]
    [InlineData(0.55f, false)]
    [InlineData(0.7f, false)]
    public void The_boat_passes_only_when_let_go_in_the_middle_of_the_tube(float value, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        // Setting the value moves the boat without a release, so nothing is judged yet. One clock
        // step lets the scene follow before the distance is measured.
        lesson.Get<UISlider>("s2").Value = value;
        lesson.Wait(Clock.Step);
        var off = MathF.Abs(
            Vector3.Transform(Vector3.Zero, lesson.Node("app/tube/boat").ToWorld).X
                - Vector3.Transform(Vector3.Zero, lesson.Node("app/heater/flame").ToWorld).X
        );
        // A passing value must put the boat within 6 mm of the flame along X and a failing one
        // more than 15 mm off. The rows just inside and outside the limits are 0.46 and 0.54
        // against 0.45 and 0.55.
        Assert.True(passes ? off < 0.006f : off > 0.015f, $"the boat is {off:0.000} m off the flame at {value}");

        // Now the handle is dragged there and let go, which is what gets judged.
        lesson.Slide("s2", value).Wait(0.3f);

        // The handle stays where it was let go, even when the place is wrong.
        Assert.Equal(value, lesson.Get<UISlider>("s2").Value, 0.001f);
        Assert.Equal(!passes, lesson.IsShown("u2"));
        // Let go short of the middle or past it, the boat's place is told, with the wrong mark.
        Assert.Equal(!passes, lesson.IsShown("TipPanel") && lesson.IsShown("ErrorImg"));
    }

    /// <summary>
    /// While the tube is open the gas stopper lies on the bench and the outlet tube stands raised in the limewater's
    /// stopper; a hand carries each into place, and the rod that pushes the boat is held by its end.
    /// </summary>
    [Fact]
    public void A_hand_pushes_the_boat_and_carries_each_stopper_to_the_tube()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        // The lowest point of the stopper's visible parts has to be at bench height, Y = 0, give
        // or take a millimetre or two.
        var stopper = lesson.Node("app/gasIn").AllBelow<View>(activeOnly: true).Min(view => view.WorldBounds.Min.Y);
        Assert.InRange(stopper, -0.001f, 0.002f);
        Assert.False(lesson.IsShown("gasIn/fingers/palm") || lesson.IsShown("outlet/fingers/palm"));

        // 0.3 is a wrong place, so the lesson stays at the boat and the hand on the rod can be
        // seen.
        lesson.Slide("s2", 0.3f).Wait(0.2f);
        Assert.True(lesson.IsShown("pusher/fingers/palm"));
        // 0.5 passes, and 1.2 s later a hand is on the gas stopper.
        lesson.Slide("s2", 0.5f).Wait(1.2f);
        Assert.True(lesson.IsShown("gasIn/fingers/palm"));
        lesson.ClickWhenOffered("btn3").Wait(0.6f);
        Assert.True(lesson.IsShown("outlet/fingers/palm"));
        lesson.WaitFor("u4").Settle();
        // With both stoppers in, no hand is left on either.
        Assert.False(lesson.IsShown("gasIn/fingers/palm") || lesson.IsShown("outlet/fingers/palm"));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.92f, false)]
    [InlineData(0.98f, true)]
    public void The_screw_passes_only_when_turned_nearly_all_the_way(float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        // Does the first stages by hand instead of through SetUp, because SetUp would turn the
        // screw all the way.
        lesson.Slide("s2", 0.5f).ClickWhenOffered("btn3").WaitFor("u4").Settle();

        Arc(lesson, "s4", progress).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("u4"));
        // Let go short of the end, the screw says to go on round, with the wrong mark.
        Assert.Equal(!passes, lesson.IsShown("TipPanel") && lesson.IsShown("ErrorImg"));
    }

    /// <summary>A wrong order offers its retry as soon as what it led to has been seen and said, not after the
    /// reason has been read out.</summary>
    [Theory]
    [InlineData("u5", "123", "u6")]
    [InlineData("u5", "213", "u6")]
    [InlineData("u7", "1234", "u8")]
    [InlineData("u7", "4321", "u8")]
    [InlineData("u7", "2134", "u8")]
    public void A_wrong_order_offers_its_retry_with_its_reason(string question, string order, string retry)
    {
        using var lesson = question == "u5" ? SetUp() : SecondQuestion();

        // The retry has to be there 5.2 s after the last press, together with the caption that
        // ends in the call to try again.
        Press(lesson, question, order).Wait(5.2f);

        Assert.True(lesson.IsShown(retry));
        Assert.EndsWith("Try again.", lesson.Caption);
    }

    [Fact]
    public void Heating_before_the_air_is_driven_out_is_seen_to_explode_in_the_tube()
    {
        using var lesson = SetUp();

        // 213 lights the heater too early; the plate marks the moment of the bang.
        Press(lesson, "u5", "213").WaitUntil(() => lesson.IsShown("plates/bangPlate"));

        Assert.True(lesson.IsShown("app/flash") && lesson.IsShown("app/heater/flame"));
        // The glass must have exactly one view below it, or Single throws.
        var tube = lesson.Node("app/tube/glass").AllBelow<View>().Single().WorldBounds;
        var flash = Vector3.Transform(Vector3.Zero, lesson.Node("app/flash").ToWorld);
        // The flash is checked to lie within the tube in X and Y; its depth is not looked at.
        Assert.InRange(flash.X, tube.Min.X, tube.Max.X);
        Assert.InRange(flash.Y, tube.Min.Y, tube.Max.Y);
        lesson.WaitFor("u6").Settle();
        lesson.Click("btn6").WaitFor("u5_1");
        // The retry must take the flash away as well.
        Assert.False(lesson.IsShown("app/flash"));
    }

    [Fact]
    public void Leaving_the_app_while_a_start_is_judged_shows_no_outcome()
    {
        using var lesson = SetUp();
        Press(lesson, "u5", "123");

        // Leaves straight after the last press. In the app this order shows its mask within 1.2 s,
        // so two seconds would reveal an outcome that was still pending.
        lesson.Back().Wait(2);

        Assert.False(lesson.IsShown("mask"));
        Assert.False(lesson.IsShown("app"));
        Assert.True(lesson.IsShown("step"));
    }

    /// <summary>Each lamp catches fire from the lit match held to its wick, the outlet lamp first, and the match goes
    /// back to its box.</summary>
    [Fact]
    public void Each_lamp_is_lit_by_a_match_held_to_its_wick()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);
        // A node's place in the world: its own origin carried through ToWorld.
        static Vector3 At(SceneNode node) => Vector3.Transform(Vector3.Zero, node.ToWorld);
        var lit = new List<string>();
        // Looks at the scene after each clock step, for at most 14 s, and stops once both lamps
        // are lit.
        for (var t = 0f; t < 14 && lit.Count < 2; t += Clock.Step)
        {
            lesson.Wait(Clock.Step);
            foreach (var lamp in new[] { "tailLamp", "heater" })
                if (!lit.Contains(lamp) && lesson.IsShown($"step/{lamp}/flame"))
                {
                    lit.Add(lamp);
                    Assert.True(lesson.IsShown("step/match/flame"), $"the {lamp} is lit with no lit match");
                    Assert.True(lesson.Node("step/match/fingers").Get<Holding>()!.IsHolding);
                    var gap = Vector3.Distance(
                        At(lesson.Node("step/match/head")),
                        At(lesson.Node($"step/{lamp}/wick"))
                    );
                    Assert.True(gap < 0.03f, $"the match is {gap:0.000} m from the {lamp}'s wick as it lights");
                }
        }

        // The list keeps the order of lighting, and it also fails if a lamp never lit within the
        // 14 s.
        Assert.Equal(["tailLamp", "heater"], lit);
        // Eight seconds later the hand must have let go of the match.
        lesson.Wait(8);
        Assert.False(lesson.Node("step/match/fingers").Get<Holding>()!.IsHolding);
    }

    /// <summary>A lamp's cap never vanishes: it is on its lamp or beside it, and a hand carries it off and back on.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void Each_lamp_s_cap_is_taken_off_and_put_back_in_a_hand(int step)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step);
        // Collects the lamps whose cap was seen off and held by a hand; being a set, it counts
        // each lamp once however many steps that lasts.
        var carried = new HashSet<string>();
        for (var t = 0f; t < 10; t += Clock.Step)
        {
            lesson.Wait(Clock.Step);
            foreach (
                var (lamp, cap) in (ReadOnlySpan<(string, string)>)[("heater", "heaterCap"), ("tailLamp", "tailCap")]
            )
            {
                // There are two cap nodes per lamp, one on the lamp and one loose. Exactly one of
                // them must be shown at every step, so the change from one to the other may not
                // leave a gap or an overlap.
                var (on, off) = (lesson.IsShown($"step/{lamp}/cap"), lesson.IsShown($"step/{cap}"));
                Assert.True(on != off, $"the {lamp}'s cap is {(on ? "in two places" : "gone")} at {t:0.00} s");
                if (off && lesson.Node($"step/{cap}").AllBelow<Holding>().Single().IsHolding)
                    carried.Add(lamp);
            }
        }
        // Both lamps must have had their cap carried at some time in the ten seconds.
        Assert.Equal(2, carried.Count);
    }

    /// <summary>
    /// The rod that pushes the boat is held at its outer end, which stays outside the tube's mouth wherever the boat
    /// is pushed, and it passes the stand by.
    /// </summary>
    [Fact]
    public void The_hand_on_the_pushing_rod_stays_outside_the_tube()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        // One box around the visible views below a node.
        Bounds Of(string name) =>
            lesson
                .Node(name)
                .AllBelow<View>(activeOnly: true)
                .Select(view => view.WorldBounds)
                .Aggregate((a, b) => a.Including(b));
        var slider = lesson.Get<UISlider>("s2");
        // Tries the eleven values 0.0, 0.1 and so on to 1.0. They are set without a release, so
        // the lesson does not judge the boat and move on.
        for (var i = 0; i <= 10; i++)
        {
            slider.Value = i / 10f;
            lesson.Wait(Clock.Step);
            // The hand's highest X has to stay below the tube's lowest, which means there is no
            // overlap along the tube at all.
            Assert.True(
                Of("app/pusher/fingers").Max.X < Of("app/tube/glass").Min.X,
                $"the hand goes into the tube at {i / 10f:0.0}"
            );
            Assert.False(
                Of("app/pusher/rod").Overlaps(Of("app/stand/rod")),
                $"the rod goes through the stand at {i / 10f:0.0}"
            );
        }
    }

    /// <summary>
    /// Puts each digit in front of the orders of the others: "12" gives 12 and 21, "1234" gives 4 ×
    /// 3 × 2 × 1 = 24. The digits must differ, because Replace removes every copy of one.
    /// </summary>
    private static IEnumerable<string> Orders(string digits) =>
        digits.Length == 1
            ? [digits]
            : digits.SelectMany(d => Orders(digits.Replace($"{d}", "")).Select(rest => d + rest));

    /// <summary>
    /// Clicks the steps in the order of the digits: "312" on u5 clicks u5_3/3, u5_1/1, u5_2/2. It
    /// does not wait for the outcome, so callers add their own wait.
    /// </summary>
    private static Lesson Press(Lesson lesson, string question, string order)
    {
        foreach (var digit in order)
            lesson.Click($"{question}_{digit}/{digit}");
        return lesson;
    }

    /// <summary>
    /// Reads the place numbers by step, from 1 to count; a step not pressed gives an empty string.
    /// </summary>
    private static string[] Numbers(Lesson lesson, string question, int count) =>
        [.. Enumerable.Range(1, count).Select(i => lesson.Get<UIText>($"{question}_{i}/{i}/NumTxt").Text)];

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.Get<ArcSlider>(slider);
        // The handle has to be taken where it is now, so the press goes to the point of the
        // current angle.
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // Progress runs from startAngle at 0 to endAngle at 1, while the drag begins at the
        // current angle.
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        // Carries the handle along the arc in ten equal parts, one clock step each, instead of
        // straight across.
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        // Checked before the release, so that a drag that missed its mark fails here and not as a
        // wrong answer later.
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }

    /// <summary>
    /// Passes the stages before the first question: btn1, the boat let go at 0.5, btn3, and the
    /// screw turned fully. It returns an open lesson, which the caller has to dispose.
    /// </summary>
    private static Lesson SetUp()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        lesson.Slide("s2", 0.5f).ClickWhenOffered("btn3").WaitFor("u4").Settle();
        return Arc(lesson, "s4", 1).WaitFor("u5_1").Settle();
    }

    /// <summary>
    /// Answers the first question rightly and waits until the second can be pressed.
    /// </summary>
    private static Lesson SecondQuestion() => Press(SetUp(), "u5", "312").WaitFor("u7_1").Settle();
}
