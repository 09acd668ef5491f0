namespace Tavro.Engine;

/// <summary>Liquid that fills a shape up to a level. Its surface stays horizontal however the vessel is turned.</summary>
public sealed class LiquidBody : View
{
    private const int Sides = 32;

    /// <summary>How much of the deep colour shows at the surface, so that a change of it is seen all through.</summary>
    private const float DeepShareAtTop = 0.4f;

    private readonly MeshCutter _cutter = new();
    private Color? _deepColor;
    private Mesh? _turned;
    private (Mesh? Shape, int Version, float Level, Vector3 Up, bool AtHeight) _cut;
    private bool _cutLeftSome;

    /// <summary>How much of the light that the clear liquid lets through a dye alone stops.</summary>
    private const float DyeBody = 0.5f;

    private (int Version, Color Top, Color Deep, Color Dye, float Alpha) _painted;

    public LiquidBody() => Material.Shading = Shading.Liquid;

    /// <summary>The closed shape of the vessel's inside. Without one, <see cref="Profile"/> gives it.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The inner wall of a round vessel as (radius, height) points, from the bottom up.</summary>
    public Vector2[] Profile
    {
        get;
        set => (field, _turned) = (value, null);
    } = [];

    /// <summary>
    /// From 0, empty, to 1, full: a share of the shape's height. A material that names a level point
    /// (<see cref="Material.TryGetWaterLevel"/>) sets the level in its place.
    /// </summary>
    public float Level { get; set; } = 0.5f;

    /// <summary>The first colour, strongest at the surface.</summary>
    public Color Color { get; set; } = Color.FromBytes(110, 185, 235, 120);

    /// <summary>The second colour, strongest at the bottom. It follows the first until it is given another.</summary>
    public Color DeepColor
    {
        get => _deepColor ?? Color;
        set => _deepColor = _deepColor is null && value == Color ? null : value;
    }

    /// <summary>
    /// A dye dissolved all through the liquid, in its own colour. Its alpha says how clear it leaves the liquid: 1, as
    /// it is by default, is no dye at all, and 0 shows the dye's colour alone.
    /// </summary>
    public Color Dye { get; set; } = Color.Black;

    /// <summary>Fades the whole liquid: 0 is invisible.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>From 0 to 1: how thickly fine grains glitter in it.</summary>
    public float Sparkle { get; set; }

    public override Mesh? MeshFor(Camera? camera)
    {
        var shape = Mesh ?? (_turned ??= Turn(Profile));
        if (!(Alpha > 0) || shape.Positions.Length == 0)
            return null;
        var atHeight = Material.TryGetWaterLevel(out var point, out var lean);
        var (up, level) = atHeight ? SurfaceAt(point, lean) : (ToLocal(Vector3.UnitY).Unit, Level);
        if (up == Vector3.Zero || !(atHeight || Level > 0) || !float.IsFinite(level))
            return null;

        if (
            (_cut.Shape, _cut.Version, _cut.Level, _cut.AtHeight) != (shape, shape.Version, level, atHeight)
            || !_cut.Up.IsNear(up)
        )
        {
            _cut = (shape, shape.Version, level, up, atHeight);
            _cutLeftSome = !atHeight || _cutter.CutAtHeight(shape, up, level);
            if (!atHeight)
                _cutter.Cut(shape, up, level);
        }
        if (!_cutLeftSome)
            return null;
        if (_painted != (_cutter.Result.Version, Color, DeepColor, Dye, Alpha))
            Paint(_cutter.Result);
        return _cutter.Result;
    }

    /// <summary>A world direction in the node's space, as the unit normal of a plane: zero if the node is squashed flat.</summary>
    private Vector3 ToLocal(Vector3 normal)
    {
        var toWorld = Node.ToWorld;
        return new Vector3(
            toWorld.M11 * normal.X + toWorld.M12 * normal.Y + toWorld.M13 * normal.Z,
            toWorld.M21 * normal.X + toWorld.M22 * normal.Y + toWorld.M23 * normal.Z,
            toWorld.M31 * normal.X + toWorld.M32 * normal.Y + toWorld.M33 * normal.Z
        );
    }

    /// <summary>
    /// The surface through a world point, leaning by its rise along the world's x for each unit across, in the node's
    /// space: the unit direction up through it and its height along that direction.
    /// </summary>
    private (Vector3 Up, float Height) SurfaceAt(Vector3 point, float lean)
    {
        var normal = new Vector3(-lean, 1, 0).Unit;
        var up = ToLocal(normal);
        var length = up.Length();
        if (!(length > 0))
            return (Vector3.Zero, 0);
        return (up / length, Vector3.Dot(point - Node.ToWorld.Translation, normal) / length);
    }

    private static Mesh Turn(Vector2[] profile)
    {
        if (profile.Length < 2)
            return new Mesh();

        // The doubled end points keep the edges of the floor and the lid sharp.
        Vector2[] rings = [new(0, profile[0].Y), profile[0], .. profile, profile[^1], new(0, profile[^1].Y)];
        List<Vector3> positions = [];
        List<int> indices = [];
        for (var a = 0; a < rings.Length * Sides; a++)
        {
            var (ring, (sin, cos)) = (rings[a / Sides], MathF.SinCos(MathF.Tau * (a % Sides) / Sides));
            positions.Add(new Vector3(cos * ring.X, ring.Y, sin * ring.X));
            var b = a - a % Sides + (a + 1) % Sides;
            if (a / Sides + 1 < rings.Length && rings[a / Sides + 1] != ring)
                indices.AddRange(a, a + Sides, b + Sides, a, b + Sides, b);
        }
        var mesh = new Mesh { Positions = [.. positions], Indices = [.. indices] };
        mesh.ComputeNormals();
        return mesh;
    }

    private void Paint(Mesh liquid)
    {
        if (liquid.Colors.Length != liquid.Positions.Length)
            liquid.Colors = new Color[liquid.Positions.Length];
        for (var i = 0; i < liquid.Positions.Length; i++)
        {
            var depth = Maths.Fraction(_cutter.Top, _cutter.Bottom, Vector3.Dot(liquid.Positions[i], _cut.Up));
            liquid.Colors[i] = Dyed(Color.Mix(Color, DeepColor, Maths.Mix(DeepShareAtTop, 1, depth)), Dye);
            liquid.Colors[i].A *= Maths.Saturate(Alpha);
        }
        liquid.Changed();
        _painted = (liquid.Version, Color, DeepColor, Dye, Alpha);
    }

    /// <summary>The liquid's own colour with the dye dissolved in it.</summary>
    public static Color Dyed(Color liquid, Color dye)
    {
        var share = 1 - Maths.Saturate(dye.A);
        if (share <= 0)
            return liquid;
        var body = liquid.A + (1 - liquid.A) * DyeBody * share;
        return Color.Mix(liquid, dye, share) with { A = body };
    }
}
