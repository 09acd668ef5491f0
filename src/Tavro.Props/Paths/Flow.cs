namespace Tavro.Props;

/// <summary>Dots or arrows that travel along wires, tubes or its own points: a current, a gas, water.</summary>
public sealed class Flow : Shape
{
    private const int MostMarks = 400;

    private static readonly Mesh Dot = Template(mesh => mesh.Ball(0.5f, 10));
    private static readonly Mesh Arrowhead = Template(mesh =>
        mesh.Arrowhead(Vector3.UnitY * -0.7f, Vector3.UnitY * 0.9f, 0.6f, 8)
    );

    private Polyline _ownLine = new([]);
    private float _seenAt;
    private float _travelled;

    /// <summary>The wires, tubes, coils or rings that it runs along, each from its start to its end.</summary>
    public PathShape[] Along { get; set; } = [];

    /// <summary>A curve of its own to run along.</summary>
    public Vector3[] Points
    {
        get;
        set => (field, _ownLine) = (value, new Polyline(Curves.Through(value)));
    } = [];

    public FlowMark Mark
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The width of a mark.</summary>
    public float Size
    {
        get;
        set => Set(ref field, value);
    } = 0.008f;

    /// <summary>The distance between marks, which each line rounds to a whole number of them.</summary>
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    } = 0.035f;

    /// <summary>Metres a second; negative runs and points the other way.</summary>
    public float Speed
    {
        get;
        set => Set(ref field, value);
    } = 0.06f;

    protected override bool IsShared => false;

    protected override void Follow()
    {
        _travelled += (Clock.Time - _seenAt) * Speed;
        Set(ref _seenAt, Clock.Time);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        DrawMarks(mesh, _ownLine, Node, 1);
        foreach (var path in Along)
            if (path.Exists() && path.SceneObject.Active)
                DrawMarks(mesh, path.Line, path.Node, path.Drawn);
    }

    private static Mesh Template(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh();
    }

    private void DrawMarks(MeshBuilder mesh, Polyline line, SceneNode space, float drawn)
    {
        if (line.Length <= 0)
            return;
        var count = Math.Clamp(Maths.RoundToInt(line.Length / Spacing), 1, MostMarks);
        var gap = line.Length / count;
        for (var i = 0; i < count; i++)
        {
            var distance = i * gap + Maths.Wrap(_travelled, gap);
            var (point, direction) = line.At(distance);

            // Marks grow out of one end and shrink into the other, rather than popping.
            var size =
                line.IsLoop && drawn >= 1
                    ? Size
                    : Maths.Clamp(2 * MathF.Min(distance, line.Length * drawn - distance), 0, Size);
            mesh.Placement =
                Matrix4x4.CreateScale(size)
                * Solids.Aimed(
                    Node.PointToLocal(space.PointToWorld(point)),
                    Node.VectorToLocal(space.VectorToWorld(Speed < 0 ? -direction : direction))
                );
            mesh.Add(Mark == FlowMark.Dot ? Dot : Arrowhead);
        }
    }
}
