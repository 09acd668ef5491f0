namespace Tavro.App;

/// <summary>A tip that goes by itself. It is opened with its number, and any second argument marks it as an error.</summary>
public class NewElementTipPanel : NewElementUIBase
{
    /// <summary>Seconds that the tip stays once it has faded in.</summary>
    public float timer = 3.5f;

    private UIText? m_TipTxt;
    private SceneNode? m_ErrorImg;
    private TipFader? _fader;

    public override void OpenPanel(params object[] args)
    {
        if (args is [var tip, ..])
            SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
        SetObjActive(m_ErrorImg, args.Length > 1);
        _fader?.Open(timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnFirstFrame()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        m_ErrorImg = GetAssignChild("ErrorImg");
        m_UIGroup = SceneObject.GetOrAdd<UIGroup>();
        _fader = new TipFader(this);
    }
}
