namespace Tavro.App;

/// <summary>The switch, and the number of cells, which can be changed only while the circuit is off.</summary>
public class StrengthOfCurrentOperatePanel : OptionsPanel
{
    private PanelOption? _Btn2;

    // The buttons that add a cell and remove one.
    private UIButton? _Jia;
    private UIButton? _Jian;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        EnableJia();
        DisableJian();
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)CommonUIEvent.ActivePower)
            _Btn2?.Show();
    }

    public void EnableJia() => _Jia?.Interactable = true;

    public void DisableJia() => _Jia?.Interactable = false;

    public void EnableJian() => _Jian?.Interactable = true;

    public void DisableJian() => _Jian?.Interactable = false;

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.ActivePower);

    protected override void AddControls()
    {
        AddPowerPair(AddOption("Btn1", CommonCharacterEvent.ClickBtnI), Switch);
        _Btn2 = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        _Jia = AddButton(_Btn2, "OpenBtn", () => SendMsg(CommonCharacterEvent.MsicI));
        _Jian = AddButton(_Btn2, "CloseBtn", () => SendMsg(CommonCharacterEvent.MsicII));
    }

    private void Switch(bool on)
    {
        _Btn2?.Hide();
        SendPower(on);
    }
}
