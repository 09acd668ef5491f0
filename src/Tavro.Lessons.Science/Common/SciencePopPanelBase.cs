namespace Tavro.App;

/// <summary>The card that pops up at the end of an exercise, which it wins, and offers another go.</summary>
public abstract class SciencePopPanelBase : ScienceUIBase
{
    private SceneNode? _BG;

    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        DOKill(_BG);
        _BG.LocalScale(0);
        DOScale(_BG, 1, m_OpenDuration)?.Eased(Ease.OutBack);
        MarkWon(Wins(args));
    }

    /// <summary>Whether what it was opened with tells of a win; a card that says time ran out tells of none.</summary>
    protected virtual bool Wins(object[] args) => true;

    public void ClickAgain()
    {
        ClickClose();
        MarkWon(false);
        SendMsg(CommonCharacterEvent.ClickAgain);
    }

    public virtual void ClickClose()
    {
        DOKill(_BG);
        SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        _BG = GetAssignChild(ScienceUIName.TRAN_BG);
        AddBtnClickEvent(ScienceUIName.BTN_AGAIN, ClickAgain);
        AddBtnClickEvent(ScienceUIName.BTN_CLOSE, ClickClose);
        SetActive(false);
    }
}
