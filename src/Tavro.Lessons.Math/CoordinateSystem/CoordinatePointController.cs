namespace Tavro.App;

/// <summary>
/// A coordinate lesson whose task asks for a point M by its coordinates: the learner moves the pen over the grid with
/// the pad and confirms. A right point is acknowledged and, after a pause, another point is asked for, never the one
/// just found; a wrong one says so and leaves the pen where it is.
/// </summary>
public abstract class CoordinatePointController : GridPointController
{
    private const int RightTip = 0,
        NotThereTip = 1;

    /// <summary>The task.</summary>
    public Text3D? tx;

    /// <summary>The row and the column of the point asked for.</summary>
    protected int _X,
        _Y;

    /// <summary>The point asked for, as (row, column).</summary>
    public RecordPos Target => new(_X, _Y);

    /// <summary>Where the pen starts, as (row, column).</summary>
    protected abstract RecordPos Start { get; }

    /// <summary>The wait before the next point is asked for.</summary>
    protected abstract float NextSeconds { get; }

    /// <summary>A point drawn at random, as (row, column).</summary>
    protected abstract RecordPos Draw();

    /// <summary>The task for the point asked for.</summary>
    protected abstract string Task();

    public override void Confirm()
    {
        if (_BiPos != Target)
        {
            WrongTip(NotThereTip);
            return;
        }
        CloseUIViews(UIPanelName.OperatePanel);
        Tip(RightTip);
        StartRoutine(S());
    }

    /// <summary>Asks for a point other than (cx, cy).</summary>
    public void CalRandom(int cx, int cy)
    {
        do (_X, _Y) = Draw();
        while (_X == cx && _Y == cy);
        SetText(tx, Task());
    }

    protected override void App()
    {
        app.Show();
        PlaceAt(Start.x, Start.y);
        CalRandom(_BiPos.x, _BiPos.y);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(NextSeconds);
        CalRandom(_BiPos.x, _BiPos.y);
        OpenUIView(UIPanelName.OperatePanel);
    }
}
