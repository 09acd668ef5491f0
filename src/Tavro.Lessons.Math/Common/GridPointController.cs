namespace Tavro.App;

/// <summary>A lesson whose App moves a marker over a point grid with a direction pad, coming round at every edge, and
/// judges the point on Confirm.</summary>
public abstract class GridPointController : ObjectStepController
{
    /// <summary>The direction pad, with Confirm.</summary>
    public MIIToggle? t;

    /// <summary>The marker (bi) that the pad moves.</summary>
    public SceneNode? bi;

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    /// <summary>Where the marker is: <c>x</c> the row from the top, <c>y</c> the point in the row.</summary>
    protected RecordPos _BiPos;

    protected abstract int Rows { get; }

    protected abstract int Columns { get; }

    public virtual void UP() => CalPosXSub();

    public virtual void DOWN() => CalPosXAdd();

    public virtual void LEFT() => CalPosYSub();

    public virtual void RIGHT() => CalPosYAdd();

    public abstract void Confirm();

    protected override void OnStart()
    {
        base.OnStart();
        t?.onUpHandler.Add(UP);
        t?.onDownHandler.Add(DOWN);
        t?.onLeftHandler.Add(LEFT);
        t?.onRightHandler.Add(RIGHT);
        t?.onConfirmHandler.Add(Confirm);
    }

    protected void CalPosXAdd() => MoveBy(1, 0);

    protected void CalPosXSub() => MoveBy(-1, 0);

    protected void CalPosYAdd() => MoveBy(0, 1);

    protected void CalPosYSub() => MoveBy(0, -1);

    /// <summary>Puts the marker on its point.</summary>
    protected virtual void SetBiPos() => bi?.LocalPosition = _BiPos.On(_Dians);

    /// <summary>Puts the marker on that point.</summary>
    protected void PlaceAt(int row, int column)
    {
        _BiPos = new(row, column);
        SetBiPos();
    }

    /// <summary>Moves the marker that many rows down and points along, coming round at the edges.</summary>
    protected void MoveBy(int down, int right)
    {
        _BiPos = _BiPos.Moved(down, right, Rows, Columns);
        SetBiPos();
    }
}
