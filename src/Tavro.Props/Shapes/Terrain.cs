namespace Tavro.Props;

/// <summary>A rise of a <see cref="Terrain"/>: a smooth hill about <see cref="At"/>, or a hollow where it is negative.</summary>
public sealed class ReliefHill
{
    /// <summary>The top, in x and z.</summary>
    public Vector2 At { get; set; }

    public float Height { get; set; } = 0.05f;

    /// <summary>How far it spreads along x and along z, to where it has fallen to a third of its height.</summary>
    public Vector2 Spread { get; set; } = new(0.1f, 0.1f);

    /// <summary>Degrees by which its spreads are turned about y.</summary>
    public float Turn { get; set; }

    public float HeightAt(float x, float z)
    {
        var (sin, cos) = float.SinCosPi(Turn / 180);
        var (dx, dz) = (x - At.X, z - At.Y);
        var (along, across) = ((dx * cos + dz * sin) / Spread.X, (dz * cos - dx * sin) / Spread.Y);
        return Height * MathF.Exp(-(along * along + across * across));
    }
}

/// <summary>Ground raised in hills over a flat base, on a rectangle of <see cref="Size"/>, cut into <see cref="Cells"/> squares along its longer side.</summary>
public abstract class ReliefShape : Shape
{
    public Vector2 Size
    {
        get;
        set => Set(ref field, value);
    } = new(0.6f, 0.4f);

    /// <summary>The height of the flat ground, from which the hills rise.</summary>
    public float Base
    {
        get;
        set => Set(ref field, value);
    } = 0.01f;

    public ReliefHill[] Hills
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>Squares along the longer side.</summary>
    public int Cells
    {
        get;
        set => Set(ref field, Math.Clamp(value, 4, 256));
    } = 96;

    public float Interval
    {
        get;
        set => Set(ref field, value);
    } = 0.01f;
}

/// <summary>
/// Ground that rises in hills from a flat base, as a block with its sides cut straight down to y 0. Its top is tinted
/// by height in <see cref="Bands"/>, one band for every <see cref="Interval"/>, as a relief map is.
/// </summary>
public sealed class Terrain : ReliefShape
{
    /// <summary>Colours from the lowest band up; none leaves the top white.</summary>
    public Color[] Bands
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>The colour of the sides.</summary>
    public Color Soil
    {
        get;
        set => Set(ref field, value);
    } = Color.FromBytes(150, 112, 76);

    /// <summary>The height above y 0 of the ground at that point: the base and all the hills.</summary>
    public static float HeightAt(ReliefHill[] hills, float baseHeight, float x, float z)
    {
        var height = baseHeight;
        foreach (var hill in hills)
            height += hill.HeightAt(x, z);
        return MathF.Max(height, 0);
    }

    /// <summary>The squares along x and z.</summary>
    internal static (int Across, int Along) Grid(Vector2 size, int cells) =>
        size.X >= size.Y
            ? (cells, Math.Max(1, (int)MathF.Round(cells * size.Y / size.X)))
            : (Math.Max(1, (int)MathF.Round(cells * size.X / size.Y)), cells);

    protected override void Draw(MeshBuilder mesh)
    {
        var (across, along) = Grid(Size, Cells);
        var (half, step) = (Size / 2, new Vector2(Size.X / across, Size.Y / along));
        var first = mesh.VertexCount;
        for (var row = 0; row <= along; row++)
        for (var column = 0; column <= across; column++)
        {
            var (x, z) = (column * step.X - half.X, row * step.Y - half.Y);
            var height = Height(x, z);
            var normal = new Vector3(
                Height(x - step.X / 2, z) - Height(x + step.X / 2, z),
                step.X,
                Height(x, z - step.Y / 2) - Height(x, z + step.Y / 2)
            );
            mesh.Tint = BandAt(height);
            mesh.Vertex(
                new Vector3(x, height, z),
                normal.Unit,
                new Vector2(column / (float)across, row / (float)along)
            );
        }
        mesh.Grid(first, across + 1);

        mesh.Tint = Soil;
        Side(mesh, across, i => new Vector2(i * step.X - half.X, -half.Y), -Vector3.UnitZ);
        Side(mesh, across, i => new Vector2(i * step.X - half.X, half.Y), Vector3.UnitZ);
        Side(mesh, along, i => new Vector2(-half.X, i * step.Y - half.Y), -Vector3.UnitX);
        Side(mesh, along, i => new Vector2(half.X, i * step.Y - half.Y), Vector3.UnitX);
        mesh.Tint = Color.White;
    }

    private float Height(float x, float z) => HeightAt(Hills, Base, x, z);

    private Color BandAt(float height) =>
        Bands is [] ? Color.White : Bands[Math.Clamp((int)(height / MathF.Max(Interval, 1e-4f)), 0, Bands.Length - 1)];

    /// <summary>A wall from the ground's edge down to y 0.</summary>
    private void Side(MeshBuilder mesh, int steps, Func<int, Vector2> pointAt, Vector3 outwards)
    {
        var first = mesh.VertexCount;
        for (var i = 0; i <= steps; i++)
        {
            var point = pointAt(i);
            mesh.Vertex(new Vector3(point.X, Height(point.X, point.Y), point.Y), outwards);
        }
        for (var i = 0; i <= steps; i++)
        {
            var point = pointAt(i);
            mesh.Vertex(new Vector3(point.X, 0, point.Y), outwards);
        }
        mesh.Grid(first, steps + 1);
    }
}

/// <summary>
/// The contour lines of a <see cref="Terrain"/> with the same hills: a line wherever the ground is at a multiple of
/// <see cref="Interval"/> above y 0, drawn where it lies on the ground or, when <see cref="Flat"/>, all in the plane y 0
/// as on a map.
/// </summary>
public sealed class ContourLines : ReliefShape
{
    private const int Sides = 6;

    /// <summary>Only the lines at or below this height; none below 0.</summary>
    public float Upto
    {
        get;
        set => Set(ref field, value);
    } = float.MaxValue;

    public bool Flat
    {
        get;
        set => Set(ref field, value);
    }

    public float Thickness
    {
        get;
        set => Set(ref field, value);
    } = 0.0015f;

    /// <summary>Every <see cref="Interval"/> above y 0, up to <see cref="Upto"/> and the highest ground.</summary>
    public static IEnumerable<float> Levels(float interval, float upto, float highest)
    {
        if (!(interval > 0))
            yield break;
        for (var level = interval; level <= MathF.Min(upto, highest) + interval * 1e-3f; level += interval)
            yield return level;
    }

    protected override void Draw(MeshBuilder mesh)
    {
        var (across, along) = Terrain.Grid(Size, Cells);
        var (half, step) = (Size / 2, new Vector2(Size.X / across, Size.Y / along));
        var heights = new float[along + 1, across + 1];
        var highest = 0f;
        for (var row = 0; row <= along; row++)
        for (var column = 0; column <= across; column++)
        {
            heights[row, column] = Terrain.HeightAt(Hills, Base, column * step.X - half.X, row * step.Y - half.Y);
            highest = MathF.Max(highest, heights[row, column]);
        }

        Span<Vector3> crossings = stackalloc Vector3[4];
        foreach (var level in Levels(Interval, Upto, highest))
        {
            var lift = Flat ? 0 : level + Thickness / 2;
            for (var row = 0; row < along; row++)
            for (var column = 0; column < across; column++)
            {
                // The corners anticlockwise from the nearest, and where the level crosses each side between them.
                var count = 0;
                for (var side = 0; side < 4; side++)
                {
                    var (r0, c0) = Corner(row, column, side);
                    var (r1, c1) = Corner(row, column, side + 1);
                    var (h0, h1) = (heights[r0, c0], heights[r1, c1]);
                    if (h0 >= level == h1 >= level)
                        continue;
                    var share = (level - h0) / (h1 - h0);
                    var (x, z) = (
                        Maths.Mix(c0, c1, share) * step.X - half.X,
                        Maths.Mix(r0, r1, share) * step.Y - half.Y
                    );
                    crossings[count++] = new Vector3(x, lift, z);
                }
                // Two crossings make one piece; four, at a saddle, make two.
                for (var i = 0; i + 1 < count; i += 2)
                    mesh.Rod(new Polyline([crossings[i], crossings[i + 1]]), Thickness / 2, Thickness / 2, Sides);
            }
        }
    }

    private static (int Row, int Column) Corner(int row, int column, int side) =>
        (side % 4) switch
        {
            0 => (row, column),
            1 => (row, column + 1),
            2 => (row + 1, column + 1),
            _ => (row + 1, column),
        };
}
