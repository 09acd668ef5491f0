/*
 * Ties callbacks to moments of a clip. The methods on a ClipHost find the clip by name and turn an
 * end marker into a time; those on a Clip clamp the time and build a key from it and the clip's
 * name. The object's AnimEventReceiver stores the callbacks under that key, and the clip's event
 * carries the key as its argument to find them again. Events belong to the clip but callbacks to
 * the object, so Listeners records who needs which key, and unbinding removes an event only when
 * no listener for its key is left.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tavro.Core;

/// <summary>Runs callbacks when a clip of a player or a state machine reaches its start, its end or a time between.</summary>
public static class AnimEx
{
    /// <summary>The time that stands for a clip's end.</summary>
    public const float ClipEnd = -1;

    /// <summary>
    /// Also tells the events bound here from authored ones when a clip is cleared.
    /// </summary>
    private const string EventMethod = nameof(AnimEventReceiver.EventMethodName);

    // Who listens to which event: several objects may play one clip.
    private static readonly ConditionalWeakTable<Clip, HashSet<(AnimEventReceiver Receiver, string Key)>> Listeners =
    [];

    /// <summary>Every time whose integer part is -1 stands for the end.</summary>
    public static bool IsEndMarker(float time) => time is > -2 and <= ClipEnd;

    public static Clip? GetAnimationClip(this ClipMachine? animator, string? clipName) =>
        animator.Exists() ? animator.ClipNamed(clipName) : null;

    /// <summary>
    /// A missing clip is reported, yet the component still comes back, so that calls can be
    /// chained.
    /// </summary>
    [return: NotNullIfNotNull(nameof(anim))]
    public static T? AddClipCallback<T>(this T? anim, string? clipName, float atPosition, Action? callback)
        where T : ClipHost
    {
        if (!anim.Exists())
            return anim;
        if (anim.ClipNamed(clipName) is { } clip)
            clip.BindCallback(anim.SceneObject, Resolve(clip, atPosition), callback);
        else
            Miss.Report(MissKind.Clip, clipName, anim.SceneObject);
        return anim;
    }

    [return: NotNullIfNotNull(nameof(anim))]
    public static T? AddClipStartCallback<T>(this T? anim, string? clipName, Action? callback)
        where T : ClipHost => anim.AddClipCallback(clipName, 0, callback);

    [return: NotNullIfNotNull(nameof(anim))]
    public static T? AddClipEndCallback<T>(this T? anim, string? clipName, Action? callback)
        where T : ClipHost => anim.AddClipCallback(clipName, ClipEnd, callback);

    /// <summary>Gives back the component, but null for a state machine that has no such clip.</summary>
    public static T? RemoveClipCallback<T>(this T? anim, string? clipName, float atPosition, Action? callback)
        where T : ClipHost
    {
        if (anim?.ClipNamed(clipName) is not { } clip)
            return anim is ClipMachine ? null : anim;
        clip.UnbindCallback(anim.SceneObject, Resolve(clip, atPosition), callback);
        return anim;
    }

    public static T? RemoveClipStartCallback<T>(this T? anim, string? clipName, Action? callback)
        where T : ClipHost => anim.RemoveClipCallback(clipName, 0, callback);

    public static T? RemoveClipEndCallback<T>(this T? anim, string? clipName, Action? callback)
        where T : ClipHost => anim.RemoveClipCallback(clipName, ClipEnd, callback);

    /// <summary>Clears the clip's events, the authored ones too, but for those that another object listens to.</summary>
    [return: NotNullIfNotNull(nameof(anim))]
    public static T? RemoveClipAllCallback<T>(this T? anim, string? clipName)
        where T : ClipHost
    {
        // A missing clip is passed over without a report, unlike when adding.
        if (anim?.ClipNamed(clipName) is { } clip)
            Clear(clip, anim.SceneObject);
        return anim;
    }

    /// <summary>Clears every clip but those named. Gives back the component, but null for a state machine with no clips.</summary>
    public static T? RemoveAnimAllCallback<T>(this T? anim, params string[]? excludeAnimName)
        where T : ClipHost
    {
        // With null or no names given, every clip is cleared.
        foreach (var clip in anim?.Clips ?? [])
            if (excludeAnimName?.Contains(clip.Name) != true)
                Clear(clip, anim!.SceneObject);
        return anim is ClipMachine && !anim.Clips.Any() ? null : anim;
    }

    public static Clip? BindCallback(this Clip? clip, SceneObject? receiver, float time, Action? callback) =>
        clip.BindOrUnbindCallback(receiver, time, callback, bind: true);

    public static Clip? UnbindCallback(this Clip? clip, SceneObject? receiver, float time, Action? callback) =>
        clip.BindOrUnbindCallback(receiver, time, callback, bind: false);

    public static Clip? BindOrUnbindCallback(
        this Clip? clip,
        SceneObject? receiver,
        float time,
        Action? callback,
        bool bind
    )
    {
        if (clip is null || !receiver.Exists() || callback is null)
            return clip;
        // Beyond the end becomes the end, and anything not above 0 becomes the start: on a clip of
        // 2 s, 3 gives 2 and -5 gives 0. An end marker would give 0 as well, which is why the
        // ClipHost methods resolve it first.
        time = time > 0 ? MathF.Min(time, clip.Length) : 0;

        // Without the separator "step1" at 0 s would be "step" at 10 s.
        var key = $"{clip.Name}@{time}";
        var listeners = Listeners.GetOrCreateValue(clip);
        if (bind)
        {
            // Two callbacks of one object at the same time share one listener entry and one event,
            // whose single call runs both.
            listeners.Add((receiver.GetOrAdd<AnimEventReceiver>().RegisterCallback(key, callback), key));
            return clip.AddEventIfNotExists(EventMethod, key, time);
        }

        // Unregistering is true only for the object's last callback under the key; until then its
        // entry and the event must stay.
        if (receiver.Get<AnimEventReceiver>() is not { } own || !own.UnregisterCallback(key, callback))
            return clip;
        // The object's own entry has to go first, or the search below would find it and keep the
        // event for good. With two objects on one clip, the first to unbind leaves the event and
        // the second removes it.
        listeners.Remove((own, key));
        return listeners.Any(other => other.Key == key) ? clip : clip.RemoveEvent(EventMethod, key, time);
    }

    /// <summary>
    /// Without a parameter nothing is added, since FindEvent could not find such an event again.
    /// </summary>
    public static Clip? AddEventIfNotExists(this Clip? clip, string functionName, string? parameter, float time)
    {
        if (!string.IsNullOrEmpty(parameter) && FindEvent(clip, functionName, parameter, time) is null)
            clip?.AddEvent(time, functionName, parameter);
        return clip;
    }

    public static Clip? RemoveEvent(this Clip? clip, string functionName, string? parameter, float time)
    {
        var found = FindEvent(clip, functionName, parameter, time);
        // When no event matches, found is null, which equals none of the clip's events, so nothing
        // is removed.
        clip?.RemoveEvents(each => each == found);
        return clip;
    }

    /// <summary>Empties the clip's events, and drops the callbacks that hung on them.</summary>
    public static Clip? RemoveAllEvent(this Clip? clip)
    {
        if (clip is not null)
            Clear(clip, onlyFor: null);
        return clip;
    }

    /// <summary>
    /// Null and empty match nothing, not even each other.
    /// </summary>
    public static bool ParamEqual(string? first, string? second) => !string.IsNullOrEmpty(first) && first == second;

    /// <summary>
    /// The end is taken EndMargin before the clip's length. Binding and unbinding both come through
    /// here, so that the same marker leads to the same key.
    /// </summary>
    private static float Resolve(Clip clip, float time) => IsEndMarker(time) ? clip.Length - Clip.EndMargin : time;

    /// <summary>
    /// An argument that is not a string counts as null and so never matches; times need only be
    /// near each other.
    /// </summary>
    private static ClipEvent? FindEvent(Clip? clip, string functionName, string? parameter, float time) =>
        clip?.Events.FirstOrDefault(each =>
            each.Method == functionName && ParamEqual(each.Argument as string, parameter) && Maths.Near(each.Time, time)
        );

    /// <summary>
    /// With onlyFor null, the listeners of all objects are dropped.
    /// </summary>
    private static void Clear(Clip clip, SceneObject? onlyFor)
    {
        // The matches are copied to a list because the loop removes entries from the set it would
        // otherwise be reading.
        var listeners = Listeners.GetOrCreateValue(clip);
        foreach (
            var (receiver, key) in listeners
                .Where(each => onlyFor is null || each.Receiver.SceneObject == onlyFor)
                .ToList()
        )
        {
            receiver.Forget(key);
            listeners.Remove((receiver, key));
        }
        // Runs after the loop, when only the listeners to be spared are left. An event stays only
        // if it calls EventMethod with a key one of them still holds; authored events with another
        // method go in any case.
        clip.RemoveEvents(each =>
            each.Method != EventMethod || !listeners.Any(other => other.Key.Equals(each.Argument))
        );
    }
}
