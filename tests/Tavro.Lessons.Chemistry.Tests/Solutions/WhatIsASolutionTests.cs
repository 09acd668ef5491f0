using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class WhatIsASolutionTests
{
    private const string Id = "what-is-a-solution";

    [Theory]
    [InlineData(1, 7, "恭喜您全部选对了！！！")]
    [InlineData(2, 6, "您选对了6个，请再接再厉。")]
    [InlineData(3, 0, "您选对了0个，请再接再厉。")]
    public void Seven_mixtures_are_asked_and_the_score_is_told(int seed, int right, string score)
    {
        using var lesson = Lesson.Open(Id, seed).EnterApp();
        var quiz = lesson.Get<WhatIsSolutionController>("Character");
        var asked = new List<string>();

        for (var question = 0; question < 7; question++)
        {
            lesson.WaitUntil(() => lesson.CanClick("t1") && lesson.CanClick("t2"));
            var current = quiz.Current!;
            asked.Add(current.o!.Name);
            Assert.True(lesson.IsShown($"app/{current.o.Name}"));
            var rightOne = current.isRongYe ? "t1" : "t2";
            lesson
                .Click(
                    question < right ? rightOne
                    : rightOne == "t1" ? "t2"
                    : "t1"
                )
                .Wait(0.2f);
            Assert.Equal(current.appIndex + 1, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt)[^1]);
        }
        lesson.WaitFor("TipPanel");

        Assert.StartsWith(score, lesson.Tip);
        Assert.Equal(right == 7, lesson.IsShown("TipPanel/CorrectImg"));
        Assert.Equal("saltWater", asked[0]);
        Assert.Equal(7, asked.Distinct().Count());
        Assert.Equal(14, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt)[^1]);
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_during_an_explanation_cancels_it_and_the_next_run_starts_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("t1").Wait(0.5f);

        lesson.Click("ConceptBtn").Wait(8);
        Assert.False(lesson.IsShown("u1"));
        lesson.EnterApp().WaitFor("u1");

        var quiz = lesson.Get<WhatIsSolutionController>("Character");
        Assert.Equal(("saltWater", 0), (quiz.Current?.o?.Name, quiz.Count));
    }

    [Fact]
    public void A_wrong_answer_shows_its_mark_and_is_not_asked_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("t2").Wait(0.3f);

        Assert.True(lesson.IsShown("t2/Error"));
        Assert.False(lesson.CanClick("t1"));
        var quiz = lesson.Get<WhatIsSolutionController>("Character");
        lesson.WaitUntil(() => quiz.Current?.o?.Name != "saltWater");
        Assert.Equal(0, quiz.Count);
    }
}
