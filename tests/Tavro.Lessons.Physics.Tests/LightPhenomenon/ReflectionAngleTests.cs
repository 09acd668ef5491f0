using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ReflectionAngleTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.001f, 10)]
    [InlineData(0.5f, 10)]
    [InlineData(0.999f, 10)]
    [InlineData(1, 20)]
    public void The_control_chooses_the_angle_by_its_ends(float value, int angle) =>
        Assert.Equal(angle, ExploreLightReflectionController.AngleFor(value));

    /// <summary>Takes the handle where it is and turns it to that angle, holding it there a moment before letting go.</summary>
    private static Lesson Drag(Lesson lesson, ArcSlider arc, float angle)
    {
        var from = arc.ScreenPointOf(arc.Angle);
        return lesson.MoveTo(from).Wait(0.1f).PressAt(from).MoveTo(arc.ScreenPointOf(angle), 0.5f).Wait(0.8f).Release();
    }

    [Fact]
    public void Three_angles_fill_the_report_and_a_fourth_is_refused()
    {
        using var lesson = Lesson.Open("reflection-angle").EnterApp().WaitFor("Slider");
        // The middle of the dial is 10°, past its start 5° and past its end 20°; each runs to its end.
        var arc = lesson.Get<ArcSlider>("Slider");
        foreach (var angle in (ReadOnlySpan<float>)[90, 15, 165])
            Drag(lesson, arc, angle).Wait(29);

        Assert.StartsWith("All three done", lesson.Tip);
        Assert.True(lesson.IsWon);
        Drag(lesson, arc, 90).Wait(0.5f);
        Assert.StartsWith("That angle has been measured", lesson.Tip);

        lesson.Click("ReportBtn").Wait(2.5f);
        Assert.Equal(
            ("10° 10°", "5° 5°", "20° 20°"),
            (lesson.TextOf("Row0"), lesson.TextOf("Row1"), lesson.TextOf("Row2"))
        );
    }

    [Fact]
    public void The_turned_ray_of_the_sixth_step_stays_turned()
    {
        // From the step that marks 30° on to the one that turns the ray further: its end pose holds.
        using var lesson = Lesson.Open("reflection-angle").EnterConcept(4).Wait(1).Next().Wait(4);
        Assert.Equal(45, lesson.Node("incident").LocalAngles.Y, 0.5f);
        Assert.Equal(315, lesson.Node("reflected").LocalAngles.Y, 0.5f);
        Assert.False(lesson.IsShown("marks"));
    }

    /// <summary>A run keeps showing something: the reflected ray within two seconds, and both angles read from
    /// eight seconds until the run ends.</summary>
    [Fact]
    public void A_run_shows_the_reflected_ray_soon_and_reads_its_angles_for_most_of_it()
    {
        using var lesson = Lesson.Open("reflection-angle").EnterApp().WaitFor("Slider");
        Drag(lesson, lesson.Get<ArcSlider>("Slider"), 90).Wait(2.5f);
        Assert.True(lesson.IsShown("reflected"));

        lesson.Wait(6);
        Assert.Equal("angles10", lesson.ShownOf("angles5", "angles10", "angles20"));
        lesson.Wait(14);
        Assert.Equal("angles10", lesson.ShownOf("angles5", "angles10", "angles20"));
    }
}
