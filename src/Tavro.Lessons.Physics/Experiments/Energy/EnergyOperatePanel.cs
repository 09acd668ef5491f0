using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The thermometer's timeline: let go with the flame out, it says that the lamp must burn first.</summary>
public class EnergyOperatePanel : PhysicsUIBase
{
    public UISlider? slider;
    public SceneNode? tip;

    protected override void OnStart()
    {
        AddPointerUpEvent(slider?.Node, _ => closeall());
        base.OnStart();
        // It comes with the assembled apparatus.
        SetActive(false);
    }

    private void closeall()
    {
        if (EnergyController.showTip)
            SetObjActive(tip, true);
    }
}
