/*
 * Plays the exercise on telling solutions from other mixtures: one full run with a planned number
 * of right first answers, one run left half way and one begun with a wrong answer. The tests press
 * the buttons as a pupil would, but read the controller's current mixture to know which button is
 * right. Results are then read from the panels, the messages and the controller's count. The last
 * test looks at two steps of the demonstration instead. Each test opens and disposes its own
 * lesson, so no state passes between them.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class WhatIsASolutionTests
{
    private const string Id = "what-is-a-solution";

    /// <summary>
    /// Every mixture is asked, and one answered wrongly is asked again until it is answered right; only then is the
    /// score told, of those right at the first try, and the exercise won.
    /// </summary>
    [Theory]
    [InlineData(1, 7, "恭喜您全部选对了！！！")]
    [InlineData(2, 6, "您选对了6个，请再接再厉。")]
    [InlineData(3, 0, "您选对了0个，请再接再厉。")]
    public void Each_mixture_is_asked_until_answered_right_and_the_score_counts_the_first_tries(
        int seed,
        int right,
        string score
    )
    {
        using var lesson = Lesson.Open(Id, seed).EnterApp();
        var quiz = lesson.Get<WhatIsSolutionController>("Character");
        var asked = new List<string>();

        // Fourteen is the longest run, with seven mixtures each missed once and then answered
        // right. A better run leaves earlier, through the break, when the score panel comes up.
        while (asked.Count < 14)
        {
            // The next question and the final score both arrive after a delay, so either one ends
            // the wait. Waiting for the buttons alone would hang after the last answer.
            lesson.WaitUntil(() => lesson.IsShown("TipPanel") || (lesson.CanClick("t1") && lesson.CanClick("t2")));
            if (lesson.IsShown("TipPanel"))
                break;
            var current = quiz.Current!;
            var name = current.o!.Name;
            var again = asked.Contains(name);
            asked.Add(name);
            Assert.True(lesson.IsShown($"app/{name}"));
            // One asked again says so, in place of its first question.
            var onceMore = lesson.Messages.ValuesOf<(int, bool)>(CommonUIEvent.SwitchExtendTxt);
            // The latest message may still be about an earlier mixture, so its index is compared
            // with the current one and its mere presence proves nothing.
            Assert.Equal(again, onceMore.Length > 0 && onceMore[^1].Item1 == Array.IndexOf(quiz.types, current));
            if (again)
                Assert.StartsWith("Once more", lesson.Caption);
            var rightOne = current.isRongYe ? "t1" : "t2";
            var wrongOne = rightOne == "t1" ? "t2" : "t1";
            // The name is already in the list here, so the distinct count includes this mixture.
            // With right at 6, the first six are answered correctly, the seventh is missed and
            // then repeated, which makes 14 - 6 = 8 questions.
            lesson.Click(again || asked.Distinct().Count() <= right ? rightOne : wrongOne).Wait(0.2f);
            Assert.Equal(current.appIndex + 1, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt)[^1]);
            Assert.False(lesson.IsShown("ShowPanel"));
        }
        lesson.WaitFor("TipPanel");

        Assert.StartsWith(score, lesson.Tip);
        Assert.Equal(right == 7, lesson.IsShown("TipPanel/CorrectImg"));
        Assert.Equal("saltWater", asked[0]);
        Assert.Equal(7, asked.Distinct().Count());
        Assert.Equal(14 - right, asked.Count);
        // No mixture may follow itself, except in the last pair: when a single missed mixture is
        // left, nothing else can come between.
        Assert.All(asked.Zip(asked.Skip(1)).SkipLast(1), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(14, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt)[^1]);
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_during_an_explanation_cancels_it_and_the_next_run_starts_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("t1").Wait(0.5f);

        // The wait is long enough for a explanation left running to bring its panel up over the
        // Concept page.
        lesson.Click("ConceptBtn").Wait(8);
        Assert.False(lesson.IsShown("u1"));
        lesson.EnterApp().WaitFor("u1");

        var quiz = lesson.Get<WhatIsSolutionController>("Character");
        Assert.Equal(("saltWater", 0), (quiz.Current?.o?.Name, quiz.Count));
    }

    [Fact]
    public void A_wrong_answer_shows_its_mark_and_scores_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("t2").Wait(0.3f);

        Assert.True(lesson.IsShown("t2/Error"));
        Assert.False(lesson.CanClick("t1"));
        var quiz = lesson.Get<WhatIsSolutionController>("Character");
        // The count is read only once the next mixture is up, so that a point added late would be
        // noticed.
        lesson.WaitUntil(() => quiz.Current?.o?.Name != "saltWater");
        Assert.Equal(0, quiz.Count);
    }

    /// <summary>
    /// The muddy water is cloudy wherever the text has it so, and the shaken oil is on the bench where it is named.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(2, true, true)]
    public void The_muddy_water_is_cloudy_and_the_oil_is_shown_where_named(int step, bool cloudy, bool oil)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();
        var mud = lesson.Get<LiquidBody>("demonstration/mudGlass/liquid").Color;

        // Cloudy means nearly opaque and more red than blue, which clear water would fail.
        Assert.Equal(cloudy, mud.A > 0.7f && mud.R > mud.B);
        Assert.Equal(oil, lesson.IsShown("demonstration/oilSide") && !lesson.IsShown("demonstration/saltSide"));
    }
}
