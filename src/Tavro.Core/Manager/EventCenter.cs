using EventTable = System.Collections.Generic.Dictionary<System.Enum, System.Delegate>;

namespace Tavro.Core;

/// <summary>
/// Events keyed by enumeration members, for the whole scene or for one object. A key keeps the signature of its first
/// handler; handlers and raises of any other signature are ignored.
/// </summary>
public static partial class EventCenter
{
    private static readonly EventTable _GlobalEventDict = [];
    private static readonly Dictionary<SceneObject, EventTable> _LocalEventDict = [];

    internal static IEnumerable<Enum> Keys =>
        _GlobalEventDict.Keys.Concat(_LocalEventDict.Values.SelectMany(table => table.Keys));

    public static void ClearEvent()
    {
        _GlobalEventDict.Clear();
        _LocalEventDict.Clear();
    }

    private static void OnRegisterEvent(Enum key, Delegate handler) => Add(_GlobalEventDict, key, handler);

    private static void OnUnRegisterEvent(Enum key, Delegate handler) => Remove(_GlobalEventDict, key, handler);

    private static void OnRegisterLocalEvent(SceneObject? obj, Enum key, Delegate handler)
    {
        if (obj is not null)
            Add(TableOf(obj) ?? (_LocalEventDict[obj] = []), key, handler);
    }

    private static void OnUnRegisterLocalEvent(SceneObject? obj, Enum key, Delegate handler)
    {
        if (obj is null || TableOf(obj) is not { } table)
            return;
        Remove(table, key, handler);
        if (table.Count == 0)
            _LocalEventDict.Remove(obj);
    }

    private static EventTable? TableOf(SceneObject? obj) => obj is null ? null : _LocalEventDict.GetValueOrDefault(obj);

    private static THandler? Find<THandler>(EventTable? table, Enum key)
        where THandler : Delegate => table?.GetValueOrDefault(key) as THandler;

    private static void Add(EventTable table, Enum key, Delegate handler)
    {
        // From now on the scene checks, when it closes, that the tables were emptied.
        Scene.CurrentOrNone?.System<BusLeftovers>();
        if (!table.TryAdd(key, handler) && table[key].GetType() == handler.GetType())
            table[key] = Delegate.Combine(table[key], handler);
    }

    private static void Remove(EventTable table, Enum key, Delegate handler)
    {
        if (!table.TryGetValue(key, out var handlers) || handlers.GetType() != handler.GetType())
            return;
        if (Delegate.Remove(handlers, handler) is { } rest)
            table[key] = rest;
        else
            table.Remove(key);
    }
}
