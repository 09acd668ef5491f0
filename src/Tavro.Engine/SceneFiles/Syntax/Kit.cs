using System.Collections.Concurrent;

namespace Tavro.Engine.SceneFiles;

/// <summary>The definitions of some files by section and name. A kit folder is read once for the life of the process.</summary>
internal sealed class Kit
{
    public static readonly string[] SectionKeys = [.. Enum.GetNames<Section>().Select(Spelling.LowerFirst)];

    private static readonly ConcurrentDictionary<string, Kit> ByFolder = [];

    private readonly Dictionary<string, List<Entry>>[] _sections =
    [
        .. SectionKeys.Select(_ => new Dictionary<string, List<Entry>>()),
    ];

    public Kit(IEnumerable<DataMap> files)
    {
        foreach (var file in files)
        foreach (var (key, section) in SectionKeys.Zip(_sections))
        foreach (var entry in file[key]?.Map.Entries ?? [])
            if (!section.TryAdd(entry.Name, [entry]))
                section[entry.Name].Add(entry);
    }

    public static Kit In(string folder) => ByFolder.GetOrAdd(folder, Read);

    public IEnumerable<string> Names(Section section) => _sections[(int)section].Keys;

    /// <summary>A name defined twice fails only the scenes that use it.</summary>
    public Datum? Find(Section section, string name) =>
        _sections[(int)section].GetValueOrDefault(name) switch
        {
            [var only] => only.Value,
            [{ Key.Place: var first }, var second, ..] => throw second.Key.Error(
                $"{second.Key} is also defined at {first.File}:{first.Line}"
            ),
            _ => null,
        };

    private static Kit Read(string folder)
    {
        var files = Array.ConvertAll(
            ContentLibrary.YamlFilesBelow(folder),
            path => Task.Run(() => YamlReader.Read(path, ContentFiles.ReadText(path)).Only(SectionKeys))
        );
        return new Kit(files.Select(file => file.GetAwaiter().GetResult()));
    }
}
