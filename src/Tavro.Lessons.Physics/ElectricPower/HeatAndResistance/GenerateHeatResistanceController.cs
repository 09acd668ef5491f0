namespace Tavro.App;

/// <summary>The learner heats two resistors with a small or a large current, for a short or a long time.</summary>
public class GenerateHeatResistanceController : PhysicsLessonController
{
    private const float WiringSpeed = 0.82f;
    private const int LastStep = 5;
    private const int TipHeating = 0;
    private const int TipFinished = 1;

    /// <summary>The Concept steps that heat: the clip that sets up, the clip that heats, and its time.</summary>
    private static readonly Dictionary<int, (string Opening, string Heating, string Time)> ConceptRuns = new()
    {
        [2] = ("open1", "1", "25秒"),
        [3] = ("open2", "25", "25秒"),
        [4] = ("open3", "3", "40秒"),
    };

    /// <summary>The App's runs by record row: short and long with the small current, then with the large.</summary>
    private static readonly string[] ResultClips = ["s1", "s14", "s25", "s3"];

    /// <summary>The stopwatch.</summary>
    public SceneObject? miaobiao;

    /// <summary>The experiment.</summary>
    public SceneObject? shiyan;

    /// <summary>The electric stove of the introduction.</summary>
    public SceneObject? dianlu;

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    /// <summary>The stove's own clips.</summary>
    public ClipPlayer? lu;

    /// <summary>The outline of the switch.</summary>
    public OutlineHighlight? _KaiGuanEffect;

    /// <summary>The outline of what sets the current.</summary>
    public OutlineHighlight? _DuanYuanEffect;

    /// <summary>The outline of what measures the time.</summary>
    public OutlineHighlight? _CiTieEffect;

    /// <summary>The heating time.</summary>
    public Text3D? miao;

    private GenerateHeatResistanceOperatePanel? _Panel;

    // Whether the short time is chosen, and whether the slider has taken the rheostat's resistance to nothing.
    private bool _Is25 = true;
    private bool _Is0;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        StartAfresh();
        (_Is25, _Is0) = (true, false);
        Outline(null);
        SetObjsActive([miaobiao, shiyan, dianlu, heiban], false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        dianlu.Show();
        HeatStove();
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([shiyan, miaobiao]);
        PlayAnim("zhuang");
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([shiyan, miaobiao]);
        PlayAnim("hua", 0);
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
        PlayAnim("close");
    }

    public override void ClickBtnI(bool flag) => Outline(flag ? _KaiGuanEffect : null);

    public override void ClickBtnII(bool flag) => Outline(flag ? _DuanYuanEffect : null);

    public override void ClickBtnIII(bool flag) => Outline(flag ? _CiTieEffect : null);

    /// <summary>The short time was chosen.</summary>
    public override void MsicIEvent(MsgBase msg) => _Is25 = true;

    /// <summary>The long time was chosen.</summary>
    public override void MsicIIEvent(MsgBase msg) => _Is25 = false;

    /// <summary>The slider has moved.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat slid)
            return;
        _Is0 = slid.Value >= 1;
        PlayAnim("hua", 0);
        SetAnimNormalizedTime("hua", slid.Value);
    }

    protected override void OnStart()
    {
        _Panel = GetUIViewT<GenerateHeatResistanceOperatePanel>(UIPanelName.OperatePanel);
        SetAnimLayer(lu, "bian", 1);
        PutOnLayer(1, "liu");
        PutOnLayer(2, "hua");
        PutOnLayer(3, ResultClips);
        AddAnimEndEvent("open", Open);
        AddAnimEndEvent("close", Close);
        foreach (var (row, clip) in ResultClips.Index())
            AddAnimEndEvent(clip, () => Record(row));
        foreach (var run in ConceptRuns.Values)
            AddAnimEndEvent(run.Heating, Miao);
        Outline(null);
        SetObjsActive([miaobiao, shiyan, heiban], false);
    }

    protected override void OpenAnim()
    {
        HeatStove();
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
        {
            ClickConcept();
            return;
        }
        StartAfresh();
        SetObjActive(heiban, step == LastStep);
        if (step == 1)
            PlayAnim("xian", WiringSpeed);
        else if (ConceptRuns.TryGetValue(step, out var run))
            StartRoutine(Heat(run.Opening, run.Heating, run.Time));
    }

    protected override void StepBackTo(int step)
    {
        if (step != LastStep)
            StepForwardTo(step);
    }

    private void StartAfresh()
    {
        StopAllAnim();
        StopRoutines();
        ResetAnim("idle");
        Miao();
    }

    private IEnumerator<Wait> Heat(string opening, string heating, string time)
    {
        PlayAnim(opening);
        yield return Wait.Seconds(GetAnimLength(opening));
        PlayAnim("liu");
        PlayAnim(heating);
        SetText(miao, time);
    }

    private void HeatStove()
    {
        PlayAnim(lu, "lu");
        PlayAnim(lu, "bian");
    }

    private void Miao() => miao?.Text = "";

    private void Open()
    {
        OpenUIView(UIPanelName.TipPanel, TipHeating);
        PlayAnim("liu");
        PlayAnim(ResultClips[(_Is0 ? 2 : 0) + (_Is25 ? 0 : 1)]);
    }

    private void Record(int row)
    {
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        SendIntMsg(CommonUIEvent.LabReport, row);
    }

    private void Close() => _Panel?.Show();

    private void Outline(OutlineHighlight? part)
    {
        SetMonosEnabled([_KaiGuanEffect, _DuanYuanEffect, _CiTieEffect], false);
        part.Enable();
    }
}
