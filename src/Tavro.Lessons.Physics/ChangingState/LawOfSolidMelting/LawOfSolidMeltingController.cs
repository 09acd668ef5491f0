namespace Tavro.App;

/// <summary>
/// Hypo and paraffin wax are warmed in a water bath and timed. The crystal melts at one temperature; the wax softens
/// as it warms. Each timed run adds its conclusion to the report.
/// </summary>
public class LawOfSolidMeltingController : PhysicsLessonController
{
    private const float IntroduceSpeed = 0.3f;
    private const float SubstanceSpeed = 0.7f;
    private const int LastStep = 6;

    private static readonly float[] StepSpeeds = [0.5f, 0.47f, 0.15f, 0.34f, 0.44f, 0.46f, 1];

    /// <summary>The board, from the third concept step on.</summary>
    public SceneObject? heiban;

    /// <summary>The graph of temperature against time.</summary>
    public SceneObject? xijie;

    /// <summary>Hypo is in the test tube, not wax.</summary>
    private bool _IsHaibo = true;

    private LawOfSolidMeltingOperatePanel? _OperatePanel;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        _IsHaibo = true;
        SetObjsActive([xijie, heiban], false);
        CloseUIView(UIPanelName.OperatePanel);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", IntroduceSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayStep(0);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(xijie, true);
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>Hypo is chosen: the tube is changed back.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        _IsHaibo = true;
        StopAnim("haibo");
        PlayAnimBackRunSetTime("haibo", -1, -1);
        StartRoutine(HaiBo);
    }

    /// <summary>Wax is chosen.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        _IsHaibo = false;
        StopAnim("haibo");
        PlayAnim("haibo");
        StartRoutine(HaiBo);
    }

    /// <summary>The lamp is lit under the water bath.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        SwitchAppTxt(1);
        PlayAnim("hai");
    }

    /// <summary>The timing starts, and the solid warms and melts.</summary>
    public override void MsicIVEvent(MsgBase msg)
    {
        SwitchAppTxt(2);
        StopAllAnim();
        PlayAnim(_IsHaibo ? "haiji" : "shiji", SubstanceSpeed, PlayMode.StopAll);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<LawOfSolidMeltingOperatePanel>(UIPanelName.OperatePanel);
        SetAnimLayer("hai", 1);
        AddAnimEndEvent("hai", () => _OperatePanel?.Show3(true));
        AddAnimEndEvent("haiji", () => Timed(1));
        AddAnimEndEvent("shiji", () => Timed(2));
        SetObjsActive([xijie, heiban], false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", IntroduceSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 2: SetObjsActive([xijie, heiban], true); break;
            case LastStep: SetObjActive(heiban, true); SetObjActive(xijie, false); break;
        }
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 1: SetObjsActive([heiban, xijie], false); break;
            case 5: SetObjActive(xijie, true); break;
            case LastStep: InitCharacter(); SetObjActive(heiban, true); SetObjActive(xijie, false); break;
        }
        PlayStep(step);
    }

    private void PlayStep(int step)
    {
        if (step >= 0 && step < StepSpeeds.Length)
            PlayAnim($"step{step + 1}", StepSpeeds[step]);
    }

    /// <summary>Gives the choice back once the tube has been changed.</summary>
    private IEnumerator<Wait> HaiBo()
    {
        yield return Wait.Seconds(GetAnimLength("haibo"));
        _OperatePanel?.Show1(true);
        _OperatePanel?.Show2(true);
    }

    private void Timed(int substance)
    {
        _OperatePanel?.Show1(true);
        _OperatePanel?.Show2(true);
        SwitchAppTxt(3);
        SendIntMsg(CommonUIEvent.LabReport, substance);
    }
}
