namespace Tavro.App;

/// <summary>Constructing a perpendicular bisector: with the compass's one opening draw an arc about B and one about C;
/// the line through their crossings is the bisector.</summary>
/// <remarks>Tips: 0 the start, 1 the needle is on neither point, 2 that arc is drawn already, 3 after the first arc,
/// 4 after the construction.</remarks>
public sealed class VerticalBisectorMappingProblemController() : CompassClipController(clips: 5)
{
    private const int StartTip = 0,
        OffCentreTip = 1,
        DrawnAlreadyTip = 2,
        NextArcTip = 3,
        FinishedTip = 4;
    private const float ProblemSeconds = 10,
        ArcSeconds = 4,
        FigureSeconds = 8;

    // Low enough on the grid that the head stays below the opening tip.
    private static readonly RecordPos Start = new(3, 7),
        PointB = new(5, 4),
        PointC = new(5, 10);

    /// <summary>The centre of an arc.</summary>
    public enum Pos
    {
        None,
        B,
        C,
    }

    /// <summary>Whether the first arc is drawn.</summary>
    private bool _Type;

    /// <summary>The centre of the first arc.</summary>
    private readonly List<Pos> _Check = new(2);

    private GridCompass? _compass;

    private GridCompass Compass =>
        _compass ??= new(yuangiu, yuangiu?.Get<ClipPlayer>(), _Dians, 0, 7, default, new(0, 0, 180));

    /// <summary>Confirms the needle's point.</summary>
    public void C()
    {
        var centre =
            Compass.Pos == PointB ? Pos.B
            : Compass.Pos == PointC ? Pos.C
            : Pos.None;
        if (centre == Pos.None)
            WrongTip(OffCentreTip);
        else if (_Check.Contains(centre))
            WrongTip(DrawnAlreadyTip);
        else if (!_Type)
        {
            _Type = true;
            _Check.Add(centre);
            Draw(centre == Pos.B);
            StartRoutine(SS);
        }
        else
        {
            Draw(centre == Pos.B);
            StartRoutine(SSS);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(a, "d", 2);
        SetAnimLayer(a, "e", 3);
        SetAnimLayer(a, "app", 4);
        Compass.Bind(mZJian, null, null, null, C);
    }

    protected override bool OpensWhenGrown => false;

    protected override void App()
    {
        app.Show();
        yuangiu?.SceneObject.Hide();
        SetAnimLayer(a, "d", 2);
        SetAnimLayer(a, "e", 3);
        PlayAnim(a, "idle", 1, PlayMode.StopSameLayer);
        _Type = false;
        _Check.Clear();
        Compass.Reset(Start, default, mZJian, null, null, null);
        StartRoutine(S);
    }

    /// <summary>Draws the arc with the compass that swings round it: the arc played is on top.</summary>
    private void Draw(bool aboutB)
    {
        CloseUIViews(UIPanelName.OperatePanel);
        SetAnimLayer(a, "d", aboutB ? 3 : 2);
        SetAnimLayer(a, "e", aboutB ? 2 : 3);
        PlayAnim(a, aboutB ? "d" : "e", 1, PlayMode.StopSameLayer);
        yuangiu?.SceneObject.Hide();
    }

    /// <summary>Shows the problem, then hands over the compass.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ProblemSeconds);
        yuangiu?.SceneObject.Show();
        OpenUIView(UIPanelName.OperatePanel);
        Tip(StartTip);
    }

    private IEnumerator<Wait> SS()
    {
        CloseUIViews(UIPanelName.TipPanel);
        yield return Wait.Seconds(ArcSeconds);
        yuangiu?.SceneObject.Show();
        OpenUIView(UIPanelName.OperatePanel);
        Tip(NextArcTip);
    }

    private IEnumerator<Wait> SSS()
    {
        CloseUIViews(UIPanelName.TipPanel);
        yield return Wait.Seconds(ArcSeconds);
        PlayAnim(a, "app", 1, PlayMode.StopSameLayer);
        yield return Wait.Seconds(FigureSeconds);
        Tip(FinishedTip);
        yield return Wait.Seconds(FigureSeconds);
        ClickApp();
    }
}
