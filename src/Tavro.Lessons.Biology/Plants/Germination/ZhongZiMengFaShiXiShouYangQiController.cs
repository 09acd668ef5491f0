namespace Tavro.App;

/// <summary>
/// Germinating seeds take up oxygen: two sliders lower a burning candle into a jar of germinating seeds and into one
/// of boiled seeds. Past three quarters of the way each answers once: the first flame goes out, the second burns on.
/// </summary>
public class ZhongZiMengFaShiXiShouYangQiController : BiologyCommonCharacterController
{
    private const float Deep = 0.75f;
    private const int TipOut = 0;
    private const int TipBurns = 1;
    private const int ClosingText = 1;

    /// <summary>The hints at the two sliders.</summary>
    public SceneObject? u1;

    public SceneObject? u2;

    /// <summary>The sliders that lower the candles, into A and into B.</summary>
    public UISlider? s1;

    public UISlider? s2;

    [RunState]
    public bool _IsMei1;

    [RunState]
    public bool _IsMei2;

    protected override void OnFirstFrame()
    {
        SetAnimLayer("s1", 1);
        SetAnimLayer("s2", 2);
        SetAnimLayer("a1", 3);
        SetAnimLayer("a2", 4);
        m_AppAnim.AddClipEndCallback("app", () => SetObjsActive([u1, u2], true));
        s1?.Changed.Add(Lower1);
        s2?.Changed.Add(Lower2);
        if (UIEventTrigger.Get(s1?.Node) is { } first)
            first.onPointerUp += _ => Release1();
        if (UIEventTrigger.Get(s2?.Node) is { } second)
            second.onPointerUp += _ => Release2();
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init()
    {
        SetObjsActive([u1, u2, app], false);
    }

    public override void ClickApp()
    {
        (_IsMei1, _IsMei2) = (false, false);
        s1?.SetSilently(0);
        s2?.SetSilently(0);
        app.Show();
    }

    private void Lower1(float f)
    {
        PlayAnim("s1", 0);
        SetAnimNormalizedTime("s1", f);
        if (_IsMei1 || f <= Deep)
            return;
        _IsMei1 = true;
        PlayAnim("a1");
        OpenUIView(UIPanelName.TipPanel, TipOut);
    }

    private void Lower2(float f)
    {
        PlayAnim("s2", 0);
        SetAnimNormalizedTime("s2", f);
        if (_IsMei2 || f <= Deep)
            return;
        _IsMei2 = true;
        OpenUIView(UIPanelName.TipPanel, TipBurns);
    }

    private void Release1()
    {
        if (!_IsMei1 || !_IsMei2)
            return;
        SetObjsActive([u1, u2], false);
        Finish();
    }

    private void Release2()
    {
        if (!_IsMei1 || !_IsMei2)
            return;
        SetObjsActive([u1, u2], false);
        m_AppAnim?.StopAll();
        // A's candle may still be going out: it must not be left half lit.
        PoseAnim(m_AppAnim, "a1", GetAnimLength(m_AppAnim, "a1"));
        PlayAnim("a2");
        Finish();
    }

    private void Finish()
    {
        SwitchAppTxt(ClosingText);
        MarkWon();
    }
}
