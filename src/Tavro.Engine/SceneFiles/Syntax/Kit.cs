using System.Collections.Concurrent;

namespace Tavro.Engine.SceneFiles;

/// <summary>The definitions of some files by section and name. A kit folder is read once for the life of the process.</summary>
internal sealed class Kit
{
    public static readonly string[] SectionKeys = [.. Enum.GetNames<Section>().Select(Spelling.LowerFirst)];

    private static readonly ConcurrentDictionary<string, Kit> ByFolder = [];

    /// <summary>How many scene changes a parsed definition outlasts unused: those of a family's lessons come back.</summary>
    private const int RoundsKept = 16;

    /// <summary>Counts the calls of <see cref="ForgetUnused"/>.</summary>
    private static long s_round;

    private readonly Dictionary<string, List<Definition>>[] _sections =
    [
        .. SectionKeys.Select(_ => new Dictionary<string, List<Definition>>()),
    ];

    public Kit(DataMap file) => Add(file);

    /// <summary>A lesson uses a small share of the kit, so a definition is parsed only when it is first asked for.</summary>
    private Kit(string folder)
    {
        foreach (var path in ContentLibrary.YamlFilesBelow(folder))
        foreach (var section in YamlBlock.Split(ContentFiles.ReadText(path), linesBefore: 0))
        {
            var index = Array.IndexOf(SectionKeys, section.Key);
            if (
                index >= 0
                && section.Inner() is { Count: > 0 } blocks
                && blocks.TrueForAll(block => block.Key is not null)
            )
                blocks.ForEach(block => Add(index, block.Key!, new Definition(block, path)));
            else
                Add(section.Parse(path).Only(SectionKeys));
        }
    }

    public static Kit In(string folder) => ByFolder.GetOrAdd(folder, static folder => new Kit(folder));

    /// <summary>
    /// Lets go of the parsed definitions that no scene has asked for in the last few calls, keeping their text to parse
    /// them again: each lesson uses a few definitions of its own, and kept, those of every lesson ever opened would stay
    /// in memory.
    /// </summary>
    public static void ForgetUnused()
    {
        var round = Interlocked.Read(ref s_round);
        foreach (var kit in ByFolder.Values)
        foreach (var section in kit._sections)
        foreach (var definitions in section.Values)
            definitions.ForEach(definition => definition.ForgetIfUnusedSince(round - RoundsKept));
        Interlocked.Increment(ref s_round);
    }

    public IEnumerable<string> Names(Section section) => _sections[(int)section].Keys;

    /// <summary>A name that is defined twice, or badly, fails only the scenes that use it.</summary>
    public Datum? Find(Section section, string name) =>
        _sections[(int)section].GetValueOrDefault(name) switch
        {
            [var only] => only.Value.Value,
            [{ Value.Key.Place: var first }, { Value.Key: var second }, ..] => throw second.Error(
                $"{second} is also defined at {first.File}:{first.Line}"
            ),
            _ => null,
        };

    private static Entry Parse(YamlBlock block, string path)
    {
        using var _ = Timings.Time("kit templates");
        return block.Parse(path).Entries[0];
    }

    private void Add(DataMap file)
    {
        foreach (var (section, key) in SectionKeys.Index())
        foreach (var entry in file[key]?.Map.Entries ?? [])
            Add(section, entry.Name, new Definition(entry));
    }

    private void Add(int section, string name, Definition entry)
    {
        if (!_sections[section].TryAdd(name, [entry]))
            _sections[section][name].Add(entry);
    }

    /// <summary>One definition, parsed when first asked for and again after it was let go.</summary>
    private sealed class Definition
    {
        private readonly YamlBlock? _block;
        private readonly string _path = "";
        private Entry? _parsed;
        private long _round;

        public Definition(YamlBlock block, string path) => (_block, _path) = (block, path);

        /// <summary>Already parsed, and kept.</summary>
        public Definition(Entry entry) => _parsed = entry;

        public Entry Value
        {
            get
            {
                lock (this)
                {
                    _round = Interlocked.Read(ref s_round);
                    return _parsed ??= Parse(_block!, _path);
                }
            }
        }

        public void ForgetIfUnusedSince(long round)
        {
            lock (this)
                if (_block is not null && _round < round)
                    _parsed = null;
        }
    }
}
