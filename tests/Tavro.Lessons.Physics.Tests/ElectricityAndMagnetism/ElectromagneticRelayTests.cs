/*
 * Moves the relay's level up and down and checks the lamps, the buttons at both limits and the
 * tip, then checks that the parts of the concept step appear in order.
 */
namespace Tavro.Lessons.Physics.Tests;

public class ElectromagneticRelayTests
{
    private const string Id = "electromagnetic-relay";

    /// <summary>
    /// The level starts at one fifth: two moves up reach three fifths and the alarm, four reach the
    /// top, and one down empties it.
    /// </summary>
    [Theory]
    [InlineData("+", false, "")]
    [InlineData("++", true, "")]
    [InlineData("++-", false, "")]
    [InlineData("++++", true, "full")]
    [InlineData("-", false, "empty")]
    [InlineData("-+", false, "")]
    public void The_alarm_is_on_from_three_fifths(string moves, bool isAlarm, string limit)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("Btn1");

        foreach (var move in moves)
            lesson.Click(move == '+' ? "OpenBtn" : "CloseBtn").Wait(4.3f);

        Assert.Equal((!isAlarm, isAlarm), (lesson.IsLit("green"), lesson.IsLit("red")));
        Assert.Equal((limit != "full", limit != "empty"), (lesson.CanClick("OpenBtn"), lesson.CanClick("CloseBtn")));
        // An empty limit is contained in any text, so those rows do not test the tip.
        Assert.Contains(limit, lesson.Tip);
    }

    [Fact]
    public void The_parts_come_one_by_one_until_the_step_is_left()
    {
        using var lesson = Lesson.Open(Id).EnterConcept();

        lesson.WaitFor("character/lever");
        // The lever has just appeared, so the spring must still be waiting its turn.
        Assert.False(lesson.IsShown("character/spring"));
        Assert.True(lesson.Next().Wait(11).IsShown("circuits"));
    }
}
