/*
 * Types answers into the quiz and checks which are taken, when the hint comes and when the closing
 * dialog opens. Answer is the path for typing and confirming; the tests then read the boxes
 * through the lesson, and leftAnswers and errorCount from the controller. After a right answer
 * they call Settle before going on to the next.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Factors in the environment: a typed-answer quiz of four answers, with a hint after two wrong ones.</summary>
public class EnvironmentQuizTests
{
    private static Biology_SWZDYYYS_Controller App(Lesson lesson) =>
        lesson.Get<Biology_SWZDYYYS_Controller>("Character");

    private static Lesson Open() => Lesson.Open("factors-in-the-environment").EnterApp();

    private static Lesson Answer(Lesson lesson, string text)
    {
        // Clears whatever an earlier answer or the hint left in the input, so that only this text
        // is confirmed.
        lesson.Get<UIInput>("quiz/Input").Text = "";
        return lesson.Type("quiz/Input", text).Click("confirmBtn").Wait(0.1f);
    }

    [Fact]
    public void Four_answers_each_play_their_clip_and_the_last_brings_the_dialog()
    {
        using var lesson = Open();
        foreach (
            var (typed, clip) in new[]
            {
                ("light", "answer1"),
                (" Water", "answer2"),
                ("AIR", "answer3"),
                ("temperature", "answer4"),
            }
        )
        {
            Assert.False(lesson.IsShown("completeDig"));
            Answer(lesson, typed);
            Assert.True(lesson.IsShown("trueOption") && lesson.IsPlaying(clip));
            lesson.Settle().Wait(0.1f);
        }
        // The dialog does not come with the last answer but after a delay, so it is looked for
        // about three seconds later.
        lesson.Wait(3.1f);
        Assert.True(lesson.IsShown("completeDig") && lesson.IsWon);
    }

    [Theory]
    // What is typed, and whether it is taken.
    [InlineData("light", true)]
    [InlineData("Light ", true)]
    [InlineData("lights", false)]
    [InlineData("soil", false)]
    [InlineData("rabbit", false)]
    public void Only_an_answer_of_the_list_is_taken(string typed, bool right)
    {
        using var lesson = Open();
        Answer(lesson, typed);
        Assert.Equal((right, !right), (lesson.IsShown("trueOption"), lesson.IsShown("falseOption")));
        // A right answer leaves the list of four, a wrong one does not: "light" leaves 3, "soil"
        // leaves 4.
        Assert.Equal(right ? 3 : 4, App(lesson).leftAnswers.Count);
    }

    [Fact]
    public void Two_wrong_answers_put_an_answer_in_the_input_two_seconds_later_unless_the_wrong_box_is_closed()
    {
        using var lesson = Open();
        Answer(lesson, "soil").Wait(0.5f);
        Answer(lesson, "light");
        lesson.Settle().Wait(0.1f);
        // "light" was taken above, so giving it again is the second mistake after "soil". The
        // count of 2 shows that the right answer between them did not reset it.
        Answer(lesson, "light");
        Assert.True(lesson.IsShown("falseOption"));
        Assert.Equal((2, "light"), (App(lesson).errorCount, lesson.Get<UIInput>("quiz/Input").Text));
        // The 0.1 s inside Answer counts too: after 1.8 s the input is unchanged, after 2.1 s it
        // holds an answer still left.
        lesson.Wait(1.7f);
        Assert.Equal("light", lesson.Get<UIInput>("quiz/Input").Text);
        lesson.Wait(0.3f);
        Assert.Equal(("water", false), (lesson.Get<UIInput>("quiz/Input").Text, lesson.IsShown("falseOption")));

        Answer(lesson, "x");
        Answer(lesson, "y");
        // Two more mistakes would bring the hint again, but closing the box cancels it: at 2.5 s,
        // past the delay, the input is empty.
        lesson.Click("errorBtn").Wait(2.5f);
        Assert.Equal("", lesson.Get<UIInput>("quiz/Input").Text);
    }

    [Fact]
    public void An_empty_answer_only_opens_the_tip_and_nothing_is_judged_once_all_are_given()
    {
        using var lesson = Open();
        lesson.Click("confirmBtn").Wait(0.1f);
        Assert.StartsWith("Type an answer first", lesson.Tip);
        Assert.False(lesson.IsShown("falseOption"));
        foreach (var typed in new[] { "light", "water", "air", "temperature" })
            Answer(lesson, typed).Settle().Wait(0.1f);
        // Confirming again after the last answer does not cancel the closing.
        lesson.Click("confirmBtn").Wait(3.2f);
        Assert.True(lesson.IsShown("completeDig"));
    }
}
