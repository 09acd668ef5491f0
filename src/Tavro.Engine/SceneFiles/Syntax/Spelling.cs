namespace Tavro.Engine.SceneFiles;

/// <summary>Finds the valid name that an author most likely meant.</summary>
public static class Spelling
{
    private const int LongestCompared = 80;

    public static string Unknown(string kind, string name, IEnumerable<string> valid)
    {
        var written = Comparable(name);
        var nearest = valid
            .Distinct()
            .MinBy(each => Distance(written, Comparable(each)) / (1f + written.Length + each.Length));
        return $"unknown {kind} \"{name}\"" + (nearest is null ? "" : $"; the nearest is \"{nearest}\"");
    }

    public static string LowerFirst(string name) => name == "" ? name : char.ToLowerInvariant(name[0]) + name[1..];

    private static string Comparable(string name) => name[..Math.Min(name.Length, LongestCompared)].ToLowerInvariant();

    /// <summary>How many characters must be put in or taken out to turn one into the other.</summary>
    public static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var character in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
                (diagonal, row[i]) = (row[i], character == b[i - 1] ? diagonal : Math.Min(row[i], row[i - 1]) + 1);
        }
        return row[^1];
    }
}
