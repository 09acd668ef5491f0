namespace Tavro.Core;

/// <summary>Holds the callbacks that <see cref="AnimEx"/> binds on one animated object, and runs them for its clip events.</summary>
public sealed class AnimEventReceiver : ScriptComponent
{
    // Each list is replaced, never changed, so that a clip event runs the callbacks as they were when it fired,
    // whatever they bind or unbind, without copying them.
    private readonly Dictionary<string, Action[]> _AnimEventCallbacks = [];

    public AnimEventReceiver RegisterCallback(string key, Action? callback)
    {
        if (callback is not null)
            _AnimEventCallbacks[key] = [.. _AnimEventCallbacks.GetValueOrDefault(key) ?? [], callback];
        return this;
    }

    /// <summary>True only when that was the key's last callback.</summary>
    public bool UnregisterCallback(string key, Action? callback)
    {
        if (callback is null || !_AnimEventCallbacks.TryGetValue(key, out var callbacks))
            return false;
        var at = Array.IndexOf(callbacks, callback);
        if (at < 0)
            return false;
        if (callbacks.Length > 1)
        {
            _AnimEventCallbacks[key] = [.. callbacks.AsSpan(0, at), .. callbacks.AsSpan(at + 1)];
            return false;
        }
        return _AnimEventCallbacks.Remove(key);
    }

    /// <summary>What the clip events call.</summary>
    public void EventMethodName(string key)
    {
        foreach (var callback in _AnimEventCallbacks.GetValueOrDefault(key) ?? [])
            Scene.Guard(callback);
    }

    internal void Forget(string key) => _AnimEventCallbacks.Remove(key);
}
