namespace Tavro.App;

/// <summary>A model with one object for each step whose App holds its clip "app" at a slider of 720 steps, from the
/// clip's end back to its start, beside a second App display; it has no tip and no end.</summary>
public abstract class BackwardsSliderModelController : ObjectStepController
{
    private const float Travel = 720;

    public UISlider? s;

    /// <summary>A second App display, shown with the App's figure.</summary>
    public SceneObject? app_O;

    /// <summary>Holds the figure at the slider's value.</summary>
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
