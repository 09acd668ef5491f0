/*
 * Plays a list of switch moves in the series-and-parallel app and checks that branches, lamps, tip
 * and circuit diagram agree with the switches.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SeriesAndParallelTests
{
    [Theory]
    [InlineData("+1 +2", "", "")]
    [InlineData("+1 +0", "main branch1", "")]
    [InlineData("+1 +2 +0", "main branch1 branch2", "both lamps")]
    [InlineData("+0 +1", "main branch1", "only L₁")]
    [InlineData("+1 +0 +2 -1", "main branch2", "only L₂")]
    [InlineData("+1 +0 -1", "", "")]
    [InlineData("+1 +0 +2 -0", "", "only L₂")]
    public void A_lamp_needs_the_main_switch_and_its_own(string moves, string flowing, string tip)
    {
        using var lesson = Lesson.Open("series-and-parallel").EnterApp();

        foreach (var move in moves.Split(' '))
        {
            // A move is a sign and a switch number, 0 being the main one. "+2" clicks Btn3 and its
            // OpenBtn to close switch 2; "-1" clicks Btn2 and its CloseBtn.
            var option = $"Btn{move[1] - '0' + 1}";
            lesson.Click(option).Wait(0.5f).Click($"{option}/{(move[0] == '+' ? "OpenBtn" : "CloseBtn")}").Wait(0.6f);
        }

        Assert.Equal(flowing, lesson.ShownOf("main", "branch1", "branch2"));
        Assert.Equal((flowing.Contains('1'), flowing.Contains('2')), (lesson.IsLit("L1"), lesson.IsLit("L2")));
        Assert.Contains(tip, lesson.Tip);
        // Contains accepts any tip when the expected text is empty, so this line demands that
        // there is then no tip at all.
        Assert.Equal(tip == "", lesson.Tip == "");

        // The circuit diagram draws each switch as it stands.
        var closed = moves.Split(' ').GroupBy(move => move[1]).ToDictionary(g => g.Key, g => g.Last()[0] == '+');
        // A switch that no move names is missing from the dictionary and counts as open, its blade
        // at 25°.
        foreach (var i in "012")
            Assert.Equal(closed.GetValueOrDefault(i) ? 0 : 25, lesson.Node($"drawnS{i}/blade").LocalAngles.Z, 0.01f);
    }
}
