namespace Tavro.App;

/// <summary>Congruence criteria II: choose three equal conditions of five; the four criteria make the triangles
/// congruent, and two sides with an angle not between them do not.</summary>
public sealed class TriangleCongruenceDecisionIIController() : ClipStepController(clips: 8)
{
    private const float ResultSpeed = 2,
        ReturnSeconds = 8;
    private const int NotEnoughTip = 0;

    /// <summary>The sets of three options that decide congruence, with their result clips and tips:
    /// 1 SSS, 2 SAS, 3 AAS, 4 ASA.</summary>
    private static readonly (string Options, string Clip, int Tip)[] Criteria =
    [
        ("123", "a123", 1),
        ("134", "a134", 2),
        ("145", "a145", 3),
        ("235", "a235", 2),
        ("245", "a245", 3),
        ("345", "a345", 4),
    ];

    /// <summary>The options AB, BC, CA, ∠A and ∠C.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4,
        toggle5;

    private readonly bool[] _T = new bool[5];

    /// <summary>The names of the chosen toggles.</summary>
    private readonly List<string> _List = new(3);

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4, toggle5];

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

    private void Clear()
    {
        Kill();
        Array.Clear(_T);
        _List.Clear();
        foreach (var toggle in Toggles)
            toggle?.Init(false);
    }

    private void Choose(int option)
    {
        Kill();
        StopRoutines();
        CloseUIViews(UIPanelName.TipPanel);
        _T[option] = !_T[option];
        var name = Toggles[option]?.Name ?? $"toggle{option + 1}";
        if (!_T[option])
            _List.Remove(name);
        else if (!_List.Contains(name))
            _List.Add(name);
        Check();
    }

    /// <summary>Judges the choice once it holds three conditions.</summary>
    private void Check()
    {
        if (_List.Count < 3)
            return;
        var chosen = string.Concat(Enumerable.Range(0, _T.Length).Where(option => _T[option]).Select(o => o + 1));
        if (Criteria.FirstOrDefault(criterion => criterion.Options == chosen) is { Clip: { } clip, Tip: var tip })
        {
            CloseUIViews(UIPanelName.OperatePanel);
            StartRoutine(S(clip, tip));
        }
        else
        {
            Clear();
            WrongTip(NotEnoughTip);
        }
    }

    /// <summary>Plays the result, then its tip, and starts again.</summary>
    private IEnumerator<Wait> S(string clip, int tip)
    {
        PlayAnim(clip, ResultSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / ResultSpeed);
        Tip(tip);
        yield return Wait.Seconds(ReturnSeconds);
        ClickApp();
    }
}
