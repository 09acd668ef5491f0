namespace Tavro.Core;

/// <summary>
/// Counts the turns of the circle slider beside it: one for passing through both bands, in either order, or with
/// <see cref="wholeTurns"/> one for each whole turn of the handle round the dial.
/// </summary>
public class PingPongCircleSlider : SwingCounter
{
    /// <summary>How far short of a whole turn the handle may stop and still have made it.</summary>
    private const float TurnSlack = 0.5f;

    public FloatRange upValue = new(45, 135);
    public FloatRange downValue = new(225, 315);

    /// <summary>A turn is counted only once the handle has gone all the way round, in one sense or the other.</summary>
    public bool wholeTurns;

    /// <summary>A swing was just counted, and its last band has not been left yet.</summary>
    private bool _IsProgress;
    private CircleSlider? _Slider;

    /// <summary>The degrees turned since the start, anticlockwise positive, beyond one round.</summary>
    private float _Turned;

    /// <summary>The angle last heard from the dial: after a reset its handle is back at the start.</summary>
    private float _LastAngle;

    private CircleSlider? Slider => _Slider ??= Get<CircleSlider>();

    public override void Init()
    {
        base.Init();
        _IsProgress = false;
        (_Turned, _LastAngle) = (0, 0);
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
        // A dial that goes back keeps the turns made but not the part of one.
        if (isResetValue || isResetProgress)
            (_Turned, _LastAngle) = (MathF.Sign(_Turned) * Index * 360, 0);
    }

    private void Follow(float angle)
    {
        if (wholeTurns)
        {
            FollowRound(angle);
            return;
        }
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

    private void FollowRound(float angle)
    {
        // The dial reads the angle within one round; a step of over half a round is the handle passing the start.
        var step = angle - _LastAngle;
        step -= 360 * MathF.Round(step / 360);
        (_Turned, _LastAngle) = (_Turned + step, angle);
        while (MathF.Abs(_Turned) >= (Index + 1) * 360 - TurnSlack)
            CountSwing();
    }
}
