namespace Tavro.App;

/// <summary>
/// A science lesson's tip, opened with its number. It goes by itself. A second argument, whatever it is, marks it as an
/// error; a tip whose number is one of <see cref="rightTips"/> is marked as right.
/// </summary>
public class ScienceIntTipPanel : ScienceUIBase
{
    /// <summary>Seconds that the tip stays once it has faded in.</summary>
    public float timer = 3.5f;

    /// <summary>The numbers of the tips that say the learner got it right or finished.</summary>
    public int[] rightTips = [];

    /// <summary>The numbers of the tips that say the exercise is won; opening one marks the App as won.</summary>
    public int[] wonTips = [];

    /// <summary>The numbers of the tips that say the learner went wrong, opened with their number alone.</summary>
    public int[] wrongTips = [];

    private UIText? m_TipTxt;
    private TipMarks? _marks;
    private TipFader? _fader;

    public override void OpenPanel(params object[] args)
    {
        if (_marks?.Show(args, rightTips, wonTips, wrongTips: wrongTips) is true)
            MarkWon();
        if (args is [var tip, ..])
            SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
        _fader?.Open(timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.AppWon);

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgBool { MsgId: (ushort)CommonUIEvent.AppWon, Value: true })
            _marks?.Won();
    }

    protected override void OnFirstFrame()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        _marks = new TipMarks(this);
        m_UIGroup = SceneObject.GetOrAdd<UIGroup>();
        _fader = new TipFader(this);
    }
}
