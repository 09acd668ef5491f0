namespace Tavro.App;

/// <summary>The double-perpendicular model: the altitude to the hypotenuse of a right triangle makes angle BCD equal to
/// angle A, and angle ACD equal to angle B, as the slider opens angle A.</summary>
public sealed class TriangularDoubleVerticalModelController : ObjectStepController
{
    private const float Travel = 720,
        Sweep = 50;
    private const int Least = 20,
        Right = 90;

    public UISlider? s;

    /// <summary>The key of the readouts, shown with the App's figure.</summary>
    public SceneObject? app_O;

    /// <summary>Angle A and angle BCD, which equals it; angle B and angle ACD, which equals it.</summary>
    public Text3D? t1,
        tb,
        t2,
        ta;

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
        SetText(tb, $"{d}°");
        SetText(t2, $"{Right - d}°");
        SetText(ta, $"{Right - d}°");
    }

    public void Check()
    {
        TT();
        Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        app_O.Hide();
        if (s is not { } slider)
            return;
        slider.Changed.Add(S);
        UIEventTrigger.Get(slider.Node)?.onPointerUp += _ => Check();
    }

    protected override void App()
    {
        app.Show();
        app_O.Show();
        s?.Value = 0;
        SetText(t1, "20°");
        SetText(tb, "20°");
        SetText(t2, "70°");
        SetText(ta, "70°");
        Scrub("app", 0);
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        app_O.Hide();
    }
}
