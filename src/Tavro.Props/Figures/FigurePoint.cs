namespace Tavro.Props;

/// <summary>
/// A point of a plane figure made from others, such as a midpoint or where two lines meet, that follows them however a
/// clip moves them. It is placed before the figure's edges, angles and labels follow their points, so that they are
/// drawn to where it is in the same frame; a point made from made points comes after them in the figure.
/// </summary>
[ExecutionOrder(-100)]
public sealed class FigurePoint : ScriptComponent
{
    public enum Kind
    {
        /// <summary>On the segment from the first point to the second, <see cref="share"/> of the way.</summary>
        along,

        /// <summary>Where the line through the first two points meets the line through the other two.</summary>
        meet,

        /// <summary>On the bisector of the angle at the second of three points, <see cref="distance"/> from it.</summary>
        bisector,

        /// <summary>On the bisector of the angle beside it at the second of three points: the one between the first
        /// arm and the second arm's extension, <see cref="distance"/> from it.</summary>
        exteriorBisector,

        /// <summary>The foot of the perpendicular from the first point to the line through the other two.</summary>
        foot,

        /// <summary><see cref="distance"/> from the first point, at the bearing <see cref="angle"/> (degrees,
        /// anticlockwise from the figure's x axis), which a clip may turn.</summary>
        polar,

        /// <summary><see cref="distance"/> from the second point at right angles to the line from the first, a quarter
        /// turn anticlockwise: on the tangent at a point of a circle about the first.</summary>
        normal,

        /// <summary>The second point turned about the first by <see cref="angle"/> (degrees, anticlockwise) and its
        /// distance from it scaled by <see cref="distance"/>.</summary>
        turn,

        /// <summary>The first point moved by <see cref="share"/> of the way from the second point to the third: with
        /// a share of 1 it makes a parallelogram of the three.</summary>
        shift,
    }

    public Kind kind;

    public SceneNode[] points = [];

    public float share = 0.5f;

    public float distance = 1;

    public float angle;

    /// <summary>Where it stands in its figure, for points that are where they are given: parallel lines meet nowhere.</summary>
    public Vector3? Place()
    {
        if (Node.Parent is not { } plane || points.Length < Needs(kind))
            return null;
        Span<Vector3> p = stackalloc Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            p[i] = plane.PointToLocal(points[i].Position);
        if (!float.IsFinite(p[0].LengthSquared()))
            return null;
        return kind switch
        {
            Kind.along => Vector3.Lerp(p[0], p[1], share),
            Kind.meet => Meet(p[0], p[1], p[2], p[3]),
            Kind.bisector => p[1] + Unit(Unit(p[0] - p[1]) + Unit(p[2] - p[1])) * distance,
            Kind.exteriorBisector => p[1] + Unit(Unit(p[0] - p[1]) + Unit(p[1] - p[2])) * distance,
            Kind.foot => Foot(p[0], p[1], p[2]),
            Kind.polar => p[0] + new Vector3(float.CosPi(angle / 180), float.SinPi(angle / 180), 0) * distance,
            Kind.normal => p[1] + Turned(Unit(p[1] - p[0])) * distance,
            Kind.turn => p[0] + Turned(p[1] - p[0], angle) * distance,
            _ => p[0] + (p[2] - p[1]) * share,
        };
    }

    protected override void OnActivated() => Follow();

    protected override void OnEveryFrameLate() => Follow();

    private void Follow()
    {
        if (Place() is { } place && !place.IsNear(Node.LocalPosition))
            Node.LocalPosition = place;
    }

    private static int Needs(Kind kind) =>
        kind switch
        {
            Kind.polar => 1,
            Kind.along or Kind.normal or Kind.turn => 2,
            Kind.meet => 4,
            _ => 3,
        };

    private static Vector3 Turned(Vector3 v) => new(-v.Y, v.X, 0);

    private static Vector3 Turned(Vector3 v, float degrees)
    {
        var (sin, cos) = (float.SinPi(degrees / 180), float.CosPi(degrees / 180));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, 0);
    }

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    private static Vector3? Meet(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (r, s) = (b - a, d - c);
        var cross = r.X * s.Y - r.Y * s.X;
        if (MathF.Abs(cross) < 1e-9f)
            return null;
        var t = ((c.X - a.X) * s.Y - (c.Y - a.Y) * s.X) / cross;
        return a + r * t;
    }

    private static Vector3 Foot(Vector3 p, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var length = along.LengthSquared();
        return length < 1e-12f ? a : a + along * (Vector3.Dot(p - a, along) / length);
    }
}
