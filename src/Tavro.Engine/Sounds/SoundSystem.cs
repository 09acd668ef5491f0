namespace Tavro.Engine;

/// <summary>Runs the clocks of a scene's sounds, with or without a sound device.</summary>
public sealed class SoundSystem : SceneSystem
{
    private readonly List<Voice> _voices = [];

    /// <summary>What is playing or paused, for a mixer. Playing a sound again makes a new voice.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>Silences the whole scene; the clocks run on.</summary>
    public bool Muted { get; set; }

    /// <summary>A voice began to play.</summary>
    public SceneEvent<Voice> Started { get; } = new();

    /// <summary>A voice came to its end or was stopped; <see cref="Voice.Finished"/> tells which.</summary>
    public SceneEvent<Voice> Ended { get; } = new();

    internal Voice Start(Voice voice)
    {
        _voices.Add(voice);
        Started.Raise(voice);
        return voice;
    }

    internal void Stop(SoundSource source, bool oneOffsToo)
    {
        foreach (var voice in _voices)
            voice.IsOver |= voice.Source == source && (oneOffsToo || !voice.IsOneOff);
        DropEnded();
    }

    internal void SetPaused(SoundSource source, bool paused)
    {
        foreach (var voice in _voices)
            if (voice.Source == source)
                voice.IsPaused = paused;
    }

    internal bool Has(SoundSource source, bool paused)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && voice.IsPaused == paused)
                return true;
        return false;
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Sounds)
            return;
        foreach (var voice in _voices)
            voice.Advance();
        DropEnded();
    }

    private void DropEnded()
    {
        if (!_voices.Exists(static voice => voice.IsOver))
            return;
        if (!Ended.HasListeners)
        {
            _voices.RemoveAll(static voice => voice.IsOver);
            return;
        }
        // Listeners may start or stop sounds, so they hear of the ended voices once the list is settled.
        var ended = _voices.FindAll(static voice => voice.IsOver);
        _voices.RemoveAll(static voice => voice.IsOver);
        foreach (var voice in ended)
            Ended.Raise(voice);
    }
}
