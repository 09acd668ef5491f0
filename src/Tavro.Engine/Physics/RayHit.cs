/*
 * Carries one hit from Rays, point and normal in world space.
 */
namespace Tavro.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
