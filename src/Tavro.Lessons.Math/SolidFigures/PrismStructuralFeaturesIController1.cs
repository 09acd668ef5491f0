namespace Tavro.App;

/// <summary>
/// Structure of the prism, I: a four-way pad shows the prisms in their poses. Up and down change the prism, round
/// and round; left and right tilt it, as far as it goes each way. Each pose is the first frame of its clip, named by
/// its row and column ("0_4").
/// </summary>
public sealed class PrismStructuralFeaturesIController1 : ObjectStepController
{
    private const int Rows = 4;
    private const int Columns = 9;
    private const int MiddleColumn = 4;

    public MIIToggle? toggle;

    /// <summary>The prism shown, 0 to 3.</summary>
    public int _Index1 { get; private set; }

    /// <summary>How it is tilted, 0 to 8, level at 4.</summary>
    public int _Index2 { get; private set; } = MiddleColumn;

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    private string Pose => $"{_Index1}_{_Index2}";

    public void Up()
    {
        _Index1 = _Index1 + 1 > Rows - 1 ? 0 : _Index1 + 1;
        ResetAnim(Pose);
    }

    public void Down()
    {
        _Index1 = _Index1 - 1 < 0 ? Rows - 1 : _Index1 - 1;
        ResetAnim(Pose);
    }

    public void Left()
    {
        _Index2--;
        EnableSides();
        if (_Index2 <= 0)
            toggle?.DisableLeftBtn();
        ResetAnim(Pose);
    }

    public void Right()
    {
        _Index2++;
        EnableSides();
        if (_Index2 >= Columns - 1)
            toggle?.DisableRightBtn();
        ResetAnim(Pose);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onUpHandler.Add(Up);
        toggle?.onDownHandler.Add(Down);
        toggle?.onLeftHandler.Add(Left);
        toggle?.onRightHandler.Add(Right);
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    protected override void App()
    {
        (_Index1, _Index2) = (0, MiddleColumn);
        toggle?.Init(false);
        EnableSides();
        app.Show();
        ResetAnim(Pose);
    }

    private void EnableSides()
    {
        toggle?.EnableLeftBtn();
        toggle?.EnableRightBtn();
    }
}
