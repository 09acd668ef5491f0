namespace Tavro.App;

/// <summary>A shortest-path construction in two stages: move the marker to the grid point that the construction needs
/// and confirm it, then step through eight candidate ways, posed as "a1" ... "a8", and confirm the shortest, "a4".</summary>
/// <remarks>The marker starts on the grid's first point, hidden, and shows once it leaves it.</remarks>
public abstract class ShortestPathController : GridPointController
{
    private const int Candidates = 8,
        Shortest = 3,
        WrongPointTip = 1,
        RightChoiceTip = 3;
    private const float RestartSeconds = 8;

    /// <summary>Stage 2: the plus-minus pad, with Confirm.</summary>
    public MIToggle? mtn;

    /// <summary>The indicators of stage 1 and of stage 2.</summary>
    public TToggle? tam,
        tn;

    /// <summary>The candidate shown: pose "a" followed by one more.</summary>
    protected int _Index;

    protected abstract RecordPos RightPoint { get; }

    protected abstract int StartIndex { get; }

    protected abstract int StartTip { get; }

    protected abstract int WrongChoiceTip { get; }

    public override void Confirm()
    {
        if (_BiPos != RightPoint)
        {
            WrongTip(WrongPointTip);
            return;
        }
        tam?.Init(false);
        tn?.Init(true);
        tn?.SetEnable();
        tam?.SetDisable();
        SetObjActive(t?.SceneObject, false);
        SetObjActive(mtn?.SceneObject, true);
        SecondStage();
    }

    /// <summary>Stepping on: the subtract button, whose icon points forwards.</summary>
    public void SUB() => Pose((_Index + 1) % Candidates);

    /// <summary>Stepping back: the add button.</summary>
    public void ADD() => Pose((_Index + Candidates - 1) % Candidates);

    /// <summary>Confirms the candidate shown.</summary>
    public void Choose()
    {
        if (_Index != Shortest)
        {
            WrongTip(WrongChoiceTip);
            return;
        }
        Tip(RightChoiceTip);
        CloseUIViews(UIPanelName.OperatePanel);
        StartRoutine(SS);
    }

    /// <summary>What the right point starts: the second stage's opening.</summary>
    protected abstract void SecondStage();

    protected override void OnStart()
    {
        base.OnStart();
        mtn?.onAddHandler.Add(ADD);
        mtn?.onSubHandler.Add(SUB);
        mtn?.onConfirmHandler.Add(Choose);
    }

    protected override void App()
    {
        app.Show();
        ResetAnim("idle");
        _Index = StartIndex;
        tam?.Init(true);
        tn?.Init(false);
        tam?.SetEnable();
        tn?.SetDisable();
        SetObjActive(t?.SceneObject, true);
        SetObjActive(mtn?.SceneObject, false);
        PlaceAt(0, 0);
    }

    protected override void OpenControls()
    {
        Tip(StartTip);
        base.OpenControls();
    }

    protected override void SetBiPos()
    {
        base.SetBiPos();
        SetObjActive(bi?.SceneObject, _BiPos != new RecordPos(0, 0));
    }

    protected void Pose(int index)
    {
        _Index = index;
        ResetAnim($"a{_Index + 1}");
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(RestartSeconds);
        ClickApp();
    }
}
