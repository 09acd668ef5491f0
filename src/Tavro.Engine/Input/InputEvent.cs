namespace Tavro.Engine;

/// <summary>
/// One entry of the <see cref="InputFeed"/>. A key that goes down is stamped with the Shift and Control held at that moment.
/// </summary>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Value = default,
    int Finger = Touch.Mouse,
    Key Key = Key.None,
    string Text = "",
    bool Shift = false,
    bool Control = false
);
