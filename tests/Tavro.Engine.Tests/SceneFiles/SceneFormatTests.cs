/*
 * Checks what valid scene text turns into: expanded values, typed fields, templates, references,
 * layout, clips, events, copies, imported models and the lesson list. Tests that load a scene
 * write a short text, pass it to the fixture's Load and compare the finished nodes and components
 * with values worked out by hand. Some load the same text twice or make the engine forget what it
 * knows of types, since the result must not depend on such cached knowledge.
 */
namespace Tavro.Engine.Tests;

public class SceneFormatTests : SceneFileFixture
{
    /// <summary>
    /// The power binds before the minus, so -2^2 is -4, and 7 % 4 * 2 is 6, which makes 2. Angles
    /// are in degrees and a true comparison counts as 1. Sums on lists go item by item: 6 * 2 + 6
    /// is 18 at index 2. A doubled $ writes one, and 01 stays text.
    /// </summary>
    [Theory]
    [InlineData("n$(0.1 + 0.2)", "n0.3")]
    [InlineData("$(-2^2 + 7 % 4 * (1 + 1))", "2")]
    [InlineData("$(cos(90) + 3*(1 < 2))", "3")]
    [InlineData("'$(max(count(list), 2))'", "3")]
    [InlineData("$list.y$(item.size)$$", "52$")]
    [InlineData("$(item.label or 'none')", "none")]
    [InlineData("'$((list * 2 + list)[2])'", "18")]
    [InlineData("$(not item.label and 2 >= 2.0)", "true")]
    [InlineData("$item.size.at", "2.at")]
    [InlineData("{if: item.size == 3, do: a, else: b}", "b")]
    [InlineData("AA'", "AA'")]
    [InlineData("Why not?", "Why not?")]
    [InlineData("01", "01")]
    public void Values_expand(string written, string name)
    {
        // The let gives the expressions a list and an item without a label, so "item.label" tests
        // a missing key.
        var scene = Load($"children: [{{let: {{list: [4, 5, 6], item: {{size: 2}}}}, name: {written}}}]");

        Assert.Equal(name, scene.Roots[0].Name);
    }

    /// <summary>
    /// The range includes both ends, so there are two more nodes than places. With a count of 7, i
    /// runs from 0 to 8, and 7 and 8 must land where 0 and 1 did.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(238)]
    public void A_shuffle_takes_every_place_once_and_the_same_each_time(int count)
    {
        var text = $"children: [{{for: {{i: 0..{count + 1}}}, name: \"$(shuffle(i, {count}))\"}}]";
        int[] Places() => [.. Load(text).Roots.ToArray().Select(node => int.Parse(node.Name))];

        var places = Places();
        Assert.Equal(Enumerable.Range(0, count), places.Take(count).Order());
        Assert.Equal(places.Take(2), places.Skip(count));
        // Loads the text again: the order must be repeatable, not random for each load.
        Assert.Equal(places, Places());
        // A single place has only one order, so it cannot differ from the sorted one.
        if (count > 2)
            Assert.NotEqual(Enumerable.Range(0, count), places.Take(count));
    }

    /// <summary>
    /// Spaces, slashes, plus signs, arrows and closing punctuation belong to an unquoted item. A
    /// comma ends it, so text with commas inside has to be quoted.
    /// </summary>
    [Theory]
    [InlineData("[Learn, Explore, Try it]", "Learn|Explore|Try it")]
    [InlineData(
        "[Fin and rudder, fin-mark, 950, Main Camera, diqiu 1]",
        "Fin and rudder|fin-mark|950|Main Camera|diqiu 1"
    )]
    [InlineData("[First step., Why? , \"Then, at last, this.\"]", "First step.|Why?|Then, at last, this.")]
    [InlineData(
        "[lamp1, lamp2/light, charcoal + oxygen → carbon dioxide, sulfur + oxygen]",
        "lamp1|lamp2/light|charcoal + oxygen → carbon dioxide|sulfur + oxygen"
    )]
    [InlineData("[$accent, Said and done., 'so, quoted']", "ff0000|Said and done.|so, quoted")]
    public void A_list_in_brackets_ends_its_items_at_commas(string written, string names)
    {
        var scene = Load($"children: [{{for: {{t: {written}}}, name: $t}}]");

        Assert.Equal(names, string.Join("|", scene.Roots.ToArray().Select(root => root.Name)));
    }

    /// <summary>
    /// Each field shows another way of writing a value, short forms included. The parts are
    /// declared after their owner, so "part*" can only be resolved once the later nodes are known.
    /// </summary>
    [Fact]
    public void Fields_are_read_by_their_types()
    {
        Load(
            """
            children:
              - name: owner
                Sample:
                  <<: {amount: 1, _secret: 7}
                  amount: 2.5
                  wrap: pingPong
                  points: [{for: {i: 1..2, j: [5]}, do: [$i, $j]}, 3]
                  steps: [{clip: a, repeat: 1, shown: [part*]}, [b, 2, part2]]
                  colors: {c$i$key: {for: {value key i: {a: red, b: 00ff00/0.5}}, do: $value}}
                  stored: {one: 1}
                  sounds: [{name: Title, seconds: 3, text: Hi}, {name: Concept0, text: A longer sentence.}, {tones: [440]}]
              - {for: {i: 1..2}, name: part$i}
            """
        );

        var sample = Node("owner").Get<Sample>()!;
        // Fields merged in by << are defaults: the written amount of 2.5 beats the merged 1, while
        // _secret keeps the merged 7.
        Assert.Equal((2.5f, 7, ClipWrap.PingPong), (sample.amount, sample.Secret, sample.wrap));
        // The loop gives two pairs, whose missing z becomes 0, and the single number 3 fills all
        // three axes.
        Assert.Equal([new(1, 5, 0), new(2, 5, 0), new(3)], sample.points);
        // A step may be a map or a plain list in the order of its fields.
        Assert.Equal(
            ["a 1 part1,part2", "b 2 part2"],
            sample.steps.Select(step => $"{step.clip} {step.repeat} {string.Join<SceneObject>(',', step.shown)}")
        );
        // The loop names stand for value, key and index, and the index counts from 0, hence c0a
        // and c1b.
        Assert.Equal((Color.Red, new Color(0, 1, 0, 0.5f)), (sample.colors["c0a"], sample.colors["c1b"]));
        Assert.Equal(1, sample.stored.Table["one"]);
        // Given seconds set the length. Without them it comes from the time needed to read the
        // text.
        Assert.Equal([3, Sound.ReadingTime("A longer sentence.")], sample.sounds[..2].Select(sound => sound.Length));
        Assert.NotNull(sample.sounds[2].Recording);
    }

    /// <summary>
    /// The first lamp loses its tag through a null override, the second through its empty label.
    /// The second pass opens the scene after an earlier one was closed and its types were
    /// forgotten, and must find the same result.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Templates_take_arguments_slots_and_overrides_and_keep_their_references_to_themselves(bool openedBefore)
    {
        const string Yaml = """
            extends: family
            model:
              - {use: red-lamp, label: A, extras: [{name: light, Light: {}}], set: {tag: null}}
              - {use: lamp, name: second, label: "", set: {light: {Light: {intensity: 3}}, bulb: {color: green}}, children: [last]}
              - {use: lamp, name: third, label: C}
            """;
        if (openedBefore)
        {
            // Closed, and many scenes later, with what it used of the kit and of its types let go: it opens the same.
            Load(Yaml).Dispose();
            for (var change = 0; change < 20; change++)
                Scene.ForgetTypesOfClosedScenes();
        }
        Load(Yaml);

        var (first, second) = (Node("character/red-lamp"), Node("second"));
        Assert.Equal(["bulb", "light"], first.Children.ToArray().Select(child => child.Name));
        Assert.Equal(["bulb", "light", "last"], second.Children.ToArray().Select(child => child.Name));
        // The slot puts another node called light under the bulb. The template's own reference
        // must still find the light beside the bulb.
        Assert.Same(first.Child("light"), first.Get<Sample>()!.target!.Node);
        Assert.Equal(Color.Red, first.Get<Sample>()!.target!.Color);
        // An override changes the fields it names and leaves the others: intensity becomes 3 and
        // the range stays 2.
        Assert.Equal((2, 3), (second.Get<Sample>()!.target!.Range, second.Get<Sample>()!.target!.Intensity));

        var glass = Node("third/bulb").Get<View>()!.Material;
        // Lamps without a colour override share one material. Green on the second lamp must
        // therefore go to a material of its own, or the others would turn green too.
        Assert.Same(glass, Node("red-lamp/bulb").Get<View>()!.Material);
        Assert.Equal(("glass", new Color(0, 0, 1, 0.5f)), (glass.Name, glass.Color));
        Assert.Equal(Color.Green, Node("second/bulb").Get<View>()!.Material.Color);
    }

    /// <summary>
    /// "&lt;&lt;: true" marks where the argument's own fields go in, and here they win over the
    /// written ones: intensity 3 replaces 1, while the range of 2 stays in both rows.
    /// </summary>
    [Theory]
    [InlineData("Light", 1)]
    [InlineData("{Light: {intensity: 3}}", 3)]
    public void A_parameter_names_a_component_with_or_without_fields(string script, float intensity)
    {
        Load($"children: [{{let: {{script: {script}}}, name: lamp, $script: {{range: 2, intensity: 1, <<: true}}}}]");

        var light = Node("lamp").SceneObject.GetAll<Light>().Single();
        Assert.Equal((2, intensity), (light.Range, light.Intensity));
    }

    /// <summary>
    /// A field takes the one node whose name fits and which has the wanted component. The lamp
    /// under the switch has no Light, so the other lamp is taken, and leaf is found although a prop
    /// grows it.
    /// </summary>
    [Fact]
    public void Unmentioned_references_bind_by_name_or_are_missed()
    {
        var scene = Load(
            """
            absent: {reference: excused}
            children:
              - {name: owner, Wired: {empty: null}}
              - {name: switch, active: false, children: [lamp, twin, twin, empty]}
              - {name: lamp, Light: {}, Sprout: {}}
            """
        );

        var wired = Node("owner").Get<Wired>()!;
        Assert.Equal(
            ("switch", "lamp", "lamp/leaf"),
            (wired._Switch!.Node.Path, wired.m_lamp!.Node.Path, wired.leaf!.Path)
        );
        Assert.Null(wired.empty);
        // Two nodes called twin leave no clear choice, so that counts as a miss. A written null
        // and a name listed under absent do not.
        Assert.Equal(["twin", "forgotten"], scene.Misses.All.Select(miss => miss.Name));
    }

    /// <summary>
    /// The late prop is written first but grows below a leaf that the early one makes, so the order
    /// of building has to follow the references, not the text. The override and the clip of early
    /// then name a bud that late has grown.
    /// </summary>
    [Fact]
    public void What_a_prop_builds_can_be_named_by_other_props_overrides_and_clips()
    {
        Load(
            """
            children:
              - {name: late, Sprout: {leaf: bud, on: early/leaf}}
              - {name: early, Sprout: leaf, set: {bud: {at: [1, 2, 3], Light: {range: 4}}}, clips: {grow: {bud.scale: 2}}}
            """
        );

        var bud = Node("early/leaf/bud");
        Assert.Equal((new Vector3(1, 2, 3), 4), (bud.LocalPosition, bud.Get<Light>()!.Range));
        Assert.Same(bud, Node("early").Get<ClipPlayer>()!["grow"]!.Clip.Tracks[0].Property.Target);
    }

    [Fact]
    public void A_node_built_later_makes_its_children_when_first_shown_with_their_looks_props_and_references()
    {
        Load(
            """
            children:
              - name: shelf
                active: false
                later: true
                color: 00ff00
                children:
                  - {use: lamp, name: lampA, label: A}
                  - {name: box, MeshView: {}}
                  - {name: pot, Sprout: {leaf: bud}, Sample: {target: lampA/light}}
              - {name: owner, Sample: {original: shelf}}
              - {name: open, later: true, children: [{name: inside}]}
            """
        );
        var shelf = Node("shelf");
        // The hidden shelf has no children yet, while the open node is active and has made its
        // child at once.
        Assert.Equal((0, 1), (shelf.Children.Length, Node("open").Children.Length));
        // The shelf itself exists from the start, so others can refer to it before its children
        // do.
        Assert.Same(shelf.SceneObject, Node("owner").Get<Sample>()!.original);

        // Shows it twice, because a second showing must not make the children again.
        shelf.SceneObject.Active = true;
        shelf.SceneObject.Active = false;
        shelf.SceneObject.Active = true;

        Assert.Equal(["lampA", "box", "pot"], shelf.Children.ToArray().Select(child => child.Name));
        Assert.Same(Node("lampA/light").Get<Light>(), Node("pot").Get<Sample>()!.target);
        Assert.Same(Node("lampA/light").Get<Light>(), Node("lampA").Get<Sample>()!.target);
        // The box inherits the shelf's colour, even though it is made long after the shelf.
        Assert.Equal(new Color(0, 1, 0), Node("box").Get<MeshView>()!.Material.Color);
        Assert.True(Node("pot/bud").SceneObject.ActiveInScene);
    }

    /// <summary>
    /// The canvas is 1920 by 1080 with its origin at the bottom left. Stretch gives the margins
    /// left, bottom, right and top, so the width is 1920 - 10 - 30. An anchor at the top right
    /// gives 1920 - 24 - 64 = 1832. "fill-40" is the full width less 40, centred at x 20. A left
    /// pivot puts the middle of the left edge on the centre: 540 - 50 = 490.
    /// </summary>
    [Theory]
    [InlineData("name: r", 0, 0, 1920, 1080)]
    [InlineData("stretch: [10, 20, 30, 40]", 10, 20, 1880, 1020)]
    [InlineData("anchor: top-right, at: [-24, -24], size: 64", 1832, 992, 64, 64)]
    [InlineData("size: [fill-40, 100], at: [0, 10], anchor: bottom", 20, 10, 1880, 100)]
    [InlineData("size: [200, 100], pivot: left", 960, 490, 200, 100)]
    public void Rectangles_are_placed(string keys, float x, float y, float width, float height)
    {
        var scene = Load($"children: [{{UICanvas: {{}}, children: [{{{keys}}}]}}]");

        Assert.Equal(new Rect(x, y, width, height), UIHits.ScreenArea((UIRect)scene.Roots[0].Children[0]));
    }

    /// <summary>
    /// Angles read back from 0 to 360, so the turn of -30 is 330. "timed" lasts 2, so progress 0.75
    /// is time 1.5, halfway from -30 to 0, which is 345. "back" at 0.2 shows "timed" at 1.6, which
    /// gives -12 or 348. "jump" eases by step and so still holds its first key at 0.9. The dot in
    /// 0.5kg must not be taken for the start of a property.
    /// </summary>
    [Theory]
    [InlineData("even", 0.25f, "x 1 z 330 True")]
    [InlineData("timed", 0.75f, "x 5 z 345 False")]
    [InlineData("back", 0.2f, "x 5 z 348 False")]
    [InlineData("back", 0.75f, "x 5 z 330 True")]
    [InlineData("jump", 0.9f, "x 1 z 330 False")]
    [InlineData("idle", 0, "x 5 z 330 True")]
    public void Clips_pose_their_targets(string clip, float progress, string pose)
    {
        var scene = Load(
            """
            children:
              - name: model
                children: [{name: group, children: [{name: 0.5kg, at: [5, 0, 0], turn: -30}]}, flame]
                clips:
                  idle: {pose: rest}
                  even: {length: 4, 0.5kg.at.x: [0, 2, 9]}
                  timed: {group/0.5kg.turn.z: {1: rest, 2: 0}, flame.active: {0: true, 50%: false}}
                  back: {reverse: timed}
                  jump: {hide: flame, 0.5kg.at: {0: [1, 0, 0], 1: [3, 0, 0], ease: step}}
            """
        );
        scene.Start();
        var (player, weight, flame) = (Node("model").Get<ClipPlayer>()!, Node("0.5kg"), Node("flame").SceneObject);
        // Disturbs the pose first, or a rest clip that did nothing would pass too.
        if (clip == "idle")
            (weight.LocalPosition, weight.LocalAngles, flame.Active) = (Vector3.One, Vector3.One, false);

        player.Play(clip);
        player[clip]!.Progress = progress;
        player.Sample();

        Assert.Equal(pose, $"x {weight.LocalPosition.X:0.##} z {weight.LocalAngles.Z:0.##} {flame.Active}");
    }

    /// <summary>
    /// A bare method name receives the raised value, one with a value in the text receives that
    /// instead, and a property such as intensity is set to the raised value.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Events_and_clip_events_call_what_they_name(bool typesForgotten)
    {
        var scene = Load(
            """
            children:
              - name: owner
                Sample: {changed: [.Take, owner.Sample.Ring, {.Take: 9}, {hint.active: false}, hint.Light.intensity]}
                clips: {cue: {default: true, events: {0.5: {Take: 1}}}}
              - {name: hint, Light: {}}
            """
        );
        var sample = Node("owner").Get<Sample>()!;
        // Stops short of the clip's event at 0.5, so that the types are forgotten while the event
        // is still to come.
        scene.Advance(0.25f);
        if (typesForgotten)
        {
            Scene.ForgetTypesOfClosedScenes();
            Scene.ForgetTypesOfClosedScenes();
        }

        // Takes the default clip past 0.5, which calls Take with 1 before the event below is
        // raised.
        scene.Advance(0.75f);
        sample.changed.Raise(4);

        Assert.Equal(["take 1", "take 4", "ring", "take 9"], sample.Heard);
        Assert.Equal((false, 4), (Node("hint").SceneObject.Active, Node("hint").Get<Light>()!.Intensity));
    }

    /// <summary>
    /// The original is written inside the owner's field and serves as a pattern that stays
    /// inactive. References to nodes inside it must move to the copy, while those to the owner
    /// outside must stay.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_points_into_itself_and_shares_nothing_that_changes(bool typesForgotten)
    {
        var scene = Load(
            """
            children:
              - name: owner
                Sample:
                  original:
                    use: lamp
                    label: ""
                    Sprout: {}
                    Sample: {changed: [.Take, owner.Ring], steps: [{shown: [bulb, owner]}], stored: {one: 1}}
                    clips: {rise: {default: true, bulb.at.y: [0, 1]}}
            """
        );
        scene.Start();
        var owner = Node("owner").Get<Sample>()!;
        var original = owner.original!;
        if (typesForgotten)
        {
            // What loading worked out about the types is gone, and copying works it out again.
            Scene.ForgetTypesOfClosedScenes();
            Scene.ForgetTypesOfClosedScenes();
        }

        var copy = original.Copy(owner.Node);
        var sample = copy.Get<Sample>()!;
        // Take belongs to the copy and Ring to the owner, so each hears one call and the original
        // hears none.
        sample.changed.Raise(2);
        scene.Advance(2);

        Assert.True(copy.ActiveInScene && !original.ActiveInScene);
        // The leaf is copied with the other children, so the copied Sprout must not grow a second
        // one.
        Assert.Equal(["bulb", "light", "leaf"], copy.Node.Children.ToArray().Select(child => child.Name));
        Assert.Same(copy.Node.Child("leaf"), copy.Get<Sprout>()!.Grown);
        Assert.Same(copy.Node.Child("light"), sample.target!.Node);
        Assert.Equal([copy.Node.Child("bulb")!.SceneObject, owner.SceneObject], sample.steps[0].shown);
        Assert.Equal(1, sample.stored.Table["one"]);
        Assert.Equal(("take 2", "ring"), (sample.Heard.Single(), owner.Heard.Single()));
        Assert.Empty(original.Get<Sample>()!.Heard);
        // The default clip lifts the copy's bulb to its end at 1. The original's bulb stays at 0,
        // so the copied clip has targets of its own.
        Assert.Equal((1, 0), (copy.Node.Child("bulb")!.LocalPosition.Y, original.Node.Child("bulb")!.LocalPosition.Y));
    }

    [Fact]
    public void A_model_brings_its_nodes_materials_and_clips_mirrored_into_our_space()
    {
        // Three points, then the key times 0 and 2, then two translations from z 0 to z 4. That is
        // 17 floats or 68 bytes, and the buffer views below cut them at bytes 36 and 44.
        float[] numbers = [0, 0, 1, 1, 0, 1, 0, 1, 1, 0, 2, 0, 0, 0, 0, 0, 4];
        File.WriteAllBytes(Beside("heart.bin"), [.. numbers.SelectMany(BitConverter.GetBytes)]);
        File.WriteAllText(
            Beside("heart.gltf"),
            """
            {"asset": {"version": "2.0"}, "scene": 0, "scenes": [{"nodes": [0]}],
             "nodes": [{"name": "valve", "mesh": 0, "translation": [1, 2, 3]}],
             "meshes": [{"primitives": [{"attributes": {"POSITION": 0}, "material": 0}]}],
             "materials": [{"name": "muscle", "pbrMetallicRoughness": {"baseColorFactor": [1, 0, 0, 1]}}],
             "animations": [{"name": "beat", "samplers": [{"input": 1, "output": 2}],
               "channels": [{"sampler": 0, "target": {"node": 0, "path": "translation"}}]}],
             "buffers": [{"uri": "heart.bin", "byteLength": 68}],
             "bufferViews": [{"buffer": 0, "byteLength": 36}, {"buffer": 0, "byteOffset": 36, "byteLength": 8},
               {"buffer": 0, "byteOffset": 44, "byteLength": 24}],
             "accessors": [{"bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 1], "max": [1, 1, 1]},
               {"bufferView": 1, "componentType": 5126, "count": 2, "type": "SCALAR", "min": [0], "max": [2]},
               {"bufferView": 2, "componentType": 5126, "count": 2, "type": "VEC3"}]}
            """
        );

        Load("children: [{name: heart, model: heart.gltf, set: {valve: {collider: true}}}]");

        var view = Node("heart/valve").Get<MeshView>()!;
        var beat = Node("heart").Get<ClipPlayer>()!["beat"]!.Clip;
        // Mirroring turns z round, so the place has z -3. The file has no normals: they come from
        // the triangle, which faces +z there and -z here.
        Assert.Equal((new Vector3(1, 2, -3), -Vector3.UnitZ), (view.Node.LocalPosition, view.Mesh!.Normals[0]));
        Assert.Equal(("muscle", Color.Red), (view.Material.Name, view.Material.Color));
        // Time 1 is halfway through the 2 seconds, so z is 2 in the file and -2 after mirroring.
        Assert.Equal((2, -2), (beat.Length, beat.Tracks[0].ValueAt(1).Z));
        Assert.NotNull(view.Get<Collider>());

        File.WriteAllText(
            Beside("heart.gltf"),
            File.ReadAllText(Beside("heart.gltf")).Replace("heart.bin", "../heart.bin")
        );
        // Puts the buffer where the changed address points, so the refusal is due to its place
        // outside the scene's folder and not to a missing file.
        File.Move(Beside("heart.bin"), Beside("../heart.bin"));
        Assert.Throws<ContentException>(() => Load("children: [{model: heart.gltf}]"));
    }

    [Fact]
    public void The_library_lists_lessons_without_loading_them()
    {
        // The children are broken YAML, so the listing works only if it reads the title without
        // parsing the whole scene. The quotes keep the colon inside the title.
        File.WriteAllText(Beside("prism.yaml"), "# Colours\ntitle: \"Light: a prism\"\nchildren: [broken");

        Assert.Equal(
            [new LessonEntry("prism", "physics", "light", "Light: a prism", Beside("prism.yaml"))],
            Library.Lessons
        );
        Assert.Equal(Library.Lessons[0], Library.Find("prism"));
        Assert.Null(Library.Find("lens"));
    }
}
