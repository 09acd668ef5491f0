namespace Tavro.Engine;

public enum ColliderShape
{
    Box,
    Sphere,

    /// <summary>Standing on the y axis.</summary>
    Capsule,

    /// <summary>Rays meet its triangles; other colliders meet its convex hull.</summary>
    Mesh,
}
