/*
 * Checks the judgement of three numbers on its own, then through the wheels that set them. Judge
 * is called without opening a lesson and returns both the sentence and the verdict. The wheel
 * tests click the step buttons, confirm, and read the numbers, the images and the win. A wheel
 * turns for a moment after a step, so its angle and number are read only after a wait or once
 * confirming has stopped it.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

public class PythagoreanTheoremTests
{
    /// <summary>
    /// c smaller than another number gets a sentence of its own, but c equal to the others is
    /// judged by the squares, as in 1, 1, 1. A zero is refused without showing squares, even for 0,
    /// 0, 0, where 0 + 0 = 0 would hold.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, "3²＋4²＝5²，3、4、5是一组勾股数", true)]
    [InlineData(4, 3, 5, "4²＋3²＝5²，4、3、5是一组勾股数", true)]
    [InlineData(5, 12, 13, "5²＋12²＝13²，5、12、13是一组勾股数", true)]
    [InlineData(3, 5, 4, "<i>c</i> 是三角形斜边，<i>c</i> 应该取最大值", false)]
    [InlineData(5, 4, 3, "<i>c</i> 是三角形斜边，<i>c</i> 应该取最大值", false)]
    [InlineData(2, 3, 4, "2²＋3²≠4²，2、3、4不是一组勾股数", false)]
    [InlineData(3, 4, 6, "3²＋4²≠6²，3、4、6不是一组勾股数", false)]
    [InlineData(0, 3, 4, "0、3、4不是一组勾股数", false)]
    [InlineData(1, 1, 1, "1²＋1²≠1²，1、1、1不是一组勾股数", false)]
    [InlineData(0, 0, 0, "0、0、0不是一组勾股数", false)]
    public void Three_numbers_are_judged_with_c_the_hypotenuse(int a, int b, int c, string sentence, bool isTriple) =>
        Assert.Equal((sentence, isTriple), PythagoreanTheoremController.Judge(a, b, c));

    /// <summary>
    /// Clicks follow one another without a wait, so steps taken while the wheel is still turning
    /// have to count as well. The lesson is returned so that a Wait can be chained.
    /// </summary>
    private static Lesson Step(Lesson lesson, string wheel, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click($"Step{wheel}/Add");
        return lesson;
    }

    [Fact]
    public void The_wheels_set_a_triple_after_a_wrong_one_and_it_wins()
    {
        using var lesson = Lesson.Open("pythagorean-theorem").EnterApp();
        Assert.Equal("0", lesson.TextOf("app/ta"));

        Step(lesson, "a", 3);
        Step(lesson, "b", 4);
        // 3, 4, 4 is wrong by the squares, 25 against 16, and not because c is too small.
        Step(lesson, "c", 4);
        // The wheel flips, its number hidden until it stops; confirming stops it at once.
        Assert.False(lesson.IsShown("app/tc"));
        lesson.Click("QueDing").Wait(0.3f);
        Assert.True(lesson.IsShown("app/tc"));
        // A flip that runs its course leaves the wheel a quarter turn round, but confirming sets
        // it back to zero.
        Assert.Equal(Vector3.Zero, lesson.Node("app/rc").LocalAngles);
        Assert.Contains("are not a Pythagorean triple", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.False(lesson.IsWon);

        // A wrong answer keeps the numbers, so one more step takes c from 4 to 5.
        Step(lesson, "c", 1).Wait(0.7f);
        Assert.Equal("5", lesson.TextOf("app/tc"));
        lesson.Click("QueDing").Wait(0.3f);
        Assert.Contains("3, 4 and 5 are a Pythagorean triple", lesson.Tip);
        Assert.Equal("CorrectImg", lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg"));
        Assert.True(lesson.IsWon);

        lesson.Click("Restart").Wait(1);
        Assert.Equal(("0", "0", "0"), (lesson.TextOf("app/ta"), lesson.TextOf("app/tb"), lesson.TextOf("app/tc")));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_step_down_flips_the_wheel_the_other_way()
    {
        using var lesson = Lesson.Open("pythagorean-theorem").EnterApp();

        Step(lesson, "a", 2).Wait(0.7f);
        // The angle may be reported as 270 or as −90, so values over 180 are brought below zero
        // before the comparison.
        Assert.Equal(
            -90,
            lesson.Node("app/ra").LocalAngles.Y > 180
                ? lesson.Node("app/ra").LocalAngles.Y - 360
                : lesson.Node("app/ra").LocalAngles.Y,
            0.5f
        );
        lesson.Click("Stepa/Sub").Wait(0.7f);
        Assert.Equal(90, lesson.Node("app/ra").LocalAngles.Y, 0.5f);
        Assert.Equal("1", lesson.TextOf("app/ta"));
    }
}
