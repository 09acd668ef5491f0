namespace Tavro.Engine;

/// <summary>
/// Is in one state at a time and moves on by its transitions. Each clip is a state of its own name, and one that does
/// not repeat holds its last frame. Hiding the object starts the machine afresh; disabling it only holds it.
/// </summary>
public sealed class ClipMachine : ClipHost
{
    private readonly Dictionary<string, float> _numbers = [];
    private readonly HashSet<string> _triggers = [];

    public List<ClipTransition> Transitions { get; set; } = [];

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    public ClipState? CurrentState { get; private set; }

    internal override bool IsBusy => Speed > 0 && base.IsBusy;

    public bool IsIn(string state) => CurrentState?.Name == state;

    /// <summary>Enters the state at its start, or at that progress. Without one, the current state just goes on.</summary>
    public bool Play(string state, float? progress = null, float fadeSeconds = 0)
    {
        if (Demand(state) is not { } next)
            return false;
        if (next != CurrentState)
            Enter(next, fadeSeconds);
        if (progress is { } share)
            next.Progress = share;
        return true;
    }

    public void SetFlag(string name, bool value) => _numbers[name] = value ? 1 : 0;

    public void SetNumber(string name, float value) => _numbers[name] = value;

    public float GetNumber(string name) => _numbers.GetValueOrDefault(name);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => _triggers.Add(trigger);

    internal override void Advance(int pass)
    {
        foreach (var state in AllStates)
            if (IsLive && state.Enabled && state.StartedInPass != pass)
                state.Advance(Clock.Delta * Speed);
        if (!IsLive)
            return;
        Sample();
        foreach (var transition in Transitions)
        {
            if (!IsOpen(transition) || Demand(transition.To) is not { } next)
                continue;
            _triggers.Remove(transition.Trigger ?? "");
            Enter(next, transition.Fade);
            return;
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (CurrentState is null && DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (SceneObject.ActiveInScene)
            return;
        foreach (var state in AllStates)
            state.Suspend();
        if (CurrentState is { Enabled: false })
            CurrentState = null;
        _numbers.Clear();
        _triggers.Clear();
    }

    private bool IsOpen(ClipTransition way)
    {
        if (CurrentState is not { } current || (way.From is null ? way.To == current.Name : way.From != current.Name))
            return false;
        var waitsForEnd = way.AtEnd || way is { Trigger: null, When: null };
        return (!waitsForEnd || current.Time >= current.Length)
            && (way.Trigger is null || _triggers.Contains(way.Trigger))
            && (way.When is null || (GetNumber(way.When) >= way.Min && GetNumber(way.When) <= way.Max));
    }

    private void Enter(ClipState next, float fadeSeconds)
    {
        foreach (var state in AllStates)
            state.Stop(state == next ? 0 : fadeSeconds);
        CurrentState = next;
        next.Start(fadeSeconds);
    }
}
