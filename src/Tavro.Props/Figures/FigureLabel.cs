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
                if (ends[i] == points[0])
                {
                    if (i > 0)
                        Add(ref count, angles, ends[i - 1]);
                    if (i + 1 < ends.Length)
                        Add(ref count, angles, ends[i + 1]);
                }
                // A line that runs through the point, as a turning arm does over another, parts it too.
                else if (i + 1 < ends.Length && ends[i + 1] != points[0] && IsOn(point, ends[i], ends[i + 1]))
                {
                    Add(ref count, angles, ends[i]);
                    Add(ref count, angles, ends[i + 1]);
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

        void Add(ref int count, Span<float> angles, SceneNode end)
        {
            var way = Node.Parent!.PointToLocal(end.Position) - point;
            if (way.LengthSquared() > 1e-6f && count < angles.Length)
                angles[count++] = MathF.Atan2(way.Y, way.X);
        }
    }

    private bool IsOn(Vector3 point, SceneNode from, SceneNode to)
    {
        var (start, end) = (Node.Parent!.PointToLocal(from.Position), Node.Parent!.PointToLocal(to.Position));
        var along = end - start;
        var share = float.Clamp(Vector3.Dot(point - start, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
        return share is > 0 and < 1 && Vector3.Distance(point, start + along * share) < 0.05f;
    }
}
