namespace Tavro.Core;

// Adding listeners to controls and nodes, given as themselves or by their name below the panel. A named node that
// lacks the control gets one.
public abstract partial class UIBase
{
    /// <summary>How far a stick must lean to count as pointing in a direction.</summary>
    private const float StickThreshold = 0.5f;

    protected static UIToggle? AddToggleChangedEvent(UIToggle? toggle, Action<bool>? action) =>
        Listen(toggle, toggle?.Changed, action);

    protected UIToggle? AddToggleChangedEvent(string name, Action<bool>? action) =>
        AddToggleChangedEvent(GetAssignChildT<UIToggle>(name), action);

    protected static UISlider? AddSliderChangedEvent(UISlider? slider, Action<float>? action) =>
        Listen(slider, slider?.Changed, action);

    protected UISlider? AddSliderChangedEvent(string name, Action<float>? action) =>
        AddSliderChangedEvent(GetAssignChildT<UISlider>(name), action);

    protected static UIButton? AddBtnClickEvent(UIButton? button, Action? action) =>
        Listen(button, button?.Clicked, action);

    protected UIButton? AddBtnClickEvent(string name, Action? action) =>
        AddBtnClickEvent(GetAssignChildT<UIButton>(name), action);

    protected static Joystick? AddJoystickMoveStartEvent(Joystick? stick, Action? action) =>
        Listen(stick, stick?.MoveBegan, action);

    protected Joystick? AddJoystickMoveStartEvent(string name, Action? action) =>
        AddJoystickMoveStartEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickMoveEvent(Joystick? stick, Action<Vector2>? action) =>
        Listen(stick, stick?.Moved, action);

    protected Joystick? AddJoystickMoveEvent(string name, Action<Vector2>? action) =>
        AddJoystickMoveEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickMoveEndEvent(Joystick? stick, Action? action) =>
        Listen(stick, stick?.MoveEnded, action);

    protected Joystick? AddJoystickMoveEndEvent(string name, Action? action) =>
        AddJoystickMoveEndEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickTouchStartEvent(Joystick? stick, Action? action) =>
        Listen(stick, stick?.TouchBegan, action);

    protected Joystick? AddJoystickTouchStartEvent(string name, Action? action) =>
        AddJoystickTouchStartEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickTouchUpEvent(Joystick? stick, Action? action) =>
        Listen(stick, stick?.TouchEnded, action);

    protected Joystick? AddJoystickTouchUpEvent(string name, Action? action) =>
        AddJoystickTouchUpEvent(GetAssignChildT<Joystick>(name), action);

    protected static HeldButton? AddButtonDownEvent(HeldButton? button, Action? action) =>
        Listen(button, button?.Pressed, action);

    protected HeldButton? AddButtonDownEvent(string name, Action? action) =>
        AddButtonDownEvent(GetAssignChildT<HeldButton>(name), action);

    protected static HeldButton? AddButtonUpEvent(HeldButton? button, Action? action) =>
        Listen(button, button?.Released, action);

    protected HeldButton? AddButtonUpEvent(string name, Action? action) =>
        AddButtonUpEvent(GetAssignChildT<HeldButton>(name), action);

    protected static HeldButton? AddButtonPressEvent(HeldButton? button, Action? action) =>
        Listen(button, button?.Held, action);

    protected HeldButton? AddButtonPressEvent(string name, Action? action) =>
        AddButtonPressEvent(GetAssignChildT<HeldButton>(name), action);

    protected static Joystick? AddJoystickDownUpEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, Vector2.UnitY, action, everyFrame: false);

    protected Joystick? AddJoystickDownUpEvent(string name, Action? action) =>
        AddJoystickDownUpEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickDownDownEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, -Vector2.UnitY, action, everyFrame: false);

    protected Joystick? AddJoystickDownDownEvent(string name, Action? action) =>
        AddJoystickDownDownEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickDownLeftEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, -Vector2.UnitX, action, everyFrame: false);

    protected Joystick? AddJoystickDownLeftEvent(string name, Action? action) =>
        AddJoystickDownLeftEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickDownRightEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, Vector2.UnitX, action, everyFrame: false);

    protected Joystick? AddJoystickDownRightEvent(string name, Action? action) =>
        AddJoystickDownRightEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickPressUpEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, Vector2.UnitY, action, everyFrame: true);

    protected Joystick? AddJoystickPressUpEvent(string name, Action? action) =>
        AddJoystickPressUpEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickPressDownEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, -Vector2.UnitY, action, everyFrame: true);

    protected Joystick? AddJoystickPressDownEvent(string name, Action? action) =>
        AddJoystickPressDownEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickPressLeftEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, -Vector2.UnitX, action, everyFrame: true);

    protected Joystick? AddJoystickPressLeftEvent(string name, Action? action) =>
        AddJoystickPressLeftEvent(GetAssignChildT<Joystick>(name), action);

    protected static Joystick? AddJoystickPressRightEvent(Joystick? stick, Action? action) =>
        ListenTowards(stick, Vector2.UnitX, action, everyFrame: true);

    protected Joystick? AddJoystickPressRightEvent(string name, Action? action) =>
        AddJoystickPressRightEvent(GetAssignChildT<Joystick>(name), action);

    protected static SceneNode? AddPointerDownEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onPointerDown += action;
        return node;
    }

    protected SceneNode? AddPointerDownEvent(string name, Action<PointerEvent>? action) =>
        AddPointerDownEvent(GetAssignChild(name), action);

    protected static SceneNode? AddPointerUpEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onPointerUp += action;
        return node;
    }

    protected SceneNode? AddPointerUpEvent(string name, Action<PointerEvent>? action) =>
        AddPointerUpEvent(GetAssignChild(name), action);

    protected static SceneNode? AddPointerClickEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onPointerClick += action;
        return node;
    }

    protected SceneNode? AddPointerClickEvent(string name, Action<PointerEvent>? action) =>
        AddPointerClickEvent(GetAssignChild(name), action);

    protected static SceneNode? AddPointerEnterEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onPointerEnter += action;
        return node;
    }

    protected SceneNode? AddPointerEnterEvent(string name, Action<PointerEvent>? action) =>
        AddPointerEnterEvent(GetAssignChild(name), action);

    protected static SceneNode? AddPointerExitEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onPointerExit += action;
        return node;
    }

    protected SceneNode? AddPointerExitEvent(string name, Action<PointerEvent>? action) =>
        AddPointerExitEvent(GetAssignChild(name), action);

    protected static SceneNode? AddBeginDragEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onBeginDrag += action;
        return node;
    }

    protected SceneNode? AddBeginDragEvent(string name, Action<PointerEvent>? action) =>
        AddBeginDragEvent(GetAssignChild(name), action);

    protected static SceneNode? AddEndDragEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onEndDrag += action;
        return node;
    }

    protected SceneNode? AddEndDragEvent(string name, Action<PointerEvent>? action) =>
        AddEndDragEvent(GetAssignChild(name), action);

    protected static SceneNode? AddDragEvent(SceneNode? node, Action<PointerEvent>? action)
    {
        if (action is not null)
            UIEventTrigger.Get(node)?.onDrag += action;
        return node;
    }

    protected SceneNode? AddDragEvent(string name, Action<PointerEvent>? action) =>
        AddDragEvent(GetAssignChild(name), action);

    private static Joystick? ListenTowards(Joystick? stick, Vector2 direction, Action? action, bool everyFrame)
    {
        if (action is null)
            return stick;
        var pointed = false;
        stick?.MoveEnded.Add(() => pointed = false);
        stick?.Moved.Add(deflection =>
        {
            var pointedBefore = pointed;
            pointed = Vector2.Dot(deflection, direction) > StickThreshold;
            if (pointed && (everyFrame || !pointedBefore))
                action();
        });
        return stick;
    }
}
