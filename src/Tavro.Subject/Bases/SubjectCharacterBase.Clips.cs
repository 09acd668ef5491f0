using System.Diagnostics.CodeAnalysis;

namespace Tavro.App;

// The clip operations of CharacterBase, on m_Animation. A time of -1 stands for the clip's end.
public abstract partial class SubjectCharacterBase
{
    /// <summary>Sets the clip's speed, and starts it unless it is playing.</summary>
    public ClipPlayer? PlayAnim(string clipName, float speed = 1, PlayMode mode = PlayMode.StopSameLayer) =>
        PlayAnim(m_Animation, clipName, speed, mode);

    /// <summary>Plays the clip backwards, whatever the sign of the speed.</summary>
    public ClipPlayer? PlayAnimBackRun(string clipName, float speed = -1, PlayMode mode = PlayMode.StopSameLayer) =>
        PlayAnim(clipName, -MathF.Abs(speed), mode);

    public ClipPlayer? PlayAnimSetTime(
        string clipName,
        float time,
        float speed = 1,
        PlayMode mode = PlayMode.StopSameLayer
    ) => PlayAnimSetTime(m_Animation, clipName, time, speed, mode);

    /// <summary>Plays the clip from that time at that speed: by default backwards from its end.</summary>
    public ClipPlayer? PlayAnimBackRunSetTime(
        string clipName,
        float time = -1,
        float speed = -1,
        PlayMode mode = PlayMode.StopSameLayer
    ) => PlayAnimSetTime(clipName, time, speed, mode);

    public ClipPlayer? StopAnim(string clipName) => StopAnim(m_Animation, clipName);

    public ClipPlayer? StopAllAnim() => StopAllAnim(m_Animation);

    /// <summary>Poses the model at the clip's first frame and leaves the clip stopped.</summary>
    public ClipPlayer? ResetAnim(string clipName) => ResetAnim(m_Animation, clipName);

    public ClipPlayer? ResetAllAnim() => ResetAllAnim(m_Animation);

    public ClipPlayer? SetAnimTime(string clipName, float time) => SetAnimTime(m_Animation, clipName, time);

    public ClipPlayer? SetAnimNormalizedTime(string clipName, float progress) =>
        SetAnimNormalizedTime(m_Animation, clipName, progress);

    public ClipPlayer? SetAnimSpeed(string clipName, float speed) => SetAnimSpeed(m_Animation, clipName, speed);

    public ClipPlayer? SetAnimLayer(string clipName, int layer) => SetAnimLayer(m_Animation, clipName, layer);

    public bool IsContain(string clipName, [NotNullWhen(true)] out ClipState? state) =>
        IsContain(m_Animation, clipName, out state);

    public bool IsPlaying(string clipName) => IsPlaying(m_Animation, clipName);

    public float GetAnimLength(string clipName) => GetAnimLength(m_Animation, clipName);

    public float GetAnimTime(string clipName) => GetAnimTime(m_Animation, clipName);

    public float GetAnimNormalizedTime(string clipName) => GetAnimNormalizedTime(m_Animation, clipName);

    /// <summary>Runs the action each time the clip passes that time.</summary>
    public void AddAnimEvent(string clipName, float time, Action action) =>
        AddAnimEvent(m_Animation, clipName, time, action);

    /// <summary>Calls the method of that name on the animated object each time the clip passes that time.</summary>
    public void AddAnimEvent(string clipName, string methodName, float time) =>
        AddAnimEvent(m_Animation, clipName, methodName, time);

    public void AddAnimStartEvent(string clipName, Action action) => AddAnimStartEvent(m_Animation, clipName, action);

    public void AddAnimEndEvent(string clipName, Action action) => AddAnimEndEvent(m_Animation, clipName, action);

    public void RemoveAnimEvent(string clipName, float time, Action action) =>
        RemoveAnimEvent(m_Animation, clipName, time, action);

    public void RemoveAnimStartEvent(string clipName, Action action) =>
        RemoveAnimStartEvent(m_Animation, clipName, action);

    public void RemoveAnimEndEvent(string clipName, Action action) => RemoveAnimEndEvent(m_Animation, clipName, action);

    /// <summary>Removes the callbacks of every clip but the named ones.</summary>
    public void RemoveAnimAllEvent(params string[] keptClips) => RemoveAnimAllEvent(m_Animation, keptClips);
}
