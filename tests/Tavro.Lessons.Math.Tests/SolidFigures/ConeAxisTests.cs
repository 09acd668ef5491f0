/*
 * Drives the cone app, where two of the points A, B, C and D pick a line. A leg, the height or the
 * hypotenuse becomes the axis: the triangle turns until that line is upright, then sweeps its
 * solid. The part of the hypotenuse between D and an end is refused at once, with the picks
 * cleared and the axis left as it was.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The right triangle ABC, with the height CD on its hypotenuse, turned about the line through two picked points.</summary>
public class ConeAxisTests
{
    [Theory]
    [InlineData("A", "B", "以斜边<i>AB</i> 为旋转轴", "以斜边为旋转轴，形成两个圆锥的组合体", 0, 90)]
    [InlineData("C", "A", "以直角边<i>AC</i> 为旋转轴", "以直角边为旋转轴，形成圆锥体", 3, 36.87f)]
    [InlineData("B", "C", "以直角边<i>BC</i> 为旋转轴", "以直角边为旋转轴，形成圆锥体", 3, -53.13f)]
    [InlineData("D", "C", "以三角形斜边上的高<i>CD</i> 为旋转轴", "以三角形斜边上的高为旋转轴，形成圆锥体", 3, 0)]
    public void A_leg_the_height_or_the_hypotenuse_is_an_axis(
        string first,
        string second,
        string axisText,
        string sweptText,
        float turning,
        float upright
    )
    {
        using var lesson = Lesson.Open("structure-of-the-cone-i").EnterApp();

        // The app starts with AB upright, so AB needs no turning time. CD still takes 3 seconds
        // although its final angle is 0, because the triangle has to come back from AB's 90°.
        lesson.Click(Toggle(first)).Click(Toggle(second)).Wait(turning + 0.2f);

        Assert.StartsWith(axisText, lesson.Tip);
        // Turned so that the line stands upright: AC at 53.13° turns by 36.87°, BC at 143.13° back by 53.13°.
        Assert.InRange(
            lesson.Node("app/zhuan/qi").LocalRotation.AngleTo(Quaternion.FromAngles(0, 0, upright)),
            0,
            0.1f
        );
        lesson.Wait(7.1f);
        Assert.StartsWith(sweptText, lesson.Tip);
        var axis = Controller(lesson)._AnimName;
        Assert.True(lesson.IsShown($"app/swept{axis}"));
        Assert.True(lesson.Settle().IsShown("toggle1"));
    }

    /// <summary>
    /// D lies on AB, so these pairs name only a piece of the hypotenuse. Both orders are tried
    /// because the tip repeats the letters as picked.
    /// </summary>
    [Theory]
    [InlineData("D", "A")]
    [InlineData("A", "D")]
    [InlineData("B", "D")]
    [InlineData("D", "B")]
    public void A_line_along_the_hypotenuse_through_d_is_refused_and_the_picks_are_cleared(string first, string second)
    {
        using var lesson = Lesson.Open("structure-of-the-cone-i").EnterApp();

        lesson.Click(Toggle(first)).Click(Toggle(second)).Wait(0.2f);

        Assert.StartsWith($"<i>{first}</i><i>{second}</i> 不能为轴，请重新选择两个点", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg") && lesson.IsShown("toggle1"));
        Assert.Empty(Controller(lesson).Picked);
        Assert.Equal("AB", Controller(lesson)._AnimName);
    }

    [Fact]
    public void The_hypotenuse_and_a_leg_win()
    {
        using var lesson = Lesson.Open("structure-of-the-cone-i").EnterApp();
        // The height and then a leg are not enough; the win comes only once the hypotenuse has
        // been turned about too.
        lesson.Click("toggle3").Click("toggle4").Wait(11).Settle();
        lesson.Click("toggle1").Click("toggle3").Wait(11).Settle();
        Assert.False(lesson.IsWon);

        lesson.Click("toggle1").Click("toggle2").Wait(11);

        Assert.True(lesson.IsWon);
    }

    private static CircularConeStructuralFeaturesIController Controller(Lesson lesson) =>
        lesson.Get<CircularConeStructuralFeaturesIController>("Character");

    private static string Toggle(string point) => $"toggle{point[0] - 'A' + 1}";
}
