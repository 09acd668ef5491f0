namespace Tavro.Props;

/// <summary>A round rod along a line. It can be dashed, end in an arrowhead, be drawn bit by bit, and carry a <see cref="Flow"/>.</summary>
public abstract class PathShape : Shape
{
    private const int MostDashes = 500;

    private Polyline? _line;
    private Mesh? _lineMesh;
    private int _lineVersion;

    /// <summary>The diameter.</summary>
    public float Thickness
    {
        get;
        set => Set(ref field, value);
    } = 0.004f;

    /// <summary>The thickness at the far end, as a share of that at the start.</summary>
    public float Taper
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>How much of it is there, from 0 to 1.</summary>
    public float Drawn
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>The length of the arrowhead; 0 for none.</summary>
    public float Head
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The length of each dash; 0 for an unbroken line.</summary>
    public float Dash
    {
        get;
        set => Set(ref field, value);
    }

    public bool RoundEnds
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The flat sides around it; 0 picks enough for its thickness.</summary>
    public int Sides
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The whole middle line, in the node's space.</summary>
    public Polyline Line
    {
        get
        {
            var mesh = MeshFor(null)!;
            if (_line is null || mesh != _lineMesh || mesh.Version != _lineVersion)
                (_line, _lineMesh, _lineVersion) = (TraceOnNode(), mesh, mesh.Version);
            return _line;
        }
    }

    protected virtual float HeadLength => Head;

    protected abstract IEnumerable<Vector3> Trace();

    protected override void Draw(MeshBuilder mesh) => Draw(mesh, new Polyline(Trace()));

    protected virtual void Draw(MeshBuilder mesh, Polyline line)
    {
        var end = line.Length * Maths.Saturate(Drawn);
        var head = Maths.Clamp(HeadLength, 0, end);
        var sides = Sides > 0 ? Sides : Math.Clamp((int)(5 + Thickness * 1000), 6, 20);
        var dash = Dash > 0 ? MathF.Max(Dash, line.Length / MostDashes) : line.Length;
        for (var from = 0f; from < end - head; from += 1.7f * dash)
        {
            var to = MathF.Min(from + dash, end - head);
            mesh.Rod(line.Between(from, to), RadiusAt(from), RadiusAt(to), sides, RoundEnds);
        }
        if (head > 0)
            mesh.Arrowhead(line.At(end - head).Point, line.At(end).Point, head * 0.4f, Math.Max(sides, 12));

        float RadiusAt(float distance) => Thickness / 2 * Maths.Mix(1, Taper, distance / line.Length);
    }

    private Polyline TraceOnNode() => new(Trace().Select(point => Vector3.Transform(point, ToNode)));
}
