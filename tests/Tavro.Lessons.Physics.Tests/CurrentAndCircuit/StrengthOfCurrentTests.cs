/*
 * Checks that the lamp's intensity follows the number of cells, and when the battery option comes
 * back after switching off.
 */
namespace Tavro.Lessons.Physics.Tests;

public class StrengthOfCurrentTests
{
    private const string Id = "strength-of-current";

    [Theory]
    [InlineData(1, 0.001f)]
    [InlineData(2, 0.003f)]
    [InlineData(3, 0.006f)]
    [InlineData(4, 0.01f)]
    public void More_cells_make_the_lamp_brighter(int cells, float intensity)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("Btn2").Settle();

        // The app starts with one cell, so n cells take n - 1 clicks. At four no more can be
        // added, and at one none can be removed.
        for (var i = 1; i < cells; i++)
            lesson.Click("Add a cell");
        Assert.Equal((cells < 4, cells > 1), (lesson.CanClick("Btn2/OpenBtn"), lesson.CanClick("Btn2/CloseBtn")));
        lesson.Click("Btn1").Click("Btn1/OpenBtn").Settle();

        Assert.Equal($"dianchi{cells}", lesson.ShownOf("dianchi1", "dianchi2", "dianchi3", "dianchi4"));
        Assert.True(lesson.IsLit("shiyan2"));
        Assert.Equal(intensity, lesson.Get<Light>("shiyan2").Intensity);
    }

    [Fact]
    public void The_battery_is_offered_again_only_when_the_switch_has_opened()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("Btn1").Click("Btn1/OpenBtn").Settle().Click("Btn1/CloseBtn");

        // Read with no wait after the click: the lamp is already out, but the battery option
        // returns only after Settle.
        Assert.False(lesson.IsShown("Btn2") || lesson.IsLit("shiyan2"));
        Assert.True(lesson.Settle().IsShown("Btn2"));
    }
}
