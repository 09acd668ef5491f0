using System.Collections.Concurrent;
using System.Reflection;

namespace Tavro.Engine.SceneFiles;

/// <summary>What scene files and copies can see of a component or record type, worked out once.</summary>
internal sealed class TypeShape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeShape> Known = [];

    /// <summary>Counts the calls of <see cref="ForgetUnused"/>; each shape remembers the count when it was last asked for.</summary>
    private static long s_round;

    private long _round;

    private readonly Type _type;
    private readonly Dictionary<string, SceneMember> _byName = [];

    /// <summary>The hooks asked for so far. Other methods are looked up when asked for, as scenes load.</summary>
    private readonly Dictionary<string, MethodInfo?> _hooks = [];

    private TypeShape(Type type)
    {
        using var _ = Timings.Time("type shapes");
        _type = type;
        SceneMember[] writable =
        [
            .. Levels
                .SelectMany(WritableMembers)
                .DistinctBy(member => member.Name)
                .Select(member => new SceneMember(member)),
        ];
        Members = Array.FindAll(writable, member => !member.IsRunState && !member.Type.IsSubclassOf(typeof(Delegate)));
        foreach (var member in writable)
            _byName[member.Name] = member;
        foreach (var member in writable)
            _byName.TryAdd(Spelling.LowerFirst(member.Name), member);
        IsProp = Methods("OnBuild").Any(method => method.DeclaringType!.Assembly != typeof(Scene).Assembly);
    }

    /// <summary>In the order declared, the type's own before its base's.</summary>
    public SceneMember[] Members { get; }

    /// <summary>Every instance field that is not the engine's, private ones too.</summary>
    public IEnumerable<FieldInfo> OwnFields =>
        Levels.Where(level => level.Assembly != typeof(Scene).Assembly).SelectMany(level => level.GetFields(Declared));

    /// <summary>The type builds things, and what it remembers of them is in fields of its own.</summary>
    public bool IsProp { get; }

    /// <summary>For messages only: it reads every method of every level.</summary>
    public IEnumerable<string> MethodNames =>
        Levels
            .SelectMany(level => level.GetMethods(Declared))
            .Where(method => !method.IsGenericMethod)
            .Select(method => method.Name)
            .Distinct()
            .Where(name => !name.Contains('_') && !name.Contains('<'));

    private IEnumerable<Type> Levels
    {
        get
        {
            for (var level = _type; level is not null && level != typeof(object); level = level.BaseType)
                yield return level;
        }
    }

    public static TypeShape Of(Type type)
    {
        var shape = Known.GetOrAdd(type, static each => new TypeShape(each));
        shape._round = Interlocked.Read(ref s_round);
        return shape;
    }

    /// <summary>
    /// Drops the shapes that nothing asked for since the last call. A shape holds its type's fields and properties,
    /// and through them the runtime's whole lookup of that type's members, so the types of lessons closed long ago
    /// would otherwise stay in memory for the life of the process. A dropped shape is worked out again when asked for.
    /// </summary>
    public static void ForgetUnused()
    {
        var round = Interlocked.Read(ref s_round);
        foreach (var (type, shape) in Known)
            if (shape._round < round)
                Known.TryRemove(type, out _);
        Interlocked.Increment(ref s_round);
    }

    /// <summary>The member of that name, run state included.</summary>
    public SceneMember? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The member that a key of a scene file names.</summary>
    public SceneMember Member(Datum key) =>
        Find(key.Text) is { } member && Members.Contains(member)
            ? member
            : throw key.Unknown(
                $"{_type.Name} field",
                Members.Select(each => each.IsField ? each.Name : Spelling.LowerFirst(each.Name))
            );

    /// <summary>
    /// The methods of that name, the type's own before its base's. Keeping every method of every type would cost more
    /// than the scenes that use them.
    /// </summary>
    public IEnumerable<MethodInfo> Methods(string name) =>
        Levels
            .SelectMany(level => level.GetMember(name, MemberTypes.Method, Declared))
            .Cast<MethodInfo>()
            .Where(method => !method.IsGenericMethod);

    /// <summary>Runs the owner's method of that name, if it has one. Stored collections use this to pack and unpack.</summary>
    public void Notify(object owner, string hook)
    {
        MethodInfo? method;
        lock (_hooks)
            if (!_hooks.TryGetValue(hook, out method))
                _hooks[hook] = method = Methods(hook).FirstOrDefault(each => each.GetParameters() is []);
        method?.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static IEnumerable<MemberInfo> WritableMembers(Type level) =>
        [
            .. level.GetFields(Declared).Where(IsWritable).OrderBy(field => field.MetadataToken),
            .. level.GetProperties(Declared).Where(IsWritable).OrderBy(property => property.MetadataToken),
        ];

    private static bool IsWritable(FieldInfo field) => field.IsPublic || field.IsDefined(typeof(SceneFieldAttribute));

    private static bool IsWritable(PropertyInfo property) =>
        property.GetMethod is { IsPublic: true }
        && property.GetIndexParameters() is []
        && (property.SetMethod is { IsPublic: true } || property.PropertyType.IsSubclassOf(typeof(SceneEventBase)));
}
