namespace Tavro.Core;

/// <summary>Hears the pointer on a UI node, and calls the actions that code has attached.</summary>
public class UIEventTrigger : ScriptComponent, IPointerListener
{
    [RunState]
    public Action<PointerEvent>? onBeginDrag,
        onDrag,
        onEndDrag;

    [RunState]
    public Action<PointerEvent>? onPointerDown,
        onPointerUp,
        onPointerClick;

    [RunState]
    public Action<PointerEvent>? onPointerEnter,
        onPointerExit;

    /// <summary>Only what has an action is taken, so that a pressable item in a scroll view still lets it scroll.</summary>
    public PointerKinds Listens =>
        Taken(PointerKinds.Dragging, onBeginDrag ?? onDrag ?? onEndDrag)
        | Taken(PointerKinds.Press, onPointerDown ?? onPointerUp ?? onPointerClick)
        | Taken(PointerKinds.Hover, onPointerEnter ?? onPointerExit);

    /// <summary>The node's trigger, added when it has none.</summary>
    public static UIEventTrigger? Get(SceneNode? node) => node.AddTIfNotExist<UIEventTrigger>();

    public void OnPointer(PointerEvent pointer)
    {
        var action = pointer.Kind switch
        {
            PointerKinds.BeginDrag => onBeginDrag,
            PointerKinds.Drag => onDrag,
            PointerKinds.EndDrag => onEndDrag,
            PointerKinds.Down => onPointerDown,
            PointerKinds.Up => onPointerUp,
            PointerKinds.Click => onPointerClick,
            PointerKinds.Enter => onPointerEnter,
            PointerKinds.Exit => onPointerExit,
            _ => null,
        };
        action?.Invoke(pointer);
    }

    private static PointerKinds Taken(PointerKinds kinds, Action<PointerEvent>? action) =>
        action is null ? PointerKinds.None : kinds;
}
