namespace Tavro.App;

/// <summary>A tip panel that is opened with the sentence to show.</summary>
public class SubjectStrTipPanel : SubjectTipPanelBase
{
    /// <summary>What its "TipGloss" says below each sentence that the lesson's code makes, such as its translation.</summary>
    public Dictionary<string, string> glosses = [];

    private UIText? _gloss;

    protected override void OnStart()
    {
        base.OnStart();
        _gloss = GetAssignChildT<UIText>("TipGloss");
    }

    protected override void ShowTip(object tip)
    {
        var sentence = tip?.ToString();
        SetText(m_TipTxt, sentence);
        SetText(_gloss, glosses.GetValueOrDefault(sentence ?? "", ""));
    }
}
