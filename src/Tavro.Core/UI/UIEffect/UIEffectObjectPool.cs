/*
 * Hands out the object returned last, and makes a new one only when none is idle.
 */
namespace Tavro.Core;

/// <summary>A stack of idle objects.</summary>
public sealed class UIEffectObjectPool<T>(Action<T>? onGet = null, Action<T>? onRelease = null)
    where T : new()
{
    private readonly Stack<T> _idle = new();

    public int CountAll { get; private set; }

    /// <summary>
    /// Derived, so it holds only if each object came from Get and is released once: three made and
    /// one idle leaves two lent.
    /// </summary>
    public int CountActive => CountAll - CountInactive;

    public int CountInactive => _idle.Count;

    public T Get()
    {
        if (!_idle.TryPop(out var element))
        {
            element = new T();
            CountAll++;
        }
        onGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        onRelease?.Invoke(element);
        _idle.Push(element);
    }
}
