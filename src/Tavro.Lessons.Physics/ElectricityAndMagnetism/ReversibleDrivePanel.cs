namespace Tavro.App;

/// <summary>
/// The switch, battery and magnet options of a <see cref="ReversibleDrive"/>. Nothing can be turned round while the
/// power is on, and the power cannot be switched while something is turning.
/// </summary>
public abstract class ReversibleDrivePanel : OptionsPanel
{
    /// <summary>How far the polarity marks stand from their middle.</summary>
    public float posX = 40;

    private PanelOption? _Btn1;
    private PanelOption? _Btn2;
    private PanelOption? _Btn3;
    private PolaritySwitch? _battery;
    private PolaritySwitch? _magnet;

    protected bool IsBatteryTurned => _battery?.IsOn ?? false;

    protected bool IsMagnetTurned => _magnet?.IsOn ?? false;

    /// <summary>Where the battery's mark "left" stands once the battery is turned.</summary>
    protected virtual float TurnedBatteryMarkX => -posX;

    public override void ProcessEvent(MsgBase msg)
    {
        var option = (CommonUIEvent)msg.MsgId switch
        {
            CommonUIEvent.ActiveSwitch => _Btn1,
            CommonUIEvent.ActivePower => _Btn2,
            CommonUIEvent.AcitveNS => _Btn3,
            _ => null,
        };
        option?.Show();
    }

    protected override void OnAwake() =>
        BindAndRegist(CommonUIEvent.ActivePower, CommonUIEvent.ActiveSwitch, CommonUIEvent.AcitveNS);

    protected override void AddControls()
    {
        _Btn1 = AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        _Btn2 = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        _Btn3 = AddOption("Btn3", CommonCharacterEvent.ClickBtnIII);
        AddPowerPair(_Btn1, SwitchPower);
        _battery = AddReverser(_Btn2, new(_Btn2.Node, TurnedBatteryMarkX, startsOn: false), TurnBattery);
        _magnet = AddReverser(_Btn3, new(_Btn3.Node, -posX, startsOn: false), TurnMagnet);
    }

    protected virtual void SwitchPower(bool on)
    {
        _Btn2?.Hide();
        _Btn3?.Hide();
        SendPower(on);
    }

    protected virtual void TurnBattery(bool turned)
    {
        _Btn1?.Hide();
        SendBoolMsg(CommonCharacterEvent.SwitchPower, turned);
    }

    protected virtual void TurnMagnet(bool turned)
    {
        _Btn1?.Hide();
        SendBoolMsg(CommonCharacterEvent.SwitchNS, turned);
    }
}
