namespace Tavro.App;

/// <summary>
/// The base of every lab report. It collects records while hidden and keeps them until it is reset; the narration
/// and the model rest while it is open.
/// </summary>
public abstract class PhysicsRecordPanel : PhysicsUIBase
{
    private UnrollingFrame? _frame;
    private bool _holdsLesson;

    public override void OpenPanel(params object[] args)
    {
        _frame?.Open();
        _holdsLesson = true;
        SetUIEffectVolume(0);
        StopUIEffectMusic();
        PlayOtherEffectMusic("OpenShowPanel");
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    public override void ClosePanel(params object[] args) => InitPanel(args);

    public override void InitPanel(params object[] args)
    {
        ClearRecords();
        _frame?.Hide();
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgInt { MsgId: (ushort)CommonUIEvent.LabReport } report)
            LabReport(report.Value);
    }

    /// <summary>Rolls the report up, keeping its records.</summary>
    public void ClickMask() => _frame?.RollUp();

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.LabReport);

    /// <summary>Wires the frame and clears the records. An override finds its rows first and calls this last.</summary>
    protected override void OnStart()
    {
        _frame = new UnrollingFrame(this, "HeadTxt", "CancelBtn");
        AddPointerClickEvent("Mask", _ => ClickMask());
        AddBtnClickEvent("CancelBtn", ClickMask);
        InitPanel();
    }

    protected override void OnDeactivated()
    {
        if (!_holdsLesson)
            return;
        _holdsLesson = false;
        SetUIEffectVolume(1);
        SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);
    }

    /// <summary>Puts the report back to how it is before the first experiment.</summary>
    protected abstract void ClearRecords();

    /// <summary>The lesson reports the experiment of that number.</summary>
    protected virtual void LabReport(int index) { }

    /// <summary>Lights the badge on the report button.</summary>
    protected void AnnounceRecord() => SendMsg(CommonUIEvent.ShowTipImg);

    /// <summary>Whether the row exists. One that does not is a miss.</summary>
    protected bool HasRow(int index, int rowCount)
    {
        if (index >= 0 && index < rowCount)
            return true;
        Miss.Report(MissKind.Data, $"report row {index}", this);
        return false;
    }
}
