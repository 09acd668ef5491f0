namespace Tavro.App;

/// <summary>
/// A lamp on the axis of a concave mirror. The learner slides it along the axis and lets go: nearer than the focus
/// the reflected light spreads, at the focus it leaves as a parallel beam, and beyond the focus it converges.
/// </summary>
public class QiumianjingCtrl : PhysicsCommonCharacterController
{
    /// <summary>What a release says of where the lamp stands: the tip that it opens.</summary>
    public enum Place
    {
        Nearer = 0,
        AtFocus = 1,
        Beyond = 2,
    }

    private const float FocusFrom = 0.485f;
    private const float FocusTo = 0.515f;
    private const float Focus = 0.5f;

    /// <summary>Where the lamp stands, from 0 to 1.</summary>
    public UISlider? s;

    /// <summary>Judges a release; both ends of the middle window count as the focus.</summary>
    public static Place Judge(float value) =>
        value < FocusFrom ? Place.Nearer
        : value > FocusTo ? Place.Beyond
        : Place.AtFocus;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        s?.Value = 0;
        PlayAnim("a", 0);
        SetAnimNormalizedTime("a", 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s.AddListener(value => SetAnimNormalizedTime("a", value));
        if (UIEventTrigger.Get(s?.Node) is { } trigger)
        {
            trigger.onPointerDown += _ => CloseUIView(UIPanelName.TipPanel);
            trigger.onPointerUp += _ => Release();
        }
    }

    private void Release()
    {
        if (s is null)
            return;
        var place = Judge(s.Value);
        if (place == Place.AtFocus)
            s.Value = Focus;
        OpenUIView(UIPanelName.TipPanel, (int)place);
    }
}
