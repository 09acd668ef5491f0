namespace Tavro.Core;

/// <summary>Trace calls that any object can make. They are silent: <see cref="Debuger"/> is what writes.</summary>
public static class DebugerEx
{
    public static void Log(this object? source, string? message) { }

    public static void Log(this object? source, string format, params object?[] args) { }

    public static void LogWarning(this object? source, string? message) { }

    public static void LogWarning(this object? source, string format, params object?[] args) { }

    public static void LogError(this object? source, string? message) { }

    public static void LogError(this object? source, string format, params object?[] args) { }

    public static string? GetLogTag(this object source) => source.GetType().FullName;
}
