namespace Tavro.App;

/// <summary>Regular polygons and the circle: step a regular polygon and a divided circle through four poses each, and
/// confirm whether they belong together.</summary>
public sealed class RegularPolygonsAndCircleController() : ClipStepAppController(clips: 6)
{
    private const int Last = 3,
        MatchTip = 0,
        NoMatchTip = 1;

    /// <summary>The pads of mode 1 (the polygons, poses "z") and mode 2 (the circles, poses "y").</summary>
    public MIToggle? t1,
        t2;

    /// <summary>The choice of mode.</summary>
    public TToggle? m1,
        m2;

    /// <summary>The player of the step clips "anim1" ...</summary>
    public ClipPlayer? a;

    private bool _IsM = true;
    private int _Index1,
        _Index2 = Last;

    protected override bool HasTags => true;

    public void M1() => SetMode(true);

    public void M2() => SetMode(false);

    public void Add() => Step(1);

    public void Sub() => Step(-1);

    public void QueDing()
    {
        if (_Index1 == _Index2)
            Tip(MatchTip);
        else
            WrongTip(NoMatchTip);
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        SwitchTagSeq(0);
    }

    protected override int? TagOf(int step) => step < 3 ? step : null;

    protected override void OnStart()
    {
        base.OnStart();
        m_Animation = app?.Get<ClipPlayer>() ?? m_Animation;
        foreach (var pose in Enumerable.Range(0, Last + 1))
            SetAnimLayer($"y{pose}", 1);
        foreach (var pad in new[] { t1, t2 })
        {
            pad?.onAddHandler.Add(Add);
            pad?.onSubHandler.Add(Sub);
            pad?.onConfirmHandler.Add(QueDing);
        }
        m1?.onBtnClick.Add(M1);
        m2?.onBtnClick.Add(M2);
    }

    protected override void ShowDisplay(int display)
    {
        anim.Show();
        PlayAnim(a, $"anim{display + 1}", speed.ElementAtOrDefault(display), PlayMode.StopSameLayer);
    }

    protected override void App()
    {
        t1?.Init(false);
        t2?.Init(false);
        m1?.Init(true);
        m2?.Init(false);
        (_IsM, _Index1, _Index2) = (true, 0, Last);
        Limit(t1, _Index1);
        Limit(t2, _Index2);
        SetMode(true);
        app.Show();
        PlayAnim("z0");
        PlayAnim("y3");
    }

    private void SetMode(bool isM1)
    {
        _IsM = isM1;
        SetObjActive(t1?.SceneObject, isM1);
        SetObjActive(t2?.SceneObject, !isM1);
        CloseUIViews(UIPanelName.TipPanel);
    }

    private void Step(int by)
    {
        if (_IsM)
        {
            _Index1 = (_Index1 + by + Last + 1) % (Last + 1);
            PlayAnim($"z{_Index1}");
        }
        else
        {
            _Index2 = (_Index2 + by + Last + 1) % (Last + 1);
            PlayAnim($"y{_Index2}");
        }
        Check();
    }

    /// <summary>Offers the active pad's buttons that lead somewhere, and takes the last answer away.</summary>
    private void Check()
    {
        if (_IsM)
            Limit(t1, _Index1);
        else
            Limit(t2, _Index2);
        CloseUIViews(UIPanelName.TipPanel);
    }

    private static void Limit(MIToggle? pad, int index)
    {
        if (index > 0)
            pad?.EnableSubBtn();
        else
            pad?.DisableSubBtn();
        if (index < Last)
            pad?.EnableAddBtn();
        else
            pad?.DisableAddBtn();
    }
}
