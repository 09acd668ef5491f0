namespace Tavro.App;

/// <summary>
/// Grafting: the scion and the binding are dragged onto the cut stock. Once both are in place the loose parts go, and
/// the grafted shoot grows on, slowly. The tape binds a joint, so its place shows only once the scion is on the cut;
/// tape brought first is sent back with a word on the order.
/// </summary>
public class JiaJieController : BiologyDragCommonCharacterController
{
    private const string Growing = "app";
    private const float GrowSpeed = 0.25f;
    private const int ClosingText = 1;
    private const string Scion = "jiesui";
    private const string Tape = "bangzha";
    private const int TipScionFirst = 1;

    public override void ClickApp()
    {
        SetObjActive(drag?.SceneObject, true);
        SetObjActive(replace?.SceneObject, true);
        base.ClickApp();
        SetObjActive(TapePlace, false);
    }

    public override void EndDrag(string name)
    {
        if (name == Tape && !m_PackFinishList.Contains(Scion))
        {
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipScionFirst, true);
        }
        base.EndDrag(name);
    }

    public override void PackFinish(string name)
    {
        if (name == Scion)
        {
            CloseUIView(UIPanelName.TipPanel);
            SetObjActive(TapePlace, true);
        }
        base.PackFinish(name);
    }

    public override void PackAllFinish()
    {
        SetObjActive(drag?.SceneObject, false);
        SetObjActive(replace?.SceneObject, false);
        PlayAnim(Growing, GrowSpeed);
        SwitchAppTxt(ClosingText);
        MarkWon();
        base.PackAllFinish();
    }

    private SceneObject? TapePlace => GetAssignChild(replace, Tape)?.SceneObject;
}
