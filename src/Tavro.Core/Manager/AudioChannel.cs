namespace Tavro.Core;

/// <summary>One of the <see cref="AudioMgr"/>'s channels: a source, its three events and the watch for its end.</summary>
internal sealed class AudioChannel(
    AudioMgr owner,
    SoundSource source,
    StringEvent started,
    AudioPlayProgressEvent progressed,
    StringEvent ended
)
{
    private Routine? _watch;
    private MsgString? _MsgS;

    public SoundSource Source => source;

    /// <summary>Narration reports its start and stop to the controls around the lesson.</summary>
    public bool IsNarration { get; init; }

    /// <summary>The messages that tell of a pause and a resume, for a channel that has them.</summary>
    public (ushort Paused, ushort Resumed)? Broadcasts { get; init; }

    public float Play(Sound? sound, bool isLoop)
    {
        if (sound is null)
            return 0;
        source.Loops = isLoop;
        source.Sound = sound;
        source.Play();
        Watch(sound);
        // Last, since a listener may play or stop something else.
        started.Raise(sound.Name);
        return sound.Length;
    }

    public void Replay(bool isStopPlaying)
    {
        if (isStopPlaying || !source.IsPlaying)
            Play(source.Sound, source.Loops);
    }

    public void Pause()
    {
        if (source is not { IsPlaying: true, Sound: { } sound })
            return;
        StopWatching();
        source.Pause();
        Report(playing: false);
        Broadcast(Broadcasts?.Paused, sound);
    }

    public void Resume()
    {
        if (source is not { IsPaused: true, Sound: { } sound })
            return;
        source.Resume();
        Watch(sound);
        Broadcast(Broadcasts?.Resumed, sound);
    }

    public void Stop()
    {
        if (!source.IsPlaying)
            return;
        StopWatching();
        source.Stop();
        Report(playing: false);
    }

    public void RaiseProgress()
    {
        if (source is { IsPlaying: true, Sound: { } sound })
            progressed.Raise(sound.Name, source.Time);
    }

    private void Watch(Sound sound)
    {
        StopWatching();
        _watch = owner.StartRoutine(AwaitEnd(sound));
        Report(playing: true);
    }

    private void StopWatching()
    {
        _watch?.Stop();
        _watch = null;
    }

    // The end follows the clock, not the source: a looping sound has one, after its first pass.
    private IEnumerator<Wait> AwaitEnd(Sound sound)
    {
        yield return Wait.Seconds(sound.Length - source.Time);
        _watch = null;
        ended.Raise(sound.Name);
        if (_watch is null && !(source.Loops && source.IsPlaying))
            Report(playing: false);
    }

    private void Report(bool playing)
    {
        if (IsNarration)
            SceneMgr.Instance?.StartOrStopOrCompletedPeiYin(playing);
    }

    private void Broadcast(ushort? id, Sound sound)
    {
        if (id is not null)
            MgrCenter.Instance?.SendMsg(MsgBase.Reuse(ref _MsgS).Changer(id.Value, sound.Name));
    }
}
