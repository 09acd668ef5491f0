using System.Diagnostics.CodeAnalysis;

namespace Tavro.App.Character;

/// <summary>
/// The hands-on task of an authored lesson, beside its controller on "Character". Its clip operations go through the
/// controller, and so do nothing until the App has first been entered.
/// </summary>
public abstract class CharacterApp<TController> : ModuleBase
    where TController : class, IAppHost
{
    protected TController? m_characterObj { get; private set; }

    public static ClipPlayer? PlayAnim(
        ClipPlayer? animation,
        string clip,
        float speed = 1,
        PlayMode playMode = PlayMode.StopSameLayer
    ) => CharacterBase.PlayAnim(animation, clip, speed, playMode);

    public static ClipPlayer? SetAnimLayer(ClipPlayer? animation, string clip, int layer) =>
        CharacterBase.SetAnimLayer(animation, clip, layer);

    public static bool IsContain(
        [NotNullWhen(true)] ClipPlayer? animation,
        string clip,
        [NotNullWhen(true)] out ClipState? state
    ) => CharacterBase.IsContain(animation, clip, out state);

    /// <summary>Poses the model at that time of the clip, which keeps the time but does not run.</summary>
    public static void setanitimeState(ClipPlayer? animation, string clip, float time) =>
        CharacterBase.PoseAnim(animation, clip, time);

    /// <summary>Runs once, at the first entry into the App: the place to wire controls and cues, after the base.</summary>
    public virtual void initApp(TController obj) => m_characterObj ??= obj;

    /// <summary>Runs at every entry into the App or into one of its later steps: the place to start the task.</summary>
    public virtual void ClickApp() { }

    /// <summary>A hook for the component's own use; the controller does not call it.</summary>
    public virtual void OnStart() { }

    public void exitApp() => CancelCalls();

    /// <summary>
    /// Runs whenever the task is left for another stage or started afresh: the place to put back what the task hid of
    /// the model, so that the other stages find it whole.
    /// </summary>
    protected virtual void OnLeave() { }

    public ClipPlayer? GetAnimation() => m_characterObj?.GetAnimationForApp();

    public ClipPlayer? ResetAnim(string clip) => m_characterObj?.ResetAnimForApp(clip);

    public ClipPlayer? PlayAnim(string clip, float speed = 1) => m_characterObj?.PlayAnimForApp(clip, speed);

    public ClipPlayer? PlayAnimSetTime(
        string clip,
        float time,
        float speed = 1,
        PlayMode playMode = PlayMode.StopSameLayer
    ) => m_characterObj?.PlayAnimSetTimeForApp(clip, time, speed, playMode);

    public ClipPlayer? StopAnim(string clip) => m_characterObj?.StopAnimForApp(clip);

    public ClipPlayer? SetAnimTime(string clip, float time) => m_characterObj?.SetAnimTimeForApp(clip, time);

    public ClipPlayer? SetAnimLayer(string clip, int layer) => m_characterObj?.SetAnimLayerForApp(clip, layer);

    public bool IsPlaying(string clip) => m_characterObj?.IsPlayingForApp(clip) ?? false;

    public float GetAnimLength(string clip) => m_characterObj?.GetAnimLengthForApp(clip) ?? 0;

    public void SetAnimationSpeed(string clip, float speed) => m_characterObj?.SetAnimationSpeed(clip, speed);

    public void SetAniStopInframe(string clip, float totalFrame, float toframe) =>
        m_characterObj?.SetAniStopInframe(clip, totalFrame, toframe);

    /// <inheritdoc cref="setanitimeState(ClipPlayer?, string, float)"/>
    public void setanitimeState(string clip, float time) => setanitimeState(GetAnimation(), clip, time);

    public void SwitchAppTxt(int index) => m_characterObj?.SwitchAppTxtForApp(index);

    /// <summary>
    /// Ends whatever the task is waiting for, so that nothing of it appears in another stage or a fresh run: its
    /// delayed calls, its routines and the tip it opened.
    /// </summary>
    internal void Abandon()
    {
        exitApp();
        StopRoutines();
        CloseUIView(UIPanelName.TipPanel);
        OnLeave();
    }
}
