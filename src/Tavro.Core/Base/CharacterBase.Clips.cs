/*
 * Reads, changes, plays and poses clips by name on a player that the caller passes in; the methods
 * are static and keep nothing between calls. Lookups go through StateOf, or through Expect where a
 * missing clip is to be reported. Starting, fading and queueing pass through ReadyToStart, which
 * sets the speed and holds back a clip that is already enabled. The setters and play methods
 * return the player they were given, null or not, so calls can be chained.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

// Clips by name. A missing player or clip does nothing; changing or playing one is a miss, asking or stopping is not.
public abstract partial class CharacterBase
{
    /// <summary>How long before its end a clip starts when it is played from the end.</summary>
    private const float LastMoment = 0.001f;

    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// When this returns true, the attributes let the compiler treat both the player and the state
    /// as non-null.
    /// </summary>
    public static bool IsContain(
        [NotNullWhen(true)] ClipPlayer? anim,
        string? clip,
        [NotNullWhen(true)] out ClipState? state
    ) => (state = StateOf(anim, clip)) is not null;

    /// <summary>
    /// A missing clip gives 0, so check before dividing by the length.
    /// </summary>
    public static float GetAnimLength(ClipPlayer? anim, string? clip) => StateOf(anim, clip)?.Length ?? 0;

    /// <summary>
    /// 0 means either a clip at its start or a missing one; IsContain tells them apart.
    /// </summary>
    public static float GetAnimTime(ClipPlayer? anim, string? clip) => StateOf(anim, clip)?.Time ?? 0;

    public static float GetAnimNormalizedTime(ClipPlayer? anim, string? clip) => StateOf(anim, clip)?.Progress ?? 0;

    /// <summary>
    /// Length times frame rate, rounded: 0.5 seconds at 30 frames a second gives 15.
    /// </summary>
    public static int GetAnimFrames(ClipPlayer? anim, string? clip) =>
        StateOf(anim, clip) is { } state ? Maths.RoundToInt(state.Length * state.Clip.FrameRate) : 0;

    public static bool IsPlaying(ClipPlayer? anim, string? clip) => anim.Alive()?.IsPlaying(clip) ?? false;

    /// <summary>A time of -1 stands for the clip's end.</summary>
    public static ClipPlayer? SetAnimTime(ClipPlayer? anim, string? clip, float time)
    {
        if (Expect(anim, clip) is { } state)
            state.Time = Resolve(state, time, Clip.EndMargin);
        return anim;
    }

    public static ClipPlayer? SetAnimNormalizedTime(ClipPlayer? anim, string? clip, float normalizedTime)
    {
        Expect(anim, clip)?.Progress = normalizedTime;
        return anim;
    }

    public static ClipPlayer? SetAnimSpeed(ClipPlayer? anim, string? clip, float speed = 1)
    {
        Expect(anim, clip)?.Speed = speed;
        return anim;
    }

    public static ClipPlayer? SetAnimLayer(ClipPlayer? anim, string? clip, int layer)
    {
        Expect(anim, clip)?.Layer = layer;
        return anim;
    }

    /// <summary>
    /// The weight is a whole number here, so a fractional blend share cannot be passed.
    /// </summary>
    public static ClipPlayer? SetAnimWeight(ClipPlayer? anim, string? clip, int weight)
    {
        Expect(anim, clip)?.Weight = weight;
        return anim;
    }

    public static ClipPlayer? SetAnimBlendMode(ClipPlayer? anim, string? clip, ClipBlend blendMode)
    {
        Expect(anim, clip)?.Blend = blendMode;
        return anim;
    }

    public static ClipPlayer? SetAnimWrapMode(ClipPlayer? anim, string? clip, ClipWrap wrapMode)
    {
        Expect(anim, clip)?.Wrap = wrapMode;
        return anim;
    }

    /// <summary>Sets the speed, and starts the clip unless it is playing.</summary>
    public static ClipPlayer? PlayAnim(
        ClipPlayer? anim,
        string? clip,
        float speed = 1,
        PlayMode playMode = PlayMode.StopSameLayer
    )
    {
        // For a clip that is already enabled ReadyToStart gives null, so just its speed changes:
        // it does not restart, and playMode has no effect.
        ReadyToStart(anim, clip, speed)?.Play(clip, playMode);
        return anim;
    }

    /// <summary>Holds the clip at that share of its length: it plays at speed 0, so it stays posed there.</summary>
    public static ClipPlayer? HoldAnim(ClipPlayer? anim, string? clip, float normalizedTime)
    {
        // The position is written after the start, so it holds both for a clip started here and
        // for one that was already enabled. A missing clip is reported twice, once by each call.
        PlayAnim(anim, clip, 0);
        return SetAnimNormalizedTime(anim, clip, normalizedTime);
    }

    /// <summary>A time of -1 stands for the clip's end.</summary>
    public static ClipPlayer? PlayAnimSetTime(
        ClipPlayer? anim,
        string? clip,
        float time,
        float speed = 1,
        PlayMode playMode = PlayMode.StopSameLayer
    )
    {
        // StateOf is used rather than Expect because PlayAnim below reports the miss. The time is
        // also set on a clip that is already enabled, which then jumps there without being started
        // again. For a clip of 2 seconds, -1 gives 1.999.
        if (StateOf(anim, clip) is { } state)
            state.Time = Resolve(state, time, LastMoment);
        return PlayAnim(anim, clip, speed, playMode);
    }

    /// <summary>
    /// A queued start with a fade of 0 seconds, under the same rule that an enabled clip is not
    /// queued.
    /// </summary>
    public static ClipPlayer? PlayQueued(
        ClipPlayer? anim,
        string? clip,
        float speed = 1,
        QueueMode queueMode = default,
        PlayMode playMode = PlayMode.StopSameLayer
    ) => PlayCrossFadeQueued(anim, clip, speed, 0, queueMode, playMode);

    public static ClipPlayer? PlayCrossFade(
        ClipPlayer? anim,
        string? clip,
        float speed = 1,
        float fadeLength = FadeSeconds,
        PlayMode playMode = PlayMode.StopSameLayer
    )
    {
        ReadyToStart(anim, clip, speed)?.FadeTo(clip, fadeLength, playMode);
        return anim;
    }

    public static ClipPlayer? PlayCrossFadeQueued(
        ClipPlayer? anim,
        string? clip,
        float speed = 1,
        float fadeLength = FadeSeconds,
        QueueMode queueMode = default,
        PlayMode playMode = PlayMode.StopSameLayer
    )
    {
        // A clip that is still enabled is not queued behind itself; it takes the new speed at once
        // instead.
        ReadyToStart(anim, clip, speed)?.Queue(clip, queueMode, playMode, fadeLength);
        return anim;
    }

    public static ClipPlayer? StopAnim(ClipPlayer? anim, string? clip)
    {
        // A missing player or clip that is not playing ends here, without a report.
        if (IsPlaying(anim, clip))
            anim?.Stop(clip);
        return anim;
    }

    /// <summary>Poses the clip's first frame and leaves it stopped.</summary>
    public static ClipPlayer? ResetAnim(ClipPlayer? anim, string? clip)
    {
        // A found state already implies a player; the second test lets the compiler see that too.
        if (Expect(anim, clip) is not { } state || anim is null)
            return anim;
        anim.Play(clip);
        state.Time = 0;
        // The state is enabled for the sample and disabled after it. Leaving it disabled matters:
        // ReadyToStart lets just a disabled clip start, so a later PlayAnim works.
        state.Enabled = true;
        anim.Sample();
        state.Enabled = false;
        return anim;
    }

    /// <summary>Shows the clip at that time, without running it.</summary>
    public static void PoseAnim(ClipPlayer? animation, string clip, float time)
    {
        // Play comes before the lookup, and the lookup does not report a miss through Expect. The
        // time is used as given, so -1 does not stand for the end here.
        animation.Alive()?.Play(clip);
        if (!IsContain(animation, clip, out var state))
            return;
        state.Time = time;
        state.Enabled = true;
        animation.Sample();
        state.Enabled = false;
        // Written again after the sample and the disabling, so that the state is left at the
        // requested time whatever those steps did to it.
        state.Time = time;
    }

    public static ClipPlayer? StopAllAnim(ClipPlayer? anim)
    {
        // A missing player gives an empty list, so the loop does nothing.
        foreach (var state in anim.Alive()?.States ?? [])
            StopAnim(anim, state.Name);
        return anim;
    }

    /// <summary>
    /// Resets each state in turn, playing or not, and samples once for each, so the last state in
    /// the list is sampled last.
    /// </summary>
    public static ClipPlayer? ResetAllAnim(ClipPlayer? anim)
    {
        foreach (var state in anim.Alive()?.States ?? [])
            ResetAnim(anim, state.Name);
        return anim;
    }

    /// <summary>Has the clip call that method on the animated object. A time of -1 stands for the clip's end.</summary>
    public static ClipPlayer? AddAnimEvent(ClipPlayer? anim, string clip, string method, float time) =>
        AddMethodEvent(anim, clip, method, null, time);

    /// <summary>
    /// The argument comes before the time. With four arguments and a method name, the last number
    /// is the time and no argument is passed to the method.
    /// </summary>
    public static ClipPlayer? AddAnimEvent(ClipPlayer? anim, string clip, string method, int argument, float time) =>
        AddMethodEvent(anim, clip, method, argument, time);

    public static ClipPlayer? AddAnimEvent(ClipPlayer? anim, string clip, string method, float argument, float time) =>
        AddMethodEvent(anim, clip, method, argument, time);

    /// <summary>
    /// The time goes on as it is; this method does not turn -1 into the clip's end, as the
    /// overloads that take a method name do.
    /// </summary>
    public static ClipPlayer? AddAnimEvent(ClipPlayer? anim, string clip, float time, Action? action) =>
        anim.AddClipCallback(clip, time, action);

    public static ClipPlayer? AddAnimStartEvent(ClipPlayer? anim, string clip, Action? action) =>
        anim.AddClipStartCallback(clip, action);

    public static ClipPlayer? AddAnimEndEvent(ClipPlayer? anim, string clip, Action? action) =>
        anim.AddClipEndCallback(clip, action);

    public static ClipPlayer? RemoveAnimEvent(ClipPlayer? anim, string clip, float time, Action? action) =>
        anim.RemoveClipCallback(clip, time, action);

    public static ClipPlayer? RemoveAnimStartEvent(ClipPlayer? anim, string clip, Action? action) =>
        anim.RemoveClipStartCallback(clip, action);

    public static ClipPlayer? RemoveAnimEndEvent(ClipPlayer? anim, string clip, Action? action) =>
        anim.RemoveClipEndCallback(clip, action);

    public static ClipPlayer? RemoveAnimClipAllEvent(ClipPlayer? anim, string clip) => anim.RemoveClipAllCallback(clip);

    public static ClipPlayer? RemoveAnimAllEvent(ClipPlayer? anim, params string[] clipsToKeep) =>
        anim.RemoveAnimAllCallback(clipsToKeep);

    /// <summary>
    /// The quiet lookup: Alive filters the player first, and without one the result is null.
    /// </summary>
    private static ClipState? StateOf(ClipPlayer? anim, string? clip) => anim.Alive()?[clip];

    /// <summary>
    /// The same lookup for callers that count on the clip: a null result is also reported, with the
    /// clip name and the player's object if there is one.
    /// </summary>
    private static ClipState? Expect(ClipPlayer? anim, string? clip)
    {
        var state = StateOf(anim, clip);
        if (state is null)
            Miss.Report(MissKind.Clip, clip, anim?.SceneObject);
        return state;
    }

    /// <summary>
    /// Values above -2 and up to -1 mean the end, less the margin; others pass unchanged. So -1.5
    /// on a clip of 2 seconds with a margin of 0.001 gives 1.999, while -2 and -0.5 stay as they
    /// are.
    /// </summary>
    private static float Resolve(ClipState state, float time, float endMargin) =>
        time is > -2 and <= -1 ? state.Length - endMargin : time;

    /// <summary>Sets the clip's speed, and gives the player only when the clip has yet to be started.</summary>
    private static ClipPlayer? ReadyToStart(ClipPlayer? anim, string? clip, float speed)
    {
        // The speed is set before the enabled test, so a running clip takes it too. Callers use ?.
        // on the result, which skips the start when it is null.
        var state = Expect(anim, clip);
        state?.Speed = speed;
        return state is { Enabled: false } ? anim : null;
    }

    private static ClipPlayer? AddMethodEvent(
        ClipPlayer? anim,
        string clip,
        string method,
        object? argument,
        float time
    )
    {
        // The event goes on the state's Clip rather than on the state, at a time worked out once,
        // now, from the state's length.
        if (Expect(anim, clip) is { } state)
            state.Clip.AddEvent(Resolve(state, time, Clip.EndMargin), method, argument);
        return anim;
    }
}
