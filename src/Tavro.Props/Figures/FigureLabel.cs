namespace Tavro.Props;

/// <summary>Keeps its node beside a point, on the side away from the figure's origin; below a point that is there.</summary>
public sealed class FigureLabel : FigurePart
{
    public float gap = 0.5f;

    /// <summary>A fixed offset from the point instead, where edges are in the way.</summary>
    public Vector3 side;

    protected override void Follow()
    {
        var point = PlaceOf(0);
        var away = point.Length() < gap ? -Vector3.UnitY : point.Unit;
        var place = point + (side == default ? away * gap : side);
        if (!place.IsNear(Node.LocalPosition))
            Node.LocalPosition = place;
    }
}
