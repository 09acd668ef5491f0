namespace Tavro.App;

/// <summary>
/// Structure of the frustum, II: the learner picks four points of the hexagonal frustum, from the vertices and centres
/// of its two bases, with a four-way pad: up and down change the base, left and right move round it. The two centres
/// with a vertex of the bottom and the vertex above it bound a right trapezoid, which shows; any other four are
/// refused. It is won once a right trapezoid has been found.
/// </summary>
public sealed class TrustumStructuralFeaturesIIController : ObjectStepController
{
    private const int Points = 7;
    private const float RefusedSeconds = 3;
    private const float TipAfter = 8;
    private const float ShowFor = 8;
    private const string IdleClip = "idle";
    private static readonly string[] Vertices = ["A", "B", "C", "D", "E", "F"];

    public MIIToggle? toggle;

    /// <summary>The points of the top base, A' to F' and its centre O', and of the bottom, A to F and O.</summary>
    public SceneObject[] up = [],
        down = [];

    public OutlineHighlight?[] upE = [],
        downE = [];

    /// <summary>The frustum's height OO', shown with a right trapezoid.</summary>
    public SceneObject? gao;

    /// <summary>The picks, in their places: a pick after a take-back fills the place most lately freed.</summary>
    private readonly List<string?> _Match = new(4);
    private readonly Stack<int> _freed = [];

    /// <summary>Whether the cursor is on the top base.</summary>
    public bool _IsUp { get; private set; } = true;

    public int _Index { get; private set; }

    /// <summary>The points picked, in the store's order.</summary>
    public IEnumerable<string> Picked => _Match.OfType<string>();

    protected override bool MovesToUnitScale => true;

    private string Cursor => (_IsUp ? up : down).At(_Index)?.Name ?? "";

    public void Left() => MoveTo(_IsUp, _Index == 0 ? Points - 1 : _Index - 1);

    public void Right() => MoveTo(_IsUp, _Index + 1 > Points - 1 ? 0 : _Index + 1);

    public void UpOrDown() => MoveTo(!_IsUp, _Index);

    /// <summary>Hides the points that are not picked.</summary>
    public void Hide()
    {
        foreach (var point in up.Concat(down))
            if (!_Match.Contains(point.Name))
                point.Hide();
    }

    /// <summary>Outlines and shows the point under the cursor alone, and offers what it takes.</summary>
    public void D()
    {
        foreach (var outline in upE.Concat(downE))
            outline?.Enabled = false;
        (_IsUp ? upE : downE).At(_Index)?.Enabled = true;
        (_IsUp ? up : down).At(_Index).Show();
        toggle?.Init(isCancel: _Match.Contains(Cursor));
    }

    public void Cancel()
    {
        var place = _Match.IndexOf(Cursor);
        if (place >= 0)
        {
            _Match[place] = null;
            _freed.Push(place);
        }
        toggle?.ActiveConfirm();
        Tip("取消了点" + "<i>" + Cursor + "</i>");
    }

    public void QueDing()
    {
        toggle?.ActiveCancel();
        if (!_Match.Contains(Cursor))
        {
            if (_freed.TryPop(out var place))
                _Match[place] = Cursor;
            else
                _Match.Add(Cursor);
        }
        Tip("选择了点" + "<i>" + Cursor + "</i>");
        string[] picked = [.. Picked];
        if (picked.Length < 4)
            return;
        if (
            Array.Find(
                Vertices,
                x => picked.Contains("O") && picked.Contains("O'") && picked.Contains(x + "'") && picked.Contains(x)
            ) is
            { } vertex
        )
        {
            var name = "OO'" + vertex + "'" + vertex;
            gao.Show();
            StartRoutine(R(name));
            PlayAnim(name, 0.5f);
        }
        else
        {
            WrongTip("顶点" + string.Join("、", picked.Select(point => "<i>" + point + "</i>")) + " 不能围成直角梯形");
            StartRoutine(A());
        }
        CloseUIViews(UIPanelName.OperatePanel);
    }

    public IEnumerator<Wait> A()
    {
        yield return Wait.Seconds(RefusedSeconds);
        Again();
    }

    public IEnumerator<Wait> R(string name)
    {
        foreach (var point in Picked)
            OutlineOf(point)?.Enabled = true;
        yield return Wait.Seconds(TipAfter);
        MarkWon();
        Tip("四边形" + "<i>" + name + "</i>" + " 是直角梯形");
        yield return Wait.Seconds(ShowFor);
        Again();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (toggle is { } pad)
        {
            pad.onCancelHandler.Add(Cancel);
            pad.onConfirmHandler.Add(QueDing);
            pad.onUpHandler.Add(UpOrDown);
            pad.onDownHandler.Add(UpOrDown);
            pad.onLeftHandler.Add(Left);
            pad.onRightHandler.Add(Right);
        }
        HidePoints();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        HidePoints();
    }

    protected override void App()
    {
        (_Index, _IsUp) = (0, true);
        app.Show();
        Again(open: false);
    }

    /// <summary>Nothing picked, the figure at rest and the cursor where it was.</summary>
    private void Again(bool open = true)
    {
        _Match.Clear();
        _freed.Clear();
        toggle?.Init(false);
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
        HidePoints();
        D();
        if (open)
            OpenUIView(UIPanelName.OperatePanel);
    }

    private void MoveTo(bool isUp, int index)
    {
        (_IsUp, _Index) = (isUp, index);
        Hide();
        D();
    }

    private void HidePoints()
    {
        gao.Hide();
        foreach (var point in up.Concat(down))
            point.Hide();
        foreach (var outline in upE.Concat(downE))
            outline?.Enabled = false;
    }

    private OutlineHighlight? OutlineOf(string point) =>
        upE.Concat(downE).FirstOrDefault(outline => outline?.SceneObject.Name == point);
}
