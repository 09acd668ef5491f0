namespace Tavro.App;

/// <summary>One button, whose pop-out holds the flow slider; the scene binds the slider to the controller.</summary>
public class LiquidPressureAndFlowRateOperatePanel : PhysicsUIBase
{
    /// <summary>The flow slider, from 0 (shut) to 3, in whole steps.</summary>
    public UISlider? slider;

    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;
    private bool _Btn1Flag;

    public override void InitPanel(params object[] args)
    {
        _Btn1Bg.Alive()?.KillTweens();
        if (slider is not null)
            SetSlider(slider, 0);
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetObjActive(_Btn1, true);
    }

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", Pop);
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        SetActive(false);
    }

    private void Pop()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
    }
}
