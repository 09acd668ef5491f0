namespace Tavro.App;

/// <summary>
/// From a car to the engine inside it: steam pushes a stopper out of a tube, drives a steam engine, and in an
/// internal combustion engine the fuel burns inside the cylinder.
/// </summary>
public class HeatMachineController : PhysicsLessonController
{
    private const float CarSpeed = 2;
    private const float HeatingSpeed = 0.2f;
    private const float SteamSpeed = 0.5f;
    private const float PopSpeed = 2;
    private const int LastStep = 3;

    // The car, the stopper pushed out by steam, the steam engine, the petrol engine and a picture of a steam train.
    public SceneObject? che;
    public SceneObject? jiujing;
    public SceneObject? zhengqiji;
    public SceneObject? neiranji;
    public SceneObject? tu;

    /// <summary>The App's controls.</summary>
    public SceneObject? UI;

    /// <summary>The engine's own clips: its four strokes and their starting poses.</summary>
    public ClipPlayer? reJiAnim;

    private float _Time;

    public HeatMachineController() => characterScale = 0.333f;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([che, jiujing, zhengqiji, neiranji, tu, UI], false);
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
        StopAllAnim(reJiAnim);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(che, true);
        PlayAnim("che", CarSpeed);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(jiujing, true);
        PlayAnim("jiujing", HeatingSpeed);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(jiujing, true);
        ResetAnim("idle");
        DOShowCharacter(characterScale, isKill: false)?.Then(() => SetObjActive(UI, true));
    }

    /// <summary>The learner heats the water.</summary>
    public void OnApp()
    {
        PlayAnim("app1", HeatingSpeed);
        OpenUIView(UIPanelName.TipPanel, 0);
        StartRoutine(App);
        SetObjActive(UI, false);
    }

    protected override void OnStart()
    {
        if (reJiAnim is not null)
            _Time = FourStrokeCycle.StrokeSeconds(reJiAnim);
        SetObjsActive([jiujing, zhengqiji, neiranji, tu, UI], false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("che", CarSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(che, false);
                SetObjActive(jiujing, true);
                PlayAnim("jiujing", HeatingSpeed);
                break;
            case 1:
                SetObjActive(jiujing, false);
                SetObjsActive([zhengqiji, tu], true);
                PlayAnim("zheng", SteamSpeed);
                break;
            case 2:
                StopRoutines();
                SetObjsActive([tu, zhengqiji], false);
                SetObjActive(neiranji, true);
                RunEngine("nei1");
                break;
            case LastStep:
                StopRoutines();
                RunEngine("nei2");
                break;
            default:
                return;
        }
        ScaleIn();
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjsActive([tu, zhengqiji], false);
                SetObjActive(jiujing, true);
                PlayAnim("jiujing", HeatingSpeed);
                break;
            case 1:
                StopRoutines();
                SetObjActive(neiranji, false);
                SetObjsActive([zhengqiji, tu], true);
                PlayAnim("zheng", SteamSpeed);
                break;
            case 2:
                StopRoutines();
                RunEngine("nei1");
                break;
            case LastStep:
                InitCharacter();
                SetObjActive(neiranji, true);
                ResetAnim("nei2");
                StartRoutine(Zhuan);
                break;
            default:
                return;
        }
        ScaleIn();
    }

    /// <summary>Poses the lesson's view of the engine and sets the engine going.</summary>
    private void RunEngine(string pose)
    {
        StopAllAnim();
        StopAllAnim(reJiAnim);
        ResetAnim(pose);
        StartRoutine(Zhuan);
    }

    private IEnumerator<Wait> Zhuan() => FourStrokeCycle.Run(reJiAnim, _Time);

    /// <summary>The stopper flies out once the water has boiled.</summary>
    private IEnumerator<Wait> App()
    {
        yield return Wait.Seconds(GetAnimLength("app1") / HeatingSpeed);
        PlayAnim("app2", PopSpeed);
        OpenUIView(UIPanelName.TipPanel, 1);
    }
}
