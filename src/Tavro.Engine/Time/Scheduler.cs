/*
 * Keeps a scene's delayed calls and routines in two lists and advances both once an update, calls
 * before routines. Stopping and cancelling only mark an entry, and Run drops marked ones after
 * walking each list, so callbacks may start, schedule, stop or cancel during the walk. Call delays
 * count lesson time and stand still during a pause.
 */
using System.Reflection;

namespace Tavro.Engine;

/// <summary>Runs the delayed calls and routines of one scene.</summary>
internal sealed class Scheduler(Scene scene)
{
    private readonly List<DelayedCall> _calls = [];
    private readonly List<Routine> _routines = [];

    public bool IsIdle =>
        !_calls.Exists(static call => call.IsPending) && !_routines.Exists(static run => run.IsRunning);

    /// <summary>
    /// The first step runs before this returns. On an inactive object no step runs and the result
    /// is null.
    /// </summary>
    public Routine? Start(ScriptComponent owner, IEnumerator<Wait> steps, MethodInfo? method)
    {
        if (!owner.SceneObject.ActiveInScene)
            return null;
        var routine = new Routine(owner, steps, method);
        _routines.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    public void Stop(ScriptComponent owner, MethodInfo? method)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner && (method is null || routine.Runs(method)))
                routine.Stop();
    }

    /// <summary>
    /// Goes by the object's state, not the component's own flag, and leaves delayed calls pending.
    /// </summary>
    public void StopOnInactiveObjects()
    {
        foreach (var routine in _routines)
            if (!routine.Owner.SceneObject.ActiveInScene)
                routine.Stop();
    }

    /// <summary>
    /// A null interval means a single run; zero repeats every update.
    /// </summary>
    public void Schedule(ScriptComponent owner, Action method, float seconds, float? interval) =>
        _calls.Add(new DelayedCall(owner, method, interval) { Due = Wait.Seconds(seconds), Frame = Clock.Frame });

    public void Cancel(ScriptComponent owner, Action? method)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (method is null || call.Method == method))
                call.IsOver = true;
    }

    public bool IsPending(ScriptComponent owner, Action method)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && call.Method == method && call.IsPending)
                return true;
        return false;
    }

    public void Run()
    {
        // Indexed because a callback may append to the list, which would break a foreach.
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            // The frame test makes a zero delay scheduled in frame 10 wait until frame 11.
            if (!call.IsPending || call.Frame == Clock.Frame || !call.Due.IsOver)
                continue;
            // Settled before the method runs, so that it can cancel itself. The next time counts
            // from the last due time: due at 0.31 but run at 0.3167, an interval of 0.3 gives
            // 0.61, without drift.
            if (call.Interval is { } interval)
                call.Due = call.Due.Extended(interval);
            else
                call.IsOver = true;
            scene.Guard(call.Method);
        }
        _calls.RemoveAll(static call => !call.IsPending);

        // A routine started during this walk is reached too, but Resume skips it, having already
        // stepped it this frame.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Resume();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed record DelayedCall(ScriptComponent Owner, Action Method, float? Interval)
    {
        public Wait Due { get; set; }
        public int Frame { get; init; }
        public bool IsOver { get; set; }
        public bool IsPending => !IsOver && !Owner.IsDestroyed;
    }
}
