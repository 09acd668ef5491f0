/*
 * Clicks a comma-separated list of weights in the mass lesson, then compares the tip, its picture,
 * the total and the lean of the beam with what the last click should leave.
 */
namespace Tavro.Lessons.Physics.Tests;

public class MassTests
{
    /// <summary>
    /// A second press takes a weight off, so 10g,100g,100g leaves 10g. Once the beam is level a
    /// press changes nothing: 50g,10g,50g stays at 60g.
    /// </summary>
    [Theory]
    [InlineData("50g,10g", "60g", "is level", 0)]
    [InlineData("20g,10g,20g (2)", "50g", "still heavier", 1)]
    [InlineData("10g,100g", "110g", "too heavy", -1)]
    [InlineData("10g,100g,100g", "10g", "still heavier", 1)]
    [InlineData("20g,10g,20g (2),20g", "30g", "still heavier", 1)]
    [InlineData("200g,200g", "0g", "still heavier", 1)]
    [InlineData("50g,10g,50g", "60g", "is level", 0)]
    public void The_last_weight_goes_on_or_comes_off(string presses, string total, string tip, int leaning)
    {
        using var lesson = Lesson.Open("mass").EnterApp().Click("xuanfamaBtn").Wait(0.5f);

        foreach (var weight in presses.Split(','))
            lesson.Click($"bg/{weight}").Wait(1.6f);

        Assert.Contains(tip, lesson.Tip);
        Assert.Equal(
            (tip == "is level", tip == "too heavy"),
            (lesson.IsShown("TipPanel/CorrectImg"), lesson.IsShown("TipPanel/ErrorImg"))
        );
        Assert.Equal(total, lesson.TextOf("Text100g"));
        Assert.Equal(leaning, MathF.Sign(lesson.Wait(3).Node("beam").LocalRotation.Z));
        Assert.Equal(leaning > 0 || presses.Contains("200"), lesson.CanClick("bg/200g"));
    }
}
