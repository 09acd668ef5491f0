namespace Tavro.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray it meets the plane through the point; null when it never does.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
