using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

/// <summary>Null-safe operations on arrays. A missing or empty one gives null, or its element type's default.</summary>
public static class ArrayEx
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static bool IsIndexOutOfBounds<T>([NotNullWhen(false)] this T[]? array, int index) =>
        array is null || (uint)index >= array.Length;

    public static bool IsIndexOutOfBounds<T>(
        [NotNullWhen(false)] this T[]? array,
        int index,
        [MaybeNullWhen(true)] out T element
    )
    {
        element = array.At(index);
        return array.IsIndexOutOfBounds(index);
    }

    /// <summary>The element at that index, or the default when there is none.</summary>
    public static T? At<T>(this T[]? array, int index) => array.IsIndexOutOfBounds(index) ? default : array[index];

    public static T? First<T>(this T[]? array) => array.At(0);

    public static T? Last<T>(this T[]? array) => array is [.., var last] ? last : default;

    public static T? GetRandom<T>(this T[]? array) =>
        array.IsNullOrEmpty() ? default : array[Chance.Between(0, array.Length)];

    public static bool Contain<T>(this T[]? array, T value) => array is not null && Array.IndexOf(array, value) >= 0;

    public static T? Find<T>(this T[]? array, Predicate<T>? predicate) =>
        array is null || predicate is null ? default : Array.Find(array, predicate);

    public static T[]? ForEach<T>(this T[]? array, Action<T>? action)
    {
        if (array.IsNullOrEmpty())
            return null;
        foreach (var element in array)
            action?.Invoke(element);
        return array;
    }

    public static T[]? ForEach<T>(this T[]? array, Action<int, T>? action)
    {
        if (array.IsNullOrEmpty())
            return null;
        for (var i = 0; i < array.Length; i++)
            action?.Invoke(i, array[i]);
        return array;
    }

    /// <summary>A copy without that element; -1 is the last. Any other index outside gives the array itself.</summary>
    public static T[]? RemoveAt<T>(this T[]? array, int index = -1)
    {
        if (array.IsNullOrEmpty())
            return null;
        var at = index == -1 ? array.Length - 1 : index;
        return array.IsIndexOutOfBounds(at) ? array : [.. array.AsSpan(0, at), .. array.AsSpan(at + 1)];
    }

    /// <summary>A copy with the value before that element; -1 is the last. Any other index outside gives the array itself.</summary>
    public static T[]? InsertAt<T>(this T[]? array, T value, int index = 0)
    {
        if (array.IsNullOrEmpty())
            return null;
        var at = index == -1 ? array.Length - 1 : index;
        return array.IsIndexOutOfBounds(at) ? array : [.. array.AsSpan(0, at), value, .. array.AsSpan(at)];
    }

    /// <summary>The elements as that type, null for each that is of another.</summary>
    public static T?[]? To<T>(this object?[]? array)
        where T : class => array.IsNullOrEmpty() ? null : Array.ConvertAll(array, element => element as T);

    public static string ConvertString<T>(this T[]? array) =>
        array is null ? "null"
        : array is [] ? "[]"
        : $"[ {string.Join(", ", array)} ]";
}
