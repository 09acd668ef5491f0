namespace Tavro.MSIC;

/// <summary>
/// A diesel engine: its four strokes one by one on the info panel, then the engine taken apart and put together again
/// from the tray.
/// </summary>
public class DieselController : ScienceDragCharacterBase
{
    private const string Running = EngineStrokes.Running;

    private readonly EngineStrokes _Strokes;

    public DieselController() => _Strokes = new EngineStrokes(this, () => SendMsg(CommonUIEvent.EnablePanel));

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(Running);
        Node.KillTweens();
        _Strokes.Reset();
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
        _Strokes.Reset();
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(m_Character, false);
        CloseUIView(UIPanelName.PackPanel);
        OpenUIView(UIPanelName.AssemblePanel);
    }

    public void InfoHandle(int step) => _Strokes.Show(step);

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(ScienceCharacterEvent.ClickInfo);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Strokes.Bind(m_Character, m_Animation);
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
}
