/*
 * Runs the built player as a separate process and judges it from outside: by exit code and output
 * text, and on Linux by its window on an Xvfb server that the test starts. StartServer has to come
 * before any program that needs a display, since it sets the display name that Start hands on.
 * Before a click or a colour check, the window's place and the lessons' screen size must be set,
 * because InScreen maps lesson points to X pixels from those two.
 */
using System.Diagnostics;

namespace Tavro.Player.Tests;

/// <summary>The real program, as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Swaps the project name inside the test's own output path, so the player must already be
    /// built into the matching folder.
    /// </summary>
    private static readonly string Program = Path.Combine(
        AppContext.BaseDirectory.Replace("Tavro.Player.Tests", "Tavro.Player"),
        "Tavro.Player.dll"
    );
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> _processes = [];
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Null until StartServer has run; Start then leaves DISPLAY out of the child's environment,
    /// which is how the first test goes without a display.
    /// </summary>
    private string? _display;

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill();
            // The server's screen file lies in the folder, so the processes must be gone before
            // that is deleted.
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("--list", 0, "simple-circuit\tphysics\tA simple circuit")]
    [InlineData("simple-circus", 2, "Nearest: simple-circuit")]
    [InlineData("--loud", 2, "--help")]
    [InlineData("simple-circuit", 1, "display")]
    public void Without_a_display_it_answers_in_words(string argument, int exitCode, string words)
    {
        var process = Start("dotnet", Program, argument);
        var answer = (exitCode == 0 ? process.StandardOutput : process.StandardError).ReadToEnd().Trim();
        process.WaitForExit();

        Assert.Equal(exitCode, process.ExitCode);
        Assert.Contains(words, answer);
        Assert.True(exitCode == 0 || !answer.Contains('\n'), answer);
    }

    [LinuxFact]
    public void The_script_gives_the_programs_help_without_building()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "play")))
            root = Path.GetDirectoryName(root.TrimEnd('/'))!;
        var script = Start("bash", Path.Combine(root, "play"), "--help");
        var program = Start("dotnet", Program, "--help");

        // The short limit is what checks that nothing is built.
        Assert.True(script.WaitForExit(TimeSpan.FromSeconds(5)));
        Assert.Equal(program.StandardOutput.ReadToEnd().Trim(), script.StandardOutput.ReadToEnd().Trim());
    }

    /// <summary>On a wide screen, and on a 4:3 projector, where the window is narrower than the lessons' reference.</summary>
    [LinuxTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Real_clicks_in_the_real_window_light_the_lamps(int screenWidth, int screenHeight)
    {
        StartServer(screenWidth, screenHeight);
        var player = Start("dotnet", Program, "simple-circuit");
        WaitUntil(() => WindowOf(player) is not null, "the window");
        _window = WindowOf(player)!.Value;
        var (left, top, width, height) = _window;
        Assert.True(left + width <= screenWidth && top + height <= screenHeight, $"{_window} is off the screen");

        // Where to click and where to look is learnt from the same lesson with no window, on a screen of its shape.
        List<Vector2> clicks = [];
        Vector2 halo;
        Screen.Fit(width, height);
        // Kept now because the finally block sets the shared Screen back, while InScreen needs
        // this size until the test ends.
        _lessonsScreen = Screen.Size;
        try
        {
            using var lesson = Lesson.Open("simple-circuit");
            foreach (var name in new[] { "AppBtn", "Btn1", "OpenBtn" })
            {
                clicks.Add(lesson.PointOf(name));
                // The later clicks in the real window repeat this walk, so each point is learnt in
                // the state in which it will be clicked.
                lesson.Click(name).Wait(2);
            }
            halo = lesson.PointOf("lamp1/filament") + new Vector2(47, 0);
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }

        // The tabs take no clicks while they fade in, which on a busy machine lasts a while.
        WaitUntil(() => ColorAt(clicks[0] + new Vector2(60, 0)) is { R: > 0.99f, B: > 0.99f }, "the lesson to appear");
        Click(clicks[0]);
        WaitUntil(() => ColorAt(clicks[1] + new Vector2(120, 0)) is { R: > 0.99f, B: > 0.99f }, "the controls");
        Click(clicks[1]);
        WaitUntil(() => ColorAt(clicks[2] + new Vector2(100, 0)) is { R: < 0.3f, G: > 0.5f }, "the pop-out");
        Assert.False(IsYellow(ColorAt(halo)));
        Click(clicks[2]);
        WaitUntil(() => IsYellow(ColorAt(halo)), "the lamp to light");
    }

    [LinuxFact]
    public void The_window_bears_the_lesson_title_whatever_its_letters()
    {
        StartServer();
        var player = Start("dotnet", Program, "amperes-rule");

        string? title = null;
        // Only plain letters are waited for, so that a wrong accent or dash fails at the
        // comparison below, which shows both titles, and not as a timeout.
        WaitUntil(
            () =>
            {
                var window = Start("xdotool", "search", "--pid", $"{player.Id}").StandardOutput.ReadLine();
                title = window is null ? "" : Start("xdotool", "getwindowname", window).StandardOutput.ReadToEnd();
                return title.Contains("rule");
            },
            "the window"
        );
        Assert.Equal("Ampère's right-hand rule – Tavro", title?.Trim());
    }

    /// <summary>
    /// (1, 0.9, 0.5) passes with a gap of 0.4, while white fails because its green and blue are
    /// equal.
    /// </summary>
    private static bool IsYellow(Color color) => color.G > 0.85f && color.G - color.B > 0.3f;

    /// <summary>The window's place on the X screen, which the lessons' screen of the same shape fills.</summary>
    private (int X, int Y, int Width, int Height) _window;

    private Vector2 _lessonsScreen = Screen.Size;

    /// <summary>
    /// Scales by the point's share of the lessons' screen and flips y, which grows upwards there
    /// and downwards in X. With a 1280×720 lesson screen and a 640×360 window at (100, 50), the
    /// point (320, 540) becomes (260, 140).
    /// </summary>
    private (int X, int Y) InScreen(Vector2 point) =>
        (
            _window.X + (int)(point.X / _lessonsScreen.X * _window.Width),
            _window.Y + (int)((_lessonsScreen.Y - point.Y) / _lessonsScreen.Y * _window.Height)
        );

    /// <summary>
    /// Null while the player has no window or its geometry has no width, so callers can poll.
    /// xdotool prints NAME=value lines, and a value that is no number counts as 0.
    /// </summary>
    private (int X, int Y, int Width, int Height)? WindowOf(Process player)
    {
        var window = Start("xdotool", "search", "--pid", $"{player.Id}").StandardOutput.ReadLine();
        if (window is null)
            return null;
        var shell = Start("xdotool", "getwindowgeometry", "--shell", window).StandardOutput.ReadToEnd();
        var values = shell
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], out var number) ? number : 0);
        return values.GetValueOrDefault("WIDTH") > 0
            ? (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"])
            : null;
    }

    private static void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    private void Click(Vector2 point)
    {
        var (x, y) = InScreen(point);
        // One xdotool call moves, pauses and clicks; waiting for its exit means that the click has
        // been sent when the method returns.
        Start("xdotool", "mousemove", $"{x}", $"{y}", "sleep", "0.5", "click", "1").WaitForExit();
    }

    /// <summary>The X server keeps its screen in a file that ends with the pixels, four bytes each, blue first.</summary>
    private Color ColorAt(Vector2 point)
    {
        var (x, y) = InScreen(point);
        using var screen = File.OpenHandle(Path.Combine(_folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        // Counts back from the end, so the length of the header need not be known. On a 1280×720
        // screen, (1279, 719) starts 4 bytes before the end and (0, 0) starts 4 × 1280 × 720 bytes
        // before it.
        RandomAccess.Read(
            screen,
            pixel,
            RandomAccess.GetLength(screen) - 4 * ((_screen.Height - y) * _screen.Width - x)
        );
        return Color.FromBytes(pixel[2], pixel[1], pixel[0]);
    }

    private (int Width, int Height) _screen = (1280, 720);

    private void StartServer(int width = 1280, int height = 720)
    {
        _screen = (width, height);
        // With -displayfd 1 the server picks a free display and prints its number on standard
        // output, which is read below. Without -noreset it would reset whenever its last client
        // left, and each xdotool call is a client.
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-fbdir",
            _folder
        );
        _display = $":{server.StandardOutput.ReadLine()}";
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = _display;
        // Takes away the desktop's own settings, which could send the window somewhere other than
        // the X display.
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_VIDEO_DRIVER"] = null;
        _processes.Add(Process.Start(start)!);
        return _processes[^1];
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
