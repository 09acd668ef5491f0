namespace Tavro.Core;

/// <summary>Counts the turns of the circle slider beside it: one for passing through both bands, in either order.</summary>
public class PingPongCircleSlider : SwingCounter
{
    public FloatRange upValue = new(45, 135);
    public FloatRange downValue = new(225, 315);

    /// <summary>A swing was just counted, and its last band has not been left yet.</summary>
    private bool _IsProgress;
    private CircleSlider? _Slider;

    private CircleSlider? Slider => _Slider ??= Get<CircleSlider>();

    public override void Init()
    {
        base.Init();
        _IsProgress = false;
        ResetValue();
    }

    protected override void OnFirstFrame()
    {
        Slider?.onDirChanged.Add(Follow);
        Slider?.onPointerUp.Add(Release);
    }

    private protected override void ResetValue() => Slider?.Init();

    private protected override void Release()
    {
        _IsProgress = false;
        base.Release();
    }

    private void Follow(float angle)
    {
        var isUp = angle > upValue.Min && angle < upValue.Max;
        var isDown = !isUp && angle > downValue.Min && angle < downValue.Max;
        if (_IsProgress)
        {
            _IsProgress = isUp || isDown;
            return;
        }
        _IsLeft |= isUp;
        _IsRight |= isDown;
        _IsProgress = _IsLeft && _IsRight;
        if (_IsProgress)
            CountSwing();
    }
}
