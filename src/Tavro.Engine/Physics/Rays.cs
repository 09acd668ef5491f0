/*
 * Tests a ray against the live colliders of the current scene. Pick turns a screen point into a
 * ray for Cast; Cast and CastAll both put each collider through Meet, which works in the node's
 * space and returns a world-space hit. Meet tries the bounding box first, then triangles or a
 * rounded shape where the collider has them.
 */
using Jitter2.Collision;

namespace Tavro.Engine;

/// <summary>Asks what a ray meets among the live colliders, triggers included.</summary>
public static class Rays
{
    /// <summary>The nearest hit.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Pickable)
    {
        RayHit? nearest = null;
        foreach (var collider in Scene.Current.System<PhysicsSystem>().Colliders)
            if (Meet(ray, collider, layerMask) is { } hit && hit.Distance < (nearest?.Distance ?? maxDistance))
                nearest = hit;
        return nearest;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> CastAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Pickable
    )
    {
        List<RayHit> hits = [];
        foreach (var collider in Scene.Current.System<PhysicsSystem>().Colliders)
            if (Meet(ray, collider, layerMask) is { } hit && hit.Distance < maxDistance)
                hits.Add(hit);
        // List.Sort is not stable, so hits at equal distances have no promised order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The nearest hit under a point of the screen, as the main camera sees it.</summary>
    public static RayHit? Pick(Vector2 screenPoint, int layerMask = Layers.Pickable) =>
        Camera.Main is { } camera ? Cast(camera.RayThrough(screenPoint), camera.Far, layerMask) : null;

    private static RayHit? Meet(Ray ray, Collider collider, int layerMask)
    {
        // The volume test also keeps the matrix invertible for the normal below.
        if (!Layers.Contains(layerMask, collider.SceneObject.Layer) || !collider.HasVolume)
            return null;

        // The direction keeps its length in the node's space, so distances along it are world distances.
        var origin = collider.Node.PointToLocal(ray.Origin);
        var direction = collider.Node.VectorToLocal(ray.Direction);
        var hit = MeetBox(collider.LocalBounds, origin, direction);
        // For a mesh the box only spares the triangle loop. MeetBox gives null from inside the
        // box, so an origin in there must be let through separately.
        if (collider.Triangles is { } mesh)
            hit = hit is not null || mesh.Bounds.Contains(origin) ? MeetTriangles(mesh, origin, direction) : null;
        else if (collider.Shape is ColliderShape.Sphere or ColliderShape.Capsule)
            hit = MeetRounded(collider, origin, direction);
        if (hit is not var (distance, normal))
            return null;

        Matrix4x4.Invert(collider.Node.ToWorld, out var toLocal);
        // Normals go through the inverse transpose to stay perpendicular under uneven scale: at
        // scale (2, 1, 1) a normal along (1, 1, 0) becomes (0.5, 1, 0).
        var worldNormal = Vector3.TransformNormal(normal.Unit, Matrix4x4.Transpose(toLocal)).Unit;
        return new RayHit(collider, ray.At(distance), worldNormal, distance);
    }

    /// <summary>
    /// The ray is inside the box between its last entry and its first exit over the three axes.
    /// From (0, 0, -5) along +z, a box from -1 to 1 is entered at 4 and left at 6.
    /// </summary>
    private static (float, Vector3)? MeetBox(Bounds box, Vector3 origin, Vector3 direction)
    {
        var (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var low = (box.Min[axis] - origin[axis]) / direction[axis];
            var high = (box.Max[axis] - origin[axis]) / direction[axis];
            // MaxNumber passes over a NaN from 0 / 0, which would otherwise stay in leave and fail
            // the final test.
            leave = MathF.Min(leave, float.MaxNumber(low, high));
            if (MathF.Min(low, high) > enter)
            {
                (enter, normal) = (MathF.Min(low, high), Vector3.Zero);
                normal[axis] = -direction[axis];
            }
        }
        // A negative entry means the ray starts inside or past the box; an infinite one, that it
        // runs parallel outside it.
        return enter >= 0 && enter <= leave && float.IsFinite(enter) ? (enter, normal) : null;
    }

    private static (float, Vector3)? MeetRounded(Collider collider, Vector3 origin, Vector3 direction)
    {
        // Scaled so that the radius is 1. Origin and direction grow alike, so the distance needs
        // no scaling back.
        var enlarge = 1 / collider.Radius;
        var shape = new PlacedShape(collider, Matrix4x4.CreateScale(enlarge));
        var meets = NarrowPhase.RayCast(shape, origin * enlarge, direction * enlarge, out var distance, out var normal);
        return meets && distance > 0 ? (distance, normal) : null;
    }

    private static (float, Vector3)? MeetTriangles(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        (float Distance, Vector3)? nearest = null;
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var corner = mesh.Positions[mesh.Indices[i]];
            var first = mesh.Positions[mesh.Indices[i + 1]] - corner;
            var second = mesh.Positions[mesh.Indices[i + 2]] - corner;
            var normal = Vector3.Cross(first, second);
            // Positive when the ray comes from the side the normal points to. At 0 the ray is
            // parallel, and the divisions give infinities or NaN that fail the test below.
            var facing = -Vector3.Dot(direction, normal);
            var across = Vector3.Cross(origin - corner, direction);
            var (u, v) = (Vector3.Dot(second, across) / facing, -Vector3.Dot(first, across) / facing);
            var distance = Vector3.Dot(origin - corner, normal) / facing;
            // The share u runs along the first edge and v along the second. With nearest still
            // null the last comparison is false, so its negation lets the first hit in.
            if (u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 && !(distance >= nearest?.Distance))
                nearest = (distance, facing > 0 ? normal : -normal);
        }
        return nearest;
    }
}
