namespace Tavro.App;

/// <summary>A tip panel that is opened with the number of one of the lesson's tips.</summary>
public class SubjectIntTipPanel : SubjectTipPanelBase
{
    protected override void ShowTip(object tip) => SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
}
