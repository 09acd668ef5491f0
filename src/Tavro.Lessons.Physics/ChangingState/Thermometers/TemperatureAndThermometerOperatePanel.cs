namespace Tavro.App;

/// <summary>Read the thermometer; then, once that is done, read it wrongly. Each button goes once pressed.</summary>
public class TemperatureAndThermometerOperatePanel : PhysicsUIBase
{
    private UIButton? _Btn1;
    private UIButton? _Btn2;

    public override void InitPanel(params object[] args) => SetObjsActive([_Btn1, _Btn2], true);

    /// <summary>The right reading is over: the wrong ways are offered.</summary>
    public override void ProcessEvent(MsgBase msg)
    {
        if ((CommonUIEvent)msg.MsgId == CommonUIEvent.ActiveSwitch)
            SetObjActive(_Btn2, true);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.ActiveSwitch);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", () => Press(CommonCharacterEvent.ClickBtnI));
        _Btn2 = AddBtnClickEvent("Btn2", () => Press(CommonCharacterEvent.ClickBtnII));
        SetActive(false);
    }

    private void Press(CommonCharacterEvent message)
    {
        SetObjsActive([_Btn1, _Btn2], false);
        SendBoolMsg(message, true);
    }
}
