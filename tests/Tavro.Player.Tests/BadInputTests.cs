using System.Diagnostics;
using System.Text;

namespace Tavro.Player.Tests;

/// <summary>
/// The player and ./inspect, as processes with no display, on input that is wrong in each way that they must answer
/// in one line: naming the file, and the scene's line and column where there is one, with no stack trace.
/// </summary>
public sealed class BadInputTests : IDisposable
{
    private static readonly string Binaries = AppContext.BaseDirectory.Replace("Tavro.Player.Tests", "{0}");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Each case makes its files in a folder of its own, "~" in the arguments and answer.</summary>
    private static readonly Dictionary<string, Case> Cases = new Case[]
    {
        new("a device", _ => { }, "play /dev/zero", 1, "/dev/zero: this is a device, not a file"),
        new("a pipe", Pipe("scene.yaml"), "play ~/scene.yaml", 1, "~/scene.yaml: this is a pipe, not a file"),
        new(
            "a pipe to check",
            Pipe("scene.yaml"),
            "inspect check ~/scene.yaml",
            1,
            "~/scene.yaml: this is a pipe, not a file"
        ),
        new(
            "a folder of bad entries",
            folder =>
            {
                Pipe("a/pipe.yaml")(folder);
                File.CreateSymbolicLink(Path.Combine(folder, "a", "zero.yaml"), "/dev/zero");
                Directory.CreateSymbolicLink(Path.Combine(folder, "a", "loop"), "..");
                Directory.CreateSymbolicLink(Path.Combine(folder, "a", "out"), "/");
            },
            "inspect check ~",
            1,
            "~/a/loop: left out, since it is a link to a folder",
            "~/a/out: left out, since it is a link to a folder",
            "~/a/pipe.yaml: left out, since it is a pipe",
            "~/a/zero.yaml: left out, since it is a device",
            "There is no scene in ~."
        ),
        new(
            "a folder with no scene",
            folder => Directory.CreateDirectory(folder),
            "inspect check ~",
            1,
            "There is no scene in ~."
        ),
        new(
            "invalid UTF-8",
            Bytes("scene.yaml", [.. "title: Caf\u00e9\nchildren: [{name: a"u8, 0xC3, 0x28, .. "}]\n"u8]),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:2:20: the byte c3 here is not UTF-8 text: save the file as UTF-8"
        ),
        new(
            "an empty scene",
            Text("scene.yaml", "# Nothing yet\n"),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml: the file is empty: a scene needs extends, or children"
        ),
        new(
            "a title alone",
            Text("scene.yaml", "title: A title\n"),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:1: the scene makes no node: it needs extends, or children"
        ),
        new(
            "a title alone, checked",
            Text("scene.yaml", "title: A title\n"),
            "inspect check ~/scene.yaml",
            1,
            "~/scene.yaml:1:1: the scene makes no node: it needs extends, or children"
        ),
        new(
            "no controller",
            Text("scene.yaml", Lesson.Replace("character: {ChemistryPlainCharacter: {}}\n", "")),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:2:10: the template \"physics\" needs \"character\""
        ),
        new(
            "no controller, checked",
            Text("scene.yaml", Lesson.Replace("character: {ChemistryPlainCharacter: {}}\n", "")),
            "inspect check ~/scene.yaml",
            1,
            "~/scene.yaml:2:10: the template \"physics\" needs \"character\""
        ),
        new(
            "no model",
            Text("scene.yaml", Lesson[..Lesson.IndexOf("model:")]),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:2:10: the template \"physics\" needs \"model\""
        ),
        new(
            "no model, checked",
            Text("scene.yaml", Lesson[..Lesson.IndexOf("model:")]),
            "inspect check ~/scene.yaml",
            1,
            "~/scene.yaml:2:10: the template \"physics\" needs \"model\""
        ),
        new(
            "cut after a key",
            Text("scene.yaml", Lesson[..(Lesson.IndexOf("model:") + 7)]),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:5:1: \"model\" has no value (a # starts a comment, and inside braces a comma ends a text)"
        ),
        new(
            "cut in braces",
            Text("scene.yaml", Lesson[..^8]),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:7:1: the file ends inside a { } map: it may have been cut short"
        ),
    }.ToDictionary(each => each.Name);

    /// <summary>A lesson that loads, to be cut or left without a part.</summary>
    private const string Lesson = """
        title: Whole
        extends: physics
        texts: {introduce: [A ball.]}
        character: {ChemistryPlainCharacter: {}}
        model:
          - {name: ball, Sphere: 0.02}
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public static TheoryData<string> Names => [.. Cases.Keys];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Names))]
    public void Bad_input_is_answered_in_one_line_at_once(string name)
    {
        var (_, make, command, exitCode, lines) = Cases[name];
        var folder = Path.Combine(_folder, "case");
        make(folder);

        var (code, answer, time) = Run(command.Replace("~", folder));

        Assert.Equal([.. lines.Select(line => line.Replace("~", folder))], answer);
        Assert.Equal(exitCode, code);
        Assert.True(time < TimeSpan.FromSeconds(10), $"It took {time}.");
    }

    [Fact]
    public void The_list_leaves_out_what_is_no_plain_file_and_says_so()
    {
        var unit = Path.Combine(_folder, "lessons", "physics", "unit");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(unit).FullName, "good.yaml"), "title: Good");
        Bytes("garbled.yaml", [.. "title: Caf"u8, 0xE9])(unit);
        Pipe("pipe.yaml")(unit);
        File.CreateSymbolicLink(Path.Combine(unit, "zero.yaml"), "/dev/zero");
        Directory.CreateSymbolicLink(Path.Combine(unit, "loop"), "..");
        Directory.CreateSymbolicLink(Path.Combine(unit, "out"), "/");
        var log = new StringWriter();

        var lessons = new ContentLibrary(_folder, log).Lessons;

        Assert.Equal([("garbled", "garbled"), ("good", "Good")], lessons.Select(lesson => (lesson.Id, lesson.Title)));
        Assert.Equal(
            [
                $"{unit}/loop: left out, since it is a link to a folder",
                $"{unit}/out: left out, since it is a link to a folder",
                $"{unit}/pipe.yaml: left out, since it is a pipe",
                $"{unit}/zero.yaml: left out, since it is a device",
            ],
            log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
        );
    }

    private static Action<string> Text(string name, string text) => Bytes(name, Encoding.UTF8.GetBytes(text));

    private static Action<string> Bytes(string name, byte[] bytes) =>
        folder =>
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        };

    private static Action<string> Pipe(string name) =>
        folder =>
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Process.Start("mkfifo", [path]).WaitForExit();
        };

    /// <summary>The exit code, what the program said on standard error, and how long it took.</summary>
    private static (int Code, string[] Answer, TimeSpan Time) Run(string command)
    {
        var words = command.Split(' ');
        var program = words[0] == "play" ? "Tavro.Player" : "Tavro.Inspect";
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(string.Format(Binaries, program), $"{program}.dll"), .. words[1..]]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] =
            start.Environment["WAYLAND_DISPLAY"] =
            start.Environment["SDL_VIDEO_DRIVER"] =
                null;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{command} had not ended after {Patience}.");
        }
        var said = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A check closes with its count on standard output.
        if (
            words[0] == "inspect"
            && output.Result.Split('\n').FirstOrDefault(line => line.Contains(", seed ")) is { } fault
        )
            said = [fault[(fault.IndexOf(": ", fault.IndexOf(", seed ")) + 2)..], .. said];
        return (process.ExitCode, said, watch.Elapsed);
    }

    private sealed record Case(string Name, Action<string> Make, string Command, int ExitCode, params string[] Lines);
}
