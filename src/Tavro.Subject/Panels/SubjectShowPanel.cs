namespace Tavro.App;

/// <summary>
/// The result of an experiment, with a button to try it again. The model rests while it is open, and opening it wins
/// the exercise. Opened with <see cref="Missed"/>, it says instead that the answer which ended the exercise was wrong:
/// headed <see cref="missedHeading"/>, it gives <see cref="missedText"/> in place of the result, offers to try again
/// and wins nothing.
/// </summary>
public class SubjectShowPanel : SubjectUIBase
{
    /// <summary>The argument that opens the card on a wrong answer: <c>OpenUIView(ShowPanel, Missed)</c>.</summary>
    public const string Missed = "missed";

    /// <summary>The heading of the card on a wrong answer.</summary>
    public string missedHeading = "Not quite";

    /// <summary>What the card says on a wrong answer, such as which answer was right; the result's text if none.</summary>
    public string missedText = "";

    private UnrollingFrame? _frame;
    private bool _holdsModel;
    private UIText? _heading,
        _text;
    private string _wonHeading = "",
        _wonText = "";

    /// <summary>The card stands for a wrong answer.</summary>
    public bool IsMissed { get; private set; }

    public override void OpenPanel(params object[] args)
    {
        var missed = args is [Missed, ..];
        // The card's own texts are put back only after a wrong answer, so that what a lesson writes there stands.
        if (missed && !IsMissed)
            (_wonHeading, _wonText) = (_heading?.Text ?? "", _text?.Text ?? "");
        if (missed || IsMissed)
        {
            _heading?.Text = missed ? missedHeading : _wonHeading;
            _text?.Text = missed && missedText is [_, ..] ? missedText : _wonText;
        }
        IsMissed = missed;
        _frame?.Open();
        _holdsModel = true;
        PlayOtherEffectMusic("OpenShowPanel");
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
        if (!IsMissed)
            MarkWon();
    }

    public override void ClosePanel(params object[] args) => _frame?.Hide();

    public override void InitPanel(params object[] args) => _frame?.Hide();

    protected override void OnStart()
    {
        _heading = GetAssignChildT<UIText>("HeadTxt");
        _text = GetAssignChildT<UIText>("ResultTxt");
        // The card that marks the win comes whole: a sheet seen unrolling there reads as an empty bar.
        _frame = new UnrollingFrame(this, "HeadTxt", "AgainBtn", "CancelBtn") { Unrolls = false };
        AddBtnClickEvent("AgainBtn", ClickAgain);
        AddBtnClickEvent("CancelBtn", _frame.RollUp);
        AddPointerClickEvent("Mask", _ => _frame.RollUp());
        SetActive(false);
    }

    protected override void OnDeactivated()
    {
        if (!_holdsModel)
            return;
        _holdsModel = false;
        SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);
    }

    private void ClickAgain()
    {
        if (_frame is not { IsCanClick: true })
            return;
        _frame.Hide();
        SendMsg(CommonUIEvent.ClickApp);
    }
}
