namespace Tavro.MSIC;

/// <summary>A stick that drives the gun and a fire button that loads a volley while it is held.</summary>
public class SarvelMachineGunOperatePanel : ScienceCaptionPanel
{
    private const int DrivingText = 1;
    private const int FiringText = 2;

    private bool _IsCanClick;
    private bool _IsLettingGo;
    private Joystick? _Joystick;
    private UIButton? _ClickRBtn;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        Offer(false);
        FadeCaption(TextData?.AppStrArr, 0);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    /// <summary>
    /// The gun is ready again. After a volley the caption goes back to the task; a volley given up, ready again while
    /// the button is let go, keeps the text that says why.
    /// </summary>
    public override void ProcessEvent(MsgBase msg)
    {
        Offer(true);
        if (!_IsLettingGo)
            BackToTask();
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.EnablePanel);

    protected override void OnStart()
    {
        _Joystick = GetAssignChildT<Joystick>(ScienceUIName.ETC_JOYSTICK);
        _ClickRBtn = GetAssignChildT<UIButton>("ClickRBtn");
        AddJoystickTouchStartEvent(_Joystick, () => SendMsg(CommonCharacterEvent.DisableSwipeAndPinch));
        AddJoystickTouchUpEvent(_Joystick, () => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch));
        AddJoystickMoveStartEvent(_Joystick, MoveStart);
        AddJoystickMoveEvent(_Joystick, stick => SendV2Msg(CommonCharacterEvent.Move, stick));
        AddJoystickMoveEndEvent(_Joystick, () => SendMsg(CommonCharacterEvent.MoveEnd));
        AddPointerDownEvent(_ClickRBtn?.Node, _ => Load());
        AddPointerUpEvent(_ClickRBtn?.Node, _ => Fire());
    }

    private void MoveStart()
    {
        Say(DrivingText);
        SendMsg(CommonCharacterEvent.MoveStart);
    }

    private void Load()
    {
        if (!_IsCanClick)
            return;
        SendMsg(ScienceCharacterEvent.RBtnDownHandle);
        Say(FiringText);
    }

    private void Fire()
    {
        if (!_IsCanClick)
            return;
        Offer(false);
        _IsLettingGo = true;
        SendMsg(ScienceCharacterEvent.RBtnUpHandle);
        _IsLettingGo = false;
        // Still not ready: a volley is flying. The hold is over, and "let go too soon" would read as a miss.
        if (!_IsCanClick)
            BackToTask();
    }

    private void Say(int text)
    {
        FadeCaption(TextData?.AppStrArr, text);
        PlayUIEffectMusic(ProConst.AUDIO_APP + text);
    }

    /// <summary>The stick and the fire button come alive, or go dead, together.</summary>
    private void Offer(bool isLive)
    {
        _IsCanClick = isLive;
        SetInteractable(_ClickRBtn, isLive);
        SetTouchControlActive(_Joystick, isLive);
    }
}
