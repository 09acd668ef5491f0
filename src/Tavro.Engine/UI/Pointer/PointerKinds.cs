namespace Tavro.Engine;

/// <summary>What a pointer can do to a UI node. An event is of one kind; a listener takes any number.</summary>
[Flags]
public enum PointerKinds
{
    None = 0,
    Enter = 1 << 0,
    Exit = 1 << 1,
    Down = 1 << 2,
    BeginDrag = 1 << 3,
    Drag = 1 << 4,
    Up = 1 << 5,
    Click = 1 << 6,
    Drop = 1 << 7,
    EndDrag = 1 << 8,
    Wheel = 1 << 9,

    Hover = Enter | Exit,
    Press = Down | Up | Click,
    Dragging = BeginDrag | Drag | EndDrag,
}
