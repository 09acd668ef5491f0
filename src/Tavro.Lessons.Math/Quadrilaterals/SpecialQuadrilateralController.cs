namespace Tavro.App;

/// <summary>
/// Recognising a special quadrilateral: five conditions to tick. Condition 1 makes the quadrilateral a trapezoid and
/// condition 2 its legs equal; conditions 3 to 5 together make the special one. Each click re-judges what is ticked:
/// the right three play the figure turning into it, a trapezoid with any of them plays a counter-example, and each
/// outcome ends with its tip and a fresh start.
/// </summary>
public abstract class SpecialQuadrilateralController(int clips) : ClipStepController(clips)
{
    private const int RightTip = 0,
        CounterExampleTip = 1,
        IsoscelesTip = 2,
        TooManyTip = 3;
    private const float AfterTipSeconds = 8;

    /// <summary>The five conditions.</summary>
    public MIIIToggle? t1,
        t2,
        t3,
        t4,
        t5;

    private readonly bool[] _T = new bool[5];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [t1, t2, t3, t4, t5];

    /// <summary>The wait in the success before its tip.</summary>
    protected abstract float SuccessSeconds { get; }

    /// <summary>The wait in a counter-example before its tip.</summary>
    protected abstract float CounterExampleSeconds { get; }

    /// <summary>The clip in which the figure becomes the special quadrilateral.</summary>
    protected abstract string SuccessClip { get; }

    /// <summary>The counter-example of a trapezoid with these of conditions 3, 4 and 5.</summary>
    protected abstract string CounterExample(bool t3, bool t4, bool t5);

    /// <summary>The clips that the ticked conditions play, in order, and the tip that ends them, if any.</summary>
    public (string[] Clips, int? Tip) Outcome(bool t1, bool t2, bool t3, bool t4, bool t5)
    {
        var any = t3 || t4 || t5;
        if (t1 && t2)
            return (["idle2", "a1"], any ? TooManyTip : IsoscelesTip);
        if (t1)
            return any ? (["idle2", CounterExample(t3, t4, t5)], CounterExampleTip) : (["idle2"], null);
        return t3 && t4 && t5 ? (["idle1", SuccessClip], RightTip) : (["idle1"], null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in Toggles.Index())
            toggle?.onBtnClick.Add(() => Choose(index));
    }

    protected override void App()
    {
        Kill();
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        Array.Clear(_T);
        PlayAnim("idle1", 1);
    }

    /// <summary>The same fresh start, with no wave over the labels.</summary>
    private void AppS()
    {
        App();
        DOShowCharacter()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    private void Choose(int condition)
    {
        Kill();
        StopRoutines();
        _T[condition] = !_T[condition];
        Check();
    }

    private void Check()
    {
        var (clips, tip) = Outcome(_T[0], _T[1], _T[2], _T[3], _T[4]);
        foreach (var clip in clips)
            PlayAnim(clip, 1);
        if (tip == RightTip)
            StartRoutine(S());
        else if (tip is { } wrong)
            StartRoutine(SS(wrong));
    }

    private IEnumerator<Wait> S()
    {
        CloseUIViews(UIPanelName.OperatePanel);
        yield return Wait.Seconds(SuccessSeconds);
        Tip(RightTip);
        yield return Wait.Seconds(AfterTipSeconds);
        AppS();
    }

    private IEnumerator<Wait> SS(int tip)
    {
        CloseUIViews(UIPanelName.OperatePanel);
        yield return Wait.Seconds(CounterExampleSeconds);
        WrongTip(tip);
        yield return Wait.Seconds(AfterTipSeconds);
        AppS();
    }
}
