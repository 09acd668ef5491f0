/*
 * Taps the button of four tasks in turn and checks that the answer appears at the third tap, not
 * earlier, and that the count starts again with the next task.
 */
namespace Tavro.Lessons.Physics.Tests;

public class AmpereRuleTests
{
    private const string Id = "amperes-rule";

    [Fact]
    public void The_third_tap_of_each_task_shows_its_field()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        string[] answers = ["circles anticlockwise", "circles clockwise", "left end is north", "right end is north"];

        foreach (var (index, answer) in answers.Index())
        {
            var (button, field) = ($"btn{index + 1}", $"a{index + 1}/answer");
            // The first pass moves on by 0 steps and stays on the opening task; later passes move
            // on by one.
            lesson.Next(index > 0 ? 1 : 0).Click(button).Click(button).Wait(2);
            Assert.Equal(button, lesson.ShownOf(button, field));
            lesson.Click(button).Wait(2);
            Assert.Equal(field, lesson.ShownOf(button, field));
            Assert.Contains(answer, lesson.Caption);
        }
    }

    [Fact]
    public void Taps_do_not_carry_over_to_the_next_task()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("btn1").Click("btn1").Next().Click("btn2").Click("btn2").Wait(2);

        // Four taps have been made, but two in each task, so the second task still shows its
        // button and no answer.
        Assert.Equal("btn2", lesson.ShownOf("btn1", "btn2", "a2/answer"));
    }
}
