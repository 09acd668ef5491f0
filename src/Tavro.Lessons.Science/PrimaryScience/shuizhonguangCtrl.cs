namespace Tavro.App;

/// <summary>Light in water: the dial tilts a laser over a tank, and its light bends towards the normal in the water.</summary>
public class shuizhonguangCtrl : ScienceCommonCharacterController
{
    private const string Clip = "a";

    /// <summary>The dial, whose progress from 0 to 1 is the clip's.</summary>
    [MayBeUnset]
    public ArcSlider? s;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        PlayAnim(Clip, 0);
        SetAnimNormalizedTime(Clip, 0);
        s?.Init();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.onValueChanged.Add(f => SetAnimNormalizedTime(Clip, f));
    }
}
