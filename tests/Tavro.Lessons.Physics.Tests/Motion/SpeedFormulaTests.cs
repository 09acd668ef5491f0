/*
 * Lays the five pieces of the speed formula into a row of slots and checks how the full row is
 * judged, mended and restarted, then walks through the picture steps. `Lay` does the dragging for
 * the app tests. A row is judged as soon as its last slot is filled, with no button to press, so a
 * test can read the tip straight after laying it.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SpeedFormulaTests
{
    private const string Id = "speed-formula";
    private static readonly string[] Slots = ["slot0", "slot1", "slot2", "slot3", "slot4"];

    /// <summary>
    /// Pairs pieces with slots by position: "s = v x t" puts s in `slot0`, = in `slot1` and so on
    /// to t in `slot4`. The pieces must be parted by single spaces.
    /// </summary>
    private static Lesson Lay(Lesson lesson, string pieces)
    {
        foreach (var (piece, slot) in pieces.Split(' ').Zip(Slots))
            lesson.Drag(piece, slot).Wait(0.3f);
        return lesson;
    }

    /// <summary>
    /// The product can be written in two orders and each quotient in one, and each of these four
    /// with its sides swapped, which makes eight. Five of them are tried here, with three rows that
    /// divide the wrong way.
    /// </summary>
    [Theory]
    [InlineData("s = v x t", true)]
    [InlineData("v x t = s", true)]
    [InlineData("t x v = s", true)]
    [InlineData("v = s . t", true)]
    [InlineData("s . v = t", true)]
    [InlineData("s = v . t", false)]
    [InlineData("t . v = s", false)]
    [InlineData("v = t . s", false)]
    public void The_row_is_right_only_as_one_of_the_eight_ways_of_writing_it(string pieces, bool right)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);

        Lay(lesson, pieces);

        Assert.StartsWith(right ? "Right" : "Not yet", lesson.Tip);
        Assert.Equal(!right, lesson.IsShown("ErrorImg"));
        Assert.Equal(right, lesson.IsWon);
    }

    [Fact]
    public void A_wrong_row_mended_piece_by_piece_wins_and_the_app_starts_again_after_ten_seconds()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Lay(lesson, "s = v . t");
        Assert.StartsWith("Not yet", lesson.Tip);

        // The division sign out, the times sign in.
        lesson.Drag(".", "drag").Wait(0.3f);
        // Filling the one empty slot has the whole row judged again; the four other pieces stay
        // where they were.
        lesson.Drag("x", "slot3").Wait(0.3f);
        Assert.StartsWith("Right", lesson.Tip);
        var placed = lesson.Node("x").LocalPosition;

        // This ends 9.8 s after the last piece was laid, and the next second passes the ten. The
        // piece's position shows the restart, as it leaves its slot.
        lesson.Wait(9.5f);
        Assert.Equal(placed, lesson.Node("x").LocalPosition);
        lesson.Wait(1);
        Assert.NotEqual(placed, lesson.Node("x").LocalPosition);
        Assert.Equal("", lesson.Tip);
    }

    [Fact]
    public void Leaving_within_the_ten_seconds_cancels_the_restart()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Lay(lesson, "s = v x t");

        lesson.Click("IntroduceBtn").Wait(11);

        Assert.True(lesson.IsShown("anim1"));
        Assert.False(lesson.IsShown("drag"));
    }

    [Fact]
    public void The_steps_show_one_picture_each_both_ways()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        string[] anims = ["anim1", "anim2", "anim3", "anim4", "anim5", "anim6"];
        for (var k = 2; k <= 6; k++)
        {
            Assert.Equal($"anim{k}", lesson.ShownOf(anims));
            if (k < 6)
                lesson.Next().Wait(0.6f);
        }
        // One step past the last picture and back must show `anim6` again, and only that.
        lesson.Next().Wait(0.7f).Back().Wait(0.6f);
        Assert.Equal("anim6", lesson.ShownOf(anims));
        lesson.Back().Wait(0.6f);
        Assert.Equal("anim5", lesson.ShownOf(anims));
    }
}
