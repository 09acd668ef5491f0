namespace Tavro.Props;

/// <summary>A line of straight steps that can be measured along its length. Repeated points count once.</summary>
public sealed class Polyline
{
    private const float SamePoint = 1e-7f;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(IEnumerable<Vector3> points)
    {
        List<Vector3> kept = [];
        foreach (var point in points)
            if (
                float.IsFinite(point.LengthSquared())
                && (kept.Count == 0 || Vector3.Distance(point, kept[^1]) > SamePoint)
            )
                kept.Add(point);
        _points = [.. kept];
        _distances = new float[kept.Count];
        for (var i = 1; i < kept.Count; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(kept[i - 1], kept[i]);
    }

    public ReadOnlySpan<Vector3> Points => _points;

    public float Length => _points.Length > 0 ? _distances[^1] : 0;

    /// <summary>It ends where it began.</summary>
    public bool IsLoop => _points.Length > 3 && Vector3.Distance(_points[0], _points[^1]) <= SamePoint;

    public float DistanceAt(int index) => _distances[index];

    /// <summary>The steps that lead to and from a point. An open end has its one step for both.</summary>
    public (Vector3 Before, Vector3 After) StepsAround(int index)
    {
        var last = _points.Length - 2;
        var before = index > 0 ? index - 1 : (IsLoop ? last : 0);
        var after = index <= last ? index : (IsLoop ? 0 : last);
        return (_points[before + 1] - _points[before], _points[after + 1] - _points[after]);
    }

    public Vector3 TangentAt(int index)
    {
        var (before, after) = StepsAround(index);
        return (before.Unit + after.Unit).Unit is var mean && mean != Vector3.Zero ? mean : after.Unit;
    }

    /// <summary>The place and heading that far along, held within the ends.</summary>
    public (Vector3 Point, Vector3 Direction) At(float distance)
    {
        if (_points.Length < 2)
            return (_points.FirstOrDefault(), Vector3.UnitY);
        var found = Array.BinarySearch(_distances, distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, _points.Length - 1);
        var step = _points[end] - _points[end - 1];
        return (_points[end - 1] + step * Maths.Fraction(_distances[end - 1], _distances[end], distance), step.Unit);
    }

    /// <summary>The stretch between two distances.</summary>
    public Polyline Between(float from, float to) =>
        to <= from ? new([])
        : from <= 0 && to >= Length ? this
        : new([At(from).Point, .. _points.Where((_, i) => _distances[i] > from && _distances[i] < to), At(to).Point]);
}
