namespace Tavro.Props;

/// <summary>The field lines of magnetic poles or electric charges, traced in the xz plane with an arrow on each.</summary>
public sealed class FieldLines : Shape
{
    private const int MostLines = 64;
    private const int StepsPerReach = 60;
    private const int MostSteps = 8 * StepsPerReach;

    /// <summary>Each pole as (x, z, strength): positive for north, where lines begin, and negative for south.</summary>
    public Vector3[] Poles
    {
        get;
        set => Set(ref field, value);
    } = [new(-0.06f, 0, 1), new(0.06f, 0, -1)];

    /// <summary>The lines around each pole.</summary>
    public int Lines
    {
        get;
        set => Set(ref field, value);
    } = 14;

    /// <summary>Lines end this far from the node.</summary>
    public float Reach
    {
        get;
        set => Set(ref field, value);
    } = 0.2f;

    /// <summary>Copies turned evenly about the x axis, for a field in space.</summary>
    public int Planes
    {
        get;
        set => Set(ref field, value);
    } = 1;

    public float Thickness
    {
        get;
        set => Set(ref field, value);
    } = 0.0014f;

    /// <summary>The length of the arrowheads; 0 for none.</summary>
    public float Head
    {
        get;
        set => Set(ref field, value);
    } = 0.01f;

    /// <summary>How much of each line is there, from 0 to 1.</summary>
    public float Drawn
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>The way a compass needle points at a place in the plane, as (x, z).</summary>
    public Vector2 DirectionAt(Vector2 point)
    {
        var sum = Vector2.Zero;
        foreach (var pole in Poles)
            sum += (point - pole.XY).Unit * pole.Z / MathF.Max(Vector2.Distance(point, pole.XY), 1e-6f);
        return sum.Unit;
    }

    protected override void Draw(MeshBuilder mesh)
    {
        var planes = Math.Clamp(Planes, 1, 12);
        foreach (var line in TraceAll())
        {
            var end = line.Length * Maths.Saturate(Drawn);
            var (middle, direction) = line.At(line.Length / 2);
            for (var plane = 0; plane < planes; plane++)
            {
                mesh.Placement = Matrix4x4.CreateRotationX(MathF.PI * plane / planes);
                mesh.Rod(line.Between(0, end), Thickness / 2, Thickness / 2, 4);
                if (Head > 0 && end > line.Length / 2)
                    mesh.Arrowhead(middle - direction * Head / 2, middle + direction * Head / 2, Head * 0.35f, 8);
            }
        }
    }

    private IEnumerable<Polyline> TraceAll()
    {
        var lines = Math.Clamp(Lines, 0, MostLines);
        foreach (var pole in Poles)
            for (var i = 0; i < lines; i++)
            {
                var (sin, cos) = float.SinCosPi((2f * i + 1) / lines);
                var (points, arrived) = Trace(pole, new Vector2(cos, sin));

                // A line between two poles has been traced from its north end already.
                if (pole.Z < 0 && arrived)
                    continue;
                if (pole.Z < 0)
                    points.Reverse();
                yield return new Polyline(points.Select(point => new Vector3(point.X, 0, point.Y)));
            }
    }

    private (List<Vector2> Points, bool Arrived) Trace(Vector3 pole, Vector2 heading)
    {
        var step = Reach / StepsPerReach;
        var stride = MathF.CopySign(step, pole.Z);
        var point = pole.XY + heading * step / 4;
        List<Vector2> points = [pole.XY];
        for (var i = 0; i < MostSteps && point.Length() < Reach; i++)
        {
            if (i % 2 == 1)
                points.Add(point);
            point += DirectionAt(point + DirectionAt(point) * stride / 2) * stride;
            foreach (var other in Poles)
                if (other.Z * pole.Z < 0 && Vector2.Distance(point, other.XY) < step)
                    return ([.. points, other.XY], true);
        }
        return (points, false);
    }
}
