using SDL;
using static SDL.SDL3;

namespace Tavro.Desktop;

/// <summary>The sound device, opened when there is first something to hear. Without one it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>A twelfth of a second: enough to outlast a slow frame.</summary>
    private const int SamplesAhead = SoundMixer.Rate / 12 * SoundMixer.Channels;

    private readonly SoundMixer _mixer = new();
    private readonly float[] _samples = new float[SamplesAhead];
    private SDL_AudioStream* _stream;
    private bool _triedToOpen;

    public void Follow(IReadOnlyList<Voice> voices)
    {
        if (!AnyRecorded(voices))
        {
            _mixer.Mix(voices, []);
            return;
        }
        if (!_triedToOpen)
            Open();
        if (_stream is null)
            return;

        var queued = Math.Clamp(SDL_GetAudioStreamQueued(_stream) / sizeof(float), 0, SamplesAhead);
        var wanted = (SamplesAhead - queued) / SoundMixer.Channels * SoundMixer.Channels;
        _mixer.Mix(voices, _samples.AsSpan(0, wanted));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    private static bool AnyRecorded(IReadOnlyList<Voice> voices)
    {
        for (var i = 0; i < voices.Count; i++)
            if (voices[i].Sound.Recording is not null)
                return true;
        return false;
    }

    private void Open()
    {
        _triedToOpen = true;
        // Asked for a card that is not there, the kernel's sound library fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMixer.Channels,
            freq = SoundMixer.Rate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }
}
