namespace Tavro.Core;

/// <summary>Names the listeners and event handlers that outlive their scene, and keeps them from the next one.</summary>
internal sealed class BusLeftovers : SceneSystem
{
    private readonly HashSet<MgrBase> _managers = [];

    public void Watch(MgrBase manager) => _managers.Add(manager);

    protected override void Close(List<string> leftovers)
    {
        foreach (var listener in _managers.SelectMany(manager => manager.Listeners).Distinct())
            leftovers.Add($"{listener} still listens to messages (does its OnDestroyed call the base?)");
        leftovers.AddRange(EventCenter.Keys.Select(key => $"a handler of the event {key.GetType().Name}.{key}"));
        EventCenter.ClearEvent();
    }
}
