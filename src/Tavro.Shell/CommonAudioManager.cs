namespace Tavro.Shell;

/// <summary>Plays the button sound, which is the sound of the source on its own object.</summary>
public class CommonAudioManager : ScriptComponent
{
    /// <summary>The sound of choosing a ground plane.</summary>
    [MayBeUnset]
    public Sound? planeClickAudio;

    private SoundSource Source => SceneObject.GetOrAdd<SoundSource>();

    public void Play() => Source.Play();

    public void PlayOneShoot(Sound? clip)
    {
        if (clip is not null)
            Source.PlayOnce(clip);
    }

    public void PlayGroundPlaneBtnClickAudio() => PlayOneShoot(planeClickAudio);
}
