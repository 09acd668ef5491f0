namespace Tavro.App;

/// <summary>The skin: a slider runs the skin's answer to the weather from cold, through mild, to hot.</summary>
public class PiFuController : BiologyCommonCharacterController
{
    private const string Clip = "app";
    private const float Mild = 0.5f;

    /// <summary>From cold at 0 to hot at 1.</summary>
    public UISlider? s;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(f => HoldAnim(Clip, f));
    }

    public override void Init()
    {
        s?.Value = Mild;
        s?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        HoldAnim(Clip, Mild);
    }

    public override void Complete() => s?.SceneObject.Show();
}
