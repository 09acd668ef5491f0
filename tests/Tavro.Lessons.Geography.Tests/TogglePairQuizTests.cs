/*
 * Plays the latitude and longitude quizzes through right answers, wrong answers, an early exit and
 * a closed panel. The view on show, a1, a2 and so on, tells which question is being asked, and
 * View reads it. A right answer locks the toggles for about five seconds before the next question
 * comes, a wrong one for about two, so the waits fall just before and just after those moments.
 */
namespace Tavro.Lessons.Geography.Tests;

/// <summary>Latitude and longitude: a fixed run of questions, each answered with one of two toggles.</summary>
public class TogglePairQuizTests
{
    /// <summary>Each lesson, with its two toggles and the toggle that answers each of its questions.</summary>
    public static TheoryData<string, string, string, string> Quizzes =>
        new() { { "latitude", "te", "tw", "te tw te tw te" }, { "longitude", "tn", "ts", "tn ts tn" } };

    [Theory]
    [MemberData(nameof(Quizzes))]
    public void The_right_answers_lead_through_every_question_to_the_end(
        string id,
        string first,
        string second,
        string answers
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var rights = answers.Split(' ');

        // Stops one short of the last answer, which has no question after it and is checked below
        // the loop.
        for (var question = 1; question < rights.Length; question++)
        {
            Assert.Equal($"a{question}", View(lesson, rights.Length));
            // Emptied so that Single below sees only the clips of this answer.
            lesson.Clips.Clear();
            lesson.Click(rights[question - 1]).Wait(0.2f);
            Assert.StartsWith("Right. Next the", lesson.Tip);
            Assert.False(lesson.CanClick(first) || lesson.CanClick(second));

            lesson.Wait(4.6f);
            // At 4.8 s after the answer the old question still stands; at 5.7 s the next one has
            // replaced it.
            Assert.Equal(($"a{question}", false), (View(lesson, rights.Length), lesson.CanClick(first)));
            lesson.Wait(0.9f);
            Assert.Equal($"a{question + 1}", View(lesson, rights.Length));
            // Clips count from 0 and views from 1: the right answer to question 1 plays a0 and
            // then brings view a2.
            Assert.Equal($"a{question - 1}", lesson.Clips.Names.Single(name => name.StartsWith('a')));
            Assert.True(lesson.CanClick(first) && lesson.CanClick(second));
            lesson.Settle();
        }

        lesson.Click(rights[^1]).Wait(1);
        Assert.Equal((true, "Right. All"), (lesson.IsWon, lesson.Tip[..10]));
        Assert.StartsWith("All", lesson.Caption);
        // Seven seconds on, well past the usual pause, the toggles are still locked because no
        // question follows.
        Assert.False(lesson.Wait(6).CanClick(first));
    }

    [Theory]
    [InlineData("latitude", "", "tw")]
    [InlineData("latitude", "te", "te")]
    [InlineData("latitude", "te tw te tw", "tw")]
    [InlineData("longitude", "", "ts")]
    [InlineData("longitude", "tn ts", "ts")]
    public void A_wrong_answer_keeps_its_question_and_the_panel_returns_after_two_seconds(
        string id,
        string rightFirst,
        string wrong
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        // Right answers lead up to the question under test, with 5.5 s apiece to outlast the
        // pause. RemoveEmptyEntries lets a row without any start at question 1 with no click.
        foreach (var right in rightFirst.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            lesson.Click(right).Wait(5.5f).Settle();
        var count = id == "latitude" ? 5 : 3;
        var question = View(lesson, count);

        lesson.Click(wrong).Wait(1.8f);
        Assert.Equal(("Not that way. Compare", false), (lesson.Tip[..21], lesson.CanClick(wrong)));
        // A mark is named like its toggle without the leading t, so "tw" shows "w".
        Assert.True(lesson.IsShown(wrong[1..]), "The mark of the answer chosen shows.");

        lesson.Wait(0.4f);
        Assert.Equal((question, true, false), (View(lesson, count), lesson.CanClick(wrong), lesson.IsWon));
    }

    [Fact]
    public void Leaving_during_the_pause_cancels_the_next_question()
    {
        using var lesson = Lesson.Open("latitude").EnterApp();

        lesson.Click("te").Wait(2).EnterConcept(0).Wait(6).EnterApp().Wait(1);

        Assert.Equal("a1", View(lesson, 5));
        Assert.False(lesson.IsShown("e"));
        // The answer tw is right for question 2 and wrong for question 1, so this refusal shows
        // that the quiz itself has gone back, not just its view.
        lesson.Click("tw").Wait(0.5f);
        Assert.StartsWith("Not that way", lesson.Tip);
    }

    [Fact]
    public void The_map_keeps_its_place_while_the_panel_is_closed()
    {
        using var lesson = Lesson.Open("latitude").EnterApp().Wait(1);
        var before = Camera.Main!.ToScreen(lesson.Node("app/board").Position);

        lesson.Click("te").Wait(2);

        Assert.False(lesson.CanClick("te"));
        // The board is compared in screen coordinates, so a move of the camera would show up as
        // well as a move of the board.
        Assert.Equal(before, Camera.Main!.ToScreen(lesson.Node("app/board").Position));
    }

    /// <summary>
    /// Two views shown at once would both be in the result, and so fail a comparison with a single
    /// name.
    /// </summary>
    private static string View(Lesson lesson, int count) =>
        lesson.ShownOf([.. Enumerable.Range(1, count).Select(i => $"app/a{i}")]).Replace("app/", "");
}
