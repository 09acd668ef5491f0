using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavro.Desktop;

/// <summary>
/// Makes each smaller level of a texture from the one above: a pixel is the mean of the two by two that it covers, as a
/// graphics card's own box filter gives. Pixels are RGBA bytes, read as one little-endian number.
/// </summary>
internal static class MipLevels
{
    private const uint EvenBytes = 0x00FF00FF;
    private const uint HalfOfFour = 0x00020002;

    /// <summary>Below this many pixels a level is made on one core, which costs less than sharing it out.</summary>
    private const int PixelsWorthSharing = 65536;

    public static (int Width, int Height) Below(int width, int height) =>
        (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>How many levels lie below the largest, down to one pixel.</summary>
    public static int Count(int width, int height) => BitOperations.Log2((uint)Math.Max(Math.Max(width, height), 1));

    /// <summary>The level below pixels whose alpha is not multiplied in; the result has it multiplied in.</summary>
    public static void HalveUnmultiplied(byte[] pixels, int width, int height, uint[] half) =>
        Halve(
            width,
            height,
            half,
            row => MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(row * width * 4, width * 4)),
            true
        );

    public static void Halve(uint[] pixels, int width, int height, uint[] half) =>
        Halve(width, height, half, row => pixels.AsSpan(row * width, width), false);

    private static void Halve(int width, int height, uint[] half, RowOf rowOf, bool multiplies)
    {
        var (halfWidth, halfHeight) = Below(width, height);
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = halfWidth * halfHeight < PixelsWorthSharing ? 1 : -1,
        };
        Parallel.For(
            0,
            halfHeight,
            options,
            y =>
            {
                var lower = rowOf(2 * y);
                var upper = rowOf(Math.Min(2 * y + 1, height - 1));
                var target = half.AsSpan(y * halfWidth, halfWidth);
                for (var x = 0; x < halfWidth; x++)
                {
                    var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                    target[x] = multiplies
                        ? Mean(
                            Multiplied(lower[left]),
                            Multiplied(lower[right]),
                            Multiplied(upper[left]),
                            Multiplied(upper[right])
                        )
                        : Mean(lower[left], lower[right], upper[left], upper[right]);
                }
            }
        );
    }

    private delegate ReadOnlySpan<uint> RowOf(int row);

    /// <summary>Rounds to the nearest, each byte on its own: the even and odd bytes are summed side by side in 16 bits.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + HalfOfFour;
        var odd =
            ((a >> 8) & EvenBytes)
            + ((b >> 8) & EvenBytes)
            + ((c >> 8) & EvenBytes)
            + ((d >> 8) & EvenBytes)
            + HalfOfFour;
        return ((even >> 2) & EvenBytes) | (((odd >> 2) & EvenBytes) << 8);
    }

    /// <summary>As the upload of the largest level multiplies it in.</summary>
    private static uint Multiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        if (alpha == byte.MaxValue)
            return pixel;
        var red = ((pixel & 0xFF) * alpha + 255) >> 8;
        var green = (((pixel >> 8) & 0xFF) * alpha + 255) >> 8;
        var blue = (((pixel >> 16) & 0xFF) * alpha + 255) >> 8;
        return red | (green << 8) | (blue << 16) | (alpha << 24);
    }
}
