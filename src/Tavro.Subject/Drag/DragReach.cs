namespace Tavro.App;

/// <summary>
/// Lets a dragged part reach slots at any depth. A drag keeps its distance from the camera, so while a slot lies
/// behind or before the part, this slides the part along the line of sight into it.
/// </summary>
public sealed class DragReach : ScriptComponent
{
    private static readonly int Slots = Layers.Mask(Layers.DragItemMatch);

    /// <summary>Call after each move of the part. A <see cref="DragGesture"/> on the same object does so by itself.</summary>
    public void Reach()
    {
        if (Camera.Main is not { } camera)
            return;
        var middle = Get<Collider>()?.WorldBounds.Center ?? Node.Position;
        var sight = new Ray(camera.Node.Position, middle - camera.Node.Position);
        if (Rays.Cast(sight, camera.Far, Slots) is not { } hit)
            return;
        var distance = Vector3.Dot(hit.Collider.WorldBounds.Center - sight.Origin, sight.Direction);
        Node.Position += sight.At(distance) - middle;
    }

    protected override void OnCreated() => Get<DragGesture>()?.Moved.Add(_ => Reach());
}
