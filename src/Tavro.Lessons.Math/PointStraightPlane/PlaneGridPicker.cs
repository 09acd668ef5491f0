namespace Tavro.App;

/// <summary>
/// A cursor that a direction pad walks over a grid of 3 rows and 9 columns, wrapping round at the edges; each cell is
/// the first frame of the clip "a_" row "_" column of the App.
/// </summary>
public abstract class PlaneGridPicker : ObjectStepController
{
    protected const int Rows = 3;
    protected const int Columns = 9;

    public MIIToggle? toggle;

    public int _Index1 { get; private set; }

    public int _Index2 { get; private set; }

    /// <summary>The cursor one row further down, from the last row back to the first.</summary>
    public void Up() => MoveTo((_Index1 + 1) % Rows, _Index2);

    /// <summary>The cursor one row further up, from the first row round to the last.</summary>
    public void Down() => MoveTo((_Index1 + Rows - 1) % Rows, _Index2);

    public void Left() => MoveTo(_Index1, (_Index2 + Columns - 1) % Columns);

    public void Right() => MoveTo(_Index1, (_Index2 + 1) % Columns);

    /// <summary>The clip whose first frame shows that cell.</summary>
    public static string CellClip(int row, int column) => $"a_{row}_{column}";

    /// <summary>Shows the cell under the cursor and its tip.</summary>
    protected abstract void Moved();

    protected override void OnStart()
    {
        base.OnStart();
        if (toggle is null)
            return;
        toggle.onDownHandler.Add(Up);
        toggle.onUpHandler.Add(Down);
        toggle.onLeftHandler.Add(Left);
        toggle.onRightHandler.Add(Right);
    }

    protected override void App()
    {
        app.Show();
        (_Index1, _Index2) = (0, 0);
        toggle?.Init(false);
        ResetAnim(CellClip(0, 0));
    }

    /// <summary>Poses the cell under the cursor.</summary>
    protected void PoseCell() => ResetAnim(CellClip(_Index1, _Index2));

    private void MoveTo(int row, int column)
    {
        (_Index1, _Index2) = (row, column);
        Moved();
    }
}
