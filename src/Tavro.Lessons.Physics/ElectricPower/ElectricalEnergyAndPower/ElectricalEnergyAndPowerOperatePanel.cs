namespace Tavro.App;

/// <summary>A gauge that fills as time passes. In the App a slider shows the time, and the learner can move it.</summary>
public class ElectricalEnergyAndPowerOperatePanel : OptionsPanel
{
    /// <summary>Seconds that a full run takes.</summary>
    public float time = 180;

    /// <summary>The gauge.</summary>
    public UIImage? img;

    public UISlider? slider;

    private SliderTimer? _timer;

    /// <summary>Lets the gauge fill by itself, with no controls.</summary>
    public override void InitPanel(params object[] args)
    {
        Rewind(controlsShown: false);
        img?.TweenFill(1, time);
    }

    /// <summary>Shows the slider and starts the timer, which the gauge then follows.</summary>
    public void Time()
    {
        Rewind(controlsShown: true);
        _timer?.Run();
    }

    protected override void AddControls()
    {
        AddOption("Btn1", CommonCharacterEvent.ClickBtnI);
        AddSliderChangedEvent(slider, value => SetImgFillAmount(img, value));
        _timer = new SliderTimer(slider, time);
    }

    protected override void OnDeactivated() => Rewind(controlsShown: false);

    private void Rewind(bool controlsShown)
    {
        _timer?.Rewind();
        ResetOptions(controlsShown);
        DOKill(img);
        SetImgFillAmount(img, 0);
    }
}
