/*
 * Runs one shot at a time through messages. EnablePanel frees the load button, loading disables
 * it, and ReadyFire arms the fire button. Pressing that sends RBtnDownHandle to aim, and releasing
 * sends RBtnUpHandle to fire, after which the panel waits for the next EnablePanel.
 */
namespace Tavro.MSIC;

/// <summary>A load button, and a fire button that is armed once the ball is in: hold it to aim, let go to fire.</summary>
public class SarvelBombardOperatePanel : ScienceCaptionPanel
{
    /// <summary>The load button's label follows the sections' in <c>MainBtnArr</c>.</summary>
    private const int LoadLabel = 6;

    /// <summary>The fire button is armed.</summary>
    private bool _IsCanClick;

    private UIButton? _Btn1;
    private UIText? _Txt;
    private UIButton? _Btn2;

    public override void OpenPanel(params object[] args)
    {
        // Both buttons start dead, so nothing can be loaded before the first EnablePanel arrives.
        OpenOnTask(args);
        _IsCanClick = false;
        SetInteractable(_Btn2, false);
        SetBtnAndTxtInteractable(_Btn1, _Txt, false);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)ScienceUIEvent.ReadyFire)
        {
            _IsCanClick = true;
            SetInteractable(_Btn2, true);
        }
        else if (msg.MsgId == (ushort)CommonUIEvent.EnablePanel)
            SetBtnAndTxtInteractable(_Btn1, _Txt, true);
    }

    protected override void OnAwake() =>
        BindAndRegist((ushort)CommonUIEvent.EnablePanel, (ushort)ScienceUIEvent.ReadyFire);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent(GetAssignChildT<UIButton>(ScienceUIName.BTN_BTN1), Load);
        _Txt = _Btn1?.Node.FirstBelow<UIText>();
        SetText(_Txt, ButtonLabel(LoadLabel));
        // Firing needs the press and the release as separate events, so this button gets pointer
        // handlers instead of a click.
        _Btn2 = GetAssignChildT<UIButton>(ScienceUIName.BTN_BTN2);
        AddPointerDownEvent(_Btn2?.Node, _ => Aim());
        AddPointerUpEvent(_Btn2?.Node, _ => Fire());
    }

    private void Load()
    {
        // Disabled before the message goes out, so a second click cannot load again during the
        // same round.
        SetBtnAndTxtInteractable(_Btn1, _Txt, false);
        SendMsg(ScienceCharacterEvent.LBtnDownHandle);
    }

    private void Aim()
    {
        // The pointer handlers sit on the node, so this flag decides whether a press counts.
        if (_IsCanClick)
            SendMsg(ScienceCharacterEvent.RBtnDownHandle);
    }

    private void Fire()
    {
        if (!_IsCanClick)
            return;
        // Disarmed before sending: a further release does nothing until another ReadyFire.
        _IsCanClick = false;
        SetInteractable(_Btn2, false);
        SendMsg(ScienceCharacterEvent.RBtnUpHandle);
    }
}
