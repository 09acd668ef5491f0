/*
 * Holds four plain floats, multiplies and mixes them channel by channel, and reads them from text.
 * Nothing clamps the channels, so FromBytes can yield values outside 0 to 1. Parse matches names
 * exactly and passes what follows a # to FromHex; text that neither accepts gives null, not an
 * exception.
 */
using System.Globalization;

namespace Tavro.Engine;

/// <summary>A colour as it appears on screen (sRGB), each channel from 0 to 1, alpha not multiplied in.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(float r, float g, float b, float a = 255) => new(r / 255, g / 255, b / 255, a / 255);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Holding t in 0 to 1 keeps the result from overshooting either end.
    /// </summary>
    public static Color Mix(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Saturate(t)));

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or the lower-case name of one of the colours above.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) =>
        text switch
        {
            "white" => White,
            "black" => Black,
            "grey" or "gray" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "cyan" => Cyan,
            "magenta" => Magenta,
            "clear" => Clear,
            ['#', .. var digits] => FromHex(digits),
            _ => null,
        };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    private static Color? FromHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (3 or 4 or 6 or 8))
            return null;
        // Short forms spend one digit on a channel, long forms two.
        var width = digits.Length <= 4 ? 1 : 2;
        // Starting from ones leaves alpha opaque when only three channels are given.
        var channels = Vector4.One;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return null;
            // One digit is divided by 15, so f gives 1 and 8 gives 8/15, the same as hexadecimal
            // 88 over 255.
            channels[i] = value / (width == 1 ? 15f : 255f);
        }
        return FromVector(channels);
    }
}
