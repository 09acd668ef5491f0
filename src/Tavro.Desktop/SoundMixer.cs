namespace Tavro.Desktop;

/// <summary>Adds voices up into stereo samples. It keeps its own place in each, a little ahead of the voice's clock.</summary>
public sealed class SoundMixer
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>The seconds by which the mixer and a voice's clock may differ before the mixer jumps to the clock.</summary>
    private const double MostDrift = 0.3;

    private Dictionary<Voice, double> _places = [];
    private Dictionary<Voice, double> _nextPlaces = [];

    /// <summary>Fills the buffer with the next stretch of sound.</summary>
    public void Mix(IReadOnlyList<Voice> voices, Span<float> samples)
    {
        samples.Clear();
        _nextPlaces.Clear();
        for (var i = 0; i < voices.Count; i++)
            if (voices[i].Sound.Recording is { Frames: > 0 } recording)
                _nextPlaces[voices[i]] = Add(voices[i], recording, samples);
        (_places, _nextPlaces) = (_nextPlaces, _places);
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    private double PlaceIn(Voice voice)
    {
        var place = _places.GetValueOrDefault(voice);
        var drift = voice.Loops ? Math.IEEERemainder(place - voice.Time, voice.Sound.Length) : place - voice.Time;
        return Math.Abs(drift) <= MostDrift * Math.Max(voice.Rate, 1) ? place : voice.Time;
    }

    private double Add(Voice voice, Recording recording, Span<float> samples)
    {
        var (place, step, volume, length) = (
            PlaceIn(voice),
            (double)voice.Rate / Rate,
            voice.Volume,
            voice.Sound.Length
        );
        for (var i = 0; i < samples.Length && step > 0; i += Channels, place += step)
        {
            if (voice.Loops && place >= length)
                place -= length;
            var exact = place * recording.Rate;
            if (exact >= recording.Frames - 1)
                continue;
            for (var channel = 0; channel < Channels; channel++)
            {
                var first = (int)exact * recording.Channels + Math.Min(channel, recording.Channels - 1);
                var (from, to) = (recording.Samples[first], recording.Samples[first + recording.Channels]);
                samples[i + channel] += float.Lerp(from, to, (float)(exact % 1)) * volume;
            }
        }
        return place;
    }
}
