namespace Tavro.App;

/// <summary>
/// Criteria for a parallelogram: tick exactly two of four conditions. Each pair that makes a parallelogram plays its own
/// result and the exercise starts again; the two pairs that do not are cleared with a tip.
/// </summary>
/// <remarks>The conditions are AB ∥ CD, AD ∥ BC, AB = CD and AD = BC.</remarks>
public sealed class ParallelogramPredicateController() : ClipStepController(clips: 6)
{
    private const int RightTip = 0,
        NotEnoughTip = 1;
    private const float ResultSeconds = 6,
        AfterTipSeconds = 8;

    /// <summary>The four conditions.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4;

    private bool _T1,
        _T2,
        _T3,
        _T4;

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4];

    /// <summary>The clip of the pair that makes a parallelogram, "" for a pair that does not, and null until exactly
    /// two are ticked.</summary>
    public static string? Outcome(bool t1, bool t2, bool t3, bool t4) =>
        (t1, t2, t3, t4) switch
        {
            (true, true, false, false) => "a1",
            (true, false, true, false) => "a3",
            (false, false, true, true) => "a2",
            (false, true, false, true) => "a4",
            (true, false, false, true) or (false, true, true, false) => "",
            _ => null,
        };

    protected override void OnStart()
    {
        base.OnStart();
        toggle1?.onBtnClick.Add(() => Choose(ref _T1));
        toggle2?.onBtnClick.Add(() => Choose(ref _T2));
        toggle3?.onBtnClick.Add(() => Choose(ref _T3));
        toggle4?.onBtnClick.Add(() => Choose(ref _T4));
    }

    protected override void App() => K();

    /// <summary>Every condition unticked, and the quadrilateral as it was.</summary>
    private void K()
    {
        Kill();
        (_T1, _T2, _T3, _T4) = (false, false, false, false);
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        PlayAnim("idle", 1);
    }

    private void Choose(ref bool condition)
    {
        Kill();
        StopRoutines();
        PlayAnim("idle", 1);
        condition = !condition;
        Check();
    }

    private void Check()
    {
        CloseUIViews(UIPanelName.TipPanel);
        switch (Outcome(_T1, _T2, _T3, _T4))
        {
            case "":
                K();
                WrongTip(NotEnoughTip);
                break;
            case { } clip:
                StartRoutine(SSS(clip));
                break;
        }
    }

    /// <summary>Plays the pair's result, says so, and starts again with every condition unticked.</summary>
    private IEnumerator<Wait> SSS(string clip)
    {
        CloseUIViews(UIPanelName.OperatePanel);
        PlayAnim(clip, 1);
        yield return Wait.Seconds(ResultSeconds);
        Tip(RightTip);
        yield return Wait.Seconds(AfterTipSeconds);
        InitCharacter();
        K();
        DOShowCharacter()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }
}
