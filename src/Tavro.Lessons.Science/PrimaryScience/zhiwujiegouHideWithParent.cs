namespace Tavro.App;

/// <summary>
/// Keeps a node of a plant's structure, such as a part's label, in sight exactly while the part that it hangs from
/// is drawn: it shrinks to nothing when its parent's look is switched off.
/// </summary>
public class zhiwujiegouHideWithParent : ScriptComponent
{
    /// <summary>The node's scale while its parent shows.</summary>
    public const float ShownScale = 0.009600005f;

    private MeshView? parentMR;

    protected override void OnFirstFrame() => parentMR = Node.Parent?.Get<MeshView>();

    protected override void OnEveryFrame()
    {
        if (!parentMR.Exists())
            return;
        Node.LocalScale = new Vector3(parentMR.Enabled ? ShownScale : 0);
    }
}
