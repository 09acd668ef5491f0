namespace Tavro.Core;

/// <summary>A line through points, open or closed, that is asked by the distance along it.</summary>
public sealed class Path_Particle
{
    /// <summary>How far ahead within a segment a smooth path looks for its direction.</summary>
    private const float LookAhead = 0.01f;

    private bool _isCircuit;
    private int _numPoints;
    private Vector3[] _points = [];
    private Vector3[] _upDirections = [];

    /// <summary>How far along each point lies; a circuit has one more entry, for its return.</summary>
    private float[] _distances = [];

    public float TotalDistance { get; private set; }

    public void SetPoints(Vector3[] points, Vector3[] ups, bool isCircuit)
    {
        (_points, _upDirections, _isCircuit, _numPoints) = (points, ups, isCircuit, points.Length);
        _distances = new float[isCircuit && _numPoints > 0 ? _numPoints + 1 : _numPoints];
        TotalDistance = 0;
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = TotalDistance += Vector3.Distance(points[i - 1], points[i % _numPoints]);
    }

    /// <summary>A path of fewer than two points has a place at most, and no direction.</summary>
    public Path_Point GetPathPoint(float dist, bool isSmooth)
    {
        if (_numPoints < 2)
            return default(Path_Point) with { point = _points.FirstOrDefault() };

        var along = _isCircuit ? Maths.Wrap(dist, TotalDistance) : Maths.Clamp(dist, 0, TotalDistance);
        var next = 1;
        while (next < _distances.Length - 1 && _distances[next] < along)
            next++;
        var share = Maths.Fraction(_distances[next - 1], _distances[next], along);

        var (before, from, to, after) = (PointAt(next - 2), PointAt(next - 1), PointAt(next), PointAt(next + 1));
        var point = isSmooth ? EngineTool.CatmullRom(before, from, to, after, share) : Vector3.Lerp(from, to, share);
        var forward = (
            isSmooth ? EngineTool.CatmullRom(before, from, to, after, share + LookAhead) - point : to - from
        ).Unit;
        var right = Vector3.Cross(Vector3.Lerp(UpAt(next - 1), UpAt(next), share), forward).Unit;
        return new Path_Point(point, forward, Vector3.Cross(forward, right).Unit, right);
    }

    private Vector3 PointAt(int index) =>
        _points[_isCircuit ? (index + _numPoints) % _numPoints : Math.Clamp(index, 0, _numPoints - 1)];

    private Vector3 UpAt(int index) =>
        index % _numPoints < _upDirections.Length ? _upDirections[index % _numPoints] : Vector3.UnitY;
}
