namespace Tavro.App;

/// <summary>The scene manager of the physics lessons, with the table of their slots.</summary>
public class PhysicsSceneMgr : SceneMgr
{
    /// <summary>The slots by name. The table belongs to the open scene, whichever manager that carries.</summary>
    public static IReadOnlyDictionary<string, PhysicsDragItemMatch> MatchDict => Slots;

    private static Dictionary<string, PhysicsDragItemMatch> Slots => Scene.Current.System<SlotTable>().Slots;

    /// <summary>Lists the slot, unless one of that name is listed.</summary>
    public static void AddMatchDict(string name, PhysicsDragItemMatch slot) => Slots.TryAdd(name, slot);

    private sealed class SlotTable : SceneSystem
    {
        public Dictionary<string, PhysicsDragItemMatch> Slots { get; } = [];
    }
}
