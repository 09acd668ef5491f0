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
            var option = $"Btn{move[1] - '0' + 1}";
            lesson.Click(option).Wait(0.5f).Click($"{option}/{(move[0] == '+' ? "OpenBtn" : "CloseBtn")}").Wait(0.6f);
        }

        Assert.Equal(flowing, lesson.ShownOf("main", "branch1", "branch2"));
        Assert.Equal((flowing.Contains('1'), flowing.Contains('2')), (lesson.IsLit("L1"), lesson.IsLit("L2")));
        Assert.Contains(tip, lesson.Tip);
        Assert.Equal(tip == "", lesson.Tip == "");
    }
}
