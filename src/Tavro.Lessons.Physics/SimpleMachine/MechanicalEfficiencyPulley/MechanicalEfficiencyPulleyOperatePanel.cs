namespace Tavro.App;

/// <summary>The slider that pulls the rope, and the buttons that add and remove a weight.</summary>
public class MechanicalEfficiencyPulleyOperatePanel : OptionsPanel
{
    private const int TextLoadChanged = 1;

    public UISlider? slider;

    private PanelOption? _Btn1;

    // Add a weight, and remove one.
    private UIButton? _Jia;
    private UIButton? _Jian;

    private MechanicalEfficiencyPulleyController? _Character;

    // A press beside the handle makes it jump there before the pull begins.
    private bool _Jumping;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        SetSlider(slider, 0);
        Allow(adding: true, removing: false);
    }

    public void EnableJia() => SetInteractable(_Jia);

    public void DisableJia() => SetInteractable(_Jia, false);

    public void EnableJian() => SetInteractable(_Jian);

    public void DisableJian() => SetInteractable(_Jian, false);

    public void Allow(bool adding, bool removing)
    {
        SetInteractable(_Jia, adding);
        SetInteractable(_Jian, removing);
    }

    protected override void AddControls()
    {
        _Btn1 = AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        _Jia = AddButton(_Btn1, "OpenBtn", () => ChangeLoad(CommonCharacterEvent.MsicI));
        _Jian = AddButton(_Btn1, "CloseBtn", () => ChangeLoad(CommonCharacterEvent.MsicII));
        _Character = GetCharacterT<MechanicalEfficiencyPulleyController>(isAdd: false);
        if (_Character is null)
            return;
        slider.AddListener(Pull);
        AddPointerDownEvent(slider?.Node, TakeHold);
        AddPointerUpEvent(slider?.Node, LetGo);
    }

    private void ChangeLoad(CommonCharacterEvent message)
    {
        SetSlider(slider, 0);
        SwitchAppTxt(TextLoadChanged);
        SendMsg(message);
    }

    private void TakeHold(PointerEvent press)
    {
        _Btn1?.Hide();
        _Jumping = slider?.Handle is not { } handle || !UIHits.ScreenArea(handle).Contains(press.Position);
        _Character?.Down(press);
    }

    private void Pull(float value)
    {
        _Character?.Slider(value);
        if (_Jumping)
            _Character?.TakeHoldHere();
        _Jumping = false;
    }

    private void LetGo(PointerEvent release)
    {
        _Jumping = false;
        _Btn1?.Show();
        _Character?.Up(release);
    }
}
