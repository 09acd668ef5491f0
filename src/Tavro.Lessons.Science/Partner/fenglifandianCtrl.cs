namespace Tavro.App;

/// <summary>
/// Wind power generation. The App's clip "pack" takes the turbine apart; at its end the loose parts and their places
/// come out and the help box folds, which brings in the tray. With every part placed the turbine stands whole again
/// and "packback" runs backwards from its end: it comes together and goes to work.
/// </summary>
public class fenglifandianCtrl : BiologyDragCommonCharacterController
{
    private const string Apart = "pack";
    private const string Together = "packback";

    /// <summary>Just before the end, so that the backward run starts on the clip's last pose.</summary>
    private const float BeforeTheEnd = 0.001f;

    /// <summary>The whole turbine, shown before and after the dragging.</summary>
    public SceneObject? a;

    /// <summary>The player of "pack" and "packback".</summary>
    public ClipPlayer? anim;

    /// <summary>The scene plays "pack" when the App's objects come into view.</summary>
    public override void ClickApp()
    {
        base.ClickApp();
        SetObjActive(a, true);
        ShowParts(false);
    }

    public override void PackAllFinish()
    {
        ShowParts(false);
        SetObjActive(a, true);
        PlayAnimSetTime(anim, Together, GetAnimLength(anim, Together) - BeforeTheEnd, -1);
        base.PackAllFinish();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowParts(false);
        AddAnimEndEvent(anim, Apart, OnApart);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(anim);
        base.OnDestroyed();
    }

    private void OnApart()
    {
        ShowParts(true);
        SetObjActive(a, false);
        SendMsg(CommonUIEvent.ClickHelpExit);
    }

    private void ShowParts(bool shown)
    {
        SetObjActive(drag?.SceneObject, shown);
        SetObjActive(replace?.SceneObject, shown);
    }
}
