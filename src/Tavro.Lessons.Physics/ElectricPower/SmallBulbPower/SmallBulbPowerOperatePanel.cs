/*
 * Keeps the slider hidden until the controller sends ActivePower, then passes its movements on as
 * MsicI and reports its position as LabReport when the learner lets go.
 */
namespace Tavro.App;

/// <summary>The rheostat's slider, offered once the bulb is lit. Letting it go records the reading.</summary>
public class SmallBulbPowerOperatePanel : OptionsPanel
{
    public UISlider? slider;

    private PanelOption? _Btn2;

    public override void InitPanel(params object[] args)
    {
        // Hidden at first, because the circuit has yet to be built and switched on; ProcessEvent
        // shows the option.
        ResetOptions(shown: false);
        SetSlider(slider, 0);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)CommonUIEvent.ActivePower)
            _Btn2?.Show();
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.ActivePower);

    protected override void AddControls()
    {
        _Btn2 = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        AddSliderChangedEvent(slider, value => SendFloatMsg(CommonCharacterEvent.MsicI, value));
        // The cast drops any fraction, so 2.7 is reported as 2; without a slider the report is 0.
        AddPointerUpEvent(slider?.Node, _ => SendIntMsg(CommonUIEvent.LabReport, (int)(slider?.Value ?? 0)));
    }
}
