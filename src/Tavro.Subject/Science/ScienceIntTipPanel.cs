namespace Tavro.App;

/// <summary>A science lesson's tip, opened with its number. It goes by itself.</summary>
public class ScienceIntTipPanel : ScienceUIBase
{
    /// <summary>Seconds that the tip stays once it has faded in.</summary>
    public float timer = 3.5f;

    private UIText? m_TipTxt;
    private TipFader? _fader;

    public override void OpenPanel(params object[] args)
    {
        if (args is [var tip, ..])
            SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
        _fader?.Open(timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnFirstFrame()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        m_UIGroup = SceneObject.GetOrAdd<UIGroup>();
        _fader = new TipFader(this);
    }
}
