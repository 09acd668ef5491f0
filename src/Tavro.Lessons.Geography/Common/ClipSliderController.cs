namespace Tavro.App;

/// <summary>An App in which one slider, from 0 to 1, scrubs one clip that stands still.</summary>
public abstract class ClipSliderController : GeographyCommonCharacterController
{
    public UISlider? s;

    /// <summary>The clip of the App that the slider holds at its value.</summary>
    protected abstract string Clip { get; }

    /// <summary>Whether the slider comes and goes with the App, rather than with its panel.</summary>
    protected virtual bool OwnsSlider => false;

    public override void Init()
    {
        if (OwnsSlider)
            s?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        s?.Value = 0;
        if (OwnsSlider)
            s?.SceneObject.Show();
        app.Show();
        PlayAnim(Clip, 0);
        SetAnimNormalizedTime(Clip, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(value => SetAnimNormalizedTime(Clip, value));
    }
}
