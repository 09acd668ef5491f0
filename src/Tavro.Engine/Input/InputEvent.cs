namespace Tavro.Engine;

/// <summary>One entry of the <see cref="InputFeed"/>.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Value = default,
    int Finger = Touch.Mouse,
    Key Key = Key.None,
    string Text = ""
);
