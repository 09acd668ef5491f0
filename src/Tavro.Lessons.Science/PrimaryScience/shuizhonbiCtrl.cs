namespace Tavro.App;

/// <summary>A pencil in water: the slider fills the glass, and the pencil seems to break at the water's surface.</summary>
public class shuizhonbiCtrl : ScienceCommonCharacterController
{
    private const string Clip = "a";

    /// <summary>From 0, the glass as it starts, to 1, the clip's first frame.</summary>
    public UISlider? s;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        PlayAnim(Clip, 0);
        SetAnimNormalizedTime(Clip, 1);
        s?.Value = 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(f => SetAnimNormalizedTime(Clip, ClipTimeAt(f)));
    }

    /// <summary>The clip runs backwards along the slider.</summary>
    public static float ClipTimeAt(float f) => 1 - f;
}
