/*
 * Checks two lessons worked with an arrow pad over a board of named spots: moving or turning a
 * triangle, and placing a point about an angle bisector. A test presses arrows or turns the slider
 * and confirms or lets go, then reads the tip, the win and whether the pad is open. Places are
 * compared with the board's own spots, RowN counted from 1 and spotN from 0, so the expectations
 * follow the board's layout. An accepted answer closes the pad for some seconds, and the waits are
 * set around the moment it reopens.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class CongruentTrianglesTests
{
    /// <summary>
    /// The triangle's first place, from which the arrow counts of the tests below are reckoned.
    /// </summary>
    private static Vector3 Start(Lesson lesson) => lesson.Node("board/Row2/spot1").LocalPosition;

    [Fact]
    public void A_moved_triangle_glides_back_and_the_pad_starts_again_from_its_start()
    {
        using var lesson = Lesson.Open("congruent-triangles").EnterApp();

        // Confirming before any move is refused with a tip and leaves the pad open, so the learner
        // can go on at once.
        Assert.Contains("first", lesson.Click("Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown("app/hint"));

        lesson.Click("Pad/Right");
        Assert.False(lesson.IsShown("app/hint"));
        Assert.Equal(lesson.Node("board/Row2/spot2").LocalPosition, lesson.Node("app/piece").LocalPosition);
        Assert.Contains("sliding changes neither", lesson.Click("Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("OperatePanel"));

        // Brackets the end of the glide: 3.7 seconds after Confirm the pad is still closed, and at
        // 4.3 it is open.
        Assert.False(lesson.Wait(3.5f).IsShown("OperatePanel"));
        lesson.Wait(0.6f);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown("app/hint"));
        Assert.Equal(Start(lesson), lesson.Node("app/piece").LocalPosition);
        // Back at its start, the triangle has not moved, and the next press moves it from there.
        Assert.Contains("first", lesson.Click("Confirm").Wait(0.2f).Tip);
        // Down leads to Row3/spot1, not Row3/spot2, so the earlier press to the right is forgotten
        // as well as undone on screen.
        lesson.Click("Pad/Down");
        Assert.Equal(lesson.Node("board/Row3/spot1").LocalPosition, lesson.Node("app/piece").LocalPosition);
    }

    /// <summary>
    /// The board has six rows and seven spots. From Row2/spot1, two presses up pass Row1 and come
    /// to Row6, and six to the right pass spot6 and come to spot0.
    /// </summary>
    [Theory]
    [InlineData("Up Up", "Row6/spot1")]
    [InlineData("Down Down Down Down Down", "Row1/spot1")]
    [InlineData("Right Right Right Right Right Right", "Row2/spot0")]
    [InlineData("Left Left", "Row2/spot6")]
    public void The_pad_comes_round_at_the_edges(string presses, string place)
    {
        using var lesson = Lesson.Open("congruent-triangles").EnterApp();

        foreach (var press in presses.Split(' '))
            lesson.Click($"Pad/{press}");

        Assert.Equal(lesson.Node($"board/{place}").LocalPosition, lesson.Node("app/piece").LocalPosition);
    }

    /// <summary>
    /// A turn counts by its distance from a whole one on either side: 3 and 357 are three degrees
    /// away and win, while 1 and 359 are one degree away and are taken for no turn.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(180, true)]
    [InlineData(357, true)]
    [InlineData(359, false)]
    public void A_turn_let_go_short_of_a_whole_one_glides_back(float degrees, bool turned)
    {
        using var lesson = Lesson.Open("congruent-triangles").EnterApp();

        lesson.Turn("Slider", degrees).Wait(0.2f);

        Assert.Contains(turned ? "turning changes neither" : "first", lesson.Tip);
        Assert.Equal(turned, lesson.IsWon);
        Assert.Equal(!turned, lesson.IsShown("OperatePanel"));
        Assert.Equal(!turned, lesson.IsShown("app/turning"));
        if (!turned)
            return;
        // The slider is back at zero soon after the let-go, while the triangle is checked for its
        // upright place only once the pad is open again.
        Assert.Equal(0, lesson.Get<CircleSlider>("Slider").Progress);
        lesson.Wait(4.2f);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown("app/turning"));
        Assert.Equal(0, lesson.Node("app/piece").LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void Leaving_during_the_glide_leaves_nothing_to_reopen()
    {
        using var lesson = Lesson.Open("congruent-triangles").EnterApp();

        // Leaves one second into the glide, then waits past the time at which the pad would have
        // reopened.
        lesson.Click("Pad/Left").Click("Confirm").Wait(1).Back().Wait(5);
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Next().Wait(1);
        Assert.Equal(Start(lesson), lesson.Node("app/piece").LocalPosition);
    }
}

public class AngleBisectorTests
{
    /// <summary>
    /// Row and column are presses from Row1/spot0, and the clip's name joins them: one down and two
    /// right is 12. The points on the bisector have a column one greater than their row. A null
    /// clip marks a point refused with a tip alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, "inside")]
    [InlineData(0, 3, null, "inside")]
    [InlineData(4, 1, null, "inside")]
    [InlineData(2, 0, null, "inside")]
    [InlineData(1, 2, "12", "on the bisector")]
    [InlineData(3, 4, "34", "on the bisector")]
    [InlineData(4, 5, "45", "on the bisector")]
    [InlineData(5, 5, "55", "not on the bisector")]
    [InlineData(1, 3, "13", "not on the bisector")]
    [InlineData(2, 2, "22", "not on the bisector")]
    public void A_confirmed_point_is_judged_by_its_distances_to_the_sides(int row, int column, string? clip, string tip)
    {
        using var lesson = Lesson.Open("angle-bisector").EnterApp();

        for (var down = 0; down < row; down++)
            lesson.Click("Pad/Down");
        for (var right = 0; right < column; right++)
            lesson.Click("Pad/Right");
        lesson.Click("Confirm").Wait(0.2f);

        Assert.Contains(tip, lesson.Tip);
        // Only points on the bisector win; one off it is still accepted and shown with its clip. A
        // null clip matches none of the three and so expects no win.
        Assert.Equal(clip == "12" || clip == "34" || clip == "45", lesson.IsWon);
        Assert.Equal(clip is null, lesson.IsShown("OperatePanel"));
        if (clip is null)
            return;
        Assert.Equal(clip, lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown($"app/say{clip}"));
        // The distances are drawn from the confirmed spot itself; row + 1 turns the presses into
        // the board's row name.
        Assert.Equal(
            lesson.Node($"board/Row{row + 1}/spot{column}").LocalPosition,
            lesson.Node("app/drops/dp").LocalPosition
        );

        // Unlike the triangle, the point stays where it was confirmed when the pad opens again.
        lesson.Wait(6.2f);
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsShown("app/drops"));
        Assert.Equal(lesson.Node($"board/Row{row + 1}/spot{column}").LocalPosition, lesson.Node("app/P").LocalPosition);
    }

    [Fact]
    public void The_pad_comes_round_and_the_label_shows_only_in_the_introduction()
    {
        using var lesson = Lesson.Open("angle-bisector").EnterApp();

        // From Row1/spot0 both arrows cross an edge, to the last row and the last spot.
        lesson.Click("Pad/Up").Click("Pad/Left");
        Assert.Equal(lesson.Node("board/Row6/spot5").LocalPosition, lesson.Node("app/P").LocalPosition);

        lesson.Click("IntroduceBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("bisectorTag"));
        Assert.False(lesson.Next().Wait(0.5f).IsShown("bisectorTag"));
        Assert.True(lesson.Back().Wait(0.5f).IsShown("bisectorTag"));
    }
}
