namespace Tavro.App;

/// <summary>Drawing a similar figure on a grid: place the two pens where the vertices of the figure twice as large
/// belong, and confirm each.</summary>
public sealed class DrawWhoIsLikeController() : ClipStepController(clips: 7)
{
    private const int GridSize = 15,
        Figures = 3,
        FirstClosingTip = 4;
    private const float ClosingSeconds = 4,
        ReturnSeconds = 8;

    private static readonly RecordPos StartA = new(5, 5),
        StartB = new(7, 3);

    /// <summary>The pen that the pad moves.</summary>
    public enum Choose
    {
        A,
        B,
    }

    public SceneObject? app;

    /// <summary>The direction pad, with Confirm.</summary>
    public MIIToggle? t;

    /// <summary>The choice of pen A and pen B.</summary>
    public TToggle? ta,
        tb;

    /// <summary>The markers of the two pens.</summary>
    public SceneNode? a,
        b;

    /// <summary>The figures to be drawn twice as large, one of which each exercise shows.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    private ClipPlayer? _Anim;
    private int _Index;
    private Choose _C;
    private RecordPos _PosA = StartA,
        _PosB = StartB;
    private readonly bool[] _Check = new bool[2];

    private bool IsA => _C == Choose.A;

    public void UP() => MovePen(-1, 0);

    public void DOWN() => MovePen(1, 0);

    public void LEFT() => MovePen(0, -1);

    public void RIGHT() => MovePen(0, 1);

    /// <summary>Judges the chosen pen against its vertex of this figure; with both right, the figure is drawn.</summary>
    public void Confirm()
    {
        if (IsA)
        {
            _Check[0] = _PosA == new RecordPos(8 + _Index, 8 + _Index);
            if (_Check[0])
                Tip(0);
            else
                WrongTip(1);
        }
        else
        {
            _Check[1] = _PosB == new RecordPos(7, 9 + 2 * _Index);
            if (_Check[1])
                Tip(2);
            else
                WrongTip(3);
        }
        if (!_Check[0] || !_Check[1])
            return;
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        PlayAnim(_Anim, $"a{_Index}");
        StartRoutine(SS);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Anim = app?.Get<ClipPlayer>();
        app.Hide();
        t?.onUpHandler.Add(UP);
        t?.onDownHandler.Add(DOWN);
        t?.onLeftHandler.Add(LEFT);
        t?.onRightHandler.Add(RIGHT);
        t?.onConfirmHandler.Add(Confirm);
        ta?.onBtnClick.Add(() => _C = Choose.A);
        tb?.onBtnClick.Add(() => _C = Choose.B);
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

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    protected override void App()
    {
        app.Show();
        PlayAnim(_Anim, "idle");
        a?.SceneObject.Hide();
        b?.SceneObject.Hide();
        foreach (var figure in objs)
            figure.Hide();
        _C = Choose.A;
        Array.Clear(_Check);
        ta?.Init(true);
        tb?.Init(false);
        (_PosA, _PosB) = (StartA, StartB);
        _Index = Chance.Between(0, Figures);
        objs.At(_Index).Show();
        SetBiPos();
    }

    private void MovePen(int down, int right)
    {
        if (IsA)
            _PosA = _PosA.Moved(down, right, GridSize, GridSize);
        else
            _PosB = _PosB.Moved(down, right, GridSize, GridSize);
        SetBiPos();
    }

    /// <summary>Puts the chosen pen's marker (bi) on its point; it is hidden on its starting point.</summary>
    private void SetBiPos()
    {
        var (marker, place, start) = IsA ? (a, _PosA, StartA) : (b, _PosB, StartB);
        marker?.LocalPosition = place.On(_Dians);
        SetObjActive(marker?.SceneObject, place != start);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(ClosingSeconds);
        Tip(_Index + FirstClosingTip);
        yield return Wait.Seconds(ReturnSeconds);
        ClickApp();
    }
}
