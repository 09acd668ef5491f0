namespace Tavro.Engine;

/// <summary>Samples from -1 to 1, the channels interleaved, at a rate in frames a second.</summary>
public sealed record Recording(float[] Samples, int Channels, int Rate)
{
    private const int ToneRate = 22050;
    private const float SecondsPerNote = 0.13f;
    private const float LongestTune = 30;
    private const float Attack = 0.004f;

    public int Frames => Samples.Length / Channels;

    public float Length => (float)Frames / Rate;

    /// <summary>Soft chimes of those frequencies in turn, sharing the time equally. 0 hertz is a rest.</summary>
    public static Recording OfTones(IReadOnlyList<float> hertz, float? seconds = null)
    {
        var length = Maths.Saturate((seconds ?? hertz.Count * SecondsPerNote) / LongestTune) * LongestTune;
        var samples = new float[hertz.Count == 0 ? 0 : Maths.RoundToInt(length * ToneRate)];
        var noteLength = length / hertz.Count;
        for (var i = 0; i < samples.Length; i++)
        {
            var note = Math.Min((int)((float)i / ToneRate / noteLength), hertz.Count - 1);
            var time = (float)i / ToneRate - note * noteLength;
            var fall = Maths.Saturate(1 - time / noteLength);
            var phase = MathF.Tau * hertz[note] * time;
            samples[i] =
                0.3f * Maths.Saturate(time / Attack) * fall * (MathF.Sin(phase) + 0.25f * fall * MathF.Sin(2 * phase));
        }
        return new Recording(samples, 1, ToneRate);
    }
}
