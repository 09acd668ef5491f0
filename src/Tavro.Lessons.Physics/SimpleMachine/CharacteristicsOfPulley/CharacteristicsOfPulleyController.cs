namespace Tavro.App;

/// <summary>
/// The fixed and the movable pulley compared: the learner mounts a loose wheel as either, pulls its rope with a slider,
/// and each pull goes into that pulley's table with the distances and directions that the weight and the rope moved.
/// </summary>
public class CharacteristicsOfPulleyController : PulleyMountLesson
{
    private const float WholePullCm = 5;
    private const string Up = "竖直向上";
    private const string Down = "竖直向下";
    private const int TextChoose = 0;
    private const int TextPull = 1;
    private const float ReadingSpeed = 0.18f;
    private const int LastStep = 5;

    /// <summary>The picture of the introduction.</summary>
    public SceneObject? yindao;

    /// <summary>How long each glide of the wheel takes.</summary>
    public float moveDuration = 2.5f;

    /// <summary>A pulley block, which this lesson keeps hidden.</summary>
    public SceneObject? hualunZu;

    /// <summary>The blackboard of readings.</summary>
    public SceneObject? heiban;

    /// <summary>The iron stand.</summary>
    public SceneObject? teijia;

    /// <summary>The wheel on the desk, while no pulley is mounted.</summary>
    public SceneObject? cao;

    // The readings of the fixed pulley, up and down, and of the movable one.
    public SceneObject? shuji1;
    public SceneObject? shuji2;
    public SceneObject? shuji3;
    public SceneObject? shuji4;

    // Labels: of the Concept, of the App, and of a mounted pulley.
    public SceneObject? xijei1;
    public SceneObject? xijei2;
    public SceneObject? xijei3;

    // The travel of each measuring node over a whole pull.
    public FloatRange dongRange = new(0.04046096f, 0.06121146f);
    public FloatRange dingRange = new(0.06950255f, 0.09026255f);

    // They move with the weight of each pulley.
    public SceneNode? dongCheck;
    public SceneNode? dingCheck;

    // Where the guide hand points for each pulley.
    public SceneNode? dongTarget;
    public SceneNode? dingTarget;

    // The labels beside each pulley.
    public UICanvas? dongCanvas;
    public UICanvas? dingCanvas;

    private bool _IsUp;

    /// <summary>The height of the measuring node when the pull began.</summary>
    private float _PosRecord;

    private CharacteristicsOfPulleyOperatePanel? _OperatePanel;
    private CharacteristicsOfPulleyShowPanel? _ShowPanel;
    private PhysicsGuidePanel? _GuidePanel;

    protected override float MoveSeconds => moveDuration;

    protected override SceneObject? Unmounted => cao;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        ResetWheel();
        _IsUp = false;
        _OperatePanel?.ClosePanel();
        _GuidePanel?.ClosePanel();
        CloseUIView(UIPanelName.TipPanel);
        Present();
        ResetAnim("idle");
        PlayOnly("idle", 0);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Present(yindao);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        Present(teijia, xijei1);
        PlayOnly("teijia", 0.77f);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        Present(xijei2, teijia, cao);
        PlayOnly("idle", 0);
        DOShowCharacter(characterScale, isKill: false)?.Then(() => _OperatePanel?.OpenPanel());
    }

    public void DingDown(PointerEvent press) => TakeHold(dingCheck);

    public void DongDown(PointerEvent press) => TakeHold(dongCheck);

    public void DingSlider(float value) => SetAnimNormalizedTime("ding", value);

    public void DongSlider(float value) => SetAnimNormalizedTime("dong", value);

    /// <summary>The handle has jumped to where the learner took hold: the pull is measured from here.</summary>
    internal void DingHeldHere() => _PosRecord = HeightOf(dingCheck);

    internal void DongHeldHere() => _PosRecord = HeightOf(dongCheck);

    /// <summary>The weight and the rope's end of a fixed pulley move as far, in opposite directions.</summary>
    public void DingUp(PointerEvent release)
    {
        if (Measure(dingCheck, dingRange) is { } cm)
        {
            var (load, pull) = _IsUp ? (Up, Down) : (Down, Up);
            _ShowPanel?.SetDing("0.5", $"{cm:F1}", load, "0.5", $"{cm:F1}", pull);
        }
        EnableSwipeAndPinch();
    }

    /// <summary>The rope's end of a movable pulley moves twice as far as the weight, the same way.</summary>
    public void DongUp(PointerEvent release)
    {
        if (Measure(dongCheck, dongRange) is { } cm)
        {
            var way = _IsUp ? Up : Down;
            _ShowPanel?.SetDong("0.5", $"{cm:F1}", way, "0.25", $"{cm + cm:F1}", way);
        }
        EnableSwipeAndPinch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _OperatePanel = GetUIViewT<CharacteristicsOfPulleyOperatePanel>(UIPanelName.OperatePanel);
        _ShowPanel = GetUIViewT<CharacteristicsOfPulleyShowPanel>(UIPanelName.ShowPanel);
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        Present(yindao);
    }

    protected override void OpenAnim()
    {
        if (dongCanvas.Exists() && dingCanvas.Exists())
            dongCanvas.Camera = dingCanvas.Camera = CurrentCam;
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        if (ShowStep(step) && step is 0 or LastStep)
            DOShowCharacter(1);
    }

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
            InitCharacter();
        if (ShowStep(step) && (step % 2 == 0 || step == LastStep))
            DOShowCharacter(1);
    }

    protected override void Mounted(bool isFixed)
    {
        SetObjActive(xijei3, true);
        var clip = isFixed ? "ding" : "dong";
        ResetAnim(clip);
        PlayOnly(clip, 0);
        OpenUIView(UIPanelName.TipPanel, isFixed ? TipFixed : TipMovable);
        if (isFixed)
            _ShowPanel?.SetDingFirst();
        else
            _ShowPanel?.SetDongFirst();
        if ((isFixed ? dingTarget : dongTarget) is { } target)
            _GuidePanel?.OpenPanel(target, new Vector2(0, isFixed ? -80 : 80));
        _OperatePanel?.Show();
        if (isFixed)
            _OperatePanel?.ShowDing();
        else
            _OperatePanel?.ShowDong();
        SwitchAppTxt(TextPull);
    }

    protected override void TakenDown(bool wasFixed)
    {
        base.TakenDown(wasFixed);
        _GuidePanel?.ClosePanel();
        SetObjActive(xijei3, false);
    }

    protected override void Dropped() => SwitchAppTxt(TextChoose);

    protected override void Returned() => _OperatePanel?.Show();

    private static float HeightOf(SceneNode? check) => check?.LocalPosition.Y ?? 0;

    private void TakeHold(SceneNode? check)
    {
        _GuidePanel?.ClosePanel();
        _PosRecord = HeightOf(check);
        DisableSwipeAndPinch();
    }

    /// <summary>How far the weight moved since the pull began, in centimetres, or null when it did not.</summary>
    private float? Measure(SceneNode? check, FloatRange range)
    {
        if (check is null)
            return null;
        var height = HeightOf(check);
        _IsUp = _PosRecord < height;
        var cm = MathF.Abs(_PosRecord - height) / range.Range * WholePullCm;
        _PosRecord = height;
        return cm < 8 * float.Epsilon ? null : cm;
    }

    /// <summary>Each step shows its apparatus, then plays its clip or reads its pulley.</summary>
    private bool ShowStep(int step)
    {
        StopRoutines();
        switch (step)
        {
            case 0:
                Present(teijia, xijei1);
                PlayOnly("teijia", 0.77f);
                return true;
            case 1:
                Present(dinghualun);
                PlayOnly("zuzhuangding", 0.6f);
                return true;
            case 2:
                Present(dinghualun, xijei1, heiban);
                StartRoutine(CalDing);
                return true;
            case 3:
                Present(donghualun);
                PlayOnly("zuzhuangdong", 0.6f);
                return true;
            case 4:
                Present(donghualun, heiban, shuji1, shuji2, xijei1);
                StartRoutine(CalDong);
                return true;
            case LastStep:
                Present(donghualun, dinghualun, heiban, shuji1, shuji2, shuji3, shuji4);
                PlayOnly("dongandding", 0.36f);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator<Wait> CalDing() => Read("dingup", shuji1, "dingdown", shuji2);

    private IEnumerator<Wait> CalDong() => Read("dongup", shuji3, "dongdown", shuji4);

    /// <summary>Pulls the weight up and lets it down, showing the reading after each.</summary>
    private IEnumerator<Wait> Read(string up, SceneObject? upReading, string down, SceneObject? downReading)
    {
        PlayOnly(up, ReadingSpeed);
        yield return Wait.Seconds(GetAnimLength(up) / ReadingSpeed);
        SetObjActive(upReading, true);
        yield return Wait.Seconds(1);
        PlayOnly(down, ReadingSpeed);
        yield return Wait.Seconds(GetAnimLength(down) / ReadingSpeed);
        SetObjActive(downReading, true);
    }

    private void Present(params SceneObject?[] parts) =>
        ShowOnly(
            [
                yindao,
                dinghualun,
                donghualun,
                hualunZu,
                heiban,
                teijia,
                cao,
                shuji1,
                shuji2,
                shuji3,
                shuji4,
                xijei1,
                xijei2,
                xijei3,
            ],
            parts
        );
}
