using SkiaSharp;

namespace Tavro.Engine;

/// <summary>Reads PNG, JPEG and WebP images into textures and writes textures as PNG.</summary>
public static class ImageFile
{
    private const int LongestSide = 8192;

    /// <exception cref="ContentException">The file is missing, broken or too large.</exception>
    public static Texture Load(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, $"the image cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Decodes an image held in memory; the file's name is for the error.</summary>
    public static unsafe Texture Decode(ReadOnlySpan<byte> bytes, string file)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new ContentException(file, "not a PNG, JPEG or WebP image");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > LongestSide)
            throw new ContentException(
                file,
                $"the image is {width} x {height}; {LongestSide} pixels a side is the most"
            );

        var texture = new Texture(width, height) { Name = Path.GetFileNameWithoutExtension(file) };
        fixed (byte* pixels = texture.Pixels)
            if (codec.GetPixels(LayoutOf(texture), (nint)pixels) != SKCodecResult.Success)
                throw new ContentException(file, "the image is damaged");
        FlipRows(texture.Pixels, width, height);
        return texture;
    }

    public static unsafe void SavePng(this Texture texture, string path)
    {
        byte[] topFirst = [.. texture.Pixels];
        FlipRows(topFirst, texture.Width, texture.Height);
        fixed (byte* pixels = topFirst)
        {
            using var image = new SKPixmap(LayoutOf(texture), (nint)pixels);
            using var png = image.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
            File.WriteAllBytes(path, png.AsSpan());
        }
    }

    private static SKImageInfo LayoutOf(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void FlipRows(Span<byte> pixels, int width, int height)
    {
        var spare = new byte[width * 4];
        for (var y = 0; y < height / 2; y++)
        {
            var low = pixels.Slice(y * spare.Length, spare.Length);
            var high = pixels.Slice((height - 1 - y) * spare.Length, spare.Length);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
