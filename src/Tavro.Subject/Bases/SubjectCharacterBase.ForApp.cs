using Tavro.App.Character;

namespace Tavro.App;

// What an App component beside the controller calls, and the names under which lesson classes of the authored
// controllers call the same operations.
public abstract partial class SubjectCharacterBase : IAppHost
{
    /// <summary>The speed of authored frame ranges and poses, whatever their entries say.</summary>
    public const float FrameSpeed = 0.5f;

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

    public float GetAnimTimeForApp(string clip) => GetAnimTime(clip);

    public float GetAudioClipLengthForApp(string name) => GetAudioClipLength(name);

    public Sound? GetAudioClipForApp(string name) => GetAudioClip(name);

    public void SwitchAppTxtForApp(int index) => SwitchAppTxt(index);

    public void SwitchTxtForApp(BtnState state, int index) => SwitchTxt(state, index);

    public void SetAnimationSpeed(string clipName, float speed) => SetAnimSpeed(clipName, speed);

    /// <summary>Poses the model at that frame of so many, and leaves the clip stopped.</summary>
    public void SetAniStopInframe(string aniName, float totalFrame, float toframe)
    {
        if (totalFrame <= 0)
        {
            Miss.Report(MissKind.Data, $"frame count of {aniName}", this);
            return;
        }
        PlayAnim(aniName, FrameSpeed);
        SetAnimTime(aniName, GetAnimLength(aniName) * toframe / totalFrame)?.Sample();
        StopAnim(aniName);
    }

    /// <summary>The speed at which the clip lasts as long as that narration.</summary>
    public float GetPlayAnimationSpeed(string animalName, string audioName, float defaultSpeed) =>
        GetAudioClipLength(audioName) is var seconds and > 0 ? GetAnimLength(animalName) / seconds : defaultSpeed;

    public void closeResult() => CloseUIView(UIPanelName.ShowPanel);
}
