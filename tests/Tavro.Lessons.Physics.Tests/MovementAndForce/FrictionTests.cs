/*
 * Checks two friction lessons, where a weight (btn1) and a towel (btn2) are switched on or off and
 * btn3 starts the pull. The pair of switches selects the experiment, and a pull ends in a tip and
 * a report row. Toggle works a switch inside its drawer and waits for the change to finish, so
 * that the next step finds the buttons back.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class FrictionTests
{
    private const string Sliding = "sliding-friction";

    /// <summary>
    /// Towel without weight has no experiment, so the clip is null; in the lesson that pair hides
    /// the pull button.
    /// </summary>
    [Theory]
    [InlineData(false, false, "xiaoche")]
    [InlineData(true, false, "xiaochefama")]
    [InlineData(true, true, "maojin")]
    [InlineData(false, true, null)]
    public void Each_set_up_has_its_experiment(bool weight, bool towel, string? clip) =>
        Assert.Equal(clip, FrictionLesson.Experiment(weight, towel));

    /// <summary>Opens the option's drawer, unless it is still open, and presses its button.</summary>
    private static Lesson Toggle(Lesson lesson, string option)
    {
        // The option can be hidden while a pull or a change is under way, so wait for it first.
        lesson.WaitFor(option);
        if (!lesson.CanClick($"{option}/Tog"))
            lesson.Click(option).Wait(0.5f);
        return lesson.Click($"{option}/Tog").Wait(1.2f);
    }

    [Fact]
    public void The_three_experiments_fill_the_report_once_each()
    {
        using var lesson = Lesson.Open(Sliding).EnterApp().WaitFor("btn3");
        lesson.Click("btn3").Wait(15.1f);
        Assert.StartsWith("On the bare board", lesson.Tip);
        // The reading shown agrees with the report: r02 goes with 0.2 in the first row and r05
        // with 0.5 in the second.
        Assert.True(lesson.IsShown("r02"));
        // Putting the weight on takes the bare board's reading away before the next pull.
        Toggle(lesson.Wait(1.5f), "btn1");
        Assert.False(lesson.IsShown("r02"));
        lesson.Click("btn3").Wait(16.5f);
        Assert.True(lesson.IsShown("r05"));
        // The weight is still on from the step before, so adding the towel gives the third
        // experiment.
        Toggle(lesson, "btn2").Click("btn3").Wait(16.5f);
        // Again on the towel: no second row.
        lesson.ClickWhenOffered("btn3").Wait(16.5f);

        lesson.Click("ReportBtn").Wait(2.5f);
        Assert.Equal(
            ("木板 1.2 0.2 0.2", "木板 2.2 0.5 0.5", "毛巾 2.2 1 1"),
            (lesson.TextOf("Row0"), lesson.TextOf("Row1"), lesson.TextOf("Row2"))
        );
        Assert.True(lesson.IsWon);
        Assert.Empty(lesson.Unglossed);
    }

    [Fact]
    public void A_towel_without_the_weight_offers_no_pull_until_the_weight_is_on()
    {
        using var lesson = Lesson.Open(Sliding).EnterApp().WaitFor("btn3");
        Toggle(lesson, "btn2");
        Assert.Equal("btn1 btn2", lesson.ShownOf("btn1", "btn2", "btn3"));

        Toggle(lesson, "btn1");
        Assert.Equal("btn1 btn2 btn3", lesson.ShownOf("btn1", "btn2", "btn3"));
        // Taking the weight off with the towel still laid withdraws the pull again.
        Toggle(lesson, "btn1");
        Assert.Equal("btn1 btn2", lesson.ShownOf("btn1", "btn2", "btn3"));
    }

    [Fact]
    public void One_drawer_closes_the_other_and_the_pull_closes_both_at_once()
    {
        using var lesson = Lesson.Open("force-of-friction").EnterApp().WaitFor("btn1");
        lesson.Click("btn1").Wait(0.5f).Click("btn2").Wait(0.5f);
        Assert.Equal((0, 1), (lesson.Node("btn1/BG").LocalScale.X, lesson.Node("btn2/BG").LocalScale.X));

        lesson.Click("btn3").Wait(0.05f);
        // Exactly 0 after only 0.05 s: the pull shuts the drawer without the time allowed above
        // for opening one.
        Assert.Equal(0, lesson.Node("btn2/BG").LocalScale.X);
        lesson.Wait(8.3f);
        Assert.StartsWith("On the bare board", lesson.Tip);
    }

    [Fact]
    public void Going_back_from_the_app_shows_the_last_step()
    {
        using var lesson = Lesson.Open(Sliding).EnterApp().Back().Wait(1);
        // ShownOf keeps the order asked for and drops what is hidden, here "normal" and the app's
        // "OperatePanel".
        Assert.Equal("qicai xijie heiban", lesson.ShownOf("normal", "qicai", "xijie", "heiban", "OperatePanel"));
    }
}
