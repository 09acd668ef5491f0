namespace Tavro.App;

/// <summary>The double right-angle model: two right angles at one vertex, whose overlap the slider opens, leave equal
/// angles beside it.</summary>
public sealed class BirectangularModelController() : NarratedClipController(clips: 5)
{
    private const float Travel = 720,
        DegreesPerStep = 0.125f;
    private const int Right = 90;

    public UISlider? s;

    /// <summary>Angle AOC, angle BOC (the overlap) and angle BOD.</summary>
    public Text3D? t1,
        t2,
        t3;

    /// <summary>Holds the figure at the slider's value, from the clip's end back to its start.</summary>
    public void S(float value)
    {
        Scrub("app", (Travel - value) / Travel);
        Check();
    }

    /// <summary>Writes the three angles for the slider's value.</summary>
    public void Check()
    {
        var d = Maths.RoundToInt((s?.Value ?? 0) * DegreesPerStep);
        SetText(t1, $"{Right - d}°");
        SetText(t2, $"{d}°");
        SetText(t3, $"{Right - d}°");
    }

    public void Up()
    {
        Check();
        Tip(0);
    }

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
        s?.Value = 0;
        SetText(t1, "90°");
        SetText(t2, "0°");
        SetText(t3, "90°");
        Scrub("app", 1);
    }
}
