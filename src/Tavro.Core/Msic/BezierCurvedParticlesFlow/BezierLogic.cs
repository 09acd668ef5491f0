namespace Tavro.Core;

/// <summary>
/// A chain of cubic Bezier segments. Point 3k is control point k, with its incoming handle before it and its outgoing
/// handle after it. Each segment takes an equal share of t, whatever its length.
/// </summary>
public sealed class BezierLogic
{
    [SceneField]
    private Vector3[]? _points;

    public delegate void ControllPointsChange(int index);

    public delegate void OnRemoveComplete(int start, int count);

    public event ControllPointsChange? OnAdded;

    public event ControllPointsChange? OnMoved;

    public event ControllPointsChange? OnRemoved;

    public event OnRemoveComplete? OnRemoveCompleted;

    public Vector3[] Points
    {
        get
        {
            if (_points is null)
                Reset();
            return _points!;
        }
    }

    public int ControlPointCount => Points.Length;

    public int CurveCount => (Points.Length - 1) / 3;

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Saturate(t);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Saturate(t);
        var u = 1 - t;
        return 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }

    public Vector3 GetPoint(float t) =>
        SegmentAt(ref t) is [var p0, var p1, var p2, var p3] ? GetPoint(p0, p1, p2, p3, t) : Vector3.One;

    public Vector3 GetVelocity(float t) =>
        SegmentAt(ref t) is [var p0, var p1, var p2, var p3] ? GetFirstDerivative(p0, p1, p2, p3, t) : Vector3.One;

    public Vector3 GetDirection(float t) =>
        GetVelocity(t) is var velocity && velocity.IsNear(Vector3.Zero) ? Vector3.Zero : velocity.Unit;

    public Vector3 GetControlPoint(int index) => Points[index];

    /// <summary>A control point takes its handles along.</summary>
    public void SetControlPoint(int index, Vector3 point, bool fireEvent)
    {
        var shift = point - Points[index];
        if (index % 3 == 0 && index > 0)
            Points[index - 1] += shift;
        if (index % 3 == 0 && index + 1 < Points.Length)
            Points[index + 1] += shift;
        Points[index] = point;
        if (fireEvent)
            OnMoved?.Invoke(index);
    }

    /// <summary>Starts afresh with one straight segment.</summary>
    public void Reset()
    {
        CleanUp();
        _points = [Vector3.Zero, new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        OnAdded?.Invoke(0);
        AnnounceLastSegment();
    }

    /// <summary>Appends a segment in the direction in which the curve ends.</summary>
    public void AddPoint()
    {
        if (Points is not [.., var last])
        {
            Reset();
            return;
        }
        var direction = GetDirection(1);
        _points = [.. Points, last + direction, last + 2 * direction, last + 3 * direction];
        AnnounceLastSegment();
    }

    /// <summary>Removes a control point with its handles, and an end point with its whole segment.</summary>
    /// <param name="doRemoval">False only tells the listeners.</param>
    public void RemovePoint(int selectedIndex, bool doRemoval)
    {
        const int count = 3;
        var start = selectedIndex == 0 ? 0 : selectedIndex - (selectedIndex == Points.Length - 1 ? 2 : 1);
        if (start < 0 || start + count > Points.Length)
            return;
        if (doRemoval)
            _points = [.. Points[..start], .. Points[(start + count)..]];
        for (var index = start; index < start + count; index++)
            if (index != selectedIndex)
                OnRemoved?.Invoke(index);
        OnRemoved?.Invoke(selectedIndex);
        if (doRemoval)
            OnRemoveCompleted?.Invoke(start, count);
    }

    /// <summary>Tells the listeners that every point is gone.</summary>
    public void CleanUp()
    {
        if (_points is null)
            return;
        for (var index = 0; index < _points.Length; index += 3)
            RemovePoint(index, doRemoval: false);
        OnRemoveCompleted?.Invoke(0, _points.Length);
    }

    public bool HasPointEventHandlers() =>
        OnAdded is not null && OnMoved is not null && OnRemoved is not null && OnRemoveCompleted is not null;

    // A control point is announced before the handle that hangs under it.
    private void AnnounceLastSegment()
    {
        OnAdded?.Invoke(Points.Length - 3);
        OnAdded?.Invoke(Points.Length - 1);
        OnAdded?.Invoke(Points.Length - 2);
    }

    /// <summary>The four points of the segment that t falls in, or none; t becomes the place within it.</summary>
    private ReadOnlySpan<Vector3> SegmentAt(ref float t)
    {
        if (CurveCount < 1)
            return [];
        var place = Maths.Saturate(t) * CurveCount;
        var segment = Math.Min((int)place, CurveCount - 1);
        t = place - segment;
        return Points.AsSpan(3 * segment, 4);
    }
}
