namespace Tavro.Core;

/// <summary>
/// Carries its node through waypoints along a smooth curve in a given time, turned to face the way it goes, and tells
/// when it starts, passes each waypoint and arrives. It runs when restarted, or on activation if asked.
/// </summary>
public class PathTween : ScriptComponent
{
    /// <summary>The waypoints in the parent's space, from the start.</summary>
    public Vector3[] points = [];

    public float seconds = 5;
    public Ease ease = Ease.Linear;

    /// <summary>The node turns to face along the curve.</summary>
    public bool facesAlong = true;
    public bool playsOnActivation;

    public SceneEvent started = new(),
        completed = new();

    /// <summary>Raised with the number of each waypoint after the first as the node passes it.</summary>
    public SceneEvent<int> stepped = new();

    [RunState]
    public float time;

    private int _passed;

    public bool IsPlaying { get; private set; }

    public float Duration => seconds;

    /// <summary>Back to the first waypoint, and off again.</summary>
    public void Restart()
    {
        (time, _passed, IsPlaying) = (0, 0, points.Length > 1);
        Place(0);
        started.Raise();
    }

    public void Pause() => IsPlaying = false;

    protected override void OnActivated()
    {
        if (playsOnActivation)
            Restart();
    }

    protected override void OnEveryFrame()
    {
        if (!IsPlaying)
            return;
        time += Clock.Delta;
        var done = seconds <= 0 || time >= seconds;
        var along = done ? 1 : Easing.Apply(ease, time / seconds);
        Place(along);
        var reached = (int)MathF.Floor(along * (points.Length - 1) + 0.0001f);
        while (_passed < reached)
            stepped.Raise(++_passed);
        if (!done)
            return;
        IsPlaying = false;
        completed.Raise();
    }

    private void Place(float along)
    {
        if (points.Length == 0)
            return;
        var segments = points.Length - 1;
        var at = Math.Clamp(along, 0, 1) * segments;
        var segment = Math.Min((int)at, Math.Max(segments - 1, 0));
        var t = at - segment;
        var position = PointAt(segment, t);
        if (facesAlong && segments > 0)
        {
            var ahead = PointAt(segment, Math.Min(t + 0.01f, 1)) - PointAt(segment, Math.Max(t - 0.01f, 0));
            if (ahead.LengthSquared() > 1e-10f)
                Node.LocalRotation = Quaternion.Facing(ahead);
        }
        Node.LocalPosition = position;
    }

    /// <summary>A Catmull-Rom curve through the waypoints, the ends repeated.</summary>
    private Vector3 PointAt(int segment, float t)
    {
        if (points.Length == 1)
            return points[0];
        var p1 = points[segment];
        var p2 = points[segment + 1];
        var p0 = segment > 0 ? points[segment - 1] : p1;
        var p3 = segment + 2 < points.Length ? points[segment + 2] : p2;
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
