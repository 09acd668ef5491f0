namespace Tavro.Engine;

/// <summary>
/// The track that something leaves behind it, such as a wheel's in dust: a <see cref="LineView"/> on this node through
/// where <see cref="target"/> has been, in the world, each point dropping out of it after <see cref="time"/> seconds.
/// The oldest end fades out. Put the trail where it stays still, not on what it follows.
/// </summary>
public class Trail : ScriptComponent
{
    /// <summary>What leaves the track; its origin is where the track is laid.</summary>
    public SceneNode? target;

    /// <summary>Seconds that a point of the track lasts.</summary>
    public float time = 5;

    /// <summary>How far the target goes before the track takes another point.</summary>
    public float spacing = 0.01f;

    private readonly List<(Vector3 Point, float At)> _points = [];

    /// <summary>The track, oldest first, in the world.</summary>
    public IReadOnlyList<Vector3> Points => _points.ConvertAll(point => point.Point);

    /// <summary>Forgets the track so far.</summary>
    public void Clear()
    {
        _points.Clear();
        Show();
    }

    protected override void OnFirstFrame()
    {
        if (Get<LineView>() is { } line)
            (line.InWorldSpace, line.StartColor) = (true, line.EndColor with { A = 0 });
        Show();
    }

    protected override void OnEveryFrame()
    {
        var now = Clock.Time;
        var changed = _points.RemoveAll(point => now - point.At > time) > 0;
        if (
            target is not null
            && (_points.Count == 0 || Vector3.Distance(_points[^1].Point, target.Position) >= spacing)
        )
        {
            _points.Add((target.Position, now));
            changed = true;
        }
        if (changed)
            Show();
    }

    private void Show() =>
        Get<LineView>()?.Points = _points.Count > 1 ? [.. _points.ConvertAll(point => point.Point)] : [];
}
