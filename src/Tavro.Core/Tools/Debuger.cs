/*
 * Builds one marked-up line per call and sends it to the console, then to the log file if saving
 * is on. The public overloads choose a level and a head, and Write joins these with the time and
 * message. LogToFile strips the markup and opens the shared writer at the first saved line,
 * keeping it until a failure. The settings are static, so a change affects all callers.
 */
using System.Globalization;

namespace Tavro.Core;

/// <summary>Writes lines with colour markup to the console and, when asked, without it to a daily file.</summary>
public static class Debuger
{
    private const string InfoColor = "<color=#00ff00>";
    private const string WarningColor = "<color=#ffff00ff>";
    private const string ErrorColor = "<color=#ff0000ff>";
    private const string TagColor = "<color=#800080ff>";
    private const string ColorEnd = "</color>";

    /// <summary>Lines begin with the local date and time.</summary>
    public static bool ENABLETIME;

    /// <summary>Lines go to the log file too.</summary>
    public static bool ENABLESAVE;

    /// <summary>Every filed line is followed by the call stack; errors always are.</summary>
    public static bool ENABLESTACK = true;
    public static string LOGFILEDIR = "";
    public static string LOGFILENAME = "";
    public static string PREFIX = "-> ";
    public static TextWriter? LOGFILEWRITER;

    /// <summary>
    /// Holds the tags that are cut from filed lines. A new colour must be added here too, or its
    /// tag ends up in the file.
    /// </summary>
    private static readonly string[] Markup = [TagColor, ErrorColor, InfoColor, WarningColor, ColorEnd];
    private static readonly Level Info = new("[I]", InfoColor, Internal_Log);
    private static readonly Level Warning = new("[W]", WarningColor, Internal_LogWarning);
    private static readonly Level Error = new("[E]", ErrorColor, Internal_LogError);

    public static void Log(object? message) => Write(Info, "", message);

    /// <summary>
    /// Two strings bind here rather than to the overload with arguments, so braces in the message
    /// are kept as text.
    /// </summary>
    public static void Log(string? tag, string? message) => Write(Info, Tagged(tag), message);

    public static void Log(string? tag, string format, params object?[] args) => Log(tag, Fill(format, args));

    public static void LogWarning(object? message) => Write(Warning, "", message);

    public static void LogWarning(string? tag, string? message) => Write(Warning, Tagged(tag), message);

    public static void LogWarning(string? tag, string format, params object?[] args) =>
        LogWarning(tag, Fill(format, args));

    public static void LogError(object? message) => Write(Error, "", message);

    public static void LogError(string? tag, string? message) => Write(Error, Tagged(tag), message);

    public static void LogError(string? tag, string format, params object?[] args) => LogError(tag, Fill(format, args));

    public static string GetLogTime() => ENABLETIME ? $"{DateTime.Now:s} " : "";

    public static string GetLogTime(string? tag, string? message) => $"{GetLogTime()}{tag}::{message}";

    public static void Internal_Log(string text) => Console.Out.WriteLine(text);

    /// <summary>
    /// Warnings and errors go to the error stream, so redirecting standard output captures only
    /// information lines.
    /// </summary>
    public static void Internal_LogWarning(string text) => Console.Error.WriteLine(text);

    public static void Internal_LogError(string text) => Console.Error.WriteLine(text);

    /// <summary>A failure is told on the console, and the next line tries again.</summary>
    public static void LogToFile(string message, bool EnableStack = false)
    {
        if (!ENABLESAVE)
            return;
        // Read before the writer is opened, so that the catch can tell a failure at opening or at
        // the first line from a later one.
        var wasOpen = LOGFILEWRITER is not null;
        try
        {
            LOGFILEWRITER ??= OpenFile();
            LOGFILEWRITER?.WriteLine(Markup.Aggregate(message, (line, tag) => line.Replace(tag, "")));
            if (EnableStack || ENABLESTACK)
                LOGFILEWRITER?.WriteLine(Environment.StackTrace);
        }
        catch (Exception error)
        {
            // Dropping the writer is what makes the next line open the file again.
            LOGFILEWRITER = null;
            var failure = wasOpen
                ? "Failed to write log "
                : "Failed to create log directory or written to the file stream ";
            // Goes straight to the console, since LogError would come back here and could fail
            // again without end.
            Internal_LogError(failure + error.Message + error.StackTrace);
        }
    }

    private static StreamWriter? OpenFile()
    {
        // Replaces any name set from outside, whereas a folder set beforehand is kept.
        LOGFILENAME = DateTime.Now.ToString("yyyy_MM_dd", CultureInfo.InvariantCulture) + ".log";
        if (LOGFILEDIR.IsNullOrEmpty())
        {
            // Without verification the path is returned even if the folder does not exist yet; it
            // is created below.
            var userData = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
            if (userData.IsNullOrEmpty())
            {
                Internal_LogError(PREFIX + "Reading the persistent data path failed！The user has no data folder.");
                // The writer stays null, so this line is skipped and the next one tries again.
                return null;
            }
            LOGFILEDIR = Path.Combine(userData, nameof(Tavro)) + "/Log/";
        }
        Directory.CreateDirectory(LOGFILEDIR);
        // Appending keeps the lines of earlier runs, and flushing each write keeps them from
        // waiting in the writer's buffer.
        return new StreamWriter(Path.Combine(LOGFILEDIR, LOGFILENAME), append: true) { AutoFlush = true };
    }

    private static string Tagged(string? tag) => $"{TagColor}{tag}{ColorEnd}::";

    private static string Fill(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A bad format must not stop the caller: "{0} of {1}" with one argument is logged as
            // it stands.
            return format;
        }
    }

    private static void Write(Level level, string head, object? message)
    {
        // With the time off, tag "Net" and message "up" are filed as "[I]Net::up" at the
        // information level; the console line begins with PREFIX and keeps the colours.
        var line = $"{GetLogTime()}{head}{level.Color}{message}{ColorEnd}";
        level.ToConsole(PREFIX + line);
        LogToFile(level.Mark + line, level == Error);
    }

    private sealed record Level(string Mark, string Color, Action<string> ToConsole);
}
