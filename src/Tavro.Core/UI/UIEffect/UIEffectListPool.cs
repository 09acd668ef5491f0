/*
 * Keeps one pool for each T and clears a list on release, so callers must not use it afterwards.
 */
namespace Tavro.Core;

/// <summary>Lends empty lists.</summary>
public static class UIEffectListPool<T>
{
    private static readonly UIEffectObjectPool<List<T>> Pool = new(onRelease: list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> list) => Pool.Release(list);
}
