namespace Tavro.Props;

/// <summary>Keeps its node beside a point, on the side away from the figure's origin (or from another point); below a
/// point that is there.</summary>
public sealed class FigureLabel : FigurePart
{
    public float gap = 0.5f;

    /// <summary>A fixed offset from the point instead, where edges are in the way.</summary>
    public Vector3 side;

    /// <summary>The point to keep away from instead of the origin, such as the middle of a figure that turns.</summary>
    [MayBeUnset]
    public SceneNode? awayFrom;

    /// <summary>Stands in the widest gap between the figure's lines from its point, however they turn.</summary>
    public bool clear;

    // Far enough for a letter to keep clear of two lines a right angle apart, and inside an angle mark's arc.
    private const float ClearGap = 0.65f;

    private List<FigureEdge>? _edges;

    protected override void Follow()
    {
        var point = PlaceOf(0);
        var from = awayFrom is null ? point : point - Node.Parent!.PointToLocal(awayFrom.Position);
        var away = from.Length() < gap ? -Vector3.UnitY : from.Unit;
        var distance = gap;
        if (clear && Gap(point) is { } open)
            (away, distance) = (open, MathF.Max(gap, ClearGap));
        var place = point + (side == default ? away * distance : side);
        if (!place.IsNear(Node.LocalPosition))
            Node.LocalPosition = place;
    }

    /// <summary>The middle of the widest angle between the shown lines that leave the point, if any do.</summary>
    private Vector3? Gap(Vector3 point)
    {
        _edges ??= Node.Parent!.AllBelow<FigureEdge>();
        Span<float> angles = stackalloc float[16];
        var count = 0;
        foreach (var edge in _edges)
        {
            if (!edge.SceneObject.ActiveInScene)
                continue;
            var ends = edge.points;
            for (var i = 0; i < ends.Length; i++)
            {
                if (ends[i] != points[0])
                    continue;
                foreach (var next in (ReadOnlySpan<int>)[i - 1, i + 1])
                    if (next >= 0 && next < ends.Length && count < angles.Length)
                    {
                        var way = Node.Parent!.PointToLocal(ends[next].Position) - point;
                        if (way.LengthSquared() > 1e-6f)
                            angles[count++] = MathF.Atan2(way.Y, way.X);
                    }
            }
        }
        if (count == 0)
            return null;
        angles = angles[..count];
        angles.Sort();
        var (widest, middle) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var next = i + 1 < count ? angles[i + 1] : angles[0] + MathF.Tau;
            if (next - angles[i] > widest)
                (widest, middle) = (next - angles[i], (angles[i] + next) / 2);
        }
        return new Vector3(MathF.Cos(middle), MathF.Sin(middle), 0);
    }
}
