using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

/// <summary>Null-safe operations that change a list in place. A missing or empty one gives null, or a default.</summary>
public static class ListEx
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];

    public static bool IsIndexOutOfBounds<T>([NotNullWhen(false)] this List<T>? list, int index) =>
        list is null || (uint)index >= list.Count;

    public static bool IsIndexOutOfBounds<T>(
        [NotNullWhen(false)] this List<T>? list,
        int index,
        [MaybeNullWhen(true)] out T element
    )
    {
        element = list.At(index);
        return list.IsIndexOutOfBounds(index);
    }

    /// <summary>The element at that index, or the default when there is none.</summary>
    public static T? At<T>(this List<T>? list, int index) => list.IsIndexOutOfBounds(index) ? default : list[index];

    public static T? First<T>(this List<T>? list) => list.At(0);

    public static T? Last<T>(this List<T>? list) => list is [.., var last] ? last : default;

    public static T? GetRandom<T>(this List<T>? list) =>
        list.IsNullOrEmpty() ? default : list[Chance.Between(0, list.Count)];

    /// <summary>Appends the item unless the list has it.</summary>
    public static List<T>? AddT<T>(this List<T>? list, T? item)
    {
        if (list is null || item is null)
            return null;
        if (!list.Contains(item))
            list.Add(item);
        return list;
    }

    public static List<T>? AddT<T>(this List<T>? list, T[]? items, bool isRepeat = false)
    {
        if (list is null || items.IsNullOrEmpty())
            return null;
        foreach (var item in items)
            if (isRepeat || !list.Contains(item))
                list.Add(item);
        return list;
    }

    public static List<T>? RemoveT<T>(this List<T>? list, T? item)
    {
        if (list.IsNullOrEmpty() || item is null)
            return null;
        list.Remove(item);
        return list;
    }

    public static T? RemoveFirst<T>(this List<T>? list) => list.RemoveByIndex(0);

    public static T? RemoveLast<T>(this List<T>? list) => list is null ? default : list.RemoveByIndex(list.Count - 1);

    public static T? RemoveByIndex<T>(this List<T>? list, int index)
    {
        if (!list.IsIndexOutOfBounds(index, out var removed))
            list.RemoveAt(index);
        return removed;
    }

    public static List<T>? Reversal<T>(this List<T>? list)
    {
        list?.Reverse();
        return list.IsNullOrEmpty() ? null : list;
    }

    /// <summary>
    /// Also visits what the action appends. The list's own method of this name does not, and hides this one: call it
    /// as <c>ListEx.ForEach(list, action)</c>.
    /// </summary>
    public static List<T>? ForEach<T>(this List<T>? list, Action<T> action) =>
        ForEach(list, (_, element) => action(element));

    public static List<T>? ForEach<T>(this List<T>? list, Action<int, T> action)
    {
        if (list.IsNullOrEmpty())
            return null;
        for (var i = 0; i < list.Count; i++)
            action(i, list[i]);
        return list;
    }

    public static string ConvertString<T>(this List<T>? list) => (list?.ToArray()).ConvertString();
}
