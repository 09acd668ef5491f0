namespace Tavro.Core;

/// <summary>Names the listeners and event handlers that outlive their scene, and keeps them from the next one.</summary>
internal sealed class BusLeftovers : SceneSystem
{
    private readonly HashSet<MgrBase> _managers = [];

    public void Watch(MgrBase manager) => _managers.Add(manager);

    protected override void Close(List<string> leftovers)
    {
        leftovers.AddRange(_managers.SelectMany(manager => manager.Subscriptions));
        leftovers.AddRange(EventCenter.Keys.Select(key => $"a handler of the event {key.GetType().Name}.{key}"));
        EventCenter.ClearEvent();
    }
}
