/*
 * Starts each program as a child process and stops the clock at its first line of output, so the
 * time includes starting the runtime. The bare window is this same tool run with BareCommand, and
 * its line carries its peak memory; the player's line only marks the moment.
 */
using System.Diagnostics;
using Tavro.Desktop;

namespace Tavro.Inspect;

/// <summary>Times whole processes from their start to their first frame.</summary>
internal static class LaunchBench
{
    public const string BareCommand = "bare-window";

    private const int Launches = 9;

    /// <summary>
    /// Bare parses the first line as a number, so nothing may be printed ahead of it.
    /// </summary>
    public static int ShowBareWindow()
    {
        Window.ShowBareFrame();
        Console.WriteLine(Figures.PeakMemoryMb);
        return 0;
    }

    public static (double Milliseconds, double MemoryMb) Bare()
    {
        var (milliseconds, line) = Launch(Path.Combine(AppContext.BaseDirectory, "Tavro.Inspect.dll"), BareCommand);
        return (milliseconds, double.Parse(line));
    }

    public static void Run(IReadOnlyList<LessonEntry> lessons)
    {
        var player = Path.Combine(AppContext.BaseDirectory, "..", "play", "Tavro.Player.dll");
        // Bare and lesson launches take turns, so a change in the machine's load touches both
        // medians. The index spreads the launches over the list: 90 lessons give 0, 10, 20 up to
        // 80, while 4 lessons repeat some.
        var pairs = Enumerable
            .Range(0, Launches)
            .Select(i =>
                (Bare: Bare(), Lesson: Launch(player, lessons[i * lessons.Count / Launches].Path, "--first-frame"))
            )
            .ToList();

        var bare = pairs.Select(pair => pair.Bare.Milliseconds).Median();
        var lesson = pairs.Select(pair => pair.Lesson.Milliseconds).Median();
        Figures.Print("bare_launch_ms", bare);
        Figures.Print("bare_memory_mb", pairs.Select(pair => pair.Bare.MemoryMb).Median());
        Figures.Print("launch_ms", lesson);
        Figures.Print("launch_ratio", lesson / bare);
    }

    /// <summary>Both programs write their first line when their first frame is on the screen.</summary>
    private static (double Milliseconds, string Line) Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        if (!BenchCommand.HasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var line =
            process.StandardOutput.ReadLine()
            ?? throw new UsageException($"{string.Join(' ', arguments)} showed nothing.");
        // Read before the wait, so that closing down is not counted. The wait keeps this process
        // from running into the next launch.
        var elapsed = watch.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return (elapsed, line);
    }
}
