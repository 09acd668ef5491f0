namespace Tavro.App;

/// <summary>
/// Absorption: a slider sets the solution round a root cell from weaker to stronger than its sap. Water flows in
/// below the middle of the slider, out above it, and not at all about the middle. The exercise is done once the
/// learner has let go of the slider on both sides: the cell has been seen to take up water and to lose it.
/// </summary>
public class XiShouZuoYongController : BiologyCommonCharacterController
{
    private const string Cell = "app";
    private const float EvenFrom = 0.45f;
    private const float EvenTo = 0.55f;

    /// <summary>The slider of the solution's strength.</summary>
    public UISlider? slider;

    /// <summary>The flow of the water: "lt" into the cell, "rt" out of it.</summary>
    public ClipPlayer? a;

    /// <summary>Whether the slider has been let go below the even range, and above it.</summary>
    [RunState]
    private bool _SeenWeaker,
        _SeenStronger;

    protected override void OnFirstFrame()
    {
        slider?.Changed.Add(Changed);
        if (UIEventTrigger.Get(slider?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => CloseUIView(UIPanelName.TipPanel);
        trigger.onPointerUp += _ => Released(slider?.Value ?? 0.5f);
    }

    public override void Init()
    {
        slider?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        slider?.SetSilently(0.5f);
        (_SeenWeaker, _SeenStronger) = (false, false);
        a?.SceneObject.Hide();
        app.Show();
        PlayAnim(Cell, 0);
        SetAnimNormalizedTime(Cell, 0.5f);
    }

    public override void Complete() => slider?.SceneObject.Show();

    /// <summary>The flow at that strength: its clip and speed, or none about the middle.</summary>
    public static (string Clip, float Speed)? FlowAt(float f) =>
        f switch
        {
            >= 0 and < EvenFrom => ("lt", (1 - f) * 2),
            >= EvenFrom and <= EvenTo => null,
            _ => ("rt", 2 * f),
        };

    /// <summary>The tip at a release: water in, no flow, or water out.</summary>
    public static int TipFor(float f) =>
        f switch
        {
            < EvenFrom => 0,
            <= EvenTo => 1,
            _ => 2,
        };

    private void Released(float f)
    {
        var tip = TipFor(f);
        OpenUIView(UIPanelName.TipPanel, tip);
        _SeenWeaker |= tip == 0;
        _SeenStronger |= tip == 2;
        if (_SeenWeaker && _SeenStronger)
            MarkWon();
    }

    private void Changed(float f)
    {
        PlayAnim(Cell, 0);
        SetAnimNormalizedTime(Cell, f);
        if (FlowAt(f) is not var (clip, speed))
        {
            a?.SceneObject.Hide();
            return;
        }
        a?.SceneObject.Show();
        PlayAnim(a, clip, speed);
    }
}
