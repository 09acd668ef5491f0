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

    /// <summary>
    /// Shown on a release that moved the handle but left swings to make, saying how many, so that a shake let go early
    /// is told in words and not only by the bar.
    /// </summary>
    [MayBeUnset]
    public UIText? shortText;

    /// <summary>There has been no swing since the last reset.</summary>
    private bool _IsResetValue = true;

    /// <summary>The movement starts on the left half.</summary>
    private bool _IsLeftOrRight = true;
    private UISlider? _Slider;

    /// <summary>Where the handle was taken up, and whether it has left there since, while held.</summary>
    private float _DownValue;
    private bool _Held;
    private bool _Moved;

    private UISlider? Slider => _Slider ??= Get<UISlider>();

    public override void Init()
    {
        base.Init();
        _IsResetValue = _IsLeftOrRight = true;
        _Held = _Moved = false;
        Slider?.Value = isResetValue ? resetValue : 0;
        SayShort(null);
    }

    /// <summary>What a release short of the swings says: how many are still to go.</summary>
    public static string ShortOf(int done, int needed) =>
        needed - done == 1 ? "Keep going: 1 more swing" : $"Keep going: {needed - done} more swings";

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
            (_DownValue, _Held, _Moved) = (slider.Value, true, false);
            SayShort(null);
            onPointerDown.Raise();
        };
    }

    private protected override void ResetValue()
    {
        _IsResetValue = true;
        Slider?.Value = resetValue;
    }

    private protected override void Release()
    {
        var shortOf = _Moved && !IsComplete ? ShortOf(isResetProgress ? 0 : Index, Math.Max(count, 1)) : null;
        _Held = _Moved = false;
        base.Release();
        SayShort(shortOf);
    }

    private void SayShort(string? line)
    {
        if (shortText is null)
            return;
        if (line is not null)
            shortText.Text = line;
        shortText.SceneObject.Active = line is not null;
    }

    private void Follow(float value)
    {
        _Moved |= _Held && value != _DownValue;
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
