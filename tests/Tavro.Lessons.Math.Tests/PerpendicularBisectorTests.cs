/*
 * Moves a point over a grid with a pad and confirms it, then checks how the lesson judges its
 * distances from A and B. There are three outcomes: on the bisector, which wins; clearly off it;
 * and nearly on it, which asks for another try. The first two hide the panel while the distances
 * are shown and bring it back about six seconds later. The second test leaves during that time and
 * makes sure the delayed return no longer happens.
 */
namespace Tavro.Lessons.Math.Tests;

public class PerpendicularBisectorTests
{
    [Theory]
    [InlineData(0, 1, "PA = PB")]
    [InlineData(2, 3, "PA = PB")]
    [InlineData(4, 5, "PA = PB")]
    [InlineData(0, 0, "not on")]
    [InlineData(2, 2, "not on")]
    [InlineData(5, 5, "not on")]
    [InlineData(5, 0, "not on")]
    [InlineData(0, 4, "Not quite")]
    [InlineData(1, 3, "Not quite")]
    [InlineData(3, 2, "Not quite")]
    [InlineData(4, 0, "Not quite")]
    public void A_confirmed_point_is_judged_by_its_distances_from_A_and_B(int row, int column, string tip)
    {
        using var lesson = Lesson.Open("perpendicular-bisector-property").EnterApp();

        // The point starts at row 0, column 0, so the numbers of presses are also its place.
        for (var down = 0; down < row; down++)
            lesson.Click("Pad/Down");
        for (var right = 0; right < column; right++)
            lesson.Click("Pad/Right");
        Assert.Contains(tip, lesson.Click("Confirm").Wait(0.2f).Tip);

        // A near miss leaves the panel open and shows no explanation, so there is nothing to wait
        // for.
        var near = tip == "Not quite";
        Assert.Equal(tip == "PA = PB", lesson.IsWon);
        Assert.Equal(near, lesson.IsShown("OperatePanel"));
        Assert.Equal(!near, lesson.IsShown($"app/say{row}{column}"));
        if (near)
            return;
        // The point's distances are drawn from where P stands.
        var (spot, drop) = (
            lesson.Node($"board/Row{row + 1}/spot{column}").Position,
            lesson.Node("app/drops/dp").Position
        );
        // Row nodes count from 1 and spots from 0. Only X and Y are compared, so a difference in
        // depth doesn't matter.
        Assert.True(Vector2.Distance(new(spot.X, spot.Y), new(drop.X, drop.Y)) < 0.001f);
        lesson.Wait(6.2f);
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsShown("app/drops"));
    }

    [Fact]
    public void Leaving_while_a_point_is_shown_keeps_the_panel_shut()
    {
        using var lesson = Lesson.Open("perpendicular-bisector-property").EnterApp();

        // The starting point is off the bisector, so confirming it shuts the panel. 1 + 6 s is
        // longer than the 6.2 s after which it would be open again.
        lesson.Click("Confirm").Wait(1).Back().Wait(6);
        Assert.False(lesson.IsShown("OperatePanel"));
    }
}
