/*
 * Checks for each part of a lesson whether it is open-ended or can be won, and that winning comes
 * at the end of the activity and is lost on leaving it. The first test reads the state just after
 * a part is opened; the other two run a demonstration and a film to their end.
 */
namespace Tavro.Lessons.Science.Tests;

/// <summary>The science layouts have no task caption, so a chip under Back tells a part with no end from one that is won.</summary>
public class ExerciseEndTests
{
    /// <summary>
    /// A null button stays in the part that the lesson opens with. One lesson can hold both kinds:
    /// jupiter is free at first and no longer after Btn1.
    /// </summary>
    [Theory]
    [InlineData("airship", "Introduce/Btn2", true)]
    [InlineData("crane", "Introduce/Btn2", true)]
    [InlineData("crane", "Introduce/Btn3", false)]
    [InlineData("crane", "Introduce/Btn1", false)]
    [InlineData("catapult", "Introduce/Btn2", true)]
    [InlineData("catapult", "Introduce/Btn3", false)]
    [InlineData("aerial-screw", "Introduce/Btn2", true)]
    [InlineData("armoured-car", "Introduce/Btn2", true)]
    [InlineData("bombard", "Introduce/Btn2", true)]
    [InlineData("machine-gun", "Introduce/Btn2", true)]
    [InlineData("movable-cannon", "Introduce/Btn2", true)]
    [InlineData("pedal-wheeler", "Introduce/Btn2", true)]
    [InlineData("volley-cannon", "Introduce/Btn2", true)]
    [InlineData("dredger", "Introduce/Btn2", false)]
    [InlineData("spring-car", "Introduce/Btn2", false)]
    [InlineData("jupiter", null, true)]
    [InlineData("jupiter", "Introduce/Btn1", false)]
    [InlineData("tyrannosaurus", "Introduce/Btn2", true)]
    [InlineData("lithium", "AppBtn", true)]
    [InlineData("copper", "AppBtn", false)]
    [InlineData("hydrogen", "AppBtn", true)]
    [InlineData("oxygen", "AppBtn", true)]
    [InlineData("nitrogen", "AppBtn", false)]
    public void A_part_with_no_end_says_that_it_is_free_to_explore(string name, string? button, bool isFree)
    {
        using var lesson = Lesson.Open(name);
        if (button is not null)
            lesson.Click(button).Wait(1.5f);

        // The step's state and the chip are compared with the same value, so they cannot drift
        // apart unnoticed.
        Assert.Equal((isFree, isFree), (lesson.Steps!.IsOpenEnded, lesson.IsShown("FreeMark")));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_end_of_a_demonstration_wins_the_app_until_the_learner_leaves_it()
    {
        using var lesson = Lesson.Open("copper").EnterApp();

        lesson.Click("rod").Wait(0.5f);
        Assert.False(lesson.IsWon);
        // The tuple is evaluated from left to right, so Settle has run the demonstration out
        // before the chip is looked at.
        Assert.Equal((true, false), (lesson.Settle().IsWon, lesson.IsShown("FreeMark")));

        lesson.Back().EnterApp();
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Nitrogen_is_won_once_its_film_has_run_to_the_end_and_not_by_winding_short_of_it()
    {
        using var lesson = Lesson.Open("nitrogen").EnterApp();

        // Winding to 0.9 leaves the last tenth to run by itself: not won after 1 s, won after 3.5
        // s.
        lesson.Slide("s", 0.9f).Wait(1);
        Assert.False(lesson.IsWon);
        lesson.Wait(2.5f);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("FreeMark"));
    }
}
