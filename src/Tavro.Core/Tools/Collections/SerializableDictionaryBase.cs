/*
 * Keeps the pairs in a live dictionary and turns them into two parallel arrays only for storing.
 * OnBeforeStore must run before the arrays are written, and OnAfterLoad after they are read, to
 * rebuild the dictionary. The other members work on the dictionary alone and leave the arrays as
 * they are. Derived classes decide the stored form of a value through SetValue and GetValue.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

/// <summary>What all the storable dictionaries derive from.</summary>
public abstract class SerializableDictionaryBase
{
    /// <summary>The base of the wrappers that values may be stored in.</summary>
    public abstract class Storage;
}

/// <summary>A dictionary that scene data holds as an array of keys and a parallel array of values.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage>(IDictionary<TKey, TValue>? source)
    : SerializableDictionaryBase,
        IDictionary<TKey, TValue>,
        IDictionary
    where TKey : notnull
{
    /// <summary>
    /// Stays filled after a store, so later changes to the dictionary show here only after the next
    /// OnBeforeStore.
    /// </summary>
    [SceneField]
    protected TKey[]? m_keys;

    [SceneField]
    protected TValueStorage[]? m_values;

    /// <summary>
    /// Copies the pairs, so later changes to the source do not show here.
    /// </summary>
    private readonly Dictionary<TKey, TValue> m_dict = source is null ? [] : new(source);

    public ICollection<TKey> Keys => m_dict.Keys;
    public ICollection<TValue> Values => m_dict.Values;
    public int Count => m_dict.Count;
    public bool IsReadOnly => false;

    ICollection IDictionary.Keys => m_dict.Keys;
    ICollection IDictionary.Values => m_dict.Values;
    bool IDictionary.IsFixedSize => false;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => Untyped.SyncRoot;

    private ICollection<KeyValuePair<TKey, TValue>> Pairs => m_dict;
    private IDictionary Untyped => m_dict;

    public TValue this[TKey key]
    {
        get => m_dict[key];
        set => m_dict[key] = value;
    }

    object? IDictionary.this[object key]
    {
        // A missing key, or one of another type, gives null here, whereas the typed indexer
        // throws.
        get => Untyped[key];
        set => Untyped[key] = value;
    }

    public void OnBeforeStore()
    {
        m_keys = [.. m_dict.Keys];
        m_values = new TValueStorage[m_keys.Length];
        // Looks each value up by its key, so that index i means the same pair in both arrays.
        for (var i = 0; i < m_keys.Length; i++)
            SetValue(m_values, i, m_dict[m_keys[i]]);
    }

    /// <summary>Arrays that do not pair up are ignored. Of a repeated key the last value wins.</summary>
    public void OnAfterLoad()
    {
        // A missing value array has a null length, which differs from any number, so it ends here
        // too. With 3 keys and 2 values, the dictionary keeps what it held.
        if (m_keys is null || m_values?.Length != m_keys.Length)
            return;
        m_dict.Clear();
        for (var i = 0; i < m_keys.Length; i++)
            m_dict[m_keys[i]] = GetValue(m_values, i);
        (m_keys, m_values) = (null, null);
    }

    public void CopyFrom(IDictionary<TKey, TValue> other)
    {
        // Taken before the clearing, because the other dictionary may be this one.
        var pairs = other.ToArray();
        m_dict.Clear();
        foreach (var (key, value) in pairs)
            m_dict[key] = value;
    }

    public bool ContainsKey(TKey key) => m_dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_dict.TryGetValue(key, out value);

    public void Add(TKey key, TValue value) => m_dict.Add(key, value);

    public bool Remove(TKey key) => m_dict.Remove(key);

    public void Clear() => m_dict.Clear();

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    /// <summary>
    /// Removes the pair only if the value matches as well as the key.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => m_dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Untyped.Add(key, value);

    bool IDictionary.Contains(object key) => Untyped.Contains(key);

    void IDictionary.Remove(object key) => Untyped.Remove(key);

    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);

    protected abstract void SetValue(TValueStorage[] storage, int index, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int index);
}
