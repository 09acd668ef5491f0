/*
 * Tests the tilting laser at two levels. The theory calls the hit rule directly with values on
 * either side of each window's edges, and the other tests open a lesson, turn its dial and read
 * back the clip, the ray nodes and the tip. In the experiment the target differs from run to run,
 * so those tests first find the one shown, ask the controller for its window and work out the turn
 * from that.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

/// <summary>Light in water and the light experiment: a dial tilts a laser over a tank, and the light bends in the water.</summary>
public class LightInWaterTests
{
    /// <summary>
    /// The last character of each path is the key that Hits and WindowOf take, so "targets/3" is
    /// looked up as "3".
    /// </summary>
    private static readonly string[] Targets = ["targets/1", "targets/2", "targets/3", "targets/4"];

    /// <summary>
    /// Each window is pinned by progress values just outside and just inside it: target 2 misses at
    /// 0.49, hits at 0.5 and 0.65, and misses at 0.66. An unknown name or null must miss without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("1", 0.26f, false)]
    [InlineData("1", 0.27f, true)]
    [InlineData("1", 0.44f, false)]
    [InlineData("2", 0.49f, false)]
    [InlineData("2", 0.5f, true)]
    [InlineData("2", 0.65f, true)]
    [InlineData("2", 0.66f, false)]
    [InlineData("3", 0.67f, false)]
    [InlineData("3", 0.8f, true)]
    [InlineData("3", 0.81f, false)]
    [InlineData("4", 0.86f, false)]
    [InlineData("4", 0.87f, true)]
    [InlineData("4", 0.96f, false)]
    [InlineData("5", 0.5f, false)]
    [InlineData(null, 0.5f, false)]
    public void A_release_hits_only_strictly_inside_its_targets_window(string? target, float progress, bool hits) =>
        Assert.Equal(hits, guangshiyanCtrl.Hits(target, progress));

    [Fact]
    public void The_light_bends_towards_the_normal_as_the_dial_tilts_the_laser()
    {
        using var lesson = Lesson.Open("light-in-water").EnterApp().WaitFor("s");
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;
        Assert.Equal((0f, 0f), (clip.Progress, clip.Speed));

        foreach (var degrees in new[] { -40f, -40f, -30f })
        {
            // Turns add up, so the three checks are made after 40, 80 and 110 degrees in all. None
            // is made at zero, where both sines below would be 0 and their ratio undefined.
            lesson.Turn("s", degrees).Wait(0.2f);
            var progress = lesson.Get<ArcSlider>("s").Progress;
            Assert.Equal(progress, clip.Progress, 0.001f);
            var incident = lesson.Node("app/incident").LocalAngles.Z;
            var refracted = lesson.Node("app/refracted").LocalAngles.Z;
            Assert.True(refracted < incident);
            Assert.Equal(1.333f, Sin(incident) / Sin(refracted), 0.01f);
        }

        lesson.Click("Restart").WaitFor("s").Wait(0.2f);
        Assert.Equal((0f, 0f), (clip.Progress, lesson.Get<ArcSlider>("s").Progress));
    }

    [Fact]
    public void Landing_the_light_on_the_target_wins_and_a_new_target_comes_after_5_s()
    {
        using var lesson = Lesson.Open("light-experiment").EnterApp().WaitFor("s");
        // Assert.Single both checks that exactly one target is offered and returns it.
        var target = Assert.Single(Targets, lesson.IsShown);
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;

        // Just short of the window: nothing.
        var (lower, upper) = guangshiyanCtrl.WindowOf(target[^1..])!.Value;
        // A full sweep of this dial is 120 degrees, with negative turns raising the progress. This
        // one therefore stops 0.03 below the window's lower edge.
        lesson.Turn("s", -120 * (lower - 0.03f)).Wait(0.2f);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsWon);

        // Turn is relative, so the present progress is taken off the window's middle. Without that
        // the dial would go too far by the amount it has already turned.
        lesson.Turn("s", -120 * ((lower + upper) / 2 - lesson.Get<ArcSlider>("s").Progress)).Wait(0.2f);
        Assert.StartsWith("On target!", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("OperatePanel/ss"));

        // The light lands on the target: the refracted ray's end is over it.
        var hit = lesson.Node("app/refracted/ray").PointToWorld(new Vector3(0, -0.11f, 0));
        Assert.InRange(hit.X - lesson.Node(target).Position.X, -0.012f, 0.012f);

        lesson.Wait(guangshiyanCtrl.NextSeconds + 0.2f);
        Assert.True(lesson.IsShown("OperatePanel/ss"));
        Assert.Single(Targets, lesson.IsShown);
        Assert.Equal((0f, 0f), (lesson.Get<ArcSlider>("s").Progress, clip.Progress));
    }

    [Fact]
    public void Leaving_the_App_while_the_next_target_waits_cancels_it()
    {
        using var lesson = Lesson.Open("light-experiment").EnterApp().WaitFor("s");
        var target = Assert.Single(Targets, lesson.IsShown);
        var (lower, upper) = guangshiyanCtrl.WindowOf(target[^1..])!.Value;
        lesson.Turn("s", -120 * (lower + upper) / 2).Wait(0.2f);
        var dial = lesson.Get<ArcSlider>("s");
        var held = dial.Progress;
        Assert.StartsWith("On target!", lesson.Tip);

        // The waiting routine would put the dial back and offer a new target.
        lesson.Click("ConceptBtn").Wait(guangshiyanCtrl.NextSeconds + 1);
        // One second more than the delay has passed, so a routine still running would have put the
        // dial back to 0 and this exact comparison would fail.
        Assert.Equal(held, dial.Progress);
        Assert.Equal(target, Assert.Single(Targets, t => lesson.Node(t).SceneObject.Active));
    }

    /// <summary>
    /// Node angles are in degrees, while MathF.Sin takes radians.
    /// </summary>
    private static float Sin(float degrees) => MathF.Sin(degrees * MathF.PI / 180);
}
