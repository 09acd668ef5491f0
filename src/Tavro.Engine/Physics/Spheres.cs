namespace Tavro.Engine;

/// <summary>Asks which live colliders reach into a ball of space.</summary>
public static class Spheres
{
    /// <summary>
    /// Fills <paramref name="found"/> with every collider on those layers whose bounds come within
    /// <paramref name="radius"/> of <paramref name="centre"/>, in the order the scene keeps them, triggers included.
    /// It allocates nothing once the list has room.
    /// </summary>
    public static void CollidersWithin(Vector3 centre, float radius, int layerMask, List<Collider> found)
    {
        found.Clear();
        if (radius < 0)
            return;
        foreach (var collider in Scene.Current.System<PhysicsSystem>().Colliders)
            if (
                Layers.Contains(layerMask, collider.SceneObject.Layer)
                && collider.HasVolume
                && Reaches(collider.WorldBounds, centre, radius)
            )
                found.Add(collider);
    }

    private static bool Reaches(Bounds box, Vector3 centre, float radius) =>
        Vector3.DistanceSquared(Vector3.Clamp(centre, box.Min, box.Max), centre) <= radius * radius;
}
