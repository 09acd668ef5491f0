namespace Tavro.Engine;

/// <summary>Plays one sound at a time, and any number of one-off sounds over it. Hiding it stops them.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private float _startTime;

    /// <summary>Giving it another sound stops the one that plays.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (value != field && Current is not null)
                Sounds.Stop(this, oneOffsToo: false);
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Saturate(value);
    } = 1;

    /// <summary>How fast, and so how high, it plays.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Muted { get; set; }

    public bool PlaysOnActivation { get; set; }

    /// <summary>Seconds into the sound; 0 once it has ended. Set while stopped, it is where the next play starts.</summary>
    [RunState]
    public float Time
    {
        get => (float?)Current?.Time ?? _startTime;
        set
        {
            var time = value > 0 ? MathF.Min(value, Sound?.Length ?? 0) : 0;
            if (Current is { } voice)
                voice.Time = time;
            else
                _startTime = time;
        }
    }

    public bool IsPlaying => Sounds.Has(this, paused: false);

    public bool IsPaused => !IsPlaying && Sounds.Has(this, paused: true);

    private Voice? Current => _voice is { IsOver: false } ? _voice : null;

    private bool CanPlay => Enabled && !IsDestroyed && SceneObject.ActiveInScene;

    private SoundSystem Sounds => Scene.System<SoundSystem>();

    /// <summary>Plays the sound from its start, also when it is playing or paused.</summary>
    public void Play()
    {
        if (Sound is null || !CanPlay)
            return;
        Sounds.Stop(this, oneOffsToo: false);
        _voice = Sounds.Start(new Voice(this, Sound, isOneOff: false, gain: 1) { Time = _startTime });
        _startTime = 0;
    }

    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && CanPlay)
            Sounds.Start(new Voice(this, sound, isOneOff: true, Maths.Saturate(volume)));
    }

    public void Pause() => Sounds.SetPaused(this, true);

    /// <summary>Goes on after a pause; nothing after a stop or the end.</summary>
    public void Resume() => Sounds.SetPaused(this, false);

    public void Stop()
    {
        _startTime = 0;
        Sounds.Stop(this, oneOffsToo: true);
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Stop();
}
