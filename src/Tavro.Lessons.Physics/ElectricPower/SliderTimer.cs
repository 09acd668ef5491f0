namespace Tavro.App;

/// <summary>Runs a slider from 0 to 1 at a steady pace. The learner can hold it, drag it and let it run on.</summary>
public sealed class SliderTimer
{
    private readonly UISlider? _slider;
    private readonly float _seconds;
    private Tween? _VT;

    /// <param name="seconds">The length of a full run.</param>
    public SliderTimer(UISlider? slider, float seconds)
    {
        (_slider, _seconds) = (slider, seconds);
        if (UIEventTrigger.Get(slider?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => Stop();
        trigger.onPointerUp += _ => Run();
    }

    public float Value
    {
        get => _slider?.Value ?? 0;
        set => _slider?.Value = value;
    }

    /// <summary>Runs on from where the slider stands.</summary>
    public void Run()
    {
        Stop();
        _VT = _slider?.TweenValue(1, (1 - Value) * _seconds).Eased(Ease.Linear);
    }

    public void Stop() => _VT?.Kill();

    /// <summary>Stops, and goes back to 0.</summary>
    public void Rewind()
    {
        Stop();
        Value = 0;
    }
}
