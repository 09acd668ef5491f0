/*
 * Checks the exercise in which a line is turned about a figure and let go on an axis of symmetry.
 * Tests either turn the slider by a relative amount or use LetGo, which raises the dial's events
 * to put the line at an absolute angle. They then read the tip and the count of axes found, which
 * belongs to the figure being worked on and starts again when a figure is picked.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class AxesOfSymmetryTests
{
    // The line's angle is read to the nearest whole degree, halves to even; each axis has a window of three degrees.
    [Theory]
    [InlineData("Square", 12.5f, false)]
    [InlineData("Square", 13.5f, true)]
    [InlineData("Square", 16.5f, true)]
    [InlineData("Square", 17f, false)]
    [InlineData("Square", 196.4f, true)]
    [InlineData("Square", 238.6f, true)]
    [InlineData("Square", 359.6f, false)]
    [InlineData("Rectangle", 61f, true)]
    [InlineData("Rectangle", 62f, false)]
    [InlineData("Rectangle", 105f, false)]
    [InlineData("Rectangle", 329f, true)]
    public void Letting_go_judges_the_line_by_its_whole_degrees(string figure, float angle, bool onAxis)
    {
        using var lesson = Lesson.Open("axes-of-symmetry").EnterApp();
        // The square is the figure the exercise opens with, so it needs no pick.
        if (figure != "Square")
            lesson.Click($"pick{figure}");

        LetGo(lesson, angle);

        Assert.Equal(onAxis, lesson.Tip.StartsWith("That is an axis"));
        Assert.Equal(!onAxis, lesson.IsShown("ErrorImg"));
        var count = figure == "Square" ? "正方形" : "长方形";
        Assert.Equal(
            $"找到了{count}的{(onAxis ? 1 : 0)}条对称轴",
            lesson
                .Get<Text3D>($"{figure switch { "Square" => "zheng", _ => "chang" }}/count")
                .Text
        );
    }

    /// <summary>
    /// Turns add up, so the line stops at 15, 60, 105 and 150 degrees. These are the square's four
    /// axes, and any of them half a turn on is the same line.
    /// </summary>
    [Fact]
    public void Four_axes_of_the_square_are_found_by_turning_and_each_counts_once()
    {
        using var lesson = Lesson.Open("axes-of-symmetry").EnterApp();

        foreach (var angle in new[] { 15, 45, 45, 45 })
            lesson.Turn("Slider", angle).Wait(0.3f);

        Assert.Equal("找到了正方形的4条对称轴", lesson.Get<Text3D>("zheng/count").Text);
        Assert.Contains("all four axes", lesson.Tip);
        // 195 is 15 + 180, an axis found already: the tip still says it is one, but the count
        // stays at 4.
        LetGo(lesson, 195);
        Assert.Equal("找到了正方形的4条对称轴", lesson.Get<Text3D>("zheng/count").Text);
        Assert.StartsWith("That is an axis", lesson.Tip);
    }

    [Fact]
    public void The_same_axis_half_a_turn_on_counts_once_and_a_new_figure_starts_at_nought()
    {
        using var lesson = Lesson.Open("axes-of-symmetry").EnterApp();

        LetGo(lesson, 150);
        LetGo(lesson, 330);
        Assert.Equal("找到了正方形的1条对称轴", lesson.Get<Text3D>("zheng/count").Text);

        lesson.Click("pickRectangle");
        Assert.Equal("", lesson.Tip);
        // The rectangle has just two of the square's axes, 60 and 150, so the second release
        // completes it.
        LetGo(lesson, 60);
        LetGo(lesson, 150);
        Assert.Contains("both axes", lesson.Tip);
        lesson.Click("pickCircle");
        // 123 is near none of the square's axes, which shows that the circle takes a line at any
        // angle.
        LetGo(lesson, 123);
        Assert.Contains("Every line through the centre", lesson.Tip);
        lesson.Click("pickSquare");
        Assert.Equal("找到了正方形的0条对称轴", lesson.Get<Text3D>("zheng/count").Text);
    }

    /// <summary>Sets the dial so that the line stands at that angle, and lets it go.</summary>
    private static void LetGo(Lesson lesson, float angle)
    {
        var dial = lesson.Get<CircleSlider>("Slider");
        // The dial's value falls as the line's angle grows: 90 degrees is raised as 0.75. The
        // value has to come before the pointer's release, because the release is what gets judged,
        // at the angle last set.
        dial.onValueChanged.Raise(1 - angle / 360);
        dial.onPointerUp.Raise();
        lesson.Wait(0.2f);
    }
}
