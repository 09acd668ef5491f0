namespace Tavro.App;

/// <summary>The button that turns the magnet over. The panel is never closed, only hidden.</summary>
public class GeneratorPrincipleOperatePanel : PhysicsUIBase
{
    /// <summary>How far the pole marks stand from their middle.</summary>
    public float posX = 40;

    private PolaritySwitch? _poles;

    public override void InitPanel(params object[] args) => _poles?.Reset();

    protected override void OnStart()
    {
        _poles = new PolaritySwitch(Node, posX, first: "up", second: "down");
        AddBtnClickEvent("OperateBtn", TurnMagnet);
        HidePanel();
    }

    private void TurnMagnet()
    {
        _poles?.Flip();
        SendBoolMsg(CommonCharacterEvent.ClickBtnI, true);
    }
}
