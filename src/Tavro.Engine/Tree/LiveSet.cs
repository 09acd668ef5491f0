using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>The live components of one kind, in order of activation. They add and remove themselves.</summary>
public sealed class LiveSet<T> : SceneSystem
    where T : Component
{
    private readonly List<T> _items = [];

    /// <summary>Not a snapshot: do not run hooks or callbacks while walking it.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(T item) => _items.Add(item);

    /// <summary>Found by reference, so that no comparer is made for the kind.</summary>
    public void Remove(T item)
    {
        for (var i = 0; i < _items.Count; i++)
            if (ReferenceEquals(_items[i], item))
            {
                _items.RemoveAt(i);
                return;
            }
    }
}
