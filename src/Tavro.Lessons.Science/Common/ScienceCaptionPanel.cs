namespace Tavro.App;

/// <summary>A section's panel that has its own caption, "DetailsTxt". Hidden until it is opened.</summary>
public abstract class ScienceCaptionPanel : ScienceUIBase
{
    protected const float TextSeconds = 0.4f;

    protected UIText? m_DetailsTxt;
    protected UIGroup? m_DetailsTxtCG;

    protected override void OnFirstFrame()
    {
        m_DetailsTxt = GetAssignChildT<UIText>(ScienceUIName.TXT_DETAILS);
        m_DetailsTxtCG = m_DetailsTxt?.Get<UIGroup>();
        base.OnFirstFrame();
        SetActive(false);
    }

    protected string? ButtonLabel(int index) => (TextData?.MainBtnArr).Caption(index, this);

    protected void ShowCaption(string[]? texts, int index) => SetText(m_DetailsTxt, texts.Caption(index, this));

    protected void FadeCaption(string[]? texts, int index)
    {
        if (texts.Caption(index, this) is { } text)
            SetTextDOFade(m_DetailsTxtCG, m_DetailsTxt, text, TextSeconds);
    }

    /// <summary>
    /// Once an action is over, the caption goes back to the first operating text, the task, which holds for whatever the
    /// learner does next; a text about the action would be stale.
    /// </summary>
    protected void BackToTask()
    {
        if (TextData?.AppStrArr.Caption(0, this) is { } task && m_DetailsTxt is { } caption && caption.Text != task)
            FadeCaption(TextData.AppStrArr, 0);
    }

    /// <summary>Opens the panel and nothing more.</summary>
    protected void OpenPanelBase(object[] args) => base.OpenPanel(args);

    /// <summary>Opens the panel on the first operating text and its narration.</summary>
    protected void OpenOnTask(object[] args)
    {
        base.OpenPanel(args);
        ShowCaption(TextData?.AppStrArr, 0);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }
}
