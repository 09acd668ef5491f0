namespace Tavro.App;

/// <summary>A tip panel that is opened with the sentence to show.</summary>
public class SubjectStrTipPanel : SubjectTipPanelBase
{
    protected override void ShowTip(object tip) => SetText(m_TipTxt, tip?.ToString());
}
