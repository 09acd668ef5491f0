namespace Tavro.App;

/// <summary>
/// A tip that goes by itself. It is opened with its number, and any second argument marks it as an error; a tip whose
/// number is one of <see cref="rightTips"/> is marked as right. A part of the tray let go over the place of another
/// part is answered here, with the wrong mark.
/// </summary>
public class NewElementTipPanel : NewElementUIBase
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
        if (args is [var tip, ..])
            SetText(m_TipTxt, TextData?.TipDetailTxtArr, Convert.ToInt32(tip));
        if (_marks?.Show(args, rightTips, wonTips, wrongTips: wrongTips) is true)
            MarkWon();
        _fader?.Open(timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.AppWon, CommonUIEvent.PartMisplaced);

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgBool { MsgId: (ushort)CommonUIEvent.AppWon, Value: true })
            _marks?.Won();
        else if (msg.MsgId == (ushort)CommonUIEvent.PartMisplaced)
            Misplaced();
    }

    private void Misplaced()
    {
        SetActive(true);
        m_TipTxt?.Text = SubjectTipPanelBase.Misplaced;
        _marks?.Show([SubjectTipPanelBase.Misplaced, true], rightTips, wonTips, wrongTips: wrongTips);
        _fader?.Open(timer);
    }

    protected override void OnFirstFrame()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        _marks = new TipMarks(this);
        m_UIGroup = SceneObject.GetOrAdd<UIGroup>();
        _fader = new TipFader(this);
    }
}
