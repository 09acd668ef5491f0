namespace Tavro.Engine;

/// <summary>Fades, locks or lets the pointer through everything on its node and below. The three are independent.</summary>
public sealed class UIGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Saturate(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The alpha of all the groups on that node and above it.</summary>
    public static float AlphaAt(SceneNode? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool AllowsUse(SceneNode? node) =>
        node is null || (On(node) is not { Interactable: false } && AllowsUse(node.Parent));

    internal static bool Blocks(SceneNode? node) =>
        node is null || (On(node) is not { BlocksPointer: false } && Blocks(node.Parent));

    internal static UIGroup? On(SceneNode node) => node.Get<UIGroup>() is { Enabled: true } group ? group : null;
}
