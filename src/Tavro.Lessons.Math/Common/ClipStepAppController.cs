namespace Tavro.App;

/// <summary>A lesson whose steps are clips of "anim", shown only in the introduction and the Concept steps, and whose
/// App is the object <see cref="app"/> beside it.</summary>
public abstract class ClipStepAppController(int clips) : ClipStepController(clips)
{
    public SceneObject? app;

    protected override void ShowDisplay(int display)
    {
        anim.Show();
        base.ShowDisplay(display);
    }

    protected override void HideDisplays()
    {
        anim.Hide();
        app.Hide();
    }
}
