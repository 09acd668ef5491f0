namespace Tavro.Props;

/// <summary>A wing, fin or blade from its root along x, with a rounded leading edge towards +z at the origin.</summary>
public sealed class Wing : Shape
{
    private const int Sides = 24;

    /// <summary>Rows of the surface: the share of the length, and of the section that is left there.</summary>
    private static readonly (float Along, float Size)[] Stations = [(0, 0), (0, 1), (0.97f, 1), (0.99f, 0.8f), (1, 0)];

    /// <summary>From root to tip; negative for the left wing.</summary>
    public float Length
    {
        get;
        set => Set(ref field, value);
    } = 0.3f;

    /// <summary>The width from front to back at the root (x) and at the tip (y).</summary>
    public Vector2 Chord
    {
        get;
        set => Set(ref field, value);
    } = new(0.1f, 0.04f);

    /// <summary>How far the tip's leading edge lies behind the root's.</summary>
    public float Swept
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The greatest thickness, as a share of the chord.</summary>
    public float Plumpness
    {
        get;
        set => Set(ref field, value);
    } = 0.12f;

    protected override void Draw(MeshBuilder mesh)
    {
        var first = mesh.VertexCount;
        foreach (var (along, size) in Stations)
        {
            var chord = Maths.Mix(Chord.X, Chord.Y, along);
            for (var side = 0; side <= Sides; side++)
            {
                // Once round the section, from the sharp trailing edge.
                var angle = MathF.Tau * side / Sides;
                var (sin, cos) = MathF.SinCos(angle);
                var height = sin * MathF.Sin(angle / 2) * Plumpness * 0.65f;
                var point = new Vector3(0, height, -cos / 2) * chord * size;
                var middle = new Vector3(Length * along, 0, -Swept * along - chord / 2);
                var up = side * 2 == Sides ? 0 : MathF.Sign(Sides - side * 2) * MathF.Sqrt(1.05f + MathF.Min(cos, 0));
                var outwards = MathF.Sign(Length) * (along - 0.5f) * (1 - size);
                mesh.Vertex(middle + point, new Vector3(outwards, up, -cos * (cos < 0 ? cos * cos : 0.2f)).Unit);
            }
        }
        mesh.Grid(first, Sides + 1);
    }
}
