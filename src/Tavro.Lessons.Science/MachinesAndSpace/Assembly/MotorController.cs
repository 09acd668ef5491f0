namespace Tavro.MSIC;

/// <summary>
/// The electric motor: how it turns, in info steps; the motor built from its parts; and the learner's own magnet,
/// battery and switch, which set the way it turns.
/// </summary>
public class MotorController : ScienceDragCharacterBase
{
    private const string Open = "open";
    private const string Close = "close";
    private const float StepSpeed = 0.3f;

    /// <summary>The card that stands beside the motor on the introduction.</summary>
    public SceneObject? Concept;

    /// <summary>The marks of the field and the current, there while the motor turns.</summary>
    public View[] meshes = [];

    private static string Turning(int state) => "zhuan" + state;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        foreach (var mark in meshes)
        {
            mark.Enabled = false;
            SetObjActive(mark, true);
        }
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.InfoPanel);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The introduction stands as it did when the lesson opened, its card beside the motor.</summary>
    public override void ClickBack()
    {
        base.ClickBack();
        SetObjActive(Concept, true);
    }

    /// <summary>The switch closes and the motor turns, and the info panel explains why.</summary>
    public override void MsicIEvent()
    {
        SetObjActive(Concept, false);
        StartRoutine(ZhuanArrow());
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The motor turns, and the pack panel offers to build it. The card would stand among the parts.</summary>
    public override void MsicIIEvent()
    {
        SetObjActive(Concept, false);
        StartRoutine(ZhuanArrow());
        OpenUIView(UIPanelName.PackPanel);
    }

    /// <summary>
    /// The learner's own magnet, battery and switch. The motor is let go of its first pose, which, held from the
    /// opening, would turn the magnet back as soon as it had been turned over.
    /// </summary>
    public override void MsicIIIEvent()
    {
        StopAnim(ScienceAnimName.IDLE);
        SetObjActive(Concept, false);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void PackStart()
    {
        StopRoutines();
        StopAllAnim();
        ResetAnim(ScienceAnimName.IDLE);
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(m_Character, false);
        CloseUIView(UIPanelName.PackPanel);
        OpenUIView(UIPanelName.AssemblePanel);
    }

    /// <summary>Back to the prompt before the assembly, not straight into it.</summary>
    public override void ClickAgain()
    {
        InitCharacter();
        MsicIIEvent();
    }

    public void InfoHandle(int step)
    {
        switch (step)
        {
            case 1:
                StopRoutines();
                StopAllAnim();
                ResetAnim(ScienceAnimName.IDLE);
                StartRoutine(PlayStep("step1"));
                break;
            case 2:
                StopRoutines();
                StartRoutine(PlayStep("step2"));
                SwitchTagSeq(0);
                break;
            case 3:
                StopRoutines();
                PlayAnim("step3", StepSpeed);
                StartRoutine(Step3());
                SwitchTagSeq(-1);
                break;
        }
    }

    /// <summary>The magnet is turned over (true) or back.</summary>
    public void ClickCiTie(bool isReversed)
    {
        StopRoutines();
        StartRoutine(PlayThenEnable(isReversed ? "citie" : "citieBack"));
    }

    /// <summary>The battery is turned round (true) or back; the armature stops.</summary>
    public void ClickDianChi(bool isReversed)
    {
        StopRoutines();
        for (var state = 0; state < 4; state++)
            StopAnim(Turning(state));
        StartRoutine(PlayThenEnable(isReversed ? "dianchi" : "dianchiBack"));
    }

    /// <summary>The switch closes: once it is shut, the marks show and the armature turns its way.</summary>
    public void OpenKaiGuan(int state)
    {
        if (state is < 0 or > 3)
            return;
        StopRoutines();
        StopAnim(Close);
        PlayAnim(Open);
        StartRoutine(TurnAfterSwitch(state));
    }

    /// <summary>The switch opens: the marks go, and the armature comes to rest a second later.</summary>
    public void CloseKaiGuan(int state)
    {
        ShowMarks(false);
        if (state is < 0 or > 3)
            return;
        StopRoutines();
        StopAnim(Open);
        PlayAnim(Close);
        ShowMarks(false);
        StartRoutine(HoldAfter(state));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(
            ScienceCharacterEvent.ClickCiTie,
            ScienceCharacterEvent.ClickDianChi,
            ScienceCharacterEvent.OpenKaiGuan,
            ScienceCharacterEvent.CloseKaiGuan,
            ScienceCharacterEvent.ClickInfo
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        for (var state = 0; state < 4; state++)
            SetAnimLayer(Turning(state), 1);
        SetAnimLayer("citie", 1);
        SetAnimLayer("citieBack", 1);
        SetAnimLayer(Open, 2);
        SetAnimLayer(Close, 2);
    }

    /// <summary>No "pack" clip: the assembly starts from its prompt.</summary>
    protected override void AddPackEvents() { }

    /// <summary>The drag base's opening, with the motor held in its first pose.</summary>
    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim(ScienceAnimName.IDLE, 0);
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        // csharpier-ignore
        switch ((ScienceCharacterEvent)msgId, msg)
        {
            case (ScienceCharacterEvent.ClickCiTie, MsgBool magnet): ClickCiTie(magnet.Value); break;
            case (ScienceCharacterEvent.ClickDianChi, MsgBool battery): ClickDianChi(battery.Value); break;
            case (ScienceCharacterEvent.OpenKaiGuan, MsgInt state): OpenKaiGuan(state.Value); break;
            case (ScienceCharacterEvent.CloseKaiGuan, MsgInt state): CloseKaiGuan(state.Value); break;
            case (ScienceCharacterEvent.ClickInfo, MsgInt step): InfoHandle(step.Value); break;
            default: base.HandleEvent(msgId, msg); break;
        }
    }

    private void ShowMarks(bool shown)
    {
        foreach (var mark in meshes)
        {
            // The reset switches the marks' drawing off; closing the switch must bring it back.
            if (shown)
                mark.Enabled = true;
            SetObjActive(mark, shown);
        }
    }

    private IEnumerator<Wait> ZhuanArrow()
    {
        SetAnimSpeed(Turning(0), 0);
        PlayAnim(Open, 0.5f);
        yield return Wait.Seconds(2 * GetAnimLength(Open));
        PlayAnim(Turning(0), 1);
    }

    private IEnumerator<Wait> PlayStep(string clip)
    {
        PlayAnim(clip, StepSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / StepSpeed);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private IEnumerator<Wait> Step3()
    {
        yield return Wait.Seconds(GetAnimLength("step3") / StepSpeed);
        PlayAnim("step1", StepSpeed);
        yield return Wait.Seconds(GetAnimLength("step1") / StepSpeed);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private IEnumerator<Wait> PlayThenEnable(string clip)
    {
        PlayAnim(clip);
        yield return Wait.Seconds(GetAnimLength(clip));
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private IEnumerator<Wait> TurnAfterSwitch(int state)
    {
        yield return Wait.Seconds(GetAnimLength(Open));
        ShowMarks(true);
        PlayAnim(Turning(state));
    }

    private IEnumerator<Wait> HoldAfter(int state)
    {
        yield return Wait.Seconds(1);
        SetAnimSpeed(Turning(state), 0);
    }
}
