namespace Tavro.App;

/// <summary>The learner assembles a circuit, then sends its current one way and the other, and each result is reported.</summary>
public abstract class ReversalExperimentController : AssembledLessonController
{
    /// <summary>The report's row for the next switching-on.</summary>
    private int _Index;

    protected ReversibleCircuit? Circuit { get; private set; }

    public override void InitCharacter()
    {
        base.InitCharacter();
        _Index = 0;
        Circuit?.Reset();
        CloseUIView(UIPanelName.OperatePanel);
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayOnly("normal");
    }

    public override void ClickBtnI(bool flag) => Circuit?.Outline(theSwitch: flag);

    public override void ClickBtnII(bool flag) => Circuit?.Outline(battery: flag);

    public override void SwitchPower(bool flag) => Circuit?.Reverse(flag);

    public override void ClickOpen() => PlayAnim("open");

    public override void MsicVEvent(MsgBase msg)
    {
        if (msg is MsgInt row)
            _Index = row.Value;
    }

    /// <summary>The switch has closed the circuit.</summary>
    public virtual void Open() => SendIntMsg(CommonUIEvent.LabReport, _Index);

    /// <summary>The switch has broken it.</summary>
    public virtual void Close() => SendMsg(CommonUIEvent.ActivePower);

    /// <summary>The battery has been turned round.</summary>
    public virtual void ZhenOrFu() => SendMsg(CommonUIEvent.ActiveSwitch);

    protected abstract void ShowStep(int step, bool forward);

    protected override void StepForwardTo(int step) => ShowStep(step, forward: true);

    protected override void StepBackTo(int step) => ShowStep(step, forward: false);

    protected override void OpenAnim()
    {
        PlayAnim("normal");
        base.OpenAnim();
    }

    protected void FindCircuit(string switchPath, string batteryPath)
    {
        Circuit = new ReversibleCircuit(this, switchPath, batteryPath);
        Circuit.Listen(Open, Close, ZhenOrFu);
    }

    protected void PlayOnly(string clip, float speed = 1) => PlayAnim(clip, speed, PlayMode.StopAll);
}
