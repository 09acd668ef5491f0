namespace Tavro.App;

/// <summary>Points symmetric about the origin: move a copy of each of five vertices to its image through the grid's
/// centre.</summary>
public sealed class AboutOriginSymmetryController() : ClipStepAppController(clips: 5)
{
    private const int GridSize = 11,
        FinishedTip = 0;
    private const float RestartSeconds = 16;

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

    /// <summary>The App model's clips, "idle" and "app".</summary>
    private ClipPlayer? _Anim;

    private PointImages? _images;

    private PointImages Images =>
        _images ??= new(
            [a, b, c, d, e],
            [ta, tb, tc, td, te],
            Vertices,
            [.. Vertices.Select(vertex => new RecordPos(GridSize - 1 - vertex.x, GridSize - 1 - vertex.y))],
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
        CloseUIViews(UIPanelName.OperatePanel);
        Tip(FinishedTip);
        Images.HideCopies();
        PlayAnim(_Anim, "app", 1, PlayMode.StopSameLayer);
        StartRoutine(SS);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Anim = app?.Get<ClipPlayer>();
        Images.Bind(t, Confirm);
    }

    protected override void App()
    {
        app.Show();
        PlayAnim(_Anim, "idle", 1, PlayMode.StopSameLayer);
        Images.Reset();
    }

    /// <summary>A tip that is showing stays when a step is entered.</summary>
    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(RestartSeconds);
        ClickApp();
    }
}
