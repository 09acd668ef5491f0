namespace Tavro.Core;

/// <summary>Holds the callbacks that <see cref="AnimEx"/> binds on one animated object, and runs them for its clip events.</summary>
public sealed class AnimEventReceiver : ScriptComponent
{
    private readonly Dictionary<string, List<Action>> _AnimEventCallbacks = [];

    public AnimEventReceiver RegisterCallback(string key, Action? callback)
    {
        if (callback is not null && !_AnimEventCallbacks.TryAdd(key, [callback]))
            _AnimEventCallbacks[key].Add(callback);
        return this;
    }

    /// <summary>True only when that was the key's last callback.</summary>
    public bool UnregisterCallback(string key, Action? callback) =>
        callback is not null
        && _AnimEventCallbacks.TryGetValue(key, out var callbacks)
        && callbacks.Remove(callback)
        && callbacks.Count == 0
        && _AnimEventCallbacks.Remove(key);

    /// <summary>What the clip events call.</summary>
    public void EventMethodName(string key) => EventCallbacks(_AnimEventCallbacks.GetValueOrDefault(key));

    /// <summary>Runs the list as it is now, whatever its callbacks bind or unbind.</summary>
    public void EventCallbacks(List<Action>? callbacks)
    {
        foreach (var callback in callbacks?.ToArray() ?? [])
            Scene.Guard(callback);
    }

    internal void Forget(string key) => _AnimEventCallbacks.Remove(key);
}
