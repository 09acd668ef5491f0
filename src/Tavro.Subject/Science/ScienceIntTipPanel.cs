namespace Tavro.App;

/// <summary>A science lesson's tip, opened with its number. It goes by itself. A second argument, whatever it is, marks it as an error.</summary>
public class ScienceIntTipPanel : ScienceUIBase
{
    /// <summary>Seconds that the tip stays once it has faded in.</summary>
    public float timer = 3.5f;

    private UIText? m_TipTxt;
    private SceneNode? _errorMark;
    private TipFader? _fader;

    public override void OpenPanel(params object[] args)
    {
        SetObjActive(_errorMark, args is { Length: > 1 });
        if (args is [var tip, ..])
            SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
        _fader?.Open(timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnFirstFrame()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        _errorMark = GetAssignChild("ErrorImg");
        m_UIGroup = SceneObject.GetOrAdd<UIGroup>();
        _fader = new TipFader(this);
    }
}
