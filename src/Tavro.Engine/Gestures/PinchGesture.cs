namespace Tavro.Engine;

/// <summary>Reports two fingers moving apart or together, and the mouse wheel.</summary>
public sealed class PinchGesture : GestureComponent
{
    public SceneEvent<Gesture> Pinched { get; } = new();
}
