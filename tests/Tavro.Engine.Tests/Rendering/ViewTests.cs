/*
 * Measures the meshes, bounds and counts that liquid, line and particle components give for shapes
 * and times with known answers. Each test opens a Scene before it makes its objects, changes the
 * component, its node, its material or the clock, then reads the result again. Mesh points are in
 * the node's own space, so they go through PointToWorld before a world height or place is
 * compared.
 */
namespace Tavro.Engine.Tests;

public class ViewTests
{
    /// <summary>
    /// The profile is a cylinder of radius 1 and height 4 standing on the node, and the level is
    /// the filled share of its volume. Turned by 180 it hangs from 0 down to -4, so a quarter of
    /// liquid fills -4 to -3 and its surface is at -3. Turned by 90 its axis lies at height 0,
    /// which is where a half filling ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 1)]
    [InlineData(0, 1, 4)]
    [InlineData(90, 0.5f, 0)]
    [InlineData(180, 0.25f, -3)]
    public void Liquid_lies_under_a_level_surface_however_its_vessel_is_turned(float tilt, float level, float surface)
    {
        using var scene = new Scene();
        var liquid = new SceneObject("water").Add(new LiquidBody { Profile = [new(1, 0), new(1, 4)], Level = level });
        liquid.Node.Angles = new Vector3(0, 0, tilt);

        var mesh = liquid.MeshFor(null)!;

        Assert.Equal(surface, mesh.Positions.Max(point => liquid.Node.PointToWorld(point).Y), tolerance: 0.01);
        // Only a closed mesh whose faces all point outwards has the right volume about any point.
        var volume = mesh
            .Indices.Select(index => mesh.Positions[index] + new Vector3(3, 5, 7))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // The whole cylinder holds 4π, so level 0.25 must give π at any tilt.
        Assert.Equal(MathF.PI * 4 * level, volume, tolerance: 0.1);
    }

    /// <summary>
    /// Heights count from the vessel's foot, which stands at world height 1. At or below the foot
    /// nothing is drawn, and at or above the rim the cut stays just under it, at 3.998 of 4. The
    /// vessel's own level of 0.5 would give 2, which no row expects.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, null)]
    [InlineData(0, null)]
    [InlineData(0.01f, 0.01f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(3.99f, 3.99f)]
    [InlineData(4, 3.998f)]
    [InlineData(9, 3.998f)]
    public void A_level_point_in_the_material_cuts_the_liquid_at_its_height_in_place_of_its_own_level(
        float height,
        float? surface
    )
    {
        using var scene = new Scene();
        var liquid = new SceneObject("water").Add(new LiquidBody { Profile = [new(1, 0), new(1, 4)], Level = 0.5f });
        liquid.Node.Position = new Vector3(2, 1, 0);
        liquid.Node.LocalScale = new Vector3(1, 1, 0.5f);
        // Only the height of the point may matter, so its x and z lie far outside the vessel.
        LiquidLevel.SetLevel(liquid.OwnMaterial, new Vector3(-3, 1 + height, 7));

        var mesh = liquid.MeshFor(null);

        if (surface is null)
            Assert.Null(mesh);
        else
            Assert.Equal(
                surface.Value,
                mesh!.Positions.Max(point => liquid.Node.PointToWorld(point).Y - 1),
                tolerance: 1e-3
            );
    }

    /// <summary>
    /// The dye's alpha is the share left clear: 0.3 dyes strongly, 0.65 gives a paler red, and 1
    /// must return exactly the water's own colour.
    /// </summary>
    [Fact]
    public void A_dye_colours_the_liquid_by_its_strength_and_a_faded_one_leaves_it_clear()
    {
        using var scene = new Scene();
        var water = new Color(0.85f, 0.92f, 0.96f, 0.3f);
        var liquid = new LiquidBody
        {
            Profile = [new(1, 0), new(1, 4)],
            Level = 0.5f,
            Color = water,
        };
        new SceneObject("water").Add(liquid);
        // Asks for the mesh anew on each call, so a dye set in between must show in the first
        // vertex.
        Color Drawn() => liquid.MeshFor(null)!.Colors[0];

        var clear = Drawn();
        liquid.Dye = new Color(0.7f, 0, 0, 0.3f);
        var red = Drawn();
        liquid.Dye = new Color(0.35f, 0, 0, 0.65f);
        var paler = Drawn();
        liquid.Dye = new Color(0, 0, 0, 1);

        Assert.Equal(water, clear);
        Assert.True(red.R > 2 * red.G && red.A > water.A);
        Assert.True(paler.G > red.G && paler.G < water.G && paler.A < red.A);
        Assert.Equal(water, Drawn());
    }

    [Fact]
    public void A_line_follows_points_changed_in_place_and_stays_put_in_world_space()
    {
        using var scene = new Scene();
        var line = new SceneObject("line").Add(
            new LineView { Points = [Vector3.Zero, Vector3.Zero], InWorldSpace = true }
        );
        // Two equal points have no length, so there is no mesh.
        Assert.Null(line.MeshFor(null));

        // Writes into the existing list without setting Points again, so the view has to notice
        // the change by itself.
        line.Points[1] = new Vector3(0, 2, 0);
        Assert.Equal(2, line.WorldBounds.Max.Y, tolerance: 0.001);
        // A line in local space would now reach up to 7.
        line.Node.Position = new Vector3(0, 5, 0);
        Assert.Equal(2, line.WorldBounds.Max.Y, tolerance: 0.001);
    }

    /// <summary>
    /// Ten a second, each living 2 seconds, settle at about 20. With the clock's scale at 0 the
    /// next 5 seconds age none of them. After the stop, one running second removes the older half
    /// without replacing it, which leaves about 10.
    /// </summary>
    [Fact]
    public void Particles_hold_in_a_pause_outlive_a_stop_and_vanish_when_hidden()
    {
        using var scene = new Scene();
        var smoke = new SceneObject("smoke").Add(new Particles { Rate = 10, Lifetime = 2 });

        scene.Advance(5);
        Clock.Scale = 0;
        smoke.Stop();
        scene.Advance(5);
        Assert.InRange(smoke.Count, 19, 21);

        Clock.Scale = 1;
        scene.Advance(1);
        Assert.InRange(smoke.Count, 9, 11);
        smoke.SceneObject.Active = false;
        Assert.Equal(0, smoke.Count);
    }

    /// <summary>
    /// The one particle flies 2 units along z in 2 seconds. Kept in the node's space, it follows
    /// the half turn and the move to (7, 0, -2). Left in the world, it ends at (0, 0, 2).
    /// </summary>
    [Theory]
    [InlineData(false, 7, 0, -2)]
    [InlineData(true, 0, 0, 2)]
    public void Particles_left_in_the_world_fly_on_from_their_birth_when_the_node_turns_and_moves(
        bool inWorld,
        float x,
        float y,
        float z
    )
    {
        using var scene = new Scene();
        var eye = new SceneObject("eye").Add(new Camera());
        var gun = new SceneObject("gun").Add(
            new Particles
            {
                Rate = 0,
                Burst = 1,
                Lifetime = 10,
                Velocity = Vector3.UnitZ,
                InWorldSpace = inWorld,
            }
        );

        scene.Advance(1);
        gun.Node.Angles = new Vector3(0, 180, 0);
        gun.Node.Position = new Vector3(7, 0, 0);
        scene.Advance(1);

        // One particle is one quad, so the mean of its four corners is the particle's place,
        // whichever way the quad faces the camera.
        var quad = gun.MeshFor(eye)!.Positions[..4];
        var center = gun.Node.PointToWorld(quad.Aggregate(Vector3.Zero, (sum, point) => sum + point) / 4);
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), center), 0, 0.01f);
    }
}
