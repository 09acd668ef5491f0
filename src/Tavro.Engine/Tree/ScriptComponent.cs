namespace Tavro.Engine;

/// <summary>A component with behaviour: frame, pointer and trigger hooks, routines and delayed calls.</summary>
public abstract class ScriptComponent : Component
{
    internal FirstFrameState FirstFrame { get; set; }

    internal enum FirstFrameState
    {
        NotDue,
        Due,
        Done,
    }

    /// <summary>Runs the routine up to its first wait. Nothing starts on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => Scene.Scheduler.Start(this, steps, null);

    /// <inheritdoc cref="StartRoutine(IEnumerator{Wait})"/>
    public Routine? StartRoutine(Func<IEnumerator<Wait>> method) =>
        Scene.Scheduler.Start(this, method(), method.Method);

    /// <summary>Stops every run of that method on this component, whatever arguments it was started with.</summary>
    public void StopRoutine(Delegate method) => Scene.Scheduler.Stop(this, method.Method);

    public void StopRoutines() => Scene.Scheduler.Stop(this, null);

    /// <summary>Calls the method after that much lesson time. Calls stack, and go on while the object is hidden.</summary>
    public void CallLater(Action method, float seconds) => Scene.Scheduler.Schedule(this, method, seconds, null);

    public void CallRepeatedly(Action method, float firstAfter, float interval) =>
        Scene.Scheduler.Schedule(this, method, firstAfter, interval);

    public void CancelCall(Action method) => Scene.Scheduler.Cancel(this, method);

    public void CancelCalls() => Scene.Scheduler.Cancel(this, null);

    public bool IsCallPending(Action method) => Scene.Scheduler.IsPending(this, method);

    /// <summary>Runs once, at the start of the first update that finds the component live.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnEveryFrame() { }

    protected virtual void OnEveryFrameLate() { }

    /// <summary>The pointer went down on this object's collider.</summary>
    protected virtual void OnPressed() { }

    /// <summary>Runs every frame between <see cref="OnPressed"/> and <see cref="OnReleased"/>.</summary>
    protected virtual void OnHeld() { }

    /// <summary>The pointer that pressed this object went up, wherever it is now.</summary>
    protected virtual void OnReleased() { }

    /// <summary>The pointer went down and up on this object's collider.</summary>
    protected virtual void OnClicked() { }

    protected virtual void OnHoverBegun() { }

    protected virtual void OnHoverEnded() { }

    /// <summary>A collider began to overlap this object's, and one of the two is a trigger.</summary>
    protected virtual void OnColliderEntered(Collider other) { }

    protected virtual void OnColliderStayed(Collider other) { }

    protected virtual void OnColliderExited(Collider other) { }

    /// <summary>This object's body hit another solid collider.</summary>
    protected virtual void OnContactBegun(Collider other) { }

    internal void Run(Hook hook, Collider? other = null)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.OnFirstFrame: OnFirstFrame(); break;
                case Hook.OnPhysicsStep: OnPhysicsStep(); break;
                case Hook.OnEveryFrame: OnEveryFrame(); break;
                case Hook.OnEveryFrameLate: OnEveryFrameLate(); break;
                case Hook.OnPressed: OnPressed(); break;
                case Hook.OnHeld: OnHeld(); break;
                case Hook.OnReleased: OnReleased(); break;
                case Hook.OnClicked: OnClicked(); break;
                case Hook.OnHoverBegun: OnHoverBegun(); break;
                case Hook.OnHoverEnded: OnHoverEnded(); break;
                case Hook.OnColliderEntered: OnColliderEntered(other!); break;
                case Hook.OnColliderStayed: OnColliderStayed(other!); break;
                case Hook.OnColliderExited: OnColliderExited(other!); break;
                case Hook.OnContactBegun: OnContactBegun(other!); break;
            }
        }
        catch (Exception error)
        {
            Scene.Report(error);
        }
    }
}
