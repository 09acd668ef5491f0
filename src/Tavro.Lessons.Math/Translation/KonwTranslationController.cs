namespace Tavro.App;

/// <summary>
/// Translating a figure: three buttons choose a vertex of triangle BCD and the pad moves it over a 7 × 15 grid. When
/// all three stand 2 rows down and 7 columns right of where they began, the triangle is seen to slide there, the tip
/// says so, and the exercise starts again.
/// </summary>
public sealed class KonwTranslationController : ObjectStepController
{
    /// <summary>The vertex that the pad moves.</summary>
    public enum BCD : byte
    {
        B,
        C,
        D,
    }

    private const int Rows = 7,
        Columns = 15,
        DoneTip = 0;
    private const float SlideSpeed = 0.2f,
        SlideSeconds = 5.85f,
        AfterTipSeconds = 8;

    private static readonly RecordPos StartB = new(0, 5),
        StartC = new(3, 7),
        StartD = new(3, 2);

    /// <summary>Where each vertex goes: 2 rows down and 7 columns to the right.</summary>
    public static readonly RecordPos TargetB = new(2, 12),
        TargetC = new(5, 14),
        TargetD = new(5, 9);

    /// <summary>The buttons that choose the vertex.</summary>
    public TToggle? B,
        C,
        D;

    public MIIToggle? t;

    /// <summary>The names of the moved vertices, shown while each is away from where it began.</summary>
    public SceneObject? BTxt,
        CTxt,
        DTxt;

    /// <summary>The vertices that the pad moves.</summary>
    public SceneNode? BTran,
        CTran,
        DTran;

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    private BCD _BCD = BCD.B;
    private RecordPos _BPos = StartB,
        _CPos = StartC,
        _DPos = StartD;

    /// <summary>The vertices' places, as (row, column).</summary>
    public (RecordPos B, RecordPos C, RecordPos D) Places => (_BPos, _CPos, _DPos);

    public void UP() => Step(-1, 0);

    public void DOWN() => Step(1, 0);

    public void LEFT() => Step(0, -1);

    public void RIGHT() => Step(0, 1);

    public override void InitCharacter()
    {
        base.InitCharacter();
        ShadowPlane?.SceneObject.Show();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress == ConceptSteps - 1)
            ShadowPlane?.SceneObject.Hide();
        base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress == ConceptSteps - 2)
            ShadowPlane?.SceneObject.Show();
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept && progress == ConceptSteps - 1)
            ShadowPlane?.SceneObject.Hide();
    }

    /// <summary>Whether all three vertices stand where the translation takes them.</summary>
    public bool Check()
    {
        if ((_BPos, _CPos, _DPos) != (TargetB, TargetC, TargetD))
            return false;
        PlayAnim("app", SlideSpeed);
        StartRoutine(S());
        CloseUIViews(UIPanelName.OperatePanel);
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        B?.onBtnClick.Add(() => _BCD = BCD.B);
        C?.onBtnClick.Add(() => _BCD = BCD.C);
        D?.onBtnClick.Add(() => _BCD = BCD.D);
        t?.onUpHandler.Add(UP);
        t?.onDownHandler.Add(DOWN);
        t?.onLeftHandler.Add(LEFT);
        t?.onRightHandler.Add(RIGHT);
    }

    protected override void App()
    {
        app.Show();
        StopAllAnim();
        PlayAnim("idle", 1);
        B?.Init(true);
        _BCD = BCD.B;
        (_BPos, _CPos, _DPos) = (StartB, StartC, StartD);
        CalPos(BTran, _BPos);
        CalPos(CTran, _CPos);
        CalPos(DTran, _DPos);
    }

    private void Step(int down, int right)
    {
        switch (_BCD)
        {
            case BCD.B:
                _BPos = _BPos.Moved(down, right, Rows, Columns);
                CalPos(BTran, _BPos);
                break;
            case BCD.C:
                _CPos = _CPos.Moved(down, right, Rows, Columns);
                CalPos(CTran, _CPos);
                break;
            default:
                _DPos = _DPos.Moved(down, right, Rows, Columns);
                CalPos(DTran, _DPos);
                break;
        }
        Check();
    }

    /// <summary>Puts a vertex on its point, named while it is away from where it began.</summary>
    private void CalPos(SceneNode? vertex, RecordPos place)
    {
        var (label, start) =
            vertex == BTran ? (BTxt, StartB)
            : vertex == CTran ? (CTxt, StartC)
            : (DTxt, StartD);
        SetObjActive(label, place != start);
        vertex?.LocalPosition = GetPos(place);
    }

    private Vector3 GetPos(RecordPos place) => place.On(_Dians);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(SlideSeconds);
        Tip(DoneTip);
        yield return Wait.Seconds(AfterTipSeconds);
        ClickApp();
    }
}
