namespace Tavro.Classic;

/// <summary>A narration that starts when its object is first shown.</summary>
public class peiyinAudioPlayController : ScriptComponent
{
    [RunState]
    public SoundSource? audio;

    protected override void OnFirstFrame()
    {
        audio = Get<SoundSource>();
        audio?.Play();
    }
}
