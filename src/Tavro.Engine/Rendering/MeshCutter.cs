using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>Cuts the top off a closed mesh and closes each opening with a flat lid.</summary>
internal sealed class MeshCutter
{
    /// <summary>A cut at the very top would run along the shape's own lid instead of through its wall.</summary>
    private const float HighestCut = 0.9995f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<int> _indices = [];
    private readonly List<(Vector3 From, Vector3 To)> _rim = [];
    private Vector3 _up;

    public Mesh Result { get; } = new();

    /// <summary>The height of the lowest point, along the direction of the last cut.</summary>
    public float Bottom { get; private set; }

    /// <summary>The height of the last cut.</summary>
    public float Top { get; private set; }

    /// <summary>Keeps that share of the shape's height, measured along the unit vector.</summary>
    public void Cut(Mesh shape, Vector3 up, float share)
    {
        var (low, high) = Extent(shape, up);
        CutAt(shape, up, low, Maths.Mix(low, high, MathF.Min(share, HighestCut)));
    }

    /// <summary>
    /// Keeps what lies below that height along the unit vector, a height above the shape keeping all of it. False, and
    /// nothing cut, when the height is at or below the shape's lowest point.
    /// </summary>
    public bool CutAtHeight(Mesh shape, Vector3 up, float height)
    {
        var (low, high) = Extent(shape, up);
        if (!(height > low))
            return false;
        CutAt(shape, up, low, MathF.Min(height, Maths.Mix(low, high, HighestCut)));
        return true;
    }

    private static (float Low, float High) Extent(Mesh shape, Vector3 up)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var position in shape.Positions)
            (low, high) = (MathF.Min(low, Vector3.Dot(position, up)), MathF.Max(high, Vector3.Dot(position, up)));
        return (low, high);
    }

    private void CutAt(Mesh shape, Vector3 up, float low, float top)
    {
        if (shape.Normals.Length != shape.Positions.Length)
            shape.ComputeNormals();
        (_up, Bottom, Top) = (up, low, top);

        _positions.Clear();
        _normals.Clear();
        _indices.Clear();
        // What lies above is never drawn; flattening it keeps it out of the bounds.
        for (var i = 0; i < shape.Positions.Length; i++)
            AddVertex(shape.Positions[i] - up * MathF.Max(HeightOf(shape.Positions[i]), 0), shape.Normals[i]);
        for (var i = 0; i + 2 < shape.Indices.Length; i += 3)
            CutTriangle(shape, shape.Indices.AsSpan(i, 3));
        while (_rim.Count > 0)
            CloseOneOpening();

        Result.Positions = Fitted(Result.Positions, _positions);
        Result.Normals = Fitted(Result.Normals, _normals);
        Result.Indices = Fitted(Result.Indices, _indices);
        Result.Changed();
    }

    private static T[] Fitted<T>(T[] array, List<T> items)
    {
        if (array.Length != items.Count)
            return [.. items];
        items.CopyTo(array);
        return array;
    }

    private float HeightOf(Vector3 point) => Vector3.Dot(point, _up) - Top;

    private int AddVertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(position);
        _normals.Add(normal);
        return _positions.Count - 1;
    }

    private void CutTriangle(Mesh shape, ReadOnlySpan<int> corners)
    {
        Span<int> kept = stackalloc int[4];
        var (count, leaves, returns) = (0, -1, -1);
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 3]);
            var (heightA, heightB) = (HeightOf(shape.Positions[a]), HeightOf(shape.Positions[b]));
            if (heightA < 0)
                kept[count++] = a;
            if (heightA < 0 == heightB < 0)
                continue;
            var t = heightA / (heightA - heightB);
            var crossing = kept[count++] = AddVertex(
                Vector3.Lerp(shape.Positions[a], shape.Positions[b], t),
                Vector3.Lerp(shape.Normals[a], shape.Normals[b], t)
            );
            (leaves, returns) = heightA < 0 ? (crossing, returns) : (leaves, crossing);
        }
        for (var i = 2; i < count; i++)
            _indices.AddRange(kept[0], kept[i - 1], kept[i]);
        if (leaves >= 0 && !_positions[returns].IsNear(_positions[leaves]))
            _rim.Add((_positions[returns], _positions[leaves]));
    }

    /// <summary>Follows the rim until it meets itself, then fans that loop: a U-tube has two.</summary>
    private void CloseOneOpening()
    {
        var first = _positions.Count;
        var start = _rim[^1].From;
        for (var next = _rim.Count - 1; next >= 0; )
        {
            var (from, to) = _rim[next];
            _rim.RemoveAt(next);
            AddVertex(from, _up);
            var nearest = Vector3.DistanceSquared(to, start);
            next = -1;
            for (var i = 0; i < _rim.Count; i++)
                if (Vector3.DistanceSquared(to, _rim[i].From) is var distance && distance < nearest)
                    (nearest, next) = (distance, i);
        }

        var count = _positions.Count - first;
        var center = AddVertex(Bounds.Around(CollectionsMarshal.AsSpan(_positions)[first..]).Center, _up);
        for (var i = 0; i < count; i++)
            _indices.AddRange(center, first + i, first + (i + 1) % count);
    }
}
