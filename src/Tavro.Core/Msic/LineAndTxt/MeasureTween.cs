namespace Tavro.Core;

/// <summary>The one tween that a measuring mark may have on a value: the latest request wins.</summary>
internal struct MeasureTween
{
    private Tween? _running;

    public void Start(Component owner, Func<float> get, Action<float> set, float to, float seconds, float delay = 0) =>
        Start(Tween.Value(get, set, to, seconds).Owner(owner).After(delay));

    public void Start(Tween tween)
    {
        Stop();
        _running = tween;
    }

    public readonly void Stop() => _running?.Kill();
}
