/*
 * Shows one of three models at a time and runs the motor through its ReversibleDrive. Each Click
 * mode first calls InitCharacter, which stops routines and tweens and resets the drive, and then
 * Present scales its model in. In the App, panel messages pass to the drive, whose "open" clip
 * ends by calling Open to start the motion. The Concept steps bypass the drive and play their
 * clips through PlayStep. The casing's alpha is shared by FadeCasing and CoverMotor.
 */
namespace Tavro.App;

/// <summary>The learner reverses the current or the poles of a simple motor, and sees which way it then turns.</summary>
public class SimpleMotorController : PhysicsLessonController
{
    private const float Opaque = 255;
    private const float FadeSeconds = 0.4f;
    private const int NoLabels = -1;
    private const int RunningStep = 4;
    private const int TipForwards = 0;
    private const int TipBackwards = 1;

    /// <summary>The alpha, of 255, to which the motor's casing fades.</summary>
    public float alpha = 125;

    public float daoXianScale = 1.8f;
    public float dianJiScale = 0.8f;

    // The cased motor of the introduction, and the single wire of the first Concept step.
    private SceneNode? _DianJi;
    private SceneNode? _DaoXian;

    private View? _casing;
    private float _Alpha;
    /// <summary>
    /// Kept so that CoverMotor can stop a fade that is still running.
    /// </summary>
    private Tween? _AlphaTweener;
    private ReversibleDrive? _drive;

    public SimpleMotorController() => characterScale = 0.8f;

    private float Alpha
    {
        get => _Alpha;
        // Stores the value and applies it to the material together, so a fade can read back where
        // it stands.
        set => SetSharedMaterialColor(_casing, _Alpha = value);
    }

    public override void InitCharacter()
    {
        // Routines and scaling tweens stop first, so nothing left from the previous mode acts on
        // the state set below.
        StopRoutines();
        DOKill(m_Character);
        DOKill(_DaoXian);
        DOKill(_DianJi);
        CoverMotor();
        SwitchTagSeq(NoLabels);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        _drive?.Reset();
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Present(_DianJi, dianJiScale)?.Then(FadeCasing);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        Present(_DaoXian, daoXianScale);
    }

    public override void ClickApp()
    {
        InitCharacter();
        // The panel opens only after the model has scaled in, so the switch cannot be worked
        // before then.
        Present(m_Character, characterScale)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>
    /// Despite its name, this turns the battery round; ClickOpen and ClickClose switch the power.
    /// </summary>
    public override void SwitchPower(bool flag) => _drive?.TurnBattery(flag);

    public override void SwitchNS(bool flag) => _drive?.TurnMagnet(flag);

    public override void ClickOpen() => _drive?.SwitchOn();

    public override void ClickClose() => _drive?.SwitchOff();

    public override void ClickBtnI(bool flag) => _drive?.OutlineSwitch(flag);

    public override void ClickBtnII(bool flag) => _drive?.OutlineBattery(flag);

    public override void ClickBtnIII(bool flag) => _drive?.OutlineMagnet(flag);

    /// <summary>The switch has closed the circuit.</summary>
    public void Open()
    {
        if (_drive is null)
            return;
        // With neither or both of battery and magnet turned, IsForwards is true and tip 0 opens
        // with "zhenzhuan"; with just one turned, tip 1 opens with "fanzhuan".
        OpenUIView(UIPanelName.TipPanel, _drive.IsForwards ? TipForwards : TipBackwards);
        PlayAnim(_drive.MotionClip);
    }

    protected override void OnStart()
    {
        _DianJi = GetAssignChild("dianji");
        _DaoXian = GetAssignChild("daoxian");
        // The casing is looked up below _DianJi, so that node must be found first.
        _casing = FindChildT<View>(_DianJi, "zhijia");
        _drive = new ReversibleDrive(this, "character/fadianji_leixing_1/citie", SendMsg, Open);
        PlayOnly("idle", 0);
        SetMaterialColor(_casing, _Alpha);
        // Leaves the cased motor as the model on view.
        SetObjsActive([m_Character, _DaoXian], false);
    }

    protected override void OpenAnimEnd()
    {
        FadeCasing();
        OpenUIView(UIPanelName.TagPanel);
    }

    protected override void Destroy() => RemoveAnimAllEvent("step3");

    protected override void StepForwardTo(int step)
    {
        SwitchTagSeq(NoLabels);
        switch (step)
        {
            case 0:
                CoverMotor();
                Present(_DaoXian, daoXianScale);
                // Step 0 shows only the wire, so it returns before PlayStep would pose the motor.
                return;
            case 1:
                Present(m_Character, characterScale);
                break;
            case 2:
                // Step 2 may come while step 1 is still scaling the motor in; the tween is stopped
                // and the full scale set at once.
                DOKill(m_Character);
                m_Character?.LocalScale = new Vector3(characterScale);
                break;
        }
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        // Otherwise the routine could start "zhuan" after the learner has gone back to an earlier
        // step.
        StopRoutine(Step4);
        if (step == RunningStep)
            InitCharacter();
        if (step == 0)
            Present(_DaoXian, daoXianScale);
        else
            PlayStep(step);
    }

    private void PlayStep(int step)
    {
        // Holds "idle" at speed 0 before the step's clip is played. A step above 4 gets no further
        // clip.
        PlayOnly("idle", 0);
        if (step < RunningStep)
        {
            PlayAnim($"step{step}");
        }
        else if (step == RunningStep)
        {
            PlayAnim("o");
            StartRoutine(Step4);
        }
    }

    /// <summary>The motor starts once the switch has closed.</summary>
    private IEnumerator<Wait> Step4()
    {
        // The wait is measured by "open", although the clip played for this step is "o".
        yield return Wait.Seconds(GetAnimLength("open"));
        PlayAnim("zhuan");
    }

    /// <summary>Scales one of the three models in, in place of the others.</summary>
    private Tween? Present(SceneNode? model, float scale)
    {
        foreach (var each in (ReadOnlySpan<SceneNode?>)[_DianJi, _DaoXian, m_Character])
            SetObjActive(each, each == model);
        return model.PopIn(scale);
    }

    private void FadeCasing() =>
        _AlphaTweener = Tween.Value(() => Alpha, value => Alpha = value, alpha, FadeSeconds).Owner(this);

    private void CoverMotor()
    {
        // The fade must be stopped before the casing is made opaque, or its next update would
        // overwrite 255.
        _AlphaTweener?.Kill();
        _AlphaTweener = null;
        Alpha = Opaque;
    }
}
