namespace Tavro.Core;

/// <summary>
/// A rotary slider round a full circle, as for turning and stirring. After a move its angle is the one turned from
/// <see cref="RotarySlider.initAngle"/>; after a reset or a resting frame it is the absolute one.
/// </summary>
public class CircleSlider : RotarySlider
{
    private const float m_Length = 360;

    /// <summary>Carries the degrees turned from the first angle.</summary>
    public FloatEvent onDirChanged = new();

    public CircleSlider() => ignoreInTouchRadiusHandleOffset = 5;

    public virtual float Progress => Share;

    private protected override float Share => m_Angle / m_Length;

    private protected override float HomeAngle => initAngle;

    public override void Init()
    {
        m_IsExcute = false;
        base.Init();
    }

    private protected override float SnapAngle(int index) => index * m_Length / node;

    private protected override float IntoRange(float angle) =>
        Maths.Clamp(angle < 0 ? angle + m_Length : angle, 0, m_Length);

    private protected override void ReportMove()
    {
        var turned = (m_Angle >= initAngle ? m_Angle : m_Angle + m_Length) - initAngle;
        m_Angle = turned;
        onDirChanged.Raise(turned);
        onValueChanged.Raise(turned / m_Length);
    }
}
