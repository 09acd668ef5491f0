namespace Tavro.App;

/// <summary>
/// The two magnets' options. Each opens a box whose button swaps that magnet's poles; pressing it closes the box.
/// </summary>
public class PowerPOperatePanel : OptionsPanel
{
    /// <summary>How far the pole marks stand from their middle.</summary>
    public float posX = 40;

    protected override void AddControls()
    {
        var first = AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        var second = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        AddReverser(
            first,
            new(first.Node, -posX, startsOn: false),
            on => Swap(first, CommonCharacterEvent.SwitchPower, on)
        );
        AddReverser(
            second,
            new(second.Node, -posX, startsOn: false),
            on => Swap(second, CommonCharacterEvent.SwitchNS, on)
        );
    }

    private void Swap(PanelOption option, CommonCharacterEvent message, bool on)
    {
        option.Close();
        SendBoolMsg(message, on);
    }
}
