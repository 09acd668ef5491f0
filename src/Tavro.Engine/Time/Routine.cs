using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavro.Engine;

/// <summary>One run of a method that waits between its steps.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly MethodInfo? _method;
    private int _lastFrame;

    internal Routine(ScriptComponent owner, IEnumerator<Wait> steps, MethodInfo? method) =>
        (Owner, _steps, _method) = (owner, steps, method);

    public bool IsRunning
    {
        get => field && !Owner.IsDestroyed;
        private set;
    } = true;

    internal ScriptComponent Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>The compiler gives each iterator method a type of its own, which tells its runs apart.</summary>
    internal bool Runs(MethodInfo method) =>
        method == _method
        || method.GetCustomAttribute<IteratorStateMachineAttribute>()?.StateMachineType == _steps.GetType();

    internal void Resume(bool first = false)
    {
        try
        {
            if (!first && (!IsRunning || _lastFrame == Clock.Frame || !_steps.Current.IsOver))
                return;
            _lastFrame = Clock.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Owner.Scene.Report(error);
        }
    }
}
