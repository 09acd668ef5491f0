namespace Tavro.App;

/// <summary>
/// The result of an experiment, with a button to try it again. The model rests while it is open, and opening it wins
/// the exercise.
/// </summary>
public class SubjectShowPanel : SubjectUIBase
{
    private UnrollingFrame? _frame;
    private bool _holdsModel;

    public override void OpenPanel(params object[] args)
    {
        _frame?.Open();
        _holdsModel = true;
        PlayOtherEffectMusic("OpenShowPanel");
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
        MarkWon();
    }

    public override void ClosePanel(params object[] args) => _frame?.Hide();

    public override void InitPanel(params object[] args) => _frame?.Hide();

    protected override void OnStart()
    {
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
