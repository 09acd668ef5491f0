namespace Tavro.App;

/// <summary>The double angle-bisector model: the bisectors of two angles side by side on a line stand at right angles,
/// however the dial turns the arm between them.</summary>
public sealed class BiangularBisectorModelController() : NarratedClipController(clips: 7)
{
    public CircleSlider? s;

    /// <summary>Holds the figure as far through as the dial is turned.</summary>
    public void S(float progress) => Scrub("app", progress);

    public void Up() => Tip(0);

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
    }

    protected override void App()
    {
        s?.Init();
        Scrub("app", 0);
    }
}
