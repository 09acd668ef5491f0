namespace Tavro.App;

/// <summary>
/// The law of reflection, measured: a ray turned to 5°, 10° or 20° from the normal is reflected at the same angle on
/// the other side, and each pair of angles becomes a row of the record table.
/// </summary>
public class ExploreLightReflectionController : PhysicsLessonController
{
    private const int TipAllDone = 0;
    private const int TipDoneBefore = 1;
    private const float ExperimentSpeed = 0.5f;
    private const float RecordSeconds = 3;

    private static readonly (string Clip, float Speed)[] Steps =
    [
        ("step1", 0.46f),
        ("step2", 0.18f),
        ("step3", 0.18f),
        ("step4", 0.96f),
        ("step5", 0.39f),
        ("step6", 2.4f),
        ("step7", 3.44f),
    ];

    // The seconds of "r5", "r10" and "r20" at which each pauses for its row.
    public float t5 = 11.25f;
    public float t10 = 11.85f;
    public float t20 = 11.85f;

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    private bool _Flag5;
    private bool _Flag10;
    private bool _Flag20;

    /// <summary>Where the ray control was left, from 0 to 1.</summary>
    private float _F;

    private PhysicsSortShowPanel? _ShowPanel;
    private LightRefractionOperatePanel? _OperatePanel;

    /// <summary>The experiment that a release of the control at that value runs: its angle in degrees.</summary>
    public static int AngleFor(float value) =>
        value switch
        {
            <= 0 => 5,
            >= 1 => 20,
            _ => 10,
        };

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjActive(heiban, false);
        (_Flag5, _Flag10, _Flag20) = (false, false, false);
        _OperatePanel?.ClosePanel();
        SetObjActive(m_Desk, true);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 1);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(heiban, true);
        PlayAnim(Steps[0].Clip, Steps[0].Speed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        PlayAnim("app", 0.5f);
        ScaleIn();
    }

    /// <summary>The ray follows the control.</summary>
    public void Guang(float f)
    {
        _F = f;
        PlayAnim("guang", 0);
        SetAnimNormalizedTime("guang", f);
    }

    /// <summary>The control is let go: the experiment of its angle runs, unless it has run already.</summary>
    public void OnClickUp()
    {
        _OperatePanel?.Show(false);
        var angle = AngleFor(_F);
        if (IsDone(angle))
        {
            OpenUIView(UIPanelName.TipPanel, TipDoneBefore);
            _OperatePanel?.Show(true);
            return;
        }
        string[] below = angle switch
        {
            5 => ["r10", "r20"],
            20 => ["r5", "r10"],
            _ => ["r20", "r5"],
        };
        SetAnimLayer(below[0], 4);
        SetAnimLayer(below[1], 5);
        SetAnimLayer($"r{angle}", 6);
        PlayAnim($"r{angle}", ExperimentSpeed);
    }

    protected override void OnStart()
    {
        _ShowPanel = GetUIViewT<PhysicsSortShowPanel>(UIPanelName.ShowPanel);
        _OperatePanel = GetUIViewT<LightRefractionOperatePanel>(UIPanelName.OperatePanel);
        _OperatePanel?.circleSlider?.onValueChanged.Add(Guang);
        _OperatePanel?.circleSlider?.onPointerUp.Add(OnClickUp);
        SetAnimLayer("step6", 1);
        SetAnimLayer("step7", 2);
        SetAnimLayer("guang", 3);
        SetAnimLayer("r10", 4);
        SetAnimLayer("r20", 5);
        SetAnimLayer("r5", 6);
        AddAnimEndEvent("app", () => _OperatePanel?.OpenPanel());
        foreach (var angle in (ReadOnlySpan<int>)[5, 10, 20])
        {
            var at = angle switch
            {
                5 => t5,
                10 => t10,
                _ => t20,
            };
            AddAnimEndEvent($"r{angle}", () => Ended(angle));
            AddAnimEvent(
                $"r{angle}",
                at,
                () =>
                {
                    if (!IsDone(angle))
                        StartRoutine(RoutineFor(angle));
                }
            );
        }
        SetObjActive(heiban, false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 1);
        base.OpenAnim();
    }

    protected override void Destroy() => RemoveAnimAllEvent("step6", "step7");

    protected override void StepForwardTo(int step)
    {
        if (step < 0 || step >= Steps.Length)
            return;
        switch (step)
        {
            case 0:
                SetObjActive(m_Desk, true);
                StopAllAnim();
                ResetAnim("idle");
                SetObjActive(heiban, true);
                break;
            case 5:
                PoseStep5AtItsEnd();
                break;
            case 6:
                StopAllAnim();
                ResetAnim("idle");
                break;
        }
        PlayAnim(Steps[step].Clip, Steps[step].Speed);
    }

    protected override void StepBackTo(int step)
    {
        if (step == 6)
        {
            // From the App: the last step as going forwards shows it.
            LeaveApp();
            SetObjActive(heiban, true);
            StepForwardTo(step);
            return;
        }
        if (step < 0 || step >= Steps.Length)
            return;
        if (step == 4)
            StopAllAnim();
        if (step == 5)
            PoseStep5AtItsEnd();
        PlayAnim(Steps[step].Clip, Steps[step].Speed);
    }

    private void PoseStep5AtItsEnd()
    {
        StopAllAnim();
        PlayAnim("step5", 0);
        SetAnimNormalizedTime("step5", 1);
        // Stopped, it leaves that pose behind without posing it again over the turn that follows.
        StopAllAnim();
    }

    private bool IsDone(int angle) =>
        angle switch
        {
            5 => _Flag5,
            10 => _Flag10,
            _ => _Flag20,
        };

    private Func<IEnumerator<Wait>> RoutineFor(int angle) =>
        angle switch
        {
            5 => R5,
            10 => R10,
            _ => R20,
        };

    private IEnumerator<Wait> R5() => Record(5);

    private IEnumerator<Wait> R10() => Record(10);

    private IEnumerator<Wait> R20() => Record(20);

    /// <summary>The clip holds while the angles are written down.</summary>
    private IEnumerator<Wait> Record(int angle)
    {
        var clip = $"r{angle}";
        SetAnimSpeed(clip, 0);
        yield return Wait.Seconds(RecordSeconds);
        _ShowPanel?.SetString($"{angle}°", $"{angle}°");
        SetAnimSpeed(clip, ExperimentSpeed);
    }

    private void Ended(int angle)
    {
        if (IsDone(angle))
            return;
        if (angle == 5)
            _Flag5 = true;
        else if (angle == 10)
            _Flag10 = true;
        else
            _Flag20 = true;
        if (_Flag5 && _Flag10 && _Flag20)
            OpenUIView(UIPanelName.TipPanel, TipAllDone);
        else
            _OperatePanel?.Show(true);
    }
}
