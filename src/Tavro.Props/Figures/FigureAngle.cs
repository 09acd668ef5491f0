namespace Tavro.Props;

/// <summary>Marks the angle at the second of three points: an arc, or a square when it is a right angle.</summary>
public sealed class FigureAngle : FigurePart
{
    private const int Segments = 48;
    private const float LabelGap = 0.7f;
    private const float LabelClearance = 0.45f;
    private const float FurthestLabelGap = 1.6f;
    private const float RightAngleTolerance = 0.25f;

    // Where another line crowds a reading, the places along its bisector tried instead, from the vertex out.
    private const float NearestReading = 0.3f;
    private const float ReadingSearchStep = 0.1f;

    public float radius = 0.7f;

    /// <summary>Runs anticlockwise from the first arm, even past a straight angle. Otherwise it takes the short way.</summary>
    public bool directed;

    /// <summary>Off for an arc of a circle, which stays round at 90°.</summary>
    public bool squaresRightAngle = true;

    /// <summary>Makes the caption show the angle in whole degrees.</summary>
    public bool measures;

    /// <summary>
    /// Angles whose readings this one's is made of, so that the whole degrees shown add up as they should: their sum,
    /// or, with <see cref="whole"/>, what they leave of it.
    /// </summary>
    [MayBeUnset]
    public FigureAngle[] parts = [];

    /// <summary>The degrees that this angle and its <see cref="parts"/> make together, as 180 at a straight line.</summary>
    public int whole;

    /// <summary>Kept outside the mark and clear of the arms, and shown once the mark is drawn.</summary>
    [MayBeUnset]
    public Text3D? caption;

    private int _shownDegrees = -1;
    private List<FigureEdge>? _edges;

    /// <summary>The angle in whole degrees, as its caption shows it.</summary>
    public int Reading
    {
        get
        {
            if (parts.Length == 0)
                return points.Length == 3 ? Maths.RoundToInt(MathF.Abs(Sweep(out _))) : 0;
            var sum = parts.Sum(part => part.Reading);
            return whole > 0 ? whole - sum : sum;
        }
    }

    protected override void Follow()
    {
        if (points.Length != 3 || Get<LineView>() is not { } line)
            return;
        var vertex = PlaceOf(1);
        var sweep = Sweep(out var start);
        var isRight = squaresRightAngle && MathF.Abs(MathF.Abs(sweep) - 90) < RightAngleTolerance;

        if (line.Points.Length != Segments + 1)
            line.Points = new Vector3[Segments + 1];
        // The mark opens from the first arm as it is drawn; its reading is the whole angle's from the start.
        var drawn = Drawn;
        for (var i = 0; i <= Segments; i++)
        {
            var turn = sweep * drawn * i / Segments;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
            var reach = isRight ? radius / MathF.Sqrt(2) / MathF.Max(MathF.Abs(sin), cos) : radius;
            Put(ref line.Points[i], vertex + Along(start + turn) * reach);
        }
        ShowCaption(vertex + CaptionOffset(start, sweep), Reading, drawn >= 1);
    }

    /// <summary>Where the mark opens, from the first arm's bearing by its sweep (negative when clockwise), in radians.</summary>
    internal (float From, float Sweep)? Sector()
    {
        if (points.Length != 3)
            return null;
        var sweep = Sweep(out var start);
        return (float.DegreesToRadians(start), float.DegreesToRadians(sweep));
    }

    /// <summary>From the first arm to the second, in degrees; <paramref name="start"/> is the first arm's bearing.</summary>
    private float Sweep(out float start)
    {
        var vertex = PlaceOf(1);
        start = Bearing(PlaceOf(0) - vertex);
        var sweep = Maths.Wrap(Bearing(PlaceOf(2) - vertex) - start, 360);
        return !directed && sweep > 180 ? sweep - 360 : sweep;
    }

    /// <summary>On the bisector, as far out as it takes to fit; if the angle is too narrow, beside whichever arm leaves
    /// it further from the figure's other lines.</summary>
    private Vector3 CaptionOffset(float start, float sweep)
    {
        var opening = float.SinPi(MathF.Min(MathF.Abs(sweep), 180) / 360);
        var furthest = radius + FurthestLabelGap;
        if (opening * furthest >= LabelClearance)
        {
            // Beyond the mark; where another line of the figure crosses there, at the place along the bisector, inside
            // the mark or beyond it but short of that line, that stands furthest from the arms, the arc and the lines.
            var way = Along(start + sweep / 2);
            var beyond = MathF.Max(radius + LabelGap, LabelClearance / opening);
            var vertexAt = PlaceOf(1);
            if (Room(vertexAt + way * beyond) >= LabelClearance)
                return way * beyond;
            var (best, most) = (beyond, Clearance(beyond));
            for (var along = NearestReading; along <= furthest; along += ReadingSearchStep)
            {
                if (Room(vertexAt + way * along) < ReadingSearchStep)
                    break;
                if (Clearance(along) is var clearance && clearance > most)
                    (best, most) = (along, clearance);
            }
            return way * best;

            float Clearance(float along) =>
                MathF.Min(MathF.Min(Room(vertexAt + way * along), along * opening), MathF.Abs(along - radius));
        }
        var turn = sweep < 0 ? -90 : 90;
        var beyondSecond = Along(start + sweep) * furthest + Along(start + sweep + turn) * LabelClearance;
        var beyondFirst = Along(start) * furthest + Along(start - turn) * LabelClearance;
        var vertex = PlaceOf(1);
        return Room(vertex + beyondFirst) > Room(vertex + beyondSecond) + LabelClearance / 4
            ? beyondFirst
            : beyondSecond;
    }

    /// <summary>How far a place lies from the nearest shown edge of the figure, leaving out those through the vertex,
    /// which the arms and their runs onward are.</summary>
    private float Room(Vector3 place)
    {
        var vertex = PlaceOf(1);
        _edges ??= points[1].Parent?.AllBelow<FigureEdge>() ?? [];
        var room = float.PositiveInfinity;
        foreach (var edge in _edges)
        {
            if (!edge.SceneObject.ActiveInScene)
                continue;
            for (var i = 1; i < edge.points.Length; i++)
            {
                var (from, to) = (PlaceOfNode(edge.points[i - 1]), PlaceOfNode(edge.points[i]));
                if (DistanceTo(vertex, from, to) < 0.01f)
                    continue;
                room = MathF.Min(room, DistanceTo(place, from, to));
            }
        }
        return room;
    }

    private static float DistanceTo(Vector3 place, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = float.Clamp(Vector3.Dot(place - from, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
        return Vector3.Distance(place, from + along * share);
    }

    private Vector3 PlaceOfNode(SceneNode point) => Node.Parent!.PointToLocal(point.Position);

    private void ShowCaption(Vector3 place, int degrees, bool isDrawn)
    {
        if (caption is null)
            return;
        if (drawFor > 0 && caption.Enabled != isDrawn)
            caption.Enabled = isDrawn;
        if (!place.IsNear(caption.Node.LocalPosition))
            caption.Node.LocalPosition = place;
        if (measures && degrees != _shownDegrees)
            caption.Text = DegreesText(_shownDegrees = degrees);
    }

    // An angle that swings by itself reads anew in most frames: its readings are written once.
    private static readonly string?[] Readings = new string?[361];

    private static string DegreesText(int degrees) =>
        degrees is >= 0 and <= 360 ? Readings[degrees] ??= $"{degrees}°" : $"{degrees}°";

    private static float Bearing(Vector3 arm) => float.RadiansToDegrees(MathF.Atan2(arm.Y, arm.X));

    private static Vector3 Along(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0);
}
