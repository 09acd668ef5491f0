/*
 * Turns the learner's clicks and slider moves into messages, and shows hidden options again when
 * messages come back. AddControls builds the controls that the other methods reach through
 * nullable fields. A trial runs from ChooseCoil through SwitchPower and SetCurrent to PickUp, and
 * these steps hide options that must not be used meanwhile; ProcessEvent shows one again when its
 * event arrives. InitPanel and switching off share WithdrawCurrent, so both leave the slider at
 * NoCurrent.
 */
namespace Tavro.App;

/// <summary>Leads through one trial: choose a coil, switch on, set the current, pick up, switch off.</summary>
public class MagneticStrengthOperatePanel : OptionsPanel
{
    // The slider stands for the rheostat's resistance, so the current grows as its value falls.
    public const float NoCurrent = 2;
    public const float HalfCurrent = 1;
    public const float FullCurrent = 0;

    private const int TextChooseCoil = 0;
    private const int TextPowerOn = 1;
    private const int TextSetCurrent = 2;

    // The options: the switch, the coils and the current.
    private PanelOption? _Btn1;
    private PanelOption? _Btn2;
    private PanelOption? _Btn3;

    /// <summary>The button that picks the pins up.</summary>
    private UIButton? _Btn4;

    private UIButton?[] _coils = [];
    private UISlider? _Slider;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        // A trial starts with the coil option open and coil 0 marked; only the mark is set here,
        // as no coil message is sent.
        _Btn2?.Open();
        MarkChosen(_coils, 0);
        WithdrawCurrent();
    }

    public override void ProcessEvent(MsgBase msg)
    {
        var option = (CommonUIEvent)msg.MsgId switch
        {
            CommonUIEvent.ActiveSwitch => _Btn1,
            CommonUIEvent.AcitveNS => _Btn2,
            CommonUIEvent.ActivePower => _Btn3,
            _ => null,
        };
        option?.Show();
    }

    protected override void OnAwake() =>
        BindAndRegist(CommonUIEvent.ActivePower, CommonUIEvent.ActiveSwitch, CommonUIEvent.AcitveNS);

    protected override void AddControls()
    {
        _Btn1 = AddOption("Btn1");
        _Btn2 = AddGuidedOption("Btn2", TextChooseCoil);
        _Btn3 = AddGuidedOption("Btn3", TextSetCurrent);
        _Btn4 = AddBtnClickEvent("Btn4", PickUp);
        AddPowerPair(_Btn1, SwitchPower);
        _Slider = _Btn3.Node.GetAssignChildT<UISlider>("Slider").AddListener(SetCurrent);

        // These three buttons lie under "BG" inside the coil option, so their names do not clash
        // with the panel's own Btn1 to Btn3.
        var choices = _Btn2.Node.GetAssignChild("BG");
        _coils =
        [
            choices.GetAssignChildT<UIButton>("Btn1").AddListener(() => ChooseCoil(0, CommonCharacterEvent.MsicI)),
            choices.GetAssignChildT<UIButton>("Btn2").AddListener(() => ChooseCoil(1, CommonCharacterEvent.MsicII)),
            choices.GetAssignChildT<UIButton>("Btn3").AddListener(() => ChooseCoil(2, CommonCharacterEvent.MsicIII)),
        ];
    }

    /// <summary>An option that shows its App text whenever it opens.</summary>
    private PanelOption AddGuidedOption(string name, int text)
    {
        var option = AddOption(name);
        option
            .Node.GetT<UIButton>()
            .AddListener(() =>
            {
                // A click that leaves the option closed keeps the text already shown.
                if (option.IsOpen)
                    SwitchAppTxt(text);
            });
        return option;
    }

    private void ChooseCoil(int index, CommonCharacterEvent message)
    {
        // The switch stays hidden until an ActiveSwitch event shows it again.
        _Btn1?.Hide();
        MarkChosen(_coils, index);
        SendMsg(message);
    }

    private void SwitchPower(bool on)
    {
        if (on)
        {
            _Btn2?.Hide();
            SwitchAppTxt(TextPowerOn);
        }
        else
        {
            WithdrawCurrent();
        }
        SendPower(on);
    }

    private void SetCurrent(float value)
    {
        // Pins can be picked up only at the two currents the table records: 1 or 0 shows the
        // button, while 1.5 hides it. The value is sent either way.
        _Btn4?.SceneObject.Active = Maths.Near(value, HalfCurrent) || Maths.Near(value, FullCurrent);
        SendFloatMsg(CommonCharacterEvent.MsicV, value);
    }

    private void WithdrawCurrent()
    {
        _Slider?.Value = NoCurrent;
        _Btn3?.Reset();
        _Btn3?.Hide();
        _Btn4?.SceneObject.Active = false;
    }

    private void PickUp()
    {
        // Hiding the button and the slider's option keeps one pick-up from being repeated or its
        // current changed midway.
        _Btn4?.SceneObject.Active = false;
        _Btn3?.Hide();
        _Btn1?.Hide();
        SendBoolMsg(CommonCharacterEvent.ClickBtnIV, false);
    }
}
