namespace Tavro.App;

/// <summary>Drawing a mirror image: move a copy of each of five vertices across the axis of a point grid.</summary>
public sealed class DrawAxisymmetricFigureController : ObjectStepController
{
    private const int GridSize = 11,
        FinishedTip = 0;
    private const float RestartSeconds = 12;

    private static readonly RecordPos[] Vertices = [new(0, 4), new(1, 3), new(3, 4), new(4, 6), new(1, 8)];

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

    private PointImages? _images;

    private PointImages Images =>
        _images ??= new(
            [a, b, c, d, e],
            [ta, tb, tc, td, te],
            Vertices,
            [.. Vertices.Select(vertex => vertex with { x = GridSize - 1 - vertex.x })],
            _Dians,
            GridSize,
            GridSize
        );

    public void Confirm()
    {
        // Each point has a pair of tips after the first: right, then wrong.
        var chosen = Images.Chosen;
        if (Images.Confirm())
            Tip(2 * chosen + 1);
        else
            WrongTip(2 * chosen + 2);
        if (!Images.AllRight)
            return;
        Finish(RestartSeconds);
        Tip(FinishedTip);
        Images.HideCopies();
        PlayAnim("app");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Images.Bind(t, Confirm);
    }

    protected override void App()
    {
        app.Show();
        PlayAnim("idle");
        Images.Reset();
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);
}
