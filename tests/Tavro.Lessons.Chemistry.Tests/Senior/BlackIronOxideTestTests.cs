using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class BlackIronOxideTestTests
{
    private const string Id = "black-iron-oxide-test";

    [Theory]
    [InlineData("b2_1", "b3_1")]
    [InlineData("b2_2", "b3_2")]
    public void The_last_stage_follows_the_choice_and_is_explained_at_its_end(string choice, string last)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1", choice, "b3").Wait(0.2f);
        Assert.True(lesson.IsPlaying(last));
        lesson.Settle().Wait(0.2f);

        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Both_paths_can_be_taken_in_one_visit_by_restarting()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2_1", "b3").Settle();

        lesson.EnterApp().ClickWhenOffered("b1", "b2_2", "b3").Wait(0.2f);

        Assert.True(lesson.IsPlaying("b3_2"));
        Assert.Equal("", lesson.ShownOf("_2", "b1", "b3"));
    }
}
