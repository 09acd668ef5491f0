/*
 * Copies in passes that share one map from each original to its copy. CopyTree first makes the
 * objects, nodes and components with only their basic settings, then CopyComponent fills in
 * values, and CopyBindings comes last. Because the twins exist before any value is read,
 * Counterpart can turn a reference into the subtree to its twin, while one that leads outside
 * stays as it is. The map and the component list belong to one call of Copy, so an instance is not
 * used again.
 */
using System.Collections;
using System.Reflection;

namespace Tavro.Engine.SceneFiles;

/// <summary>Copies a subtree with all that a scene file can set. What pointed into the subtree points into the copy.</summary>
internal sealed class Copier
{
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection once and kept as a delegate. It
    /// runs no constructor, which lets CloneRecord copy types that have no public one without
    /// parameters.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by reference: two records that are equal but separate must stay separate in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject original, SceneNode? parent)
    {
        var copier = new Copier();
        var root = copier.CopyTree(original.Node, parent);
        foreach (var (source, copy) in copier._components)
            copier.CopyComponent(source, copy);

        // Last, so that taking over a value raises nothing.
        foreach (var (source, copy) in copier._components)
            copier.CopyBindings(source, copy);
        return root;
    }

    /// <summary>
    /// Values that original and copy may both hold, so Clone hands them on as they are. An array is
    /// judged by its element type here: an array of vectors is shared whole.
    /// </summary>
    private static bool IsShared(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type == typeof(Mesh)
        || type == typeof(Clip)
        || PlainValues.IsVector(type.IsArray ? type.GetElementType()! : type)
        || AssetReader.IsAsset(type)
        || ValueReader.IsReference(type);

    private SceneObject CopyTree(SceneNode source, SceneNode? parent)
    {
        // Taken first: the copy may be going below the original.
        var subtree = source.Subtree();
        // A parent must come before its children in this list, since the lookup of a parent
        // without a counterpart throws.
        foreach (var node in subtree)
            CopyObject(node.SceneObject, node == source ? parent : (SceneNode)_counterparts[node.Parent!]);
        return (SceneObject)_counterparts[source.SceneObject];
    }

    private void CopyObject(SceneObject original, SceneNode? parent)
    {
        var source = original.Node;
        var copy =
            source is UIRect ? SceneObject.CreateUI(original.Name, parent) : new SceneObject(original.Name, parent);
        (copy.Tag, copy.Layer, copy.Active) = (original.Tag, original.Layer, original.Active);
        (copy.Node.LocalPosition, copy.Node.LocalAngles, copy.Node.LocalScale) = (
            source.LocalPosition,
            source.LocalAngles,
            source.LocalScale
        );
        if (source is UIRect from && copy.Node is UIRect to)
            (to.AnchorMin, to.AnchorMax, to.Pivot, to.ExtraSize, to.Offset) = (
                from.AnchorMin,
                from.AnchorMax,
                from.Pivot,
                from.ExtraSize,
                from.Offset
            );

        (_counterparts[original], _counterparts[source]) = (copy, copy.Node);
        // The first component gets no twin here; the node's own values were set by hand above.
        foreach (var component in original.Components[1..])
        {
            // Private constructors without parameters will do, but a component type with none at
            // all throws here.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.IsBuilt = component.IsBuilt;
            _counterparts[component] = twin;
            _components.Add((component, twin));
        }
    }

    private void CopyComponent(Component source, Component copy)
    {
        // Fields go before members. Null passes the pattern below too, so an empty field also
        // clears whatever the copy's constructor put there.
        var shape = TypeShape.Of(source.GetType());

        // A prop is not built again, so it must remember what it built. A view keeps its own mesh up to date.
        if (shape.IsProp && source is not View)
            foreach (var field in shape.OwnFields.Where(each => !each.IsDefined(typeof(RunStateAttribute))))
                if (field.GetValue(source) is var value and not (Delegate or SceneEventBase))
                    field.SetValue(copy, Clone(value));

        // A record in a field copied above is already in the map, so Clone returns that same copy,
        // Equals finds no difference and the setter is not run again.
        CopyMembers(source, copy, shape);

        // The two share their materials now, so the original too must copy them before changing one.
        if (source is View view)
            view.Materials = view.Materials;
        if (source is ClipHost host)
            ((ClipHost)copy).CopyClipsFrom(host, Counterpart);
    }

    private void CopyMembers(object source, object copy, TypeShape shape)
    {
        // The source packs its stored form before its members are read, and the copy unpacks only
        // after the last one is set. Should a setter clamp 50 to a default range of 0 to 1, the
        // first pass stores 1 and then widens the range, and the second pass stores 50.
        shape.Notify(source, ValueReader.BeforeStore);

        // Numbers twice, since they may limit each other, as a slider's value and range do.
        foreach (var member in shape.Members.Concat(shape.Members.Where(each => each.Type == typeof(float))))
            if (!member.IsEvent && Clone(member.Get(source)) is var value && !Equals(value, member.Get(copy)))
                member.Set(copy, value);
        shape.Notify(copy, ValueReader.AfterLoad);
    }

    private void CopyBindings(object source, object copy)
    {
        // Each binding is repeated on the copy's own event. Its target and arguments go through
        // the map, so a button that called a sibling in the subtree calls that sibling's twin.
        foreach (var member in TypeShape.Of(source.GetType()).Members.Where(each => each.IsEvent))
        foreach (var binding in (member.Get(source) as SceneEventBase)?.Bindings ?? [])
            member
                .EventOf(copy)
                .Bind(
                    binding with
                    {
                        Target = Counterpart(binding.Target),
                        Arguments = (object?[]?)Clone(binding.Arguments),
                    }
                );
    }

    private object Counterpart(object original) => _counterparts.GetValueOrDefault(original, original);

    private object? Clone(object? value)
    {
        // The map is asked first. That redirects references into the subtree and ends the
        // recursion when records lead back to each other.
        if (value is null || _counterparts.ContainsKey(value) || IsShared(value.GetType()))
            return value is null ? null : Counterpart(value);

        var type = value.GetType();
        if (value is Array { Rank: 1 } source)
        {
            // The array's own Clone copies the elements as they are. The loop then replaces them
            // one by one, but stops before its first turn if they are primitives or vectors, which
            // need no more.
            var array = (Array)source.Clone();
            for (
                var i = 0;
                i < array.Length && type.GetElementType() is { IsPrimitive: false } item && !PlainValues.IsVector(item);
                i++
            )
                array.SetValue(Clone(array.GetValue(i)), i);
            return array;
        }
        return ValueReader.IsOurs(type) ? CloneRecord(value, type) : CloneCollection(value, type);
    }

    private object CloneRecord(object value, Type type)
    {
        // A class with a public constructor without parameters starts fresh and takes over only
        // its members. Others, structs included, start as a shallow copy, so fields that are no
        // members come along too.
        var isBlank = !type.IsValueType && type.GetConstructor([]) is not null;
        var copy = isBlank ? Activator.CreateInstance(type)! : ShallowCopy(value);
        // Must precede CopyMembers, or a record that refers to itself would be cloned without end.
        _counterparts[value] = copy;
        CopyMembers(value, copy, TypeShape.Of(type));
        // A shallow copy already holds the source's event objects, so binding there would add the
        // bindings to the source's events a second time.
        if (isBlank)
            CopyBindings(value, copy);
        return copy;
    }

    private object CloneCollection(object value, Type type)
    {
        // What cannot be listed or made anew is shared with the original.
        if (value is not IEnumerable items || type.GetConstructor([]) is null)
            return value;
        // Keys are cloned as well as values, so a dictionary keyed by records gets their copies as
        // keys. For other collections Add is found by the generic arguments: a list of int asks
        // for Add(int).
        var copy = Activator.CreateInstance(type)!;
        if (value is IDictionary map)
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[Clone(entry.Key)!] = Clone(entry.Value);
        else if (type.GetMethod(nameof(IList.Add), type.GenericTypeArguments) is { } add)
            foreach (var item in items)
                add.Invoke(copy, [Clone(item)]);
        return copy;
    }
}
