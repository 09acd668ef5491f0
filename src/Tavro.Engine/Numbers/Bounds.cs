namespace Tavro.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <remarks>
    /// One number at a time, as <see cref="Vector3.Min"/> and <see cref="Vector3.Max"/> would to the bit: code compiled
    /// ahead of time calls out for every vector operation, and a mesh drawn afresh in each frame is measured whole.
    /// </remarks>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (ref readonly var point in points)
        {
            (min.X, min.Y, min.Z) = (MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y), MathF.Min(min.Z, point.Z));
            (max.X, max.Y, max.Z) = (MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y), MathF.Max(max.Z, point.Z));
        }
        return new Bounds(min, max);
    }

    /// <summary>One of the eight corners, 0 to 7: bit 0 picks the larger x, bit 1 the larger y, bit 2 the larger z.</summary>
    public Vector3 Corner(int i) => Min + Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The line from the eye through the point, and on beyond it, passes through the box: the point is seen in it.</summary>
    public bool IsSeenThrough(Vector3 eye, Vector3 point)
    {
        if (Contains(point))
            return true;
        var sight = point - eye;
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, way, low, high) = (eye[axis], sight[axis], Min[axis], Max[axis]);
            if (MathF.Abs(way) < 1e-9f)
            {
                if (from < low || from > high)
                    return false;
                continue;
            }
            var (a, b) = ((low - from) / way, (high - from) / way);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }
        return near <= far;
    }

    /// <summary>The box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        var reach = Vector4.Abs(matrix.X * half.X) + Vector4.Abs(matrix.Y * half.Y) + Vector4.Abs(matrix.Z * half.Z);
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
