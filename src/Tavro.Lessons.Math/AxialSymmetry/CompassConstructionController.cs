namespace Tavro.App;

/// <summary>A construction with a compass on a point grid: an arc about B and an arc about C, each confirmed with the
/// needle on its centre and the compass open far enough; then the figure that they make is played.</summary>
/// <remarks>Tips: 0 the start, 1 the needle is on neither point, 2 the opening is wrong, 3 that arc is drawn already,
/// 5 after the figure; <see cref="NextArcTip"/> after the first arc.</remarks>
public abstract class CompassConstructionController : ObjectStepController
{
    private const int StartTip = 0,
        OffCentreTip = 1,
        WrongOpeningTip = 2,
        DrawnAlreadyTip = 3,
        FinishedTip = 5;
    private const float ReturnSeconds = 8;

    /// <summary>The centre of an arc.</summary>
    public enum Pos
    {
        None,
        B,
        C,
    }

    /// <summary>The compass's opening, posed by the clips "b0" ... of each radius step.</summary>
    public ClipPlayer? bAnim;

    /// <summary>Needle mode: the direction pad that moves the compass, with Confirm.</summary>
    public MIIToggle? mZJian;

    /// <summary>Pen mode: the plus-minus pad that opens and closes the compass, with Confirm.</summary>
    public MIToggle? mBJian;

    /// <summary>The choice of needle mode and of pen mode.</summary>
    public TToggle? tZJian,
        tBJian;

    /// <summary>The compass.</summary>
    public SceneNode? yuangiu;

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    /// <summary>The radius step of the first arc; 0 before it is drawn.</summary>
    protected int _Type;

    /// <summary>The centre of the first arc.</summary>
    private readonly List<Pos> _Check = new(2);

    private GridCompass? _compass;

    protected GridCompass Compass => _compass ??= new(yuangiu, bAnim, _Dians, MaxStep, Split, BSide, CSide);

    protected abstract RecordPos Start { get; }

    protected abstract RecordPos PointB { get; }

    protected abstract RecordPos PointC { get; }

    protected abstract int MaxStep { get; }

    /// <summary>The compass's turn at the App's start.</summary>
    protected abstract Vector3 StartRotation { get; }

    /// <summary>The first index within a row on the C side, and the compass's turn on either side.</summary>
    protected abstract int Split { get; }

    protected abstract Vector3 BSide { get; }

    protected abstract Vector3 CSide { get; }

    /// <summary>The seconds that the first arc takes, and the tip that then asks for the second.</summary>
    protected abstract (float Seconds, int Tip) AfterFirstArc { get; }

    /// <summary>The seconds that the second arc takes, and then the figure.</summary>
    protected abstract (float Arc, float Figure) AfterSecondArc { get; }

    /// <summary>Every clip of an arc about B, or about C.</summary>
    protected abstract IEnumerable<string> ArcClips(bool aboutB);

    /// <summary>The clip of the arc about B, or about C, at the first arc's opening.</summary>
    protected abstract string ArcClip(bool aboutB);

    protected abstract string FigureClip { get; }

    /// <summary>Every figure clip that the lesson can play.</summary>
    protected abstract IEnumerable<string> FigureClips { get; }

    protected abstract bool IsOpenEnough(int step);

    /// <summary>The tip when the second arc's opening will not do, or none if any will.</summary>
    protected virtual int? SecondArcTip(int step) => null;

    /// <summary>Confirms the needle's point and the opening.</summary>
    public void C()
    {
        var centre =
            Compass.Pos == PointB ? Pos.B
            : Compass.Pos == PointC ? Pos.C
            : Pos.None;
        if (centre == Pos.None)
            WrongTip(OffCentreTip);
        else if (!IsOpenEnough(Compass.Index))
            WrongTip(WrongOpeningTip);
        else
            Check(centre);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PutArcsOnTheirLayers();
        foreach (var clip in FigureClips)
            SetAnimLayer(clip, 3);
        Compass.Bind(mZJian, mBJian, tZJian, tBJian, C);
    }

    public override void ClickApp()
    {
        yuangiu?.KillTweens();
        base.ClickApp();
    }

    protected override void App()
    {
        app.Show();
        yuangiu?.SceneObject.Show();
        StopAllAnim();
        ResetAnim("idle");
        PutArcsOnTheirLayers();
        _Type = 0;
        _Check.Clear();
        Compass.Reset(Start, StartRotation, mZJian, mBJian, tZJian, tBJian);
    }

    protected override void OpenControls()
    {
        Tip(StartTip);
        base.OpenControls();
    }

    private void PutArcsOnTheirLayers()
    {
        foreach (var clip in ArcClips(aboutB: true))
            SetAnimLayer(clip, 1);
        foreach (var clip in ArcClips(aboutB: false))
            SetAnimLayer(clip, 2);
    }

    private void Check(Pos centre)
    {
        if (_Check.Contains(centre))
            Tip(DrawnAlreadyTip);
        else if (_Type == 0)
        {
            _Type = Compass.Index;
            _Check.Add(centre);
            Draw(centre == Pos.B);
            StartRoutine(S);
        }
        else if (SecondArcTip(Compass.Index) is { } tip)
            WrongTip(tip);
        else
        {
            Draw(centre == Pos.B);
            StartRoutine(SS);
        }
    }

    /// <summary>Draws the arc with the compass that swings round it: the arc played is on top.</summary>
    private void Draw(bool aboutB)
    {
        CloseUIViews(UIPanelName.OperatePanel);
        SetAnimLayer(ArcClip(aboutB), 2);
        SetAnimLayer(ArcClip(!aboutB), 1);
        PlayAnim(ArcClip(aboutB));
        yuangiu?.SceneObject.Hide();
    }

    private IEnumerator<Wait> S()
    {
        CloseUIViews(UIPanelName.TipPanel);
        yield return Wait.Seconds(AfterFirstArc.Seconds);
        yuangiu?.SceneObject.Show();
        OpenUIView(UIPanelName.OperatePanel);
        Tip(AfterFirstArc.Tip);
    }

    private IEnumerator<Wait> SS()
    {
        CloseUIViews(UIPanelName.TipPanel);
        yield return Wait.Seconds(AfterSecondArc.Arc);
        PlayAnim(FigureClip);
        yield return Wait.Seconds(AfterSecondArc.Figure);
        Tip(FinishedTip);
        yield return Wait.Seconds(ReturnSeconds);
        ClickApp();
    }
}
