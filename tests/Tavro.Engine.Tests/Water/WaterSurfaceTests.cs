/*
 * Checks that simulated water behaves like real waves: they cancel, bend round a gap and stop at
 * barriers. Tank builds a pool with walls and regular sources, and Swing lets the waves fill it
 * and measures how high the water moves at a point. The tests compare such swings with each other
 * more than with fixed heights. Each test creates its scene before its tank, because the objects
 * are not handed a scene. The last test covers when the mesh is rebuilt and that running allocates
 * nothing.
 */
namespace Tavro.Engine.Tests;

public class WaterSurfaceTests
{
    private const float Wavelength = 0.04f;

    /// <summary>The largest height that the water reaches there over a second, once the waves have filled the tank.</summary>
    private static float Swing(WaterSurface water, float x, float z)
    {
        // At a speed of 0.12 the waves travel 0.36 in three seconds, more than the tank's depth of
        // 0.3.
        water.Advance(3);
        var most = 0f;
        for (var t = 0; t < 90; t++)
        {
            water.Advance(1 / 90f);
            // The size of the height is taken without its sign, so troughs count as much as
            // crests. The 90 steps make one second, which is three full waves.
            most = MathF.Max(most, MathF.Abs(water.HeightAt(x, z)));
        }
        return most;
    }

    private static WaterSurface Tank(Vector4[] walls, params (float X, float Z, float Width)[] sources)
    {
        var water = new WaterSurface
        {
            Size = new(0.4f, 0.3f),
            Walls = walls,
            WaveSpeed = 0.12f,
        };
        var tank = new SceneObject("water").Add(water);
        foreach (var (x, z, width) in sources)
        {
            // 0.12 divided by 0.04 gives 3 drops a second, and at that speed successive waves lie
            // 0.04 apart. DropsPerSecond must follow WaveSpeed for Wavelength to stay true.
            var source = new SceneObject("source", tank.Node).Add(
                new SplashEmitter
                {
                    Surface = water,
                    DropsPerSecond = 0.12f / Wavelength,
                    Raining = true,
                    Width = width,
                }
            );
            source.Node.LocalPosition = new Vector3(x, 0, z);
        }
        return water;
    }

    [Fact]
    public void Two_sources_in_step_leave_calm_water_where_their_paths_differ_by_half_a_wave()
    {
        using var scene = new Scene();
        const float Half = 0.035f,
            SourceZ = -0.1f,
            Z = 0.05f;
        var water = Tank([], (-Half, SourceZ, 0), (Half, SourceZ, 0));
        // Along the line z = Z, the first point whose distances to the two sources differ by half a wavelength.
        var node = Enumerable
            .Range(0, 400)
            .Select(i => i * 0.0005f)
            .First(x =>
                Vector2.Distance(new(x, Z), new(-Half, SourceZ)) - Vector2.Distance(new(x, Z), new(Half, SourceZ))
                >= Wavelength / 2
            );

        // At x = 0 both paths are equally long and crest meets crest. At the node, about x =
        // 0.046, one path is 0.02 longer and crest meets trough.
        var (strong, calm) = (Swing(water, 0, Z), Swing(water, node, Z));

        Assert.True(strong > 0.05f, $"the middle swings {strong}");
        Assert.True(calm < strong / 3, $"the calm line swings {calm}, the middle {strong}");
    }

    [Fact]
    public void Waves_through_a_gap_spread_behind_the_wall_and_a_change_of_quality_stills_them()
    {
        using var scene = new Scene();
        // A wall across the tank at z = 0, with a gap of one wavelength in the middle.
        Vector4[] walls = [new(-0.2f, -0.004f, -0.02f, 0.004f), new(0.02f, -0.004f, 0.2f, 0.004f)];
        var water = Tank(walls, (0, -0.1f, 0.3f));

        var ahead = Swing(water, 0, 0.06f);
        // x = 0.06 lies beside the gap, so waves that only went straight on would leave it still.
        var aside = Swing(water, 0.06f, 0.06f);

        Assert.True(ahead > 0.02f, $"behind the gap it swings {ahead}");
        Assert.True(aside > ahead / 4, $"in the wall's shadow it swings {aside}, behind the gap {ahead}");
        // The new quality clears the water at once, with no step in between.
        water.Quality = 255;
        Assert.Equal(0, water.HeightAt(0, 0.06f));
    }

    [Fact]
    public void The_water_runs_every_frame_but_is_shaped_only_when_drawn_and_follows_a_barrier_without_allocating()
    {
        using var scene = new Scene();
        var water = Tank([], (0, -0.1f, 0.3f));
        var post = new SceneObject("post", water.Node).Add(
            new MeshView
            {
                Mesh = new Mesh
                {
                    Positions = [new(-0.01f, 0, -0.01f), new(0.01f, 0.02f, 0.01f), new(0.01f, 0, -0.01f)],
                    Indices = [0, 1, 2],
                },
            }
        );
        water.Barriers = [post.Node];
        scene.Advance(1);
        var mesh = water.MeshFor(null)!;
        var (version, height) = (mesh.Version, water.HeightAt(0, -0.05f));

        // Time passes without a call to MeshFor: the heights change but the mesh keeps its
        // version. The two calls after that rebuild it once, since no time passes between them.
        scene.Advance(0.5f);
        Assert.Equal(version, mesh.Version);
        Assert.NotEqual(height, water.HeightAt(0, -0.05f));
        water.MeshFor(null);
        water.MeshFor(null);
        Assert.Equal(version + 1, mesh.Version);

        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Advance(0.5f);
        water.MeshFor(null);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The barrier is followed to its new place, where the water is held at exactly 0.
        post.Node.LocalPosition = new Vector3(0.05f, 0, 0.05f);
        scene.Advance(0.1f);
        Assert.Equal(0, water.HeightAt(0.05f, 0.05f));
    }
}
