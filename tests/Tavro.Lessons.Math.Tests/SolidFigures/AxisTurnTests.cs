/*
 * Drives the app in which two corner toggles pick an axis and the square turns about the line
 * through them. Each test opens the lesson, clicks and waits, then reads tips, shown nodes and the
 * controller's state. The waits follow the app's sequence: the square turns until the axis is
 * upright, then sweeps its solid, and at the end the picks are cleared and the toggles return.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The square ABCD turned about the line through two picked corners.</summary>
public class AxisTurnTests
{
    /// <summary>
    /// The last number is the seconds taken to stand the axis upright: 0 for AB, which already
    /// stands so on entry, and 3 for the other lines.
    /// </summary>
    [Theory]
    [InlineData("B", "A", "AB", false, 0)]
    [InlineData("B", "C", "BC", false, 3)]
    [InlineData("D", "C", "CD", false, 3)]
    [InlineData("A", "D", "AD", false, 3)]
    [InlineData("C", "A", "AC", true, 3)]
    [InlineData("B", "D", "BD", true, 3)]
    public void Two_corners_make_the_axis_and_the_square_sweeps_a_cylinder_or_two_cones(
        string first,
        string second,
        string axis,
        bool diagonal,
        float turning
    )
    {
        using var lesson = Lesson.Open("structure-of-the-cylinder-i").EnterApp();
        Assert.Equal("请再选一个点 Pick one more corner.", lesson.Click(Toggle(first)).Wait(0.2f).Tip);

        lesson.Click(Toggle(second)).Wait(0.2f);

        Assert.False(lesson.IsShown("toggle1"));
        Assert.Equal(axis, Controller(lesson)._AnimName);
        lesson.Wait(turning);
        var kind = diagonal ? "对角线" : "边长";
        Assert.StartsWith($"以{kind}<i>{axis}</i> 为旋转轴", lesson.Wait(0.1f).Tip);
        Assert.True(lesson.IsShown("app/zhuan/qi/labelA"));
        // The line through the two corners stands upright.
        var (one, other) = (lesson.Node($"app/zhuan/qi/label{first}"), lesson.Node($"app/zhuan/qi/label{second}"));
        Assert.Equal(one.Position.X, other.Position.X, 0.01f);

        lesson.Wait(3 + 4.1f);
        Assert.StartsWith(
            diagonal ? "以对角线为旋转轴，形成两个圆锥的组合体" : "以边长为旋转轴，形成圆柱体",
            lesson.Tip
        );
        Assert.True(lesson.IsShown(diagonal ? "app/sweptCones" : "app/sweptCylinder"));
        Assert.True(lesson.IsShown("CorrectImg"));
        Assert.Empty(Controller(lesson).Picked);
        Assert.True(lesson.Settle().IsShown("toggle1"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_side_and_a_diagonal_win_and_a_corner_clicked_twice_is_taken_back()
    {
        using var lesson = Lesson.Open("structure-of-the-cylinder-i").EnterApp();
        lesson.Click("toggle1").Click("toggle1").Wait(0.2f);
        Assert.Empty(Controller(lesson).Picked);

        // The side AB alone does not win; the diagonal AC adds the second kind. Its wait is 3
        // seconds longer because AC must first be turned upright.
        lesson.Click("toggle1").Click("toggle2").Wait(8).Settle();
        Assert.False(lesson.IsWon);
        lesson.Click("toggle1").Click("toggle3").Wait(11).Settle();

        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Entering_the_app_again_stands_the_square_for_ab_and_leaving_mid_turn_stops_it()
    {
        using var lesson = Lesson.Open("structure-of-the-cylinder-i").EnterApp();
        lesson.Click("toggle2").Click("toggle4").Wait(1);

        // This leaves one second into the 3-second turn for BD. Ten more seconds would let a
        // sequence still running write its tip, so the empty tip shows that it was stopped.
        lesson.EnterConcept(5).Wait(10);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("toggle1"));

        lesson.EnterApp().Wait(0.1f);
        Assert.Equal("AB", Controller(lesson)._AnimName);
        Assert.Equal(
            lesson.Node("app/zhuan/qi/labelA").Position.X,
            lesson.Node("app/zhuan/qi/labelB").Position.X,
            0.01f
        );
        Assert.StartsWith("以边长<i>AB</i> 为旋转轴", lesson.Click("toggle1").Click("toggle2").Wait(0.2f).Tip);
    }

    private static CylinderlStructuralFeaturesIController Controller(Lesson lesson) =>
        lesson.Get<CylinderlStructuralFeaturesIController>("Character");

    /// <summary>
    /// Counts from the letter A, so "C" gives 'C' - 'A' + 1 = 3 and "toggle3".
    /// </summary>
    private static string Toggle(string corner) => $"toggle{corner[0] - 'A' + 1}";
}
