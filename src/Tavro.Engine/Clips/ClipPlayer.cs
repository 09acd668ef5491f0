namespace Tavro.Engine;

/// <summary>Plays clips by name, several at a time on different layers.</summary>
public sealed class ClipPlayer : ClipHost
{
    private readonly List<(ClipState State, PlayMode Mode, float Fade)> _queue = [];

    // The default clip, from an activation until its first update: a clip that code asks for takes its place.
    private ClipState? _volunteer;

    /// <summary>In the order the clips were added.</summary>
    public IReadOnlyList<ClipState> States => AllStates;

    public bool PlaysOnActivation { get; set; } = true;

    public bool IsAnyPlaying => Array.Exists(AllStates, static state => state.Enabled);

    public ClipState? this[string? name] => Find(name);

    public bool IsPlaying(string? name) => Find(name) is { Enabled: true };

    /// <summary>Plays the default clip.</summary>
    public bool Play() => Play(DefaultClip);

    /// <summary>Plays the clip from where it is, and stops and rewinds the others. False when it is not there.</summary>
    public bool Play(string? name, PlayMode mode = PlayMode.StopSameLayer) => FadeTo(name, 0, mode);

    /// <summary>Plays the clip, its weight growing while that of the others dies away.</summary>
    public bool FadeTo(string? name, float seconds = 0.3f, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (Demand(name) is not { } state)
            return false;
        for (var i = _queue.Count - 1; i >= 0; i--)
            if (Displaces(state, _queue[i].State, mode) || _queue[i].State == state)
                _queue.RemoveAt(i);
        Start(state, mode, seconds);
        return true;
    }

    /// <summary>Plays the clip once those it would stop have ended, or have only the fade left to run.</summary>
    public bool Queue(
        string? name,
        QueueMode queue = QueueMode.AfterOthers,
        PlayMode mode = PlayMode.StopSameLayer,
        float fadeSeconds = 0
    )
    {
        if (queue == QueueMode.AtOnce)
            return FadeTo(name, fadeSeconds, mode);
        if (Demand(name) is not { } state)
            return false;
        _queue.Add((state, mode, fadeSeconds));
        StartQueued();
        return true;
    }

    /// <summary>Stops and rewinds the clip. The pose stays as it is.</summary>
    public void Stop(string? name)
    {
        var state = Find(name);
        state?.Stop();
        for (var i = _queue.Count - 1; i >= 0; i--)
            if (_queue[i].State == state)
                _queue.RemoveAt(i);
    }

    public void StopAll()
    {
        _queue.Clear();
        foreach (var state in AllStates)
            state.Stop();
    }

    /// <summary>Puts the time of that clip, or of all, back to 0. What plays goes on playing.</summary>
    public void Rewind(string? name = null)
    {
        foreach (var state in AllStates)
            if (name is null || state.Name == name)
                state.Rewind();
    }

    internal override void Advance(int pass)
    {
        _volunteer = null;
        foreach (var state in AllStates)
        {
            if (!IsLive)
                return;
            if (!state.Enabled || state.StartedInPass == pass || !state.Advance(Clock.Delta))
                continue;
            Sample();

            // A hook behind a keyed flag may have started it again.
            if (!state.IsAskedFor)
                state.Stop();
        }
        if (!IsLive)
            return;
        StartQueued();
        Sample();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (!PlaysOnActivation || DefaultClip is null || IsAnyPlaying)
            return;
        _volunteer = Demand(DefaultClip);
        _volunteer?.Start(0);
        _volunteer?.IsAskedFor = false;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        _volunteer = null;
        _queue.Clear();
        foreach (var state in AllStates)
            state.Suspend();
    }

    private static bool Displaces(ClipState played, ClipState other, PlayMode mode) =>
        other != played && (mode == PlayMode.StopAll || other.Layer == played.Layer);

    private void Start(ClipState state, PlayMode mode, float fadeSeconds)
    {
        if (_volunteer != state)
            _volunteer?.Stop();
        _volunteer = null;
        foreach (var other in AllStates)
            if (Displaces(state, other, mode))
                other.Stop(fadeSeconds);
        state.Start(fadeSeconds);
    }

    private void StartQueued()
    {
        if (_queue is not [var (next, mode, fade), ..])
            return;
        foreach (var other in AllStates)
            if (
                other is { Enabled: true, IsFadingOut: false }
                && (other == next || (Displaces(next, other, mode) && other.Remaining > fade))
            )
                return;
        _queue.RemoveAt(0);
        Start(next, mode, fade);
    }
}
