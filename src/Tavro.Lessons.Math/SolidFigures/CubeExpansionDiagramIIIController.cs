namespace Tavro.App;

/// <summary>
/// A cube's net from a sheet of twelve squares, three rows of four: the learner moves a cursor over the squares with a
/// four-way pad and cuts six away. If the six left fold into a cube they fold up, halfway, then whole, and the cube
/// stands until the learner starts again; if not, the sheet is whole again and the cursor stays where it was.
/// </summary>
/// <remarks>Whether the six fold is the cube's own judgement: each must land on a face of its own as the cube rolls
/// over them. Square k (0 to 11) stands in row k div 4 and column k mod 4.</remarks>
public sealed class CubeExpansionDiagramIIIController : ObjectStepController
{
    private const int Columns = 4;
    private const int Squares = 12;
    private const int Removals = 6;
    private const string FoldClip = "fold";
    private const string IdleClip = "idle";

    /// <summary>The hold halfway through the fold.</summary>
    private const float HoldSeconds = 5;

    /// <summary>A refused sheet is shown that long before it is whole again.</summary>
    private const float RefusedSeconds = 3.5f;

    public MIIToggle? toggle;

    /// <summary>The twelve squares, row by row.</summary>
    public CubeExpansionDiagramIIIApp[] cao = [];

    /// <summary>The cube that the squares left fold into; hidden until they do.</summary>
    public Solid? solid;

    /// <summary>The side of a square, in the sheet's units.</summary>
    public float side = 2.6f;

    private readonly List<CubeExpansionDiagramIIIApp> _Match = new(Removals + 1);
    private readonly List<CubeExpansionDiagramIIIApp> _All = new(Squares + 1);

    /// <summary>The square under the cursor.</summary>
    public int _Index { get; private set; }

    public CubeExpansionDiagramIIIApp? _Current { get; private set; }

    /// <summary>The numbers of the squares left, in order and run together, once six are cut away.</summary>
    public string _S { get; private set; } = "";

    protected override bool MovesToUnitScale => true;

    public void Up() => MoveTo(_Index - Columns < 0 ? _Index + 2 * Columns : _Index - Columns);

    public void Down() => MoveTo(_Index + Columns > Squares - 1 ? _Index - 2 * Columns : _Index + Columns);

    public void Left() => MoveTo(_Index - 1 < 0 ? Squares - 1 : _Index - 1);

    public void Right() => MoveTo(_Index + 1 > Squares - 1 ? 0 : _Index + 1);

    /// <summary>Cuts the square under the cursor away, or puts it back; the sixth cut judges the sheet.</summary>
    public void QueDing()
    {
        if (_Current is not { } square)
            return;
        if (_Match.Contains(square))
        {
            toggle?.ActiveConfirm();
            square.SetColor(255);
            _Match.Remove(square);
            _All.Add(square);
            return;
        }
        toggle?.ActiveCancel();
        square.SetColor(0);
        _Match.Add(square);
        _All.Remove(square);
        if (_Match.Count < Removals)
            return;
        _S = S();
        if (Folds())
        {
            Hide();
            Fold();
            StartRoutine(A());
            CloseUIView(UIPanelName.OperatePanel);
            MarkWon();
            Tip(0);
        }
        else
            StartRoutine(B());
    }

    /// <summary>Switches every square's outline off.</summary>
    public void Hide()
    {
        foreach (var square in cao)
            square.EnableHighlight(false);
    }

    /// <summary>Every square filled, and none outlined.</summary>
    public void Init()
    {
        foreach (var square in cao)
        {
            square.EnableHighlight(false);
            square.SetColor(255);
        }
    }

    /// <summary>The numbers of the squares left, smallest first, run together.</summary>
    public string S() => string.Concat(_All.Select(square => square.num).Order());

    /// <summary>The six squares fold: halfway, a hold, then the rest, into the cube that stays.</summary>
    public IEnumerator<Wait> A()
    {
        var length = GetAnimLength(FoldClip);
        yield return Wait.Seconds(length);
        SetSpeed(0);
        yield return Wait.Seconds(HoldSeconds);
        SetSpeed(0.5f);
    }

    /// <summary>The six squares do not fold: a tip, then the sheet is whole again under the same cursor.</summary>
    public IEnumerator<Wait> B()
    {
        WrongTip(1);
        CloseUIView(UIPanelName.OperatePanel);
        yield return Wait.Seconds(RefusedSeconds);
        var index = _Index;
        Again();
        Hide();
        MoveTo(index);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (toggle is { } pad)
        {
            pad.onUpHandler.Add(Up);
            pad.onDownHandler.Add(Down);
            pad.onLeftHandler.Add(Left);
            pad.onRightHandler.Add(Right);
            pad.onConfirmHandler.Add(QueDing);
            pad.onCancelHandler.Add(QueDing);
        }
    }

    protected override void App()
    {
        _Index = 0;
        _S = "";
        _Match.Clear();
        _All.Clear();
        toggle?.Init(false);
        _All.AddRange(cao);
        Init();
        m_Animation?.StopAll();
        solid?.Cut([]);
        solid?.SceneObject.Hide();
        app.Show();
        ResetAnim(IdleClip);
        MoveTo(0);
    }

    private void MoveTo(int index)
    {
        _Index = index;
        Hide();
        _Current = cao.At(index);
        _Current?.EnableHighlight(true);
        toggle?.Init(isCancel: _Current is { } square && _Match.Contains(square));
    }

    private bool Folds() => solid is { } cube && cube.CutAsSheet(_All.Select(PlaceOf));

    /// <summary>Lays the cube over the squares left, opened flat as they lie, and folds it up in their place.</summary>
    private void Fold()
    {
        if (solid is not { } cube)
            return;
        var middle = _All.Aggregate(Vector3.Zero, (sum, square) => sum + square.Node.LocalPosition) / _All.Count;
        cube.Node.LocalPosition = middle + new Vector3(0, side / 2, 0);
        foreach (var square in _All)
            square.SetColor(0);
        cube.unfold = 1;
        cube.SceneObject.Show();
        PlayAnim(FoldClip, 0.5f);
    }

    private void SetSpeed(float speed)
    {
        if (m_Animation?[FoldClip] is { } state)
            state.Speed = speed;
    }

    /// <summary>Where the square lies for the cube, whose rows run towards the back: the sheet's top row is furthest
    /// back.</summary>
    private static (int Row, int Column) PlaceOf(CubeExpansionDiagramIIIApp square)
    {
        var index = square.num - 1;
        return (Squares / Columns - 1 - index / Columns, index % Columns);
    }

    /// <summary>Starts the exercise afresh.</summary>
    private void Again()
    {
        InitCharacter();
        App();
        DOShowCharacter(isKill: false)?.Then(OpenControls);
    }
}
