/*
 * Checks the ammeter lesson in its app, where the switch moves lamp and needle together, and in
 * its concept steps, where the division's value follows the range.
 */
namespace Tavro.Lessons.Physics.Tests;

public class AmmeterTests
{
    private const string Id = "ammeter";

    [Fact]
    public void The_needle_and_the_lamp_follow_the_switch()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("Btn1").Click("OpenBtn").Settle();
        // State rounds before taking the remainder, so a needle at 359.8° becomes 360 and counts
        // as 0.
        Assert.Equal((true, 0), State());

        lesson.Click("CloseBtn").Settle();
        Assert.Equal((false, 40), State());

        (bool, int) State() => (lesson.IsLit("lamp"), Maths.RoundToInt(lesson.Node("needle1").LocalAngles.Z) % 360);
    }

    [Fact]
    public void The_value_of_a_division_shows_only_with_its_range()
    {
        using var lesson = Lesson.Open(Id).EnterConcept();

        Assert.Equal("0.02A", lesson.TextOf("division"));
        Assert.Equal("0.1A", lesson.Next().TextOf("division"));
        Assert.Equal("", lesson.Next(2).TextOf("division"));
        Assert.Equal("0.1A", lesson.Back(2).TextOf("division"));
    }
}
