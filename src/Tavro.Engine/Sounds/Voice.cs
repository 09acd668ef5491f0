namespace Tavro.Engine;

/// <summary>One playing of one sound, from its start to its end. Its clock is the truth; a mixer follows it.</summary>
public sealed class Voice
{
    private const double Slack = 1e-5;

    private readonly float _gain;
    private readonly int _startFrame = Clock.Frame;

    internal Voice(SoundSource source, Sound sound, bool isOneOff, float gain) =>
        (Source, Sound, IsOneOff, _gain) = (source, sound, isOneOff, gain);

    public SoundSource Source { get; }

    public Sound Sound { get; }

    /// <summary>Seconds into the sound.</summary>
    public double Time { get; internal set; }

    public bool Loops => !IsOneOff && Source.Loops;

    /// <summary>Seconds of sound for each real second; 0 while its source or the lesson is paused.</summary>
    public float Rate => IsPaused ? 0 : MathF.Max(0, Source.Pitch) * Clock.Scale;

    /// <summary>How loud it is to be heard, all volumes and mutes applied.</summary>
    public float Volume => Source.Muted || Source.Scene.System<SoundSystem>().Muted ? 0 : Source.Volume * _gain;

    /// <summary>It played to its end, rather than being stopped.</summary>
    public bool Finished { get; private set; }

    internal bool IsOneOff { get; }

    internal bool IsPaused { get; set; }

    internal bool IsOver { get; set; }

    internal void Advance()
    {
        // So that it ends in the same update as a wait of its length that began with it.
        if (Clock.Frame == _startFrame)
            return;
        Time += Rate / 60.0;
        var length = Sound.Length;
        if (IsPaused || Time < length - Slack)
            return;
        IsOver = Finished = !Loops;
        Time = Loops && length > 0 ? Math.Max(0, Time - length) % length : 0;
    }
}
