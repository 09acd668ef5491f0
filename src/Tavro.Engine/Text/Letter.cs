namespace Tavro.Engine;

/// <summary>A character of a laid-out text. <paramref name="Index"/> is its place in the string, tags counted.</summary>
internal record struct Letter(int Code, int Index, TextStyle Style, Glyph Glyph)
{
    /// <summary>From the start of its line.</summary>
    public float X { get; set; }

    public readonly float Width => Glyph.Advance * Style.Size;

    /// <summary>Chinese and its punctuation, where a line may break on either side.</summary>
    public readonly bool IsIdeographic => Code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x20000;
}
