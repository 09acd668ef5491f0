namespace Tavro.Props;

/// <summary>Keeps a compass needle, whose north end lies along -x, pointing along a field.</summary>
public sealed class FieldNeedle : ScriptComponent
{
    public FieldLines? lines;

    protected override void OnEveryFrameLate()
    {
        if (lines is null)
            return;
        var place = lines.Node.PointToLocal(Node.Position);
        var north = lines.DirectionAt(new Vector2(place.X, place.Z));
        var angles = new Vector3(0, Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(north.Y, -north.X)), 360), 0);
        if (!angles.IsNear(Node.LocalAngles))
            Node.LocalAngles = angles;
    }
}
