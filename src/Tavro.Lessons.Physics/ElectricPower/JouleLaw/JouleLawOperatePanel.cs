namespace Tavro.App;

/// <summary>The heating time, on a slider that runs from the moment the panel opens.</summary>
public class JouleLawOperatePanel : OptionsPanel
{
    /// <summary>Seconds that a full run takes.</summary>
    public float time = 180;

    public UISlider? slider;

    private SliderTimer? _timer;

    public override void InitPanel(params object[] args)
    {
        _timer?.Rewind();
        ResetOptions();
        _timer?.Run();
    }

    protected override void AddControls()
    {
        AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        AddSliderChangedEvent(slider, value => SendFloatMsg(CommonCharacterEvent.MsicI, value));
        _timer = new SliderTimer(slider, time);
    }

    protected override void OnDeactivated() => _timer?.Stop();
}
