using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SodiumAndWaterTests
{
    private const string Id = "sodium-and-water";

    [Fact]
    public void Each_stage_tells_what_it_showed_and_the_result_follows_a_second_later()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1", "b2", "b3", "b4", "b5").Settle();
        var shown = lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(1.1f);

        Assert.Equal([1, 2, 3, 4], shown);
        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_within_the_second_cancels_the_result()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2", "b3", "b4", "b5").Settle();

        lesson.EnterConcept(2).Wait(1.5f);

        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.Equal("character", lesson.ShownOf("character", "app", "OperatePanel"));
    }
}
