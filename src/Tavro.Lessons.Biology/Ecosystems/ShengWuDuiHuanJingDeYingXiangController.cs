namespace Tavro.App;

/// <summary>How organisms change their environment: a slider lets the years pass on planted sand.</summary>
public class ShengWuDuiHuanJingDeYingXiangController : BiologyCommonCharacterController
{
    private const string Clip = "s";
    private const float TipAbove = 0.5f;
    private const int TipChanged = 0;

    /// <summary>The years, from 0 to 1.</summary>
    public UISlider? s;

    /// <summary>Shown with the controls.</summary>
    public SceneObject? u1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(f => HoldAnim(Clip, f));
        if (UIEventTrigger.Get(s?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => CloseUIView(UIPanelName.TipPanel);
        trigger.onPointerUp += _ => Released();
    }

    public override void Init()
    {
        u1.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        s?.Value = 0;
        app.Show();
        HoldAnim(Clip, 0);
    }

    public override void Complete() => u1.Show();

    /// <summary>The tip that a release at that value opens, if any.</summary>
    public static int? TipAt(float f) => f > TipAbove ? TipChanged : null;

    private void Released()
    {
        if (TipAt(s?.Value ?? 0) is { } tip)
            OpenUIView(UIPanelName.TipPanel, tip);
    }
}
