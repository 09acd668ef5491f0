namespace Tavro.App;

/// <summary>The switch, the slider for the current, and the choice of heating time.</summary>
public class GenerateHeatResistanceOperatePanel : SliderChoicePanel
{
    /// <summary>Brings back the two settings, which are locked away during a run.</summary>
    public void Show()
    {
        _Btn2?.Show();
        _Btn3?.Show();
    }

    protected override void AddControls() => AddOptions(announced: true);
}
