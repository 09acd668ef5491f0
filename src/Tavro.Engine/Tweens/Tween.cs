namespace Tavro.Engine;

/// <summary>A change over time. It starts by itself at the next update; its settings chain on straight after it is made.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    // Twenty-four steps of a sixtieth must complete 0.4f seconds.
    private protected const double Slack = 1e-5;

    private readonly TweenSystem _system = Scene.Current.System<TweenSystem>();
    private readonly object? _target;
    private object? _owner;
    private Action? _atStart;
    private Action? _eachUpdate;
    private Action? _eachLoop;
    private Action? _then;
    private int _loops = 1;
    private long _pass;
    private double _elapsed;
    private bool _begun;
    private bool _started;
    private bool _independent;

    // Grows when a callback kills, pauses or restarts the tween, which ends the update that is under way.
    private int _interventions;

    private protected Tween(object? target, float seconds)
    {
        _target = target;
        Duration = seconds > 0 ? seconds : 0;
        _system.Enlist(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed, and its target still exists.</summary>
    public bool IsAlive => !IsOver && !HasLostTarget;

    public bool IsPaused { get; private set; }

    internal bool IsOver { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>A sequence runs it.</summary>
    internal bool IsNested { get; set; }

    internal float Delay { get; private set; }

    /// <summary>The seconds of all passes together.</summary>
    internal double TotalSeconds => _loops == Endless ? double.PositiveInfinity : (double)Duration * _loops;

    internal bool IsBusy => IsAlive && !IsPaused && _loops != Endless && (_independent || Clock.Scale > 0);

    internal virtual bool IsOwned => (_target ?? _owner) is not null;

    internal virtual bool HasLostTarget => IsGone(_target) || IsGone(_owner);

    private protected Ease Curve { get; set; } = Ease.OutQuad;

    private protected LoopMode Looping { get; private set; }

    private protected bool IsRelative { get; private set; }

    private protected int Interventions => _interventions;

    /// <summary>Tweens any number. Give it an <see cref="Owner"/>, so that it ends with something.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        ValueTween.Of(null, get, set, to, seconds);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        ValueTween.Of(null, get, set, to, seconds);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        ValueTween.Of(null, get, set, to, seconds);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        ValueTween.Of(null, get, set, to, seconds);

    /// <summary>Kills every tween of the scene.</summary>
    public static void KillAll(bool complete = false) =>
        Scene.CurrentOrNone?.System<TweenSystem>().Kill(null, complete);

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Waits before it starts, and reads its start value only then.</summary>
    public Tween After(float seconds)
    {
        Delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>That many passes in all, or <see cref="Endless"/>.</summary>
    public Tween Looped(int count, LoopMode mode = LoopMode.Restart)
    {
        (_loops, Looping) = (count < 0 ? Endless : Math.Max(count, 1), mode);
        return this;
    }

    /// <summary>Runs in real time, also while the lesson is paused.</summary>
    public Tween Independent(bool independent = true)
    {
        _independent = independent;
        return this;
    }

    /// <summary>The value given is a change, not an end.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Jumps to the value given, now, and runs from there to the one it found.</summary>
    public virtual Tween From() => this;

    /// <summary>It dies with this too, and is among its tweens when they are killed.</summary>
    public Tween Owner(object owner)
    {
        _owner = owner;
        return this;
    }

    public Tween AtStart(Action? callback)
    {
        _atStart = callback;
        return this;
    }

    public Tween EachUpdate(Action? callback)
    {
        _eachUpdate = callback;
        return this;
    }

    /// <summary>Runs at the end of every pass, the last one too.</summary>
    public Tween EachLoop(Action? callback)
    {
        _eachLoop = callback;
        return this;
    }

    /// <summary>Sets the completion, in place of any earlier one.</summary>
    public Tween Then(Action? callback)
    {
        _then = callback;
        return this;
    }

    /// <summary>Ends it where it is and drops the completion, or first takes it to its end. An endless tween has none.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;
        IsOver = true;
        _interventions++;
        if (complete && _loops != Endless)
            GoTo(TotalSeconds, quietly: false);
        else
            Abandon();
    }

    public void Pause() => (IsPaused, _interventions) = (true, _interventions + 1);

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to its start value and runs again, delay included, even when it was over.</summary>
    public void Restart()
    {
        if (HasLostTarget)
            return;
        Rewind();
        (_elapsed, IsOver, IsPaused) = (0, false, false);
        _interventions++;
        _system.Enlist(this);
    }

    public override string ToString() => $"{GetType().Name} of {Duration} s";

    internal bool BelongsTo(object thing) => thing == _target || thing == _owner;

    internal void Advance()
    {
        if (IsPaused)
            return;
        _elapsed += (_independent ? 1 : Clock.Scale) / 60.0;
        if (_elapsed >= Delay - Slack)
            GoTo(_elapsed - Delay, quietly: false);
    }

    /// <summary>Shows the tween that long after its delay. Quietly, it calls nobody.</summary>
    internal void GoTo(double time, bool quietly)
    {
        var interventions = _interventions;
        if (!_started && !quietly)
        {
            _started = true;
            if (!Call(_atStart, interventions))
                return;
        }
        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var complete = time >= TotalSeconds - Slack;
        var pass =
            complete ? _loops - 1
            : time < 0 ? 0
            : Duration > 0 ? (long)((time + Slack) / Duration)
            : _pass + 1;
        if (pass > _pass && !quietly)
        {
            // However short the passes, an update closes one of them, so that it cannot hang.
            Show(1, quietly);
            if (!Call(_eachLoop, interventions))
                return;
        }
        if (pass != _pass && Looping != LoopMode.PingPong)
            BeginPass();
        _pass = pass;
        Show(
            time < 0 && !complete ? 0
                : complete || Duration == 0 ? 1
                : Maths.Saturate((float)(time / Duration - pass)),
            quietly
        );

        if (quietly || !Call(_eachUpdate, interventions) || !complete || !Call(_eachLoop, interventions))
            return;
        IsOver |= !IsNested;
        Call(_then, interventions);
    }

    internal void Rewind()
    {
        if (_begun)
            GoTo(-Slack * 2, quietly: true);
        (_started, _pass) = (false, 0);
    }

    /// <summary>It was killed on its way.</summary>
    internal virtual void Abandon() { }

    /// <summary>Reads the start value. It runs once, however often the tween does.</summary>
    private protected virtual void Begin() { }

    private protected virtual void BeginPass() { }

    /// <param name="progress">Through the pass, eased: exactly 0 and 1 at its ends.</param>
    /// <param name="passesBefore">How many times the whole change has been made already.</param>
    private protected abstract void Apply(float progress, long passesBefore, bool quietly);

    private static bool IsGone(object? thing) =>
        thing is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    private void Show(float share, bool quietly)
    {
        var backwards = Looping == LoopMode.PingPong && _pass % 2 == 1;
        Apply(Easing.Apply(Curve, backwards ? 1 - share : share), Looping == LoopMode.Onward ? _pass : 0, quietly);
    }

    /// <summary>False when the tween has been taken in hand, before the callback or by it.</summary>
    private bool Call(Action? callback, int interventions)
    {
        if (callback is not null && _interventions == interventions)
            _system.Scene.Guard(callback);
        return _interventions == interventions;
    }
}
