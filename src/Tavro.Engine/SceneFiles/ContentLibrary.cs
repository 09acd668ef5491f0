using System.IO.Enumeration;
using System.Text;
using Tavro.Engine.SceneFiles;

namespace Tavro.Engine;

/// <summary>A content folder: the kit, and the lessons in <c>lessons/subject/unit/id.yaml</c>.</summary>
/// <param name="log">Told of each entry that is left out of the list, one line each: by default standard error.</param>
public sealed class ContentLibrary(string folder, TextWriter? log = null)
{
    private const string TitleKey = "title:";

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);
    private static ContentLibrary? s_default;

    /// <summary>The nearest folder "content" at or above the program's own.</summary>
    public static ContentLibrary Default => s_default ??= new ContentLibrary(Locate(AppContext.BaseDirectory));

    public string Folder { get; } = Path.GetFullPath(folder);

    public string KitFolder => Path.Combine(Folder, "kit");

    public string LessonFolder => Path.Combine(Folder, "lessons");

    /// <summary>All lessons, by subject, unit and id.</summary>
    public IReadOnlyList<LessonEntry> Lessons => field ??= [.. SceneFiles.AsParallel().AsOrdered().Select(Describe)];

    private string[] SceneFiles => field ??= YamlFilesBelow(LessonFolder, log);

    /// <summary>The lesson with that id, or the scene file at that path, whatever is there.</summary>
    public LessonEntry? Find(string idOrPath)
    {
        var path = Array.Find(SceneFiles, file => Path.GetFileNameWithoutExtension(file) == idOrPath);
        return path is not null || FileKinds.Of(idOrPath) is not (FileKind.None or FileKind.Folder)
            ? Describe(path ?? Path.GetFullPath(idOrPath))
            : null;
    }

    /// <summary>The scenes in a folder and below it, as lessons of this library.</summary>
    public IEnumerable<LessonEntry> LessonsIn(string folder) => YamlFilesBelow(folder, log).Select(Describe);

    /// <summary>
    /// The plain <c>.yaml</c> files at or below a folder, in order. A link to a folder is not followed, since it
    /// may lead out of the content or round in a loop, and a device, pipe or socket is not read: each of those is
    /// left out with a line to the log.
    /// </summary>
    internal static string[] YamlFilesBelow(string folder, TextWriter? log = null)
    {
        if (!Directory.Exists(folder))
            return [];
        List<string> skipped = [];
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = 0,
            IgnoreInaccessible = true,
        };
        var files = new FileSystemEnumerable<string>(folder, (ref entry) => entry.ToFullPath(), options)
        {
            ShouldRecursePredicate = (ref entry) => !IsLink(entry),
            ShouldIncludePredicate = (ref entry) =>
            {
                var isYaml = entry.FileName.EndsWith(".yaml", StringComparison.Ordinal);
                if (entry.IsDirectory && IsLink(entry))
                    skipped.Add($"{entry.ToFullPath()}: left out, since it is a link to a folder");
                else if (isYaml && FileKinds.Of(entry.ToFullPath()) is not FileKind.File and var kind)
                    skipped.Add($"{entry.ToFullPath()}: left out, since it is {FileKinds.Naming(kind)}");
                else
                    return isYaml && !entry.IsDirectory;
                return false;
            },
        };
        string[] found = [.. files.Order(StringComparer.Ordinal)];
        foreach (var line in skipped.Order(StringComparer.Ordinal))
            (log ?? Console.Error).WriteLine(line);
        return found;
    }

    private static bool IsLink(in FileSystemEntry entry) => entry.Attributes.HasFlag(FileAttributes.ReparsePoint);

    private static string Locate(string start)
    {
        for (var folder = start; folder is not null; folder = Path.GetDirectoryName(folder))
            if (Path.Combine(folder, "content") is var content && Directory.Exists(content))
                return content;
        return Path.Combine(start, "content");
    }

    private LessonEntry Describe(string path)
    {
        var id = Path.GetFileNameWithoutExtension(path);
        var folders = Path.GetRelativePath(LessonFolder, path).Split(Path.DirectorySeparatorChar)[..^1];
        if (folders is ["..", ..])
            folders = [];
        return new LessonEntry(
            id,
            folders.FirstOrDefault(""),
            folders.Skip(1).FirstOrDefault(""),
            TitleOf(path) ?? id,
            path
        );
    }

    /// <summary>Reads up to the one line only: parsing every scene would hold up the list.</summary>
    private static string? TitleOf(string path)
    {
        if (FileKinds.Of(path) != FileKind.File)
            return null;
        try
        {
            using var reader = new StreamReader(path, StrictUtf8);
            if (reader.BaseStream.Length > Limits.YamlBytes)
                return null;
            for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
                if (line.StartsWith(TitleKey, StringComparison.Ordinal))
                    return line[TitleKey.Length..].Trim() switch
                    {
                        "" => null,
                        ['"', .. var quoted, '"'] => quoted.Replace("\\\"", "\""),
                        ['\'', .. var quoted, '\''] => quoted.Replace("''", "'"),
                        var plain => plain.Split(" #")[0].TrimEnd(),
                    };
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            // The lesson stays in the list under its id; opening it says what is wrong.
            return null;
        }
    }
}
