namespace Tavro.Engine;

/// <summary>Runs the scene's playing films on its clock, after the clips.</summary>
public sealed class VideoSystem : SceneSystem
{
    private readonly List<VideoPlayer> _playing = [];
    private readonly List<VideoPlayer> _running = [];

    internal bool IsPlaying(VideoPlayer player) => _playing.Contains(player);

    internal void Start(VideoPlayer player)
    {
        if (!_playing.Contains(player))
            _playing.Add(player);
    }

    internal void End(VideoPlayer player) => _playing.Remove(player);

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Clips || _playing.Count == 0)
            return;
        // A film that ends, or a player that another one's picture hides, leaves the list meanwhile.
        _running.AddRange(_playing);
        foreach (var player in _running)
            if (_playing.Contains(player))
                player.Advance(Clock.Delta);
        _running.Clear();
    }
}
