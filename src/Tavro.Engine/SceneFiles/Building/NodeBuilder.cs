/*
 * Makes scene nodes from their written form and applies the keys in it. AddChildren, Original and
 * Override are the ways in: the first two resolve a recipe and hand it to Make, while Override
 * changes nodes that exist already. All of them end in Apply, which sends each entry to ApplyKey
 * or to the component methods. What cannot be settled at once, such as materials, layout and
 * clips, is left in the node's draft at the builder, and children bring the control back to
 * AddChildren.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>Makes nodes and applies their keys.</summary>
internal sealed class NodeBuilder(SceneBuilder builder)
{
    /// <summary>
    /// Apart from their use in the list below, these keys mark an original as a UI node.
    /// </summary>
    private static readonly string[] RectKeys = ["anchor", "pivot", "size", "stretch"];

    /// <summary>
    /// Offered as suggestions when a key is unknown. It does not drive ApplyKey, so a new case
    /// there needs its name here too.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. RectKeys,
        .. "name id at turn scale active later tag layer children add material color text image collider model clips use set absent".Split(
            ' '
        ),
    ];

    /// <summary>
    /// Each map makes its node once, and later requests get the same one.
    /// </summary>
    private readonly Dictionary<Datum, SceneNode> _originals = [];
    private SceneNode? _shelf;
    /// <summary>
    /// Counts admissions and does not fall when a node is discarded.
    /// </summary>
    private int _count;

    public void AddChildren(Datum nodes, SceneNode? parent)
    {
        // One written node may resolve to several recipes, and each makes its own node. A node is
        // a UI node if its parent is one or if it carries a canvas itself.
        foreach (var node in nodes.Flattened.Where(each => !each.IsNull))
        foreach (var recipe in NodeRecipe.Resolve(node, builder.Definitions))
            Make(recipe, parent, parent is UIRect || recipe.Entries.Any(IsCanvas));
    }

    /// <summary>A node for code to copy. It lies under a hidden root, so that its own flag can stay on for the copies.</summary>
    public SceneNode Original(DataMap node)
    {
        if (_originals.TryGetValue(node, out var known))
            return known;
        // Two recipes are enough to tell one from several, so no more are taken.
        if (NodeRecipe.Resolve(node, builder.Definitions).Take(2).ToList() is not [var recipe])
            throw node.Expected("exactly one node");
        _shelf ??= new SceneObject("Originals") { Active = false }.Node;
        // An original has no UI parent to go by, so its own keys decide: an image, a UI component
        // or one of the rectangle keys.
        var isRect = recipe.Entries.Any(entry =>
            entry.Name == "image" || entry.Name.StartsWith("UI") || RectKeys.Contains(entry.Name)
        );
        return _originals[node] = Make(recipe, _shelf, isRect);
    }

    /// <summary>Applies a <c>set</c> to the nodes below that one, or to the whole scene.</summary>
    public void Override(Datum changes, SceneNode? root)
    {
        foreach (var (path, change) in changes.Map.Entries)
        {
            // The paths are looked up inside the callback, so they are resolved when the builder
            // runs it.
            builder.WhenPossible(() =>
            {
                foreach (var node in builder.Paths.FindAll(path, root, onlyBelow: true))
                {
                    // A null removes the node. A template is refused because it is resolved before
                    // a node is made, and this node already exists. Other keys go through the same
                    // Apply as those of a new node.
                    if (change.IsNull)
                        node.SceneObject.DiscardNow();
                    else if (change.Map["use"] is { } use)
                        throw use.Error("set cannot use a template: remove the node and add another");
                    else
                        Apply(new NodeRecipe(change.Map.Entries, [], change), builder.DraftOf(node));
                }
            });
        }
    }

    public void DeclareAbsent(Datum absences)
    {
        foreach (var (kind, names) in absences.Map.Entries)
        foreach (var name in names.Flattened)
            builder.Scene.Misses.DeclareAbsent(PlainValues.Enum<MissKind>(kind), name.Text);
    }

    /// <summary>Refuses a node too many, or too deep.</summary>
    /// <summary>The nodes made so far, of the scene and its models.</summary>
    public int Count => _count;

    /// <summary>
    /// Must be called before a node is made, with the parent it will have. The count rises first,
    /// so exactly Limits.Nodes calls can pass.
    /// </summary>
    public void Admit(SceneNode? parent, Datum cause)
    {
        if (++_count > Limits.Nodes)
            throw cause.Error($"a scene has at most {Limits.Nodes} nodes");
        if (NodePaths.DepthOf(parent) >= Limits.Depth)
            throw cause.Error("nodes are nested too deeply");
    }

    /// <summary>
    /// A canvas may be its own key or a bare name in the add list.
    /// </summary>
    private static bool IsCanvas(Entry entry) =>
        entry.Name == nameof(UICanvas)
        || (entry.Name == "add" && entry.Value.Flattened.Any(added => added is Scalar { Text: nameof(UICanvas) }));

    /// <summary>
    /// A capital letter A to Z at the start is what tells a component from a key.
    /// </summary>
    private static bool IsComponent(Entry entry) => entry.Name is [>= 'A' and <= 'Z', ..] || entry.Name is "add";

    /// <summary>A node is complete before its children are made, and overrides come when all of them exist.</summary>
    private static int Stage(Entry entry) =>
        entry.Name switch
        {
            "children" or "model" => 1,
            "set" => 2,
            _ => 0,
        };

    private SceneNode Make(NodeRecipe recipe, SceneNode? parent, bool isRect)
    {
        // Comes first, so that a refused node is never created.
        Admit(parent, recipe.Source);
        var naming = recipe.Name;
        var name = naming?.Text ?? "";
        var node = (isRect ? SceneObject.CreateUI(name, parent) : new SceneObject(name, parent)).Node;
        // A UI node fills its parent unless its own layout keys, applied later, say otherwise.
        if (parent is UIRect)
            ((UIRect)node).Stretch();

        var draft = builder.DraftOf(node);
        // A nameless node is known by the place where it was written.
        draft.Naming = naming ?? recipe.Source;
        // Indexed before Apply, so that paths in the node's own keys and children can already find
        // it by name.
        builder.Paths.Index(name, node);
        Apply(recipe, draft);
        return node;
    }

    private void Apply(NodeRecipe recipe, NodeDraft draft)
    {
        builder.Definitions.Expander.Spend(recipe.Entries.Count, recipe.Source);
        // The sort is stable: children, at, set is applied as at, children, set, and entries of
        // one stage keep their written order.
        foreach (var entry in recipe.Entries.OrderBy(Stage))
        {
            if (!IsComponent(entry))
                ApplyKey(entry, draft, recipe);
            else if (entry.Name == "add")
                AddComponents(entry.Value, draft.Node.SceneObject);
            else
                Configure(ComponentTypes.Find(entry.Key), entry, draft.Node.SceneObject);
        }
    }

    private void ApplyKey(Entry entry, NodeDraft draft, NodeRecipe recipe)
    {
        var (key, value) = entry;
        var (node, thing) = (draft.Node, draft.Node.SceneObject);
        switch (key.Text)
        {
            case "name":
                builder.Paths.Index(thing.Name = value.Text, node);
                draft.Naming = value;
                break;
            case "id":
                builder.Paths.Index(value.Text, node);
                draft.Id = value;
                break;
            // A UI node's position belongs to its layout and is left to the draft. The plain case
            // below must stay second, or it would take UI nodes as well.
            case "at" when node is UIRect rect:
                draft.Layout.Set(entry, rect);
                break;
            case "at":
                node.LocalPosition = PlainValues.Position(value);
                break;
            case "turn":
                draft.Turn = node.LocalAngles = PlainValues.Angles(value);
                break;
            case "scale":
                node.LocalScale = PlainValues.Scale(value);
                break;
            case "active":
                thing.Active = value.Flag;
                break;
            // Read in the first stage, so it is known by the time children are reached, even if it
            // was written after them.
            case "later":
                draft.IsLater = value.Flag;
                break;
            case "tag":
                thing.Tag = value.Text;
                break;
            case "layer":
                thing.Layer = PlainValues.Layer(value);
                break;
            case "anchor" or "pivot" or "size" or "stretch":
                draft.Layout.Set(entry, node as UIRect ?? throw key.Error($"{key} is for nodes in a UICanvas"));
                break;
            // Only noted in the draft, like the colour below, and the last one written holds.
            case "material":
                draft.Material = value;
                break;
            case "color":
                draft.Color = value;
                break;
            case "text":
                Configure(
                    node is UIRect ? typeof(UIText) : typeof(Text3D),
                    Shorthand(entry, nameof(UIText.Text)),
                    thing
                );
                break;
            case "image":
                Configure(typeof(UIImage), Shorthand(entry, nameof(UIImage.Sprite)), thing);
                break;
            case "collider":
                Configure(typeof(Collider), ColliderFields(entry), thing);
                break;
            case "model":
                builder.Assets.AddModel(value, node);
                break;
            // Appended, not merged: ClipReader settles repeated names, where later entries win and
            // a null removes.
            case "clips":
                draft.Clips.AddRange(value.Map.Entries);
                break;
            // Children of such a node are not made here but handed to the builder together with
            // the draft.
            case "children" when draft.IsLater:
                builder.Later(draft, value);
                break;
            case "children":
                AddChildren(value, node);
                break;
            case "set":
                Override(value, node);
                break;
            case "absent":
                DeclareAbsent(value);
                break;
            default:
                // A component written with a small first letter gets that one suggestion:
                // collider-like keys aside, "uIText" leads to "UIText". Otherwise all keys and the
                // recipe's parameters are offered.
                var asComponent = key.Text is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : "";
                throw key.Unknown(
                    "key",
                    ComponentTypes.Exists(asComponent) ? [asComponent] : [.. Keys, .. recipe.ParameterNames]
                );
        }
    }

    /// <summary>
    /// The map takes the key's place in the file, so errors about it point there.
    /// </summary>
    private static Entry Fields(Scalar key, params Entry[] fields) => new(key, new DataMap(key.Place, fields));

    /// <summary>
    /// A map or a null passes unchanged. Any other value becomes the one field named, so text:
    /// Hello sets Text to Hello, while image: true asks for the component with no fields set.
    /// </summary>
    private static Entry Shorthand(Entry entry, string field) =>
        entry.Value is DataMap || entry.Value.IsNull ? entry
        : entry is { Name: "image", Value: Scalar { Text: "true" } } ? Fields(entry.Key)
        : Fields(entry.Key, new Entry(entry.Key.Part(field), entry.Value));

    /// <summary>
    /// False turns into the word null, the form in which Configure is asked to remove a component,
    /// and trigger into a map that sets IsTrigger to true.
    /// </summary>
    private static Entry ColliderFields(Entry entry) =>
        entry.Value switch
        {
            DataMap or { IsNull: true } => entry,
            Scalar { Text: "true" } => Fields(entry.Key),
            Scalar { Text: "false" } => entry with { Value = entry.Key.Part("null") },
            Scalar { Text: "trigger" } => Fields(
                entry.Key,
                new Entry(entry.Key.Part(nameof(Collider.IsTrigger)), entry.Key.Part("true"))
            ),
            _ => throw entry.Value.Expected("true, false, trigger or a map of fields"),
        };

    private void AddComponents(Datum added, SceneObject thing)
    {
        foreach (var item in added.Flattened)
        {
            // A bare name goes through Configure and reuses a component of that type if there is
            // one. The map form creates a new one each time, so it can give a node two of a kind.
            if (item is Scalar name)
                Configure(ComponentTypes.Find(name), Fields(name), thing);
            else
                foreach (var entry in item.Map.Entries)
                    builder.Edit(Create(ComponentTypes.Find(entry.Key), entry.Key, thing), entry.Key).Take(entry.Value);
        }
    }

    private void Configure(Type type, Entry entry, SceneObject thing)
    {
        // The match includes derived types, so asking for a base type edits whichever subclass the
        // node already has.
        var existing = Array.Find(thing.GetAll<Component>(), type.IsInstanceOfType);
        if (!entry.Value.IsNull)
            builder.Edit(existing ?? Create(type, entry.Key, thing), entry.Key).Take(entry.Value);
        else if (existing is not SceneNode)
            existing?.DiscardNow();
    }

    private Component Create(Type type, Datum name, SceneObject thing)
    {
        // Activator needs a concrete type with a public constructor that takes no arguments.
        if (type.IsAbstract || type.GetConstructor([]) is null)
            throw name.Error($"a {type.Name} cannot be added to a node");
        // The depth limit serves here as a bound on the number of components, tested before the
        // new one is added.
        if (thing.Components.Length > Limits.Depth)
            throw name.Error("this node has too many components");
        Component made = null!;
        // A constructor that throws is reported at the name in the scene. The variable is set
        // inside the callback, so it holds the component only once Blaming has returned.
        SceneBuilder.Blaming(
            name,
            $"{type.Name} cannot be made",
            () => made = (Component)Activator.CreateInstance(type)!
        );
        return thing.Add(made);
    }
}
