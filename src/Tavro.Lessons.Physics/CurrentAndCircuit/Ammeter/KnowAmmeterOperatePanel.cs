namespace Tavro.App;

/// <summary>The switch of the ammeter's circuit.</summary>
public class KnowAmmeterOperatePanel : OptionsPanel
{
    protected override void AddControls() => AddPowerPair(AddOption("Btn1", CommonCharacterEvent.ClickBtnI));
}
