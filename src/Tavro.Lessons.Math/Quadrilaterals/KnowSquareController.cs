namespace Tavro.App;

/// <summary>
/// Recognising a square: start from a rectangle or a rhombus and try one condition at a time. The two conditions that
/// make each figure a square play the change and start again on that figure; the others say why not.
/// </summary>
/// <remarks>The conditions are ∠ABC = 90°, AB = BC, AC ⊥ BD and AC = BD.</remarks>
public sealed class KnowSquareController() : ClipStepController(clips: 8)
{
    private const float ChangeSeconds = 4,
        AfterTipSeconds = 8;

    /// <summary>The starting figure: the rectangle (t1_1) or the rhombus (t1_2).</summary>
    public MIIIToggle? t1_1,
        t1_2;

    /// <summary>The four conditions.</summary>
    public MIIIToggle? t2_1,
        t2_2,
        t2_3,
        t2_4;

    /// <summary>Whether the starting figure is the rectangle.</summary>
    private bool _TTT = true;

    private readonly bool[] _T = new bool[4];

    protected override TwoStateToggle?[] WaveOptions => [t1_1, t1_2];

    private MIIIToggle?[] Conditions => [t2_1, t2_2, t2_3, t2_4];

    /// <summary>What condition k (1 to 4) does to the figure: the change clip, if it makes a square, and the tip.</summary>
    public static (string? Clip, int Tip) Outcome(bool isRectangle, int condition) =>
        (isRectangle, condition) switch
        {
            (true, 1) => (null, 0),
            (true, 2) => ("a2", 1),
            (true, 3) => ("a6", 2),
            (true, _) => (null, 3),
            (false, 1) => ("a4", 4),
            (false, 2) => (null, 5),
            (false, 3) => (null, 6),
            (false, _) => ("a7", 7),
        };

    protected override void OnStart()
    {
        base.OnStart();
        t1_1?.onBtnClick.Add(() => Start(true));
        t1_2?.onBtnClick.Add(() => Start(false));
        foreach (var (index, toggle) in Conditions.Index())
            toggle?.onBtnClick.Add(() => Try(index));
    }

    protected override void App() => Reset(true);

    /// <summary>The figure to start from, with no condition tried.</summary>
    private void Start(bool isRectangle)
    {
        Kill();
        StopRoutines();
        PlayAnim(isRectangle ? "idle1" : "idle2", 1);
        ClearConditions();
        _TTT = isRectangle;
    }

    private void Try(int condition)
    {
        Kill();
        StopRoutines();
        _T[condition] = !_T[condition];
        Check();
        ClearConditions();
    }

    private void Check()
    {
        CloseUIViews(UIPanelName.TipPanel);
        var condition = Array.IndexOf(_T, true) + 1;
        if (condition == 0)
            return;
        var (clip, tip) = Outcome(_TTT, condition);
        if (clip is null)
        {
            WrongTip(tip);
            return;
        }
        CloseUIViews(UIPanelName.OperatePanel);
        PlayAnim(clip, 1);
        StartRoutine(_TTT ? SS(tip) : SSS(tip));
    }

    private void ClearConditions()
    {
        foreach (var toggle in Conditions)
            toggle?.Init(false);
        Array.Clear(_T);
    }

    /// <summary>Back to the starting figure, with every condition unticked.</summary>
    private void Reset(bool isRectangle)
    {
        PlayAnim(isRectangle ? "idle1" : "idle2", 1);
        t1_1?.Init(isRectangle);
        t1_2?.Init(!isRectangle);
        ClearConditions();
        _TTT = isRectangle;
    }

    /// <summary>Shows the tip after the change, then starts again on the rectangle.</summary>
    private IEnumerator<Wait> SS(int tip) => Again(tip, isRectangle: true);

    /// <summary>The same, starting again on the rhombus.</summary>
    private IEnumerator<Wait> SSS(int tip) => Again(tip, isRectangle: false);

    private IEnumerator<Wait> Again(int tip, bool isRectangle)
    {
        yield return Wait.Seconds(ChangeSeconds);
        Tip(tip);
        yield return Wait.Seconds(AfterTipSeconds);
        InitCharacter();
        Reset(isRectangle);
        DOShowCharacter()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }
}
