namespace Tavro.Engine.Tests;

public class BadSceneTests : SceneFileFixture
{
    /// <summary>A ¦ marks the place that the error must point at.</summary>
    [Theory]
    [InlineData("{¦nmae: a}", "the nearest is \"name\"")]
    [InlineData("{name: a, ¦name: b}", "given twice")]
    [InlineData("{¦light: {}}", "the nearest is \"Light\"")]
    [InlineData("{¦Ligth: {}}", "the nearest is \"Light\"")]
    [InlineData("{¦System.IO.File: {}}", "unknown component")]
    [InlineData("{¦View: {}}", "cannot be added")]
    [InlineData("{Light: {¦rnage: 1}}", "the nearest is \"range\"")]
    [InlineData("{Sample: {¦heard: []}}", "unknown Sample field")]
    [InlineData("{Light: {range: ¦NaN}}", "expected a number")]
    [InlineData("{Light: {kind: ¦spott}}", "the nearest is \"spot\"")]
    [InlineData("{Sample: {_secret: ¦1.5}}", "whole number")]
    [InlineData("{at: ¦[1, 2, 3, 4]}", "3 numbers")]
    [InlineData("{¦size: 3}", "UICanvas")]
    [InlineData("{name: lamp, Sample: {target: ¦lmap}}", "the nearest is \"lamp\"")]
    [InlineData("{name: lamp, Sample: {target: ¦lamp}}", "lamp has no Light")]
    [InlineData("{Sample: {original: ¦a}, children: [a, a]}", "could be")]
    [InlineData("{Sample: {changed: ¦.Rnig}}", "the nearest is \"Ring\"")]
    [InlineData("{¦Sprout: weed}", "no weeds")]
    [InlineData("{use: ¦lmp}", "the nearest is \"lamp\"")]
    [InlineData("{use: ¦lamp}", "needs \"label\"")]
    [InlineData("{use: lamp, label: a, ¦glwo: red}", "the nearest is \"glow\"")]
    [InlineData("{use: lamp, label: a, glow: ¦purplish}", "expected a colour")]
    [InlineData("{use: lamp, label: a, set: {¦blub: {}}}", "the nearest is \"bulb\"")]
    [InlineData("{MeshView: {}, material: ¦glas}", "the nearest is \"glass\"")]
    [InlineData("{name: ¦$acent}", "the nearest is \"accent\"")]
    [InlineData("{name: ¦$(1 / 0)}", "not a finite number")]
    [InlineData("{name: ¦$(1 +)}", "expected a value")]
    [InlineData("{clips: {a: {¦lenght: 1}}}", "the nearest is \"length\"")]
    [InlineData("{clips: {a: {¦.scael: 1}}}", "the nearest is \"scale\"")]
    [InlineData("{clips: {a: {¦gone.scale: 1}}}", "unknown node")]
    [InlineData("{clips: {a: {length: 1, .scale: {¦2: 1}}}}", "outside the clip")]
    [InlineData("{clips: {a: ¦{like: a}}}", "made from itself")]
    [InlineData("{for: {i: ¦1..99999999}}", "at most")]
    [InlineData("{name: ¦&a x}", "aliases")]
    [InlineData("{for: {t: [¦Close the switch, then bridge a lamp.]}, name: $t}", "a comma ends the text")]
    [InlineData("{for: {t: [Right., ¦In 1820, Oersted saw it!]}, name: $t}", "quote the whole text")]
    [InlineData("{image: ¦../secret.png}", "outside the scene's folder")]
    [InlineData("{image: ¦/etc/secret.png}", "outside the scene's folder")]
    [InlineData("{image: ¦link/secret.png}", "outside the scene's folder")]
    [InlineData("{image: ¦brokn.png}", "the nearest is \"broken.png\"")]
    [InlineData("{image: ¦broken.png}", "broken.png: ")]
    [InlineData("{model: ¦broken.png}", "not a usable model")]
    [InlineData("{UICanvas: {}, image: {sprite: {path: ¦M6 6L18}}}", "not SVG path data")]
    [InlineData("{UICanvas: {}, image: {sprite: {layers: [{path: ¦M0 0 L1 1e999}]}}}", "not SVG path data")]
    [InlineData("{Sample: {sounds: [{file: ¦broken.png}]}}", "not a usable sound")]
    public void A_fault_is_named_with_its_place(string node, string reason)
    {
        File.WriteAllText(Beside("broken.png"), "no picture");
        new Texture(1, 1).SavePng(Beside("../secret.png"));
        Directory.CreateSymbolicLink(Beside("link"), "..");
        var line = $"  - {node}";

        var error = Assert.Throws<ContentException>(() => Load($"children:\n{line.Replace("¦", "")}"));

        Assert.StartsWith($"{Beside("scene.yaml")}:2:{line.IndexOf('¦') + 1}: ", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Null(Scene.CurrentOrNone);
    }

    public static TheoryData<string> Runaways =>
        [
            "children: [{for: {i: 1..9999, j: 1..9999, k: 1..9999}, if: false}]",
            "children: [{for: {i: 1..300}, children: [{for: {j: 1..300}}]}]",
            "templates: {a: {children: [{use: b}]}, b: {use: a}}\nchildren: [{use: a}]",
            "templates: {a: {params: {t: ~}, children: [{use: $t, t: $t}]}}\nchildren: [{use: a, t: a}]",
            "templates: {a: {params: {t: ~}, use: $t, t: $t}}\nchildren: [{use: a, t: a}]",
            "constants: {a: $b, b: $a}\nchildren: [$a]",
            "materials: {a: {like: a}}\nchildren: [{MeshView: {}, material: a}]",
            "children: " + new string('[', 100_000),
            $"children: [$({new string('(', 100_000)}]",
            Doubling("[$v#, $v#]"),
            Doubling("$v#$v#"),
        ];

    [Theory]
    [MemberData(nameof(Runaways), DisableDiscoveryEnumeration = true)]
    public void A_runaway_is_stopped(string yaml) =>
        Assert.Matches(@"scene\.yaml:\d+:\d+: ", Assert.Throws<ContentException>(() => Load(yaml)).Message);

    [Fact]
    public void A_damaged_scene_loads_or_gives_one_error()
    {
        const string sound = """
            title: Damage
            extends: family
            model:
              - {for: {i n: 1..2}, use: lamp, name: lamp$i, label: "L$(n + 1)", at: [$(i*2), 0, 0], set: {bulb: {color: red/0.5}}}
              - name: owner
                Sprout: {on: lamp1/light}
                Sample: {steps: [{shown: [lamp*]}], stored: {a: 1}, changed: [.Ring, {.Take: 2}], original: {image: true}}
                clips:
                  idle: {pose: rest}
                  go: {length: 2, hide: [leaf], lamp2/bulb.alpha: {0: 1, 50%: 0}, lamp1/light.Light.range: [1, 2], events: {1: Ring}}
                  back: {reverse: go}
              - {UICanvas: {}, children: [{anchor: top, size: [fill-8, 40], text: {text: $title}, image: {sprite: {radius: 4}}}]}
            """;
        string[] splinters =
        [
            .. "{ } [ ] , : $ ( ) * . / # ' \" - ~ null 0 1e39 {} [] <<: \n \t \\ \0".Split(' '),
            " ",
            "",
        ];
        var random = new Random(1);
        Load(sound);

        for (var round = 0; round < 4000; round++)
        {
            var at = random.Next(sound.Length - 12);
            var damaged = sound
                .Remove(at, random.Next(round % 2 == 0 ? 2 : 12))
                .Insert(at, random.GetItems(splinters, 1)[0]);

            var error = Record.Exception(() => Load(damaged));

            Assert.True(error is null or ContentException, $"{error}\n{damaged}");
        }
    }

    private static string Doubling(string pattern)
    {
        var steps = Enumerable.Range(1, 60).Select(i => $"v{i}: {pattern.Replace("#", $"{i - 1}")}");
        return $"children: [{{let: {{v0: a, {string.Join(", ", steps)}}}, children: $v60}}]";
    }
}
