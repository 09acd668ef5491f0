namespace Tavro.Engine;

/// <summary>Turns the pointer, the touches and the wheel into swipes, pinches and drags.</summary>
public sealed class GestureSystem : SceneSystem
{
    /// <summary>Pixels that a finger must travel before a press becomes a swipe or a drag.</summary>
    private const float Slack = 6;

    private const float PinchPerWheelNotch = 50;

    private GestureComponent[] _listeners = [];
    private bool _pressed;
    private bool _moving;
    private Vector2 _start;
    private Vector2 _last;
    private SceneObject? _picked;
    private Vector3 _grip;
    private float _spread;

    /// <summary>The camera that gestures pick and drag through; the main camera when none is set.</summary>
    public Camera? Camera
    {
        get => field.Exists() ? field : Camera.Main;
        set;
    }

    public int PickMask { get; set; } = Layers.Mask(Layers.DragItemRaycast);

    public DragGesture? Dragged { get; private set; }

    /// <summary>How far one finger moved over the scene in this frame without dragging anything.</summary>
    public Vector2 Swipe { get; private set; }

    /// <summary>The object whose collider a finger at that point would take hold of.</summary>
    public SceneObject? PickAt(Vector2 point) =>
        Camera is { } camera ? Rays.Cast(camera.RayThrough(point), camera.Far, PickMask)?.Collider.SceneObject : null;

    internal void Add(GestureComponent listener) => _listeners = [.. _listeners, listener];

    internal void Remove(GestureComponent listener)
    {
        _listeners = Array.FindAll(_listeners, each => each != listener);
        if (listener == Dragged)
            (Dragged, _pressed) = (null, false);
    }

    internal void EndDrag()
    {
        var dragged = Dragged;
        (Dragged, _pressed) = (null, false);
        dragged?.Ended.Raise(Now(Vector2.Zero));
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input)
            return;

        Swipe = Vector2.Zero;
        RunPinch();
        if (Input.WentDown)
        {
            (_pressed, _moving, _start, _last) = (!Input.IsOverUI, false, Input.Pointer, Input.Pointer);
            _picked = PickAt(_start);
        }
        if (_pressed && _spread == 0)
            Follow();
        if (_pressed && (!Input.IsDown || _spread > 0))
            EndDrag();
    }

    private void Follow()
    {
        if (!_moving)
        {
            if (Vector2.Distance(Input.Pointer, _start) < Slack)
                return;
            _moving = true;
            BeginDrag();
        }

        var delta = Input.Pointer - _last;
        _last = Input.Pointer;
        if (Dragged is { } dragged && Camera is { } camera)
        {
            var aim = Input.Pointer.AtZ() + _grip;
            var node = dragged.Node;
            node.Position =
                AlongAxis(dragged.FreeAxes, node.Position, camera.RayThrough(aim.XY))
                ?? node.Position + (camera.ToWorld(aim) - node.Position) * dragged.FreeAxes;
            dragged.Moved.Raise(Now(delta));
        }
        else if (_pressed)
        {
            Swipe = delta;
        }

        if (delta == Vector2.Zero)
            return;
        foreach (var listener in _listeners)
            if (listener is SwipeGesture { IsLive: true } swipe && Hears(swipe))
                swipe.Swiped.Raise(Now(delta));
    }

    /// <summary>
    /// For a drag along one axis, the point of the axis through the node that lies under the pointer's ray, so that
    /// the node keeps under the finger however the axis lies to the camera; null for other drags, or an axis along
    /// the line of sight.
    /// </summary>
    private static Vector3? AlongAxis(Vector3 free, Vector3 from, Ray ray)
    {
        if (free.LengthSquared() != 1 || free.X * free.Y + free.Y * free.Z + free.Z * free.X != 0)
            return null;
        var (along, offset) = (Vector3.Dot(free, ray.Direction), from - ray.Origin);
        var square = 1 - along * along;
        if (square < 1e-4f)
            return null;
        var distance = (along * Vector3.Dot(ray.Direction, offset) - Vector3.Dot(free, offset)) / square;
        return from + free * distance;
    }

    private bool Hears(SwipeGesture swipe) =>
        swipe.MustStartOnObject ? _picked?.Node.IsWithin(swipe.Node) == true : _pressed && Dragged is null;

    private void BeginDrag()
    {
        if (!_picked.Exists() || _picked.Get<DragGesture>() is not { IsLive: true } drag || Camera is not { } camera)
            return;
        Dragged = drag;
        _grip = camera.ToScreen(drag.Node.Position) - _start.AtZ();
        drag.Began.Raise(Now(Vector2.Zero));
    }

    private void RunPinch()
    {
        var spread = Input.Touches is [var first, var second, ..]
            ? Vector2.Distance(first.Position, second.Position)
            : 0;
        var pinch = spread > 0 && _spread > 0 ? spread - _spread : Input.Wheel * PinchPerWheelNotch;
        _spread = spread;
        if (pinch == 0 || Input.IsOverUI)
            return;
        foreach (var listener in _listeners)
            if (listener is PinchGesture { IsLive: true } gesture)
                gesture.Pinched.Raise(new Gesture(Input.Pointer, Vector2.Zero, _start, pinch, null));
    }

    private Gesture Now(Vector2 delta) => new(Input.Pointer, delta, _start, 0, _picked);
}
