/*
 * Plays a voltage and a current experiment through animation clips. In the App, control alternates
 * between the operate panel and the ends of clips that OnStart registers: a meter's connecting
 * clip ends by showing the switch, "open" by showing the slider and starting needle and flow,
 * "close" by bringing back the choice of meter. These handlers share _IsDianYa, read through
 * Chosen, and InitCharacter resets it. Concept steps go through PlayStep and name their clips
 * directly.
 */
namespace Tavro.App;

/// <summary>The learner connects a voltmeter or an ammeter, and sees the current do more work as its reading rises.</summary>
public class CurrentWorkController : PhysicsLessonController
{
    private const float IntroduceSpeed = 0.5f;
    private const int VoltageStep = 2;
    private const int CurrentStep = 4;
    private const int LastStep = 6;
    private const int SwitchedOffRow = 2;

    /// <summary>
    /// Indexed by step, so it needs LastStep + 1 entries, one for each step from 0 to 6.
    /// </summary>
    private static readonly float[] ConceptSpeeds = [0.1f, 0.05f, 0.5f, 0.2f, 0.5f, 0.2f, 0.5f];

    private static readonly Experiment Voltage = new("ya", "yaliu", "yahua", "resetdianya", 1, 2, Row: 0);
    private static readonly Experiment Current = new("liu", "dianliu", "liuhua", "resetdianliu", 3, 4, Row: 1);

    /// <summary>The electricity meter.</summary>
    public SceneObject? dianbiao;

    /// <summary>The apparatus.</summary>
    public SceneObject? qicai;

    private CurrentWorkOperatePanel? _OperatePanel;

    // Whether a full reading has been taken, and whether the voltmeter is the meter connected.
    private bool _IsYou = true;
    private bool _IsDianYa = true;

    private Experiment Chosen => _IsDianYa ? Voltage : Current;

    public override void InitCharacter()
    {
        // Stops a waiting Step3 or Step5, which would otherwise start its flow clip after the
        // reset.
        StopRoutines();
        DOKill(m_Character);
        (_IsYou, _IsDianYa) = (false, true);
        SetObjsActive([qicai, dianbiao], false);
        _OperatePanel?.ClosePanel();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        dianbiao.Show();
        PlayAnim("normal", IntroduceSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        qicai.Show();
        ResetAnim("idle");
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        // Must come before "close" is played, because StopAt stops every clip.
        StopAt(Chosen.ResetClip);
        PlayAnim("close");
    }

    /// <summary>The voltmeter was chosen.</summary>
    public override void MsicIEvent(MsgBase msg) => Connect("dianyabiao");

    /// <summary>The ammeter was chosen.</summary>
    public override void MsicIIEvent(MsgBase msg) => Connect("dianliubiao");

    /// <summary>The slider has moved.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat slid)
            return;
        // Speed 0 keeps the clip from running on, so the slider alone sets its position: 0.5 shows
        // the middle.
        PlayAnim(Chosen.SliderClip, 0);
        SetAnimNormalizedTime(Chosen.SliderClip, slid.Value);
    }

    /// <summary>The slider was let go at the end of its travel.</summary>
    public override void MsicVEvent(MsgBase msg)
    {
        // Stays true through a change of meter until InitCharacter, so each later switching off
        // reports SwitchedOffRow.
        _IsYou = true;
        SendIntMsg(CommonUIEvent.LabReport, Chosen.Row);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<CurrentWorkOperatePanel>(UIPanelName.OperatePanel);
        // Clips that run together need separate layers, as needle and flow do in SwitchedOn; the
        // voltage and current versions share one.
        PutOnLayer(1, "open", "close");
        PutOnLayer(2, Voltage.NeedleClip, Current.NeedleClip);
        PutOnLayer(3, Voltage.SliderClip, Current.SliderClip);
        PutOnLayer(4, Voltage.FlowClip, Current.FlowClip);
        PutOnLayer(5, Voltage.ResetClip, Current.ResetClip);
        AddAnimEndEvent("open", SwitchedOn);
        AddAnimEndEvent("close", SwitchedOff);
        AddAnimEndEvent("dianyabiao", () => Connected(voltmeter: true));
        AddAnimEndEvent("dianliubiao", () => Connected(voltmeter: false));
        qicai.Hide();
    }

    protected override void OpenAnimEnd() => PlayAnim("normal", IntroduceSpeed);

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
            Swap(dianbiao, qicai);
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        if (step != LastStep)
            PlayStep(step);
    }

    private void PlayStep(int step)
    {
        // Guards the index into ConceptSpeeds and leaves whatever is playing untouched.
        if (step is < 0 or > LastStep)
            return;
        StopRoutines();
        if (step == VoltageStep)
            StartRoutine(Step3);
        else if (step == CurrentStep)
            StartRoutine(Step5);
        // Clip names count from 1: step 2 poses "resetstep3", then plays "step3" at 0.5. The
        // routine started above waits first, so this stop cannot cut its flow clip.
        StopAt($"resetstep{step + 1}");
        PlayAnim($"step{step + 1}", ConceptSpeeds[step]);
    }

    // These two wait for their step's clip to close the switch.
    private IEnumerator<Wait> Step3()
    {
        // Tied to the speed of 0.5 in ConceptSpeeds: 1.5 seconds reach 0.75 seconds into the clip.
        // Change both together.
        yield return Wait.Seconds(1.5f);
        PlayAnim(Voltage.FlowClip);
    }

    private IEnumerator<Wait> Step5()
    {
        yield return Wait.Seconds(2.26f);
        PlayAnim(Current.FlowClip);
    }

    private void Connect(string clip)
    {
        StopAt("idle");
        PlayAnim(clip);
    }

    private void Connected(bool voltmeter)
    {
        _OperatePanel?.Show1(true);
        // Set before Chosen is read, so the voltmeter gives text 1 and the ammeter text 3.
        _IsDianYa = voltmeter;
        SwitchAppTxt(Chosen.ConnectedText);
    }

    private void SwitchedOn()
    {
        _OperatePanel?.Show2(true);
        PlayAnim(Chosen.NeedleClip);
        PlayAnim(Chosen.FlowClip);
        SwitchAppTxt(Chosen.RunningText);
    }

    private void SwitchedOff()
    {
        if (_IsYou)
            SendIntMsg(CommonUIEvent.LabReport, SwitchedOffRow);
        _OperatePanel?.Show3(true);
        StopAt(Chosen.ResetClip);
    }

    private void StopAt(string pose)
    {
        StopAllAnim();
        ResetAnim(pose);
    }

    /// <summary>
    /// The four clip names are positional strings, so swapping two still compiles but plays the
    /// wrong clip.
    /// </summary>
    private sealed record Experiment(
        string NeedleClip,
        string FlowClip,
        string SliderClip,
        string ResetClip,
        int ConnectedText,
        int RunningText,
        int Row
    );
}
