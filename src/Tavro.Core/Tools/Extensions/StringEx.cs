/*
 * Wraps text in rich-text tags and turns text into numbers or enum members; the number methods
 * share Parse, which uses the invariant culture so that results do not depend on the machine's
 * settings.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tavro.Core;

/// <summary>Rich-text wrappers, and culture-free parsing that gives 0 for a text that is no such number.</summary>
public static class StringEx
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    /// <summary>
    /// The text goes in as it is, and null leaves the tags with nothing between them.
    /// </summary>
    public static string Colored(this string? s, string colorCode) => $"<color={colorCode}>{s}</color>";

    public static string Sized(this string? s, int size) => $"<size={size}>{s}</size>";

    public static string Bold(this string? s) => $"<b>{s}</b>";

    public static string Italic(this string? s) => $"<i>{s}</i>";

    /// <summary>
    /// Out of range also counts as no number: 256 and -1 both give 0.
    /// </summary>
    public static byte ToByte(this string? s) => Parse<byte>(s);

    public static int ToInt32(this string? s) => Parse<int>(s);

    public static long ToInt64(this string? s) => Parse<long>(s);

    /// <summary>
    /// Infinity and NaN parse successfully, so they need their own test to become 0.
    /// </summary>
    public static float ToFloat(this string? s) => Parse<float>(s) is var value && float.IsFinite(value) ? value : 0;

    public static StringBuilder? AppendLineFormat(this StringBuilder? builder, string format, params object?[] args) =>
        builder?.AppendFormat(CultureInfo.InvariantCulture, format, args).AppendLine();

    /// <exception cref="ArgumentException">The text names no member.</exception>
    public static T ToEnum<T>(this string s, bool ignoreCase = true)
        where T : struct, Enum => Enum.Parse<T>(s, ignoreCase);

    /// <summary>
    /// TryParse returns false for null.
    /// </summary>
    private static T Parse<T>(string? s)
        where T : struct, IParsable<T> => T.TryParse(s, CultureInfo.InvariantCulture, out var value) ? value : default;
}
