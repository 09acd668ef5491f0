using System.Collections;
using System.Reflection;

namespace Tavro.Props;

/// <summary>The meshes of the shapes drawn so far, found by the values of their properties.</summary>
internal static class ShapeCache
{
    /// <summary>Many lessons' worth. Beyond it the cache starts again, so a long sitting does not grow without end.</summary>
    private const int Capacity = 2000;

    private static readonly Dictionary<Type, PropertyInfo[]> Settings = [];

    private static readonly Dictionary<object?[], (Mesh, Matrix4x4)> Drawn = new(
        EqualityComparer<object?[]>.Create((a, b) => a!.SequenceEqual(b!), key => key.Aggregate(0, HashCode.Combine))
    );

    public static (Mesh Mesh, Matrix4x4 ToNode) Get(Shape shape, Func<Shape, (Mesh, Matrix4x4)> draw)
    {
        object?[] key =
        [
            shape.GetType(),
            .. SettingsOf(shape.GetType()).SelectMany(each => Flat(each.GetValue(shape))),
        ];
        if (Drawn.TryGetValue(key, out var known))
            return known;
        if (Drawn.Count >= Capacity)
            Drawn.Clear();
        using var _ = Timings.Time("prop meshes");
        return Drawn[key] = draw(shape);
    }

    private static PropertyInfo[] SettingsOf(Type type) =>
        Settings.TryGetValue(type, out var known)
            ? known
            : Settings[type] = Array.FindAll(
                type.GetProperties(),
                property => property.CanWrite && property.DeclaringType!.IsAssignableTo(typeof(Shape))
            );

    private static IEnumerable<object?> Flat(object? value) =>
        value is IList list ? [list.Count, .. list.Cast<object?>().SelectMany(Flat)] : [value];
}
