/*
 * Plays the drawing exercise of the lines, rays and segments lesson, where a pencil steps along
 * marks 0 to 10 and inks the pieces between them. Drawn walks to a starting mark, confirms to
 * begin and walks on to the end mark, so each test starts with a drawing under way. A second
 * Confirm names the drawing, while a return to the starting mark offers Cancel instead. Inked
 * reads the result back as piece numbers.
 */
namespace Tavro.Lessons.Math.Tests;

public class LineRaySegmentTests
{
    private const string Invalid =
        "作图无效，需同时包含<i>AB</i> 两点 Not valid. The drawing must pass through both <i>A</i> and <i>B</i>.";

    /// <summary>
    /// A stands at mark 3 and B at mark 7. An end that stops on a point closes that side and one
    /// beyond it leaves it open: 3 to 8 is ray AB, 2 to 7 ray BA. Starting at 4 misses A and is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "作出线段<i>AB</i> You drew segment <i>AB</i>.")]
    [InlineData(3, 8, "作出射线<i>AB</i> You drew ray <i>AB</i>.")]
    [InlineData(10, 3, "作出射线<i>AB</i> You drew ray <i>AB</i>.")]
    [InlineData(2, 7, "作出射线<i>BA</i> You drew ray <i>BA</i>.")]
    [InlineData(2, 8, "作出直线<i>AB</i> You drew line <i>AB</i>.")]
    [InlineData(4, 7, Invalid)]
    [InlineData(3, 6, Invalid)]
    public void A_drawing_is_named_by_its_ends_in_both_languages(int from, int to, string tip)
    {
        using var lesson = Drawn(from, to);

        Assert.Equal(tip, lesson.Click("Confirm").Wait(0.5f).Tip);
        Assert.Equal(tip == Invalid, lesson.IsShown("ErrorImg"));
        // A piece bears the number of its lower mark, so drawing from 7 to 3 inks 3, 4, 5 and 6,
        // the same as from 3 to 7.
        Assert.Equal(Enumerable.Range(int.Min(from, to), int.Abs(to - from)), Inked(lesson));
    }

    [Fact]
    public void The_pad_stops_at_both_ends_and_cancels_at_the_starting_mark()
    {
        using var lesson = Drawn(10, 0);

        Assert.False(lesson.CanClick("Sub"));
        Assert.False(Move(lesson, 10).CanClick("Add"));
        Assert.Equal("Cancel", lesson.ShownOf("Confirm", "Cancel"));
        Assert.Equal("取消作图 Drawing cancelled.", lesson.Click("Cancel").Wait(0.5f).Tip);
        // With the drawing cancelled, the pencil moves without leaving ink.
        Assert.Empty(Inked(Move(lesson, -2)));
    }

    [Fact]
    public void Erasing_clears_the_page_for_another_drawing()
    {
        using var lesson = Drawn(3, 7);

        Assert.False(lesson.Click("Confirm").Click("ca").Wait(1).CanClick("Add"));
        Assert.Equal("bi pencil", lesson.Wait(2).ShownOf("bi", "ca", "pencil", "eraser"));
        Assert.Empty(Inked(lesson));
        // Ink on pieces 0 and 1 shows that the pencil went back to mark 0 after the erasing.
        Assert.Equal([0, 1], Inked(Move(lesson.Click("Confirm"), 2)));
        Assert.Equal(lesson.Node("piece2").LocalPosition.X, lesson.Node("pencil").LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Leaving_while_erasing_does_not_bring_the_exercise_back()
    {
        using var lesson = Drawn(3, 7);

        // Leaves half a second into the erasing, then waits long enough for its ending to have
        // shown the pad again.
        lesson.Click("Confirm").Click("ca").Wait(0.5f).EnterConcept().Wait(3);

        Assert.Equal("anim2", lesson.ShownOf("anim2", "app", "Pad"));
        Assert.Equal([0, 1], Inked(Move(lesson.EnterApp().Click("Confirm"), 2)));
    }

    private static Lesson Drawn(int from, int to)
    {
        var lesson = Move(Lesson.Open("lines-rays-and-segments").EnterApp(), from).Click("Confirm");
        Assert.StartsWith("开始作图 Drawing started.", lesson.Wait(0.5f).Tip);
        return Move(lesson, to - from);
    }

    /// <summary>
    /// The sign of marks picks the button and its size the number of clicks; zero clicks nothing.
    /// </summary>
    private static Lesson Move(Lesson lesson, int marks)
    {
        for (var i = 0; i < int.Abs(marks); i++)
            lesson.Click(marks > 0 ? "Add" : "Sub");
        return lesson;
    }

    private static int[] Inked(Lesson lesson) => [.. Enumerable.Range(0, 10).Where(k => lesson.IsShown($"ink{k}"))];
}
