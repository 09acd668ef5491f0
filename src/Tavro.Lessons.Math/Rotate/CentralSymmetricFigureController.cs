namespace Tavro.App;

/// <summary>Recognising centrally symmetric figures: choose cells of a board of two rows of four; two or more chosen
/// cells are judged against the sets that half a turn about the board's centre brings onto themselves.</summary>
public sealed class CentralSymmetricFigureController : ObjectStepController
{
    private const int Cells = 8,
        RowLength = 4,
        SymmetricTip = 0,
        NotSymmetricTip = 1,
        ApartTip = 2;
    private const float RestartSeconds = 18;

    /// <summary>The sets of cells, by number, that make one centrally symmetric figure.</summary>
    private static readonly string[] _MatchS =
    [
        "27",
        "36",
        "1368",
        "2457",
        "2367",
        "1278",
        "3456",
        "123678",
        "234567",
        "134568",
        "124578",
        "12345678",
    ];

    /// <summary>The sets that pair off through the centre but fall apart into pieces.</summary>
    private static readonly string[] Apart = ["18", "45", "1458"];

    /// <summary>The pad, with Confirm and Cancel.</summary>
    public MIIToggle? t;

    /// <summary>The board's cells: the first row, then the second.</summary>
    public CentralSymmetricFigureApp?[] cao = [];

    private int _Index;
    private string _S = "";
    private CentralSymmetricFigureApp? _Current;
    private readonly List<CentralSymmetricFigureApp> _Match = [];

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var cell in cao)
            cell?.Init();
        t?.onUpHandler.Add(OtherRow);
        t?.onDownHandler.Add(OtherRow);
        t?.onLeftHandler.Add(() => MoveTo((_Index + Cells - 1) % Cells));
        t?.onRightHandler.Add(() => MoveTo((_Index + 1) % Cells));
        t?.onConfirmHandler.Add(QueDing);
        t?.onCancelHandler.Add(QueDing);
    }

    protected override void App()
    {
        (_Index, _S) = (0, "");
        _Match.Clear();
        t?.Init(false);
        _Current = cao.At(0);
        foreach (var cell in cao)
        {
            cell?.EnableHighlight(false);
            cell?.SetColor(0);
        }
        app.Show();
        PlayAnim("idle");
        _Current?.EnableHighlight(true);
    }

    /// <summary>Chooses the cell under the cursor, or clears it if it was chosen.</summary>
    public void QueDing()
    {
        if (_Current is null)
            return;
        var chosen = !_Match.Contains(_Current);
        t?.Init(isCancel: chosen);
        if (chosen)
            _Match.Add(_Current);
        else
            _Match.Remove(_Current);
        _Current.SetColor(chosen ? 255 : 0);
        Check();
    }

    private void OtherRow() => MoveTo(_Index < RowLength ? _Index + RowLength : _Index - RowLength);

    private void MoveTo(int index)
    {
        _Index = index;
        foreach (var cell in cao)
            cell?.EnableHighlight(false);
        _Current = cao.At(_Index);
        _Current?.EnableHighlight(true);
        t?.Init(isCancel: _Current is not null && _Match.Contains(_Current));
    }

    private void Check()
    {
        if (_Match.Count < 2)
            return;
        _S = string.Concat(_Match.OrderBy(cell => cell.num).Select(cell => cell.num));
        if (_MatchS.Contains(_S))
        {
            foreach (var cell in cao)
                cell?.EnableHighlight(false);
            PlayAnim("app");
            StartRoutine(SSS);
            CloseUIViews(UIPanelName.OperatePanel);
            Tip(SymmetricTip);
        }
        else if (Apart.Contains(_S))
            WrongTip(ApartTip);
        else
            WrongTip(NotSymmetricTip);
    }

    private IEnumerator<Wait> SSS()
    {
        yield return Wait.Seconds(RestartSeconds);
        ClickApp();
    }
}
