namespace Tavro.Engine;

/// <summary>The pointer and the keys of the open scene in this frame. The pointer is the mouse or the first finger.</summary>
public static class Input
{
    public static InputFeed Feed => State.Feed;

    public static Vector2 Pointer => State.Pointer;

    /// <summary>The move since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerDelta => State.PointerDelta;

    public static bool IsDown => Touches is [{ IsDown: true }, ..];

    public static bool WentDown => Touches is [{ Stage: TouchStage.Began }, ..];

    public static bool WentUp => Touches is [{ IsDown: false }, ..];

    /// <summary>Oldest first, with those that ended in this frame. The pressed mouse is one of them.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Touches;

    /// <summary>The notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>A graphic was under the pointer before this frame's handlers ran.</summary>
    public static bool IsOverUI => State.UnderPointer is not null;

    /// <summary>A text field is being edited, so the window should take typed text and offer the input method.</summary>
    public static bool WantsText => State.TextTarget is not null;

    /// <summary>Where on the screen that field is.</summary>
    public static Rect TextArea => State.TextTarget is { } target ? UIHits.ScreenArea(target) : default;

    internal static InputState State => Scene.Current.System<InputState>().Settled();

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    /// <summary>The keys that went down in this frame.</summary>
    public static IReadOnlySet<Key> PressedKeys => State.Pressed;
}
