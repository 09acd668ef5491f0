namespace Tavro.App;

/// <summary>A short message that goes by itself. A second argument, whatever it is, marks it as an error.</summary>
public abstract class SubjectTipPanelBase : SubjectUIBase
{
    /// <summary>Seconds that the tip stays once it has faded in.</summary>
    public float timer = 3.5f;

    protected UIText? m_TipTxt;

    private SceneNode? _errorMark;
    private TipFader? _fader;

    /// <summary>What the tip says, in plain words.</summary>
    public string Text => LessonText.Plain(m_TipTxt?.Text ?? "");

    public override void OpenPanel(params object[] args)
    {
        SetObjActive(_errorMark, args is { Length: > 1 });
        if (args is [var tip, ..])
            ShowTip(tip);
        _fader?.Open(timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnStart()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        _errorMark = GetAssignChild("ErrorImg");
        _fader = new TipFader(this);
    }

    protected abstract void ShowTip(object tip);
}
