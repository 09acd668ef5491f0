namespace Tavro.App;

/// <summary>A drawing compass on a point grid, as the construction lessons work it. In needle mode a direction pad
/// moves its needle from point to point, coming round at the edges; in pen mode a plus-minus pad opens or closes it a
/// radius step at a time. Left of a column of the grid it faces one way, from there on the other.</summary>
/// <param name="compass">The compass, on the grid's points (yuangiu).</param>
/// <param name="opening">Its clips "b0" ... of each radius step.</param>
/// <param name="split">The first index within a row on the C side; or, with <see cref="SplitsRows"/>, the last row on
/// it.</param>
public sealed class GridCompass(
    SceneNode? compass,
    ClipPlayer? opening,
    SceneNode[][] grid,
    int maxStep,
    int split,
    Vector3 bSide,
    Vector3 cSide
)
{
    private const float TurnSeconds = 0.4f;

    public RecordPos Pos { get; private set; }

    /// <summary>The radius step, 0 to the largest.</summary>
    public int Index { get; private set; }

    /// <summary>Whether the compass stands on the B side, where the pen pad's buttons do what they say.</summary>
    public bool IsB { get; private set; } = true;

    /// <summary>Whether a radius step animates the opening rather than posing it at once.</summary>
    public bool PlaysOpening { get; init; }

    /// <summary>Whether the split is a row rather than a column: the rows below it are the B side.</summary>
    public bool SplitsRows { get; init; }

    private int Rows => grid.Length;

    private int Columns => grid.Length == 0 ? 1 : grid.Min(row => row.Length);

    /// <summary>Wires the pads and the mode choice. The pen pad's buttons change places on the C side.</summary>
    public void Bind(MIIToggle? needlePad, MIToggle? penPad, TToggle? needleMode, TToggle? penMode, Action confirm)
    {
        needlePad?.onUpHandler.Add(UP);
        needlePad?.onDownHandler.Add(DOWN);
        needlePad?.onLeftHandler.Add(LEFT);
        needlePad?.onRightHandler.Add(RIGHT);
        needlePad?.onConfirmHandler.Add(confirm);
        penPad?.onAddHandler.Add(() => (IsB ? (Action)ADD : SUB)());
        penPad?.onSubHandler.Add(() => (IsB ? (Action)SUB : ADD)());
        penPad?.onConfirmHandler.Add(confirm);
        penMode?.onBtnClick.Add(() => ShowPad(needlePad, penPad, isPen: true));
        needleMode?.onBtnClick.Add(() => ShowPad(needlePad, penPad, isPen: false));
    }

    /// <summary>Closes the compass, turns it to its start and stands it on that point in needle mode.</summary>
    public void Reset(
        RecordPos start,
        Vector3 rotation,
        MIIToggle? needlePad,
        MIToggle? penPad,
        TToggle? needleMode,
        TToggle? penMode
    )
    {
        compass?.KillTweens();
        compass?.LocalAngles = rotation;
        Index = 0;
        Pose();
        needleMode?.Init(true);
        penMode?.Init(false);
        ShowPad(needlePad, penPad, isPen: false);
        Pos = start;
        SetBiPos();
    }

    public void UP() => Move(-1, 0);

    public void DOWN() => Move(1, 0);

    public void LEFT() => Move(0, -1);

    public void RIGHT() => Move(0, 1);

    public void ADD()
    {
        Index = Index == maxStep ? 0 : Index + 1;
        Pose();
    }

    public void SUB()
    {
        Index = Index == 0 ? maxStep : Index - 1;
        Pose();
    }

    /// <summary>Stands the needle on its point, and turns the compass over when it has crossed the split.</summary>
    public void SetBiPos()
    {
        compass?.LocalPosition = Pos.On(grid);
        IsB = SplitsRows ? Pos.x > split : Pos.y < split;
        var target = IsB ? bSide : cSide;
        if (compass is null || Maths.Wrap(compass.LocalAngles.Z - target.Z, 360) is < 0.01f or > 359.99f)
            return;
        compass.KillTweens();
        compass.TweenLocalAngles(target, TurnSeconds);
    }

    private void Move(int down, int right)
    {
        Pos = Pos.Moved(down, right, Rows, Columns);
        SetBiPos();
    }

    private void Pose()
    {
        if (PlaysOpening)
            CharacterBase.PlayAnim(opening, $"b{Index}");
        else
            CharacterBase.ResetAnim(opening, $"b{Index}");
    }

    private static void ShowPad(MIIToggle? needlePad, MIToggle? penPad, bool isPen)
    {
        needlePad?.SceneObject.Active = !isPen;
        penPad?.SceneObject.Active = isPen;
    }
}
