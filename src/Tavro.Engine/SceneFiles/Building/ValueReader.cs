/*
 * Converts scene data to .NET values, choosing the way by the type of the field to be set. Read
 * tries plain values, assets, references, meshes and clips in that order and leaves the rest to
 * Record and Collection, which call Read again for their members and items. Record makes an object
 * through its constructor and passes what is left to Fill, which sets members and puts off the
 * binding of events through the builder's AtEnd. A component, mesh or clip that cannot be found is
 * reported with NotYetException, not as a plain content error.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavro.Engine.SceneFiles;

/// <summary>Reads a datum as the type of the field it is for.</summary>
internal sealed class ValueReader(SceneBuilder builder)
{
    /// <summary>The methods with which a stored collection unpacks its arrays, and packs them for a copy.</summary>
    public const string AfterLoad = "OnAfterLoad";
    public const string BeforeStore = "OnBeforeStore";

    /// <summary>
    /// An interface of ours counts as a reference because As can find a component that implements
    /// it, while Record could not construct one.
    /// </summary>
    public static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || (type.IsInterface && IsOurs(type));

    /// <summary>Only our own types are ever constructed by name of field.</summary>
    public static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("Tavro.", StringComparison.Ordinal);

    /// <summary>The node as a reference of that type: its object, itself or one of its components.</summary>
    public static object? As(SceneNode node, Type type) =>
        type == typeof(SceneObject)
            ? node.SceneObject
            : Array.Find(node.SceneObject.GetAll<Component>(), type.IsInstanceOfType);

    public T? Read<T>(Datum value, SceneNode? owner) => (T?)Read(value, typeof(T), owner);

    public object? Read(Datum value, SceneMember member, Component owner)
    {
        object? result = null;
        SceneBuilder.Blaming(
            value,
            $"{member.Name} cannot be set to this",
            () => result = Read(value, member.Type, owner.Node)
        );
        return result;
    }

    /// <param name="owner">Where paths start.</param>
    public object? Read(Datum value, Type type, SceneNode? owner)
    {
        // Nested members and items come through here too, so each of them is charged as well as
        // the value that holds them.
        builder.Definitions.Expander.Spend(1, value);
        var nullable = Nullable.GetUnderlyingType(type);
        // Null gives an empty string for a string and null for other types that allow it. For a
        // plain value type it goes on to the readers below.
        if (value.IsNull && (nullable is not null || !type.IsValueType))
            return type == typeof(string) ? "" : null;
        type = nullable ?? type;

        if (PlainValues.Read(value, type) is { } plain)
            return plain;
        if (AssetReader.IsAsset(type))
            return builder.Assets.Read(value, type);
        if (IsReference(type))
            return Reference(NodeAt(value, owner), type, value);
        // A scalar here is the path of a node that shows the mesh; other forms go on to the
        // general cases.
        if (type == typeof(Mesh) && value is Scalar)
            return MeshAt(value, owner);
        if (type == typeof(Clip))
            return ClipAt(value, owner);
        if (type == typeof(object))
            return value.Text;
        // An array reports the assembly of its element type, so an array of our own records would
        // pass IsOurs and has to be sent to Collection explicitly.
        return IsOurs(type) && !type.IsArray ? Record(value, type, owner) : Collection(value, type, owner);
    }

    /// <summary>Sets the record's members from a map.</summary>
    public T Fill<T>(T record, DataMap fields, SceneNode? owner)
        where T : notnull
    {
        var shape = TypeShape.Of(record.GetType());
        foreach (var (key, value) in fields.Entries)
        {
            var member = shape.Member(key);
            if (member.IsEvent)
                builder.AtEnd(() => EventBinder.Bind(member.EventOf(record), value, owner!, builder));
            else
                SceneBuilder.Blaming(
                    value,
                    $"{member.Name} cannot be set to this",
                    () => member.Set(record, Read(value, member.Type, owner))
                );
        }
        // This must follow the loop: a stored collection unpacks its arrays here, so they have to
        // be set by then.
        shape.Notify(record, AfterLoad);
        return record;
    }

    private static object Reference(SceneNode node, Type type, Datum path) =>
        As(node, type) ?? throw new NotYetException(() => path.Error($"{node.Path} has no {type.Name}"));

    /// <summary>
    /// A map is the node's own definition, so the builder looks up the node for it; anything else
    /// is a path from the owner.
    /// </summary>
    private SceneNode NodeAt(Datum value, SceneNode? owner) =>
        value is DataMap original ? builder.Nodes.Original(original) : builder.Paths.Find(value, owner);

    private Mesh MeshAt(Datum path, SceneNode? owner)
    {
        var node = NodeAt(path, owner);
        return node.Get<View>() is { IsBuilt: true } view && view.MeshFor(null) is { } mesh
            ? mesh
            : throw new NotYetException(() => path.Error($"{node.Path} shows no mesh"));
    }

    /// <summary>
    /// "door.open" looks for the clip "open" below the node "door" only. A bare "open" is sought
    /// below the owner first and then in the whole scene, inactive objects included, so the owner's
    /// own clip wins over a namesake elsewhere.
    /// </summary>
    private Clip ClipAt(Datum name, SceneNode? owner)
    {
        var dot = name.Text.LastIndexOf('.');
        var root = dot < 0 ? owner : builder.Paths.Find(((Scalar)name).Part(name.Text[..dot]), owner);
        var hosts = (root?.AllBelow<ClipHost>() ?? []).Concat(
            dot < 0 ? builder.Scene.FindAll<ClipHost>(activeOnly: false) : []
        );
        var clips = hosts.SelectMany(host => host.Clips).ToList();
        return clips.Find(clip => clip.Name == name.Text[(dot + 1)..])
            ?? throw new NotYetException(() => name.Unknown("clip", clips.Select(clip => clip.Name)));
    }

    private object Collection(Datum value, Type type, SceneNode? owner)
    {
        // Tuples are not our types, so Read sends them here, but they are built like records: [3,
        // a] fills the constructor's item1 and item2.
        if (type.IsAssignableTo(typeof(ITuple)))
            return Record(value, type, owner);
        if (type.IsSZArray)
            return ArrayOf(value, type.GetElementType()!, owner);

        switch (type.GenericTypeArguments)
        {
            case [var item]:
                var list = typeof(List<>).MakeGenericType(item);
                // An interface that List implements gets a List; a HashSet is made as itself and
                // drops duplicates. Any other type with one argument ends at the error below.
                if (type.IsAssignableFrom(list) || type == typeof(HashSet<>).MakeGenericType(item))
                    return Activator.CreateInstance(type.IsInterface ? list : type, [ArrayOf(value, item, owner)])!;
                break;
            case [var key, var item]
                when typeof(Dictionary<,>).MakeGenericType(key, item) is var table && type.IsAssignableFrom(table):
                var map = (IDictionary)Activator.CreateInstance(table)!;
                // Setting by index lets a later entry replace an earlier one whose key reads as
                // equal.
                foreach (var entry in value.Map.Entries)
                    map[Read(entry.Key, key, owner)!] = Read(entry.Value, item, owner);
                return map;
        }
        throw value.Error($"a scene cannot set a {type.Name}");
    }

    private Array ArrayOf(Datum value, Type type, SceneNode? owner)
    {
        // Where an item cannot be a list itself, nested lists are the results of repeats and slots.
        var isFlat = IsReference(type) || AssetReader.IsAsset(type) || type.IsPrimitive || type == typeof(string);
        List<object?> items = [];
        foreach (var item in isFlat ? value.Flattened : value.Items.SelectMany(each => Records(each, type)))
        {
            // One path may match several nodes, so the array can be longer than the written list.
            // A null item skips the search and stays as a null entry.
            if (IsReference(type) && item is Scalar { IsNull: false })
                items.AddRange(builder.Paths.FindAll(item, owner).Select(node => Reference(node, type, item)));
            else
                items.Add(Read(item, type, owner));
        }

        var array = Array.CreateInstance(type, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return array;
    }

    /// <summary>A list of maps among records, or a list of lists among vectors, stands for its items.</summary>
    private static IEnumerable<Datum> Records(Datum item, Type type) =>
        item is DataList { Content: var inner }
        && (
            PlainValues.IsVector(type)
                ? inner.All(each => each is DataList)
                : IsOurs(type) && !type.IsArray && inner.All(each => each is DataMap)
        )
            ? inner
            : [item];

    private object Record(Datum value, Type type, SceneNode? owner)
    {
        var shape = TypeShape.Of(type);
        // This comes before the check for abstract types, so even one of those can be made from
        // text if it has the conversion. Exceptions are left unwrapped so that callers see the
        // conversion's own error.
        if (
            value is Scalar
            && type.GetMethod("op_Implicit", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
                is { } conversion
        )
            return conversion.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value.Text], null)!;
        if (type.IsAbstract)
            throw value.Error($"a scene cannot make a {type.Name}");

        // The constructor with the fewest parameters is used. A struct that declares none gives
        // null here and is made by Activator below.
        var constructor = type.GetConstructors().MinBy(each => each.GetParameters().Length);
        var parameters = constructor?.GetParameters() ?? [];
        var fields =
            StoredCollection(value, shape)
            ?? value as DataMap
            ?? InOrder(
                value,
                parameters.Length > 0 ? parameters.Select(each => each.Name!) : shape.Members.Select(each => each.Name)
            );

        var rest = fields.Entries.ToList();
        var arguments = Array.ConvertAll(
            parameters,
            parameter =>
            {
                // Only the case of the first letter is ignored, so "Size" and "size" both fit one
                // parameter; the last such entry is used.
                bool IsFor(Entry entry) => Spelling.LowerFirst(entry.Name) == Spelling.LowerFirst(parameter.Name!);
                var given = rest.FindLast(IsFor).Value;
                // Used entries are taken out so that Fill does not set them a second time as
                // members.
                rest.RemoveAll(IsFor);
                // A written null still counts as given and goes to Read; the default applies only
                // when the entry is absent.
                return given is not null ? Read(given, parameter.ParameterType, owner)
                    : parameter.HasDefaultValue ? parameter.DefaultValue
                    : throw value.Error($"a {type.Name} needs \"{Spelling.LowerFirst(parameter.Name!)}\"");
            }
        );
        var record =
            constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
            ?? Activator.CreateInstance(type)!;
        return Fill(record, new DataMap(fields.Place, rest), owner);
    }

    /// <summary>
    /// Names are paired with values by position: x, y, z with [1, 2] gives x = 1 and y = 2 and
    /// leaves z out. More values than names is an error.
    /// </summary>
    private static DataMap InOrder(Datum values, IEnumerable<string> names)
    {
        if (values is not DataList || values.Items.Count > names.Count())
            throw values.Expected($"a map or list of {string.Join(", ", names)}");
        return new DataMap(
            values.Place,
            [.. names.Zip(values.Items, (name, value) => new Entry(new Scalar(value.Place, name), value))]
        );
    }

    /// <summary>A map or list as the parallel arrays in which a stored dictionary or set keeps it.</summary>
    private static DataMap? StoredCollection(Datum value, TypeShape shape)
    {
        const string keys = "m_keys";
        const string values = "m_values";
        // Null means that the value is used as it stands: either the type keeps no such arrays, or
        // the map already spells them out.
        if (shape.Find(keys) is null || (value as DataMap)?[keys] is not null)
            return null;

        Entry Stored(string name, IEnumerable<Datum> items) =>
            new(new Scalar(value.Place, name), new DataList(value.Place, [.. items]));
        // A type without "m_values" is a set and stores its items as keys. Otherwise {a: 1, b: 2}
        // becomes keys [a, b] and values [1, 2], in matching order, which Fill sets before the
        // record unpacks them.
        return new DataMap(
            value.Place,
            shape.Find(values) is null
                ? [Stored(keys, value.Items)]
                :
                [
                    Stored(keys, value.Map.Entries.Select(entry => entry.Key)),
                    Stored(values, value.Map.Entries.Select(entry => entry.Value)),
                ]
        );
    }
}
