/*
 * Slides a triangle over a grid, vertex by vertex, and checks its places, the win and the reset. A
 * Pick button chooses the vertex that the arrows move, and B is chosen on entry. The controller
 * keeps a row and a column for each of B, C and D, both counted from 0, on a board of 7 rows and
 * 15 columns whose edges come round. Only when all three stand on their targets does the slide
 * play, hide the pad and lead to the win.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

public class TranslationTests
{
    /// <summary>
    /// Clicks one arrow the given number of times for whichever vertex is chosen, and returns the
    /// lesson for chaining.
    /// </summary>
    private static Lesson Press(Lesson lesson, string arrow, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(arrow);
        return lesson;
    }

    [Fact]
    public void Moving_each_vertex_seven_right_and_two_down_slides_the_triangle_and_wins()
    {
        using var lesson = Lesson.Open("translating-a-figure").EnterApp();
        var controller = lesson.Get<KonwTranslationController>("Character");
        Assert.False(lesson.IsShown("nameB"));

        // A wrong way first: B up comes round to the bottom row, and back again.
        Press(lesson, "Up", 1);
        Assert.True(lesson.IsShown("nameB"));
        // B starts at row 0, column 5, so one step up gives row 6 in the same column.
        Assert.Equal(new RecordPos(6, 5), controller.Places.B);
        Press(lesson, "Down", 1);
        // The name shows only while the vertex is away from its start.
        Assert.False(lesson.IsShown("nameB"));

        foreach (var vertex in new[] { "B", "C", "D" })
        {
            // Checked before each vertex, so the slide must not begin with one or two in place.
            Assert.False(lesson.IsPlaying("app"));
            lesson.Click($"Pick{vertex}");
            Press(lesson, "Right", 7);
            Press(lesson, "Down", 2);
            Assert.True(lesson.IsShown($"name{vertex}"));
            // Node names count rows from 1 and spots from 0: B ends at row 2, column 12, which is
            // Row3/spot12. The vertex's depth is set to 0 so that only its place on the board is
            // compared.
            Assert.Equal(
                lesson
                    .Node($"board/Row{(vertex == "B" ? 3 : 6)}/spot{(vertex switch { "B" => 12, "C" => 14, _ => 9 })}")
                    .LocalPosition,
                lesson.Node($"{vertex}v").LocalPosition with
                {
                    Z = 0,
                }
            );
        }

        Assert.Equal(
            (KonwTranslationController.TargetB, KonwTranslationController.TargetC, KonwTranslationController.TargetD),
            controller.Places
        );
        Assert.True(lesson.IsPlaying("app"));
        Assert.False(lesson.IsShown("Pad"));
        // No tip at 5.5 seconds and "Right!" by 6.1, once the slide has had its time.
        Assert.Equal("", lesson.Wait(5.5f).Tip);
        Assert.StartsWith("Right!", lesson.Wait(0.6f).Tip);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("says"));

        // The lesson resets itself after the win: the pad returns and the names and the slide go.
        lesson.Wait(8.5f);
        Assert.True(lesson.IsShown("Pad"));
        Assert.False(lesson.IsShown("nameB"));
        Assert.False(lesson.IsShown("slide"));
    }

    [Fact]
    public void Two_vertices_in_place_are_not_enough_and_the_edges_come_round()
    {
        using var lesson = Lesson.Open("translating-a-figure").EnterApp();
        var controller = lesson.Get<KonwTranslationController>("Character");

        // No Pick is needed first, as B is already chosen.
        Press(lesson, "Right", 7);
        Press(lesson, "Down", 2);
        lesson.Click("PickC");
        Press(lesson, "Right", 7);
        Press(lesson, "Down", 2);
        Assert.False(lesson.IsPlaying("app"));
        Assert.True(lesson.IsShown("Pad"));

        // C stands in the last column: right comes round to the first.
        Press(lesson, "Right", 1);
        // C started at row 3, column 7, and stood at column 14 after seven steps; one more gives
        // 0.
        Assert.Equal(new RecordPos(5, 0), controller.Places.C);
        // A vertex may stand on another's point.
        lesson.Click("PickD");
        Press(lesson, "Up", 1).Click("PickB");
        Assert.Equal(new RecordPos(2, 2), controller.Places.D);
        Assert.Equal(new RecordPos(2, 12), controller.Places.B);

        // Coming back into the App moves B again, from where it began.
        lesson.Click("Restart").Wait(1);
        // One step from the start at row 0, column 5 gives column 6, so the earlier place at row
        // 2, column 12 has been dropped.
        Press(lesson, "Right", 1);
        Assert.Equal(new RecordPos(0, 6), controller.Places.B);
    }
}
