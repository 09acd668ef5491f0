namespace Tavro.App;

/// <summary>The switch of the coil's circuit.</summary>
public class ElectromagneticInductionOperatePanel : OptionsPanel
{
    protected override void AddControls() => AddPowerPair(AddOption("Btn1", CommonCharacterEvent.ClickBtnI));
}
