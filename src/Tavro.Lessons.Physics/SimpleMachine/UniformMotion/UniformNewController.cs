using System.Globalization;

namespace Tavro.App;

/// <summary>
/// A car driven at one of five steady speeds over the same road: the faster it goes, the sooner it arrives, and speed
/// times time is always the same distance.
/// </summary>
public class UniformNewController : PhysicsLessonController
{
    private const float KilometresPerHourPerGear = 20;
    private const float RunSecondsAtGearOne = 30;
    private const float PauseAfterRun = 8;
    private const float ClipSpeedPerGear = 0.5f;

    /// <summary>The time of the run, in seconds, by gear.</summary>
    private static readonly Dictionary<float, float> RunTimes = new()
    {
        [1] = 270,
        [2] = 135,
        [3] = 90,
        [4] = 67.5f,
        [5] = 54,
    };

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The four steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;

    /// <summary>The road and the car, whose clip "app" is the run.</summary>
    public SceneObject? app;

    /// <summary>The gear, from 1 to 5.</summary>
    public UISlider? sl;

    // The speed, and the time the run has taken.
    public Text3D? v;
    public Text3D? s;

    private float _Value;
    private Tween? _T;

    /// <summary>The time shown, in seconds.</summary>
    public float Value
    {
        get => _Value;
        set
        {
            _Value = value;
            s?.Text = value.ToString("f1", CultureInfo.InvariantCulture) + "s";
        }
    }

    private SceneObject?[] Steps => [anim2, anim3, anim4, anim5];

    /// <summary>The time that a gear's run shows at its end, or 0 for a value that is no gear.</summary>
    public static float RunTime(float gear) => RunTimes.GetValueOrDefault(gear);

    /// <summary>What the speed label reads in that gear.</summary>
    public static string SpeedText(float gear) =>
        (KilometresPerHourPerGear * gear).ToString("G7", CultureInfo.InvariantCulture) + "km/h";

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        _T?.Kill();
        ShowOnly([anim1, anim2, anim3, anim4, anim5, app]);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        Ready();
        DOShowCharacterOriginal(isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        m_Animation = app?.Get<ClipPlayer>();
        UIEventTrigger.Get(sl?.Node)?.onPointerUp += _ => Drive();
    }

    protected override void StepForwardTo(int step) => Show(step);

    protected override void StepBackTo(int step)
    {
        if (step == Steps.Length - 1)
            InitCharacter();
        Show(step);
    }

    private void Show(int step)
    {
        if (Steps.At(step) is not { } shown)
            return;
        ShowOnly([anim1, anim2, anim3, anim4, anim5, app], shown);
        DOShowCharacterOriginal();
    }

    /// <summary>The car waits at the start, and the labels are away.</summary>
    private void Ready()
    {
        SetObjActive(app, true);
        sl?.Value = 0;
        Value = 0;
        SetObjActive(v, false);
        SetObjActive(s, false);
        PlayAnim("app", 0);
    }

    /// <summary>The slider is let go: the car sets off in that gear, and the clock counts the run.</summary>
    private void Drive()
    {
        if (sl is not { Value: > 0 and var gear })
            return;
        PlayAnim("app", ClipSpeedPerGear * gear);
        _T?.Kill();
        Value = 0;
        _T = Tween
            .Value(() => Value, time => Value = time, RunTime(gear), RunSecondsAtGearOne / gear)
            .Eased(Ease.Linear)
            .Owner(this);
        v?.Text = SpeedText(gear);
        SetObjActive(v, true);
        SetObjActive(s, true);
        StartRoutine(S);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>A while after the run, the car is back at the start and the gears are offered again.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RunSecondsAtGearOne / (sl?.Value ?? 1) + PauseAfterRun);
        InitCharacter();
        Ready();
        OpenUIView(UIPanelName.OperatePanel);
    }
}
