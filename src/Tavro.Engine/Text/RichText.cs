/*
 * Splits a string into styled Letters in one pass. Read asks TagLength at each position: a tag
 * changes the current style and yields no letter, while anything else becomes one. Bold and italic
 * are kept as depths, sizes and colours as stacks, so tags may nest. The stacks are static and
 * cleared at the start of each Read, so two calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Tavro.Engine;

/// <summary>Reads the tags b, i, size and color. Any other angle bracket is an ordinary character.</summary>
public static class RichText
{
    private const float LargestSize = 1000;

    private static readonly Stack<float> Sizes = new();
    private static readonly Stack<Color> Colors = new();

    /// <summary>The length of the tag that the text starts with, or 0.</summary>
    public static int TagLength(ReadOnlySpan<char> text)
    {
        if (text is not ['<', ..] || text.IndexOf('>') is not (> 0 and var end))
            return 0;
        var tag = text[1..end];
        // A value that does not parse makes it no tag, so "<size=big>" is shown as written.
        var isTag =
            tag is "b" or "/b" or "i" or "/i" or "/size" or "/color"
            || SizeIn(tag) is not null
            || ColorIn(tag) is not null;
        return isTag ? end + 1 : 0;
    }

    internal static void Read(string text, TextStyle plain, float scale, bool hasTags, List<Letter> letters)
    {
        Sizes.Clear();
        Colors.Clear();
        // Depths, not flags: in "<b><b>x</b>y" the y is still bold. The floor of 0 keeps a stray
        // closing tag from cancelling a later opening one.
        var (bold, italic) = (0, 0);
        for (var index = 0; index < text.Length; )
        {
            if (hasTags && TagLength(text.AsSpan(index)) is > 0 and var length)
            {
                var tag = text.AsSpan(index + 1, length - 2);
                bold = Math.Max(
                    0,
                    bold
                        + (
                            tag is "b" ? 1
                            : tag is "/b" ? -1
                            : 0
                        )
                );
                italic = Math.Max(
                    0,
                    italic
                        + (
                            tag is "i" ? 1
                            : tag is "/i" ? -1
                            : 0
                        )
                );
                Nest(Sizes, SizeIn(tag), tag is "/size");
                Nest(Colors, ColorIn(tag), tag is "/color");
                index += length;
                continue;
            }

            // A surrogate pair gives one letter and moves on by 2; a lone surrogate gives U+FFFD
            // and moves on by 1.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var used);
            var style = new TextStyle(
                scale * (Sizes.Count > 0 ? Sizes.Peek() : plain.Size),
                plain.Bold || bold > 0,
                plain.Italic || italic > 0,
                Colors.Count > 0 ? Colors.Peek() : null
            );
            letters.Add(new Letter(rune.Value, index, style, Glyph.Of(rune.Value, style.Bold, style.Italic)));
            index += used;
        }
    }

    private static void Nest<T>(Stack<T> open, T? value, bool closes)
        where T : struct
    {
        // Popping brings back the enclosing value; TryPop ignores a closing tag that nothing
        // opened.
        if (value is { } opened)
            open.Push(opened);
        else if (closes)
            open.TryPop(out _);
    }

    /// <summary>
    /// NaN and negative sizes fail the comparison, which leaves the tag as ordinary text.
    /// </summary>
    private static float? SizeIn(ReadOnlySpan<char> tag) =>
        tag.StartsWith("size=")
        && float.TryParse(tag[5..].Trim('"'), CultureInfo.InvariantCulture, out var size)
        && size >= 0
            ? MathF.Min(size, LargestSize)
            : null;

    private static Color? ColorIn(ReadOnlySpan<char> tag) =>
        tag.StartsWith("color=") ? Color.Parse(tag[6..].Trim('"')) : null;
}
