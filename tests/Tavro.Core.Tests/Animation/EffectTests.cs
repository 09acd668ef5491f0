/*
 * Checks the visual effects and generated colliders by building a small scene in code, advancing
 * it and measuring what comes out: mesh sizes, ray hits, texture offsets, cameras and leftover
 * objects. Most tests hang the component on the shared object at the origin, whose default pose
 * the expected numbers rely on. Square supplies a flat mesh facing up for the mirror and the
 * exploder, and Tap plays a whole press and release. The last test hands a scene file to Tour
 * instead.
 */
using Tavro.Testing;

namespace Tavro.Core.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly SceneObject _thing = new("thing");

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Custom_colliders_keep_within_bounds_and_open_along_z()
    {
        // With the opening angle in use, the radius comes from it: half of 90° over a length of 1
        // gives tan 45° = 1. The bounds therefore end near (1, 1, 1), and the 5 has no effect on
        // them.
        var cone = _thing.Add<ConeCollider>().CreateMesh(5, 1, useOpenAngle: true, 90, numVertices: 3);
        Assert.Equal((12, 24), (cone.Positions.Length, cone.Indices.Length));
        Assert.True(cone.Bounds.Max.IsNear(Vector3.One));

        var fan = new SceneObject("fan").Add<FanCylinderCollider>();
        var drum = fan.CreateMesh(1, -1, 400, 32);
        // 400° closes into a full circle: two faces of 32 rim points and a centre make 66
        // positions, and 32 × (2 cap + 2 side) triangles make 384 indices. The height of -1 is
        // raised to 0.01.
        Assert.Equal((66, 384, 0.01f), (drum.Positions.Length, drum.Indices.Length, drum.Bounds.Size.Y));
        _scene.Start();
        fan.ReCreate(1, 1, 90, 33);
        // From z = 3 a hit after 2 lies at z = 1, the rim of a fan of radius 1. With the centre of
        // its bounds at x = 0, the 90° are spread evenly about +z.
        Assert.Equal(2, Rays.Cast(new Ray(new Vector3(0.001f, 0, 3), -Vector3.UnitZ))!.Value.Distance, 0.01f);
        Assert.Equal(0, fan.MeshCollider.WorldBounds.Center.X, 1e-5f);
    }

    /// <summary>
    /// The wall is 2 deep around z = 5, so its near face is at 4. Mask 0 takes in no layer, and the
    /// beam keeps its full 600.
    /// </summary>
    [Theory]
    [InlineData(0, 600)]
    [InlineData(1, 4)]
    public void A_beam_ends_on_the_first_surface_of_its_layers(int mask, float length)
    {
        new SceneObject("wall").Add(new Collider { Center = new Vector3(0, 0, 5), Size = new Vector3(2) });
        _thing.Add(new XLine { layerMask = mask });
        _scene.Update();
        Assert.Equal(length, _thing.Node.LocalScale.Z, 1e-3f);
    }

    /// <summary>
    /// An offset of 0.25 is the second of four columns. The two classes place the same moment in
    /// opposite halves of the sheet, and a sheet without tiles stays at zero, where a division
    /// would give no finite offset.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 2, 0.25f, 0)]
    [InlineData(true, 4, 2, 0.25f, 0.5f)]
    [InlineData(false, 0, 0, 0, 0)]
    [InlineData(true, 0, 0, 0, 0)]
    public void Sheets_count_their_rows_from_the_top_or_the_bottom(
        bool fountain,
        int columns,
        int rows,
        float u,
        float v
    )
    {
        var view = _thing.Add<MeshView>();
        _thing.Add<SheetAnimation>(
            fountain
                ? new FountainAnimatedTextureUVs { uvAnimationTileX = columns, uvAnimationTileY = rows }
                : new AnimatedTextureUVs { _uvTieX = columns, _uvTieY = rows }
        );
        _scene.Advance(0.55f);
        Assert.Equal(new Vector2(u, v), view.Material.TextureOffset);
    }

    [Fact]
    public void A_mirror_shows_a_thing_where_its_ray_meets_the_glass()
    {
        var eye = new SceneObject("eye") { Tag = Camera.MainTag }.Add<Camera>();
        eye.Node.Position = new Vector3(-1, 1, -2);
        var view = _thing.Add(new MeshView { Mesh = Square() });
        var mirror = _thing.Add(new Mirror { m_ResolutionMultiplier = Mirror.ResolutionMulltiplier.Third });
        _scene.Update();

        // The ray from the eye to the first corner, (-1, 0, -1), goes on through this point.
        var reflection = _scene.FindAll<Camera>().Single(camera => camera != eye);
        // The mirrored eye is at (-1, -1, -2), in line with the corner and this point, so both
        // fall on one spot of its picture. Dividing by the screen size turns that spot into the 0
        // to 1 range of the UVs, which the mirror writes into the mesh.
        var seen = reflection.ToScreen(new Vector3(-1, 1, 0)).XY / reflection.ScreenArea.Size;
        Assert.Equal(0, Vector2.Distance(view.Mesh!.UVs[0], seen), 1e-4f);
        Assert.Equal((633, 356), (view.Material.Texture!.Width, view.Material.Texture.Height));

        // Seen far off, the glass gets a picture of about its size on the screen, which a sway leaves as it is.
        eye.Node.Position = new Vector3(-15, 15, -30);
        _scene.Update();
        var far = view.Material.Texture;
        Assert.InRange(far.Width, 100, 633 / 2);
        Assert.Equal(633f / 356, (float)far.Width / far.Height, 0.02f);
        eye.Node.Position += new Vector3(0.05f, 0, 0);
        _scene.Update();
        // The same texture object must survive the small move; a new one for every slight change
        // in size would mean reallocating it while the camera sways.
        Assert.Same(far, view.Material.Texture);
        Assert.Same(far, reflection.Target);

        mirror.Enabled = false;
        _scene.Update();
        Assert.False(reflection.Exists());
    }

    [Fact]
    public void A_sparkler_burns_down_once()
    {
        var (fire, sparks) = (new SceneObject("fire"), new SceneObject("sparks"));
        var view = _thing.Add<MeshView>();
        _thing.Add(
            new Sparkler
            {
                sparklerFX = fire,
                mainFX = sparks,
                sparklerMesh = _thing,
            }
        );
        _scene.Update();
        Assert.False(fire.Active);

        Tap(thenWait: 23);
        Assert.True(fire.Active && sparks.Active);
        _scene.Advance(1.5f);
        // This tap comes 24.5 s after the first. The sparks being off a second later shows that it
        // did not light the sparkler again.
        Tap(thenWait: 1);
        Assert.False(sparks.Active);
        Assert.Equal(0.45f, view.Material.TextureOffset.Y, 0.001f);
    }

    [Theory]
    [InlineData(MeshExploder.ExplosionType.Visual, 1)]
    [InlineData(MeshExploder.ExplosionType.Physics, 2)]
    public void Pieces_fly_along_their_normals_fade_and_go_and_the_original_is_untouched(
        MeshExploder.ExplosionType type,
        int objects
    )
    {
        var view = _thing.Add(new MeshView { Mesh = Square() });
        var exploder = _thing.Add(
            new MeshExploder
            {
                type = type,
                useNormals = true,
                minSpeed = 3,
                maxSpeed = 3,
                minRotationSpeed = 0,
                maxRotationSpeed = 0,
            }
        );
        // Before the scene has run a frame there is nothing prepared to explode, and the call
        // answers null.
        Assert.Null(exploder.Explode());
        _thing.Node.LocalScale = new Vector3(2);
        _scene.Update();
        exploder.Explode();
        _scene.Advance(1);

        var pieces = _scene.FindAll<MeshView>().FindAll(piece => piece != view);
        Assert.Equal(objects, pieces.Count);
        // Both triangles face up, so speed 3 for one second lifts them to y = 3. The node's scale
        // of 2 must not double that, and in the physics case gravity must not pull it down.
        Assert.All(pieces, piece => Assert.Equal(3, piece.WorldBounds.Center.Y, 0.3f));
        Assert.All(pieces, piece => Assert.Equal(0.5f, piece.Material.Color.A, 0.05f));
        _scene.Advance(0.6f);
        Assert.Equal([view], _scene.FindAll<MeshView>());
        // The pieces fade on a material of their own; on a shared one the original would have
        // faded with them.
        Assert.Equal(1, view.Material.Color.A);
    }

    [Fact]
    public void The_gallery_of_visual_aids_tours_without_a_fault() => Tour.Check("tests/scenes/aids/aids.yaml");

    /// <summary>
    /// The winding decides the normals: (p2 - p0) × (p3 - p0) = (0, 4, 0), which points up, and the
    /// second triangle agrees.
    /// </summary>
    private static Mesh Square() =>
        new()
        {
            Positions = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)],
            Indices = [0, 2, 3, 0, 3, 1],
        };

    /// <summary>
    /// The update between press and release puts them in different frames. The point is a screen
    /// corner, not a place on any object.
    /// </summary>
    private void Tap(float thenWait)
    {
        Input.Feed.Press(Vector2.One);
        _scene.Update();
        Input.Feed.Release();
        _scene.Advance(thenWait);
    }
}
