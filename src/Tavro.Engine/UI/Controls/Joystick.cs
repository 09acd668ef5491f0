/*
 * Turns pointer drags or held keys into a deflection vector, moves the knob to match and raises
 * events when the state changes. Operate only records where the pointer pushes; OnEveryFrame then
 * picks the pointer's push or the keys', limits it, stores it through Deflect and compares it with
 * the previous frame's state to choose the events. Deactivation clears that state without raising
 * any.
 */
namespace Tavro.Engine;

/// <summary>A stick on the screen that also answers to keys. While it is not interactable it rests.</summary>
public class Joystick : UIControl
{
    private const float DeadZone = 0.05f;

    /// <summary>
    /// Null when no pointer pushes. A zero vector still counts as a touch, and keeps the keys from
    /// being read.
    /// </summary>
    private Vector2? _pushed;
    private bool _isTouched;

    /// <summary>The part that moves; by default the first child.</summary>
    public UIRect? Knob { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public JoystickKeys Keys { get; set; } = JoystickKeys.Arrows | JoystickKeys.Letters;

    /// <summary>The deflection, at most 1 long; y is up.</summary>
    public Vector2 Value { get; private set; }

    public SceneEvent TouchBegan { get; } = new();

    public SceneEvent TouchEnded { get; } = new();

    public SceneEvent MoveBegan { get; } = new();

    /// <summary>Raised in every frame in which the stick is deflected.</summary>
    public SceneEvent<Vector2> Moved { get; } = new();

    public SceneEvent MoveEnded { get; } = new();

    public override PointerKinds Listens => base.Listens | PointerKinds.Drag;

    private Rect Area => (Node as UIRect)?.Area ?? default;

    private Vector2 Room => (Area.Size - (Knob?.Size ?? default)) / 2;

    /// <summary>
    /// At least 1, so that Operate can divide by it even when the knob fills the area or there is
    /// no area.
    /// </summary>
    private float Travel => MathF.Max(1, MathF.Max(Room.X, Room.Y));

    /// <summary>
    /// Clamped on each axis, so holding Left and A together still gives -1, not -2.
    /// </summary>
    private Vector2 KeyPush =>
        Vector2.Clamp(
            ((Keys & JoystickKeys.Arrows) != 0 ? Push(Key.Left, Key.Right, Key.Down, Key.Up) : default)
                + ((Keys & JoystickKeys.Letters) != 0 ? Push(Key.A, Key.D, Key.S, Key.W) : default),
            -Vector2.One,
            Vector2.One
        );

    protected override void OnBuild() => Knob ??= Node.Child(0) as UIRect;

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Up)
            _pushed = null;
        else if (IsPressed && pointer.Kind is PointerKinds.Down or PointerKinds.Drag)
            _pushed = (UIHits.ToLocal(Node, pointer.Position) - Area.Center) / Travel;
    }

    protected override void OnEveryFrame()
    {
        var push = (_pushed ?? KeyPush) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        // Taken before either is overwritten, since the events below depend on the change.
        var (wasTouched, wasMoving) = (_isTouched, Value != default);
        _isTouched = (_pushed is not null || push != default) && IsUsable;
        // Scales down only pushes longer than 1: (3, 4) has length 5 and becomes (0.6, 0.8), while
        // (0.3, 0.4) stays as it is.
        Deflect(!_isTouched || push.Length() < DeadZone ? default : push / MathF.Max(1, push.Length()));

        var isMoving = Value != default;
        if (_isTouched && !wasTouched)
            TouchBegan.Raise();
        if (isMoving && !wasMoving)
            MoveBegan.Raise();
        if (isMoving)
            Moved.Raise(Value);
        if (wasMoving && !isMoving)
            MoveEnded.Raise();
        if (wasTouched && !_isTouched)
            TouchEnded.Raise();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (_pushed, _isTouched) = (null, false);
        Deflect(default);
    }

    private static Vector2 Push(Key left, Key right, Key down, Key up) =>
        Input.WantsText ? default : new Vector2(Held(right) - Held(left), Held(up) - Held(down));

    private static float Held(Key key) => Input.IsHeld(key) ? 1 : 0;

    private void Deflect(Vector2 value)
    {
        Value = value;
        Knob?.Offset = value * Travel;
    }
}
