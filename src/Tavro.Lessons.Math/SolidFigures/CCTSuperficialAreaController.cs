namespace Tavro.App;

/// <summary>
/// Surface area of cylinder, cone and frustum: a slider unrolls the three solids' surfaces flat, and letting go says
/// whether they are whole, unrolled or on the way.
/// </summary>
public sealed class CCTSuperficialAreaController : ObjectStepController
{
    public UISlider? s;

    protected override bool MovesToUnitScale => true;

    public void S(float progress) => Scrub("app", progress);

    /// <summary>The tip for where the slider was let go: at its start, at its end, or between.</summary>
    public void Up() => Tip(TipFor(s?.Value ?? 0));

    public static int TipFor(float progress) =>
        progress switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => 2,
        };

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
