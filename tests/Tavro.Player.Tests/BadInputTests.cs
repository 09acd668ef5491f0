/*
 * Starts the built player and inspect programs on bad files and bad arguments, and compares exit
 * code, answer and time with what each case expects. A case from the table first makes its files
 * in a fresh folder; Run then starts the program without a display and gathers what it said, and
 * the test compares that line by line. The helpers that make files return actions, so building the
 * table writes nothing. Lesson has to stay a constant: the table is built before a static field
 * declared below it would be set. The list of lessons is tested within this process instead.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavro.Player.Tests;

/// <summary>
/// The player and ./inspect, as processes with no display, on input that is wrong in each way that they must answer
/// in one line: naming the file, and the scene's line and column where there is one, with no stack trace.
/// </summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// The test's own output folder with its project name turned into a slot, which Run fills with
    /// a program's name. It therefore finds the program built in the same configuration, and that
    /// program must have been built before the tests run.
    /// </summary>
    private static readonly string Binaries = AppContext.BaseDirectory.Replace("Tavro.Player.Tests", "{0}");
    /// <summary>
    /// Past this the process is killed, so that a read without end, as of /dev/zero or of a pipe
    /// that nobody writes to, fails its case and does not hang the run. The test itself asks for an
    /// answer within 10 seconds.
    /// </summary>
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
                // The pipe comes first because making it also makes the folder "a", which the
                // links below need.
                Pipe("a/pipe.yaml")(folder);
                File.CreateSymbolicLink(Path.Combine(folder, "a", "zero.yaml"), "/dev/zero");
                // This link leads from "a" back to the folder above it, so a search that followed
                // it would come round to "a" again and again.
                Directory.CreateSymbolicLink(Path.Combine(folder, "a", "loop"), "..");
                // A search that followed this one would walk the whole file system.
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
        new(
            "a model 10,000 nodes deep",
            Model(Chain(10_000)),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: its nodes are nested more than 64 deep"
        ),
        new(
            "a model 40,000 nodes deep",
            Model(Chain(40_000)),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: it has 40000 nodes, and 10000 is the most"
        ),
        new(
            "a model of 20,000 nodes",
            Model(Nodes([.. Enumerable.Range(1, 20_000)], [])),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: it has 20001 nodes, and 10000 is the most"
        ),
        new(
            "a model repeated to 100,000 nodes",
            Model(Nodes([.. Enumerable.Range(1, 9)], []), "{for: {i: 1..10000}, model: model.gltf}"),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:40: a scene has at most 50000 nodes"
        ),
        new(
            "a model repeated to 40,000 nodes",
            Model(Nodes([.. Enumerable.Range(1, 9)], []), "{for: {i: 1..4000}, model: model.gltf}"),
            "play ~/scene.yaml",
            1,
            "There is no display to open a window on."
        ),
        new(
            "glTF 1.0",
            Model("""{"asset": {"version": "1.0"}, "scene": "a", "scenes": {"a": {"nodes": []}}}"""),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: it is glTF 1.0, which is not supported (glTF 2.0 only)"
        ),
        new(
            "binary glTF 1.0",
            folder =>
            {
                // After the four letters comes the version, 1, with its lowest byte first, and
                // then a length of 40, though only 22 bytes are written. The answer has to come
                // from the version, before the length is held against the file.
                Bytes("model.glb", [.. "glTF"u8, 1, 0, 0, 0, 40, 0, 0, 0, 20, 0, 0, 0, 0, 0, 0, 0, .. "{}"u8])(folder);
                // The scene is written by hand because Model would name the file model.gltf.
                Text("scene.yaml", "children: [{model: model.glb}]")(folder);
            },
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.glb\" is not a usable model: it is binary glTF 1.0, which is not supported (glTF 2.0 only)"
        ),
        new(
            "a model of points",
            Model(Triangle(mode: 0)),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: its mesh \"shape\" is made of points, which are not drawn: only triangles are"
        ),
        new(
            "a model of lines",
            Model(Triangle(mode: 3)),
            "inspect check ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: its mesh \"shape\" is made of lines, which are not drawn: only triangles are"
        ),
        new(
            "a model whose buffer is missing",
            Model(Triangle(buffer: "gone.bin")),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: it needs \"gone.bin\": unknown file \"gone.bin\"; the nearest is \"scene.yaml\""
        ),
        new(
            "a model whose image is damaged",
            folder =>
            {
                // The eight bytes that open every PNG, then plain text: the file passes for a PNG
                // by its start and fails only when the picture itself is read.
                Bytes("paint.png", [0x89, .. "PNG\r\n\u001a\nno picture"u8])(folder);
                Model(Triangle(image: "paint.png"))(folder);
            },
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: its image 0 cannot be used: not a PNG, JPEG or WebP image"
        ),
        new(
            "a model that needs an extension",
            Model(
                Triangle().Replace("\"scene\"", "\"extensionsRequired\": [\"KHR_draco_mesh_compression\"], \"scene\"")
            ),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: it needs the glTF extension KHR_draco_mesh_compression, which is not supported"
        ),
        new(
            "a model that names a mesh it lacks",
            Model(Triangle().Replace("\"mesh\": 0", "\"mesh\": 5")),
            "play ~/scene.yaml",
            1,
            "~/scene.yaml:1:20: \"model.gltf\" is not a usable model: a part of it refers to another that is not there"
        ),
        new(
            "pictures onto a file",
            Text("file", ""),
            "inspect sheet simple-circuit --out ~/file",
            2,
            "--out ~/file is a file, not a folder."
        ),
        new(
            "pictures where no folder can be made",
            _ => { },
            "inspect sheet simple-circuit --out /proc/tavro",
            2,
            "Nothing can be written in /proc/tavro: it cannot be made there."
        ),
        new(
            "a wait of 1e9 seconds",
            _ => { },
            "inspect sheet simple-circuit --out ~ --do \"app; wait 1e9\"",
            2,
            "A wait, hold or key lasts 0 to 600 seconds, not \"1e9\"."
        ),
        new(
            "a negative count of phases",
            _ => { },
            "inspect bench simple-circuit --phases -1",
            2,
            "--phases takes a whole number from 1 to 1, not \"-1\"."
        ),
        new(
            "too many seeds",
            _ => { },
            "inspect check simple-circuit --seeds 2147483647 --seed 5",
            2,
            "--seeds takes a whole number from 1 to 1000, not \"2147483647\"."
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

    /// <summary>
    /// The test framework makes a new instance for each case, so each has a folder of its own and
    /// leaves nothing for the next.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Only the names are handed to the theory, since a case holds a delegate, which cannot be
    /// written out as test data. The test looks the case up again by its name, so names must
    /// differ: a repeated one makes ToDictionary throw, and then no test in the class can run.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// A recursive delete removes a link to a folder without going through it. That matters here,
    /// as some links point to the root and to a folder above.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Names))]
    public void Bad_input_is_answered_in_one_line_at_once(string name)
    {
        var (_, make, command, exitCode, lines) = Cases[name];
        // The folder is only named here. A case that needs it makes it, and one that makes nothing
        // runs with a path that does not exist.
        var folder = Path.Combine(_folder, "case");
        make(folder);

        var (code, answer, time) = Run(command.Replace("~", folder));

        // The whole answer is compared, so one line too many, such as the first of a stack trace,
        // fails the case. It is compared before the exit code because the text tells more about
        // what went wrong.
        Assert.Equal(string.Join('\n', lines).Replace("~", folder), string.Join('\n', answer));
        // The cases expect 1 where a file or scene cannot be used or shown, and 2 where an
        // argument is wrong.
        Assert.Equal(exitCode, code);
        // The time includes starting the runtime, so it is a bound against needless reading and
        // not a measure of speed.
        Assert.True(time < TimeSpan.FromSeconds(10), $"It took {time}.");
    }

    [Fact]
    public void The_list_leaves_out_what_is_no_plain_file_and_says_so()
    {
        var unit = Path.Combine(_folder, "lessons", "physics", "unit");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(unit).FullName, "good.yaml"), "title: Good");
        // The byte E9 is an é in Latin-1, but alone at the end it is not UTF-8. The file is still
        // a plain one, so it stays in the list.
        Bytes("garbled.yaml", [.. "title: Caf"u8, 0xE9])(unit);
        Pipe("pipe.yaml")(unit);
        File.CreateSymbolicLink(Path.Combine(unit, "zero.yaml"), "/dev/zero");
        Directory.CreateSymbolicLink(Path.Combine(unit, "loop"), "..");
        Directory.CreateSymbolicLink(Path.Combine(unit, "out"), "/");
        var log = new StringWriter();

        // The log is handed over first and read last, after Lessons has been asked for.
        var lessons = new ContentLibrary(_folder, log).Lessons;

        // The garbled lesson goes by its file's name, as its title cannot be read, while the good
        // one shows the title it gives.
        Assert.Equal([("garbled", "garbled"), ("good", "Good")], lessons.Select(lesson => (lesson.Id, lesson.Title)));
        // Four lines exactly, one for each entry left out and in the order of their names; the
        // garbled file is not among them.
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

    /// <summary>A scene of one node that shows the model.</summary>
    private static Action<string> Model(string gltf, string node = "{model: model.gltf}") =>
        folder =>
        {
            Text("model.gltf", gltf)(folder);
            // In this one line the default node's model name begins at column 20, hence the 1:20
            // in the answers. With "for: {i: 1..10000}, " before it, the name begins at column 40.
            // A change to the text around the node moves these numbers.
            Text("scene.yaml", $"children: [{node}]")(folder);
        };

    /// <summary>A model whose first node has those children, each with those children of its own.</summary>
    private static string Nodes(int[] children, int[] grandchildren)
    {
        // The doubled braces stand for single ones in the interpolated text. A node with nothing
        // below it has to be a bare {}, since glTF allows no empty list of children.
        string Node(int[] below) => below.Length == 0 ? "{}" : $"{{\"children\": [{string.Join(", ", below)}]}}";
        // The first node is number 0 and its children follow it, so the numbers passed must run
        // from 1 without a gap. 1 to 9 makes ten nodes: repeated 4,000 times that is 40,000, under
        // the limit of 50,000, and 10,000 times is 100,000, over it. 1 to 20,000 makes 20,001 in
        // one model.
        return $$"""
            {"asset": {"version": "2.0"}, "scene": 0, "scenes": [{"nodes": [0]}],
             "nodes": [{{string.Join(", ", [Node(children), .. children.Select(_ => Node(grandchildren))])}}]}
            """;
    }

    /// <summary>
    /// Each node but the last has the next as its only child, and the {} at the end closes the
    /// chain: a length of 3 gives 0 over 1 over 2. A chain of 10,000 is just within the limit on
    /// nodes, so it is refused for its depth, while one of 40,000 is refused for its count.
    /// </summary>
    private static string Chain(int length) =>
        $$"""
            {"asset": {"version": "2.0"}, "scene": 0, "scenes": [{"nodes": [0]}],
             "nodes": [{{string.Join(
                ", ",
                Enumerable.Range(1, length - 1).Select(child => $"{{\"children\": [{child}]}}")
            )}}, {}]}
            """;

    /// <summary>A model of one triangle, drawn in that mode, whose data is in that file or in the model itself.</summary>
    private static string Triangle(int mode = 4, string? buffer = null, string? image = null)
    {
        // Three corners of three floats at four bytes each make the 36 bytes that byteLength
        // states below. They go into the model only when no buffer file is named.
        var corners = Convert.ToBase64String([
            .. new float[] { 0, 0, 0, 1, 0, 0, 0, 1, 0 }.SelectMany(BitConverter.GetBytes),
        ]);
        // The triangle refers to material 0 only when an image is given, the same condition under
        // which paint adds that material. Both begin with a comma, as they are set behind other
        // entries.
        var painted = image is null ? "" : """, "material": 0""";
        // The name is put in by Replace because this text is not interpolated, so its many braces
        // can stand as they are.
        var paint = image is null
            ? ""
            : """
                , "images": [{"uri": "IMAGE"}], "textures": [{"source": 0}],
                 "materials": [{"pbrMetallicRoughness": {"baseColorTexture": {"index": 0}}}]
                """.Replace("IMAGE", image);
        // Mode 4 draws triangles, so without arguments the model is a whole one, and each argument
        // spoils one thing. Two cases also change this text by Replace, looking for "scene" and
        // "mesh": 0 with just this spacing. If the text were laid out otherwise, Replace would
        // find nothing and those cases would run on the unspoiled model.
        return $$"""
            {"asset": {"version": "2.0"}, "scene": 0, "scenes": [{"nodes": [0]}], "nodes": [{"mesh": 0}],
             "meshes": [{"name": "shape", "primitives": [{"attributes": {"POSITION": 0}, "mode": {{mode}}{{painted}}} ]}],
             "accessors": [{"bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 0], "max": [1, 1, 0]}],
             "bufferViews": [{"buffer": 0, "byteLength": 36}],
             "buffers": [{"byteLength": 36, "uri": "{{buffer
                ?? $"data:application/octet-stream;base64,{corners}"}}"}]{{paint}} }
            """;
    }

    /// <summary>
    /// Written without a byte order mark, so the first character of the text is also the first byte
    /// of the file.
    /// </summary>
    private static Action<string> Text(string name, string text) => Bytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Returns the writing as an action, to be run once the test knows its folder. Two can be run
    /// on the same folder, as the cases with a model and a scene do.
    /// </summary>
    private static Action<string> Bytes(string name, byte[] bytes) =>
        folder =>
        {
            var path = Path.Combine(folder, name);
            // Makes the case's folder too, and any folder within the name, such as "a" in
            // "a/pipe.yaml"; one that is already there is left as it is.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        };

    private static Action<string> Pipe(string name) =>
        folder =>
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // mkfifo is a Unix command, so these tests need such a system. Waiting for it ensures
            // that the pipe is there before the program under test looks for it.
            Process.Start("mkfifo", [path]).WaitForExit();
        };

    /// <summary>The exit code, what the program said on standard error, and how long it took.</summary>
    private static (int Code, string[] Answer, TimeSpan Time) Run(string command)
    {
        // A word is either a quoted stretch, spaces included, or a run without spaces; the quotes
        // are then dropped. So --do "app; wait 1e9" becomes two words, --do and app; wait 1e9.
        string[] words = [.. Regex.Matches(command, "\"[^\"]*\"|\\S+").Select(word => word.Value.Trim('"'))];
        // The first word only picks the program and is not passed on: "inspect check ~" runs
        // Tavro.Inspect with "check" and the folder.
        var program = words[0] == "play" ? "Tavro.Player" : "Tavro.Inspect";
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(string.Format(Binaries, program), $"{program}.dll"), .. words[1..]]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A variable set to null is not handed to the new process, so the player finds no display
        // even when the tests run on a desktop. A scene that loads in full then ends with the
        // answer that there is no display, which is how the case of 40,000 nodes shows that it was
        // accepted.
        start.Environment["DISPLAY"] =
            start.Environment["WAYLAND_DISPLAY"] =
            start.Environment["SDL_VIDEO_DRIVER"] =
                null;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Both streams are read from the start, before the wait. If one were left unread, the
        // program could fill its pipe, stop there and never end.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            // Children go as well, so none is left running or holding the streams open.
            // Assert.Fail then throws, and nothing below is reached.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{command} had not ended after {Patience}.");
        }
        // Starts as standard error without its blank lines. For inspect, the first line of
        // standard output with ", seed " in it is then put in front, cut to what follows the next
        // ": ", so "lesson, seed 5: it broke" would give "it broke". This lets a case expect the
        // same words from a check as from the player.
        var said = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A check closes with its count on standard output.
        if (
            words[0] == "inspect"
            && output.Result.Split('\n').FirstOrDefault(line => line.Contains(", seed ")) is { } fault
        )
            said = [fault[(fault.IndexOf(": ", fault.IndexOf(", seed ")) + 2)..], .. said];
        return (process.ExitCode, said, watch.Elapsed);
    }

    /// <summary>
    /// The test takes a case apart by position, so the order of these matters there. A "~" in
    /// Command or Lines becomes the case's folder, which is also what Make is given.
    /// </summary>
    private sealed record Case(string Name, Action<string> Make, string Command, int ExitCode, params string[] Lines);
}
