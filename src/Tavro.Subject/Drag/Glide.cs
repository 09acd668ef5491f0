namespace Tavro.App;

/// <summary>The short move with which a dropped part settles.</summary>
internal static class Glide
{
    /// <summary>Turns and moves the part to that pose under its own parent.</summary>
    public static Tween GlideTo(this SceneNode part, Vector3 position, Quaternion rotation, float seconds)
    {
        part.TweenLocalRotation(rotation, seconds);
        return part.TweenLocalPosition(position, seconds);
    }

    /// <summary>Turns and moves the part onto the place, wherever in the tree that is.</summary>
    public static Tween GlideTo(this SceneNode part, SceneNode place, float seconds) =>
        part.GlideTo(
            part.LocalPositionOf(place),
            Quaternion.Conjugate(part.Parent?.Rotation ?? Quaternion.Identity) * place.Rotation,
            seconds
        );

    /// <summary>The local position at which the part would lie on the place.</summary>
    public static Vector3 LocalPositionOf(this SceneNode part, SceneNode place) =>
        part.Parent?.PointToLocal(place.Position) ?? place.Position;
}
