namespace Tavro.App;

/// <summary>
/// The structure of the microscope, part II: holding the button turns the coarse focus, lowering the tube and then
/// raising it past the point where the cells come into view. Letting go tells what to do at that point.
/// </summary>
public class XianWeiJingDeJieGouIIController : BiologyCommonCharacterController
{
    private const string Focusing = "app";
    private const string View = "ui";
    private const float Speed = 0.25f;
    private const int TipAtTheEnds = 0;
    private const int TipInFocus = 1;

    /// <summary>The button to hold.</summary>
    public SceneObject? s;

    /// <summary>What is seen through the eyepiece: its clip "ui" runs beside the focusing.</summary>
    public ClipPlayer? a;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (UIEventTrigger.Get(s?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => Pressed();
        trigger.onPointerUp += _ => Released();
    }

    public override void Init()
    {
        s.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        PlayAnim(Focusing, 0);
    }

    public override void Complete()
    {
        s.Show();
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

    private void Pressed()
    {
        PlayAnim(a, View, Speed);
        PlayAnim(Focusing, Speed);
        CloseUIView(UIPanelName.TipPanel);
    }

    private void Released()
    {
        SetAnimSpeed(a, View, 0);
        SetAnimSpeed(m_AppAnim, Focusing, 0);
        if (TipAt(GetAnimNormalizedTime(m_AppAnim, Focusing)) is { } tip)
            OpenUIView(UIPanelName.TipPanel, tip);
    }
}
