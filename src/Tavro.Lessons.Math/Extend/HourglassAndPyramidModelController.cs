namespace Tavro.App;

/// <summary>The pyramid and hourglass models: a line parallel to the base cuts similar triangles, and a slider turns the
/// base angle while the angles at the parallel follow it.</summary>
public sealed class HourglassAndPyramidModelController : ObjectStepController
{
    private const float Travel = 720,
        Sweep = 40;
    private const int Least = 10,
        AtA = 75;

    public UISlider? s;

    /// <summary>The angles at D and E: ∠ADE, ∠AED, ∠BDE and ∠CED.</summary>
    public Text3D? t1,
        t2,
        t3,
        t4;

    /// <summary>Holds the figure at the slider's value.</summary>
    public void S(float value)
    {
        Scrub("app", value / Travel);
        TT();
    }

    /// <summary>Writes the four angles for the slider's value.</summary>
    public void TT()
    {
        var d = Maths.RoundToInt(s?.Value / Travel * Sweep ?? 0) + Least;
        SetText(t1, $"{d}°");
        SetText(t2, $"{180 - AtA - d}°");
        SetText(t3, $"{180 - d}°");
        SetText(t4, $"{d + AtA}°");
    }

    public void Check()
    {
        TT();
        Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (s is not { } slider)
            return;
        slider.Changed.Add(S);
        UIEventTrigger.Get(slider.Node)?.onPointerUp += _ => Check();
    }

    protected override void App()
    {
        app.Show();
        s?.Value = 0;
        SetText(t1, "10°");
        SetText(t2, "95°");
        SetText(t3, "170°");
        SetText(t4, "85°");
        Scrub("app", 0);
    }
}
