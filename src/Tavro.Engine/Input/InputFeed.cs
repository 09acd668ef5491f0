namespace Tavro.Engine;

/// <summary>
/// The queue that a window or a test writes to, in screen units. The next update takes what it can; a release waits
/// for the update after its press, so a tap shorter than a frame is not lost.
/// </summary>
public sealed class InputFeed
{
    private Vector2 _mouse = InputState.OffScreen;

    /// <summary>Everything written so far has been taken.</summary>
    public bool IsEmpty => Events.Count == 0;

    internal Queue<InputEvent> Events { get; } = new();

    public void Move(Vector2 position, int finger = Touch.Mouse) => Point(InputEventKind.Move, position, finger);

    public void Press(Vector2 position, int finger = Touch.Mouse) => Point(InputEventKind.Press, position, finger);

    public void Release(Vector2 position, int finger = Touch.Mouse) => Point(InputEventKind.Release, position, finger);

    /// <summary>Presses the mouse button where the mouse is.</summary>
    public void Press() => Press(_mouse);

    public void Release() => Release(_mouse);

    /// <summary>Positive is away from the user.</summary>
    public void Wheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel, new Vector2(0, notches)));

    /// <summary>For a key that is already down this is a repeat, which only text fields hear.</summary>
    public void KeyDown(Key key) => Events.Enqueue(new(InputEventKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputEventKind.KeyUp, Key: key));

    public void Type(string text) => Events.Enqueue(new(InputEventKind.Type, Text: text));

    /// <summary>What the input method shows while a word is being composed; empty when it is over.</summary>
    public void Compose(string text) => Events.Enqueue(new(InputEventKind.Compose, Text: text));

    /// <summary>Lets go of every finger and key.</summary>
    public void LoseFocus() => Events.Enqueue(new(InputEventKind.LoseFocus));

    private void Point(InputEventKind kind, Vector2 position, int finger)
    {
        if (finger == Touch.Mouse)
            _mouse = position;
        Events.Enqueue(new(kind, position, finger));
    }
}
