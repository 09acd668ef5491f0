namespace Tavro.App;

/// <summary>A line and a circle: in one mode slide a line across the circle, in the other turn a second line about a
/// point; at each of nine places confirm whether it misses, touches or cuts the circle.</summary>
public sealed class LCPositionRelationController() : ClipStepAppController(clips: 5)
{
    private const int Last = 8;

    /// <summary>The introduction's model.</summary>
    public SceneObject? I;

    /// <summary>The pads of mode 1 and mode 2, each with Confirm.</summary>
    public MIToggle? t1,
        t2;

    /// <summary>The choice of mode.</summary>
    public TToggle? m1,
        m2;

    /// <summary>The player of the Concept clips "anim2" ...</summary>
    public ClipPlayer? a;

    private bool _IsM1 = true;
    private int _Index1,
        _Index2;

    protected override bool HasTags => true;

    public void M1() => SetMode(true);

    public void M2() => SetMode(false);

    public void Add() => Step(1);

    public void Sub() => Step(-1);

    /// <summary>Confirms the active line's place: tips 3, 4, 5 in mode 1 and 0, 1, 2 in mode 2 say cuts, touches
    /// and misses.</summary>
    public void QueDing()
    {
        var place = _IsM1 ? _Index1 : _Index2;
        var relation = place switch
        {
            2 or 6 => 1,
            3 or 4 or 5 => 0,
            _ => 2,
        };
        Tip(relation + (_IsM1 ? 3 : 0));
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Animation = app?.Get<ClipPlayer>() ?? m_Animation;
        foreach (var place in Enumerable.Range(0, Last + 1))
            SetAnimLayer($"b{place}", 1);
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
        if (display == 0)
        {
            OpenIntroduction();
            return;
        }
        anim.Show();
        PlayAnim(a, $"anim{display + 1}", speed.ElementAtOrDefault(display - 1), PlayMode.StopSameLayer);
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        I.Hide();
    }

    protected override void App()
    {
        app.Show();
        (_IsM1, _Index1, _Index2) = (true, 0, 0);
        foreach (var pad in new[] { t1, t2 })
        {
            pad?.Init(false);
            Limit(pad, 0);
        }
        SetMode(true);
        m1?.Init(true);
        m2?.Init(false);
        PlayAnim("a0");
        PlayAnim("b0");
    }

    private void OpenIntroduction() => I.Show();

    private void SetMode(bool isM1)
    {
        _IsM1 = isM1;
        SetObjActive(t1?.SceneObject, isM1);
        SetObjActive(t2?.SceneObject, !isM1);
    }

    private void Step(int by)
    {
        if (_IsM1)
        {
            _Index1 = (_Index1 + by + Last + 1) % (Last + 1);
            I1();
            PlayAnim($"a{_Index1}");
        }
        else
        {
            _Index2 = (_Index2 + by + Last + 1) % (Last + 1);
            I2();
            PlayAnim($"b{_Index2}");
        }
    }

    private void I1() => Limit(t1, _Index1);

    private void I2() => Limit(t2, _Index2);

    /// <summary>Offers the pad's buttons that lead somewhere: neither end comes round.</summary>
    private static void Limit(MIToggle? pad, int place)
    {
        if (place > 0)
            pad?.EnableSubBtn();
        else
            pad?.DisableSubBtn();
        if (place < Last)
            pad?.EnableAddBtn();
        else
            pad?.DisableAddBtn();
    }
}
