namespace Tavro.App;

/// <summary>
/// A result that pops up with one of the lesson's tips, a button to try again and one to close it. It shrinks away
/// before it says that it has closed.
/// </summary>
public class UltravioletRayAchievementPanel : PhysicsUIBase
{
    private const string TipTxt = "TipTxt";

    protected UIText? m_TipTxt;

    /// <summary>What the panel says, in plain words.</summary>
    public string Text => LessonText.Plain(m_TipTxt?.Text ?? "");

    /// <summary>Opens it at once, growing from nothing; a tip's number, if given, changes its text first.</summary>
    public override void OpenPanel(params object[] args)
    {
        m_TipTxt ??= GetAssignChildT<UIText>(TipTxt);
        if (args is [var tip, ..])
            ShowTip(Convert.ToInt32(tip, System.Globalization.CultureInfo.InvariantCulture));
        SetActive(true);
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, m_OpenDuration).Eased(Ease.OutBack);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgInt { MsgId: (ushort)CommonUIEvent.SwitchTipTxt, Value: var tip })
            ShowTip(tip);
    }

    public virtual void ClickAgain()
    {
        SendMsg(CommonCharacterEvent.ClickAgain);
        ClosePanel();
    }

    public virtual void ClickClose()
    {
        Node.KillTweens();
        Node.TweenScale(0, m_OpenDuration)
            .Eased(Ease.InBack)
            .Then(() =>
            {
                SendMsg(CommonCharacterEvent.ClickClose);
                ClosePanel();
            });
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.SwitchTipTxt);

    // Its own start: it takes no group, and so fades neither in nor out.
    protected override void OnFirstFrame()
    {
        m_TipTxt = GetAssignChildT<UIText>(TipTxt);
        AddBtnClickEvent("AgainBtn", ClickAgain);
        AddBtnClickEvent("CloseBtn", ClickClose);
        SetActive(false);
    }

    private void ShowTip(int index) => SetText(m_TipTxt, TextData?.TipDetailTxtArr, index);
}
