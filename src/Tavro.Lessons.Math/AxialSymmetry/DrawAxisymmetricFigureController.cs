namespace Tavro.App;

/// <summary>Drawing a mirror image: move a copy of each of five vertices across the axis of a point grid.</summary>
public sealed class DrawAxisymmetricFigureController : ObjectStepController
{
    private const int GridSize = 11,
        FinishedTip = 0;
    private const float RestartSeconds = 12;

    private static readonly RecordPos[] Vertices = [new(0, 4), new(1, 3), new(3, 4), new(4, 6), new(1, 8)];

    public enum Choose
    {
        A,
        B,
        C,
        D,
        E,
    }

    /// <summary>The pad that moves the chosen point.</summary>
    public MIIToggle? t;

    /// <summary>The choice of each point.</summary>
    public TToggle? ta,
        tb,
        tc,
        td,
        te;

    /// <summary>The movable points.</summary>
    public SceneNode? a,
        b,
        c,
        d,
        e;

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    private readonly RecordPos[] _places = [.. Vertices];
    private readonly bool[] _Check = new bool[Vertices.Length];
    private Choose _C;

    private TToggle?[] Choices => [ta, tb, tc, td, te];

    private SceneNode?[] Copies => [a, b, c, d, e];

    private int Chosen => (int)_C;

    public void UP() => Step(-1, 0);

    public void DOWN() => Step(1, 0);

    public void LEFT() => Step(0, -1);

    public void RIGHT() => Step(0, 1);

    public void Confirm()
    {
        var vertex = Vertices[Chosen];
        _Check[Chosen] = _places[Chosen] == vertex with { x = GridSize - 1 - vertex.x };
        // Each point has a pair of tips after the first: right, then wrong.
        if (_Check[Chosen])
            Tip(2 * Chosen + 1);
        else
            WrongTip(2 * Chosen + 2);
        if (_Check.Contains(false))
            return;
        Finish(RestartSeconds);
        Tip(FinishedTip);
        HideCopies();
        PlayAnim("app");
    }

    protected override void OnStart()
    {
        base.OnStart();
        t?.onUpHandler.Add(UP);
        t?.onDownHandler.Add(DOWN);
        t?.onLeftHandler.Add(LEFT);
        t?.onRightHandler.Add(RIGHT);
        t?.onConfirmHandler.Add(Confirm);
        foreach (var point in Enum.GetValues<Choose>())
            Choices[(int)point]?.onBtnClick.Add(() => _C = point);
    }

    protected override void App()
    {
        app.Show();
        PlayAnim("idle");
        HideCopies();
        _C = Choose.A;
        Array.Clear(_Check);
        foreach (var choice in Choices)
            choice?.Init(choice == ta);
        Vertices.CopyTo(_places, 0);
        SetBiPos();
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    private void Step(int down, int right)
    {
        _places[Chosen] = _places[Chosen].Moved(down, right, GridSize, GridSize);
        SetBiPos();
    }

    /// <summary>Puts the pen (bi), the chosen copy, on its place. It is hidden while it covers its own vertex.</summary>
    private void SetBiPos()
    {
        var copy = Copies[Chosen];
        copy?.LocalPosition = _places[Chosen].On(_Dians);
        SetObjActive(copy?.SceneObject, _places[Chosen] != Vertices[Chosen]);
    }

    private void HideCopies()
    {
        foreach (var copy in Copies)
            copy?.SceneObject.Hide();
    }
}
