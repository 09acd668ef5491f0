namespace Tavro.Props;

/// <summary>
/// One hand for a set of tools of which at most one is shown at a time, such as the tweezers that carry each weight
/// of a balance: the hand goes under the one that is shown, in the same grip on each, and hides while none is. So a
/// shown tool never floats, and the set costs the triangles of a single hand.
/// </summary>
public sealed class HandForTools : ScriptComponent
{
    /// <summary>The hand, placed in its grip as though it were a child of each tool.</summary>
    public SceneNode? hand;

    public SceneObject[] tools = [];

    protected override void OnEveryFrameLate()
    {
        if (hand is null)
            return;
        var shown = ShownTool();
        if (shown is not null && hand.Parent != shown.Node)
            hand.MoveUnder(shown.Node, keepWorldPose: false);
        if (hand.SceneObject.Active != (shown is not null))
            hand.SceneObject.Active = shown is not null;
    }

    // A loop and no lambda: this runs every frame and must not allocate.
    private SceneObject? ShownTool()
    {
        foreach (var tool in tools)
            if (tool is { ActiveInScene: true })
                return tool;
        return null;
    }
}
