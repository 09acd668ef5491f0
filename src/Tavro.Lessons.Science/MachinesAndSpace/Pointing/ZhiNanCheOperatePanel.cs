/*
 * Turns joystick input into the character messages that steer the chariot, and shows and sounds
 * its caption. OnStart finds the stick and wires its events. Opening the panel switches the stick
 * off, and it stays off until the controller sends EnablePanel at the end of the drive-in.
 */
namespace Tavro.MSIC;

/// <summary>The chariot's stick, which comes alive once the chariot has driven in.</summary>
public class ZhiNanCheOperatePanel : ScienceCaptionPanel
{
    private Joystick? m_Joystick;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        ShowCaption(TextData?.AppStrArr, 0);
        SetTouchControlActive(m_Joystick, false);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    /// <summary>
    /// Just two message ids are bound in OnAwake, so DisablePanel is the one that takes the false
    /// branch and switches the stick off.
    /// </summary>
    public override void ProcessEvent(MsgBase msg) =>
        SetTouchControlActive(m_Joystick, msg.MsgId == (ushort)CommonUIEvent.EnablePanel);

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.EnablePanel, CommonUIEvent.DisablePanel);

    protected override void OnStart()
    {
        m_Joystick = GetAssignChildT<Joystick>(ScienceUIName.ETC_JOYSTICK);
        AddJoystickTouchStartEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.DisableSwipeAndPinch));
        AddJoystickTouchUpEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch));
        AddJoystickMoveStartEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.MoveStart));
        AddJoystickMoveEvent(m_Joystick, stick => SendV2Msg(CommonCharacterEvent.Move, stick));
        AddJoystickMoveEndEvent(m_Joystick, () => SendMsg(CommonCharacterEvent.MoveEnd));
    }
}
