namespace Tavro.Lessons.Chemistry.Tests;

public class SaturatedSolutionsTests
{
    private const string Id = "saturated-solutions";

    [Theory]
    [InlineData("Stir it", "Warm or cool it", "Stir it", "Warm or cool it")]
    [InlineData("Add water", "Add more solid", "Add more solid", "Add water")]
    public void Wrong_answers_come_round_again_and_right_ones_finish(
        string wrong,
        string saturates,
        string wrongNext,
        string dilutes
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Assert.StartsWith("That will not", lesson.ClickWhenOffered(wrong).Wait(1).Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        lesson.ClickWhenOffered(saturates).WaitFor("app/Saturated");
        Assert.StartsWith("That will not", lesson.ClickWhenOffered(wrongNext).Wait(1).Tip);
        Assert.True(lesson.ClickWhenOffered(dilutes).WaitFor("ShowPanel").IsWon);

        Assert.False(lesson.IsShown("app/crystals"));
    }

    [Fact]
    public void Coming_back_starts_again_at_the_first_question()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("Add more solid");

        Assert.Equal("demonstration", lesson.EnterConcept().Wait(12).ShownOf("demonstration", "app", "u1"));
        Assert.StartsWith("That will not", lesson.EnterApp().ClickWhenOffered("Add water").Wait(1).Tip);
    }
}
