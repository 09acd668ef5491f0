namespace Tavro.Classic;

/// <summary>A lesson written without the framework: everything it works on is wired to its fields in the scene.</summary>
public abstract class FirstGenerationLesson : ScriptComponent
{
    /// <summary>The shell's button sound. Without it the lesson's buttons are silent.</summary>
    protected SoundSource? commonBtnAudio;

    protected override void OnFirstFrame() => commonBtnAudio = Scene.Find("CommonAudioManager")?.Get<SoundSource>();
}
