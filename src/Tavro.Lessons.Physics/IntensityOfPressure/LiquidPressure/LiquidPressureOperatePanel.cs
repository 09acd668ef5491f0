namespace Tavro.App;

/// <summary>
/// The depth slider in its pop-out, and the change to the other liquid. A change first runs the slider back to the
/// surface, and all three buttons stay away until the change is over.
/// </summary>
public class LiquidPressureOperatePanel : PhysicsUIBase
{
    /// <summary>Seconds that the slider takes to come back from the bottom.</summary>
    public const float ReturnSeconds = 2.5f;

    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private UIButton? _Btn3;
    private SceneNode? _Btn3Bg;
    private UISlider? _S;
    private bool _Btn3Flag = true;

    public override void InitPanel(params object[] args)
    {
        _S.Alive()?.KillTweens();
        _Btn3Bg.Alive()?.KillTweens();
        _Btn3Flag = true;
        _Btn3Bg?.LocalScale = Vector3.One;
        SetSlider(_S, 0);
        SetObjActive(_Btn1, false);
        SetObjsActive([_Btn2, _Btn3], true);
    }

    public override void ClosePanel(params object[] args)
    {
        base.ClosePanel(args);
        _S.Alive()?.KillTweens();
    }

    public void Show1() => SetObjActive(_Btn1, true);

    public void Show2() => SetObjActive(_Btn2, true);

    public void Show3() => SetObjActive(_Btn3, true);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", () => Change(CommonCharacterEvent.ClickBtnI));
        _Btn2 = AddBtnClickEvent("Btn2", () => Change(CommonCharacterEvent.ClickBtnII));
        _Btn3 = AddBtnClickEvent("Btn3", Pop);
        _Btn3Bg = _Btn3?.Node.GetAssignChild("BG");
        _S = _Btn3?.Node.FirstBelow<UISlider>();
        _S.AddListener(depth => SendFloatMsg(CommonCharacterEvent.MsicI, depth));
        SetActive(false);
    }

    /// <summary>Brings the head up at a speed that suits its depth, then asks for the change.</summary>
    private void Change(CommonCharacterEvent message)
    {
        SetObjsActive([_Btn1, _Btn2, _Btn3], false);
        if (_S is null)
        {
            SendBoolMsg(message, false);
            return;
        }
        _S.KillTweens();
        _S.TweenValue(0, _S.Value * ReturnSeconds).Eased(Ease.Linear).Then(() => SendBoolMsg(message, false));
    }

    private void Pop()
    {
        _Btn3Flag = !_Btn3Flag;
        PanelOption.Pop(_Btn3Bg, _Btn3Flag);
    }
}
