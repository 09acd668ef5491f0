namespace Tavro.App;

/// <summary>
/// Positions of two lines in space: a direction pad walks over the lines of a cube in three rows, the bottom face's,
/// the uprights and the faces' diagonals between, and the top face's. The line under the cursor is shown, and a
/// sentence says whether it is parallel to the face diagonal AB', meets it, or is skew to it.
/// </summary>
/// <remarks>Each row keeps its own column, so that a move to another row and back finds the same line.</remarks>
public sealed class LALPosRelationController : ObjectStepController
{
    private const string Parallel = "</i> 是平行直线";
    private const string Intersecting = "</i> 是相交直线";
    private const string Skew = "</i> 是异面直线";

    /// <summary>How each line of a row lies to AB': 0 parallel, 1 intersecting, 2 skew.</summary>
    private static readonly int[][] Relations =
    [
        [1, 2, 2, 1, 1, 2],
        [1, 1, 1, 2, 1, 2, 2, 0, 2, 2, 1],
        [1, 1, 2, 2, 2, 1],
    ];

    public MIIToggle? toggle;

    /// <summary>The lines of the three rows, each named as the sentence prints it.</summary>
    public SceneObject[] up = [],
        middle = [],
        down = [];

    public int _Index1 { get; private set; }

    public int _Index2_1 { get; private set; }

    public int _Index2_2 { get; private set; }

    public int _Index2_3 { get; private set; }

    /// <summary>The name of the line under the cursor.</summary>
    public string _Current { get; private set; } = "AB";

    protected override bool HasTags => true;

    /// <summary>How the line in that row and column lies to AB'; a column beyond the row's lines counts as skew.</summary>
    public static int RelationOf(int row, int column) =>
        column >= 0 && column < Relations[row].Length ? Relations[row][column] : 2;

    /// <summary>The cursor one row further down, from the last row back to the first.</summary>
    public void Up()
    {
        _Index1 = (_Index1 + 1) % Relations.Length;
        Check();
    }

    /// <summary>The cursor one row further up, from the first row round to the last.</summary>
    public void Down()
    {
        _Index1 = (_Index1 + Relations.Length - 1) % Relations.Length;
        Check();
    }

    public void Left() => MoveColumn(-1);

    public void Right() => MoveColumn(1);

    /// <summary>Shows the line under the cursor alone and says how it lies to AB'.</summary>
    public void Check()
    {
        var current = GetCurrentObj();
        _Current = current?.Name ?? _Current;
        HideLines();
        current.Show();
        OpenUI(RelationOf(_Index1, Column));
    }

    public SceneObject? GetCurrentObj() => Row(_Index1).At(Column);

    public void OpenUI(int i) =>
        Tip(
            "直线<i>AB'</i> 与直线<i>"
                + _Current
                + i switch
                {
                    0 => Parallel,
                    1 => Intersecting,
                    _ => Skew,
                }
        );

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
        (_Index1, _Index2_1, _Index2_2, _Index2_3, _Current) = (0, 0, 0, 0, "AB");
        toggle?.Init(false);
        HideLines();
        up.At(0).Show();
    }

    private int Column
    {
        get =>
            _Index1 switch
            {
                0 => _Index2_1,
                1 => _Index2_2,
                _ => _Index2_3,
            };
        set
        {
            if (_Index1 == 0)
                _Index2_1 = value;
            else if (_Index1 == 1)
                _Index2_2 = value;
            else
                _Index2_3 = value;
        }
    }

    private SceneObject[] Row(int row) =>
        row switch
        {
            0 => up,
            1 => middle,
            _ => down,
        };

    private void MoveColumn(int by)
    {
        var count = Relations[_Index1].Length;
        Column = (Column + by + count) % count;
        Check();
    }

    private void HideLines()
    {
        SetObjsActive(up, false);
        SetObjsActive(middle, false);
        SetObjsActive(down, false);
    }
}
