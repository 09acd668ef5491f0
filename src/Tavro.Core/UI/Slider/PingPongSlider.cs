namespace Tavro.Core;

/// <summary>Counts the swings of the slider beside it, to the far band and back.</summary>
public class PingPongSlider : SwingCounter
{
    private const float Middle = 0.5f;

    public float resetValue = 0.5f;
    public float leftValue = 0.3f;
    public float rightValue = 0.7f;
    public FloatEvent OnValueChange = new();
    public SceneEvent onPointerDown = new();

    /// <summary>There has been no swing since the last reset.</summary>
    private bool _IsResetValue = true;

    /// <summary>The movement starts on the left half.</summary>
    private bool _IsLeftOrRight = true;
    private UISlider? _Slider;

    private UISlider? Slider => _Slider ??= Get<UISlider>();

    public override void Init()
    {
        base.Init();
        _IsResetValue = _IsLeftOrRight = true;
        Slider?.Value = isResetValue ? resetValue : 0;
    }

    protected override void OnFirstFrame()
    {
        if (Slider is not { } slider || UIEventTrigger.Get(Node) is not { } trigger)
            return;
        if (isResetValue)
            slider.Value = resetValue;
        slider.Changed.Add(Follow);
        trigger.onPointerUp += _ => Release();
        trigger.onPointerDown += _ =>
        {
            _IsLeftOrRight = slider.Value < Middle;
            onPointerDown.Raise();
        };
    }

    private protected override void ResetValue()
    {
        _IsResetValue = true;
        Slider?.Value = resetValue;
    }

    private void Follow(float value)
    {
        OnValueChange.Raise(value);

        // From the middle either band may come first; otherwise it is the far one.
        var inAnyOrder = isResetValue && _IsResetValue;
        _IsRight |= value > rightValue && (inAnyOrder || (_IsLeftOrRight ? !_IsLeft : _IsLeft));
        _IsLeft |= value < leftValue && (inAnyOrder || (_IsLeftOrRight ? _IsRight : !_IsRight));
        if (!_IsLeft || !_IsRight)
            return;
        (_IsResetValue, _IsLeftOrRight) = (false, value < Middle);
        CountSwing();
    }
}
