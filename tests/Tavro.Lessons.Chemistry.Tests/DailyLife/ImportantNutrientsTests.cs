/*
 * Types names of nutrients into the lesson's answer card and checks the marks, the error count,
 * the written-in hint and the way to the report. AtTheCards opens a lesson at the card, and Answer
 * types a name and confirms it without waiting. The tests choose the wait themselves: a short one
 * to catch the mark, or Settle to let a right answer finish and empty the field.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ImportantNutrientsTests
{
    private static Lesson AtTheCards() => Lesson.Open("important-nutrients").EnterApp().WaitFor("answerCard").Settle();

    private static ImportantNutrientsAppController App(Lesson lesson) =>
        lesson.Get<ImportantNutrientsAppController>("Character");

    private static Lesson Answer(Lesson lesson, string name) => lesson.Type("input", name).Click("confirmBtn");

    [Fact]
    public void Four_names_typed_in_any_order_bring_the_report()
    {
        using var lesson = AtTheCards();
        foreach (var name in new[] { "vitamins", "protein", "fats" })
        {
            Answer(lesson, name).Wait(0.1f);
            Assert.True(lesson.IsShown("trueOption"));
            lesson.Settle();
            Assert.Equal("", lesson.Get<UIInput>("input").Text);
        }
        Answer(lesson, "sugars").WaitUntil(() => lesson.Caption.StartsWith("All four named", StringComparison.Ordinal));
        Assert.True(lesson.IsShown("name1") && lesson.IsShown("name4"));
        // The report is held back after the fourth name: 2.8 seconds on it is still hidden, so the
        // caption can be read first.
        lesson.Wait(2.8f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    // Exact, case-sensitive and untrimmed; a name already given is wrong the second time.
    [InlineData("protein", true)]
    [InlineData("Protein", false)]
    [InlineData("protein ", false)]
    [InlineData("proteins", false)]
    [InlineData("sugars", true)]
    [InlineData("sugar", false)]
    [InlineData("salt", false)]
    public void A_name_counts_only_as_written(string typed, bool right)
    {
        using var lesson = AtTheCards();
        Answer(lesson, typed).Wait(0.1f);
        Assert.Equal((right, !right), (lesson.IsShown("trueOption"), lesson.IsShown("falseOption")));
        Assert.Equal(right ? 0 : 1, App(lesson).errorCount);
        if (!right)
            return;
        // The first answer must finish before the name is given again. It has left the list, which
        // now holds 3 of 4, so the same spelling is marked wrong.
        lesson.Settle();
        Answer(lesson, typed).Wait(0.1f);
        Assert.True(lesson.IsShown("falseOption"));
        Assert.Equal(3, App(lesson).leftAnswers.Count);
    }

    [Fact]
    public void An_empty_field_opens_the_tip_and_counts_no_error()
    {
        using var lesson = AtTheCards();
        lesson.Click("confirmBtn").Wait(0.2f);
        Assert.StartsWith("Type the name", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(0, App(lesson).errorCount);
    }

    [Fact]
    public void From_the_second_wrong_answer_a_right_name_is_written_in_two_seconds_later()
    {
        using var lesson = AtTheCards();
        // 2.5 seconds is longer than the hint's delay, so the mark still standing shows that one
        // error brings no hint.
        Answer(lesson, "salt").Wait(2.5f);
        Assert.True(lesson.IsShown("falseOption"));
        lesson.Click("errorBtn");
        Answer(lesson, "protein").Settle();
        // This is error two, as the right answer between did not lower the count. The hint is due
        // after 2 seconds, so at 1.9 the field still holds the typed word.
        Answer(lesson, "water").Wait(1.9f);
        Assert.Equal("water", lesson.Get<UIInput>("input").Text);
        // A wrong answer in the wait starts it again; a right one counts no error off.
        lesson.Click("confirmBtn").Wait(1.9f);
        Assert.Equal("water", lesson.Get<UIInput>("input").Text);
        // 1.9 + 0.2 = 2.1 seconds after the last confirm the hint has come: a name not yet given
        // is written in, the mark goes and the count returns to 0.
        lesson.Wait(0.2f);
        Assert.Equal("sugars", lesson.Get<UIInput>("input").Text);
        Assert.False(lesson.IsShown("falseOption"));
        Assert.Equal(0, App(lesson).errorCount);
    }

    [Fact]
    public void The_clear_button_cancels_a_pending_tip()
    {
        using var lesson = AtTheCards();
        Answer(lesson, "salt").Wait(0.2f);
        // The clear comes 0.5 seconds into the wait, and 2 more pass the moment the hint was due;
        // a field still empty proves it was cancelled.
        Answer(lesson, "water").Wait(0.5f).Click("errorBtn").Wait(2);
        Assert.Equal("", lesson.Get<UIInput>("input").Text);
        Assert.False(lesson.IsShown("falseOption"));
    }

    [Fact]
    public void A_wrong_mark_gives_way_to_a_right_answer()
    {
        using var lesson = AtTheCards();
        Answer(lesson, "salt").Wait(0.2f);
        // The field is emptied directly, not by the clear button, so that the wrong mark is left
        // for the right answer to remove.
        lesson.Get<UIInput>("input").Text = "";
        Answer(lesson, "fats").Wait(0.1f);
        Assert.False(lesson.IsShown("falseOption"));
        Assert.True(lesson.IsShown("trueOption"));
    }

    [Fact]
    public void Pressing_on_in_the_wait_before_the_report_does_not_stop_it()
    {
        using var lesson = AtTheCards();
        foreach (var name in new[] { "protein", "sugars", "fats", "vitamins" })
            Answer(lesson, name).Settle();
        // With the four names given, neither an empty confirm nor a wrong word may be marked or
        // hold up the report.
        lesson.Click("confirmBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("falseOption"));
        lesson.Type("input", "water").Click("confirmBtn").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }
}
