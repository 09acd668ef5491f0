namespace Tavro.App;

/// <summary>
/// Grafting: the scion and the binding are dragged onto the cut stock. Once both are in place the loose parts go, and
/// the grafted shoot grows on, slowly.
/// </summary>
public class JiaJieController : BiologyDragCommonCharacterController
{
    private const string Growing = "app";
    private const float GrowSpeed = 0.25f;
    private const int ClosingText = 1;

    public override void ClickApp()
    {
        SetObjActive(drag?.SceneObject, true);
        SetObjActive(replace?.SceneObject, true);
        base.ClickApp();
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
}
