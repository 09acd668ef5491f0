namespace Tavro.App;

/// <summary>Makes a dragged thing slide over the desk under the pointer, instead of through the air.</summary>
public sealed class DeskSlide : ScriptComponent
{
    /// <summary>How far it may go from its parent's origin, in x and z.</summary>
    public Vector2 range = new(0.24f, 0.14f);

    /// <summary>The same for an obstacle at that origin, which it goes round.</summary>
    public Vector2 obstacle;

    private Vector3 _grip;
    private float _height;

    /// <summary>Goes as near to that place in its parent's space as it can.</summary>
    public void SlideTo(Vector3 place)
    {
        var at = Vector2.Clamp(new Vector2(place.X, place.Z), -range, range);
        var depth = obstacle - Vector2.Abs(at);
        if (depth.X > 0 && depth.X < depth.Y)
            at.X = MathF.CopySign(obstacle.X, at.X);
        else if (depth.X > 0 && depth.Y > 0)
            at.Y = MathF.CopySign(obstacle.Y, at.Y);
        Node.LocalPosition = new Vector3(at.X, _height, at.Y);
    }

    protected override void OnCreated()
    {
        _height = Node.LocalPosition.Y;
        var drag = SceneObject.GetOrAdd<DragGesture>();
        drag.FreeAxes = Vector3.Zero;
        drag.Began.Add(gesture => _grip = Node.LocalPosition - DeskUnder(gesture));
        drag.Moved.Add(gesture => SlideTo(DeskUnder(gesture) + _grip));
    }

    private Vector3 DeskUnder(Gesture gesture)
    {
        if (Camera.Main?.RayThrough(gesture.Position) is not { Direction.Y: < 0 } sight || Node.Parent is not { } desk)
            return Node.LocalPosition - _grip;
        return desk.PointToLocal(sight.At((Node.Position.Y - sight.Origin.Y) / sight.Direction.Y));
    }
}
