/*
 * Turns the bytes of a sound file into a Recording. Load reads the file and passes it to Decode,
 * which picks a decoder by the first four bytes, whatever the file's extension. The decoders
 * refuse input through Require, whose message Decode repeats, or let a slice past the end throw.
 * Decode wraps either kind of failure in a ContentException that names the file.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Tavro.Engine;

/// <summary>Reads WAV and Ogg Vorbis files. One that cannot be used is a <see cref="ContentException"/>.</summary>
public static class SoundFile
{
    // Half an hour of stereo: a small file must not unpack into all the memory there is.
    private const int MaxSamples = 30 * 60 * 48000 * 2;
    private const int MaxChannels = 8;
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    public static Recording Load(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "the sound file cannot be read", error);
        }
    }

    public static Recording Decode(byte[] bytes, string file)
    {
        try
        {
            var recording =
                bytes.AsSpan().StartsWith("RIFF"u8) ? DecodeWav(bytes)
                : bytes.AsSpan().StartsWith("OggS"u8) ? DecodeOgg(bytes)
                : throw new InvalidDataException("it is neither WAV nor Ogg Vorbis");
            // Both decoders pass through here, so a returned recording holds at least one whole
            // frame and its Length is above 0.
            Require(recording is { Channels: > 0 and <= MaxChannels, Rate: > 0, Frames: > 0 }, "it holds no sound");
            return recording;
        }
        catch (Exception error)
        {
            // The decoder has no one exception for damaged input.
            var reason = error is InvalidDataException ? error.Message : "it is damaged";
            throw new ContentException(file, $"not a usable sound file: {reason}", error);
        }
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }

    private static Recording DecodeOgg(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        List<float> samples = [];
        var block = new float[4096 * reader.Channels];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            samples.AddRange(block.AsSpan(0, count));
            Require(samples.Count <= MaxSamples, "it is too long");
        }
        return new Recording([.. samples], reader.Channels, reader.SampleRate);
    }

    private static Recording DecodeWav(ReadOnlySpan<byte> bytes)
    {
        Require(bytes[8..].StartsWith("WAVE"u8), "it is not a WAV file");
        var format = Chunk(bytes, "fmt "u8);
        var data = Chunk(bytes, "data"u8);
        // An extensible header keeps the real format code in the first two bytes of its
        // sub-format, 24 bytes in.
        var encoding = Word(format, 0) == ExtensibleFormat ? Word(format, 24) : Word(format, 0);
        var width = Word(format, 14) / 8;
        Require((encoding, width) is (IntegerFormat, >= 1 and <= 4) or (FloatFormat, 4), "its samples are compressed");
        Require(data.Length / width <= MaxSamples, "it is too long");

        // The division drops an incomplete last sample: 7 bytes at width 2 give 3 samples.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
            samples[i] =
                encoding == FloatFormat
                    ? FloatSample(data[(i * width)..])
                    : IntegerSample(data.Slice(i * width, width));
        return new Recording(samples, Word(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> name)
    {
        // Each search starts anew after the 12-byte RIFF header, so the two chunks may come in
        // either order.
        for (var rest = bytes[12..]; ; )
        {
            Require(rest.Length >= 8, "it is cut short");
            var size = BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]);

            // A file that was written as a stream never learnt its size.
            var length = size == uint.MaxValue ? rest.Length - 8L : size;
            // Compared as long, since a size above int.MaxValue would turn negative as an int;
            // past this check the casts to int fit.
            Require(length <= rest.Length - 8, "it is cut short");
            if (rest.StartsWith(name))
                return rest.Slice(8, (int)length);
            // Chunks are padded to an even length: one of 5 bytes takes 8 + 5 + 1 = 14. Min allows
            // for a last chunk without its padding.
            rest = rest[(int)Math.Min(rest.Length, 8 + length + length % 2)..];
        }
    }

    private static int Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    /// <summary>
    /// NaN and the infinities become silence; Clamp alone would let NaN through.
    /// </summary>
    private static float FloatSample(ReadOnlySpan<byte> bytes) =>
        BinaryPrimitives.ReadSingleLittleEndian(bytes) is var sample && float.IsFinite(sample)
            ? Math.Clamp(sample, -1, 1)
            : 0;

    // One-byte samples alone are unsigned.
    private static float IntegerSample(ReadOnlySpan<byte> bytes)
    {
        var sample = 0;
        // Each byte enters at the top and pushes the earlier ones down, so a sample of any width
        // fills the high bits, its sign in place: the bytes 00 40 become 0x40000000, which is 0.5.
        foreach (var part in bytes)
            sample = (sample >>> 8) | (part << 24);
        // Flipping the top bit centres an unsigned byte: 128 becomes 0 and 0 becomes -1.
        return (bytes.Length == 1 ? sample ^ int.MinValue : sample) / -(float)int.MinValue;
    }
}
