namespace Tavro.Lessons.Science.Tests;

/// <summary>The science layouts have no task caption, so a chip under Back tells a part with no end from one that is won.</summary>
public class ExerciseEndTests
{
    [Theory]
    [InlineData("airship", "Introduce/Btn2", true)]
    [InlineData("crane", "Introduce/Btn2", true)]
    [InlineData("crane", "Introduce/Btn3", false)]
    [InlineData("crane", "Introduce/Btn1", false)]
    [InlineData("jupiter", null, true)]
    [InlineData("jupiter", "Introduce/Btn1", false)]
    [InlineData("tyrannosaurus", "Introduce/Btn2", true)]
    [InlineData("lithium", "AppBtn", true)]
    [InlineData("copper", "AppBtn", false)]
    public void A_part_with_no_end_says_that_it_is_free_to_explore(string name, string? button, bool isFree)
    {
        using var lesson = Lesson.Open(name);
        if (button is not null)
            lesson.Click(button).Wait(1.5f);

        Assert.Equal((isFree, isFree), (lesson.Steps!.IsOpenEnded, lesson.IsShown("FreeMark")));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_end_of_a_demonstration_wins_the_app_until_the_learner_leaves_it()
    {
        using var lesson = Lesson.Open("copper").EnterApp();

        lesson.Click("rod").Wait(0.5f);
        Assert.False(lesson.IsWon);
        Assert.Equal((true, false), (lesson.Settle().IsWon, lesson.IsShown("FreeMark")));

        lesson.Back().EnterApp();
        Assert.False(lesson.IsWon);
    }
}
