/*
 * Finds sounds by name and leaves the playing to three AudioChannel objects, which run the same
 * code and differ in their source, events and messages. OnCreated must run first: it fills the
 * dictionary and builds the channels, and until then a play call returns 0 and the other channel
 * calls do nothing. A call by name is resolved to a Sound, goes on to the overload that takes a
 * Sound, and from there to the channel. The channel starts its source and runs a routine on this
 * manager that waits for the sound's end.
 */
namespace Tavro.Core;

/// <summary>
/// Holds the scene's sounds by name and plays them on three channels: UI for narration, Character for the model's and
/// the feedback sounds, Other for the rest. Playing returns the sound's length, and 0 when there is no such sound.
/// </summary>
public class AudioMgr : MgrSingletonBase<AudioMgr>
{
    /// <summary>
    /// Full volume, used for new sources and as the default of the volume setters.
    /// </summary>
    public const float Effect_VOLUME = 1;

    /// <summary>The scene's sounds. Of two with one name the first counts.</summary>
    public Sound[] audioClip = [];

    /// <summary>Raise the progress events in every frame.</summary>
    public bool isCallBackProgress;

    /// <summary>
    /// OnCreated hands these event objects to the channels, which keep them. Add listeners to them
    /// rather than assigning a new object later, as the channel would go on raising the old one.
    /// </summary>
    public StringEvent onUIAudioPlayStart = new();
    public StringEvent onUIAudioPlayEnd = new();
    public AudioPlayProgressEvent onUIAudioPlayProgressChange = new();

    public StringEvent onCharacterAudioPlayStart = new();
    public StringEvent onCharacterAudioPlayEnd = new();
    public AudioPlayProgressEvent onCharacterAudioPlayProgressChange = new();

    public StringEvent onOtherAudioPlayStart = new();
    public StringEvent onOtherAudioPlayEnd = new();
    public AudioPlayProgressEvent onOtherAudioPlayProgressChange = new();

    /// <summary>
    /// Null until OnCreated has run, which is why the methods below reach the channels through a
    /// null check.
    /// </summary>
    private AudioChannel? _ui;
    private AudioChannel? _character;
    private AudioChannel? _other;

    /// <summary>
    /// Filled from audioClip in OnCreated, so a later change to that array does not change what is
    /// found by name.
    /// </summary>
    public OrderedDictionary<string, Sound> AudioDict { get; } = [];

    public SoundSource? UIEffectAudio => _ui?.Source;

    /// <summary>
    /// A position in seconds, not a fraction: the channel subtracts this same time from the sound's
    /// length to learn how long to wait.
    /// </summary>
    public float UIEffectAudioPlayProgress => UIEffectAudio?.Time ?? 0;

    public SoundSource? CharacterEffectAudio => _character?.Source;

    public float CharacterEffectAudioPlayProgress => CharacterEffectAudio?.Time ?? 0;

    public SoundSource? OtherEffectAudio => _other?.Source;

    public float OtherEffectAudioPlayProgress => OtherEffectAudio?.Time ?? 0;

    public bool IsContainsAudioClip(string? name) => GetAudioClip(name) is not null;

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public Sound? GetAudioClip(string? name) => name is null ? null : AudioDict.GetValueOrDefault(name);

    /// <summary>
    /// A null clip returns 0 before the source is touched, so whatever is playing goes on.
    /// </summary>
    public float PlayUIEffectMusic(Sound? clip, bool isLoop = false) => _ui?.Play(clip, isLoop) ?? 0;

    /// <summary>
    /// For an unknown name Missed reports it and gives null, which the other overload turns into 0.
    /// </summary>
    public float PlayUIEffectMusic(string? name, bool isLoop = false) =>
        PlayUIEffectMusic(GetAudioClip(name) ?? Missed(name), isLoop);

    /// <summary>
    /// With false, a sound that is still playing is left alone instead of being restarted. The loop
    /// setting is kept, and nothing happens if the source has no sound yet.
    /// </summary>
    public void PlayCurrentUIEffectMusic(bool isStopPlaying = true) => _ui?.Replay(isStopPlaying);

    /// <summary>
    /// Pausing also drops the wait for the end. Resuming starts a new one for the rest: a 10 second
    /// sound paused at 4 waits 6 more.
    /// </summary>
    public void PauseUIEffectMusic() => _ui?.Pause();

    public void UnpauseUIEffectMusic() => _ui?.Resume();

    /// <summary>
    /// The wait is cancelled before the source stops, so a stopped sound does not raise the end
    /// event.
    /// </summary>
    public void StopUIEffectMusic() => _ui?.Stop();

    /// <summary>
    /// Saturate limits the volume to the range 0 to 1, so 1.5 becomes 1. Without a source the
    /// assignment is skipped.
    /// </summary>
    public void SetUIEffectVolume(float volume = Effect_VOLUME) => UIEffectAudio?.Volume = Maths.Saturate(volume);

    public float PlayCharacterEffectMusic(Sound? clip, bool isLoop = false) => _character?.Play(clip, isLoop) ?? 0;

    public float PlayCharacterEffectMusic(string? name, bool isLoop = false) =>
        PlayCharacterEffectMusic(GetAudioClip(name) ?? Missed(name), isLoop);

    public void PlayCurrentCharacterEffectMusic(bool isStopPlaying = true) => _character?.Replay(isStopPlaying);

    public void PauseCharacterEffectMusic() => _character?.Pause();

    public void UnpauseCharacterEffectMusic() => _character?.Resume();

    public void StopCharacterEffectMusic() => _character?.Stop();

    public void SetCharacterEffectVolume(float volume = Effect_VOLUME) =>
        CharacterEffectAudio?.Volume = Maths.Saturate(volume);

    public float PlayOtherEffectMusic(Sound? clip, bool isLoop = false) => _other?.Play(clip, isLoop) ?? 0;

    /// <summary>On this channel alone, a part of a name will do.</summary>
    public float PlayOtherEffectMusic(string? name, bool isLoop = false) =>
        PlayOtherEffectMusic(GetAudioClip(name) ?? FirstContaining(name) ?? Missed(name), isLoop);

    public void PlayCurrentOtherEffectMusic(bool isStopPlaying = true) => _other?.Replay(isStopPlaying);

    public void PauseOtherEffectMusic() => _other?.Pause();

    public void UnpauseOtherEffectMusic() => _other?.Resume();

    public void StopOtherEffectMusic() => _other?.Stop();

    public void SetOtherEffectVolume(float volume = Effect_VOLUME) => OtherEffectAudio?.Volume = Maths.Saturate(volume);

    public void StopAllEffectMusic()
    {
        StopUIEffectMusic();
        StopCharacterEffectMusic();
        StopOtherEffectMusic();
    }

    public void SetAllEffectVolume(float volume = Effect_VOLUME)
    {
        SetUIEffectVolume(volume);
        SetCharacterEffectVolume(volume);
        SetOtherEffectVolume(volume);
    }

    protected override void OnCreated()
    {
        // The base makes this manager the Instance.
        base.OnCreated();
        foreach (var sound in audioClip)
            AudioDict.AddT(sound?.Name, sound);

        // The one channel marked as narration, so its starts and stops are also reported to
        // SceneMgr.
        _ui = new AudioChannel(this, AddSource(), onUIAudioPlayStart, onUIAudioPlayProgressChange, onUIAudioPlayEnd)
        {
            IsNarration = true,
            Broadcasts = (CommonUIEvent.OnPauseUIEffectAudio.ToMsgId(), CommonUIEvent.OnUnpauseUIEffectAudio.ToMsgId()),
        };
        _character = new AudioChannel(
            this,
            AddSource(),
            onCharacterAudioPlayStart,
            onCharacterAudioPlayProgressChange,
            onCharacterAudioPlayEnd
        )
        {
            Broadcasts = (
                CommonCharacterEvent.OnPauseCharacterEffectAudio.ToMsgId(),
                CommonCharacterEvent.OnUnpauseCharacterEffectAudio.ToMsgId()
            ),
        };
        // Without Broadcasts, pausing and resuming this channel send no message.
        _other = new AudioChannel(
            this,
            AddSource(),
            onOtherAudioPlayStart,
            onOtherAudioPlayProgressChange,
            onOtherAudioPlayEnd
        );
    }

    /// <summary>
    /// Channels whose source is not playing raise nothing.
    /// </summary>
    protected override void OnEveryFrame()
    {
        if (!isCallBackProgress)
            return;
        _ui?.RaiseProgress();
        _character?.RaiseProgress();
        _other?.RaiseProgress();
    }

    /// <summary>
    /// The waits for the sounds' ends are routines of this manager, so stopping them here also
    /// holds back their end events.
    /// </summary>
    protected override void OnDeactivated() => StopRoutines();

    /// <summary>
    /// Returns null so that it can close a chain of ?? operators.
    /// </summary>
    private static Sound? Missed(string? name)
    {
        Miss.Report(MissKind.Sound, name);
        return null;
    }

    /// <summary>
    /// Takes the first match in the dictionary's order, and upper and lower case count as
    /// different.
    /// </summary>
    private Sound? FirstContaining(string? part) =>
        part is null ? null : AudioDict.Values.FirstOrDefault(sound => sound.Name.Contains(part));

    /// <summary>
    /// Each channel gets a source of its own, so the three can sound together at different volumes.
    /// It stays silent until the channel plays it.
    /// </summary>
    private SoundSource AddSource() =>
        SceneObject.Add(new SoundSource { PlaysOnActivation = false, Volume = Effect_VOLUME });
}
