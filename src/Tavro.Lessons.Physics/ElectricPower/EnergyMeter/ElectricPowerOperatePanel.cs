/*
 * Sends the heater's state as MsicI and the lamp's as MsicII; ElectricPowerController switches
 * that load and keeps the other as it was.
 */
namespace Tavro.App;

/// <summary>The switches of the heater and the lamp.</summary>
public class ElectricPowerOperatePanel : OptionsPanel
{
    protected override void AddControls()
    {
        var heater = AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        var lamp = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        AddPowerPair(heater, on => SendBoolMsg(CommonCharacterEvent.MsicI, on));
        AddPowerPair(lamp, on => SendBoolMsg(CommonCharacterEvent.MsicII, on));
    }
}
