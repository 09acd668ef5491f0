using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>A text broken into lines. It needs only the glyphs' widths, never their pixels.</summary>
internal sealed class TextLayout
{
    /// <summary>In ems. With <see cref="Ascent"/> it centres capitals and digits in their line.</summary>
    public const float LineHeight = 1.3f;
    public const float Ascent = 1;

    // A text given exactly its own width must not wrap for a rounding error.
    private const float Slack = 0.05f;

    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>At least one.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public Vector2 Size { get; private set; }

    /// <summary>The width that it would have without wrapping.</summary>
    public float UnwrappedWidth { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void Arrange(string text, TextStyle style, float scale, bool hasTags, float width, float lineSpacing)
    {
        _letters.Clear();
        _lines.Clear();
        (Size, UnwrappedWidth, SplitsWord) = (default, 0, false);
        RichText.Read(text, style, scale, hasTags, _letters);

        var (start, top) = (0, 0f);
        do
        {
            var end = KeepingCompany(start, LineEnd(start, width + Slack), width + Slack);
            var size = Place(start, end, style.Size * scale, out var lineWidth);
            _lines.Add(new TextLine(start, end, lineWidth, top + Ascent * size));
            Size = new Vector2(MathF.Max(Size.X, lineWidth), top + LineHeight * size);
            (start, top) = (end, top + LineHeight * size * lineSpacing);
        } while (start < _letters.Count);

        var run = 0f;
        foreach (var letter in Letters)
        {
            run = letter.Code == '\n' ? 0 : run + letter.Width;
            UnwrappedWidth = MathF.Max(UnwrappedWidth, run);
        }
    }

    /// <summary>Where a line's baseline begins when the text is aligned in that area.</summary>
    public Vector2 OriginOf(TextLine line, Rect area, TextAlign align) =>
        area.Min
        + (area.Size - new Vector2(line.Width, Size.Y)) * align.Shares
        + new Vector2(0, Size.Y - line.Baseline);

    private int LineEnd(int start, float width)
    {
        var (x, lastBreak, hasInk, enclosed) = (0f, 0, false, 0);
        for (var i = 0; i < start; i++)
            enclosed = Math.Max(0, enclosed + _letters[i].LatinBracket);
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Code == '\n')
                return i + 1;
            if (hasInk && MayBreakBetween(_letters[i - 1], letter, enclosed > 0))
                lastBreak = i;
            enclosed = Math.Max(0, enclosed + letter.LatinBracket);
            x += letter.Width;
            if (letter.Glyph.IsBlank)
                continue;
            if (x > width && hasInk)
            {
                SplitsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
            hasInk = true;
        }
        return _letters.Count;
    }

    /// <summary>
    /// Where a wrapped line ends so that the last line of its paragraph does not hold a single Latin word alone: it
    /// takes the line's last word along (with its number, if it is a unit), if they fit and the line keeps two words,
    /// for a word left alone above ("A / chick hatches") reads worse than one below; a unit goes with its number
    /// regardless. Chinese breaks between any two characters and is left so.
    /// </summary>
    private int KeepingCompany(int start, int end, float width)
    {
        if (end >= _letters.Count || _letters[end - 1].Code == '\n')
            return end;
        var next = LineEnd(end, width);
        var isLast = next >= _letters.Count || _letters[next - 1].Code == '\n';
        if (!isLast || LastBreak(end, next) > end || IsChinese(end, next))
            return end;
        var word = LastBreak(start, end);
        // A unit keeps its number, whatever that leaves above.
        var keepsTwo = LastBreak(start, word) > start || IsAfterNumber(end);
        // A number goes down with its unit.
        if (word > start && IsAfterNumber(word))
            (word, keepsTwo) = (LastBreak(start, word), true);
        return word > start && keepsTwo && !IsChinese(word, end) && InkWidth(word, next) <= width ? word : end;
    }

    /// <summary>Where the last word between two letters begins, or the first letter if it holds one word.</summary>
    private int LastBreak(int from, int to)
    {
        var enclosed = 0;
        for (var i = 0; i < from; i++)
            enclosed = Math.Max(0, enclosed + _letters[i].LatinBracket);
        var (last, hasInk) = (from, false);
        for (var i = from; i < to; i++)
        {
            if (hasInk && MayBreakBetween(_letters[i - 1], _letters[i], enclosed > 0))
                last = i;
            enclosed = Math.Max(0, enclosed + _letters[i].LatinBracket);
            hasInk |= !_letters[i].Glyph.IsBlank;
        }
        return last;
    }

    private bool IsAfterNumber(int word)
    {
        var before = word - 1;
        while (before > 0 && _letters[before].Glyph.IsBlank)
            before--;
        return before >= 0 && _letters[before].Code is >= '0' and <= '9';
    }

    private bool IsChinese(int from, int to)
    {
        for (var i = from; i < to; i++)
            if (_letters[i].IsIdeographic)
                return true;
        return false;
    }

    private float InkWidth(int from, int to)
    {
        var (x, width) = (0f, 0f);
        for (var i = from; i < to; i++)
        {
            x += _letters[i].Width;
            if (!_letters[i].Glyph.IsBlank && _letters[i].Code != '\n')
                width = x;
        }
        return width;
    }

    /// <summary>
    /// After a space other than <see cref="Letter.Unbreakable"/>, or on either side of a Chinese character; but a Latin
    /// closing mark stays with what it follows, a
    /// Latin opening bracket with what it encloses, and Chinese inside Latin brackets, "(射线)" in an English sentence,
    /// is one word.
    /// </summary>
    /// <param name="isEnclosed">Between Latin brackets.</param>
    private static bool MayBreakBetween(in Letter before, in Letter after, bool isEnclosed) =>
        !after.Glyph.IsBlank
        && !after.Closes
        && !before.Opens
        && (
            (before.Glyph.IsBlank && before.Code != Letter.Unbreakable)
            || (!isEnclosed && (before.IsIdeographic || after.IsIdeographic))
        );

    /// <summary>Gives the letters their places and returns the largest size among them.</summary>
    private float Place(int start, int end, float sizeIfEmpty, out float width)
    {
        var (x, size) = (0f, 0f);
        width = 0;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[start..end])
        {
            letter.X = x;
            x += letter.Width;
            size = MathF.Max(size, letter.Style.Size);
            if (!letter.Glyph.IsBlank)
                width = x;
        }
        return end > start ? size : sizeIfEmpty;
    }
}
