namespace Tavro.App;

/// <summary>Two figures with a common vertex, one turned about it by a dial; letting go shows tip 0 unless the turn
/// has brought the figures onto one line, where the triangles that it compares have no area.</summary>
public abstract class TurnedPairController : ObjectStepController
{
    private static readonly int[] Flat = [0, 180, 360];

    public CircleSlider? s;

    /// <summary>The node that turns, whose angle is read.</summary>
    public SceneNode? z;

    /// <summary>Holds the figure as far through as the dial is turned, from the clip's end.</summary>
    public void S(float progress) => Scrub("app", 1 - progress);

    public void Check()
    {
        if (!Flat.Contains(Maths.RoundToInt(z?.LocalAngles.Z ?? 0)))
            Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Check);
    }

    protected override void App()
    {
        app.Show();
        s?.Init();
        Scrub("app", 0);
    }
}
