namespace Tavro.App;

/// <summary>The triple-perpendicular model: three right angles on one line make two similar triangles wherever the
/// slider moves the vertex of the middle one.</summary>
public sealed class TriangularTriVerticalModelController : ObjectStepController
{
    private const float Travel = 720;

    public UISlider? s;

    /// <summary>A second App display, shown with the App's figure.</summary>
    public SceneObject? app_O;

    /// <summary>Holds the figure at the slider's value, from the clip's end back to its start.</summary>
    public void S(float value) => Scrub("app", (Travel - value) / Travel);

    protected override void OnStart()
    {
        base.OnStart();
        app_O.Hide();
        s?.Changed.Add(S);
    }

    protected override void App()
    {
        app.Show();
        app_O.Show();
        s?.Value = 0;
        Scrub("app", 1);
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        app_O.Hide();
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);
}
