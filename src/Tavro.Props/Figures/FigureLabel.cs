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

    // Closer than this, a line that passes the point counts as one through it.
    private const float OnLine = 0.05f;

    // A line passing nearer than this keeps the label off its side.
    private const float NearLine = 1f;

    // How far a letter's middle must stand from a line for the letter to clear it.
    private const float LetterRoom = 0.3f;

    // How far from the lines that bound its opening a letter stands at ease, and how far out it may go to get there.
    private const float LetterFit = 0.4f,
        FurthestGap = 1.2f;

    private List<FigureEdge>? _edges;
    private List<FigureAngle>? _marks;

    protected override void Follow()
    {
        var point = PlaceOf(0);
        var from = awayFrom is null ? point : point - Node.Parent!.PointToLocal(awayFrom.Position);
        var away = from.Length() < gap ? -Vector3.UnitY : from.Unit;
        var distance = gap;
        if (clear && Gap(point) is (var open, var reach))
            (away, distance) = (open, reach ?? MathF.Max(gap, ClearGap));
        var place = point + (side == default ? away * distance : side);
        if (!place.IsNear(Node.LocalPosition))
            Node.LocalPosition = place;
    }

    /// <summary>The middle of the widest angle between the shown lines that leave the point, if any do, leaving out
    /// the openings that an angle mark at the point fills or that face a line passing close by. Where no other
    /// opening has room for a letter, one that faces a line passing close by is taken after all, with the letter
    /// halfway to that line: the distance to stand at, which is otherwise left to the caller.</summary>
    private (Vector3 Way, float? Reach)? Gap(Vector3 point)
    {
        _edges ??= Node.Parent!.AllBelow<FigureEdge>();
        _marks ??= Node.Parent!.AllBelow<FigureAngle>();
        Span<float> angles = stackalloc float[24];
        Span<(float From, float Sweep, float Reach)> filled = stackalloc (float, float, float)[8];
        var (count, fills) = (0, 0);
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
                else if (i + 1 < ends.Length && ends[i + 1] != points[0])
                {
                    // A line that runs through the point, as a turning arm does over another, parts it too; one that
                    // passes close by shuts the side that faces it.
                    var distance = DistanceTo(point, ends[i], ends[i + 1], out var foot);
                    if (distance > NearLine || !(Add(ref count, angles, ends[i]) & Add(ref count, angles, ends[i + 1])))
                        continue;
                    if (distance >= OnLine && fills < filled.Length)
                    {
                        var (from, sweep) = Between(angles[count - 2], angles[count - 1], Bearing(foot - point));
                        filled[fills++] = (from, sweep, distance);
                    }
                }
            }
        }
        foreach (var mark in _marks)
            if (mark.SceneObject.ActiveInScene && mark.points.Length == 3 && mark.points[1] == points[0])
                if (fills < filled.Length && mark.Sector() is (var from, var sweep))
                    filled[fills++] = (from, sweep, 0);
        if (count == 0)
            return null;
        angles = angles[..count];
        angles.Sort();
        var (widest, middle, open) = (-1f, 0f, false);
        var (roomiest, nearMiddle, nearReach) = (0f, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var next = i + 1 < count ? angles[i + 1] : angles[0] + MathF.Tau;
            var (width, centre) = (next - angles[i], (angles[i] + next) / 2);
            var shutAt = ShutAt(centre, filled[..fills]);
            var isOpen = shutAt == float.PositiveInfinity;
            if ((isOpen && !open) || (isOpen == open && width > widest))
                (widest, middle, open) = (width, centre, isOpen);
            // Halfway to the line that shuts it, a letter clears both that line and the two that bound the opening.
            if (!isOpen && MathF.Min(shutAt / 2 * Spread(width), shutAt / 2) is var room && room > roomiest)
                (roomiest, nearMiddle, nearReach) = (room, centre, shutAt / 2);
        }
        if (open && ClearGap * Spread(widest) >= LetterRoom || roomiest < LetterRoom)
        {
            // In a narrow opening the letter stands out further, where the opening is wide enough for it.
            var fits = open ? MathF.Min(LetterFit / Spread(widest), FurthestGap) : 0;
            return (new Vector3(MathF.Cos(middle), MathF.Sin(middle), 0), fits > ClearGap ? fits : null);
        }
        return (new Vector3(MathF.Cos(nearMiddle), MathF.Sin(nearMiddle), 0), nearReach);

        // How far a letter a unit out along the middle of an opening stands from the lines that bound it.
        static float Spread(float width) => MathF.Sin(MathF.Min(width / 2, MathF.PI / 2));

        bool Add(ref int count, Span<float> angles, SceneNode end)
        {
            var way = Node.Parent!.PointToLocal(end.Position) - point;
            if (way.LengthSquared() <= 1e-6f || count >= angles.Length)
                return false;
            angles[count++] = Bearing(way);
            return true;
        }
    }

    private static float Bearing(Vector3 way) => MathF.Atan2(way.Y, way.X);

    /// <summary>The turn from one bearing to another that holds the third, in radians.</summary>
    private static (float From, float Sweep) Between(float from, float to, float inside)
    {
        var sweep = Wrap(to - from);
        return Wrap(inside - from) <= sweep ? (from, sweep) : (to, MathF.Tau - sweep);
    }

    /// <summary>How near the nearest thing that shuts the bearing stands: 0 for an angle mark, the distance of a line
    /// passing close by, and infinity where nothing does.</summary>
    private static float ShutAt(float bearing, ReadOnlySpan<(float From, float Sweep, float Reach)> filled)
    {
        var nearest = float.PositiveInfinity;
        foreach (var (from, sweep, reach) in filled)
            if (sweep >= 0 ? Wrap(bearing - from) < sweep : Wrap(from - bearing) < -sweep)
                nearest = MathF.Min(nearest, reach);
        return nearest;
    }

    private static float Wrap(float angle) => ((angle % MathF.Tau) + MathF.Tau) % MathF.Tau;

    private float DistanceTo(Vector3 point, SceneNode from, SceneNode to, out Vector3 foot)
    {
        var (start, end) = (Node.Parent!.PointToLocal(from.Position), Node.Parent!.PointToLocal(to.Position));
        var along = end - start;
        var share = float.Clamp(Vector3.Dot(point - start, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
        foot = start + along * share;
        return share is > 0 and < 1 ? Vector3.Distance(point, foot) : float.PositiveInfinity;
    }
}
