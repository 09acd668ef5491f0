/*
 * Finds the accessor that reads and writes one keyed field or property as a Vector4, so that
 * tracks of different kinds can be mixed by the same arithmetic. Names of a node's pose resolve
 * through a switch, a material's floats through a dictionary by name, and other members through
 * reflection and compiled delegates. Results are held in static dictionaries, which take no lock.
 * A PoseSlot compares its member by reference, so two tracks meet in one slot only if they were
 * given the same instance; the caches exist for that as much as for speed.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Tavro.Engine;

/// <summary>Reads and writes one field or property as four floats, without boxing. There is one for each member.</summary>
internal sealed class KeyedMember(KeyKind kind, Func<object, Vector4> read, Action<object, Vector4> write)
{
    /// <summary>
    /// Reflection does not return a base type's private members from a derived type, so Discover
    /// asks each level for its own.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null entry records that the type has no such member, so a failed search is not repeated.
    /// </summary>
    private static readonly Dictionary<(Type, string), KeyedMember?> Known = [];
    private static readonly Dictionary<string, KeyedMember> MaterialFloats = [];

    // What nearly every clip keys is written out, so that opening a lesson compiles nothing.
    private static readonly KeyedMember Position = OfNode(
        node => node.LocalPosition,
        (node, value) => node.LocalPosition = value
    );
    private static readonly KeyedMember Angles = OfNode(
        node => node.LocalAngles,
        (node, value) => node.LocalAngles = value
    );
    private static readonly KeyedMember Scale = OfNode(
        node => node.LocalScale,
        (node, value) => node.LocalScale = value
    );
    /// <summary>
    /// All four floats are the quaternion here, and the Rotation kind makes tracks interpolate it
    /// by Slerp, not float by float.
    /// </summary>
    private static readonly KeyedMember Orientation = new(
        KeyKind.Rotation,
        node => ((SceneNode)node).LocalRotation.AsVector4(),
        (node, value) => ((SceneNode)node).LocalRotation = value.AsQuaternion()
    );
    private static readonly KeyedMember Active = new(
        KeyKind.Flag,
        node => FromFlag(((SceneNode)node).SceneObject.Active),
        (node, value) => ((SceneNode)node).SceneObject.Active = ToFlag(value)
    );
    private static readonly KeyedMember MaterialColor = new(
        KeyKind.Color,
        material => ((Material)material).Color.ToVector(),
        (material, value) => ((Material)material).Color = Color.FromVector(value)
    );

    public KeyKind Kind => kind;

    /// <summary>
    /// Case is ignored. "rotation" means the angles as a Vector3, while "localrotation" means the
    /// quaternion.
    /// </summary>
    public static KeyedMember? OfPose(string name) =>
        name.ToLowerInvariant() switch
        {
            "position" or "localposition" => Position,
            "angles" or "rotation" or "localangles" => Angles,
            "scale" or "localscale" => Scale,
            "orientation" or "localrotation" => Orientation,
            "active" => Active,
            _ => null,
        };

    /// <summary>
    /// The entry is stored under the spelling asked for, so "Speed" and "speed" take two entries
    /// that hold one instance.
    /// </summary>
    public static KeyedMember? Of(Type type, string name) =>
        type == typeof(Material) && name is "color" or "Color" ? MaterialColor
        : Known.TryGetValue((type, name), out var known) ? known
        : Known[(type, name)] = Discover(type, name);

    /// <summary>
    /// A float that the material has not set reads as 0. Reading fills all four channels with the
    /// number, but writing uses X alone.
    /// </summary>
    public static KeyedMember OfMaterialFloat(string name) =>
        MaterialFloats.TryGetValue(name, out var known)
            ? known
            : MaterialFloats[name] = new KeyedMember(
                KeyKind.Number,
                material => new Vector4(((Material)material).Floats.GetValueOrDefault(name)),
                (material, value) => ((Material)material).Floats[name] = value.X
            );

    public Vector4 Read(object owner) => read(owner);

    public void Write(object owner, Vector4 value) => write(owner, value);

    private static Vector4 FromFlag(bool flag) => flag ? Vector4.One : Vector4.Zero;

    /// <summary>
    /// Mixing can leave a flag between 0 and 1, so it is cut at one half: 0.6 writes true, 0.4
    /// writes false.
    /// </summary>
    private static bool ToFlag(Vector4 value) => value.X >= 0.5f;

    private static KeyedMember OfNode(Func<SceneNode, Vector3> get, Action<SceneNode, Vector3> set) =>
        new(
            KeyKind.Vector3,
            node => new Vector4(get((SceneNode)node), 0),
            (node, value) => set((SceneNode)node, value.AsVector3())
        );

    private static KeyedMember? Discover(Type type, string name)
    {
        List<MemberInfo> settable = [];
        // Levels run from the type itself up to its bases, so a member that hides a base member of
        // the same name is found first.
        for (var level = type; level is not null; level = level.BaseType)
            settable.AddRange(level.GetMembers(OwnMembers).Where(IsSettable));
        // An exact name wins even from a base type; only then does a match that ignores case
        // count.
        var member =
            settable.Find(each => each.Name == name)
            ?? settable.Find(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (member is null)
            return null;

        // Names that differ only in case must still meet in one member.
        if (member.Name != name)
            return Of(type, member.Name);

        var held = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;
        // The type must match exactly, so an enum or a double yields null and cannot be keyed.
        // Whole numbers are mixed as floats and rounded only when written.
        return held == typeof(float) ? Compile<float>(member, KeyKind.Number, value => new(value), key => key.X)
            : held == typeof(int)
                ? Compile<int>(member, KeyKind.Number, value => new(value), key => Maths.RoundToInt(key.X))
            : held == typeof(bool) ? Compile<bool>(member, KeyKind.Flag, FromFlag, ToFlag)
            : held == typeof(Vector2)
                ? Compile<Vector2>(member, KeyKind.Vector2, value => new(value, 0, 0), key => key.AsVector2())
            : held == typeof(Vector3)
                ? Compile<Vector3>(member, KeyKind.Vector3, value => new(value, 0), key => key.AsVector3())
            : held == typeof(Color) ? Compile<Color>(member, KeyKind.Color, value => value.ToVector(), Color.FromVector)
            : null;
    }

    /// <summary>
    /// A field that is not public needs SceneFieldAttribute, and a readonly one is refused. A
    /// property needs a getter and a public setter, and indexers are left out.
    /// </summary>
    private static bool IsSettable(MemberInfo member) =>
        member switch
        {
            FieldInfo field => !field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(SceneFieldAttribute))),
            PropertyInfo property => property is { CanRead: true, SetMethod.IsPublic: true }
                && property.GetIndexParameters() is [],
            _ => false,
        };

    private static KeyedMember Compile<T>(
        MemberInfo member,
        KeyKind kind,
        Func<T, Vector4> pack,
        Func<Vector4, T> unpack
    )
    {
        // The owner arrives as object and is cast to the declaring type, so an owner of another
        // type throws when read or written. Typing the value as T is what avoids boxing it.
        var (owner, value) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(T)));
        var access = Expression.MakeMemberAccess(Expression.Convert(owner, member.DeclaringType!), member);
        var get = Expression.Lambda<Func<object, T>>(access, owner).Compile();
        var set = Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), owner, value).Compile();
        return new KeyedMember(kind, target => pack(get(target)), (target, key) => set(target, unpack(key)));
    }
}
