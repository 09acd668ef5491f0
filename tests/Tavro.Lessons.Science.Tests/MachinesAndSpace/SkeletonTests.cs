/*
 * Plays the skeleton lesson and checks walking, the concept steps and the idle clips. At rest, a
 * tap on the ground is turned from a world point into a screen point, sets the marker pos there
 * and walks Character to it under GugeController's speed and arrival distance. Once Btn1 opens the
 * concept steps, taps no longer walk it, and each step swaps which parts are lit and greyed and
 * which clip plays.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class SkeletonTests
{
    /// <summary>
    /// Projects a world point through the scene's camera and keeps x and y. The pattern is var p
    /// matches whatever comes back and only gives it a name, so default is not reached.
    /// </summary>
    private static Vector2 ScreenOf(Lesson lesson, Vector3 point) =>
        lesson.Scene.Find<Camera>()!.ToScreen(point) is var p ? new(p.X, p.Y) : default;

    [Theory]
    // How far the tap is, and how long the walk takes at 0.1 a second: it arrives once within 0.01.
    [InlineData(0.05f, 0f)]
    [InlineData(-0.1f, 0.05f)]
    [InlineData(0.12f, -0.03f)]
    public void A_tap_on_the_ground_walks_the_skeleton_there_at_its_speed_and_it_stops_on_the_mark(float x, float z)
    {
        using var lesson = Lesson.Open("skeleton").Wait(3);
        var skeleton = lesson.Node("Character");
        var start = skeleton.Position;
        var target = new Vector3(x, 0, z);
        // Only distance along the ground counts: at 0.1 a second, a tap 0.1 away takes 1 second.
        var seconds = Vector2.Distance(new(start.X, start.Z), new(x, z)) / GugeController.WalkSpeed;

        lesson.ClickAt(ScreenOf(lesson, target)).Wait(0.1f);
        Assert.True(lesson.IsShown("pos") && lesson.IsPlaying("run"));
        Assert.Equal(x, lesson.Node("pos").Position.X, 0.004f);
        // Facing its way.
        Assert.True(Vector3.Dot(skeleton.Forward, Vector3.Normalize(target - start with { Y = 0 })) > 0.99f);

        // With the 0.1 already waited this is 0.2 seconds short of the full time. Stopping within
        // 0.01 of the mark saves about 0.1, so some walk is still left. The next wait ends 0.3
        // past the full time.
        lesson.Wait(seconds - 0.3f);
        Assert.True(lesson.IsPlaying("run"), "still on its way");
        lesson.Wait(0.5f);
        Assert.False(lesson.IsShown("pos") || lesson.IsPlaying("run"));
        Assert.True(
            Vector2.Distance(new(skeleton.Position.X, skeleton.Position.Z), new(x, z)) < GugeController.Arrived
        );
        Assert.Equal(start.Y, skeleton.Position.Y, 0.0001f);
    }

    [Fact]
    public void Each_concept_step_lights_its_part_greys_the_one_before_and_plays_its_movement_and_no_tap_walks()
    {
        using var lesson = Lesson.Open("skeleton").Wait(3).Click("Btn1").Wait(0.3f);
        // ShownOf gives the names that are shown, in the order asked and parted by spaces. The
        // outline is asked for with the grey parts because it appears along with them from the
        // second step on.
        string Lit() => lesson.ShownOf("skullLit", "spineLit", "ribsLit", "armsLit", "legsLit");
        string Grey() => lesson.ShownOf("skullDim", "spineDim", "ribsDim", "armsDim", "outline");
        Assert.Equal(("skullLit", ""), (Lit(), Grey()));
        Assert.True(lesson.IsPlaying("1"));

        (string Lit, string Grey, string Clip)[] steps =
        [
            ("spineLit", "skullDim outline", "2"),
            ("ribsLit", "spineDim outline", "3"),
            ("armsLit", "ribsDim outline", "4"),
            ("legsLit", "armsDim outline", "5"),
        ];
        foreach (var step in steps)
        {
            lesson.Next().Wait(0.3f);
            Assert.Equal((step.Lit, step.Grey, true), (Lit(), Grey(), lesson.IsPlaying(step.Clip)));
        }
        // Three back from the fifth step is the second, which must look as it did on the way
        // forward.
        lesson.Back(3).Wait(0.3f);
        Assert.Equal(("spineLit", "skullDim outline"), (Lit(), Grey()));

        var at = lesson.Node("Character").Position;
        // A second of walking would cover 0.1, so an unchanged position shows that the tap was
        // ignored.
        lesson.ClickAt(ScreenOf(lesson, new Vector3(0.1f, 0, 0))).Wait(1);
        Assert.Equal(at, lesson.Node("Character").Position);

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.Equal(("", ""), (Lit(), Grey()));
    }

    [Fact]
    public void At_rest_it_breathes_and_looks_about_in_turn()
    {
        using var lesson = Lesson.Open("skeleton").Wait(2.2f);
        Assert.True(lesson.IsPlaying("idle1"));
        // Seeing idle2 and then idle1 again, in that order, shows that the two clips alternate.
        lesson.WaitUntil(() => lesson.IsPlaying("idle2"), 3);
        lesson.WaitUntil(() => lesson.IsPlaying("idle1"), 3);
    }
}
