namespace Tavro.Core;

/// <summary>Stays on another node's world position.</summary>
public class PosFollow : ApplicationBase
{
    /// <summary>The node to follow.</summary>
    public SceneNode? tran;

    protected override void OnEveryFrame() => SetPos(Node, tran);
}
