/*
 * Runs the benchmark's sections in a fixed order, or only the one that --only names, and each
 * prints its own figures. Opening and drawing share one window, which is closed before the
 * windowless sections start.
 */
using Tavro.Desktop;

namespace Tavro.Inspect;

/// <summary>Measures speed and memory over the lessons, against a bare window in the same run.</summary>
internal static class BenchCommand
{
    private static readonly string[] Sections = ["launch", "open", "draw", "update", "tour"];

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(
            Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")
        );

    public static int Run(Arguments arguments)
    {
        var (lessons, only) = (arguments.Lessons, arguments["--only"]);
        if (only is not null && !Sections.Contains(only))
            throw new UsageException($"--only takes one of {string.Join(", ", Sections)}.");
        // Zero leaves the phases out. The limit is the number of lessons, since the value says how
        // many of the slowest to list.
        var phases = arguments["--phases"] is null ? 0 : arguments.Count("--phases", lessons.Count);

        Figures.Print("lessons", lessons.Count);
        if (only is null or "launch")
            LaunchBench.Run(lessons);
        if (only is null or "open" or "draw")
        {
            using var window = HasDisplay ? Window.Open("Tavro bench") : Window.OpenOffscreen();
            // The bare window is launched again here for its memory, because this section can run
            // without the launch section.
            if (only is not "draw")
                WindowBench.Open(window, lessons, LaunchBench.Bare().MemoryMb, phases);
            if (only is not "open")
                WindowBench.Draw(window, lessons);
        }
        if (only is null or "update")
            UpdateBench.Update(lessons);
        if (only is null or "tour")
            UpdateBench.Tours(lessons);
        return 0;
    }
}
