/*
 * Passes each slider change to the controller as MsicI, and InitPanel puts the slider back to 0,
 * which the controller shows as 1.0 V.
 */
namespace Tavro.App;

/// <summary>The slider that sets the bulb's voltage.</summary>
public class RatedVoltageAndRatedPowerOperatePanel : OptionsPanel
{
    public UISlider? slider;

    public override void InitPanel(params object[] args)
    {
        ResetOptions();
        SetSlider(slider, 0);
    }

    protected override void AddControls()
    {
        AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        AddSliderChangedEvent(slider, value => SendFloatMsg(CommonCharacterEvent.MsicI, value));
    }
}
