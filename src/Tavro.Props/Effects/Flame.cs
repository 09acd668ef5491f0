namespace Tavro.Props;

/// <summary>A flame of three layers that stands on its node and rises however that is tilted. Its material flickers.</summary>
public sealed class Flame : Shape
{
    private const int Sides = 14;
    private const int Rows = 12;

    private Vector3 _up = Vector3.UnitY;

    public float Height
    {
        get;
        set => Set(ref field, value);
    } = 0.045f;

    public float Width
    {
        get;
        set => Set(ref field, value);
    } = 0.016f;

    public Color Outer
    {
        get;
        set => Set(ref field, value);
    } = new(1, 0.45f, 0.08f, 0.9f);

    public Color Inner
    {
        get;
        set => Set(ref field, value);
    } = new(1, 0.88f, 0.35f);

    public Color Core
    {
        get;
        set => Set(ref field, value);
    } = new(0.35f, 0.5f, 1, 0.75f);

    /// <summary>False for a jet, which points along its node's y axis.</summary>
    public bool Rises { get; set; } = true;

    protected override bool IsShared => false;

    protected override void Follow()
    {
        var up = Rises ? Node.DirectionToLocal(Vector3.UnitY) : Vector3.UnitY;
        if (!up.IsNear(_up))
            Set(ref _up, up);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        mesh.Placement = Solids.Aimed(Vector3.Zero, _up);
        DrawLayer(mesh, Outer, Width, Height);
        DrawLayer(mesh, Inner, Width * 0.72f, Height * 0.72f);
        DrawLayer(mesh, Core, Width * 0.46f, Height * 0.3f);
    }

    private static void DrawLayer(MeshBuilder mesh, Color color, float width, float height)
    {
        var first = mesh.VertexCount;
        mesh.Tint = color;
        for (var row = 0; row <= Rows; row++)
        {
            // A teardrop: round at the foot, widest a third of the way up, pointed at the tip.
            var (rise, fall) = float.SinCosPi((float)row / Rows);
            var share = (1 - fall) / 2;
            var radius = width * 0.65f * rise * MathF.Sqrt(1 - share);
            for (var i = 0; i <= Sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / Sides);
                mesh.Vertex(
                    new Vector3(cos * radius, share * height, sin * radius),
                    new Vector3(cos, share < 0.33f ? 3 * share - 1 : 0.4f * share, sin)
                );
            }
        }
        mesh.Grid(first, Sides + 1);
    }
}
