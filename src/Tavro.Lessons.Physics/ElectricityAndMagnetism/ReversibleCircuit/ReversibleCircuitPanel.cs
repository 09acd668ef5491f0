namespace Tavro.App;

/// <summary>A switch and a battery that can be reversed. Each option is hidden while the other is in use.</summary>
public abstract class ReversibleCircuitPanel : OptionsPanel
{
    /// <summary>How far the polarity marks stand from the middle.</summary>
    public float posX = 40;

    private PanelOption? _switch;
    private PanelOption? _battery;
    private PolaritySwitch? _polarity;

    /// <summary>The battery lies the way it did at first.</summary>
    protected bool IsPower => _polarity?.IsOn ?? true;

    /// <summary>Where the mark "left" stands at first.</summary>
    protected virtual float LeftMarkX => -posX;

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)CommonUIEvent.ActiveSwitch)
            _switch?.Show();
        else if (msg.MsgId == (ushort)CommonUIEvent.ActivePower)
            _battery?.Show();
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.ActiveSwitch, CommonUIEvent.ActivePower);

    protected override void AddControls()
    {
        _switch = AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        _battery = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        AddPowerPair(_switch, Switch);
        _polarity = AddReverser(_battery, new PolaritySwitch(_battery.Node, LeftMarkX), Reverse);
    }

    protected virtual void Switch(bool on)
    {
        _battery?.Hide();
        SendPower(on);
    }

    protected virtual void Reverse(bool isPower)
    {
        _switch?.Hide();
        SendBoolMsg(CommonCharacterEvent.SwitchPower, isPower);
    }
}
