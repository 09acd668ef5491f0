namespace Tavro.App;

/// <summary>Depth, direction and liquid. All are withdrawn while the head turns or the liquid is changed.</summary>
public class LiquidInsidePressureOperatePanel : OptionsPanel
{
    private const int FacingDown = 2;

    // The options of depth and of direction.
    private PanelOption? _Btn1;
    private PanelOption? _Btn2;

    // The changes to water and to brine.
    private UIButton? _Btn3;
    private UIButton? _Btn4;

    private UISlider? _Slider;
    private UIButton?[] _directions = [];

    public override void InitPanel(params object[] args) => R(isShui: true);

    /// <summary>Resets the controls for that liquid.</summary>
    public void R(bool isShui)
    {
        ResetOptions();
        SetSlider(_Slider, 0);
        MarkChosen(_directions, FacingDown);
        Show(isShui);
    }

    /// <summary>Brings the controls back, with the change to the other liquid.</summary>
    public void Show(bool isShui)
    {
        SetObjActive(_Btn3, !isShui);
        SetObjActive(_Btn4, isShui);
        _Btn1?.Show();
        _Btn2?.Show();
    }

    protected override void AddControls()
    {
        _Btn1 = AddOption("Btn1", exclusive: false);
        _Btn2 = AddOption("Btn2", exclusive: false);
        _Btn3 = AddChange("Btn3", CommonCharacterEvent.MsicIII);
        _Btn4 = AddChange("Btn4", CommonCharacterEvent.MsicIV);
        _Slider = _Btn1.Node.GetAssignChildT<UISlider>("Slider");
        _Slider.AddListener(depth => SendFloatMsg(CommonCharacterEvent.MsicI, depth));

        var choices = _Btn2.Node.GetAssignChild("BG");
        _directions =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => choices.GetAssignChildT<UIButton>($"Btn{i + 1}").AddListener(() => Choose(i))),
        ];
    }

    private UIButton? AddChange(string name, CommonCharacterEvent message) =>
        AddBtnClickEvent(
            name,
            () =>
            {
                Withdraw();
                SendMsg(message);
            }
        );

    private void Choose(int direction)
    {
        Withdraw();
        MarkChosen(_directions, direction);
    }

    private void Withdraw()
    {
        SetObjsActive([_Btn3, _Btn4], false);
        _Btn1?.Hide();
        _Btn2?.Hide();
    }
}
