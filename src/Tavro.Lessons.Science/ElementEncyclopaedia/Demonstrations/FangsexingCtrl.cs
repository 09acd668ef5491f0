namespace Tavro.App;

/// <summary>
/// Radioactivity, a lesson of three tabs: on its third a slider runs the clip "s", and near its end the decay's
/// products show.
/// </summary>
public class FangsexingCtrl : NewElementCommonCharacterController
{
    private const string Clip = "s";

    /// <summary>From this place on the slider, the products show.</summary>
    public const float Shown = 0.9f;

    public ClipPlayer? app;

    /// <summary>What the decay gives off.</summary>
    public SceneObject? jian,
        bao;

    public UISlider? s;

    public override void InitCharacter()
    {
        base.InitCharacter();
        s.Hide()?.Value = 0;
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        var isExercise = btnState == NewElementBtnState.S2;
        if (isExercise)
        {
            SetObjsActive([jian, bao], false);
            s.Show();
            PlayAnim(app, Clip, 0);
            SetAnimNormalizedTime(app, Clip, 0);
        }
        m_SceneMgr?.ResCurStepEqualsApp(isExercise);
        if (isExercise)
            m_SceneMgr?.PauseCameraRotate();
        else
            m_SceneMgr?.ResumeCameraRotate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        s.AddListener(Slide);
    }

    private void Slide(float value)
    {
        PlayAnim(app, Clip, 0);
        SetAnimNormalizedTime(app, Clip, value);
        SetObjsActive([jian, bao], value >= Shown);
    }
}
