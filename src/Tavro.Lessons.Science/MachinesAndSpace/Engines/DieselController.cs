namespace Tavro.MSIC;

/// <summary>
/// A diesel engine: its four strokes one by one on the info panel, then the engine taken apart and put together again
/// from the tray.
/// </summary>
public class DieselController : ScienceDragCharacterBase
{
    private const string Running = "open";
    private const float StrokeSpeed = 0.3f;

    /// <summary>A stroke's step waits ten times the length of its clip.</summary>
    private const float StepWaitShare = 0.1f;

    /// <summary>When, in the running clip, each stroke's effect comes on.</summary>
    private static readonly float[] StrokeTimes = [0.01f, 1, 2, 2.5f];

    private MachineAndSpaceAnimEvent? _Event;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(Running);
        Node.KillTweens();
        _Event?.Init();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The engine runs, and the info panel takes it through its strokes.</summary>
    public override void MsicIIEvent()
    {
        PlayAnim(Running);
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The engine runs, and the pack panel offers to take it apart.</summary>
    public override void MsicIIIEvent()
    {
        PlayAnim(Running);
        OpenUIView(UIPanelName.PackPanel);
    }

    /// <summary>The engine gives way to its parts, and the tray opens.</summary>
    public override void PackStart()
    {
        StopAllAnim();
        ResetAnim(Running);
        _Event?.Init();
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(m_Character, false);
        CloseUIView(UIPanelName.PackPanel);
        OpenUIView(UIPanelName.AssemblePanel);
    }

    public void InfoHandle(int step)
    {
        if (step is < 1 or > 4)
            return;
        if (step == 1)
            StopAllAnim();
        StartRoutine(ShowStroke(step));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(ScienceCharacterEvent.ClickInfo);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Event = m_Character?.Get<MachineAndSpaceAnimEvent>();
        foreach (var (stroke, time) in StrokeTimes.Index())
            AddAnimEvent(m_Animation, Running, nameof(MachineAndSpaceAnimEvent.PlayEffect), stroke, time);
    }

    /// <summary>The engine is not shown coming apart: the running engine leads straight into the assembly.</summary>
    protected override void AddPackEvents() { }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        if (msg is MsgInt { MsgId: (ushort)ScienceCharacterEvent.ClickInfo, Value: var step })
            InfoHandle(step);
        else
            base.HandleEvent(msgId, msg);
    }

    private IEnumerator<Wait> ShowStroke(int step)
    {
        _Event?.PlayEffect(step - 1);
        var clip = "step" + step;
        PlayAnim(clip, StrokeSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / StepWaitShare);
        SendMsg(CommonUIEvent.EnablePanel);
    }
}
