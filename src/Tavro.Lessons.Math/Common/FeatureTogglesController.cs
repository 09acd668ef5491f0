namespace Tavro.App;

/// <summary>
/// An App of label toggles, of which one at most is on, each bringing in a feature of the model and demonstrating it.
/// Switching one on takes back the feature shown, if any, and brings its own in ("f1", "f2" ...); switching it off
/// takes its own back ("s1" ...). Then the demonstration of the one on ("z1" ...) plays and ends with its tip, and the
/// controls come back. It is won once every feature has been demonstrated.
/// </summary>
public abstract class FeatureTogglesController : ObjectStepController
{
    private const float Speed = 0.5f;
    private const string IdleClip = "idle";

    private bool[]? _T;
    private readonly HashSet<int> _seen = [];

    protected abstract MIIIToggle?[] Toggles { get; }

    /// <summary>How long a bring-in or a take-back runs before the next thing happens.</summary>
    protected abstract float Phase { get; }

    /// <summary>How long a demonstration runs before its tip.</summary>
    protected abstract float TipAfter { get; }

    /// <summary>The speed of the demonstration of toggle <paramref name="index"/>, from 0, and the tip it ends with.</summary>
    protected abstract (float Speed, int Tip) Demonstration(int index);

    protected override bool MovesToUnitScale => true;

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private bool[] On => _T ??= new bool[Toggles.Length];

    /// <summary>Whether each toggle is on, as the lesson keeps it.</summary>
    public IReadOnlyList<bool> Flags => On;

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
        Array.Clear(On);
        _seen.Clear();
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        app.Show();
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
    }

    private void Clicked(int index)
    {
        Kill();
        StopRoutines();
        CloseUIViews(UIPanelName.TipPanel, UIPanelName.OperatePanel);
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
        var on = On;
        on[index] = !on[index];
        if (!on[index])
        {
            PlayAnim($"s{index + 1}", Speed);
            StartRoutine(OpenUI());
            return;
        }
        var other = Enumerable.Range(0, on.Length).FirstOrDefault(j => j != index && on[j], -1);
        if (other >= 0)
        {
            on[other] = false;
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
        var on = Array.IndexOf(On, true);
        if (on < 0)
        {
            OpenUIView(UIPanelName.OperatePanel);
            yield break;
        }
        var (speed, tip) = Demonstration(on);
        PlayAnim($"z{on + 1}", speed);
        yield return Tavro.Engine.Wait.Seconds(TipAfter);
        _seen.Add(on);
        if (_seen.Count == On.Length)
            MarkWon();
        Tip(tip);
        OpenUIView(UIPanelName.OperatePanel);
    }
}
