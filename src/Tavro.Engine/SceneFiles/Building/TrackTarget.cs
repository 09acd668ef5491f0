/*
 * Resolves the key of an animation track to the properties it drives, and reads the track's values
 * as vectors for them. FindAll splits the key into a node path and a property word, Properties
 * maps the word to property paths on the node or its components, and RestOf adds the authored
 * value. Read then picks a parser by the property's kind, and by the word where the kind does not
 * settle it.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>One property that a track's key names, with its authored value.</summary>
internal readonly record struct TrackTarget(ClipProperty Property, Vector4 Rest, string Word)
{
    private static readonly string[] Words = ["at", "turn", "scale", "size", "active", "color", "alpha", "material"];

    /// <summary>Reads <c>path.property</c>. Names may hold dots, so the property begins at the first dot that can start one.</summary>
    public static IEnumerable<TrackTarget> FindAll(Scalar key, SceneNode owner, SceneBuilder builder)
    {
        var text = key.Content;
        // For "a.b.at.x" the first dot offers "b"; if that is neither a word nor a component type,
        // the next offers "at", which leaves the path "a.b" and the tail ".x".
        for (var dot = text.IndexOf('.'); dot >= 0; dot = text.IndexOf('.', dot + 1))
        {
            var property = text[(dot + 1)..];
            var word = property.Split('.')[0];
            if (!Words.Contains(word) && !ComponentTypes.Exists(word))
                continue;
            // The query is lazy: Properties and RestOf run, and throw, only as the result is
            // enumerated.
            return builder
                .Paths.FindAll(key.Part(text[..dot]), owner)
                .SelectMany(node => Properties(node, key.Part(word), property[word.Length..]))
                .Select(found => new TrackTarget(found, RestOf(found, builder), word));
        }
        var written = key.Part(text[(text.IndexOf('.') + 1)..].Split('.')[0]);
        // Exists has refused this word, so Find throws here, and its error lists component names
        // instead of property words.
        if (written.Text is [>= 'A' and <= 'Z', ..])
            ComponentTypes.Find(written);
        throw written.Unknown("property", Words);
    }

    /// <summary>
    /// Where the node's draft holds a turn, its angles are taken from there, not read back from the
    /// node; other properties give their present value.
    /// </summary>
    public static Vector4 RestOf(ClipProperty property, SceneBuilder builder)
    {
        if (property.Target is SceneNode node && builder.FindDraft(node)?.Turn is { } turn)
        {
            if (property == ClipProperty.Find(node, "angles"))
                return new Vector4(turn, 0);
            // One axis fills all four components, as Read does for a number: a turn of (0, 90, 0)
            // gives 90 throughout for "angles.y".
            for (var axis = 0; axis < 3; axis++)
                if (property == ClipProperty.Find(node, $"angles.{"xyz"[axis]}"))
                    return new Vector4(turn[axis]);
        }
        return property.Value;
    }

    public Vector4 Read(Datum value) =>
        value is Scalar { Text: "rest" }
            ? Rest
            : (Property.Kind, Word) switch
            {
                (KeyKind.Flag, _) => new Vector4(value.Flag ? 1 : 0),
                (KeyKind.Number, _) => new Vector4(value.Float),
                (KeyKind.Color, _) => PlainValues.Color(value).ToVector(),
                (KeyKind.Rotation, _) => Quaternion.FromAngles(PlainValues.Angles(value)).AsVector4(),
                (_, "at") => new Vector4(PlainValues.Position(value), 0),
                (_, "turn") => new Vector4(PlainValues.Angles(value), 0),
                (_, "scale") => new Vector4(PlainValues.Scale(value), 0),
                _ => new Vector4(PlainValues.Vector3(value), 0),
            };

    /// <param name="tail">What follows the word, with its dot.</param>
    private static IEnumerable<ClipProperty> Properties(SceneNode node, Scalar word, string tail)
    {
        // Alpha goes to a UIRect's group if it has one or has no graphic, and the group is added
        // if missing; otherwise it is the ".a" of each colour shown.
        IEnumerable<(object Target, string Path)> slots = word.Text switch
        {
            "at" => [(node, (node is UIRect ? nameof(UIRect.Offset) : "position") + tail)],
            "turn" => [(node, "angles" + tail)],
            "size" => [(node, nameof(UIRect.ExtraSize) + tail)],
            "scale" or "active" => [(node, word.Text + tail)],
            "alpha" when node is UIRect && (node.Get<UIGroup>() is not null || node.Get<UIGraphic>() is null) =>
            [
                (node.SceneObject.GetOrAdd<UIGroup>(), nameof(UIGroup.Alpha) + tail),
            ],
            "alpha" => Colors(node, ".a" + tail),
            "color" => Colors(node, tail),
            "material" => Shown(node).OfType<View>().Select(view => ((object)view, MaterialPath(view, tail))),
            _ =>
            [
                (
                    ValueReader.As(node, ComponentTypes.Find(word))
                        ?? throw word.Error($"{node.Path} has no {word.Text}"),
                    tail.TrimStart('.')
                ),
            ],
        };
        // Making the list runs each lookup now, so a path that cannot be keyed throws before the
        // count is checked.
        return
            slots
                .Select(slot => ClipProperty.Find(slot.Target, slot.Path) ?? throw Unkeyable(slot.Target, word, tail))
                .ToList()
                is { Count: > 0 } found
            ? found
            : throw word.Error($"{node.Path} shows nothing that has a {word.Text}");
    }

    /// <summary>What the node itself shows; for a group, all that is below it.</summary>
    private static IEnumerable<Component> Shown(SceneNode node) =>
        NodeLook.Painted(node) is { } own ? [own] : node.AllBelow<View>();

    private static IEnumerable<(object, string)> Colors(SceneNode node, string tail) =>
        Shown(node).Select(shown => ((object)shown, (NodeLook.ColorOf(shown)?.Name ?? "material.color") + tail));

    /// <summary>
    /// A tail of ".glow" becomes "material.floats.glow" if the material has a float of that name,
    /// else "material.glow".
    /// </summary>
    private static string MaterialPath(View view, string tail) =>
        view.Material.Floats.ContainsKey(tail.TrimStart('.')) ? $"material.floats{tail}" : $"material{tail}";

    private static ContentException Unkeyable(object target, Scalar word, string tail)
    {
        var type = word.Text == "material" ? typeof(Material) : target.GetType();
        // The member found is dropped: the lookup is made for the error it may throw itself, which
        // then replaces the general one below. After "color" or "alpha" the tail belongs to a
        // colour, not to the target.
        if (target is not SceneNode && word.Text is not ("color" or "alpha"))
            TypeShape.Of(type).Member(word.Part(tail.TrimStart('.').Split('.')[0]));
        return word.Error($"\"{word.Text}{tail}\" cannot be keyed here");
    }
}
