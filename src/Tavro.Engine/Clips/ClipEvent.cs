namespace Tavro.Engine;

/// <summary>What happens when a running clip crosses a time: a method of the animated object's scripts, or a callback.</summary>
public sealed class ClipEvent
{
    public ClipEvent(float time, string method, object? argument = null) =>
        (Time, Method, Argument) = (time, method, argument);

    public ClipEvent(float time, Action callback) => (Time, Callback) = (time, callback);

    public float Time { get; }

    public string? Method { get; }

    public object? Argument { get; }

    public Action? Callback { get; }

    internal void Fire(SceneObject animated)
    {
        if (Callback is not null)
            animated.Scene.Guard(Callback);
        else if (!animated.Tell(Method!, Argument))
            Miss.Report(MissKind.Data, $"clip event {Method}", animated);
    }
}
