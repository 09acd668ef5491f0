using System.Text;
using System.Text.RegularExpressions;

namespace Tavro.Core;

/// <summary>
/// A text whose wrapped lines never begin with punctuation or the tail of a unit: it breaks the line before earlier.
/// Chinese may break between any two characters; Latin text keeps its breaks between words.
/// </summary>
public class FitText : UIText
{
    private readonly StringBuilder _SB = new();

    /// <summary>Matches the characters that must not begin a line.</summary>
    private string _MatchChar = ProConst.MATCH_CHAR;
    private (string, Vector2, float) _examined;

    protected override void OnCreated()
    {
        if (SceneMgr.Instance?.MATCH_CHAR is { Length: > 0 } pattern)
            _MatchChar = pattern;
    }

    // A mesh is built only when it is drawn, so it is a change of the layout that starts a repair.
    protected override void OnEveryFrameLate()
    {
        if (_examined == (Text, Area.Size, FontSize))
            return;
        _examined = (Text, Area.Size, FontSize);
        if (Text.Length > 0)
            StartRoutine(ProblemPunctuation);
    }

    protected override void OnDeactivated() => _examined = default;

    /// <summary>Repairs the first bad break. The changed text then starts the next run.</summary>
    private IEnumerator<Wait> ProblemPunctuation()
    {
        yield return Wait.Seconds(0.001f);
        var shown = ShownCharacters();
        for (var line = 1; line < LineCount; line++)
        {
            var first = shown.IndexOf(LineStart(line));
            if (first <= 0 || !IsProblem(Text[shown[first]]))
                continue;
            var kept = IsSpace(Text[shown[first - 1]]) ? UnitsNumber(shown, first) : LastOrdinary(shown, first);
            if (
                kept <= 0
                || shown[kept] <= LineStart(line - 1)
                || Text[shown[kept]] == '\n'
                || Text[shown[kept - 1]] == '\n'
            )
                continue;
            Text = _SB.Clear().Append(Text).Insert(shown[kept], '\n').ToString();
            yield break;
        }
    }

    /// <summary>
    /// Where a line broken between two letters should begin: at the last ordinary character before them, or at the
    /// start of their word. -1 if there is none.
    /// </summary>
    private int LastOrdinary(List<int> shown, int first)
    {
        var kept = first - 1;
        while (kept >= 0 && IsProblem(Text[shown[kept]]) && !IsSpace(Text[shown[kept]]))
            kept--;
        return kept >= 0 && IsSpace(Text[shown[kept]]) ? kept + 1 : kept;
    }

    /// <summary>
    /// A line that begins after a space begins a word, which is how Latin text wraps. Only a unit goes down together
    /// with its number: then the line should begin where the number does. -1 if it is no unit.
    /// </summary>
    private int UnitsNumber(List<int> shown, int first)
    {
        var number = first - 1;
        while (number >= 0 && IsSpace(Text[shown[number]]))
            number--;
        if (number < 0 || !char.IsDigit(Text[shown[number]]))
            return -1;
        while (number > 0 && !char.IsWhiteSpace(Text[shown[number - 1]]))
            number--;
        return number;
    }

    /// <summary>Where each character outside the tags begins.</summary>
    private List<int> ShownCharacters()
    {
        List<int> shown = [];
        for (var i = 0; i < Text.Length; i++)
        {
            if (IsRich && RichText.TagLength(Text.AsSpan(i)) is > 0 and var length)
                i += length - 1;
            else if (!char.IsLowSurrogate(Text[i]))
                shown.Add(i);
        }
        return shown;
    }

    private bool IsProblem(char character) => character == '\u00A0' || Regex.IsMatch([character], _MatchChar);

    private static bool IsSpace(char character) => character != '\n' && char.IsWhiteSpace(character);
}
