namespace Tavro.App;

/// <summary>Constructing an isosceles triangle: stand the compass on A, open it to any radius and confirm; the arc of
/// that radius gives two points as far from A, and the triangle is played.</summary>
/// <remarks>Tips: 0 the start, 1 the needle is not on A, 2 the compass is shut, 3 the construction, 4 after it.</remarks>
public sealed class MakeIsoscelesTriangleController() : CompassClipController(clips: 5)
{
    private const int MaxStep = 5,
        LastCSideRow = 3,
        StartTip = 0,
        OffCentreTip = 1,
        ShutTip = 2,
        ConstructionTip = 3,
        FinishedTip = 4;
    private const float ArcSeconds = 6,
        FigureSeconds = 8;

    private static readonly RecordPos Start = new(4, 0),
        PointA = new(6, 3);

    /// <summary>The compass's opening, posed by the clips "b0" ... of each radius step.</summary>
    public ClipPlayer? bAnim;

    /// <summary>Pen mode: the plus-minus pad that opens and closes the compass, with Confirm.</summary>
    public MIToggle? mBJian;

    /// <summary>The choice of needle mode and of pen mode.</summary>
    public TToggle? tZJian,
        tBJian;

    private GridCompass? _compass;

    private GridCompass Compass =>
        _compass ??= new(yuangiu, bAnim, _Dians, MaxStep, LastCSideRow, default, new(0, 0, 180)) { SplitsRows = true };

    /// <summary>Confirms the needle's point and the opening, from either pad.</summary>
    public void C()
    {
        if (Compass.Pos != PointA)
            WrongTip(OffCentreTip);
        else if (Compass.Index == 0)
            WrongTip(ShutTip);
        else
        {
            CloseUIViews(UIPanelName.OperatePanel);
            Tip(ConstructionTip);
            PlayAnim(a, $"a{Compass.Index}", 1, PlayMode.StopSameLayer);
            yuangiu?.SceneObject.Hide();
            StartRoutine(S);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Compass.Bind(mZJian, mBJian, tZJian, tBJian, C);
    }

    protected override void App()
    {
        app.Show();
        yuangiu?.SceneObject.Show();
        StopAllAnim();
        ResetAnim(a, "idle");
        Compass.Reset(Start, default, mZJian, mBJian, tZJian, tBJian);
    }

    protected override void OpenControls()
    {
        Tip(StartTip);
        base.OpenControls();
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ArcSeconds);
        Tip(FinishedTip);
        yield return Wait.Seconds(FigureSeconds);
        ClickApp();
    }
}
