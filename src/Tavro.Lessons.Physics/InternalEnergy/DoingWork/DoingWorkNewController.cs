namespace Tavro.App;

/// <summary>
/// Doing work changes internal energy. In the App the learner pulls a rope to and fro round a tube of ether: each
/// pull warms it, and after enough swings the ether boils and blows the cork out; the App then starts over.
/// </summary>
public class DoingWorkNewController : PhysicsLessonController
{
    /// <summary>Seconds from the cork's flight to the calming of the tube, and from then to the new start.</summary>
    public const float Pause = 10;

    private const float Busy = 1.8f;

    /// <summary>The swing slider's controls, shown until the swings are done.</summary>
    public SceneObject? canvas;

    public PingPongSlider? s;

    // Clips whose speed the lesson sets.
    public ClipPlayer? anim4_1;
    public ClipPlayer? anim5_1;
    public ClipPlayer? app_1;

    public SceneObject? anim1;
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;
    public SceneObject? app;

    /// <summary>The hint to pull the rope.</summary>
    public SceneObject? shou;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, app, canvas, shou], false);
        m_Desk.Show();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        m_Desk.Hide();
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        s?.Init();
        SetObjsActive([app, shou, canvas], true);
        SetAnimSpeed(app_1, "app", 1);
        PlayAnim("hua", 0);
        SetAnimNormalizedTime("hua", 0);
        ScaleIn();
    }

    // The animation events of the two demonstrations, which set their pace.
    public void Func_Anim4_I(string _) => SetAnimSpeed(anim4_1, "app", 1);

    public void Func_Anim4_II(string _) => SetAnimSpeed(anim4_1, "app", 1.8f);

    public void Func_Anim4_III(string _) => SetAnimSpeed(anim4_1, "app", 1);

    public void Func_Anim5_I(string _) => SetAnimSpeed(anim5_1, "anim5_1", 1);

    public void Func_Anim5_II(string _) => SetAnimSpeed(anim5_1, "anim5_1", 1.6f);

    public void Func_Anim5_III(string _) => SetAnimSpeed(anim5_1, "anim5_1", 1);

    protected override void OnStart()
    {
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        if (s is null)
            return;
        s.onPointerDown.Add(() => SetObjActive(shou, false));
        s.onPointerUp.Add(() => SetAnimSpeed(app_1, "app", 1));
        s.OnValueChange.Add(value =>
        {
            SetAnimNormalizedTime("hua", value);
            SetAnimSpeed(app_1, "app", Busy);
        });
        s.OnComplete.Add(() =>
        {
            SetObjActive(canvas, false);
            PlayAnim("app2", 1);
            StartRoutine(S);
        });
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(anim1, false);
                SetObjActive(anim2, true);
                m_Desk.Hide();
                break;
            case 1:
                SetObjActive(anim2, false);
                SetObjActive(anim3, true);
                m_Desk.Show();
                break;
            case 2:
                SetObjActive(anim3, false);
                SetObjActive(anim4, true);
                break;
            case 3:
                SetObjActive(anim4, false);
                SetObjActive(anim5, true);
                break;
            default:
                return;
        }
        DOKill(m_Character);
        ScaleIn();
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                m_Desk.Hide();
                SetObjActive(anim3, false);
                SetObjActive(anim2, true);
                break;
            case 1:
                SetObjActive(anim4, false);
                SetObjActive(anim3, true);
                m_Desk.Show();
                break;
            case 2:
                SetObjActive(anim5, false);
                SetObjActive(anim4, true);
                break;
            case 3:
                InitCharacter();
                SetObjActive(anim5, true);
                break;
            default:
                return;
        }
        DOKill(m_Character);
        ScaleIn();
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        SetAnimSpeed(app_1, "app", 1);
        yield return Wait.Seconds(Pause);
        ClickApp();
    }
}
