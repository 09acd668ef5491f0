/*
 * Drives the drawing-a-circle lesson through its buttons, as a pupil would. Each test opens its
 * own lesson, moves the compass with Press, and then reads back the tip, the shown nodes or the
 * figure. The circle tests must place the needle, enter pen mode, set the opening and confirm, in
 * that order.
 */
namespace Tavro.Lessons.Math.Tests;

public class DrawingACircleTests
{
    // The compass starts at row 4, index 0; O is the grid's centre, (5, 5).
    [Theory]
    [InlineData(0, 5, 2, "Stand the needle on O")]
    [InlineData(1, 4, 2, "Stand the needle on O")]
    [InlineData(1, 5, 0, "Open the compass first")]
    [InlineData(1, 5, 1, null)]
    [InlineData(1, 5, 5, null)]
    public void A_circle_needs_the_needle_on_O_and_an_opening(int down, int right, int steps, string? tip)
    {
        using var lesson = Lesson.Open("drawing-a-circle").EnterApp();

        // The inner Press runs first, so the moves down precede those to the right. From (4, 0), 1
        // down and 5 right reach O, while 0 and 5 stop a row short at (4, 5).
        Press(Press(lesson, "Down", down), "Right", right).Click("penMode");
        Press(lesson, "Add", steps).Wait(0.5f).Click("Confirm").Wait(0.3f);

        if (tip is null)
        {
            // The clip is picked by the opening: 3 presses of Add play a3.
            Assert.True(lesson.IsPlaying($"a{steps}"));
            Assert.Equal("", lesson.ShownOf("yuangiu", "OperatePanel"));
            Assert.Contains("draws a circle", lesson.Tip);
        }
        else
        {
            Assert.Contains(tip, lesson.Tip);
            Assert.True(lesson.IsShown("ErrorImg"));
        }
    }

    [Fact]
    public void The_drawn_circle_has_the_opening_for_its_radius_and_the_lesson_starts_again()
    {
        using var lesson = Lesson.Open("drawing-a-circle").EnterApp();

        Press(Press(lesson, "Down", 1), "Right", 5).Click("penMode");
        Press(lesson, "Add", 3).Wait(0.5f);
        Assert.Equal(2.4f, lesson.Get<Tavro.Props.DrawingCompass>("yuangiu").opening, 0.001f);
        lesson.Click("Confirm").Wait(4.6f);

        Assert.True(lesson.IsWon);
        Assert.Contains("that is its radius", lesson.Tip);
        Assert.Equal(2.4f, lesson.Get<Tavro.Props.FigureArc>("circle3").radius, 0.001f);
        Assert.Equal(1, lesson.Get<Tavro.Props.FigureArc>("circle3").drawn, 0.001f);
        // Nothing is clicked here, so the lesson must reset by itself within this wait.
        lesson.Wait(8.6f);
        Assert.Equal("yuangiu OperatePanel", lesson.ShownOf("yuangiu", "OperatePanel"));
        Assert.Equal(0, lesson.Get<Tavro.Props.FigureArc>("circle3").drawn);
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Past_the_middle_column_the_compass_turns_over()
    {
        using var lesson = Lesson.Open("drawing-a-circle").EnterApp();

        Assert.Equal(0, Press(lesson, "Right", 5).Wait(0.5f).Node("yuangiu").LocalAngles.Z, 0.01f);
        // This press adds to the five above, taking the compass to index 6.
        Assert.Equal(180, Press(lesson, "Right", 1).Wait(0.5f).Node("yuangiu").LocalAngles.Z, 0.01f);
    }

    /// <summary>
    /// Zero times clicks nothing, which leaves that move or opening at its start.
    /// </summary>
    private static Lesson Press(Lesson lesson, string button, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(button);
        return lesson;
    }
}
