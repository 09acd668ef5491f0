namespace Tavro.App;

/// <summary>
/// The structure of the microscope, part II: holding the button turns the coarse focus, lowering the tube and then
/// raising it past the point where the cells come into view. Letting go tells what to do at that point.
/// </summary>
public class XianWeiJingDeJieGouIIController : HoldButtonController
{
    private const string View = "ui";
    private const float Speed = 0.25f;
    private const int TipAtTheEnds = 0;
    private const int TipInFocus = 1;

    /// <summary>What is seen through the eyepiece: its clip "ui" runs beside the focusing.</summary>
    public ClipPlayer? a;

    public override void Complete()
    {
        base.Complete();
        PlayAnim(a, View, 0);
    }

    /// <summary>The tip for a release at that point of the focusing, if any.</summary>
    public static int? TipAt(float t) =>
        t switch
        {
            >= 0 and < 0.04f or > 0.96f and <= 1 => TipAtTheEnds,
            > 0.76f and < 0.84f => TipInFocus,
            _ => null,
        };

    protected override void HoldBegan()
    {
        PlayAnim(a, View, Speed);
        PlayAnim(AppClip, Speed);
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void HoldEnded()
    {
        SetAnimSpeed(a, View, 0);
        SetAnimSpeed(m_AppAnim, AppClip, 0);
        if (TipAt(GetAnimNormalizedTime(m_AppAnim, AppClip)) is { } tip)
            OpenUIView(UIPanelName.TipPanel, tip);
    }
}
