using System.Globalization;

namespace Tavro.App;

/// <summary>What a stirring dial let go short of its turns tells the learner.</summary>
public static class StirTurns
{
    private static readonly string[] NumberWords = ["no", "one", "two", "three", "four", "five", "six"];

    /// <summary>The turns to make, and how many are still to go.</summary>
    public static string StirOn(int needed, int done)
    {
        var turns = $"{InWords(needed)} full {(needed == 1 ? "turn" : "turns")}";
        var left = needed - done;
        return done <= 0 ? $"Stir {turns} with the rod." : $"Stir {turns}: {InWords(left)} more to go.";
    }

    private static string InWords(int n) =>
        n >= 0 && n < NumberWords.Length ? NumberWords[n] : n.ToString(CultureInfo.InvariantCulture);
}
