/*
 * Splits a command's words once, in the constructor, into options and plain names, and turns them
 * into lessons, counts or a folder only when the command asks for them. An unknown option or a
 * missing value is refused at construction, a bad value only when it is read. Both throw
 * UsageException with a message for the person at the keyboard, so a command does well to read its
 * arguments before it starts long work.
 */
namespace Tavro.Inspect;

/// <summary>A command's options, each with one value, and the lessons that it names.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> _options = [];
    private readonly List<string> _names = [];

    public Arguments(string[] words, params string[] options)
    {
        // An option also uses up the word after it: the key is read before ++i moves on, so in
        // "--only draw algebra" the loop visits words 0 and 2. A repeated option keeps its last
        // value.
        for (var i = 0; i < words.Length; i++)
        {
            if (!words[i].StartsWith("--"))
                _names.Add(words[i]);
            else if (!options.Contains(words[i]))
                throw new UsageException($"Unknown option {words[i]}. See ./inspect --help.");
            else if (i + 1 == words.Length)
                throw new UsageException($"{words[i]} needs a value.");
            else
                _options[words[i]] = words[++i];
        }
    }

    /// <summary>The lessons named, or all of them.</summary>
    public IReadOnlyList<LessonEntry> Lessons =>
        _names.Count == 0 ? ContentLibrary.Default.Lessons : [.. _names.SelectMany(Expand).Distinct()];

    /// <summary>
    /// Null means that the option was not given, which callers use to choose their default.
    /// </summary>
    public string? this[string option] => _options.GetValueOrDefault(option);

    /// <summary>A whole number from 1 to the most, 1 when the option is not given.</summary>
    public int Count(string option, int most) =>
        int.TryParse(this[option] ?? "1", out var count) && count is > 0 && count <= most
            ? count
            : throw new UsageException($"{option} takes a whole number from 1 to {most}, not \"{this[option]}\".");

    /// <summary>The folder to write into, made if need be; refused before any work if nothing can be written there.</summary>
    public string Folder(string option)
    {
        var folder = this[option] ?? throw new UsageException($"Say where the pictures go: {option} DIR");
        if (File.Exists(folder))
            throw new UsageException($"{option} {folder} is a file, not a folder.");
        try
        {
            // This succeeds without a change when the folder exists, so only the probe file below
            // shows that files can be written in it. The process id in its name keeps two runs
            // from using the same probe.
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".tavro-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var why = error switch
            {
                UnauthorizedAccessException => "permission is denied",
                FileNotFoundException or DirectoryNotFoundException => "it cannot be made there",
                _ => error.Message,
            };
            throw new UsageException($"Nothing can be written in {folder}: {why}.");
        }
    }

    private static IEnumerable<LessonEntry> Expand(string name)
    {
        // The first match wins: a single lesson, then a folder on disk, then every lesson of a
        // subject or unit. A folder that shares its name with a subject therefore hides the
        // subject.
        var library = ContentLibrary.Default;
        if (library.Find(name) is { } lesson)
            return [lesson];
        if (Directory.Exists(name))
            return library.LessonsIn(name).ToList() is { Count: > 0 } inFolder
                ? inFolder
                : throw new UsageException($"There is no scene in {name}.", exitCode: 1);
        var group = library.Lessons.Where(each => each.Subject == name || each.Unit == name).ToList();
        return group.Count > 0
            ? group
            : throw new UsageException($"There is no lesson, folder, subject or unit \"{name}\".");
    }
}
