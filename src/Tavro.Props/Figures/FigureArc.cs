namespace Tavro.Props;

/// <summary>Draws its node's line as an arc about a point of the figure, from one bearing towards another, as far as
/// a clip has drawn it.</summary>
public sealed class FigureArc : ScriptComponent
{
    private const int Segments = 48;

    public SceneNode? centre;

    public float radius = 1;

    /// <summary>A point that the arc runs through instead of keeping its radius, such as where a circle touches a line.</summary>
    [MayBeUnset]
    public SceneNode? through;

    /// <summary>Bearings in degrees, anticlockwise from the figure's x axis.</summary>
    public float from,
        to = 360;

    /// <summary>How much of the arc is drawn, from 0 to 1.</summary>
    public float drawn = 1;

    private (Vector3, float, float) _drawnFor = (new Vector3(float.NaN), -1, -1);

    protected override void OnEveryFrameLate()
    {
        if (centre is null || Get<LineView>() is not { } line || Node.Parent is not { } plane)
            return;
        var middle = plane.PointToLocal(centre.Position);
        var part = float.Clamp(drawn, 0, 1);
        var reach = through is null ? radius : Vector3.Distance(middle, plane.PointToLocal(through.Position));
        if (
            !float.IsFinite(middle.LengthSquared())
            || (_drawnFor.Item1.IsNear(middle) && _drawnFor.Item2 == part && MathF.Abs(_drawnFor.Item3 - reach) < 1e-5f)
        )
            return;
        _drawnFor = (middle, part, reach);
        // The line's points are filled in place: a circle that follows a moving point is redrawn every frame.
        if (line.Points.Length != Segments + 1)
            line.Points = new Vector3[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var bearing = float.DegreesToRadians(from + (to - from) * part * i / Segments);
            line.Points[i] = middle + new Vector3(MathF.Cos(bearing), MathF.Sin(bearing), 0) * reach;
        }
    }
}
