namespace Tavro.App;

/// <summary>Two buttons that add water to the right beaker (jia) and take it out (jian). They go while water is on its way.</summary>
public class ElectromagneticRelayOperatePanel : OptionsPanel
{
    private PanelOption? _water;
    private UIButton? _OpenBtn;
    private UIButton? _CloseBtn;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        EnableJia();
        EnableJian();
    }

    public void EnableBtn() => _water?.Show();

    public void EnableJia() => SetInteractable(_OpenBtn, true);

    public void DisableJia() => SetInteractable(_OpenBtn, false);

    public void EnableJian() => SetInteractable(_CloseBtn, true);

    public void DisableJian() => SetInteractable(_CloseBtn, false);

    protected override void AddControls()
    {
        _water = AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        _OpenBtn = AddButton(_water, "OpenBtn", () => MoveWater(toRight: true));
        _CloseBtn = AddButton(_water, "CloseBtn", () => MoveWater(toRight: false));
    }

    private void MoveWater(bool toRight)
    {
        _water?.Hide();
        SendPower(toRight);
    }
}
