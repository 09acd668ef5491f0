using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tavro.Engine;

/// <summary>
/// Reads films, animated WebP (or GIF) files, and writes animated WebP: each picture compressed on its own, so that any
/// one is decoded without those before it and a seek costs one picture.
/// </summary>
public static class VideoFile
{
    private const int LongestSide = 4096;
    private const int MostFrames = 100_000;

    /// <summary>How long a picture may be shown; the file holds milliseconds in three bytes.</summary>
    private const int MostMilliseconds = (1 << 24) - 1;

    /// <exception cref="ContentException">The file is missing, broken or too large.</exception>
    public static Video Load(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, $"the film cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Opens a film held in memory; the file's name is for errors and names the film.</summary>
    /// <exception cref="ContentException">It is no film, or too large.</exception>
    public static Video Decode(ReadOnlySpan<byte> bytes, string file)
    {
        var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat is not (SKEncodedImageFormat.Webp or SKEncodedImageFormat.Gif))
        {
            codec?.Dispose();
            data.Dispose();
            throw new ContentException(file, "not a film: a film is an animated WebP or GIF file");
        }
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > LongestSide || codec.FrameCount > MostFrames)
        {
            codec.Dispose();
            data.Dispose();
            throw new ContentException(
                file,
                $"the film is {width} x {height} with {codec.FrameCount} pictures; "
                    + $"{LongestSide} pixels a side and {MostFrames} pictures are the most"
            );
        }
        return new Video(Path.GetFileNameWithoutExtension(file), data, codec);
    }

    /// <summary>
    /// Writes pictures of one size as a film that plays them in turn, each for that many milliseconds, and then loops.
    /// </summary>
    /// <param name="quality">From 0, smallest, to 100, most faithful.</param>
    public static byte[] Encode(IReadOnlyList<Texture> pictures, int frameMilliseconds, int quality = 75)
    {
        if (pictures.Count == 0)
            throw new ArgumentException("a film needs a picture", nameof(pictures));
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        if (Math.Max(width, height) > LongestSide || pictures.Count > MostFrames)
            throw new ArgumentException($"{LongestSide} pixels a side and {MostFrames} pictures are the most");
        if (frameMilliseconds is < 1 or > MostMilliseconds)
            throw new ArgumentOutOfRangeException(nameof(frameMilliseconds));

        using var film = new MemoryStream();
        Chunk(
            film,
            "VP8X",
            body =>
            {
                body.WriteByte(Animated);
                Bytes3(body, 0);
                Bytes3(body, width - 1);
                Bytes3(body, height - 1);
            }
        );
        Chunk(
            film,
            "ANIM",
            body =>
            {
                // A black background, and no end to the loop.
                body.Write([0, 0, 0, 0xFF, 0, 0]);
            }
        );
        foreach (var picture in pictures)
        {
            if (picture.Width != width || picture.Height != height)
                throw new ArgumentException("the pictures of a film are all of one size", nameof(pictures));
            var still = Still(picture, quality);
            Chunk(
                film,
                "ANMF",
                body =>
                {
                    Bytes3(body, 0);
                    Bytes3(body, 0);
                    Bytes3(body, width - 1);
                    Bytes3(body, height - 1);
                    Bytes3(body, frameMilliseconds);
                    body.WriteByte(ReplacesWhole);
                    CopyPictureChunks(still, body);
                }
            );
        }

        var riff = new byte[12 + film.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(riff, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(riff.AsSpan(4), (uint)(4 + film.Length));
        Encoding.ASCII.GetBytes("WEBP").CopyTo(riff, 8);
        film.ToArray().CopyTo(riff, 12);
        return riff;
    }

    /// <summary>The header's flag for a file of several pictures.</summary>
    private const byte Animated = 0x02;

    /// <summary>A picture's flag that it is not blended over the one before, which it covers whole.</summary>
    private const byte ReplacesWhole = 0x02;

    /// <summary>One picture as a WebP file of its own, opaque, its top row first.</summary>
    private static unsafe byte[] Still(Texture picture, int quality)
    {
        byte[] topFirst = new byte[picture.Pixels.Length];
        var row = picture.Width * 4;
        for (var y = 0; y < picture.Height; y++)
            picture.Pixels.AsSpan((picture.Height - 1 - y) * row, row).CopyTo(topFirst.AsSpan(y * row, row));
        fixed (byte* pixels = topFirst)
        {
            var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var image = new SKPixmap(layout, (nint)pixels);
            using var encoded = image.Encode(SKEncodedImageFormat.Webp, Math.Clamp(quality, 0, 100))!;
            return encoded.ToArray();
        }
    }

    /// <summary>The compressed picture of a still WebP file, with its transparency if it has one.</summary>
    private static void CopyPictureChunks(byte[] still, Stream into)
    {
        for (var at = 12; at + 8 <= still.Length; )
        {
            var name = Encoding.ASCII.GetString(still, at, 4);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(still.AsSpan(at + 4));
            var whole = Math.Min(8 + size + (size & 1), still.Length - at);
            if (name is "VP8 " or "VP8L" or "ALPH")
                into.Write(still, at, whole);
            at += whole;
        }
    }

    private static void Chunk(Stream into, string name, Action<Stream> fill)
    {
        using var body = new MemoryStream();
        fill(body);
        into.Write(Encoding.ASCII.GetBytes(name));
        Span<byte> size = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)body.Length);
        into.Write(size);
        body.Position = 0;
        body.CopyTo(into);
        if ((body.Length & 1) == 1)
            into.WriteByte(0);
    }

    private static void Bytes3(Stream into, int value)
    {
        into.WriteByte((byte)value);
        into.WriteByte((byte)(value >> 8));
        into.WriteByte((byte)(value >> 16));
    }
}
