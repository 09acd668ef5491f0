using System.Globalization;

namespace Tavro.Core;

/// <summary>Range tests and conversions that never fail.</summary>
public static class ValueOrClassEx
{
    /// <summary>Both bounds count, and they may come in either order.</summary>
    public static bool WithinBounds(this int i, int min, int max) => i >= Math.Min(min, max) && i <= Math.Max(min, max);

    /// <inheritdoc cref="WithinBounds(int, int, int)"/>
    public static bool WithinBounds(this float i, float min, float max) =>
        i >= Math.Min(min, max) && i <= Math.Max(min, max);

    /// <summary>The value converted culture-free, or the type's default when it cannot be.</summary>
    public static T? ChangeType<T>(this object? value)
    {
        try
        {
            return value is T same ? same
                : value is null ? default
                : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return default;
        }
    }

    public static T ToEnum<T>(this int i, bool ignoreCase = true)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), i);
}
