namespace Tavro.App;

/// <summary>
/// Two drawers: "Btn1" holds the slider that winds the wheel up, "Btn2" the arc slider that pulls the pendulum aside.
/// Letting go of either hides its button until the lesson offers the control again.
/// </summary>
public class MechanicalEnergyAndTransOperatePanel : PhysicsUIBase
{
    public UISlider? slider;
    public ArcClickSlider? arcSlider;

    private bool _Btn1Flag;
    private bool _Btn2Flag;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private SceneNode? _Btn1Bg;
    private SceneNode? _Btn2Bg;

    public override void InitPanel(params object[] args)
    {
        _Btn1Bg.Alive()?.KillTweens();
        _Btn2Bg.Alive()?.KillTweens();
        SetSlider(slider, 0);
        arcSlider?.Init();
        (_Btn1Flag, _Btn2Flag) = (false, false);
        _Btn1Bg?.LocalScale = Vector3.Zero;
        _Btn2Bg?.LocalScale = Vector3.Zero;
        SetObjsActive([_Btn1, _Btn2], true);
    }

    /// <summary>The wheel's slider back at the bottom, and its button shown or hidden.</summary>
    public void Show1(bool isShow)
    {
        SetSlider(slider, 0);
        SetObjActive(_Btn1, isShow);
    }

    /// <summary>The pendulum's arc slider back at rest, and its button shown or hidden.</summary>
    public void Show2(bool isShow)
    {
        arcSlider?.Init();
        SetObjActive(_Btn2, isShow);
    }

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", () => Pop(ref _Btn1Flag, _Btn1Bg));
        _Btn2 = AddBtnClickEvent("Btn2", () => Pop(ref _Btn2Flag, _Btn2Bg));
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn2Bg = _Btn2?.Node.GetAssignChild("BG");
        if (slider is not null)
        {
            slider.AddListener(value => SendFloatMsg(CommonCharacterEvent.MsicI, value));
            AddPointerUpEvent(slider.Node, _ => Release(_Btn1, CommonCharacterEvent.MsicII, slider.Value));
        }
        if (arcSlider is not null)
        {
            arcSlider.onValueChanged.Add(value => SendFloatMsg(CommonCharacterEvent.MsicIII, value));
            arcSlider.onPointerUp.Add(() => Release(_Btn2, CommonCharacterEvent.MsicIV, arcSlider.Progress));
        }
        SetActive(false);
    }

    private static void Pop(ref bool flag, SceneNode? popOut)
    {
        flag = !flag;
        PanelOption.Pop(popOut, flag);
    }

    private void Release(UIButton? button, CommonCharacterEvent message, float value)
    {
        SetObjActive(button, false);
        SendFloatMsg(message, value);
    }
}
