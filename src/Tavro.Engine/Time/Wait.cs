namespace Tavro.Engine;

/// <summary>What a routine yields: <c>yield return Wait.Seconds(2);</c>. Every wait takes at least one frame.</summary>
public readonly struct Wait
{
    private Wait(double until, bool realTime, Func<bool>? condition) =>
        (_until, _realTime, _condition) = (until, realTime, condition);

    private readonly double _until;
    private readonly bool _realTime;
    private readonly Func<bool>? _condition;

    /// <summary>One frame, paused or not.</summary>
    public static Wait NextFrame => default;

    // 0.4f is a little more than 0.4, which must not cost a frame.
    internal bool IsOver =>
        _condition?.Invoke() ?? (_realTime ? Clock.ExactRealTime : Clock.ExactTime) >= _until - 1e-5;

    public static Wait Seconds(float seconds) => seconds > 0 ? new(Clock.ExactTime + seconds, false, null) : default;

    /// <summary>A wait that goes on while the lesson is paused.</summary>
    public static Wait RealSeconds(float seconds) =>
        seconds > 0 ? new(Clock.ExactRealTime + seconds, true, null) : default;

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    internal Wait Extended(float seconds) =>
        new(Math.Max(_until, Clock.ExactTime - Clock.Delta) + seconds, false, null);
}
