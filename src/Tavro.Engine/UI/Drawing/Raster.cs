using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavro.Engine;

/// <summary>Paints pixels in the layout of a <see cref="Texture"/>.</summary>
internal static class Raster
{
    public static SKColor Ink(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>The canvas has y down.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * 4];
        Paint(pixels, width, height, paint);
        return pixels;
    }

    /// <summary>
    /// Paints over all of a texture's pixels, or any buffer of that size, so that a picture painted again needs no
    /// second buffer beside the one it is kept in. The canvas has y down.
    /// </summary>
    public static unsafe void Paint(Span<byte> pixels, int width, int height, Action<SKCanvas> paint)
    {
        using var _ = Timings.Time("text and drawings");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels.Length != info.BytesSize)
            throw new ArgumentException($"{width} × {height} pixels take {info.BytesSize} bytes, not {pixels.Length}.");
        fixed (byte* target = pixels)
        {
            // Skia paints with its alpha multiplied in, straight into the buffer, which then has it divided out in
            // place: so no picture of that size is made beside it.
            using (var surface = SKSurface.Create(info, (nint)target, info.RowBytes))
            {
                surface.Canvas.Clear();
                surface.Canvas.Scale(1, -1, 0, height / 2f);
                paint(surface.Canvas);
            }
            using var painted = new SKPixmap(info, (nint)target, info.RowBytes);
            painted.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), (nint)target, info.RowBytes);
        }
    }

    /// <summary>Gives clear pixels the colour of the ink near them, which filtering would otherwise fringe with black.</summary>
    public static void Bleed(Span<byte> pixels, int width)
    {
        const uint Rgb = 0x00FFFFFF;
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        var last = texels.IndexOfAnyExceptInRange(0u, Rgb) is >= 0 and var first ? texels[first] : Rgb;
        for (var i = 0; i < texels.Length; i++)
        {
            if (texels[i] > Rgb)
            {
                last = texels[i];
                continue;
            }
            var nearest = last;
            foreach (var neighbour in (ReadOnlySpan<int>)[i + 1, i - 1, i + width, i - width])
                if ((uint)neighbour < texels.Length && texels[neighbour] > Rgb)
                    nearest = texels[neighbour];
            texels[i] = nearest & Rgb;
        }
    }
}
