/*
 * Drives the energy-meter lesson as a user would and checks that switched loads change both the
 * speed text and the wheel's real rotation, and that the demonstration's arrow and wheel keep to
 * their timing.
 */
namespace Tavro.Lessons.Physics.Tests;

public class EnergyMeterTests
{
    private const string Id = "energy-meter-and-power";

    /// <summary>
    /// Loads add up: 15 and 7.2 degrees a second make 22.2, as 5.0 and 0.24 make 5.24 in the text.
    /// The degrees are an expectation of their own, not converted from the text.
    /// </summary>
    [Theory]
    [InlineData("Btn1 Btn1/OpenBtn", "5.0", 15)]
    [InlineData("Btn2 Btn2/OpenBtn", "0.24", 7.2)]
    [InlineData("Btn1 Btn1/OpenBtn Btn2 Btn2/OpenBtn", "5.24", 22.2)]
    [InlineData("Btn1 Btn1/OpenBtn Btn1/CloseBtn", "0", 0)]
    public void The_disc_turns_with_the_load(string clicks, string speed, double degreesPerSecond)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var name in clicks.Split(' '))
            lesson.Click(name);
        // Read after the clicks, so the change over a wait of exactly one second equals degrees
        // per second.
        var before = lesson.Node("wheel").LocalAngles.Z;
        lesson.Wait(1);

        Assert.Equal($"转速n={speed}r/min", lesson.Get<Text3D>("zhuansu").Text);
        Assert.Equal(degreesPerSecond, lesson.Node("wheel").LocalAngles.Z - before, 0.5);
    }

    [Fact]
    public void The_demonstration_alternates_and_ends_with_the_introduction()
    {
        using var lesson = Lesson.Open(Id);

        Assert.True(lesson.Wait(7).IsShown("jiantou"));
        Assert.False(lesson.Wait(10).IsShown("jiantou"));
        Assert.Equal(Vector3.Zero, lesson.EnterConcept(0).Wait(16).Node("wheel").LocalAngles);
    }
}
