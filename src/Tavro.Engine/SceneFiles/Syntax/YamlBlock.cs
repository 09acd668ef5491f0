namespace Tavro.Engine.SceneFiles;

/// <summary>One entry of a map, found by its indentation alone and not yet parsed.</summary>
internal sealed class YamlBlock(string text, int linesBefore)
{
    /// <summary>Its key, if that is a plain name.</summary>
    public string? Key { get; } = PlainKey(text.AsSpan().TrimStart(' '));

    /// <summary>A new block begins at each line that is indented no further than the first.</summary>
    public static List<YamlBlock> Split(string text, int linesBefore)
    {
        List<YamlBlock> blocks = [];
        var (start, startLine, indent) = (0, 0, -1);
        for (int at = 0, line = linesBefore; at < text.Length; at = NextLine(text, at), line++)
        {
            var depth = text.AsSpan(at).IndexOfAnyExcept(' ');
            if (depth < 0 || text[at + depth] is '#' or '\n' or '\r' || (indent >= 0 && depth > indent))
                continue;
            if (indent >= 0 && text[at + depth] is '-' or ']' or '}')
                continue;
            if (indent >= 0)
                blocks.Add(new YamlBlock(text[start..at], startLine));
            (start, startLine, indent) = (at, line, depth);
        }
        if (indent >= 0)
            blocks.Add(new YamlBlock(text[start..], startLine));
        return blocks;
    }

    /// <summary>The entries on the lines below a key that stands alone on its line.</summary>
    public List<YamlBlock> Inner()
    {
        var second = NextLine(text, 0);
        return text.AsSpan(0, second).Trim().SequenceEqual($"{Key}:") ? Split(text[second..], linesBefore + 1) : [];
    }

    public DataMap Parse(string file) => YamlReader.Read(file, text, linesBefore);

    private static int NextLine(string text, int at) =>
        text.IndexOf('\n', at) is var end and >= 0 ? end + 1 : text.Length;

    private static string? PlainKey(ReadOnlySpan<char> text)
    {
        var length = 0;
        while (length < text.Length && (char.IsLetterOrDigit(text[length]) || text[length] is '-' or '_'))
            length++;
        return length > 0 && text[length..] is [':', ' ' or '\n' or '\r', ..] ? text[..length].ToString() : null;
    }
}
