namespace Tavro.App;

/// <summary>A tip panel that is opened with the number of one of the lesson's tips, or with a sentence that the code makes.</summary>
public class SubjectIntTipPanel : SubjectTipPanelBase
{
    protected override void ShowTip(object tip)
    {
        if (tip is string sentence)
            SetText(m_TipTxt, sentence);
        else
            SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
    }
}
