namespace Tavro.App;

/// <summary>The switch of the voltmeter's circuit.</summary>
public class KnowVoltmeterOperatePanel : OptionsPanel
{
    protected override void AddControls() => AddPowerPair(AddOption("Btn1", CommonCharacterEvent.ClickBtnI));
}
