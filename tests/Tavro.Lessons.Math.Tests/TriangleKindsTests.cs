/*
 * Drives the lesson on classifying triangles by their angles through its sliders and pick buttons,
 * then reads back the labels, the tip and what is shown. The theory puts the first figure's slider
 * at a marker angle by way of At; the fact switches to the second figure and back. Both open a
 * lesson of their own, so neither depends on the other's state.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class TriangleKindsTests
{
    /// <summary>Where the slider stands for a marker angle: the clip turns it from 60° to 120°.</summary>
    private static float At(float degrees) => (degrees - 60) / 60;

    /// <summary>
    /// Halves round to the even degree (60.5 gives 60, 61.5 gives 62) and the second angle is 150
    /// less the rounded one. The kind follows the rounded figure, so 89.5 and 90.5 both count as
    /// right.
    /// </summary>
    [Theory]
    [InlineData(60.5f, "60°", "90°", "直角三角形", 1)]
    [InlineData(61.5f, "62°", "88°", "锐角三角形", 0)]
    [InlineData(89.5f, "90°", "60°", "直角三角形", 1)]
    [InlineData(90.5f, "90°", "60°", "直角三角形", 1)]
    [InlineData(91.5f, "92°", "58°", "钝角三角形", 2)]
    [InlineData(120, "120°", "30°", "钝角三角形", 2)]
    public void The_marker_angle_names_the_triangle(float degrees, string first, string second, string kind, int tip)
    {
        using var lesson = Lesson.Open("classifying-triangles-by-angles").EnterApp();

        lesson.Get<UISlider>("sliderC/Slider").Value = At(degrees);
        lesson.Wait(0.1f);
        Assert.Equal(
            (first, second, kind),
            (
                lesson.Get<Text3D>("app/c/TM1").Text,
                lesson.Get<Text3D>("app/c/TM2").Text,
                lesson.Get<Text3D>("app/t").Text
            )
        );
        Assert.Equal("", lesson.Tip);
        // Setting Value moves the slider without a release, and the tip waits for one, so the
        // event is raised by hand.
        lesson.Get<UIEventTrigger>("sliderC/Slider").onPointerUp?.Invoke(default!);
        Assert.Equal(new[] { "acute", "right", "obtuse" }[tip], lesson.Wait(0.2f).Tip.Split(' ')[3]);
    }

    [Fact]
    public void The_second_figure_is_turned_through_the_pointer_and_named_by_its_own_tips()
    {
        using var lesson = Lesson.Open("classifying-triangles-by-angles").EnterApp();

        lesson.Click("pickZ");
        Assert.Equal("app/z", lesson.ShownOf("app/c", "app/z", "app/n"));
        Assert.False(lesson.IsShown("sliderC"));
        lesson.Slide("sliderZ/Slider", 0.9f).Wait(0.2f);
        Assert.StartsWith("DEF is an obtuse triangle", lesson.Tip);
        Assert.Equal("钝角三角形", lesson.Get<Text3D>("app/t").Text);

        lesson.Click("pickC").Wait(0.2f);
        Assert.Equal(
            ("", "直角三角形", 0f),
            (lesson.Tip, lesson.Get<Text3D>("app/t").Text, lesson.Get<UISlider>("sliderZ/Slider").Value)
        );
    }
}
