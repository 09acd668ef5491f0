using System.Text.RegularExpressions;

namespace Tavro.Core;

/// <summary>Cuts a rich text short as if it were being typed.</summary>
internal static partial class Typewriter
{
    /// <summary>That share of the letters, with all the tags, so that none is ever left open or cut in two.</summary>
    public static string Typed(string text, float share)
    {
        var letters = TagOrLetter().Matches(text).Count(IsLetter);
        var left = Maths.RoundToInt(letters * share);
        return TagOrLetter().Replace(text, piece => !IsLetter(piece) || left-- > 0 ? piece.Value : "");
    }

    private static bool IsLetter(Match piece) => piece.Groups["letter"].Success;

    [GeneratedRegex(@"</?(?:[bi]|(?:size|color)(?:=[^<>]*)?)>|(?<letter>\p{Cs}{2}|.)", RegexOptions.Singleline)]
    private static partial Regex TagOrLetter();
}
