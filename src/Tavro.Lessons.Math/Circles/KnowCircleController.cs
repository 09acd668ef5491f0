namespace Tavro.App;

/// <summary>Knowing the circle: stand the compass on the centre of a grid, open it and draw a circle.</summary>
public sealed class KnowCircleController() : ClipStepController(clips: 7)
{
    private const int MaxStep = 5,
        Split = 6,
        StartTip = 0,
        OffCentreTip = 1,
        ClosedTip = 2,
        DrawnTip = 3,
        AfterTip = 4;
    private const float AfterSeconds = 4.5f,
        ReturnSeconds = 8;

    private static readonly RecordPos Start = new(4, 0),
        Centre = new(5, 5);

    public SceneObject? app;

    /// <summary>The compass's opening, "b0" ... "b5", and the circles that it draws, "a1" ... "a5".</summary>
    public ClipPlayer? bAnim,
        aAnim;

    /// <summary>Needle mode: the direction pad, with Confirm.</summary>
    public MIIToggle? mZJian;

    /// <summary>Pen mode: the pad that moves the pen in or out, with Confirm.</summary>
    public MIToggle? mBJian;

    /// <summary>The choice of needle mode and of pen mode.</summary>
    public TToggle? tZJian,
        tBJian;

    /// <summary>The compass.</summary>
    public SceneNode? yuangiu;

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    private GridCompass? _compass;

    private GridCompass Compass =>
        _compass ??= new(yuangiu, bAnim, _Dians, MaxStep, Split, default, new Vector3(0, 0, 180))
        {
            PlaysOpening = true,
        };

    protected override bool HasTags => true;

    /// <summary>Confirms the needle's point and the opening.</summary>
    public void C()
    {
        if (Compass.Pos != Centre)
            WrongTip(OffCentreTip);
        else if (Compass.Index == 0)
            WrongTip(ClosedTip);
        else
        {
            CloseUIViews(UIPanelName.OperatePanel);
            Tip(DrawnTip);
            PlayAnim(aAnim, $"a{Compass.Index}");
            yuangiu?.SceneObject.Hide();
            StartRoutine(S);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        app.Hide();
        Compass.Bind(mZJian, mBJian, tZJian, tBJian, C);
    }

    public override void ClickApp()
    {
        yuangiu?.KillTweens();
        base.ClickApp();
    }

    protected override void ShowDisplay(int display)
    {
        anim.Show();
        base.ShowDisplay(display);
    }

    protected override void HideDisplays()
    {
        anim.Hide();
        app.Hide();
    }

    protected override void App()
    {
        app.Show();
        yuangiu?.SceneObject.Show();
        PlayAnim(aAnim, "idle");
        Compass.Reset(Start, default, mZJian, mBJian, tZJian, tBJian);
    }

    protected override void OpenControls()
    {
        Tip(StartTip);
        base.OpenControls();
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(AfterSeconds);
        Tip(AfterTip);
        yield return Wait.Seconds(ReturnSeconds);
        ClickApp();
    }
}
