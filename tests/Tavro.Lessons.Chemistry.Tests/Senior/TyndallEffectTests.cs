namespace Tavro.Lessons.Chemistry.Tests;

public class TyndallEffectTests
{
    private const string Id = "tyndall-effect";

    [Theory]
    [InlineData("b1", "t1", "p1", "Iron(III) hydroxide", true)]
    [InlineData("b1", "t2", "p1", "Iron(III) hydroxide", false)]
    [InlineData("b2", "t1", "p2", "Copper sulfate", false)]
    [InlineData("b2", "t2", "p2", "Copper sulfate", true)]
    [InlineData("b3", "t1", "p3", "Starch", true)]
    [InlineData("b3", "t2", "p3", "Starch", false)]
    public void The_tip_follows_the_sample_and_the_mark_the_answer(
        string sample,
        string answer,
        string clip,
        string tip,
        bool right
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(sample).Wait(0.2f);

        Assert.True(lesson.IsPlaying(clip));
        lesson.Click(answer).Wait(0.2f);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal((right, !right), (lesson.IsShown($"{answer}/Correct"), lesson.IsShown($"{answer}/Error")));
        Assert.False(lesson.CanClick(answer == "t1" ? "t2" : "t1"));
    }

    [Fact]
    public void Six_seconds_after_an_answer_the_samples_come_back_with_fresh_answers()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b2").Wait(0.2f).Click("t1");

        lesson.Wait(5.8f);
        Assert.Equal(("o1", false), (lesson.ShownOf("o1", "b1"), lesson.CanClick("b1")));
        lesson.Wait(0.4f);

        Assert.Equal("b1 b2 b3", lesson.ShownOf("o1", "b1", "b2", "b3"));
        Assert.Equal(("idle ×1", false), (lesson.Clips[^1].ToString(), lesson.IsShown("t1/Error")));
        lesson.Click("b3").Wait(0.2f);
        Assert.True(lesson.CanClick("t2"));
    }

    [Fact]
    public void Leaving_during_the_pause_cancels_it_and_keeps_the_samples_in_sight()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").Wait(0.2f).Click("t1");

        lesson.EnterConcept(1).Wait(7);

        Assert.Equal("character", lesson.ShownOf("character", "o1", "b1", "OperatePanel"));
        Assert.DoesNotContain("idle", lesson.Clips.Names.TakeLast(1));
    }
}
