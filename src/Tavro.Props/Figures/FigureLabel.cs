namespace Tavro.Props;

/// <summary>Keeps its node beside a point, on the side away from the figure's origin (or from another point); below a
/// point that is there.</summary>
public sealed class FigureLabel : FigurePart
{
    public float gap = 0.5f;

    /// <summary>A fixed offset from the point instead, where edges are in the way.</summary>
    public Vector3 side;

    /// <summary>The point to keep away from instead of the origin, such as the middle of a figure that turns.</summary>
    [MayBeUnset]
    public SceneNode? awayFrom;

    protected override void Follow()
    {
        var point = PlaceOf(0);
        var from = awayFrom is null ? point : point - Node.Parent!.PointToLocal(awayFrom.Position);
        var away = from.Length() < gap ? -Vector3.UnitY : from.Unit;
        var place = point + (side == default ? away * gap : side);
        if (!place.IsNear(Node.LocalPosition))
            Node.LocalPosition = place;
    }
}
