/*
 * Tells InputState how to apply an InputEvent, and so which of its fields matter.
 */
namespace Tavro.Engine;

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Type,
    Compose,
    LoseFocus,
}
