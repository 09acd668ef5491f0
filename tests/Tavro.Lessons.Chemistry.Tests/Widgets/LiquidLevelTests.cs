/*
 * Checks how a liquid in a vessel follows its level marker and sloshes after a press or a
 * movement. Beaker builds a scene of vessel, liquid, driver and marker, and its Frames method
 * steps that scene one update at a time, noting the lean of the surface after each. Results are
 * therefore counted in frames, not seconds. The skinned and the plain driver are held to the same
 * numbers where a test takes both.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class LiquidLevelTests
{
    /// <summary>A beaker of water 4 high whose level marker stands 1 above its bottom.</summary>
    private sealed class Beaker : IDisposable
    {
        public readonly Scene Scene = new();
        public readonly SceneObject Vessel = new("beaker");
        /// <summary>
        /// Left to itself this liquid would stand at 4 * 0.9 = 3.6, far from the marker at 1, so
        /// the height of the surface tells which of the two governs it.
        /// </summary>
        public readonly LiquidBody Liquid = new() { Profile = [new(1, 0), new(1, 4)], Level = 0.9f };
        public readonly LiquidLevelDriver Driver;
        public readonly List<float?> Leans = [];

        public Beaker(bool skinned, bool marked = true)
        {
            // Liquid and marker both hang below the vessel, so moving the vessel carries them
            // along together.
            var liquid = new SceneObject("liquid", Vessel.Node);
            liquid.Add(Liquid);
            Driver = skinned ? liquid.Add(new SetWaterHeightSkinnedMesh()) : liquid.Add(new SetWaterHeight());
            if (marked)
                Driver.Target = new SceneObject("mark", Vessel.Node) { Node = { LocalPosition = new(0, 1, 0) } }.Node;
            // One update before any test begins, so the frames counted later start from a liquid
            // that has already been set to its marker.
            Scene.Update();
        }

        public Material Material => Liquid.Material;

        /// <summary>
        /// Null means that no lean was ever written to the material, which the tests keep apart
        /// from a written lean of 0.
        /// </summary>
        public float? Lean => Material.Floats.TryGetValue(Material.LevelOfWaterOffsetScale, out var lean) ? lean : null;

        /// <summary>The height of the drawn surface in the world.</summary>
        public float? Surface =>
            Liquid.MeshFor(null) is { } mesh ? mesh.Positions.Max(point => Liquid.Node.PointToWorld(point).Y) : null;

        public Beaker Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Scene.Update();
                Leans.Add(Lean);
            }
            return this;
        }

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_sloshes_a_still_liquid_from_the_next_frame_until_it_dies_away_flat_at_its_marker(bool skinned)
    {
        using var beaker = new Beaker(skinned);
        Assert.Null(beaker.Lean);
        Assert.Equal(1, beaker.Surface!.Value, tolerance: 1e-4);

        Input.Feed.Press(new Vector2(500, 500));
        beaker.Frames(1);
        // The input feed is shared by all scenes, so the press is let go before the test goes on.
        // The frame that saw it has written no lean yet.
        Input.Feed.Release(new Vector2(500, 500));
        Assert.Equal([null], beaker.Leans);
        beaker.Leans.Clear();
        beaker.Frames(90);

        // The swing starts at 0.3 and loses a twentieth each frame. Frame 1 gives sin(0.5) * 0.3 =
        // 0.144 and frame 2 gives sin(1) * 0.285 = 0.240.
        for (var n = 1; n <= 80; n++)
            Assert.Equal(
                MathF.Sin(0.5f * n) * 0.3f * MathF.Pow(0.95f, n - 1),
                beaker.Leans[n - 1]!.Value,
                tolerance: 1e-5
            );
        // In frame 80 the swing is still 0.3 * 0.95^79 = 0.0052. The next would be just under
        // 0.005, and from there on the lean must be exactly 0.
        Assert.All(beaker.Leans[..80], lean => Assert.NotEqual(0, lean));
        Assert.All(beaker.Leans[80..], lean => Assert.Equal(0, lean));
        Assert.Equal((0, 0), (beaker.Driver.damp, beaker.Driver.JitterScale));
        Assert.Equal(1, beaker.Surface!.Value, tolerance: 1e-4);
    }

    [Fact]
    public void A_vessel_that_stops_sloshes_by_its_speed_leans_its_surface_and_carries_its_level_with_it()
    {
        using var beaker = new Beaker(skinned: false);
        beaker.Vessel.Node.Position = new Vector3(0.01f, 0, 0);
        beaker.Frames(1);
        Assert.Equal([null], beaker.Leans);
        beaker.Frames(1);
        // The slosh is 15 times the distance moved in the last frame, 15 * 0.01 = 0.15, and begins
        // in the first frame in which the vessel stands still.
        Assert.Equal(MathF.Sin(0.5f) * 0.15f, beaker.Leans[^1]!.Value, tolerance: 1e-5);

        // Slowly over a long way gives a small slosh, however far it went.
        for (var i = 1; i <= 20; i++)
            beaker.Frames(1).Vessel.Node.Position = new Vector3(0.01f + 0.002f * i, 0.05f * i, 0);
        // The loop sets its last position after its last update, so the first of these frames
        // makes that move and the second finds the vessel at rest.
        beaker.Frames(2);
        // By now damp has shrunk once, so dividing by 0.95 gives back the starting swing. It comes
        // from the last step of 0.05, not from the whole unit travelled.
        Assert.Equal(15 * 0.05f, beaker.Driver.damp / 0.95f, tolerance: 1e-3);

        // The surface leans about the marker, rising by the lean for each unit to the right.
        var middle = beaker.Vessel.Node.Position.X;
        var mesh = beaker.Liquid.MeshFor(null)!;
        // Goes through the indices, so that a vertex no triangle uses cannot count as part of the
        // surface.
        var points = mesh.Indices.Select(index => beaker.Liquid.Node.PointToWorld(mesh.Positions[index])).ToArray();
        var left = points.Where(point => point.X < middle - 0.99f).Max(point => point.Y);
        var right = points.Where(point => point.X > middle + 0.99f).Max(point => point.Y);
        // The vessel has risen by 1, which puts the marker at 2, the mean of both sides. The sides
        // are 2 apart, so their heights differ by twice the lean.
        Assert.Equal((2, 2 * beaker.Lean!.Value), ((left + right) / 2, right - left), new Near(0.005f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_marker_nothing_is_written_and_the_liquid_keeps_its_own_level(bool skinned)
    {
        using var beaker = new Beaker(skinned, marked: false);
        Input.Feed.Press(new Vector2(500, 500));
        beaker.Frames(1);
        Input.Feed.Release(new Vector2(500, 500));
        beaker.Vessel.Node.Position = Vector3.One;
        beaker.Frames(5);

        Assert.Empty(beaker.Material.Floats);
        // The swing stays at its full 0.3 instead of dying away, although five more frames have
        // passed and the vessel has moved.
        Assert.Equal(0.3f, beaker.Driver.damp);
        // The vessel now stands at height 1, and its own level adds 3.6.
        Assert.Equal(1 + 4 * 0.9f, beaker.Surface!.Value, tolerance: 1e-3);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Two pairs within the tolerance count as equal and must share a hash, which no hash of
        /// the values could promise.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
