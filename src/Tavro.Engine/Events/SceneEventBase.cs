namespace Tavro.Engine;

/// <summary>
/// An event that both code and scene files can listen to. The scene's bindings run first. Listeners added or removed
/// while it is being raised count from the next time; a listener that throws is reported and the others still run.
/// </summary>
public abstract class SceneEventBase
{
    private Delegate[] _listeners = [];

    public IReadOnlyList<EventBinding> Bindings { get; private set; } = [];

    public abstract IReadOnlyList<Type> ArgumentTypes { get; }

    public bool HasListeners => _listeners.Length > 0;

    public void Bind(EventBinding binding)
    {
        var listener = binding.Arguments is null ? PassingOn(binding) : (Action)binding.CallWithConstants;
        _listeners = [.. _listeners[..Bindings.Count], listener, .. _listeners[Bindings.Count..]];
        Bindings = [.. Bindings, binding];
    }

    /// <summary>Removes the listeners that code added. The scene's bindings stay.</summary>
    public void Clear() => _listeners = _listeners[..Bindings.Count];

    private protected abstract Delegate PassingOn(EventBinding binding);

    private protected void AddListener(Delegate listener) => _listeners = [.. _listeners, listener];

    private protected void RemoveListener(Delegate listener) =>
        _listeners = [.. _listeners.Where((each, index) => index < Bindings.Count || !each.Equals(listener))];

    private protected void Call<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        foreach (var listener in _listeners)
        {
            try
            {
                if (listener is Action plain)
                    plain();
                else
                    call(listener, arguments);
            }
            catch (Exception error) when (Scene.CurrentOrNone is { } scene)
            {
                scene.Report(error);
            }
        }
    }
}
