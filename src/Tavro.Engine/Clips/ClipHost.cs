namespace Tavro.Engine;

/// <summary>A component that holds clips and poses the scene from those that play.</summary>
public abstract class ClipHost : Component
{
    private readonly PoseMixer _mixer = new();
    private ClipState[] _states = [];

    private protected ClipHost() { }

    /// <summary>In the order they were added.</summary>
    public IEnumerable<Clip> Clips => _states.Select(state => state.Clip);

    /// <summary>The clip that starts whenever the object is activated.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Counts the updates, so that a clip started by a callback waits for the next one.</summary>
    internal int Pass => SceneObject?.Scene.System<ClipSystem>().Pass ?? 0;

    /// <summary>A clip that does not repeat is on its way to its end.</summary>
    internal virtual bool IsBusy =>
        Array.Exists(_states, state => state is { Enabled: true, Remaining: > 0 and < float.PositiveInfinity });

    private protected ClipState[] AllStates => _states;

    /// <summary>The clip of that name, or null.</summary>
    public Clip? ClipNamed(string? name) => Find(name)?.Clip;

    /// <summary>Adds a clip, in place of any other of its name.</summary>
    public ClipState Add(Clip clip)
    {
        var state = new ClipState(this, clip);
        var replaced = Find(clip.Name);
        replaced?.Stop();
        _states = replaced is null
            ? [.. _states, state]
            : Array.ConvertAll(_states, each => each == replaced ? state : each);
        return state;
    }

    /// <summary>Takes over another's clips and their settings, with each track's target replaced by its counterpart.</summary>
    public void CopyClipsFrom(ClipHost original, Func<object, object> counterpart)
    {
        foreach (var state in original._states)
        {
            var copy = Add(state.Clip.Copy(counterpart));
            (copy.Speed, copy.Layer, copy.Wrap, copy.Blend) = (state.Speed, state.Layer, state.Wrap, state.Blend);
        }
    }

    /// <summary>Poses the scene from the enabled clips at their present times, active or not. No event fires.</summary>
    public void Sample() => _mixer.Pose(_states);

    internal abstract void Advance(int pass);

    protected override void OnActivated() => Scene.System<ClipSystem>().Hosts.Add(this);

    protected override void OnDeactivated() => Scene.System<ClipSystem>().Hosts.Remove(this);

    private protected ClipState? Find(string? name)
    {
        foreach (var state in _states)
            if (state.Name == name)
                return state;
        return null;
    }

    private protected ClipState? Demand(string? name)
    {
        var state = Find(name);
        if (state is null)
            Miss.Report(MissKind.Clip, name, SceneObject);
        return state;
    }
}
