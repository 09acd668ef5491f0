namespace Tavro.Engine;

/// <summary>A content folder: the kit, and the lessons in <c>lessons/subject/unit/id.yaml</c>.</summary>
public sealed class ContentLibrary(string folder)
{
    private static ContentLibrary? s_default;

    /// <summary>The nearest folder "content" at or above the program's own.</summary>
    public static ContentLibrary Default => s_default ??= new ContentLibrary(Locate(AppContext.BaseDirectory));

    public string Folder { get; } = Path.GetFullPath(folder);

    public string KitFolder => Path.Combine(Folder, "kit");

    public string LessonFolder => Path.Combine(Folder, "lessons");

    /// <summary>All lessons, by subject, unit and id.</summary>
    public IReadOnlyList<LessonEntry> Lessons => field ??= [.. SceneFiles.AsParallel().AsOrdered().Select(Describe)];

    private string[] SceneFiles => field ??= YamlFilesBelow(LessonFolder);

    /// <summary>The lesson with that id, or the scene file at that path.</summary>
    public LessonEntry? Find(string idOrPath)
    {
        var path = Array.Find(SceneFiles, file => Path.GetFileNameWithoutExtension(file) == idOrPath);
        return path is not null || File.Exists(idOrPath) ? Describe(path ?? Path.GetFullPath(idOrPath)) : null;
    }

    internal static string[] YamlFilesBelow(string folder) =>
        Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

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

    /// <summary>Reads the one line only: parsing every scene would hold up the list.</summary>
    private static string? TitleOf(string path)
    {
        const string key = "title:";
        try
        {
            var line = File.ReadLines(path).FirstOrDefault(each => each.StartsWith(key, StringComparison.Ordinal));
            return line?[key.Length..].Trim() switch
            {
                null or "" => null,
                ['"', .. var quoted, '"'] => quoted.Replace("\\\"", "\""),
                ['\'', .. var quoted, '\''] => quoted.Replace("''", "'"),
                var plain => plain.Split(" #")[0].TrimEnd(),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The lesson stays in the list; opening it says what is wrong.
            return null;
        }
    }
}
