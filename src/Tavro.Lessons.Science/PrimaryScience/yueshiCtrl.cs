namespace Tavro.App;

/// <summary>
/// A lunar eclipse: its steps show films of the eclipse, and in the App a dial runs the Moon through the Earth's shadow,
/// the model and the film of the view from the Earth together, backwards as it turns.
/// </summary>
public class yueshiCtrl : ScienceCommonCharacterController
{
    public CircleSlider? ccs11;

    /// <summary>The App's film, which the dial sets picture by picture.</summary>
    public VideoPlayer? vp;

    /// <summary>The film of the introduction.</summary>
    public SceneObject? startVideo;

    public VideoPlayer? vp_a3;
    public VideoPlayer? vp_a4;
    public VideoPlayer? vp_a5;

    /// <summary>The picture of the film at that progress of the dial: the last one at 0, the first at 1.</summary>
    public static int FrameAt(float progress, int frameCount) =>
        Math.Clamp((int)((1 - progress) * frameCount), 0, Math.Max(frameCount - 1, 0));

    public override void Init()
    {
        app.Hide();
        vp?.SceneObject.Hide();
        startVideo.Hide();
        vp_a5?.SceneObject.Hide();
        vp_a3?.SceneObject.Hide();
        vp_a4?.SceneObject.Hide();
    }

    public override void Open() => startVideo.Show();

    public override void ClickIntroduce() => startVideo.Show();

    public override void ClickConcept(int progress)
    {
        var shown = progress switch
        {
            2 => vp_a3,
            3 => vp_a4,
            4 => vp_a5,
            _ => null,
        };
        shown?.SceneObject.Show();
    }

    public override void ClickApp()
    {
        app.Show();
        ccs11?.Init();
        PlayAnim("app0", 0);
        SetAnimNormalizedTime("app0", 0);
        vp?.SceneObject.Show();
        // The film holds the picture of the App's moment, the first until the dial moves: played, it would run ahead
        // of the model.
        vp?.Stop();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ccs11?.onValueChanged.Add(OnValueChanged);
    }

    private void OnValueChanged(float f)
    {
        PlayAnim("app0", 0);
        SetAnimNormalizedTime("app0", 1 - f);
        vp?.Frame = FrameAt(f, vp.FrameCount);
    }
}
