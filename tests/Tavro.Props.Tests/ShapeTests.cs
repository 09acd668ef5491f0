/*
 * Builds procedural shapes in a running scene and checks their meshes, bounds, materials and ray
 * hits against geometry worked out by hand. xUnit makes a fresh instance for each test case, so
 * the constructor starts a new scene and Dispose ends it. Add puts a shape on an object of its
 * own, after which a test reads its mesh or its WorldBounds; what changes with time is read after
 * the scene's Advance or Update. Tables keyed by name feed some of the theories, and Counted
 * records how often a mesh is really drawn.
 */
namespace Tavro.Props.Tests;

public sealed class ShapeTests : IDisposable
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// Four by four, so its area is 16, the figure from which the volumes of the pierced extrusions
    /// below are taken.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];

    /// <summary>
    /// Each entry holds a factory, so a test gets a shape of its own. The cup is a cylinder of 2π
    /// less a hollow of radius 0.9 and height 1.9; the concave outline is 9 less a notch of 2; the
    /// two holes leave 16 − 1 − 1 = 14; the washer is three quarters of a disc of radius 2, less 1.
    /// Thickness counts as a diameter: the ring's 0.2 enters as 0.1² = 0.01, and the arrow is a
    /// shaft of radius 0.1 and a cone of radius 0.4, each 1 long.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => new Box { Size = new(1, 2, 3) }, 6),
        ["box rounded to a ball"] = (() => new Box { Size = new(2), Round = 5 }, 3.93f),
        ["sphere"] = (() => new Sphere { Radius = 1 }, 4 * Pi / 3),
        ["pipe"] = (
            () =>
                new Cylinder
                {
                    Radius = 2,
                    Bore = 1,
                    Height = 1,
                    Axis = ShapeAxis.X,
                },
            3 * Pi
        ),
        ["cone"] = (() => new Cone { Radius = 1, Height = 3 }, Pi),
        ["lathe from the top down"] = (() => new Lathe { Path = "M0 1 H1 V0 H0" }, Pi),
        ["cup"] = (() => new Lathe { Path = "M0 0 H1 V2", Wall = 0.1f }, Pi * (2 - 0.81f * 1.9f)),
        ["concave"] = (() => new Extrusion { Path = "M0 0 V3 H1 V1 H2 V3 H3 V0 Z", Depth = 1 }, 7),
        ["holes"] = (
            () =>
                new Extrusion
                {
                    Outline = Square,
                    Path = "M1 1 h.5 v2 h-.5z M2 1 h1 v1 h-1z",
                    Depth = 1,
                },
            14
        ),
        ["hole in the list"] = (
            () =>
                new Extrusion
                {
                    Outline = Square,
                    Holes =
                    [
                        [new(1, 1), new(3, 1), new(3, 3), new(1, 3)],
                    ],
                    Round = 0.001f,
                    Depth = 1,
                },
            12
        ),
        ["washer"] = (
            () => new Extrusion { Path = "M2 0 A2 2 0 1 1 0-2 L0 0Z M-1.5 0 h1 v1 h-1Z", Depth = 1 },
            3 * Pi - 1
        ),
        ["ring"] = (() => new Torus { Radius = 1, Thickness = 0.2f }, 2 * Pi * Pi * 0.01f),
        ["half-drawn"] = (
            () =>
                new Tube
                {
                    Points = [default, new(0, 4, 0)],
                    Thickness = 2,
                    Drawn = 0.5f,
                },
            2 * Pi
        ),
        ["arrow"] = (
            () =>
                new Arrow
                {
                    Length = 2,
                    Thickness = 0.2f,
                    Head = 1,
                },
            Pi * (0.01f + 0.16f / 3)
        ),
    };

    private readonly Scene _scene = new();

    public ShapeTests() => _scene.Start();

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// Found by reflection, so a new concrete shape in the same assembly joins the theory by
    /// itself; it needs a parameterless constructor, since the test creates it from its type alone.
    /// </summary>
    public static TheoryData<Type> ShapeTypes =>
        [.. typeof(Shape).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Shape)) && !type.IsAbstract)];

    public void Dispose() => _scene.Dispose();

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        var (make, volume) = Solids[name];
        var shape = Add(make());

        // Only a closed surface encloses the same volume wherever it is.
        foreach (var offset in new Vector3[] { default, new(3, 5, 7) })
        {
            shape.Offset = offset;
            // Dividing by the expected volume makes the tolerance relative, leaving room for flat
            // facets on curved surfaces. It also checks the winding: a mesh turned inside out has
            // a negative volume and gives a ratio near −1.
            Assert.InRange(Volume(shape.MeshFor(null)!) / volume, 0.97f, 1.02f);
        }
    }

    [Theory]
    [MemberData(nameof(ShapeTypes))]
    public void A_number_at_zero_or_below_gives_no_error_and_no_NaN(Type type)
    {
        // The type is judged by the default value read from a new instance, so a nullable number
        // that starts as null is passed over.
        var numbers = type.GetProperties().Where(each => each.CanWrite && each.GetValue(Make()) is float or int);
        foreach (var number in numbers)
        foreach (var value in new[] { 0, -1 })
        {
            // A new shape for each value keeps the other numbers at their defaults, so a failure
            // points to one property.
            var shape = Make();
            // The value is a boxed int; reflection widens it when the property is a float.
            number.SetValue(shape, value);
            var mesh = Add(shape).MeshFor(null)!;
            // One NaN or infinite component makes the length non-finite, so a single check covers
            // all three. A mesh with no points passes, as there is nothing to draw at size zero.
            Assert.All(mesh.Positions.Concat(mesh.Normals), point => Assert.True(float.IsFinite(point.Length())));
        }

        Shape Make() => (Shape)Activator.CreateInstance(type)!;
    }

    [Fact]
    public void A_scene_gives_an_outline_its_holes_as_lists_of_points()
    {
        using var scene = SceneLoader.LoadText(
            "children: [{Extrusion: {outline: [[0, 0], [4, 0], [4, 4], [0, 4]], holes: [[[1, 1], [3, 1], [3, 3], [1, 3]]]}}]"
        );

        // One hole of four points: the nesting must survive loading, neither flattened into one
        // list nor split into more holes.
        Assert.Equal([4], scene.Find<Extrusion>()!.Holes.Select(hole => hole.Length));
    }

    [Fact]
    public void Equal_shapes_share_a_mesh_until_one_changes()
    {
        // The two outlines are separate arrays with equal points, so sharing has to go by content
        // and not by reference.
        var (a, b) = (Add(new Extrusion { Outline = [.. Square] }), Add(new Extrusion { Outline = [.. Square] }));
        Assert.Same(a.Mesh, b.Mesh);
        Assert.NotSame(a.Mesh, Add(new Extrusion { Outline = Square[..3] }).Mesh);

        b.Depth = 2;

        // The changed shape must move to another mesh and not redraw the shared one, or the first
        // would grow from 0.01 to 2 as well.
        Assert.Equal((0.01f, 2), (a.WorldBounds.Size.Z, b.WorldBounds.Size.Z));
    }

    /// <summary>
    /// Draws 32 MiB of distinct sphere meshes, discarding each sphere at once, then measures how
    /// much is still reachable.
    /// </summary>
    [Fact]
    public void Shapes_no_longer_drawn_are_let_go_once_many_have_been_drawn()
    {
        const long Drawn = 32 << 20;
        const long MostKept = 12 << 20;
        // Weak references let the test watch the meshes without itself keeping them alive.
        List<WeakReference<Mesh>> meshes = [];
        long bytes = 0;
        for (var i = 0; bytes < Drawn; i++)
        {
            // Each radius differs, so no sphere can take over an earlier mesh. The float divisor
            // matters: with integer division the first thousand radii would all be 1.
            var sphere = Add(new Sphere { Radius = 1 + i / 1000f });
            meshes.Add(new WeakReference<Mesh>(sphere.Mesh!));
            bytes += BytesOf(sphere.Mesh!);
            sphere.SceneObject.DiscardNow();
        }
        _scene.Update();
        GC.Collect();

        var kept = meshes.Sum(each => each.TryGetTarget(out var mesh) ? BytesOf(mesh) : 0);
        // The lower bound asks that something is still kept, so dropping every unused mesh at once
        // would fail as surely as keeping them all.
        Assert.InRange(kept, 1, MostKept);
    }

    /// <summary>
    /// A centred cylinder of height 2 would run from −1 to 1; a standing one runs from 0 to 2, here
    /// along x instead of up.
    /// </summary>
    [Fact]
    public void A_standing_shape_begins_at_its_node_along_its_axis()
    {
        var bounds = Add(
            new Cylinder
            {
                Height = 2,
                Standing = true,
                Axis = ShapeAxis.X,
            }
        ).WorldBounds;

        Assert.Equal(0, bounds.Min.X, 1e-5f);
        Assert.Equal(2, bounds.Max.X, 1e-5f);
    }

    /// <summary>
    /// In turn: a line with no move before it, a point lacking its second coordinate, an unknown
    /// command, and a number after the path is closed. No shape is added to the scene, so the error
    /// has to come from the setter and not from drawing.
    /// </summary>
    [Theory]
    [InlineData("L1 1")]
    [InlineData("M0 0 L1")]
    [InlineData("M0 0 X1 1")]
    [InlineData("M0 0 H1 V1 Z 4")]
    public void A_bad_path_is_refused_when_it_is_set(string path) =>
        Assert.Throws<FormatException>(() => new Extrusion { Path = path });

    [Fact]
    public void A_wire_follows_its_terminals_but_not_the_turning_of_the_whole_model()
    {
        var model = new SceneObject("model").Node;
        var (from, to) = (new SceneObject("a", model).Node, new SceneObject("b", model).Node);
        (from.LocalPosition, to.LocalPosition) = (new(0, 0.01f, 0), new(0.3f, 0.01f, 0));
        var wire = new SceneObject("wire", model).Add(new Wire { From = from, To = to });
        // No point may sink below half the thickness, so the wire rests on the plane y = 0 and
        // does not cut through it.
        Assert.All(wire.Line.Points.ToArray(), point => Assert.True(point.Y >= wire.Thickness / 2));

        var version = wire.Mesh!.Version;
        model.LocalAngles = new Vector3(0, 37, 0);
        // Turning the parent leaves the terminals where they were relative to the wire, so asking
        // for the mesh again must not redraw it.
        Assert.Equal(version, wire.MeshFor(null)!.Version);

        // A scale of zero cannot be inverted. The mesh is asked for in that state to show that the
        // wire recovers once the scale is back and a terminal has moved.
        model.LocalScale = Vector3.Zero;
        wire.MeshFor(null);
        model.LocalScale = Vector3.One;
        to.LocalPosition = new Vector3(0.2f, 0.2f, 0);
        // The wire's points are in the model's own space. The model is still turned by 37 degrees,
        // so world coordinates would not match here.
        Assert.True(wire.Line.Points[^1].IsNear(to.LocalPosition));
    }

    /// <summary>
    /// In 3.5 seconds a speed of 0.2 covers 0.7. Backwards it comes to −0.7, which wraps by the
    /// spacing of 1 to 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.7f)]
    [InlineData(-0.2f, 0.3f)]
    public void A_flow_travels_along_its_tube_at_its_speed(float speed, float reached)
    {
        var tube = Add(new Tube { Points = [default, Vector3.UnitX], Offset = Vector3.UnitY });
        var flow = Add(
            new Flow
            {
                Along = [tube],
                Spacing = 1,
                Speed = speed,
            }
        );

        _scene.Advance(3.5f);

        // The tube is one unit long and the spacing is one, so the bounds close round a single
        // place on it. The y of 1 comes from the tube's Offset, which the flow has to follow.
        Assert.True(Vector3.Distance(flow.WorldBounds.Center, new(reached, 1, 0)) < 0.01f);
    }

    /// <summary>
    /// North lies towards negative x: on the axis at −0.1 the field points outwards, to −x, and
    /// beside the middle it returns towards +x.
    /// </summary>
    [Fact]
    public void Field_lines_run_from_north_to_south_outside_a_magnet()
    {
        var field = Add(new FieldLines());

        Assert.True(field.DirectionAt(new(0, 0.05f)).X > 0.99f);
        Assert.True(field.DirectionAt(new(-0.1f, 0)).X < -0.99f);
        // The drawn lines may spread to Reach on either side, with a small allowance for their own
        // width.
        Assert.InRange(field.WorldBounds.Size.X, 0.3f, 2.05f * field.Reach);
    }

    [Fact]
    public void A_glow_follows_its_light_without_touching_the_shared_material()
    {
        var (light, shared) = (new SceneObject("light").Add(new Light { Intensity = 4, Gain = 0.25f }), new Material());
        // The bulb is handed the shared material, yet the glow must colour only what the bulb
        // itself shows; the last assertion finds the shared one still white.
        var bulb = Add(new Sphere { Material = shared });
        bulb.SceneObject.Add(new LightGlow { Source = light, Lit = Color.Yellow });
        Assert.Equal(Color.Yellow, bulb.Material.Color);

        light.SceneObject.Active = false;
        _scene.Update();

        Assert.Equal((Color.Clear, Color.White), (bulb.Material.Color, shared.Color));
    }

    /// <summary>
    /// At a width of 360 a pixel spans one degree. Longitude −90 falls in column 90, from −90 to
    /// −89, and the region starts at −89.5, so half the pixel is red over white: (1, 0.5, 0.5).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(-170, 0, 1, 1, 1)]
    [InlineData(0, 70, 1, 1, 1)]
    [InlineData(-90, 0, 1, 0.5, 0.5)]
    public void A_world_map_paints_its_regions_over_the_background(float east, float north, float r, float g, float b)
    {
        var globe = Add(new Globe());
        var region = new MapRegion { Color = Color.Red, Path = "M-89.5 -45 90 -45 90 45 -89.5 45Z" };
        globe.SceneObject.Add(new WorldMap { Width = 360, Regions = [region] });

        var map = globe.Material.Texture!;

        Assert.Equal(new Color(r, g, b), map[(int)(east + 180), (int)(north + 90)], Near);
    }

    /// <summary>
    /// At a width of 720 a pixel spans half a degree. Longitude 30.25 falls in column 420, which
    /// starts right at the meridian of 30, while −178.75 falls in column 2, clear of the line at
    /// −180.
    /// </summary>
    [Theory]
    [InlineData(30.25, 10.75, true)]
    [InlineData(-59.75, -44.75, true)]
    [InlineData(15.25, 44.75, false)]
    [InlineData(-179.75, 0.25, true)]
    [InlineData(-178.75, 2.75, false)]
    public void A_graticule_crosses_the_map_on_every_meridian_and_parallel_of_its_step(
        float east,
        float north,
        bool onLine
    )
    {
        var globe = Add(new Globe());
        globe.SceneObject.Add(
            new WorldMap
            {
                Width = 720,
                Background = Color.Black,
                Graticule = 30,
                GraticuleColor = Color.White,
                GraticuleWidth = 1,
            }
        );

        var pixel = globe.Material.Texture![(int)((east + 180) * 2), (int)((north + 90) * 2)];

        Assert.Equal(onLine ? Color.White : Color.Black, pixel, Near);
    }

    /// <summary>
    /// Lines fall on multiples of the step, not on steps counted from the edge: from 106 by tens
    /// the first is 110. A multiple equal to an edge is left out, and a zero step or a reversed
    /// range gives none.
    /// </summary>
    [Theory]
    [InlineData(-180, 180, 30, "-150 -120 -90 -60 -30 0 30 60 90 120 150")]
    [InlineData(-75, 84, 30, "-60 -30 0 30 60")]
    [InlineData(106, 164, 10, "110 120 130 140 150 160")]
    [InlineData(-10, 10, 0, "")]
    [InlineData(10, -10, 5, "")]
    public void A_map_grid_draws_its_lines_inside_the_frame_and_never_on_its_edges(
        float from,
        float to,
        float step,
        string lines
    ) => Assert.Equal(lines, string.Join(' ', MapGrid.Lines(from, to, step)));

    [Theory]
    // A hill 0.05 high, spreading 0.1, on a base 0.01 high: the line at height h rings it at 0.1 √ln(0.05 / (h − 0.01)).
    [InlineData(0.02f, false, 0.1269f)]
    [InlineData(0.03f, true, 0.0957f)]
    [InlineData(0.05f, false, 0.0472f)]
    public void A_contour_line_rings_a_hill_where_the_ground_is_at_its_height(float level, bool flat, float radius)
    {
        // Interval and Upto are the same, so exactly one contour is drawn and the bounds belong to
        // it alone. At 0.02 the radius is 0.1 √ln 5 = 0.1269.
        var line = Add(
            new ContourLines
            {
                Size = new(0.5f, 0.5f),
                Base = 0.01f,
                Hills = [new ReliefHill { Height = 0.05f, Spread = new(0.1f, 0.1f) }],
                Interval = level,
                Upto = level,
                Cells = 200,
                Thickness = 0.001f,
                Flat = flat,
            }
        );

        var bounds = line.WorldBounds;

        // The tolerance of 0.003 takes in the line's own thickness and the grid, whose cells are
        // 0.5 / 200 = 0.0025 wide.
        Assert.InRange(bounds.Size.X / 2, radius - 0.003f, radius + 0.003f);
        Assert.InRange(bounds.Size.Z / 2, radius - 0.003f, radius + 0.003f);
        // A flat line is centred on y = 0, so its top is half a thickness up; a raised one has its
        // top a full thickness above its level.
        var top = flat ? 0.0005f : level + 0.001f;
        Assert.InRange(bounds.Max.Y, top - 0.0002f, top + 0.0001f);
    }

    /// <summary>
    /// Levels start at the interval, not at zero, and a level equal to the top still counts: 0.03
    /// under a top of 0.03. An interval of zero, or one above the limit, gives no levels. Rounding
    /// keeps float error out of the compared text.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.035f, 0.06f, "0.01 0.02 0.03")]
    [InlineData(0.01f, 1f, 0.03f, "0.01 0.02 0.03")]
    [InlineData(0.01f, 0.005f, 0.03f, "")]
    [InlineData(0f, 1f, 0.03f, "")]
    public void Contour_levels_run_up_to_the_lower_of_the_limit_and_the_top(
        float interval,
        float upto,
        float highest,
        string levels
    ) =>
        Assert.Equal(
            levels,
            string.Join(' ', ContourLines.Levels(interval, upto, highest).Select(level => MathF.Round(level, 3)))
        );

    [Fact]
    public void A_world_map_is_painted_when_its_world_is_first_shown()
    {
        var globe = Add(new Globe());
        globe.SceneObject.Active = false;
        globe.SceneObject.Add(new WorldMap { Width = 16, Background = Color.Red });
        // Adding the map to an inactive globe must not paint it yet.
        Assert.Null(globe.Material.Texture);

        globe.SceneObject.Active = true;

        Assert.Equal(Color.Red, globe.Material.Texture![3, 3]);
    }

    public static TheoryData<string> Demands => [.. MeshDemands.Keys];

    /// <summary>
    /// Different ways of asking for a shape's geometry, each of which has to set off a drawing that
    /// was put off.
    /// </summary>
    private static readonly Dictionary<string, Action<Shape>> MeshDemands = new()
    {
        ["its mesh"] = shape => _ = shape.Mesh,
        ["its mesh for a camera"] = shape => shape.MeshFor(null),
        ["its bounds"] = shape => _ = shape.WorldBounds,
        ["a copy of it"] = shape => _ = shape.SceneObject.Copy(shape.Node.Parent),
    };

    [Theory]
    [MemberData(nameof(Demands))]
    public void A_hidden_shape_is_drawn_when_first_asked_for_and_as_it_would_have_been(string demand)
    {
        var shown = Add(new Counted());
        var hidden = new SceneObject("hidden") { Active = false }.Add(new Counted());
        var off = new SceneObject("off").Add(new Counted { Enabled = false });
        // A shape is drawn on being added only if its object is active and it is itself enabled.
        Assert.Equal((1, 0, 0), (shown.Draws, hidden.Draws, off.Draws));

        MeshDemands[demand](hidden);
        MeshDemands[demand](off);

        Assert.Equal((1, 1), (hidden.Draws, off.Draws));
        Assert.Equal(Picture(shown.Mesh!), Picture(hidden.Mesh!));
        Assert.Equal(Picture(shown.Mesh!), Picture(off.MeshFor(null)!));
        Assert.Equal(shown.WorldBounds, hidden.WorldBounds);
        // The reads of mesh and bounds just above must reuse the first drawing.
        Assert.Equal(1, hidden.Draws);

        // Turns the mesh data into text, in order, so that any difference in a vertex, normal, UV
        // or index shows. UVs get a zero z only to fit in the same list.
        static string Picture(Mesh mesh) =>
            string.Join(' ', [.. mesh.Positions, .. mesh.Normals, .. mesh.UVs.Select(uv => new Vector3(uv, 0))])
            + string.Join(',', mesh.Indices);
    }

    [Theory]
    [InlineData(ColliderShape.Box)]
    [InlineData(ColliderShape.Mesh)]
    public void A_collider_on_a_shape_hidden_at_first_meets_rays_once_it_is_shown(ColliderShape kind)
    {
        var hidden = new SceneObject("hidden") { Active = false };
        hidden.Add(new Counted());
        hidden.Add(new Collider { Shape = kind });
        // The box spans 0 to 1 in x and 0.5 to 1.5 in z, so a ray from z = −10 meets it after
        // 10.5. A collider that missed the Offset would report 9.5.
        var ray = new Ray(new Vector3(0.5f, 0, -10), Vector3.UnitZ);
        Assert.Null(Rays.Cast(ray));

        hidden.Active = true;

        Assert.Equal(10.5f, Rays.Cast(ray)?.Distance ?? 0, 3);
    }

    /// <summary>
    /// Compares all four channels together with a small tolerance, for blended pixels. It has no
    /// hash function, so it serves for equality only and not for sets or dictionary keys.
    /// </summary>
    private static readonly IEqualityComparer<Color> Near = EqualityComparer<Color>.Create(
        (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.01f
    );

    private static T Add<T>(T shape)
        where T : Shape => new SceneObject("shape").Add(shape);

    /// <summary>
    /// The 24 bytes are a position and a normal of three floats each, which takes the two arrays to
    /// be equally long. The long factors keep the sums from overflowing an int.
    /// </summary>
    private static long BytesOf(Mesh mesh) =>
        mesh.Positions.Length * 24L + mesh.UVs.Length * 8L + mesh.Colors.Length * 16L + mesh.Indices.Length * 4L;

    /// <summary>
    /// Adds the signed volumes of the tetrahedra that join the origin to each triangle. Parts
    /// outside a closed mesh cancel out, and outward-facing triangles make the total positive.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Positions[index])
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    /// <summary>A box standing on its node, laid along x and moved back, that counts the times it is drawn.</summary>
    private sealed class Counted : Shape
    {
        public Counted() => (Standing, Axis, Offset) = (true, ShapeAxis.X, new Vector3(0, 0, 1));

        public int Draws { get; private set; }

        /// <summary>
        /// Were the mesh shared, a second equal instance could take the first one's and its count
        /// would stay at zero.
        /// </summary>
        protected override bool IsShared => false;

        protected override void Draw(MeshBuilder mesh)
        {
            Draws++;
            mesh.Box(Vector3.One, 0);
        }
    }
}
