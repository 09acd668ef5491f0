/*
 * Turns what a scene says of its assets into engine objects, and remembers those given by name or
 * file so that they are shared. Read flattens any way of writing an asset into one map with
 * Fields, then Make hands the map to the builder for its type. Models go through AddModel instead,
 * which keeps the parsed ModelFile in the same cache and adds fresh nodes on each call. Decoded
 * files, pictures and tones are charged to the expander's budget by size, and failures are
 * reported at the place in the scene that named the asset.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>Makes the materials, sprites, textures, sounds, films and models of one scene. A name or file gives one of each.</summary>
internal sealed class AssetReader(SceneBuilder builder, ContentFiles files)
{
    private const float SecondsPerTone = 0.12f;
    private const float MostToneSeconds = 30;

    /// <summary>
    /// Matched whatever the case. A name with such an ending is taken for a file and is not looked
    /// up among the definitions.
    /// </summary>
    private static readonly string[] FileEndings = [".png", ".jpg", ".jpeg", ".webp", ".gif", ".wav", ".ogg"];

    /// <summary>
    /// A type listed here counts as an asset, and its section is where Fields looks its names up. A
    /// type that Fill cannot complete from an empty object also needs a branch in Make.
    /// </summary>
    private static readonly Dictionary<Type, Section> Sections = new()
    {
        [typeof(Material)] = Section.Materials,
        [typeof(Sprite)] = Section.Sprites,
        [typeof(Sound)] = Section.Sounds,
        [typeof(Texture)] = Section.Textures,
        [typeof(Video)] = Section.Videos,
    };

    /// <summary>
    /// The type is part of the key because one name may stand in several sections, and one .webp
    /// may be asked for as a texture and as a film.
    /// </summary>
    private readonly Dictionary<(Type, string), object> _made = [];

    public static bool IsAsset(Type type) => Sections.ContainsKey(type);

    public object Read(Datum value, Type type)
    {
        // A map written in place has no name to be remembered by, so each one makes a new object,
        // even when two are like the same asset.
        if (value is not Scalar)
            return Make(Fields(value, type, 0), type);
        // Files go by their resolved path, so "a.png" and "./a.png" in one folder give one object.
        var key = IsFile(value) ? files.Resolve(value) : value.Text;
        return _made.TryGetValue((type, key), out var known)
            ? known
            : _made[(type, key)] = Make(Fields(value, type, 0), type);
    }

    public void AddModel(Datum name, SceneNode node)
    {
        var path = files.Resolve(name);
        // The name is taken from the model's own folder and must still lie in the allowed ones.
        // The failure becomes a ModelFault, which Explain finds even if the glTF reader wraps it
        // in an exception of its own.
        byte[] ReadBeside(string file)
        {
            try
            {
                return ContentFiles.ReadBytes(files.Resolve(file, Path.GetDirectoryName(path)!, name));
            }
            catch (ContentException error)
            {
                throw new ModelFault($"it needs \"{file}\": {error.Reason}", error);
            }
        }

        // Indexed only after the whole model is added, so a model that fails halfway leaves no
        // paths to its nodes.
        List<SceneNode> made = [];
        try
        {
            if (!_made.TryGetValue((typeof(ModelFile), path), out var model))
                _made[(typeof(ModelFile), path)] = model = new ModelFile(path, ReadBeside);
            ((ModelFile)model).AddTo(node, made.Add, parent => builder.Nodes.Admit(parent, name));
        }
        catch (ContentException error) when (error.Message.StartsWith($"{path}: ", StringComparison.Ordinal))
        {
            // Only errors that begin with the model's path get here, since they do not say where
            // the scene names it. Other ContentExceptions pass through unchanged.
            throw name.Error($"{name} cannot be used: {error.Reason}", error);
        }
        catch (Exception error) when (error is not ContentException)
        {
            // The reader has no one exception for damaged input, and its messages are not for a scene's author.
            throw name.Error($"{name} is not a usable model: {ModelFault.Explain(error)}", error);
        }
        foreach (var each in made)
            builder.Paths.Index(each.Name, each);
    }

    private static bool IsFile(Datum name) =>
        Array.Exists(FileEndings, ending => name.Text.EndsWith(ending, StringComparison.OrdinalIgnoreCase));

    /// <summary>Any way of writing an asset as one map: a file, a name, or a map that is like another.</summary>
    private DataMap Fields(Datum value, Type type, int depth)
    {
        // Each "like" and each name followed adds one, so a circle such as a like b like a ends
        // here instead of overflowing the stack.
        if (depth > Limits.Depth)
            throw value.Error("this is defined in terms of itself");
        // What is inherited comes first and what replaces it comes last, here and in the naming
        // below, so keep that order.
        if (value is not Scalar name)
            return value.Map["like"] is { } like
                ? new DataMap(
                    value.Place,
                    [.. Fields(like, type, depth + 1).Entries, .. value.Map.Without("like").Entries]
                )
                : value.Map;

        if (IsFile(name))
        {
            // Asked for as a material, "wall.png" becomes name "wall" and texture "wall.png"; as a
            // texture, name "wall" and file "wall.png".
            var holder = type == typeof(Sound) || type == typeof(Texture) || type == typeof(Video) ? "file" : "texture";
            var bare = name.Part(Path.GetFileNameWithoutExtension(name.Text));
            return new DataMap(name.Place, [new Entry(name.Part("name"), bare), new Entry(name.Part(holder), name)]);
        }

        // An asset is called by its own name rather than that of the one it is like, unless it says otherwise.
        var definition = builder.Definitions.Read(Sections[type], name);
        // The definition may itself be a bare name or file, which has no "name" entry, so the name
        // asked for is used.
        var naming = new Entry(name.Part("name"), (definition as DataMap)?["name"] ?? name);
        return new DataMap(name.Place, [.. Fields(definition, type, depth + 1).Entries, naming]);
    }

    private object Make(DataMap fields, Type type) =>
        type == typeof(Sound) ? MakeSound(fields)
        : type == typeof(Texture) ? MakeTexture(fields)
        : type == typeof(Video) ? MakeVideo(fields)
        : builder.Values.Fill(Activator.CreateInstance(type)!, fields, null);

    private Sound MakeSound(DataMap fields)
    {
        fields.Only("name", "text", "seconds", "file", "tones");
        var sound = new Sound { Name = fields["name"]?.Text ?? "", Text = fields["text"]?.Text ?? "" };
        var seconds = fields["seconds"]?.Float;
        // A missing length passes, as null matches neither bound. Zero passes too, but Tones
        // refuses it.
        if (seconds is < 0 or > Limits.SoundSeconds)
            throw fields["seconds"]!.Expected($"0 to {Limits.SoundSeconds} seconds");

        // A file wins over tones. With neither, the sound keeps its text and has no recording set
        // here.
        if (fields["file"] is { } file)
            sound.Recording = Decode(file, SoundFile.Decode);
        else if (fields["tones"] is { } tones)
            sound.Recording = Tones(tones, seconds ?? tones.Items.Count * SecondsPerTone);
        if (seconds is { } length)
            sound.Length = length;
        return sound;
    }

    private Recording Tones(Datum tones, float seconds)
    {
        // Checked before any samples are made. Without "seconds", 5 tones last 0.6 seconds, while
        // 251 would last 30.12 and are refused.
        if (seconds is <= 0 or > MostToneSeconds || tones.Items.Count == 0)
            throw tones.Error($"tones last more than 0 and at most {MostToneSeconds} seconds");
        var recording = Recording.OfTones([.. tones.Items.Select(tone => tone.Float)], seconds);
        SpendBytes(recording.Frames * sizeof(float), tones);
        return recording;
    }

    private Texture MakeTexture(DataMap fields)
    {
        // A missing side fails the pattern as well, and the error then points at the whole map.
        int Side(string key) =>
            fields[key]?.Number is >= 1 and <= Limits.ImageSide and var side
                ? (int)side
                : throw (fields[key] ?? fields).Error(
                    $"a texture needs a file, or a {key} from 1 to {Limits.ImageSide}"
                );

        var texture = fields["file"] is { } file
            ? Decode(file, (bytes, path) => ImageFile.Decode(bytes, path))
            : new Texture(Side("width"), Side("height"));
        SpendBytes(texture.Pixels.Length, fields);
        // These three are used up already, and Width and Height have no setter for Fill to use.
        return builder.Values.Fill(texture, fields.Without("file", "width", "height"), null);
    }

    private Video MakeVideo(DataMap fields)
    {
        fields.Only("name", "file");
        var file = fields["file"] ?? throw fields.Error("a film needs a file: an animated WebP or GIF");
        var video = Decode(file, (bytes, path) => VideoFile.Decode(bytes, path));
        // What a film holds while it plays: one picture, twice over.
        SpendBytes(2L * video.Width * video.Height * 4, file);
        return video;
    }

    private T Decode<T>(Datum name, Func<byte[], string, T> decode)
    {
        var path = files.Resolve(name);
        try
        {
            var bytes = ContentFiles.ReadBytes(path);
            // Charged before decoding, so a file that breaks the budget is not decoded. What it
            // decodes to is charged separately by the callers that do so.
            SpendBytes(bytes.Length, name);
            return decode(bytes, path);
        }
        catch (ContentException error) when (error.Message.StartsWith($"{path}: ", StringComparison.Ordinal))
        {
            throw name.Error(error.Message, error);
        }
    }

    /// <summary>A kilobyte counts as one value, so that repeats cannot fill the memory with images or sound.</summary>
    private void SpendBytes(long bytes, Datum cause) => builder.Definitions.Expander.Spend(bytes >> 10, cause);
}
