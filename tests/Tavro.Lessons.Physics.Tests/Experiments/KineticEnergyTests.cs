/*
 * Plays the lesson on what kinetic energy depends on, by dropping a slope on its slot and balls on
 * heights, and checks the clips, the win and the return of the pieces. A run needs the slope
 * placed first and then a ball let go on a height; afterwards the pieces go home, so the slope has
 * to be placed again. The rules for which drops count are also checked without a scene, through
 * KineticDrag's static RunClip and Counts. The Concept steps are checked by the clips they start.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class KineticEnergyTests
{
    private const string Id = "factors-of-kinetic-energy";

    [Fact]
    public void Both_balls_from_every_height_win_and_each_run_sets_the_pieces_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var home = lesson.Node("appSet/ztHome").Position;

        foreach (var ball in (ReadOnlySpan<string>)["da", "xiao"])
        foreach (var height in (ReadOnlySpan<string>)["h1", "h2", "h3"])
        {
            // Checked before each of the six runs, so a win that came after five or fewer would
            // fail here.
            Assert.False(lesson.IsWon);
            lesson.Drag("appSet/zt", "appSet/zhuti").Wait(0.3f);
            // Cleared after the slope is placed, so that Single sees just the clip this ball
            // starts.
            lesson.Clips.Clear();
            lesson.Drag($"appSet/{ball}", $"appSet/{height}").Wait(0.3f);
            Assert.Equal(KineticDrag.RunClip(ball, height), lesson.Clips.Names.Single(n => n.StartsWith("_Kinet")));
            // The pieces go home only when the run is over, so the slope's place is compared after
            // everything has come to rest.
            lesson.Settle();
            Assert.True(Vector3.Distance(home, lesson.Node("appSet/zt").Position) < 0.002f);
        }

        Assert.True(lesson.IsWon);
    }

    // A ball's run is by the height it is let go on; only a ball on a height and the slope on its slot count.
    [Theory]
    [InlineData("da", "h1", "_Kinetbig1", true)]
    [InlineData("da", "h3", "_Kinetbig3", true)]
    [InlineData("xiao", "h2", "_Kinetsmall2", true)]
    [InlineData("xiao", "zhuti", null, false)]
    [InlineData("zt", "zhuti", null, true)]
    [InlineData("zt", "h1", null, false)]
    [InlineData("block", "h1", null, false)]
    public void The_targets_that_count(string self, string target, string? clip, bool counts)
    {
        // A null clip does not mean the drop is refused: zt on zhuti counts yet starts no run,
        // while xiao on zhuti has no clip and does not count.
        Assert.Equal(clip, KineticDrag.RunClip(self, target));
        Assert.Equal(counts, KineticDrag.Counts(self, target));
    }

    [Fact]
    public void A_ball_before_the_slope_and_a_slope_off_its_slot_go_home()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var ballHome = lesson.Node("appSet/daHome").Position;
        var slopeHome = lesson.Node("appSet/ztHome").Position;

        lesson.Drag("appSet/da", "appSet/h2").Wait(0.3f);
        Assert.True(lesson.IsShown("ballTip"));
        Assert.True(Vector3.Distance(ballHome, lesson.Node("appSet/da").Position) < 0.002f);

        lesson.DragBy("appSet/zt", 200, 40).Wait(0.3f);
        Assert.True(Vector3.Distance(slopeHome, lesson.Node("appSet/zt").Position) < 0.002f);
        // The ball carries the flag that the slope is placed, so a slope let go off its slot must
        // leave it false.
        Assert.False(lesson.Get<KineticDrag>("appSet/da").iszhuti);
    }

    [Fact]
    public void Restarting_in_a_run_puts_the_pieces_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Drag("appSet/zt", "appSet/zhuti").Wait(0.3f);
        // Half a second after the drop the run is still going, so the restart below has to break
        // it off and not merely tidy up after it.
        lesson.Drag("appSet/xiao", "appSet/h3").Wait(0.5f);

        lesson.Click("RefreshBtn").Wait(0.5f);

        Assert.True(
            Vector3.Distance(lesson.Node("appSet/xiaoHome").Position, lesson.Node("appSet/xiao").Position) < 0.002f
        );
        Assert.False(lesson.Get<KineticDrag>("appSet/xiao").iszhuti);
        Assert.False(lesson.Get<KineticEnergyController>("Character").small3);
    }

    // Concept 2 and 3 each run on into a second clip unless a step starts another first.
    [Theory]
    [InlineData(2, "_Kinet11", "_Kinet4", 0.13f)]
    [InlineData(3, "_Kinet5", "_Kinet6", 0.16f)]
    public void A_concept_comparison_runs_on_into_its_second_run(int step, string first, string second, float speed)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step);
        Assert.Equal(first, lesson.Clips.Names.Last(n => n.StartsWith("_Kinet")));
        // The second clip follows by itself when the first ends, and no step is taken here; 40 is
        // the limit of the wait.
        lesson.WaitUntil(() => lesson.Clips.Of(second).Length > 0, 40);
        Assert.Equal(speed, lesson.Clips.Of(second)[^1].Speed, 0.001f);
    }
}
