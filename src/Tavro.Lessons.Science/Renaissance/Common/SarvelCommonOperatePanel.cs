namespace Tavro.MSIC;

/// <summary>The joystick of a machine, which comes alive when the machine has driven in.</summary>
public class SarvelCommonOperatePanel : ScienceCaptionPanel
{
    /// <summary>Touching the stick leaves swipe and pinch alone.</summary>
    public bool disableSP;

    /// <summary>The second operating text has been shown.</summary>
    protected bool m_IsSwitch;

    protected Joystick? m_Joystick;

    public override void OpenPanel(params object[] args)
    {
        OpenOnTask(args);
        m_IsSwitch = false;
        SetTouchControlActive(m_Joystick, false);
    }

    /// <summary>The machine is ready again after an action: the caption goes back to the task, and the next drive tells again what happens.</summary>
    public override void ProcessEvent(MsgBase msg)
    {
        var isReady = msg.MsgId == (ushort)CommonUIEvent.EnablePanel;
        SetTouchControlActive(m_Joystick, isReady);
        if (!isReady)
            return;
        BackToTask();
        m_IsSwitch = false;
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.EnablePanel, CommonUIEvent.DisablePanel);

    protected override void OnStart()
    {
        m_Joystick = GetAssignChildT<Joystick>(ScienceUIName.ETC_JOYSTICK);
        if (!disableSP)
        {
            AddJoystickTouchStartEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.DisableSwipeAndPinch));
            AddJoystickTouchUpEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch));
        }
        AddJoystickMoveStartEvent(m_Joystick, MoveStart);
        AddJoystickMoveEvent(m_Joystick, stick => SendV2Msg(CommonCharacterEvent.Move, stick));
        AddJoystickMoveEndEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.MoveEnd));
    }

    private void MoveStart()
    {
        if (!m_IsSwitch && TextData?.AppStrArr is { Length: > 1 } texts)
        {
            m_IsSwitch = true;
            FadeCaption(texts, 1);
            PlayUIEffectMusic(ProConst.AUDIO_APP + 1);
        }
        SendMsg(CommonCharacterEvent.MoveStart);
    }
}
