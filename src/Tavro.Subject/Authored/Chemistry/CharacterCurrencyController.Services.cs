/*
 * Passes calls from outside on to the controller's own clip, sound and text operations, mostly one
 * to one. The App component reaches them through the controller reference it gets on first
 * entering the App. GetPlayAnimationSpeed computes instead: a 6-second clip over a 4-second
 * narration gives 1.5, and a narration length of 0 gives the default speed.
 */
namespace Tavro.App.Character;

// What lesson classes, scene bindings and the App component call.
public partial class CharacterCurrencyController : IAppHost
{
    /// <summary>
    /// May be null; the App component poses clips directly on this player.
    /// </summary>
    public ClipPlayer? GetAnimationForApp() => m_Animation;

    public ClipPlayer? ResetAnimForApp(string clip) => ResetAnim(clip);

    public ClipPlayer? PlayAnimForApp(string clip, float speed = 1) => PlayAnim(clip, speed);

    public ClipPlayer? PlayAnimSetTimeForApp(
        string clip,
        float time,
        float speed = 1,
        PlayMode playMode = PlayMode.StopSameLayer
    ) => PlayAnimSetTime(clip, time, speed, playMode);

    public ClipPlayer? StopAnimForApp(string clip) => StopAnim(clip);

    public ClipPlayer? SetAnimTimeForApp(string clip, float time) => SetAnimTime(clip, time);

    public ClipPlayer? SetAnimLayerForApp(string clip, int layer) => SetAnimLayer(clip, layer);

    public bool IsPlayingForApp(string clip) => IsPlaying(clip);

    public float GetAnimLengthForApp(string clip) => GetAnimLength(clip);

    public float GetAudioClipLengthForApp(string name) => GetAudioClipLength(name);

    public Sound? GetAudioClipForApp(string name) => GetAudioClip(name);

    public void SwitchAppTxtForApp(int index) => SwitchAppTxt(index);

    /// <summary>
    /// Changes the speed only, without starting the clip or moving its time.
    /// </summary>
    public void SetAnimationSpeed(string clipName, float speed) => SetAnimSpeed(clipName, speed);

    /// <summary>Poses the model at that frame of so many, and leaves the clip stopped.</summary>
    public void SetAniStopInframe(string aniName, float totalFrame, float toframe) =>
        _steps.PoseAtFrame(aniName, totalFrame, toframe);

    public float GetAnimTimeForApp(string clip) => GetAnimTime(clip);

    /// <summary>The speed at which the clip lasts as long as that narration.</summary>
    public float GetPlayAnimationSpeed(string animalName, string audioName, float defaultSpeed) =>
        GetAudioClipLength(audioName) is var seconds and > 0 ? GetAnimLength(animalName) / seconds : defaultSpeed;

    /// <summary>
    /// Separate from leaving the App, where Abandon closes the TipPanel.
    /// </summary>
    public void closeResult() => CloseUIView(UIPanelName.ShowPanel);
}
