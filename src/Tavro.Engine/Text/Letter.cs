namespace Tavro.Engine;

/// <summary>A character of a laid-out text. <paramref name="Index"/> is its place in the string, tags counted.</summary>
internal record struct Letter(int Code, int Index, TextStyle Style, Glyph Glyph)
{
    /// <summary>
    /// The narrow no-break space, shown as a space, after which no line breaks: it holds a formula such as
    /// "ρ = m ÷ V" on one line. The plain no-break space cannot, since lesson texts put it for every space.
    /// </summary>
    public const char Unbreakable = '\u202F';

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }

    public readonly float Width => Glyph.Advance * Style.Size;

    /// <summary>Chinese and its punctuation, where a line may break on either side.</summary>
    public readonly bool IsIdeographic => Code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x20000;

    /// <summary>
    /// A Latin closing bracket or a mark that follows a word, with which no line begins. Chinese text keeps its
    /// punctuation from a line's start by itself, where it is shown with a <c>FitText</c>.
    /// </summary>
    public readonly bool Closes => Code is ')' or ']' or '}' or ',' or '.' or ';' or ':' or '!' or '?';

    /// <summary>A Latin opening bracket, with which no line ends.</summary>
    public readonly bool Opens => Code is '(' or '[' or '{';

    /// <summary>+1 for a bracket of the Latin kind that opens, -1 for one that closes, else 0.</summary>
    public readonly int LatinBracket =>
        Code switch
        {
            '(' or '[' => 1,
            ')' or ']' => -1,
            _ => 0,
        };
}
