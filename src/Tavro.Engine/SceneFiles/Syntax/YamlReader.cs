/*
 * Turns YAML text into a tree of DataMap, DataList and Scalar, each with the place where it was
 * written. Read makes a reader for one text, and ReadDocument pulls events from YamlDotNet's
 * forward-only parser, so the calls must follow the order of the events. ReadValue handles one
 * node and recurses through ReadList and ReadMap, which consume their own end events. The text may
 * be a block from the middle of a file, so positions are shifted to match the file. Parser
 * failures leave as a ContentException with a position.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Tavro.Engine.SceneFiles;

/// <summary>Reads the plain subset of YAML that scenes use, keeping every scalar as text with its position.</summary>
internal sealed class YamlReader
{
    private readonly string _file;
    private readonly Parser _parser;
    private readonly int _linesBefore;

    private YamlReader(string file, string text, int linesBefore) =>
        (_file, _parser, _linesBefore) = (file, new Parser(new StringReader(text)), linesBefore);

    /// <param name="linesBefore">Where in its file the text begins.</param>
    public static DataMap Read(string file, string text, int linesBefore = 0)
    {
        if (text.Length > Limits.YamlBytes)
            throw new ContentException(file, 1, 1, "the file is too large");
        // Made outside the try, because the handlers need it to turn the parser's marks into
        // places.
        var reader = new YamlReader(file, text, linesBefore);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException error)
        {
            throw reader.At(error.Start).Error(Explain(error, text), error);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // The parser fails in these ways on some unclosed brackets and bad escapes.
            throw reader.At(reader._parser.Current?.End ?? Mark.Empty).Error("malformed YAML after this point", error);
        }
    }

    /// <summary>A file that ends inside brackets or quotes has most likely been cut short.</summary>
    private static string Explain(YamlException error, string text)
    {
        // This depends on the wording of YamlDotNet's messages; where none matches, the general
        // message below is used.
        var unclosed =
            error.Message.Contains("flow mapping") ? "a { } map"
            : error.Message.Contains("flow sequence") ? "a [ ] list"
            : error.Message.Contains("quoted scalar") ? "a quoted text"
            : null;
        // Trailing blank space is ignored, so an error on the empty lines after the last character
        // also counts as the end.
        var atEnd = error.Message.Contains("end of stream") || error.Start.Index >= text.TrimEnd().Length;
        return unclosed is not null && atEnd
            ? $"the file ends inside {unclosed}: it may have been cut short"
            : $"malformed YAML: {error.Message}";
    }

    private Place At(Mark mark) => new(_file, _linesBefore + (int)mark.Line, (int)mark.Column);

    private DataMap ReadDocument()
    {
        _parser.Consume<StreamStart>();
        // Text that is empty or holds only comments has no document, and gives an empty map.
        if (!_parser.TryConsume<DocumentStart>(out _))
            return new DataMap(new Place(_file, 1, 1), []);
        var root = ReadValue(0).Map;
        _parser.Consume<DocumentEnd>();
        return _parser.TryConsume<DocumentStart>(out var second)
            ? throw At(second.Start).Error("a file holds one document only")
            : root;
    }

    private Datum ReadValue(int depth)
    {
        var next = _parser.Consume<ParsingEvent>();
        var place = At(next.Start);
        // Checked before going down, so the recursion stays bounded whatever the text holds.
        if (depth > Limits.Depth)
            throw place.Error("this is nested too deeply");
        // An alias is not a NodeEvent, so the type test refuses it, and the two properties refuse
        // anchors and tags. Without aliases no node is shared, and the result is a plain tree.
        if (next is not NodeEvent { Anchor.IsEmpty: true, Tag.IsEmpty: true })
            throw place.Error("anchors, aliases and tags are not allowed: use let or a constant, or quote the text");

        // Any style but plain counts as quoted, block texts written with | or > included.
        return next switch
        {
            YamlScalar scalar => new Scalar(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart start => ReadList(place, depth + 1, start.Style == SequenceStyle.Flow),
            _ => ReadMap(place, depth + 1),
        };
    }

    private DataList ReadList(Place place, int depth, bool inBrackets)
    {
        List<Datum> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadValue(depth));
        if (inBrackets)
            RefuseCutSentences(items);
        return new DataList(place, items);
    }

    /// <summary>
    /// Inside brackets an unquoted comma ends an item, so <c>[Close the switch, then wait.]</c> is two texts. Where some
    /// items of a list are sentences, every one that a comma closes must end as a sentence too.
    /// </summary>
    private static void RefuseCutSentences(List<Datum> items)
    {
        // One item with a space and a sentence ending turns the check on. In the example above
        // that is "then wait.", and "Close the switch" is then refused. A list such as [lamp, door
        // 2] has no sentence and passes.
        if (
            !items.Exists(item => item is Scalar scalar && scalar.Content.Contains(' ') && EndsSentence(scalar.Content))
        )
            return;
        // The last item is left out because the bracket closes it, not a comma. Quoted texts,
        // items that start with a dollar sign and items without letters pass too.
        foreach (var item in items.SkipLast(1))
            if (
                item is Scalar { IsQuoted: false, Content: var text }
                && !text.StartsWith('$')
                && text.Any(char.IsLetter)
                && !EndsSentence(text)
            )
                throw item.Error(
                    $"a comma ends the text {item} inside [ ]: quote the whole text, or end each text of the list with a full stop"
                );
    }

    /// <summary>
    /// Closing brackets and quotes are stripped first, so "(Wait.)" ends as a sentence. An empty
    /// text does not.
    /// </summary>
    private static bool EndsSentence(string text) =>
        text.TrimEnd().TrimEnd(')', ']', '"', '\'', '”', '’') is [.., var last] && ".?!…:;。？！".Contains(last);

    private DataMap ReadMap(Place place, int depth)
    {
        List<Entry> entries = [];
        HashSet<string> seen = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var written = ReadValue(depth);
            var key = written as Scalar ?? throw written.Expected("a key");
            // Only the Expander.Pour key may be repeated; the entries keep the order in which they
            // were written.
            if (!seen.Add(key.Text) && key.Text != Expander.Pour)
                throw key.Error($"the key {key} is given twice");
            var value = ReadValue(depth);
            // Catches "a:" with nothing after it, and {text: one, two}, where "two" becomes a key
            // without a value. An empty text in quotes is accepted.
            if (value is Scalar { IsQuoted: false, Text: "" })
                throw key.Error($"{key} has no value (a # starts a comment, and inside braces a comma ends a text)");
            entries.Add(new Entry(key, value));
        }
        return new DataMap(place, entries);
    }
}
