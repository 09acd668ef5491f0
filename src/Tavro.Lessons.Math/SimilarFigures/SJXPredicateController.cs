namespace Tavro.App;

/// <summary>Criteria for similar triangles: choose two conditions; the pairs that decide similarity play their result
/// and the exercise starts again, the others are cleared.</summary>
/// <remarks>Conditions 1 to 3 are pairs of side ratios (at A, at B, at C), 4 is ∠B = ∠B′ and 5 is ∠A = ∠A′.</remarks>
public sealed class SJXPredicateController() : ClipStepController(clips: 6)
{
    private const int ThreeSidesTip = 0,
        TwoAnglesTip = 1,
        SidesAndAngleTip = 2,
        NotEnoughTip = 3;
    private const float ResultSpeed = 1.5f,
        AfterResultSeconds = 4;

    /// <summary>The five conditions.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4,
        toggle5;

    private readonly bool[] _T = new bool[5];

    /// <summary>The names of the chosen conditions.</summary>
    private readonly List<string> _List = new(2);

    /// <summary>The result clip and tip of each deciding pair, in the order they are tried.</summary>
    private static readonly (int First, int Second, string Clip, int Tip)[] Rules =
    [
        (0, 1, "ab", ThreeSidesTip),
        (0, 2, "ac", ThreeSidesTip),
        (0, 4, "jiaoa", SidesAndAngleTip),
        (1, 2, "bc", ThreeSidesTip),
        (1, 3, "jiaob", SidesAndAngleTip),
        (3, 4, "jiaoabc", TwoAnglesTip),
    ];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4, toggle5];

    protected override string StepClip(int display) => $"a{display + 1}";

    protected override float StepSpeed(int display) => 1;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in Toggles.Index())
            toggle?.onBtnClick.Add(() => Choose(index));
    }

    protected override void App()
    {
        Clear();
        PlayAnim("idle");
    }

    private void Choose(int option)
    {
        Kill();
        StopRoutines();
        PlayAnim("idle");
        _T[option] = !_T[option];
        var name = Toggles[option]?.Name ?? "";
        if (!_T[option])
            _List.Remove(name);
        else if (!_List.Contains(name))
            _List.Add(name);
        Check();
    }

    private void Check()
    {
        CloseUIViews(UIPanelName.TipPanel);
        if (_List.Count < 2)
            return;
        // The first rule whose pair is chosen; a pair tried earlier rules out the later ones.
        foreach (var (first, second, clip, tip) in Rules)
            if (_T[first] && _T[second])
            {
                CloseUIViews(UIPanelName.OperatePanel);
                Tip(tip);
                StartRoutine(S(clip));
                return;
            }
        Clear();
        WrongTip(NotEnoughTip);
    }

    private void Clear()
    {
        Array.Clear(_T);
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        _List.Clear();
    }

    /// <summary>Plays the pair's result, then starts the exercise again.</summary>
    private IEnumerator<Wait> S(string clip)
    {
        PlayAnim(clip, ResultSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / ResultSpeed + AfterResultSeconds);
        ClickApp();
    }
}
