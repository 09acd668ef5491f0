/*
 * Checks the sine theorem lesson, where a dial sets the angle A and letting go of it brings a tip.
 * The theory raises the dial's events itself to hit exact angles, using At to turn degrees into a
 * dial value. The last test turns the dial through the pointer, to show that real input reaches
 * the same reading.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class SineTheoremTests
{
    /// <summary>Where the dial stands for ∠A: it runs the clip backwards, from 30° at its start to 120°.</summary>
    private static float At(float degrees) => (degrees - 30) / 90;

    /// <summary>
    /// The half-degree rows expect rounding to the even number: 44.5 reads 44° and 45.5 reads 46°.
    /// The special tip allows a small margin, so 91° still gets it and 92° does not, but the mark
    /// stays unlit at 45.5°.
    /// </summary>
    [Theory]
    [InlineData(30, "30°", false, false, "For every angle")]
    [InlineData(43, "43°", false, false, "For every angle")]
    [InlineData(44.5f, "44°", false, false, "special angle")]
    [InlineData(45, "45°", true, false, "special angle")]
    [InlineData(45.5f, "46°", false, false, "special angle")]
    [InlineData(47, "47°", false, false, "Between 45° and 90°")]
    [InlineData(89, "89°", false, false, "Between 45° and 90°")]
    [InlineData(90, "90°", false, true, "special angle")]
    [InlineData(91, "91°", false, false, "special angle")]
    [InlineData(92, "92°", false, false, "For every angle")]
    [InlineData(120, "120°", false, false, "For every angle")]
    public void The_angle_is_read_back_and_judged_on_letting_go(
        float degrees,
        string reading,
        bool at45,
        bool at90,
        string tip
    )
    {
        using var lesson = Lesson.Open("sine-theorem").EnterApp();
        var dial = lesson.Get<ArcSlider>("Slider");

        // At(45) is 15 / 90, about 0.167. The value is raised before the release, because the tip
        // judges the angle the dial has when it is let go.
        dial.onValueChanged.Raise(At(degrees));
        dial.onPointerUp.Raise();
        lesson.Wait(0.2f);

        Assert.Equal(
            (reading, reading),
            (lesson.Get<Text3D>("exercise/t1").Text, lesson.Get<Text3D>("exercise/t2").Text)
        );
        Assert.Equal((at45, at90), (Green(lesson, "exercise/m45"), Green(lesson, "exercise/m90")));
        Assert.Contains(tip, lesson.Tip);
    }

    [Fact]
    public void Turning_the_dial_through_the_pointer_opens_the_angle()
    {
        using var lesson = Lesson.Open("sine-theorem").EnterApp();

        Assert.Equal("30°", lesson.Get<Text3D>("exercise/t1").Text);
        // The drag is not tied to an exact angle, so the checks ask only that the reading has
        // changed and a tip has come.
        lesson.Turn("Slider", -40).Wait(0.3f);
        Assert.NotEqual("30°", lesson.Get<Text3D>("exercise/t1").Text);
        Assert.NotEqual("", lesson.Tip);
    }

    /// <summary>
    /// Reads a mark as lit when the green channel of its own material is above one half; a mark
    /// without such a material makes the test throw.
    /// </summary>
    private static bool Green(Lesson lesson, string mark) => lesson.Get<View>(mark).OwnMaterial!.Color.G > 0.5f;
}
