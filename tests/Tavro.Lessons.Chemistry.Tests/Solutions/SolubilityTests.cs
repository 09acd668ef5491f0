/*
 * Checks the solubility quiz and the curve names of the Concept steps. The quiz tests wait for
 * app/chart, click models by node name and read the outcome from sounds, materials, messages and
 * the controller's Question, which also picks the right model out of SolubilityController.Answers.
 * An answer locks the board for a while, so a further click has to wait until it opens again. The
 * last test leaves the quiz aside and compares the end of each name's leader line with its curve.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SolubilityTests
{
    private const string Id = "solubility";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Four_right_answers_in_any_drawn_order_end_the_exercise(int seed)
    {
        using var lesson = Lesson.Open(Id, seed).EnterApp().WaitFor("app/chart");
        var quiz = lesson.Get<SolubilityController>("Character");
        var asked = new List<int>();

        for (var question = 0; question < 4; question++)
        {
            // Question changes as the quiz goes on, so the right model is looked up afresh on each
            // check, and the click waits until the board takes it.
            lesson.WaitUntil(() => lesson.CanClick($"app/{SolubilityController.Answers[quiz.Question]}"));
            asked.Add(quiz.Question);
            lesson.Click($"app/{SolubilityController.Answers[quiz.Question]}").Wait(0.1f);
            Assert.Equal("Correct", lesson.Sounds.Of("Correct").LastOrDefault()?.Sound);
            // No fifth question follows, so after the fourth answer there is no change to wait
            // for.
            if (question < 3)
                lesson.WaitUntil(() => quiz.Question != asked[^1]);
        }
        lesson.WaitFor("ShowPanel");

        Assert.Equal(0, asked[0]);
        Assert.Equal([2, 4, 6], asked.Skip(1).Order());
        // Question 0 accounts for the 1, and each later question for its own number and the next:
        // drawn as 4, 2, 6 they give 1, 4, 5, 2, 3, 6, 7.
        Assert.Equal(
            [1, asked[1], asked[1] + 1, asked[2], asked[2] + 1, asked[3], asked[3] + 1],
            lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt)
        );
        Assert.True(lesson.IsWon);
    }

    /// <summary>The first question is always the same, and only potassium nitrate answers it.</summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("3", false)]
    [InlineData("4", false)]
    public void The_first_question_has_one_right_model(string model, bool right)
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("app/chart");

        lesson.Click($"app/{model}").Wait(0.2f);

        Assert.Equal(right ? "Correct" : "Error", lesson.Sounds.Of(right ? "Correct" : "Error").Single().Sound);
        Assert.Equal(right ? "lv" : "hong", Look(lesson, model));
    }

    [Fact]
    public void A_wrong_click_turns_it_red_locks_the_board_and_after_two_seconds_asks_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("app/chart");
        var quiz = lesson.Get<SolubilityController>("Character");

        lesson.Click("app/3").Wait(0.5f);

        Assert.Equal(("hong", false), (Look(lesson, "3"), lesson.CanClick("app/1")));
        Assert.True(lesson.IsShown("ErrorImg"));
        // With the 0.5 s already waited this makes 2.2 s, just past the two seconds of the lock.
        lesson.Wait(1.7f);
        Assert.Equal(("lan", true, 0), (Look(lesson, "3"), lesson.CanClick("app/1"), quiz.Question));
        lesson.Click("app/1").Wait(0.2f);
        Assert.Equal("lv", Look(lesson, "1"));
    }

    [Fact]
    public void The_board_takes_no_click_while_an_answer_is_explained()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("app/chart");
        lesson.Click("app/1").Wait(0.5f);

        Assert.False(lesson.CanClick("app/2"));
    }

    private static string? Look(Lesson lesson, string model) => lesson.Get<View>($"app/{model}").Material?.Name;

    /// <summary>Each name that the Concept steps give a curve points to that curve, on the chart.</summary>
    [Theory]
    [InlineData(0, "saltTag", "salt")]
    [InlineData(1, "risingTag", "nitrate")]
    [InlineData(2, "flatTag", "salt")]
    [InlineData(2, "fallingTag", "lime")]
    public void A_curves_name_leads_to_its_curve(int step, string tag, string curve)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();
        var end = lesson.Node($"{tag}/leader").Get<LineView>()!.Points[1];
        var line = lesson.Node($"demonstration/chart/{curve}").Child(0)!.Get<View>()!.WorldBounds;

        Assert.True(lesson.IsShown(tag));
        // Adding the leader's end as a box of no size leaves the curve's box unchanged if the end
        // lies inside it and lengthens the diagonal if not; 0.001 is the slack.
        Assert.True(
            line.Including(new Bounds(end, end)).Size.Length() < line.Size.Length() + 0.001f,
            $"{tag} ends at {end}"
        );
        Assert.InRange(end.Z, line.Min.Z - 0.002f, line.Max.Z + 0.002f);
    }
}
