namespace Tavro.Core;

/// <summary>A rotary slider between two angles, as for tilting and pouring.</summary>
public class ArcSlider : RotarySlider
{
    /// <summary>A pointer further below the left than this counts as past the right end.</summary>
    private const float WrapBelow = -60;

    public float startAngle = 30;
    public float endAngle = 150;

    /// <summary>The handle follows the pointer by halves.</summary>
    public bool isTween = true;

    /// <summary>The angle that the smoothing is reset to.</summary>
    public int tweenValue = 30;

    /// <summary><see cref="m_TempAngle"/> holds a followed angle.</summary>
    private bool m_IsCal;
    private float m_TempAngle;

    /// <summary>Fixed at the first frame.</summary>
    private float? m_Length;

    public ArcSlider() => (initAngle, ignoreInTouchRadiusHandleOffset) = (30, 10);

    /// <summary>From 0 to 1. Setting it raises nothing.</summary>
    [RunState]
    public virtual float Progress
    {
        get => Share;
        set
        {
            ResetSmoothing();
            MoveTo(OnArc(Length * value + startAngle));
        }
    }

    private protected override float Share => Length > 0 ? (m_Angle - startAngle) / Length : 0;

    private protected override float HomeAngle => OnArc(initAngle);

    private float Length => m_Length ?? MathF.Abs(endAngle - startAngle);

    public override void Init()
    {
        ResetSmoothing();
        base.Init();
    }

    protected override void OnBuild() => m_Angle = HomeAngle;

    protected override void OnFirstFrame()
    {
        ResetSmoothing();
        m_Length = Length;
        base.OnFirstFrame();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        m_IsCal = false;
    }

    private protected override float SnapAngle(int index) => startAngle + Length / (node - 1) * index;

    private protected override float IntoRange(float angle) => OnArc(angle < WrapBelow ? angle + 360 : angle);

    private protected override float Smooth(float angle)
    {
        if (!isTween)
            return angle;
        m_TempAngle = m_IsCal ? (angle + m_TempAngle) * 0.5f : angle;
        // Once it is that close it arrives, so that a pointer held at an end brings the value to 0 or 1.
        if (MathF.Abs(m_TempAngle - angle) < threshold)
            m_TempAngle = angle;
        m_IsCal = true;
        return m_TempAngle;
    }

    private protected override void ReportMove() => onValueChanged.Raise(Share);

    /// <summary>A pour or a tilt is a stroke of the handle: a tap on the arc makes none.</summary>
    private protected override bool TapsMove => false;

    private protected override void GoBack(float angle)
    {
        m_TempAngle = angle;
        base.GoBack(angle);
    }

    private float OnArc(float angle) => Maths.Clamp(angle, startAngle, endAngle);

    private void ResetSmoothing()
    {
        if (isTween)
            m_TempAngle = tweenValue;
    }
}
