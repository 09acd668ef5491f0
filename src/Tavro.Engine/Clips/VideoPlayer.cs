namespace Tavro.Engine;

/// <summary>
/// A film on a screen: the looping clip of the <see cref="ClipPlayer"/> on its node, which runs while the film plays and
/// is back at its start when stopped.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>The clip that is the film.</summary>
    public string Clip { get; set; } = "film";

    public bool IsPlaying => SceneObject.Get<ClipPlayer>()?.IsPlaying(Clip) ?? false;

    public void Play() => SceneObject.Get<ClipPlayer>()?.Play(Clip);

    public void Stop()
    {
        if (SceneObject.Get<ClipPlayer>() is not { } player)
            return;
        player.Stop(Clip);
        player.Rewind(Clip);
    }
}
