namespace Tavro.App;

/// <summary>
/// A solar eclipse: its steps show films of the eclipse, and in the App a dial runs the Moon between the Sun and the
/// Earth, the model and the view from the Earth together. The dial runs the eclipse backwards as it turns.
/// </summary>
public class riShiCtrl : ScienceCommonCharacterController
{
    /// <summary>Seconds into the film at which the Concept step of the view from the ground starts it.</summary>
    public const float GroundFilmStart = 3;

    public CircleSlider? ccs11;

    /// <summary>The film of the introduction.</summary>
    public SceneObject? startVideo;

    public VideoPlayer? vp_a5;
    public VideoPlayer? vp_a6;
    public SceneObject? vp_a7;

    /// <summary>Shown only by the view's own clip, at the total eclipse.</summary>
    public SceneObject? ablack;

    /// <summary>The sky as seen from the Earth during the App.</summary>
    public SceneObject? apppic;

    private ClipMachine? appAni;

    public override void Init()
    {
        app.Hide();
        apppic.Hide();
        startVideo.Hide();
        vp_a5?.SceneObject.Hide();
        vp_a6?.SceneObject.Hide();
        vp_a7.Hide();
        ablack.Hide();
    }

    public override void Open() => startVideo.Show();

    public override void ClickIntroduce() => startVideo.Show();

    public override void ClickConcept(int progress)
    {
        switch (progress)
        {
            case 4:
                vp_a5?.SceneObject.Show();
                vp_a5?.Play();
                vp_a5?.Time = GroundFilmStart;
                break;
            case 5:
                vp_a6?.SceneObject.Show();
                break;
            case 6:
                vp_a7.Show();
                break;
        }
    }

    public override void ClickApp()
    {
        app.Show();
        apppic.Show();
        ccs11?.Init();
        PlayAnim("app0", 0);
        SetAnimNormalizedTime("app0", 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        appAni = apppic?.Get<ClipMachine>();
        ccs11?.onValueChanged.Add(OnValueChanged);
    }

    /// <summary>The dial's progress, from 0 to 1: 0 shows the end of the eclipse, 1 its start.</summary>
    private void OnValueChanged(float f)
    {
        ablack.Hide();
        PlayAnim("app0", 0);
        SetAnimNormalizedTime("app0", 1 - f);
        appAni?.Play("app_pic", 1 - f);
    }
}
