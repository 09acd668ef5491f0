namespace Tavro.Props;

/// <summary>Turns a few points into a smooth run of many.</summary>
public static class Curves
{
    private const float DegreesPerStep = 10;

    /// <summary>A curve through all the points. A point given twice is a sharp corner.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, bool closed = false)
    {
        List<Vector3> curve = [.. points.Take(1)];
        for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            var (leaving, arriving) = (Handle(i, to - from), Handle(i + 1, to - from));
            AddBezier(curve, from, from + leaving, to - arriving, to);
        }
        return curve;

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        // Handles are as long as a share of their own span, so unevenly spaced points make no loops.
        Vector3 Handle(int i, Vector3 span) =>
            ((Point(i) - Point(i - 1)).Unit + (Point(i + 1) - Point(i)).Unit).Unit * span.Length() * 0.36f;
    }

    /// <summary>Straight runs whose corners are rounded off from that far before them. A point given twice stays sharp.</summary>
    public static List<Vector3> Rounded(IReadOnlyList<Vector3> points, float reach, bool closed = false)
    {
        List<Vector3> curve = [];
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            var before = points[(i + points.Count - 1) % points.Count] - corner;
            var after = points[(i + 1) % points.Count] - corner;
            var cut = MathF.Min(reach, MathF.Min(before.Length(), after.Length()) / 2);
            if (cut <= 0 || (!closed && (i == 0 || i == points.Count - 1)))
            {
                curve.Add(corner);
                continue;
            }
            var (from, to) = (corner + before.Unit * cut, corner + after.Unit * cut);
            curve.Add(from);
            AddBezier(curve, from, Vector3.Lerp(from, corner, 0.55f), Vector3.Lerp(to, corner, 0.55f), to, 30);
        }
        if (closed && curve.Count > 0)
            curve.Add(curve[0]);
        return curve;
    }

    /// <summary>Rounds the corners of a flat outline if a reach is given, or else smooths it if asked to.</summary>
    public static List<Vector2> Soften(IEnumerable<Vector2> outline, bool smooth, float reach, bool closed = false)
    {
        List<Vector3> points = [.. outline.Select(point => point.AtZ())];
        return Soften(points, smooth, reach, closed).ConvertAll(point => point.XY);
    }

    /// <inheritdoc cref="Soften(IEnumerable{Vector2}, bool, float, bool)"/>
    public static List<Vector3> Soften(IReadOnlyList<Vector3> points, bool smooth, float reach, bool closed = false) =>
        smooth && reach <= 0 ? Through(points, closed) : Rounded(points, reach, closed);

    /// <summary>Adds a cubic curve but for its first point, in as many steps as its bend needs.</summary>
    public static void AddBezier(
        List<Vector3> curve,
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        float degreesPerStep = DegreesPerStep
    )
    {
        var bend = (b - a).AngleTo(c - b) + (c - b).AngleTo(d - c);
        var steps = Math.Clamp((int)MathF.Ceiling(bend / degreesPerStep), 1, 24);
        for (var i = 1; i < steps; i++)
        {
            var (t, s) = ((float)i / steps, 1 - (float)i / steps);
            curve.Add(a * (s * s * s) + b * (3 * s * s * t) + c * (3 * s * t * t) + d * (t * t * t));
        }
        curve.Add(d);
    }
}
