using System.Collections.Concurrent;

namespace Tavro.Engine.SceneFiles;

/// <summary>The definitions of some files by section and name. A kit folder is read once for the life of the process.</summary>
internal sealed class Kit
{
    public static readonly string[] SectionKeys = [.. Enum.GetNames<Section>().Select(Spelling.LowerFirst)];

    private static readonly ConcurrentDictionary<string, Kit> ByFolder = [];

    private readonly Dictionary<string, List<Lazy<Entry>>>[] _sections =
    [
        .. SectionKeys.Select(_ => new Dictionary<string, List<Lazy<Entry>>>()),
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
                blocks.ForEach(block => Add(index, block.Key!, new Lazy<Entry>(() => Parse(block, path))));
            else
                Add(section.Parse(path).Only(SectionKeys));
        }
    }

    public static Kit In(string folder) => ByFolder.GetOrAdd(folder, static folder => new Kit(folder));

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
            Add(section, entry.Name, new Lazy<Entry>(entry));
    }

    private void Add(int section, string name, Lazy<Entry> entry)
    {
        if (!_sections[section].TryAdd(name, [entry]))
            _sections[section][name].Add(entry);
    }
}
