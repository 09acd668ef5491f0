/*
 * Checks the three combustion experiments, in each of which the learner predicts an outcome and
 * then watches it. Choice opens the App at the selection, and Experiment picks one, answers its
 * question right or wrong and returns while the demonstration runs. Tests that go on to another
 * experiment wait for the hint app/shou and settle, because it marks the return to the selection.
 * The exercise is won only when all three have been answered rightly.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ConditionsOfCombustionTests
{
    private const string Id = "conditions-of-combustion";

    [Fact]
    public void All_three_experiments_end_the_exercise_and_a_repeat_does_not_count()
    {
        using var lesson = Choice();

        Experiment(lesson, 2, right: false).WaitFor("app/shou").Settle();
        Experiment(lesson, 2, right: true).WaitFor("app/shou").Settle();
        Experiment(lesson, 1, right: true).WaitFor("app/shou").Settle();
        // Three runs are over but only experiments 2 and 1 have been answered rightly: the wrong
        // run and the right one of experiment 2 count once between them.
        Assert.False(lesson.IsWon);
        // An experiment already done stays clickable, so it can be repeated.
        Assert.Equal(
            (true, true, true),
            (lesson.CanClick("app/a1/a1"), lesson.CanClick("app/a2/a2"), lesson.CanClick("app/a3/a3"))
        );
        Experiment(lesson, 3, right: true).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(1, true, "Only the cotton with alcohol burns")]
    [InlineData(1, false, "Only the cotton with alcohol burns")]
    [InlineData(2, true, "The covered candle goes out")]
    [InlineData(2, false, "The covered candle goes out")]
    [InlineData(3, true, "The wood catches fire first")]
    [InlineData(3, false, "The wood catches fire first")]
    public void Either_answer_shows_what_happens_and_its_tip_marked_wrong_after_a_wrong_one(
        int experiment,
        bool right,
        string tip
    )
    {
        using var lesson = Choice();

        Experiment(lesson, experiment, right);

        // The question must be gone and the clip running whichever answer was given; only the
        // error mark on the tip tells the two apart.
        Assert.False(lesson.IsShown($"u{experiment}"));
        Assert.True(lesson.IsPlaying("app"));
        lesson.WaitUntil(() => lesson.IsShown("TipPanel"));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(!right, lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void A_wrong_prediction_leaves_its_experiment_unticked_to_do_again()
    {
        using var lesson = Choice();

        Experiment(lesson, 1, right: true).WaitFor("app/shou").Settle();
        Experiment(lesson, 2, right: false).WaitFor("app/shou").Settle();
        Experiment(lesson, 3, right: true).WaitFor("app/shou").Settle();

        Assert.False(lesson.IsWon);
        Assert.False(lesson.IsShown("ShowPanel"));
        // The ticks show which prediction failed, so the learner can find the one that still
        // blocks the win.
        Assert.Equal(
            (true, false, true),
            (lesson.IsShown("app/a1/a1/done"), lesson.IsShown("app/a2/a2/done"), lesson.IsShown("app/a3/a3/done"))
        );
        // Redoing experiment 2 alone is enough, so the right answers to 1 and 3 must have been
        // kept.
        Experiment(lesson, 2, right: true).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_chosen_experiment_asks_its_question_alone()
    {
        using var lesson = Choice();

        lesson.Click("app/a2/a2").Wait(0.2f);

        Assert.Equal((true, false, false), (lesson.IsShown("u2"), lesson.IsShown("app/a1"), lesson.IsShown("app/a3")));
        // The chosen experiment stays in view but takes no second click while its question is
        // open.
        Assert.False(lesson.CanClick("app/a2/a2"));
        Assert.False(lesson.IsShown("app/shou"));
    }

    [Fact]
    public void The_candle_under_the_beaker_is_timed()
    {
        using var lesson = Experiment(Choice(), 2, right: true);

        lesson.WaitUntil(() => lesson.IsShown("TimePanel"));
        lesson.WaitUntil(() => !lesson.IsShown("TimePanel"));
        // Checked at the moment the timer goes, so the tip may not come before the timing is over.
        Assert.False(lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void Going_back_from_the_app_takes_it_away_from_the_model()
    {
        using var lesson = Choice();
        lesson.Click("app/a1/a1").Wait(0.2f);

        lesson.Back().Wait(0.6f);

        // Back is pressed with question u1 still open, so the question has to close along with the
        // App and leave the model alone.
        Assert.Equal((false, false, true), (lesson.IsShown("app"), lesson.IsShown("u1"), lesson.IsShown("character")));
    }

    [Fact]
    public void Back_at_the_choice_the_hint_points_beside_the_first_experiment_still_to_do_right()
    {
        using var lesson = Choice();
        Experiment(lesson, 1, right: true).WaitFor("app/shou").Settle();
        // Experiment 1 is done, so the hint moves on to a2. After the wrong answer below it must
        // stay at a2 and not pass to a3.
        Assert.Equal("a2", lesson.Get<Tavro.Props.HintHand>("app/shou").target?.Name);
        HintHandTests.AssertPointsFromBeside(lesson, "app/shou");

        Experiment(lesson, 2, right: false).WaitFor("app/shou").Settle();
        Assert.Equal("a2", lesson.Get<Tavro.Props.HintHand>("app/shou").target?.Name);
        HintHandTests.AssertPointsFromBeside(lesson, "app/shou");
    }

    private static Lesson Choice() => Lesson.Open(Id).EnterApp().WaitFor("app/a1/a1").Settle();

    /// <summary>Picks the experiment and answers its question, right or wrong.</summary>
    private static Lesson Experiment(Lesson lesson, int experiment, bool right)
    {
        lesson.Click($"app/a{experiment}/a{experiment}").WaitFor($"u{experiment}");
        // Finds the answer by its isCorrect flag, so the tests don't depend on which toggle is the
        // right one. For experiment 2 the candidates are a2_1 and a2_2; First throws if neither
        // has the wanted flag.
        var answer = Enumerable
            .Range(1, 2)
            .Select(i => $"a{experiment}_{i}")
            .First(name => lesson.Get<TIIToggle>(name).isCorrect == right);
        // Returns 1.3 s after the answer, when the question is already hidden and the clip
        // playing, as the tests above rely on.
        return lesson.Click(answer).Wait(1.3f);
    }

    [Fact]
    public void The_lit_match_of_the_introduction_is_held_in_a_hand_clear_of_the_fire()
    {
        using var lesson = Lesson.Open(Id).Click("IntroduceBtn").Settle();
        var (hand, fire) = (lesson.Node("litMatch/palm").Position, lesson.Node("mu/fire").Position);

        Assert.True(lesson.IsShown("litMatch/palm"));
        // Only the X axis is compared, and with its sign: the palm must be more than 0.08 to the
        // positive side of the fire.
        Assert.True(hand.X - fire.X > 0.08f, $"hand {hand}, fire {fire}");
    }
}
