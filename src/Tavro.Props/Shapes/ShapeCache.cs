using System.Collections;
using System.Reflection;

namespace Tavro.Props;

/// <summary>The meshes of the shapes drawn lately, found by the values of their properties.</summary>
internal static class ShapeCache
{
    /// <summary>
    /// The vertices and indices kept, in bytes: several lessons' worth of shapes. Beyond it those used longest ago are
    /// dropped, so that a long sitting does not grow without end.
    /// </summary>
    private const long BytesKept = 8 << 20;

    private static readonly Dictionary<Type, PropertyInfo[]> Settings = [];

    private static readonly Dictionary<object?[], Drawn> Known = new(
        EqualityComparer<object?[]>.Create((a, b) => a!.SequenceEqual(b!), key => key.Aggregate(0, HashCode.Combine))
    );

    private static long s_uses;

    /// <summary>What the kept meshes hold, in bytes.</summary>
    public static long Bytes { get; private set; }

    public static (Mesh Mesh, Matrix4x4 ToNode) Get(Shape shape, Func<Shape, (Mesh, Matrix4x4)> draw)
    {
        object?[] key =
        [
            shape.GetType(),
            .. SettingsOf(shape.GetType()).SelectMany(each => Flat(each.GetValue(shape))),
        ];
        if (Known.TryGetValue(key, out var known))
        {
            known.LastUse = ++s_uses;
            return (known.Mesh, known.ToNode);
        }

        using var _ = Timings.Time("prop meshes");
        var (mesh, toNode) = draw(shape);
        var drawn = new Drawn(mesh, toNode, BytesOf(mesh)) { LastUse = ++s_uses };
        Known[key] = drawn;
        Bytes += drawn.Bytes;
        if (Bytes > BytesKept)
            DropOldest();
        return (mesh, toNode);
    }

    /// <summary>Down to three quarters of what is kept, so that this is seldom done.</summary>
    private static void DropOldest()
    {
        foreach (var (key, drawn) in Known.OrderBy(each => each.Value.LastUse).ToList())
        {
            if (Bytes <= BytesKept * 3 / 4)
                break;
            Known.Remove(key);
            Bytes -= drawn.Bytes;
        }
    }

    private static long BytesOf(Mesh mesh) =>
        (long)mesh.Positions.Length * 12
        + mesh.Normals.Length * 12
        + mesh.UVs.Length * 8
        + mesh.Colors.Length * 16
        + mesh.Indices.Length * 4;

    private static PropertyInfo[] SettingsOf(Type type) =>
        Settings.TryGetValue(type, out var known)
            ? known
            : Settings[type] = Array.FindAll(
                type.GetProperties(),
                property => property.CanWrite && property.DeclaringType!.IsAssignableTo(typeof(Shape))
            );

    private static IEnumerable<object?> Flat(object? value) =>
        value is IList list ? [list.Count, .. list.Cast<object?>().SelectMany(Flat)] : [value];

    private sealed class Drawn(Mesh mesh, Matrix4x4 toNode, long bytes)
    {
        public Mesh Mesh => mesh;

        public Matrix4x4 ToNode => toNode;

        public long Bytes => bytes;

        public long LastUse { get; set; }
    }
}
