namespace Tavro.Engine;

/// <summary>All that lies on one side of a line.</summary>
public readonly record struct HalfPlane(Vector2 Point, Vector2 Inwards)
{
    /// <summary>Bounded by the line through the point, on the side of <paramref name="inside"/>.</summary>
    public static HalfPlane Along(Vector2 point, Vector2 direction, Vector2 inside)
    {
        var across = new Vector2(-direction.Y, direction.X);
        return new HalfPlane(point, Vector2.Dot(inside - point, across) < 0 ? -across : across);
    }

    /// <summary>Negative outside.</summary>
    public float Depth(Vector3 position) => Vector2.Dot(position.XY - Point, Inwards);
}
