/*
 * Keeps the elements in a live hash set and copies them to an array only for storing.
 * OnBeforeStore fills the array, and OnAfterLoad refills the set from it and lets it go. The set
 * operations all pass to the hash set, so they never touch the array.
 */
using System.Collections;

namespace Tavro.Core;

/// <summary>What all the storable sets derive from.</summary>
public abstract class SerializableHashSetBase
{
    /// <summary>The base of the wrappers that elements may be stored in.</summary>
    public abstract class Storage;
}

/// <summary>A set that scene data holds as an array.</summary>
public abstract class SerializableHashSet<T>(ISet<T>? source = null) : SerializableHashSetBase, ISet<T>
{
    [SceneField]
    protected T[]? m_keys;

    private readonly HashSet<T> m_hashSet = source is null ? [] : [.. source];

    public int Count => m_hashSet.Count;
    public bool IsReadOnly => false;

    public void OnBeforeStore() => m_keys = [.. m_hashSet];

    /// <summary>
    /// Without an array the set keeps its elements, while an empty array empties it.
    /// </summary>
    public void OnAfterLoad()
    {
        if (m_keys is not null)
            Refill(m_keys);
        m_keys = null;
    }

    /// <summary>
    /// The spread makes a separate array first, so a set can be copied from itself without being
    /// emptied by Refill.
    /// </summary>
    public void CopyFrom(ISet<T> other) => Refill([.. other]);

    public bool Add(T item) => m_hashSet.Add(item);

    public bool Remove(T item) => m_hashSet.Remove(item);

    public bool Contains(T item) => m_hashSet.Contains(item);

    public void Clear() => m_hashSet.Clear();

    public void CopyTo(T[] array, int arrayIndex) => m_hashSet.CopyTo(array, arrayIndex);

    public void UnionWith(IEnumerable<T> other) => m_hashSet.UnionWith(other);

    public void IntersectWith(IEnumerable<T> other) => m_hashSet.IntersectWith(other);

    public void ExceptWith(IEnumerable<T> other) => m_hashSet.ExceptWith(other);

    public void SymmetricExceptWith(IEnumerable<T> other) => m_hashSet.SymmetricExceptWith(other);

    public bool IsSubsetOf(IEnumerable<T> other) => m_hashSet.IsSubsetOf(other);

    public bool IsSupersetOf(IEnumerable<T> other) => m_hashSet.IsSupersetOf(other);

    public bool IsProperSubsetOf(IEnumerable<T> other) => m_hashSet.IsProperSubsetOf(other);

    public bool IsProperSupersetOf(IEnumerable<T> other) => m_hashSet.IsProperSupersetOf(other);

    public bool Overlaps(IEnumerable<T> other) => m_hashSet.Overlaps(other);

    public bool SetEquals(IEnumerable<T> other) => m_hashSet.SetEquals(other);

    public IEnumerator<T> GetEnumerator() => m_hashSet.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The plain collection interface has no result, so whether the item was new is dropped here.
    /// </summary>
    void ICollection<T>.Add(T item) => Add(item);

    private void Refill(T[] elements)
    {
        m_hashSet.Clear();
        // Repeated elements merge: 1, 2, 2 gives a set of two.
        m_hashSet.UnionWith(elements);
    }
}
