/*
 * Adds to, removes from, walks and prints a dictionary that may be null. The changing calls work
 * on the caller's own instance and return it for chaining; null comes back when the input ruled
 * the work out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

/// <summary>Null-safe operations that change a dictionary in place.</summary>
public static class DictEx
{
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dict) =>
        dict is not { Count: > 0 };

    /// <summary>
    /// The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
    /// rejects both ends.
    /// </summary>
    public static bool IsIndexOutOfBounds<TKey, TValue>(this IDictionary<TKey, TValue>? dict, int index) =>
        dict is null || (uint)index >= dict.Count;

    /// <summary>Adds the entry; a key that is there keeps its old value.</summary>
    public static IDictionary<TKey, TValue>? AddT<TKey, TValue>(
        this IDictionary<TKey, TValue>? dict,
        TKey? key,
        TValue? value
    )
    {
        if (dict is null || key is null || value is null)
            return null;
        // The result is dropped, so a duplicate key returns the dictionary just as a new key does.
        dict.TryAdd(key, value);
        return dict;
    }

    public static IDictionary<TKey, TValue>? RemoveT<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey? key)
    {
        // An empty dictionary gives null, but an absent key in a filled one gives the dictionary.
        if (dict.IsNullOrEmpty() || key is null)
            return null;
        dict.Remove(key);
        return dict;
    }

    public static IDictionary<TKey, TValue>? ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? dict,
        Action<TKey, TValue> action
    )
    {
        if (dict.IsNullOrEmpty())
            return null;
        foreach (var (key, value) in dict)
            action(key, value);
        return dict;
    }

    /// <summary>
    /// Two entries print as { a=1, b=2 }.
    /// </summary>
    public static string ConvertString<TKey, TValue>(this IDictionary<TKey, TValue>? dict) =>
        dict is null ? "null"
        : dict.Count == 0 ? "{}"
        : $"{{ {string.Join(", ", dict.Select(entry => $"{entry.Key}={entry.Value}"))} }}";
}
