namespace Tavro.Engine;

/// <summary>The layer table. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int DragItemMatch = 15;
    public const int DragItemRaycast = 16;
    public const int Filter = 17;
    public const int NoDisplay = 18;

    public const int All = ~0;

    /// <summary>What a ray sees unless it is told otherwise.</summary>
    public const int Pickable = ~(1 << IgnoreRaycast);

    public static IReadOnlyDictionary<string, int> ByName { get; } =
        new Dictionary<string, int>
        {
            ["Default"] = Default,
            ["Ignore Raycast"] = IgnoreRaycast,
            ["UI"] = UI,
            ["DragItemMatch"] = DragItemMatch,
            ["DragItemRaycast"] = DragItemRaycast,
            ["Filter"] = Filter,
            ["NoDisplay"] = NoDisplay,
        };

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => ByName.GetValueOrDefault(name, -1);

    public static int Mask(int layer) => layer is >= 0 and < 32 ? 1 << layer : 0;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
