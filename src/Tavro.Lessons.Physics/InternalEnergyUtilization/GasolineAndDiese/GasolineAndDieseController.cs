namespace Tavro.App;

/// <summary>
/// The four strokes of a petrol engine. In the App the learner sets the valves, the spark and the piston's way, and
/// runs the stroke that the setting makes.
/// </summary>
public class GasolineAndDieseController : PhysicsLessonController
{
    private const float StrokeSpeed = 0.1f;
    private const float AppSpeed = 0.2f;
    private const float StructureSpeed = 1;
    private const int NoStroke = 4;
    private const int LastStep = 5;

    /// <summary>How a diesel engine lights its fuel, beside the petrol engine's spark plug.</summary>
    public SceneObject? xijie;

    // The switches: intake valve open, exhaust valve open, spark, piston moving up.
    private bool _T1;
    private bool _T2;
    private bool _T3;
    private bool _T4;

    private float _Time;
    private GasolineAndDieseOperatePanel? _OperatePanel;

    public GasolineAndDieseController() => characterScale = 0.333f;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        (_T1, _T2, _T3, _T4) = (false, false, false, false);
        SetObjActive(xijie, false);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TagPanel, UIPanelName.TipPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        // The introduction's engine carries no names, whatever step it is come back to from.
        ResetAnim("idle");
        StartRoutine(Zhuan);
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(1);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim("jeigou", StructureSpeed);
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(2);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        ResetAnim("idle");
        DOShowCharacter(characterScale, isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public void T1(bool isOn) => _T1 = isOn;

    public void T2(bool isOn) => _T2 = isOn;

    public void T3(bool isOn) => _T3 = isOn;

    public void T4(bool isOn) => _T4 = isOn;

    /// <summary>Runs the stroke that the switches make, if they make one.</summary>
    public void YunXing()
    {
        var (stroke, tip) = (_T1, _T2, _T3, _T4) switch
        {
            (true, false, false, false) => ("qyxiqi", 0),
            (false, false, false, true) => ("qyyasuo", 1),
            (false, false, true, false) => ("qyzuogong", 2),
            (false, true, false, true) => ("qypaiqi", 3),
            _ => (null, NoStroke),
        };
        OpenUIView(UIPanelName.TipPanel, tip);
        if (stroke is null)
            return;
        _OperatePanel?.Show(false);
        ResetAnim(stroke + "reset");
        PlayAnim(stroke, AppSpeed);
    }

    protected override void OnStart()
    {
        _Time = GetAnimLength("xiqi") / StrokeSpeed;
        _OperatePanel = GetUIViewT<GasolineAndDieseOperatePanel>(UIPanelName.OperatePanel);
        foreach (var stroke in (string[])["qyxiqi", "qyyasuo", "qypaiqi", "qyzuogong"])
            AddAnimEndEvent(stroke, () => _OperatePanel?.Show(true));
        SetObjActive(xijie, false);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        StartRoutine(Zhuan);
    }

    protected override void OpenAnimEnd()
    {
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(1);
    }

    // The concept steps show their stroke without a scale-in, so that the engine stays where the learner looks.
    protected override void StepForwardTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: ShowStructure(); break;
            case 1: RunCycle(); break;
            case 2: StopRoutines(); SwitchTagSeq(3); Stroke("xiqi"); break;
            case 3: SwitchTagSeq(0); Stroke("yasuo"); SetObjActive(xijie, true); break;
            case 4: Stroke("zuogong"); break;
            case LastStep: SetObjActive(xijie, false); Stroke("paiqi"); break;
        }
    }

    protected override void StepBackTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: ShowStructure(); break;
            case 1: RunCycle(); break;
            case 2: StopRoutines(); SetObjActive(xijie, false); SwitchTagSeq(3); Stroke("xiqi"); break;
            case 3: Stroke("yasuo"); break;
            case 4: SetObjActive(xijie, true); Stroke("zuogong"); break;
            case LastStep: InitCharacter(); OpenUIView(UIPanelName.TagPanel); SwitchTagSeq(0); ShowPartNames(); Stroke("paiqi"); break;
        }
    }

    private void ShowStructure()
    {
        StopRoutines();
        StopAllAnim();
        PlayAnim("jeigou", StructureSpeed);
        SwitchTagSeq(2);
    }

    /// <summary>The names of the parts, as the structure step leaves them for the strokes after it.</summary>
    private void ShowPartNames() => PoseAnim(m_Animation, "jeigou", GetAnimLength("jeigou"));

    private void RunCycle()
    {
        StopAllAnim();
        StartRoutine(Zhuan);
        SwitchTagSeq(0);
    }

    private void Stroke(string stroke)
    {
        StopAllAnim();
        ResetAnim(stroke + "reset");
        PlayAnim(stroke, StrokeSpeed);
    }

    private IEnumerator<Wait> Zhuan() => FourStrokeCycle.Run(m_Animation, _Time);
}
