namespace Tavro.MSIC;

/// <summary>The machine's stick, and a fire button that is live whenever the stick is.</summary>
public class SarvelRemoveableCannonOperatePanel : SarvelCommonOperatePanel
{
    /// <summary>The fire button's label follows the sections' in <c>MainBtnArr</c>.</summary>
    private const int FireLabel = 6;

    private UIButton? _Btn1;
    private UIText? _Txt;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        SetBtnAndTxtInteractable(_Btn1, _Txt, false);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        base.ProcessEvent(msg);
        SetBtnAndTxtInteractable(_Btn1, _Txt, true);
    }

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent(GetAssignChildT<UIButton>(ScienceUIName.BTN_BTN1), Fire);
        _Txt = _Btn1?.Node.FirstBelow<UIText>();
        SetText(_Txt, ButtonLabel(FireLabel));
        base.OnStart();
    }

    private void Fire()
    {
        SetTouchControlActive(m_Joystick, false);
        SetBtnAndTxtInteractable(_Btn1, _Txt, false);
        SendMsg(ScienceCharacterEvent.RBtnDownHandle);
    }
}
