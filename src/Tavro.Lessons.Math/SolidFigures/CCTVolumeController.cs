namespace Tavro.App;

/// <summary>
/// Volume of cylinder, cone and frustum: a slider pours cone after cone of water into a cylinder with the same base
/// and height, and letting go says whether it is empty, full, or on the way.
/// </summary>
public sealed class CCTVolumeController : ObjectStepController
{
    public UISlider? s;

    protected override bool MovesToUnitScale => true;

    public void S(float progress) => Scrub("app", progress);

    /// <summary>The tip for where the slider was let go: at its start, at its end, or between.</summary>
    public void Up() => Tip(CCTSuperficialAreaController.TipFor(s?.Value ?? 0));

    protected override void OnStart()
    {
        base.OnStart();
        if (s is not { } slider)
            return;
        slider.Changed.Add(S);
        UIEventTrigger.Get(slider.Node)?.onPointerUp += _ => Up();
    }

    protected override void App()
    {
        s?.SetSilently(0);
        app.Show();
        Scrub("app", 0);
    }
}
