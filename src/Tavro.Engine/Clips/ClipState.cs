namespace Tavro.Engine;

/// <summary>How far, how fast and how strongly one clip plays on one object.</summary>
public sealed class ClipState
{
    // Sixty steps of a sixtieth must reach an event or an end at one second.
    private const double Slack = 1e-5;
    private const int MaxPassesPerStep = 1000;

    private readonly ClipHost _host;
    private ClipWrap? _wrap;
    private double _time;
    private double _lastPass;
    private bool _enabled;

    // Played, and not yet run for a frame: a clip that is only posed, or stopped before it moves, never starts.
    private bool _starting;

    // Grows whenever code takes the clip in hand, which ends the step that is under way.
    private int _interventions;

    // The time was put here rather than reached: it does not wrap, and its events are still to come.
    private bool _placed = true;
    private bool _lastFrameShown;
    private (ClipEvent[]? Timeline, int Next, bool Forwards) _cutShort;
    private (float Goal, float Rate)? _fade;

    internal ClipState(ClipHost host, Clip clip) => (_host, Clip) = (host, clip);

    public Clip Clip { get; }

    /// <summary>The player or machine that holds it.</summary>
    public ClipHost Host => _host;

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>Seconds; they go on counting through the passes of a repeating clip. Setting them poses a playing clip.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            if (float.IsFinite(value) && value != Time)
                Place(value);
            Intervene();
            if (_enabled)
                _host.Sample();
        }
    }

    /// <summary>The time as a share of the length: 1 is one whole play.</summary>
    public float Progress
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Negative runs backwards; 0 holds, and still counts as playing.</summary>
    public float Speed
    {
        get;
        set
        {
            if (value != field)
                Intervene();
            field = float.IsFinite(value) ? value : 0;
        }
    } = 1;

    public int Layer { get; set; }

    public float Weight { get; set; } = 1;

    public ClipWrap Wrap
    {
        get => _wrap ?? Clip.Wrap;
        set => _wrap = value;
    }

    public ClipBlend Blend { get; set; }

    /// <summary>Whether the clip plays. Switching it off keeps its time.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (value == _enabled)
                return;
            _enabled = IsAwaitingStart = IsAskedFor = _starting = value;
            StartedInPass = _host.Pass;
            Intervene();
        }
    }

    /// <summary>Code played the clip, and no update has come to it since.</summary>
    internal bool IsAskedFor { get; set; }

    internal int StartedInPass { get; private set; }

    internal bool IsFadingOut => _fade is { Goal: 0 };

    internal bool Repeats => Wrap is ClipWrap.Loop or ClipWrap.PingPong;

    /// <summary>The seconds until the clip has no further to go; infinite when that never happens.</summary>
    internal float Remaining =>
        Repeats || Speed == 0 ? float.PositiveInfinity : MathF.Max(0, (Speed > 0 ? Length - Time : -Time) / Speed);

    internal float PoseTime =>
        _lastFrameShown ? Length
        : !Repeats || _placed || (_time >= 0 && _time <= Length) ? Math.Clamp(Time, 0, Length)
        : Wrap == ClipWrap.Loop ? Maths.Wrap(Time, Length)
        : Maths.Bounce(Time, Length);

    private bool IsAwaitingStart { get; set; }

    public override string ToString() => Name;

    internal void Start(float fadeSeconds)
    {
        Weight =
            fadeSeconds <= 0 ? 1
            : _enabled ? Weight
            : 0;
        _fade = fadeSeconds > 0 ? (1, 1 / fadeSeconds) : null;
        Enabled = IsAskedFor = _starting = true;
        StartFromEndIfReversed();
        Intervene();
    }

    internal void Stop(float fadeSeconds = 0)
    {
        if (_enabled && fadeSeconds > 0)
        {
            _fade = (0, 1 / fadeSeconds);
            return;
        }
        if (_fade is not null)
            (Weight, _fade) = (1, null);
        Enabled = false;
        Rewind();
    }

    internal void Rewind()
    {
        Place(0);
        Intervene();
    }

    /// <summary>The object was hidden. A clip that was asked for and has not run yet waits for it to be shown.</summary>
    internal void Suspend()
    {
        if (!IsAskedFor)
            Stop();
        else if (!_placed)
            Rewind();
        Intervene();
    }

    /// <summary>Runs the clip on, firing the events on its way. True when it has come to its natural end.</summary>
    internal bool Advance(float seconds)
    {
        StartFromEndIfReversed();
        IsAwaitingStart = IsAskedFor = false;
        if (_starting && _enabled)
            Announce();
        Fade(seconds);
        var distance = (double)seconds * Speed;
        if (!_enabled || distance == 0)
            return false;
        if (Repeats && Length > 0)
        {
            RunPasses(distance);
            return false;
        }

        var forwards = distance > 0;
        var from = Math.Clamp(_time, 0, Length);
        var to = Math.Clamp(from + distance, 0, Length);
        var end = forwards ? Length : 0;
        if (Math.Abs(to - end) <= Slack || (forwards && Wrap == ClipWrap.Once && ReachesEndCallback(from, to)))
            to = end;
        if (!Cross(from, to, forwards, origin: 0, mirrored: false))
            return false;
        _time = to;
        return to == end && Wrap == ClipWrap.Once;
    }

    private void Announce()
    {
        _starting = false;
        if (_host.Scene.System<ClipSystem>() is { Started.HasListeners: true } clips)
            clips.Started.Raise(this);
    }

    private void Intervene() => (_interventions, _lastFrameShown) = (_interventions + 1, false);

    private void Place(double time) => (_time, _placed, _cutShort) = (time, true, default);

    private void StartFromEndIfReversed()
    {
        if (IsAwaitingStart && Speed < 0 && _time == 0)
            Place(Length);
    }

    private void Fade(float seconds)
    {
        if (_fade is not var (goal, rate))
            return;
        Weight = Maths.Approach(Weight, goal, rate * seconds);
        if (Weight == 0 && goal == 0)
            Stop();
        else if (Weight == goal)
            _fade = null;
    }

    private bool IsEndCallback(ClipEvent cue) => cue.Time > 0 && cue.Time >= Length - Clip.EndMargin - Slack;

    // An end callback sees the last frame, so the clip must not step back from that frame afterwards.
    private bool ReachesEndCallback(double from, double to)
    {
        foreach (var cue in Clip.Timeline)
            if (IsEndCallback(cue) && cue.Time > from + Slack && cue.Time <= to + Slack)
                return true;
        return false;
    }

    private void RunPasses(double distance)
    {
        var ahead = distance > 0;
        var goal = _time + distance;
        for (var passes = 0; passes < MaxPassesPerStep; passes++)
        {
            var pass = ahead ? Math.Floor((_time + Slack) / Length) : Math.Ceiling((_time - Slack) / Length) - 1;
            var origin = pass * Length;
            var mirrored = Wrap == ClipWrap.PingPong && pass % 2 != 0;
            var (from, to) = (Math.Clamp(_time - origin, 0, Length), Math.Clamp(goal - origin, 0, Length));

            // A loop's first frame is another than its last, whereas a ping-pong turns on one and the same.
            var entering = Wrap == ClipWrap.Loop && (ahead ? from : Length - from) <= Slack && _lastPass != pass;
            _placed |= entering;
            _lastPass = pass;
            if (
                !(
                    mirrored
                        ? Cross(Length - from, Length - to, !ahead, origin, true)
                        : Cross(from, to, ahead, origin, false)
                )
            )
                return;
            _time = origin + to;
            if (Math.Abs(goal - _time) <= Slack)
                break;
        }
        _time = goal;
    }

    /// <summary>Fires the events between two times of one pass. False when a callback has taken the clip in hand.</summary>
    private bool Cross(double from, double to, bool forwards, double origin, bool mirrored)
    {
        var timeline = Clip.Timeline;
        var firstAtStart =
            _placed ? 0
            : _cutShort.Timeline == timeline && _cutShort.Forwards == forwards ? _cutShort.Next
            : timeline.Length;
        (_placed, _cutShort) = (false, default);

        var sign = forwards ? 1 : -1;
        for (var turn = 0; turn < timeline.Length; turn++)
        {
            var cue = timeline[forwards ? turn : BackwardIndex(timeline, turn)];
            var past = (cue.Time - from) * sign;
            if (past < -Slack || (past <= Slack && turn < firstAtStart))
                continue;
            if ((cue.Time - to) * sign > Slack)
                break;

            var interventions = _interventions;
            _time = origin + (mirrored ? Length - cue.Time : cue.Time);
            _cutShort = (timeline, turn + 1, forwards);
            _lastFrameShown = forwards && Wrap == ClipWrap.Once && IsEndCallback(cue);
            _host.Sample();
            if (_interventions == interventions)
                cue.Fire(_host.SceneObject);
            _lastFrameShown = false;
            if (_interventions != interventions)
                return false;
        }
        _cutShort = default;
        return true;
    }

    /// <summary>Times run backwards, but the events of one time keep their order.</summary>
    private static int BackwardIndex(ClipEvent[] timeline, int turn)
    {
        var index = timeline.Length - 1 - turn;
        var (first, last) = (index, index);
        while (first > 0 && timeline[first - 1].Time == timeline[index].Time)
            first--;
        while (last + 1 < timeline.Length && timeline[last + 1].Time == timeline[index].Time)
            last++;
        return first + last - index;
    }
}
