/*
 * Damages lesson texts and asset files at random, and leaves lessons in disorder, to see that the
 * loader and the next lesson stand it. LoadsOrSaysWhy holds both damage tests to one rule: a text
 * loads or is refused with a one-line ContentException. Sample makes the whole asset that one of
 * them corrupts, and Fingerprint boils a lesson's scene down to text, so that runs before and
 * after a disturbance can be compared.
 */
using System.Text;
using SharpGLTF.Schema2;
using Scene = Tavro.Engine.Scene;

namespace Tavro.Player.Tests;

/// <summary>What must hold for all shipped lessons together.</summary>
public sealed class RobustnessTests : IDisposable
{
    private static readonly IReadOnlyList<LessonEntry> Lessons = ContentLibrary.Default.Lessons;
    /// <summary>
    /// Split turns the string into tokens, the last of them a line break. A space cannot come out
    /// of that split, so it is added by itself, and the empty piece makes a round a pure deletion.
    /// </summary>
    private static readonly string[] Splinters =
    [
        .. "{ } [ ] , : $ ( * . / # ' - ~ null 0 -1 9 99999 1e39 {} [] \n".Split(' '),
        " ",
        "",
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts the same sequence and a
    /// failing round can be repeated.
    /// </summary>
    private readonly Random _random = new(1);

    public void Dispose()
    {
        Scene.CurrentOrNone?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_damaged_lesson_loads_or_gives_one_line()
    {
        for (var round = 0; round < 2000; round++)
        {
            var path = Lessons[round % Lessons.Count].Path;
            var text = File.ReadAllText(path);
            // Stopping 12 short keeps the longest removal, 11 characters, inside the text: of 100
            // characters, the start is at most 87 and the cut ends by 98. Even rounds remove at
            // most one character.
            var at = _random.Next(text.Length - 12);
            var damaged = text.Remove(at, _random.Next(round % 2 == 0 ? 2 : 12))
                .Insert(at, _random.GetItems(Splinters, 1)[0]);

            LoadsOrSaysWhy(damaged, path, $"{path} at {at}: {damaged[at..Math.Min(at + 40, damaged.Length)]}");
        }
    }

    [Theory]
    [InlineData("thing.glb", "{model: thing.glb}")]
    [InlineData("thing.png", "{Sphere: 1, material: {texture: thing.png}}")]
    [InlineData("thing.wav", "{SoundSource: {sound: thing.wav}}")]
    [InlineData("thing.ogg", "{SoundSource: {sound: thing.ogg}}")]
    public void A_damaged_asset_loads_or_is_named_in_one_line(string file, string node)
    {
        var (scene, path, whole) = ($"children: [{node}]", Path.Combine(_folder, "scene.yaml"), Sample(file));
        File.WriteAllBytes(Path.Combine(_folder, file), whole);
        // The whole asset must load first, or failures in the rounds would prove nothing about the
        // damage.
        SceneLoader.LoadText(scene, path);

        for (var round = 0; round < 500; round++)
        {
            // Every tenth round cuts the file short, perhaps to nothing; the others take a fresh
            // copy, so damage does not add up.
            var bytes = round % 10 == 0 ? whole[.._random.Next(whole.Length)] : [.. whole];
            // Overwrites one to three bytes, in even rounds within the first 64. The length check
            // matters after a cut to nothing, when there is no byte to index.
            for (var hits = _random.Next(1, 4); hits > 0 && bytes.Length > 0; hits--)
                bytes[_random.Next(round % 2 == 0 ? Math.Min(64, bytes.Length) : bytes.Length)] = (byte)
                    _random.Next(256);
            File.WriteAllBytes(Path.Combine(_folder, file), bytes);

            if (LoadsOrSaysWhy(scene, path, $"round {round}") is { } message)
                Assert.Contains(file, message);
        }
    }

    [Fact]
    public void A_lesson_left_in_mid_action_leaves_the_next_as_new()
    {
        // ToList takes all the prints now, before any lesson is disturbed; a lazy sequence would
        // take them in between.
        var fresh = Lessons.Select(Fingerprint).ToList();

        foreach (var (entry, expected) in Lessons.Zip(fresh))
        {
            // Left undisposed, with the pointer pressed and moved, so that state outliving the
            // scene would show in the next print.
            var lesson = Lesson.Open(entry.Path);
            StepWalk.TryClick(lesson, lesson.Steps?.Tabs.LastOrDefault());
            var fidget = new Fidget(lesson.Wait(1), seed: 1);
            for (var action = 0; action < 12; action++)
                fidget.Act();
            lesson.PressKey(Key.Space).PressAt(Screen.Size / 2).MoveBy(30, 30);

            Assert.Equal(expected, Fingerprint(entry));
        }
    }

    /// <summary>
    /// Taken two seconds after a click on the last tab, if there is one. Only names, local
    /// positions and scales, colours and texts count as a difference.
    /// </summary>
    private static string Fingerprint(LessonEntry entry)
    {
        using var lesson = Lesson.Open(entry.Path);
        StepWalk.TryClick(lesson, lesson.Steps?.Tabs.LastOrDefault());
        var print = new StringBuilder($"{entry.Id}\n");
        foreach (var node in lesson.Wait(2).Scene.FindAll<SceneNode>())
            print.AppendLine(
                $"{node.Name} {node.LocalPosition} {node.LocalScale} {node.Get<View>()?.Material.Color} {node.Get<UIText>()?.Text}"
            );
        return print.ToString();
    }

    /// <summary>
    /// Gives null when the text loads and the error's message when it is refused; any other
    /// exception, or a message of several lines, fails the test with the damage described.
    /// </summary>
    private static string? LoadsOrSaysWhy(string yaml, string path, string damage)
    {
        var error = Record.Exception(() => SceneLoader.LoadText(yaml, path));
        Assert.True(
            error is null || (error is ContentException && !error.Message.Contains('\n')),
            $"{damage}\n{error}"
        );
        return error?.Message;
    }

    private static byte[] Sample(string file)
    {
        var image = File.ReadAllBytes(Path.Combine(ContentLibrary.Default.KitFolder, "props", "ripples.png"));
        return Path.GetExtension(file) switch
        {
            ".png" => image,
            ".glb" => TexturedTriangle(image),
            ".wav" =>
            [
                .. "RIFF"u8,
                136,
                0,
                0,
                0,
                .. "WAVEfmt "u8,
                16,
                0,
                0,
                0,
                1,
                0,
                1,
                0,
                64,
                31,
                0,
                0,
                128,
                62,
                0,
                0,
                2,
                0,
                16,
                0,
                .. "data"u8,
                100,
                0,
                0,
                0,
                .. new byte[100],
            ],
            _ => File.ReadAllBytes(
                Path.Combine(ContentLibrary.Default.Folder, "../tests/Tavro.Engine.Tests/Sounds/tone.ogg")
            ),
        };
    }

    private static byte[] TexturedTriangle(byte[] image)
    {
        var model = ModelRoot.CreateModel();
        var paint = model.CreateMaterial("paint");
        paint.InitializePBRMetallicRoughness();
        paint.FindChannel("BaseColor")!.Value.SetTexture(0, model.UseImage(image));

        var mesh = model.CreateMesh("triangle");
        var triangle = mesh.CreatePrimitive();
        triangle.Material = paint;
        triangle.SetVertexAccessor("POSITION", Numbers(DimensionType.VEC3, 0, 0, 0, 1, 0, 0, 0, 1, 0));
        triangle.SetVertexAccessor("TEXCOORD_0", Numbers(DimensionType.VEC2, 0, 0, 1, 0, 0, 1));
        model.UseScene(0).CreateNode("triangle").Mesh = mesh;
        return [.. model.WriteGLB()];

        // The count of 3 is the triangle's corners, so values needs three times the components of
        // kind: 9 numbers for VEC3, 6 for VEC2.
        Accessor Numbers(DimensionType kind, params float[] values)
        {
            var accessor = model.CreateAccessor();
            var view = model.UseBufferView(values.SelectMany(BitConverter.GetBytes).ToArray());
            accessor.SetData(view, 0, 3, new SharpGLTF.Memory.AttributeFormat(kind, EncodingType.FLOAT));
            accessor.UpdateBounds();
            return accessor;
        }
    }
}
