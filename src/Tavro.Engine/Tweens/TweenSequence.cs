/*
 * Runs steps, each a tween or a call, on one timeline by being a tween itself, whose progress is
 * turned into a time in seconds. Adding a step sorts it in by its start and stretches Duration.
 * Apply hands the time to GoOn, which runs the steps it reaches, or to GoBack, which undoes steps
 * without running callbacks. TweenSystem passes over nested tweens, so they advance only from
 * here.
 */
namespace Tavro.Engine;

/// <summary>Tweens, waits and calls on one timeline. A tween that joins it runs, and is killed, only with it.</summary>
public sealed class TweenSequence : Tween
{
    // In order of their starts.
    private readonly List<Step> _steps = [];
    /// <summary>
    /// At leaves this alone, so Alongside joins the start of the last Add, AddWait or AddCall.
    /// </summary>
    private float _lastStart;
    private double _position;

    public TweenSequence()
        : base(null, 0) => Curve = Ease.Linear;

    internal override bool IsOwned => base.IsOwned || _steps.Exists(static step => step.Tween is { IsOwned: true });

    /// <summary>
    /// One destroyed target among the steps ends the whole sequence.
    /// </summary>
    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween is { HasLostTarget: true });

    /// <summary>Runs it after all that is there so far.</summary>
    public TweenSequence Add(Tween? tween) => At(_lastStart = Duration, tween);

    /// <summary>Runs it together with what was added last.</summary>
    public TweenSequence Alongside(Tween? tween) => At(_lastStart, tween);

    /// <summary>Runs it that many seconds in. An endless tween makes one pass.</summary>
    public TweenSequence At(float seconds, Tween? tween)
    {
        if (tween is null)
            return this;
        tween.IsNested = true;
        if (double.IsInfinity(tween.TotalSeconds))
            tween.Looped(1);
        // Delay and length are read once, here, so they must be set before the tween joins. Placed
        // at 2 with a delay of 0.5 and three passes of 1 s, it spans 2.5 to 5.5.
        return Place(new Step(seconds + tween.Delay, (float)tween.TotalSeconds, tween, null));
    }

    public TweenSequence At(float seconds, Action? call) => Place(new Step(seconds, 0, null, call));

    public TweenSequence AddWait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds > 0 ? seconds : 0;
        return this;
    }

    public TweenSequence AddCall(Action? call) => At(_lastStart = Duration, call);

    internal override void Abandon()
    {
        foreach (var step in _steps)
            if (step is { Reached: true, Done: false })
                step.Tween?.Abandon();
    }

    private protected override void BeginPass() => GoBack(-1);

    private protected override void Apply(float progress, long passesBefore, bool quietly)
    {
        var time = progress * Duration;
        // A quiet return to the beginning uses -1, so that steps starting at 0 are rewound too and
        // run afresh.
        if (time < _position || quietly)
            GoBack(quietly && progress == 0 ? -1 : time);
        else
            GoOn(time);
    }

    private void GoOn(double time)
    {
        _position = time;
        var interventions = Interventions;
        for (var i = 0; i < _steps.Count && Interventions == interventions; i++)
        {
            var step = _steps[i];
            if (step.Done || step.Start > time + Slack || step.Tween is { IsOver: true })
                continue;
            (step.Reached, step.Done) = (true, time >= step.Start + step.Seconds - Slack);
            // A finished step is shown at its exact end, even when one update overshoots it or
            // crosses all of it.
            step.Tween?.GoTo(step.Done ? step.Tween.TotalSeconds : time - step.Start, quietly: false);
            if (step.Call is not null)
                Scene.Current.Guard(step.Call);
        }
    }

    // Later steps are undone first, so that the earliest start value is the one that stays.
    private void GoBack(double time)
    {
        _position = time;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            // Steps not yet reached, or still finished at this time, stay as they are. For a step
            // from 1 to 3, time 2 shows it one second in and 0.5 rewinds it; a call merely becomes
            // due again.
            if (!step.Reached || time >= step.Start + step.Seconds)
                continue;
            (step.Reached, step.Done) = (time >= step.Start, false);
            if (step.Reached)
                step.Tween?.GoTo(time - step.Start, quietly: true);
            else
                step.Tween?.Rewind();
        }
    }

    private TweenSequence Place(Step step)
    {
        // Steps with equal starts keep the order in which they were added.
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.Start + step.Seconds);
        return this;
    }

    private sealed record Step(float Start, float Seconds, Tween? Tween, Action? Call)
    {
        public bool Reached { get; set; }

        public bool Done { get; set; }
    }
}
