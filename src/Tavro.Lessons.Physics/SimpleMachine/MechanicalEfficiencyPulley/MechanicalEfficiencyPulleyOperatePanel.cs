/*
 * Turns a drag on the slider into a measured pull, and the two buttons into changes of load.
 * RopePull hands the drag to MechanicalEfficiencyPulleyController, which records the lift on
 * release. A button sends a message, and the controller answers through Allow with what its new
 * count permits.
 */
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

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        SetSlider(slider, 0);
        // The controller starts at two weights, its fewest, so only adding is open.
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
        // TakeHoldHere moves the starting height to where the handle jumped, so the jump does not
        // count as lift.
        if (_Character is { } character)
            _ = new RopePull(slider, TakeHold, character.Slider, character.TakeHoldHere, LetGo);
    }

    private void ChangeLoad(CommonCharacterEvent message)
    {
        SetSlider(slider, 0);
        SwitchAppTxt(TextLoadChanged);
        SendMsg(message);
    }

    private void TakeHold(PointerEvent press)
    {
        // Hidden during the pull, because hanging a weight would replace the height from which Up
        // measures the lift.
        _Btn1?.Hide();
        _Character?.Down(press);
    }

    private void LetGo(PointerEvent release)
    {
        _Btn1?.Show();
        _Character?.Up(release);
    }
}
