using System.Text.Json;

namespace Tavro.Core;

/// <summary>Where the learner's settings and results are kept between runs.</summary>
public interface IPreferenceStore
{
    bool TryGet(string key, out int value);

    void Set(string key, int value);
}

/// <summary>
/// Small whole-number settings and results that outlast a lesson, such as a game's best result, by key. Without a
/// store of the player's they last as long as the process.
/// </summary>
public static class Preferences
{
    public static IPreferenceStore Store { get; set; } = new MemoryPreferences();

    public static int GetInt(string key, int fallback = 0) => Store.TryGet(key, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.TryGet(key, out _);
}

public sealed class MemoryPreferences : IPreferenceStore
{
    private readonly Dictionary<string, int> _values = [];

    public bool TryGet(string key, out int value)
    {
        lock (_values)
            return _values.TryGetValue(key, out value);
    }

    public void Set(string key, int value)
    {
        lock (_values)
            _values[key] = value;
    }
}

/// <summary>
/// Keeps the settings in one file of its own, a map from key to number, written whole on each change. The keys are
/// only names in the file: none of them is ever part of a path.
/// </summary>
public sealed class FilePreferences : IPreferenceStore
{
    private readonly string _file;
    private readonly Dictionary<string, int> _values;

    public FilePreferences(string file)
    {
        _file = file;
        _values = Read(file);
    }

    /// <summary>The file in the user's own settings folder.</summary>
    public static FilePreferences ForUser(string program) =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.Create
                ),
                program,
                "preferences.json"
            )
        );

    public bool TryGet(string key, out int value)
    {
        lock (_values)
            return _values.TryGetValue(key, out value);
    }

    public void Set(string key, int value)
    {
        lock (_values)
        {
            _values[key] = value;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
                var temporary = _file + ".new";
                File.WriteAllText(temporary, JsonSerializer.Serialize(_values));
                File.Move(temporary, _file, overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A settings folder that cannot be written keeps the value for this run only.
            }
        }
    }

    private static Dictionary<string, int> Read(string file)
    {
        try
        {
            return File.Exists(file)
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(file)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // A damaged file is as good as none: the learner starts afresh rather than not at all.
            return [];
        }
    }
}
