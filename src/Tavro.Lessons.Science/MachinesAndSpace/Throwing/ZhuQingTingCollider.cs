namespace Tavro.MSIC;

/// <summary>Tells the throwing game when what was thrown touches the ground.</summary>
public class ZhuQingTingCollider : ScriptComponent
{
    /// <summary>The bamboo dragonfly's game, when this reports for it.</summary>
    [MayBeUnset]
    public ZhuQingTingController? zqtCtrl;

    /// <summary>The paper plane's game, when this reports for it.</summary>
    [MayBeUnset]
    public PaperPlaneController? pc;

    /// <summary>The ground's tag.</summary>
    public string tagName = "ground";

    protected override void OnContactBegun(Collider other)
    {
        if (other.SceneObject.Tag != tagName)
            return;
        zqtCtrl?.receiveGround();
        pc?.receiveGround();
    }
}
