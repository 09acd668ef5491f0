/*
 * Tries third sides of several lengths in the lesson on the sides of a triangle and follows the
 * outcome over time. A click on a length hides the panel and shows a tip, the arms then swing, and
 * after about sixteen seconds the exercise returns cleared. The tests step through that timeline
 * with waits, so their numbers depend on the lesson's delays.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class TriangleSidesTests
{
    // b = 6.5 cm and a = 3.5 cm: a triangle needs 3 cm < c < 10 cm.
    [Theory]
    [InlineData(1, "cannot meet at all", false)]
    [InlineData(3, "meet only flat", false)]
    [InlineData(5, "A triangle!", true)]
    [InlineData(6, "A triangle!", true)]
    [InlineData(10, "meet only flat", false)]
    [InlineData(11, "cannot meet at all", false)]
    public void A_third_side_makes_a_triangle_only_between_the_difference_and_the_sum(
        int length,
        string tip,
        bool meets
    )
    {
        using var lesson = Lesson.Open("sides-of-a-triangle").EnterApp();

        lesson.Click($"c{length}").Wait(0.5f);

        Assert.Contains(tip, lesson.Tip);
        Assert.Equal(meets, lesson.IsShown("CorrectImg"));
        Assert.Equal($"<i>c</i> ＝{length}cm", lesson.TextOf("app/t"));
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Wait(5.5f);
        Assert.Equal(meets, lesson.IsShown("labelC"));
        var (tipA, tipB) = (lesson.Node("tipA").Position, lesson.Node("tipB").Position);
        // At 3 and 10 the tips do touch, but flat along the base, so they coincide although no
        // triangle is made.
        Assert.Equal(meets || length is 3 or 10, Vector3.Distance(tipA, tipB) < 0.001f);
    }

    [Fact]
    public void The_exercise_comes_back_cleared_after_sixteen_seconds()
    {
        using var lesson = Lesson.Open("sides-of-a-triangle").EnterApp();

        // 15.5 s falls just short of the return and the further second passes it, which brackets
        // the delay.
        lesson.Click("c5").Wait(15.5f);
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Wait(1);

        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.Equal("<i>c</i>", lesson.TextOf("app/t"));
        Assert.False(lesson.Get<MIIIToggle>("c5").isOn);
        Assert.False(lesson.IsShown("labelC"));
    }

    [Fact]
    public void Leaving_during_an_outcome_cancels_the_return()
    {
        using var lesson = Lesson.Open("sides-of-a-triangle").EnterApp();

        // The 17 s wait outlasts the sixteen-second return, so a return still pending would bring
        // the panel back over the opening.
        lesson.Click("c6").Wait(1).Back().Wait(17);

        Assert.Equal("anim9", lesson.ShownOf("anim9", "app", "OperatePanel"));
    }
}
