namespace Tavro.App;

/// <summary>
/// Parallel planes, the criterion: four toggles stand for four lines a, b, c and d of the plane β, each parallel to the
/// plane α, a and c parallel to each other and b and d too. Two switched on are judged at once: two that intersect
/// hold β parallel to α, two parallel ones leave it free to tilt. Then all four are off again. It is won once a pair
/// holds it.
/// </summary>
public sealed class PAPParallelDeterminationController() : ClipStepController(clips: 7)
{
    public MIIIToggle? a,
        b,
        c,
        d;

    private readonly bool[] _T = new bool[4];
    private readonly List<string> _Match = new(2);

    public bool _T1 => _T[0];

    public bool _T2 => _T[1];

    public bool _T3 => _T[2];

    public bool _T4 => _T[3];

    private MIIIToggle?[] Toggles => [a, b, c, d];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    /// <summary>Judges the pair switched on, once there are two, and starts afresh.</summary>
    public void Check()
    {
        if (_Match.Count < 2)
            return;
        var (clip, speed, tip) = Judge(_T);
        PlayAnim(clip, speed);
        if (tip == 1)
            MarkWon();
        Tip(tip);
        _Match.Clear();
        Array.Clear(_T);
        foreach (var toggle in Toggles)
            toggle?.Init(false);
    }

    /// <summary>The clip, its speed and the tip for the two lines switched on.</summary>
    public static (string Clip, float Speed, int Tip) Judge(IReadOnlyList<bool> on) =>
        (on[0], on[1], on[2], on[3]) switch
        {
            (true, true, _, _) => ("ab", 1, 1),
            (true, _, true, _) => ("ac", 0.4f, 0),
            (true, _, _, true) => ("ad", 1, 1),
            (_, true, true, _) => ("bc", 1, 1),
            (_, true, _, true) => ("bd", 0.4f, 0),
            _ => ("cd", 1, 1),
        };

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in Toggles.Index())
            toggle?.onBtnClick.Add(() => Clicked(index));
    }

    protected override void App()
    {
        _Match.Clear();
        Array.Clear(_T);
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        PlayAnim("idle");
    }

    private void Clicked(int index)
    {
        Kill();
        CloseUIView(UIPanelName.TipPanel);
        _T[index] = !_T[index];
        var name = Toggles[index]?.SceneObject.Name ?? $"{index}";
        if (_T[index])
        {
            if (!_Match.Contains(name))
                _Match.Add(name);
        }
        else
            _Match.Remove(name);
        Check();
    }
}
