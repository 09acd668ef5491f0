/*
 * Plays two compass constructions, the equilateral triangle and the axis of two points, by
 * pressing the pad as a learner would. A test walks the needle to B or C, switches to the pen with
 * penMode, sets the opening, confirms, and then checks which clip plays or which tip refuses the
 * arc. The order matters, because the same arrows and Add or Sub presses act on whichever row,
 * index and opening the earlier presses left. Waits carry the lesson from one arc to the next and
 * on to its restart.
 */
namespace Tavro.Lessons.Math.Tests;

public class CompassConstructionTests
{
    // The equilateral triangle's compass starts at row 8, index 0; B is at (10, 1) and C at (10, 11).
    [Theory]
    [InlineData(9, "Open the compass exactly")]
    [InlineData(10, null)]
    public void The_equilateral_arc_needs_the_opening_of_BC(int steps, string? tip)
    {
        using var lesson = OnB(Lesson.Open("equilateral-triangle").EnterApp());

        // BC spans 11 − 1 = 10 indexes and a press of Add opens the compass by one, so 9 presses
        // are refused and 10 draw.
        Press(lesson.Click("penMode"), "Add", steps).Click("Confirm").Wait(0.3f);

        if (tip is null)
        {
            Assert.True(lesson.IsPlaying("ab"));
            // ShownOf gives back those of the names that are shown, joined by spaces; the empty
            // string means that compass and pad are both away during the arc.
            Assert.Equal("", lesson.ShownOf("yuangiu", "OperatePanel"));
        }
        else
        {
            Assert.Contains(tip, lesson.Tip);
            Assert.False(lesson.IsPlaying("ab"));
        }
    }

    [Fact]
    public void Two_arcs_of_the_side_find_the_vertex_and_the_lesson_starts_again()
    {
        using var lesson = Lesson.Open("equilateral-triangle").EnterApp();

        Assert.Contains("Stand the needle on B or on C", lesson.Click("Confirm").Wait(0.3f).Tip);
        // A single Sub on the closed compass comes round to the widest opening, which here is the
        // ten squares of BC.
        Press(OnB(lesson).Click("penMode"), "Sub", 1).Click("Confirm").Wait(5.6f);
        Assert.Contains("other point", lesson.Tip);
        Assert.Equal("yuangiu OperatePanel", lesson.ShownOf("yuangiu", "OperatePanel"));
        Assert.Contains("drawn already", lesson.Click("Confirm").Wait(0.3f).Tip);

        // Leftwards from B's index 1 comes round to C's index 11, where the compass faces the other way.
        Press(lesson.Click("needleMode"), "Left", 2).Wait(0.5f);
        Assert.Equal(180, lesson.Node("yuangiu").LocalAngles.Z, 0.01f);
        // No pen press comes before this, so the arc from C also proves that the opening survives
        // the needle's move.
        Assert.True(lesson.Click("Confirm").Wait(0.3f).IsPlaying("ac"));
        Assert.True(lesson.Wait(5.5f).IsPlaying("a"));
        Assert.True(lesson.IsShown("result"));
        Assert.Contains("ABC is equilateral", lesson.Wait(7).Tip);
        Assert.True(lesson.IsWon);
        // After the result the lesson clears itself: the compass is upright again, the result is
        // gone and the win is withdrawn.
        lesson.Wait(8.6f);
        Assert.Equal("yuangiu OperatePanel", lesson.ShownOf("yuangiu", "result", "OperatePanel"));
        Assert.Equal(0, lesson.Node("yuangiu").LocalAngles.Z, 0.01f);
        Assert.False(lesson.IsWon);
    }

    /// <summary>
    /// A row has twelve indexes, so 12 presses of Left end where they began and must give the same
    /// turn. The sides meet between 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 180)]
    public void The_compass_turns_over_where_the_C_side_begins(int index, float turn)
    {
        using var lesson = Lesson.Open("equilateral-triangle").EnterApp();

        Press(lesson, "Right", index).Wait(0.5f);

        Assert.Equal(turn, lesson.Node("yuangiu").LocalAngles.Z, 0.01f);
        Assert.Equal(turn, Press(lesson, "Left", 12).Wait(0.5f).Node("yuangiu").LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void On_the_C_side_the_pen_pad_opens_the_other_way()
    {
        using var lesson = Lesson.Open("equilateral-triangle").EnterApp();

        // Left from index 0 comes round to 11, on C's side. There Sub opens by one step, 0.7, and
        // Add closes back to 0.
        Press(lesson, "Left", 1).Click("penMode").Click("Sub").Wait(0.1f);

        Assert.Equal(0.7f, lesson.Get<Tavro.Props.DrawingCompass>("yuangiu").opening, 0.001f);
        Assert.Equal(0, lesson.Click("Add").Wait(0.1f).Get<Tavro.Props.DrawingCompass>("yuangiu").opening, 0.001f);
    }

    // The axis lesson's compass starts at row 4, index 0; B is at (6, 1) and C at (6, 5).
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void The_axis_arc_needs_more_than_half_of_BC(int steps, bool draws)
    {
        using var lesson = Lesson.Open("axis-of-two-points").EnterApp();

        // BC is 5 − 1 = 4 squares, so arcs of opening 2 would only touch at its middle; 3 is the
        // first whole opening at which they cross.
        Press(Press(lesson, "Down", 2), "Right", 1).Click("penMode");
        Press(lesson, "Add", steps).Click("Confirm").Wait(0.3f);

        // The clip's name holds the opening and the point, so three presses on B expect a3b.
        // Exactly one of clip and tip may appear.
        Assert.Equal(draws, lesson.IsPlaying($"a{steps}b"));
        Assert.Equal(!draws, lesson.Tip.Contains("at least 3 squares"));
    }

    [Fact]
    public void The_second_axis_arc_must_have_the_first_opening()
    {
        using var lesson = Lesson.Open("axis-of-two-points").EnterApp();

        // On C's side the right arrow closes the compass, so the left opens it.
        Press(Press(lesson, "Down", 2), "Left", 2).Click("penMode");
        Press(lesson, "Sub", 4).Click("Confirm").Wait(0.3f);
        Assert.True(lesson.IsPlaying("a4c"));
        // The first arc has to run out before the needle is moved for the second.
        lesson.Wait(7.2f).Click("needleMode");
        // Four to the left of C's index 5 is B's index 1. On that side Sub closes, so the opening
        // falls from 4 to 3 and is refused until Add restores it.
        Press(lesson, "Left", 4).Click("penMode").Click("Sub").Wait(0.3f);

        Assert.Contains("same opening", lesson.Click("Confirm").Wait(0.3f).Tip);
        Assert.False(lesson.IsPlaying("a3b"));
        Assert.True(lesson.Click("Add").Click("Confirm").Wait(0.3f).IsPlaying("a4b"));
        Assert.True(lesson.Wait(7).IsPlaying("a4"));
        Assert.True(lesson.IsShown("axis4"));
    }

    [Fact]
    public void Leaving_during_an_arc_brings_nothing_back()
    {
        using var lesson = OnB(Lesson.Open("equilateral-triangle").EnterApp());

        // Back comes one second into an arc that takes over five, and the 20 seconds outlast
        // whatever the arc would have set off.
        Press(lesson.Click("penMode"), "Sub", 1).Click("Confirm").Wait(1).Back().Wait(20);

        Assert.Equal("anim6", lesson.ShownOf("anim6", "app", "OperatePanel"));
    }

    private static Lesson OnB(Lesson lesson) => Press(Press(lesson, "Down", 2), "Right", 1);

    /// <summary>
    /// Hands back the lesson it was given, so calls can be chained and nested. Zero times presses
    /// nothing, which leaves the compass closed in the axis row for 0.
    /// </summary>
    private static Lesson Press(Lesson lesson, string button, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(button);
        return lesson;
    }
}
