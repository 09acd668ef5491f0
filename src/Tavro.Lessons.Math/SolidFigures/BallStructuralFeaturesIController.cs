namespace Tavro.App;

/// <summary>
/// Structure of the ball, I: three label toggles, of which one at most is on, each bring in a feature of the ball and
/// demonstrate it: its equal radii, its diameters and its sections. Switching one on takes back the feature shown;
/// switching it off takes its own back. It is won once all three have been seen.
/// </summary>
public sealed class BallStructuralFeaturesIController : ObjectStepController
{
    private const float Phase = 2.5f;
    private const float TipAfter = 4.3f;
    private const float Speed = 0.5f;
    private const string IdleClip = "idle";

    /// <summary>Each feature's demonstration: its speed, and the tip it ends with.</summary>
    private static readonly (float Speed, int Tip)[] Demonstrations = [(0.5f, 0), (1, 0), (1, 1)];

    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    private readonly bool[] _T = new bool[3];
    private readonly HashSet<int> _seen = [];

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    /// <summary>Whether each toggle is on, as the lesson keeps it.</summary>
    public IReadOnlyList<bool> Flags => _T;

    /// <summary>Brings the controls back after a feature is taken back or brought in, demonstrating the one on.</summary>
    public IEnumerator<Wait> OpenUI()
    {
        yield return Tavro.Engine.Wait.Seconds(Phase);
        foreach (var step in Demonstrate())
            yield return step;
    }

    /// <summary>Brings the next feature in once the last one is taken back, then demonstrates it.</summary>
    public IEnumerator<Wait> Wait(string clip)
    {
        yield return Tavro.Engine.Wait.Seconds(Phase);
        PlayAnim(clip, Speed);
        yield return Tavro.Engine.Wait.Seconds(Phase);
        foreach (var step in Demonstrate())
            yield return step;
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Clicked);
    }

    protected override void App()
    {
        Array.Clear(_T);
        _seen.Clear();
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        app.Show();
        ResetAnim(IdleClip);
    }

    private void Clicked(int index)
    {
        Kill();
        StopRoutines();
        CloseUIViews(UIPanelName.TipPanel, UIPanelName.OperatePanel);
        ResetAnim(IdleClip);
        _T[index] = !_T[index];
        if (!_T[index])
        {
            PlayAnim($"s{index + 1}", Speed);
            StartRoutine(OpenUI());
            return;
        }
        var other = Enumerable.Range(0, _T.Length).FirstOrDefault(j => j != index && _T[j], -1);
        if (other >= 0)
        {
            _T[other] = false;
            PlayAnim($"s{other + 1}", Speed);
            StartRoutine(Wait($"f{index + 1}"));
        }
        else
        {
            PlayAnim($"f{index + 1}", Speed);
            StartRoutine(OpenUI());
        }
    }

    /// <summary>The demonstration of the first feature on, then its tip and the controls; with none on, the controls.</summary>
    private IEnumerable<Wait> Demonstrate()
    {
        var on = Array.IndexOf(_T, true);
        if (on < 0)
        {
            OpenUIView(UIPanelName.OperatePanel);
            yield break;
        }
        PlayAnim($"z{on + 1}", Demonstrations[on].Speed);
        yield return Tavro.Engine.Wait.Seconds(TipAfter);
        _seen.Add(on);
        if (_seen.Count == Demonstrations.Length)
            MarkWon();
        Tip(Demonstrations[on].Tip);
        OpenUIView(UIPanelName.OperatePanel);
    }
}
