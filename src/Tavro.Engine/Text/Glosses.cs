using System.Text.RegularExpressions;

namespace Tavro.Engine;

/// <summary>
/// A scene's table of the texts that its code shows in another language, each with the words that every text of the
/// scene shows beneath it, in smaller letters. A "#" in an entry stands for a number (its minus sign may be the full-width one), which the gloss repeats where it
/// has a "#" of its own: "振荡#次" glosses "振荡3次" as "shaken 3 times". An "@" stands likewise for the name of a point of a
/// figure, a capital letter with or without a prime: "选择了点@" glosses "选择了点A'" as "Point @ picked." with A' in it.
/// </summary>
public sealed partial class Glosses : SceneSystem
{
    /// <summary>The size of a gloss, as a share of its text's.</summary>
    public const float Share = 0.72f;

    private readonly Dictionary<string, string> _exact = [];
    private readonly List<(Regex Text, string Gloss)> _patterns = [];

    public int Count => _exact.Count + _patterns.Count;

    public void Add(string text, string gloss)
    {
        if (!text.Contains('#') && !text.Contains('@'))
            _exact[text] = gloss;
        else
            _patterns.Add(
                (
                    new Regex($"^{Regex.Escape(text).Replace("\\#", "#").Replace("#", Number).Replace("@", Point)}$"),
                    gloss
                )
            );
    }

    public void Add(IReadOnlyDictionary<string, string> entries)
    {
        foreach (var (text, gloss) in entries)
            Add(text, gloss);
    }

    /// <summary>
    /// The gloss of that whole text, or null. What a fully transparent colour hides, such as an indent of unseen
    /// letters, may be left out of the entry.
    /// </summary>
    public string? Of(string text)
    {
        if (text.Length == 0 || _exact.Count + _patterns.Count == 0)
            return null;
        if (_exact.TryGetValue(text, out var gloss))
            return gloss;
        foreach (var (pattern, words) in _patterns)
            if (pattern.Match(text) is { Success: true } match)
                return Fill(words, match);
        return
            text.Contains("<color=", StringComparison.Ordinal)
            && Hidden().Replace(text, "") is var shown
            && shown != text
            ? Of(shown)
            : null;
    }

    /// <summary>The text with its gloss on a line of its own, or the text alone.</summary>
    public static string Shown(Scene? scene, string text, float fontSize, bool hasTags)
    {
        if (scene?.System<Glosses>().Of(text) is not { } gloss)
            return text;
        return hasTags ? $"{text}\n<size={MathF.Round(fontSize * Share)}>{gloss}</size>" : $"{text}\n{gloss}";
    }

    /// <summary>
    /// Holds letters of the scripts that a gloss is for, and no English word beside them: a text such as
    /// "Weights (钩码)" carries its English already.
    /// </summary>
    public static bool NeedsGloss(string text) =>
        Visible(text) is var visible && Ideographs().IsMatch(visible) && !EnglishWord().IsMatch(visible);

    /// <summary>The text without its tags, nor what a fully transparent colour hides.</summary>
    public static string Visible(string text) => Tags().Replace(Hidden().Replace(text, ""), "");

    private const string Number = @"([-－−]?\d+(?:\.\d+)?)";

    private const string Point = "([A-Z]'?)";

    private static string Fill(string gloss, Match match)
    {
        var next = 1;
        return Hash().Replace(gloss, mark => next < match.Groups.Count ? match.Groups[next++].Value : mark.Value);
    }

    [GeneratedRegex("[#@]")]
    private static partial Regex Hash();

    [GeneratedRegex(@"[A-Za-z]{4,}")]
    private static partial Regex EnglishWord();

    [GeneratedRegex(@"[\u3400-\u4dbf\u4e00-\u9fff\uf900-\ufaff]")]
    private static partial Regex Ideographs();

    [GeneratedRegex(@"<color=#?(?:[0-9A-Fa-f]{3}0|[0-9A-Fa-f]{6}00)>.*?</color>", RegexOptions.Singleline)]
    private static partial Regex Hidden();

    [GeneratedRegex(@"</?(?:b|i|size(?:=[^>]*)?|color(?:=[^>]*)?)>")]
    private static partial Regex Tags();
}
