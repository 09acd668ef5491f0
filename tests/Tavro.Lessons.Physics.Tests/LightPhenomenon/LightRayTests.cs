/*
 * Turns the angle dial of the refraction and reflection lessons with a simulated pointer and
 * compares the resulting ray angles with the laws of optics. Drag supplies the pointer movement
 * and Turned reads a ray's signed angle, about z for refraction and about y for reflection. The
 * last test covers the fold button and the way back.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class LightRayTests
{
    /// <summary>Turns the dial from its start to that angle, and holds it there.</summary>
    private static Lesson Drag(Lesson lesson, float angle)
    {
        // The press has to land on the handle, so it starts from the dial's present angle.
        var arc = lesson.Get<ArcSlider>("Slider");
        var from = arc.ScreenPointOf(arc.Angle);
        return lesson.MoveTo(from).Wait(0.1f).PressAt(from).MoveTo(arc.ScreenPointOf(angle), 0.5f).Wait(0.8f).Release();
    }

    private static float Turned(Lesson lesson, string node, char axis)
    {
        var angles = lesson.Node(node).LocalAngles;
        // Folds the angle into -180 up to 180, so that mirrored rays compare by sign: 350 gives
        // 890 % 360 - 180 = -10, while 10 stays 10.
        return ((axis == 'y' ? angles.Y : angles.Z) + 540) % 360 - 180;
    }

    [Theory]
    // Past the start, in the middle and past the end of the dial: 10°, 40° and 70° in the air.
    [InlineData(15, 10)]
    [InlineData(90, 40)]
    [InlineData(165, 70)]
    public void The_ray_in_the_water_bends_as_the_refractive_index_says(float dial, float incidence)
    {
        using var lesson = Drag(Lesson.Open("light-refraction").EnterApp().WaitFor("Slider"), dial);

        Assert.Equal(incidence, Turned(lesson, "incident", 'z'), 0.3f);
        // Snell's law from air into water: 40° gives asin(0.643 / 1.33), about 28.9°.
        var refraction = MathF.Asin(MathF.Sin(incidence * MathF.PI / 180) / 1.33f) * 180 / MathF.PI;
        Assert.Equal(refraction, Turned(lesson, "refracted", 'z'), 0.3f);
        Assert.Equal(-incidence, Turned(lesson, "reflected", 'z'), 0.3f);
    }

    [Theory]
    // The reflection dial runs the other way: its start is the ray nearest the normal.
    [InlineData(15, 10)]
    [InlineData(165, 60)]
    public void The_reflected_ray_mirrors_the_incident_ray(float dial, float incidence)
    {
        using var lesson = Drag(Lesson.Open("light-reflection").EnterApp().WaitFor("Slider"), dial);

        Assert.Equal(incidence, Turned(lesson, "incident", 'y'), 0.3f);
        Assert.Equal(-incidence, Turned(lesson, "reflected", 'y'), 0.3f);
    }

    [Fact]
    public void The_fold_button_folds_and_unfolds_the_card_and_the_way_back_resets()
    {
        using var lesson = Lesson.Open("light-reflection").EnterApp().WaitFor("Btn2");
        lesson.Messages.Clear();
        lesson.Click("Btn2").Wait(1.2f);
        Assert.False(lesson.IsShown("reflected"));
        lesson.Click("Btn2").Wait(1.2f);
        Assert.True(lesson.IsShown("reflected"));
        // The first click sends true and folds the card, the second sends false and unfolds it.
        Assert.Equal([true, false], lesson.Messages.ValuesOf<bool>(CommonCharacterEvent.ClickBtnII));

        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("OperatePanel"));
    }
}
