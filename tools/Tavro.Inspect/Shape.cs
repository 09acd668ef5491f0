using System.Globalization;

namespace Tavro.Inspect;

/// <summary>The window of a shape given as "4:3": 1600 wide, or 900 high for a shape narrower than 16:9.</summary>
internal static class Shape
{
    public static (int Width, int Height) Of(string aspect)
    {
        if (
            aspect.Split(':') is not [var w, var h]
            || !float.TryParse(w, CultureInfo.InvariantCulture, out var across)
            || !float.TryParse(h, CultureInfo.InvariantCulture, out var down)
            || !(across > 0 && down > 0 && across / down is >= 0.5f and <= 4)
        )
            throw new UsageException($"An aspect is two numbers such as 4:3, not \"{aspect}\".");
        return across / down >= 16f / 9
            ? (1600, Maths.RoundToInt(1600 * down / across))
            : (Maths.RoundToInt(900 * across / down), 900);
    }
}
