namespace Tavro.App;

/// <summary>
/// The plane rectangular coordinate system: the task asks for a point M by its coordinates, and the learner moves the
/// pen over the 9 × 9 grid with the pad and confirms. A right point is acknowledged and, after a pause, another is
/// asked for; a wrong one says so and leaves the pen where it is.
/// </summary>
/// <remarks>Row r, column c of the grid is the point (c − 4, 4 − r).</remarks>
public sealed class XYCoordinateSystemController : GridPointController
{
    private const int Size = 9,
        Middle = 4,
        RightTip = 0,
        WrongTip_ = 1;
    private const float NextSeconds = 6;

    /// <summary>The task.</summary>
    public Text3D? tx;

    /// <summary>The row and column of the point asked for.</summary>
    private int _X,
        _Y;

    protected override int Rows => Size;

    protected override int Columns => Size;

    /// <summary>The point asked for, as (row, column).</summary>
    public RecordPos Target => new(_X, _Y);

    public override void Confirm()
    {
        if (_BiPos != Target)
        {
            WrongTip(WrongTip_);
            return;
        }
        CloseUIViews(UIPanelName.OperatePanel);
        Tip(RightTip);
        StartRoutine(S());
    }

    /// <summary>Asks for a point other than (cx, cy).</summary>
    public void CalRandom(int cx, int cy)
    {
        do (_X, _Y) = (Chance.Between(0, Size), Chance.Between(0, Size));
        while (_X == cx && _Y == cy);
        SetText(tx, $"找出<i>M</i> ({_Y - Middle}，{Middle - _X})".Replace("-", "－"));
    }

    protected override void App()
    {
        app.Show();
        PlaceAt(Middle, Middle);
        CalRandom(_BiPos.x, _BiPos.y);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(NextSeconds);
        CalRandom(_BiPos.x, _BiPos.y);
        OpenUIView(UIPanelName.OperatePanel);
    }
}
