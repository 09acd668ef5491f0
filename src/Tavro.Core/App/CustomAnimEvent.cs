/*
 * Carries out the string arguments of clip events. The clip methods have AnimParams cut the text
 * into pieces and hand them to the shared overloads that take a ClipPlayer, here the one that
 * OnCreated looks up. A pause spans several calls: PauseAnim sets the speed to 0 and notes the
 * clip with its later speed, then ResumeLater or OnDeactivated gives that speed back. Texts and
 * objects are looked up by name in txts and objs, sounds go to AudioMgr, and a tag switch goes out
 * as a message through MgrCenter.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

/// <summary>What a clip's events can do without lesson code: steer clips, show things, set texts, play sounds, switch tags.</summary>
public class CustomAnimEvent : ScriptComponent
{
    /// <summary>How long before its end a clip starts when it is told to start at the end.</summary>
    private const float LastMoment = 0.001f;

    public StringEvent onStartHandle = new();
    public StringEvent onPauseHandle = new();
    public StringEvent onUnpauseHandle = new();
    public StringEvent onEndHandle = new();

    /// <summary>The texts and the objects that events may name.</summary>
    [MayBeUnset]
    public Text3D?[] txts = [];

    [MayBeUnset]
    public SceneObject?[] objs = [];

    // The clip that PauseAnim holds, and the speed at which it is to go on.
    private float _CurrentClipSpeed = 1;
    private string _CurrentClipName = "";
    private ClipPlayer? _Anim;

    /// <param name="param">"name; speed"</param>
    public void PlayAnim(string param)
    {
        var clip = AnimParams.ParsePlayAnimParam(param);
        PlayAnim(_Anim, clip.animName, clip.animSpeed, PlayMode.StopSameLayer);
    }

    /// <param name="param">"name; speed; layer"</param>
    public void PlayAnimAndSetLayer(string param)
    {
        var clip = AnimParams.ParsePlayAnimAndSetLayerParam(param);
        // Set before the clip plays, since PlayMode.StopSameLayer depends on the layer the clip is
        // on.
        _Anim?[clip.animName]?.Layer = clip.animLayer;
        PlayAnim(_Anim, clip.animName, clip.animSpeed, PlayMode.StopSameLayer);
    }

    /// <param name="param">"name; speed; time", where -1 is the end</param>
    public void PlayAnimSetTime(string param)
    {
        var clip = AnimParams.ParsePlayAnimAndSetTimeParam(param);
        // A time of -1 becomes just before the end: a clip of 2 seconds starts at 1.999. A clip
        // that is already running jumps there too. A missing clip is skipped here because PlayAnim
        // reports it below.
        if (IsContain(_Anim, clip.animName, out var state))
            state.Time = AnimEx.IsEndMarker(clip.time) ? state.Length - LastMoment : clip.time;
        PlayAnim(_Anim, clip.animName, clip.animSpeed, PlayMode.StopSameLayer);
    }

    /// <param name="param">"name; speed to go on with; seconds to wait", where -1 waits until it is switched off</param>
    public void PauseAnim(string param)
    {
        // Ends a wait left from an earlier pause, which would otherwise set a clip going in the
        // middle of this one.
        StopRoutines();
        var clip = AnimParams.ParsePauseAnimParam(param);
        (_CurrentClipName, _CurrentClipSpeed) = (clip.animName, clip.animSpeed);
        SetAnimSpeed(_Anim, clip.animName, 0);
        // With "walk; 1; 2" the clip stands still now and goes on at speed 1 after 2 seconds. With
        // -1 no routine starts, and only OnDeactivated gives the speed back.
        if (!AnimEx.IsEndMarker(clip.waitTime))
            StartRoutine(ResumeLater(clip));
        onPauseHandle.Raise(clip.animName);
    }

    public void StopAnim(string clipName) => StopAnim(_Anim, clipName);

    public void PlayAnimStartCallBack(string clipName) => onStartHandle.Raise(clipName);

    public void PlayAnimEndCallBack(string clipName) => onEndHandle.Raise(clipName);

    public void SetObjShow(string objName) => ListedObject(objName).Show();

    public void SetObjHide(string objName) => ListedObject(objName).Hide();

    /// <param name="param">"name of the text; content"</param>
    public void SetText(string param)
    {
        // Text without both pieces is ignored without a report. The content cannot hold a
        // semicolon: "title; a; b" shows only "a".
        if (AnimParams.Pieces(param) is not [var name, var content, ..])
            return;
        if (IsContain(txts, name, out var text))
            text.Text = content;
        else
            Miss.Report(MissKind.Child, name, this);
    }

    /// <param name="param">"name; 1" loops, "name; 0" does not</param>
    public void PlayUIEffectMusic(string param)
    {
        // A name without the loop piece parses to an empty record, so "click" alone plays nothing,
        // while "click; 0" plays once.
        if (AudioParams.ParsePlayAudioParam(param) is { audioName: not "" } sound)
            AudioMgr.Instance?.PlayUIEffectMusic(sound.audioName, sound.isLoop);
    }

    public void PauseUIEffectMusic() => AudioMgr.Instance?.PauseUIEffectMusic();

    public void UnpauseUIEffectMusic() => AudioMgr.Instance?.UnpauseUIEffectMusic();

    public void StopUIEffectMusic() => AudioMgr.Instance?.StopUIEffectMusic();

    public void SetUIAudioVolume(float volume) => AudioMgr.Instance?.SetUIEffectVolume(volume);

    /// <param name="param">"name; 1" loops, "name; 0" does not</param>
    public void PlayCharacterEffectMusic(string param)
    {
        if (AudioParams.ParsePlayAudioParam(param) is { audioName: not "" } sound)
            AudioMgr.Instance?.PlayCharacterEffectMusic(sound.audioName, sound.isLoop);
    }

    public void PauseCharacterEffectMusic() => AudioMgr.Instance?.PauseCharacterEffectMusic();

    public void UnpauseCharacterEffectMusic() => AudioMgr.Instance?.UnpauseCharacterEffectMusic();

    public void StopCharacterEffectMusic() => AudioMgr.Instance?.StopCharacterEffectMusic();

    public void SetCharacterAudioVolume(float volume) => AudioMgr.Instance?.SetCharacterEffectVolume(volume);

    /// <param name="param">"name; 1" loops, "name; 0" does not</param>
    public void PlayOtherEffectMusic(string param)
    {
        if (AudioParams.ParsePlayAudioParam(param) is { audioName: not "" } sound)
            AudioMgr.Instance?.PlayOtherEffectMusic(sound.audioName, sound.isLoop);
    }

    public void PauseOtherEffectMusic() => AudioMgr.Instance?.PauseOtherEffectMusic();

    public void UnpauseOtherEffectMusic() => AudioMgr.Instance?.UnpauseOtherEffectMusic();

    public void StopOtherEffectMusic() => AudioMgr.Instance?.StopOtherEffectMusic();

    public void SetOtherAudioVolume(float volume) => AudioMgr.Instance?.SetOtherEffectVolume(volume);

    /// <summary>
    /// The tag number travels as the message's value; without a MgrCenter instance nothing is sent.
    /// </summary>
    public void SwitchTag(int tagId) =>
        MgrCenter.Instance?.SendMsg(new MsgInt((ushort)CommonUIEvent.SwitchTagSeq, tagId));

    /// <summary>
    /// Sets the speed first, which also reports a missing clip, and calls Play only if the clip is
    /// not enabled. A running clip therefore keeps its place and merely changes speed, which also
    /// lets a clip held at speed 0 go on.
    /// </summary>
    public void PlayAnim(ClipPlayer? anim, string clipName, float speed, PlayMode playMode)
    {
        SetAnimSpeed(anim, clipName, speed);
        if (IsContain(anim, clipName, out var state) && !state.Enabled)
            anim.Play(clipName, playMode);
    }

    /// <summary>
    /// Unlike SetAnimSpeed, it passes over a missing clip without a report.
    /// </summary>
    public void StopAnim(ClipPlayer? anim, string clipName)
    {
        if (IsContain(anim, clipName, out var state) && state.Enabled)
            anim.Stop(clipName);
    }

    public void SetAnimSpeed(ClipPlayer? anim, string clipName, float speed)
    {
        if (IsContain(anim, clipName, out var state))
            state.Speed = speed;
        else
            Miss.Report(MissKind.Clip, clipName, this);
    }

    /// <summary>
    /// Looks the clip up by name and gives false without a player or without such a clip, so
    /// callers may use both after a true result.
    /// </summary>
    public bool IsContain(
        [NotNullWhen(true)] ClipPlayer? anim,
        string clipName,
        [NotNullWhen(true)] out ClipState? state
    ) => (state = anim.Alive()?[clipName]) is not null;

    /// <summary>
    /// Takes the first entry whose name matches exactly, so of two objects with the same name the
    /// later one is out of reach. Unset entries are skipped.
    /// </summary>
    public bool IsContain(SceneObject?[]? among, string name, [NotNullWhen(true)] out SceneObject? found) =>
        (found = among?.FirstOrDefault(each => each.Alive()?.Name == name)) is not null;

    public bool IsContain(Text3D?[]? among, string name, [NotNullWhen(true)] out Text3D? found) =>
        (found = among?.FirstOrDefault(each => each.Alive()?.Name == name)) is not null;

    protected override void OnCreated() => _Anim = Get<ClipPlayer>();

    /// <summary>
    /// Stops the waiting routine, then does its part at once: the held clip gets back the speed
    /// noted by PauseAnim, so it is not left at 0 for the next activation. No unpause event is
    /// raised here. Clearing the name marks the pause as settled.
    /// </summary>
    protected override void OnDeactivated()
    {
        StopRoutines();
        _Anim?[_CurrentClipName]?.Speed = _CurrentClipSpeed;
        _CurrentClipName = "";
    }

    /// <summary>
    /// Reports an unlisted name and returns null, so the callers need no report of their own.
    /// </summary>
    private SceneObject? ListedObject(string name)
    {
        if (!IsContain(objs, name, out var found))
            Miss.Report(MissKind.Child, name, this);
        return found;
    }

    private IEnumerator<Wait> ResumeLater(AnimParams clip)
    {
        yield return Wait.Seconds(clip.waitTime);
        // The clip may have been stopped during the wait. Then no unpause is raised, and the noted
        // name and speed stay, so that OnDeactivated can still restore the speed.
        if (!IsContain(_Anim, clip.animName, out var state) || !state.Enabled)
            yield break;
        state.Speed = clip.animSpeed;

        // Cleared first, since a listener may pause again.
        _CurrentClipName = "";
        onUnpauseHandle.Raise(clip.animName);
    }
}
