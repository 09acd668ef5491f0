namespace Tavro.App;

/// <summary>
/// A short message that goes by itself. A second argument, whatever it is, marks it as an error; a tip whose number is
/// one of <see cref="rightTips"/> is marked as right. A part of the tray let go over the place of another part is
/// answered here, with the wrong mark, for every lesson whose parts come from the tray, unless the lesson has
/// given its own answer to that drop.
/// </summary>
public abstract class SubjectTipPanelBase : SubjectUIBase
{
    /// <summary>Seconds that the tip stays once it has faded in.</summary>
    public float timer = 3.5f;

    /// <summary>The numbers of the tips that say the learner got it right or finished.</summary>
    public int[] rightTips = [];

    /// <summary>The numbers of the tips that say the exercise is won; opening one marks the App as won.</summary>
    public int[] wonTips = [];

    /// <summary>The numbers of the tips that say the learner went wrong, opened with their number alone.</summary>
    public int[] wrongTips = [];

    /// <summary>
    /// A third argument that keeps the tip up until it is closed, for an answer that the learner must act on (a wrong
    /// step undone by a button of its own) rather than one that goes by: <c>OpenUIView(TipPanel, tip, false, UntilClosed)</c>.
    /// As the second argument it keeps up a tip that is no error, such as one that waits for the learner to go on:
    /// <c>OpenUIView(TipPanel, tip, UntilClosed)</c>.
    /// </summary>
    public const string UntilClosed = "until closed";

    /// <summary>What the tip says of a part let go over the place of another part.</summary>
    public const string Misplaced = "That is not its place: look for another.";

    protected UIText? m_TipTxt;

    private TipMarks? _marks;
    private TipFader? _fader;
    private int _openedAt = -1;

    /// <summary>What the tip says, in plain words.</summary>
    public string Text => LessonText.Plain(m_TipTxt?.Text ?? "");

    /// <summary>
    /// Opened with no tip, it shows again the last one; if none has been shown there is nothing to say, nor if the
    /// last was the answer to a misplaced part, which belongs to that drop alone.
    /// </summary>
    public override void OpenPanel(params object[] args)
    {
        if (args.Length == 0 && Text is "" or Misplaced)
            return;
        _openedAt = Clock.Frame;
        object[] marks = args is [var kept, UntilClosed] ? [kept] : args;
        if (_marks?.Show(marks, rightTips, wonTips, SaysRight, wrongTips) is true)
            MarkWon();
        if (args is [var tip, ..])
            ShowTip(tip);
        _fader?.Open(args is [_, _, UntilClosed, ..] or [_, UntilClosed] ? float.PositiveInfinity : timer);
    }

    public override void ClosePanel(params object[] args) => _fader?.Close();

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.AppWon, CommonUIEvent.PartMisplaced);

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgBool { MsgId: (ushort)CommonUIEvent.AppWon, Value: true })
            _marks?.Won();
        else if (msg.MsgId == (ushort)CommonUIEvent.PartMisplaced && _openedAt != Clock.Frame)
            OpenUIView(UIPanelName.TipPanel, Misplaced, true);
    }

    protected override void OnStart()
    {
        m_TipTxt = GetAssignChildT<UIText>("TipTxt");
        _marks = new TipMarks(this);
        _fader = new TipFader(this);
    }

    protected abstract void ShowTip(object tip);

    /// <summary>Whether a tip that is not known by its number says that the learner got it right.</summary>
    protected virtual bool SaysRight(object tip) => false;
}
