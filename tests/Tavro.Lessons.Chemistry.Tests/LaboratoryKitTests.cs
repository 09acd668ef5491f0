/*
 * Walks a small scene through two concept steps and the exercise, where ShownOf must list exactly
 * that step's cards, so one left over fails.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class LaboratoryKitTests
{
    [Fact]
    public void A_step_shows_its_own_cards_and_marks_and_no_others()
    {
        string[] passing = ["wall", "pourGroup", "slideGroup", "great", "TiltBtn"];
        using var lesson = Lesson.Open("tests/scenes/laboratory.yaml");

        Assert.Equal("pourGroup", lesson.EnterConcept().ShownOf(passing));
        Assert.Equal("slideGroup great", lesson.Next().ShownOf(passing));
        Assert.Equal("TiltBtn", lesson.EnterApp().ShownOf(passing));
    }
}
