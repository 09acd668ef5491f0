namespace Tavro.Lessons.Math.Tests.LinesAndPlanes;

/// <summary>The dials whose answers lie on whole 5° turn in steps of 5°: a turn that ends a degree or two off lands on
/// the step, where a dial of little more than a pixel a degree would leave it.</summary>
public class DialStepTests
{
    [Theory]
    [InlineData("positions-of-two-planes", "Slider", -62, "app/txt1", "60°")]
    [InlineData("positions-of-two-planes", "Slider", -88, "app/txt1", "90°")]
    [InlineData("positions-of-a-line-and-a-plane", "Slider", -148, "app/txt1", "150°")]
    [InlineData("positions-of-a-line-and-a-plane", "Slider", -272, "app/txt1", "270°")]
    [InlineData("lines-perpendicular-to-a-plane-properties", "a/Slider", 32, "app/txt1", "90°")]
    [InlineData("lines-perpendicular-to-a-plane-properties", "b/Slider", 58, "app/txt2", "90°")]
    public void A_turn_a_little_off_a_step_lands_on_it(string id, string dial, float turn, string reading, string text)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Turn(dial, turn).Wait(0.2f);

        Assert.Equal(text, lesson.TextOf(reading));
    }

    [Fact]
    public void The_dihedral_angle_opens_in_steps_of_5_degrees()
    {
        using var lesson = Lesson.Open("perpendicular-planes-criterion").EnterApp();

        lesson.Turn("Slider", 78).Wait(0.2f);

        Assert.Equal(90, lesson.Node("app/book/beta").LocalAngles.Z, 0.01f);
    }
}
