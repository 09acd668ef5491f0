namespace Tavro.App;

/// <summary>Investigating temperature and humidity: a slider makes the bread's place colder and drier or warmer and moister.</summary>
public class TanJiuWenDuHeShiDuController : BiologyAnimCommonCharacterController
{
    private const string Clip = "app";
    private const float TipAbove = 0.5f;
    private const int TipGrows = 0;

    /// <summary>From cold and dry at 0 to warm and moist at 1.</summary>
    public UISlider? slider;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        slider?.Changed.Add(f => HoldAnim(Clip, f));
        if (UIEventTrigger.Get(slider?.Node) is { } trigger)
            trigger.onPointerUp += _ => Released();
    }

    public override void Init()
    {
        slider?.Value = 0;
        slider?.SceneObject.Hide();
    }

    public override void ClickApp() => HoldAnim(Clip, 0);

    public override void Complete() => slider?.SceneObject.Show();

    /// <summary>The tip that a release at that value opens, if any.</summary>
    public static int? TipAt(float f) => f > TipAbove ? TipGrows : null;

    private void Released()
    {
        if (TipAt(slider?.Value ?? 0) is { } tip)
            OpenUIView(UIPanelName.TipPanel, tip);
    }
}
