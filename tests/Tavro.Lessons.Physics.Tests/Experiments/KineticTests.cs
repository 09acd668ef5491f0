/*
 * Plays the kinetic-energy lesson, in which a ball let go on a slope pushes a block, and checks
 * the run, the results board and the tips. The slope must be placed before a ball is let go on a
 * height, and again after each run, because the end of a run sets the scene back. Waits are
 * therefore measured against the length of a run: shorter to look at the block where it has slid,
 * longer to look at the result.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class KineticTests
{
    private const string Id = "kinetic-energy";

    // A run is 3 s at its own speed; at its end the scene is set back and the result shown.
    private const float Run = 3.3f;

    [Fact]
    public void Both_balls_from_every_height_fill_the_board_and_then_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        foreach (var ball in (string[])["da", "xiao"])
        foreach (var height in (string[])["h1", "h2", "h3"])
        {
            // Looked at before each run, so the conclusion may appear only once the sixth result
            // is in.
            Assert.False(lesson.IsShown("board/jielun"));
            lesson.Drag("zt", "zhuti").Drag(ball, height).Wait(Run);
        }

        Assert.True(lesson.IsShown("board/jielun"));
        Assert.True(lesson.IsWon);
        Assert.Equal(
            "board/h1big board/h2big board/h3big board/h1small board/h2small board/h3small",
            lesson.ShownOf(
                "board/h1big",
                "board/h2big",
                "board/h3big",
                "board/h1small",
                "board/h2small",
                "board/h3small"
            )
        );
    }

    /// <summary>
    /// The slide grows evenly with the height: 0.06 a step for da (h1 0.06, h3 0.18) and 0.03 a
    /// step for xiao (h2 0.06, h3 0.09).
    /// </summary>
    [Theory]
    [InlineData("da", "h1", "_Kinetbig1", 0.06f)]
    [InlineData("da", "h3", "_Kinetbig3", 0.18f)]
    [InlineData("xiao", "h2", "_Kinetsmall2", 0.06f)]
    [InlineData("xiao", "h3", "_Kinetsmall3", 0.09f)]
    public void A_ball_let_go_on_a_height_plays_its_run_and_the_block_slides_in_proportion(
        string ball,
        string height,
        string clip,
        float slide
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        lesson.Drag("zt", "zhuti");
        lesson.Clips.Clear();

        // At 2.8 s the block has slid but the run, 3 s long, has not yet set the scene back. The
        // further 0.5 s below passes that end.
        lesson.Drag(ball, height).Wait(2.8f);

        Assert.Equal(clip, lesson.Clips.Names.First());
        // The block starts at 0.08, so da from h3 should leave it near 0.26.
        Assert.Equal(0.08f + slide, lesson.Node("block").LocalPosition.X, 0.003f);
        lesson.Wait(0.5f);
        // Set back: the slope and the ball at home, the slope to be placed again.
        Assert.True(Vector3.Distance(lesson.Node($"{ball}Home").Position, lesson.Node(ball).Position) < 0.002f);
        Assert.True(lesson.CanClick("zt"));
    }

    [Fact]
    public void A_ball_let_go_before_the_slope_is_placed_goes_home_with_a_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);

        lesson.DragBy("da", -200, -60).Wait(0.3f);

        // The tip belongs to the missing slope; with the slope placed, a ball that misses goes
        // home without one.
        Assert.True(lesson.IsShown("dragTip"));
        Assert.True(Vector3.Distance(lesson.Node("daHome").Position, lesson.Node("da").Position) < 0.002f);
    }

    [Fact]
    public void A_ball_let_go_beside_the_slope_goes_home_without_a_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        lesson.Drag("zt", "zhuti");
        lesson.Clips.Clear();

        lesson.DragBy("xiao", 0, -120).Wait(0.3f);

        Assert.False(lesson.IsShown("dragTip"));
        // The clips were cleared once the slope was placed, so an empty list proves that the miss
        // started no run.
        Assert.Empty(lesson.Clips.Names);
        Assert.True(Vector3.Distance(lesson.Node("xiaoHome").Position, lesson.Node("xiao").Position) < 0.002f);
    }

    [Fact]
    public void The_slope_let_go_off_its_place_goes_home()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);

        lesson.DragBy("zt", 300, 0).Wait(0.3f);

        Assert.True(Vector3.Distance(lesson.Node("ztHome").Position, lesson.Node("zt").Position) < 0.002f);
        // The ball is asked, not the slope, because its iszhuti is what says whether the slope
        // stands in place.
        Assert.False(lesson.Get<KineticDrag>("da").iszhuti);
    }

    [Fact]
    public void A_repeated_run_shows_no_new_result_nor_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        // The extra 2.5 s let the first run's tip go away, so a tip seen after the second run
        // could come only from that run.
        lesson.Drag("zt", "zhuti").Drag("da", "h1").Wait(Run + 2.5f);
        Assert.False(lesson.IsShown("tip"));

        lesson.Drag("zt", "zhuti").Drag("da", "h1").Wait(Run);

        Assert.False(lesson.IsShown("tip"));
        Assert.True(lesson.IsShown("board/h1big"));
    }
}
