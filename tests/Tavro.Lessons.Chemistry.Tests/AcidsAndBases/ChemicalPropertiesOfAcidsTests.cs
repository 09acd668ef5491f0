/*
 * Plays the acids exercise of one lesson as a pupil would, by clicks, drags and holds, and checks
 * what is then shown, said and won. Choice opens the lesson at its three experiments; Rust,
 * Indicators and Metals each play one of them from there, and Arc does the pours that Metals
 * needs. The helpers take and hand back the same lesson, so a test chains them in the order in
 * which the exercise offers its buttons. Each test opens a lesson of its own and disposes it at
 * its end.
 */
using System.Numerics;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalPropertiesOfAcidsTests
{
    private const string Id = "chemical-properties-of-acids";

    [Fact]
    public void The_three_experiments_done_in_any_order_end_the_exercise_and_a_repeat_counts_once()
    {
        using var lesson = Choice();

        // Rust returns before the choice is back, so the wait for app1 shows that one finished
        // experiment leads back to the choice and not to the end.
        Rust(lesson).WaitFor("app1");
        Assert.StartsWith("Choose an experiment", lesson.Caption);
        Rust(lesson).WaitFor("app1");
        // Rust has been played twice by now, yet the list holds app2 once. Were the repeat
        // counted, two plays of one experiment could stand in for two different ones.
        Assert.Equal(["app2"], Match(lesson));
        Metals(lesson).WaitFor("app1");
        // Two of the three are done here, app2 and app3, so the choice must still be open for
        // app1.
        Assert.False(lesson.IsShown("shou"));
        Assert.True(lesson.IsShown("t1"));
        // The third different experiment leads to ShowPanel where the others led to app1. The
        // order of play was 2, 2, 3, 1, so neither order nor the repeat matters.
        Indicators(lesson, litmusFirst: false).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_chosen_experiment_grows_into_the_middle_and_the_others_go()
    {
        using var lesson = Choice();

        // The checks below are of the end state, so the wait has to outlast the growing.
        lesson.Click("app3/a3").Wait(0.6f);

        // All three names are asked about and app3 alone may come back, which proves the other two
        // gone. Its button must be dead as well, so that a chosen experiment can't be chosen
        // again.
        Assert.Equal(
            ("app3", false, false),
            (lesson.ShownOf("app1", "app2", "app3"), lesson.IsShown("t3"), lesson.CanClick("app3/a3"))
        );
        Assert.Equal(new Vector3(1.5f), lesson.Node("app3").LocalScale);
        Assert.Equal(Vector3.Zero, lesson.Node("app3").LocalPosition);
        Assert.True(lesson.IsShown("u1"));
        Assert.StartsWith("Put magnesium, zinc", lesson.Caption);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_two_drops_in_either_order_lead_on_only_after_both(bool litmusFirst)
    {
        using var lesson = Choice().Click("app1/a1").WaitFor("u1_1");
        // The buttons swap places, so one test body covers both orders.
        var (first, second) = litmusFirst ? ("btn1_1", "btn1_2") : ("btn1_2", "btn1_1");

        lesson.Click(first).WaitFor(second).Settle();
        // After one drop the next step, u1_3, must not be there yet, and the panel of the drop
        // just used must be gone: u1_1 after btn1_1, u1_2 after btn1_2.
        Assert.Equal((false, false), (lesson.IsShown("u1_3"), lesson.IsShown(litmusFirst ? "u1_1" : "u1_2")));
        lesson.Click(second).WaitFor("u1_3");
    }

    [Theory]
    [InlineData(0.92f, false)]
    [InlineData(0.97f, true)]
    public void A_pour_passes_only_when_the_arc_is_let_go_at_its_end(float progress, bool passes)
    {
        using var lesson = Choice().Click("app3/a3").ClickWhenOffered("btn1").ClickWhenOffered("btn2").WaitFor("u3");
        lesson.Settle();

        // Arc checks the handle's progress before it lets go, so a wrong result here comes from
        // the limit and not from a drag that fell short. The limit lies above 0.92 and no higher
        // than 0.97.
        Arc(lesson, "s3", progress).Wait(0.3f);

        // The step's panel u3 goes on a pass and stays on a miss, hence the negation.
        Assert.Equal(!passes, lesson.IsShown("u3"));
    }

    /// <summary>The metals lie on watch glasses until each in turn is taken up in a hand.</summary>
    [Theory]
    [InlineData("mg", 0.3f)]
    [InlineData("zn", 1.2f)]
    [InlineData("fe", 2.1f)]
    [InlineData("cu", 3.0f)]
    public void Each_metal_is_taken_from_its_watch_glass_in_a_hand(string metal, float time)
    {
        using var lesson = Choice().Click("app3/a3").WaitFor("u1").Settle();
        // The dish's name is the metal's with its first letter raised: "mg" gives "dishMg".
        var dish = "dish" + char.ToUpperInvariant(metal[0]) + metal[1..];
        Assert.True(lesson.IsShown(dish) && !lesson.IsShown($"app3/{metal}"));

        // One click takes up all four metals in turn, 0.9 s apart, so each case waits until its
        // own metal is in the hand: 0.3, 1.2, 2.1 and 3.0.
        lesson.ClickWhenOffered("btn1").Wait(time);

        Assert.True(lesson.IsShown($"app3/{metal}") && lesson.IsShown($"app3/{metal}/fingers"), $"{metal} in a hand");
        Assert.False(lesson.IsShown(dish));
    }

    /// <summary>
    /// The splint is lit by a match that a hand takes from its box, strikes and holds to the tip; then it is shaken out
    /// and laid back on the box rather than vanishing in the air.
    /// </summary>
    [Fact]
    public void The_splint_is_lit_by_a_match_taken_from_its_box_and_laid_back()
    {
        using var lesson = Choice();
        lesson.Click("app3/a3").ClickWhenOffered("btn1").ClickWhenOffered("btn2").WaitFor("u3").Settle();
        Arc(lesson, "s3", 1);
        lesson.ClickWhenOffered("btn4").WaitFor("u5").Settle();
        Arc(lesson, "s5", 1);
        var match = lesson.Node("app3/match");
        // The place is noted before btn6 sets the match moving. Vector3 is a value, so this one
        // stays put while match.Position is read afresh below.
        var rest = match.Position;
        // The wait stops as soon as the splint burns, because the match is checked at the tip and
        // would be on its way back later.
        lesson.ClickWhenOffered("btn6").WaitUntil(() => lesson.IsShown("splintSet/flame"), 5);

        Assert.True(lesson.IsShown("app3/match/flame") && lesson.IsShown("app3/match/fingers/palm"));
        var tip = lesson.Node("splintSet").Position;
        Assert.InRange(Vector3.Distance(match.Position, tip), 0, 0.04f);

        lesson.WaitFor("u7", 5);
        Assert.True(lesson.IsShown("app3/match"));
        // The flame and the hand must both be gone while the match itself stays, and the next line
        // has it back where it began, to within 0.001.
        Assert.Equal((false, false), (lesson.IsShown("app3/match/flame"), lesson.IsShown("app3/match/fingers/palm")));
        Assert.InRange(Vector3.Distance(match.Position, rest), 0, 0.001f);
    }

    /// <summary>Poured onto either pair of metals, the acid is seen running from the bottle down into the tube.</summary>
    [Theory]
    [InlineData("s3", "m1")]
    [InlineData("s5", "m3")]
    public void The_acid_runs_from_the_bottle_into_the_tube(string slider, string tube)
    {
        using var lesson = Choice();
        lesson.Click("app3/a3").ClickWhenOffered("btn1").ClickWhenOffered("btn2").WaitFor("u3").Settle();
        // The second pour is offered only once the first has been carried to its end and btn4
        // clicked.
        if (slider == "s5")
        {
            Arc(lesson, "s3", 1);
            lesson.ClickWhenOffered("btn4").WaitFor("u5").Settle();
        }
        // The drag is written out here because Arc lets go at its end, and the stream has to be
        // looked at while the handle is still held.
        var arc = lesson.Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // The target is 0.4 of the way, which leaves the handle in mid-pour. With angles from 0 to
        // 100 it would be 40, reached in ten steps of 4.
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, 0.4f));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);

        Assert.True(lesson.IsShown("app3/pour"));
        var (pour, liquid) = (lesson.BoxOf("app3/pour"), lesson.BoxOf($"app3/{tube}/liquid"));
        // The stream's lower end must be at or below the liquid's top, so that it meets the
        // liquid, but not under height 0.
        Assert.InRange(pour.Min.Y, 0, liquid.Max.Y);
        Assert.True(pour.Max.Y > lesson.BoxOf($"app3/{tube}").Max.Y, "it starts above the tube's mouth");
        lesson.Release();
    }

    /// <summary>A hold let go before its ring is full keeps the chain where it is and says so; holding on from there
    /// completes it and takes the tip away.</summary>
    [Fact]
    public void Letting_go_of_a_hold_early_keeps_the_chain_where_it_is_and_says_so()
    {
        using var lesson = ToHold();

        lesson.Hold("u8/LongBtn", 1).Wait(0.3f);
        Assert.True(lesson.IsShown("u8"));
        Assert.StartsWith("Keep holding until the ring is full", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // The ring keeps what the first hold gave it: 1 and then 1.5 make the 2.5 that Metals
        // holds in one go.
        lesson.Hold("u8/LongBtn", 1.5f).Wait(0.3f);
        Assert.False(lesson.IsShown("u8"));
        Assert.False(lesson.IsShown("TipPanel"));
    }

    /// <summary>An arc let go on its way says to bring it to the end; only touched, it says nothing.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.94f, true)]
    public void An_arc_let_go_short_of_its_end_says_so(float progress, bool told)
    {
        using var lesson = Choice();
        lesson.Click("app3/a3").ClickWhenOffered("btn1").ClickWhenOffered("btn2").WaitFor("u3").Settle();

        var slider = lesson.Get<ArcSlider>("s3");
        // Progress is set directly and the release raised by hand, so there is no drag and 0 can
        // stand for a handle that was only touched.
        slider.Progress = progress;
        slider.onPointerUp.Raise();
        lesson.Wait(0.2f);

        // No case reaches the end, so the step stays open in all three; just the tip differs.
        Assert.True(lesson.IsShown("u3"));
        Assert.Equal(told, lesson.IsShown("TipPanel"));
        if (told)
            Assert.StartsWith("Bring the handle all the way round", lesson.Tip);
        // A full pour from wherever the handle was left must still work, and it takes the tip
        // away.
        Arc(lesson, "s3", 1);
        Assert.False(lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void Leaving_during_the_wait_back_to_the_choice_cancels_it()
    {
        // Rust ends when u2_2 goes, so one more second falls within the pause before the choice
        // comes back.
        using var lesson = Rust(Choice()).Settle().Wait(1);

        // Six seconds outlast that pause. If leaving did not cancel it, app1 would turn up over
        // the introduction.
        lesson.Click("IntroduceBtn").Wait(6);

        Assert.False(lesson.IsShown("app1"));
        Assert.True(lesson.IsShown("anim1"));
    }

    [Fact]
    public void The_choice_marks_the_experiments_already_done()
    {
        using var lesson = Choice();
        Assert.Equal([false, false, false], Marks(lesson));

        Rust(lesson).WaitFor("app1").Settle();
        // Rust is experiment 2, so the middle mark alone is set.
        Assert.Equal([false, true, false], Marks(lesson));

        lesson.Click("app3/a3").Wait(0.3f);
        // The marks belong to the choice and go with it once an experiment is picked, done2
        // included.
        Assert.Equal([false, false, false], Marks(lesson));
    }

    private static bool[] Marks(Lesson lesson) => [.. new[] { "done1", "done2", "done3" }.Select(lesson.IsShown)];

    private static string[] Match(Lesson lesson) =>
        [.. lesson.Get<App.suanDeHuaXueXingZhiController>("Character").Match];

    private static Lesson Choice() => Lesson.Open(Id).EnterApp().WaitFor("app1").Settle();

    /// <summary>
    /// Expects the choice to be on show. It returns when the last panel goes and leaves the wait
    /// for what follows to the caller, since that may be the choice or the end.
    /// </summary>
    private static Lesson Rust(Lesson lesson) =>
        lesson
            .Click("app2/a2")
            .ClickWhenOffered("btn2_1")
            .ClickWhenOffered("btn2_2")
            .WaitUntil(() => !lesson.IsShown("u2_2"));

    /// <summary>
    /// The flag turns round the first two drops only; btn1_3 and btn1_4 come after both in either
    /// case.
    /// </summary>
    private static Lesson Indicators(Lesson lesson, bool litmusFirst)
    {
        lesson.Click("app1/a1");
        var (first, second) = litmusFirst ? ("btn1_1", "btn1_2") : ("btn1_2", "btn1_1");
        return lesson
            .ClickWhenOffered(first)
            .ClickWhenOffered(second)
            .ClickWhenOffered("btn1_3")
            .ClickWhenOffered("btn1_4");
    }

    private static Lesson ToHold() => ToHoldFrom(Choice());

    private static Lesson Metals(Lesson lesson)
    {
        // The metals end with two holds on different panels, u8 and then u10, and the second
        // button exists only after btn9.
        var done = ToHoldFrom(lesson).Hold("u8/LongBtn", 2.5f).ClickWhenOffered("btn9").WaitFor("u10").Settle();
        return done.Hold("u10/LongBtn", 3.5f);
    }

    /// <summary>
    /// Plays the metals from the choice up to the first hold, with both arcs carried to 1 because a
    /// pour let go short would not lead on to btn4 or btn6.
    /// </summary>
    private static Lesson ToHoldFrom(Lesson lesson)
    {
        lesson.Click("app3/a3").ClickWhenOffered("btn1").ClickWhenOffered("btn2").WaitFor("u3").Settle();
        Arc(lesson, "s3", 1);
        lesson.ClickWhenOffered("btn4").WaitFor("u5").Settle();
        Arc(lesson, "s5", 1);
        return lesson.ClickWhenOffered("btn6").ClickWhenOffered("btn7").WaitFor("u8").Settle();
    }

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // The target is measured between the arc's own ends and not from the handle. A handle at
        // 50 on an arc from 0 to 100, sent to progress 1, goes 55, 60 and so on to 100.
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        // Checked before the release, since the release is what the lesson judges. The tolerance
        // of 0.01 is finer than the gaps between the cases tried.
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }
}
