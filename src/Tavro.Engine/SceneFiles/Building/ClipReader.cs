/*
 * Turns the clips written for one node into Clip objects on its ClipHost. AddClips gathers the
 * written maps by name, and Make builds each one, calling itself through Named for the clips that
 * like, reverse or after refer to. Finished clips are kept in _made, so a clip that others refer
 * to is built once whatever the order of writing. Rest poses come in a second pass, since they
 * need the properties that all clips of the host animate.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>Makes the clips of one node.</summary>
internal sealed class ClipReader(SceneBuilder builder, NodeDraft draft)
{
    /// <summary>
    /// Not parsed as an Ease: Keys gets the jump by doubling keys on a linear curve.
    /// </summary>
    private const string StepEase = "step";
    /// <summary>
    /// Written as a key's value, it stands for what the property holds at the end of the clip named
    /// by after, or its rest value if that clip has no such track.
    /// </summary>
    private const string CarriedValue = "was";

    private static readonly string[] Settings =
    [
        "length",
        "wrap",
        "frameRate",
        "default",
        "ease",
        "show",
        "hide",
        "pose",
        "after",
        "like",
        "reverse",
        "events",
    ];

    /// <summary>
    /// Constructing the reader already adds a ClipPlayer to a node that has no ClipHost.
    /// </summary>
    private readonly ClipHost _host = draft.Node.Get<ClipHost>() ?? draft.Node.SceneObject.Add<ClipPlayer>();
    private readonly OrderedDictionary<string, DataMap> _written = [];
    private readonly Dictionary<string, Clip> _made = [];
    /// <summary>
    /// Names are added when Make starts and are not taken out, so this count less that of _made is
    /// the number of clips now being made inside each other.
    /// </summary>
    private readonly HashSet<string> _begun = [];

    public void AddClips()
    {
        foreach (var (name, clip) in draft.Clips)
        {
            // A later clip of the same name replaces the earlier one but keeps its place in the
            // order, and a null removes it.
            if (clip.IsNull)
                _written.Remove(name.Text);
            else
                _written[name.Text] = clip.Map;
        }
        if (_written.Count > Limits.Turns)
            throw draft.Clips[^1].Key.Error("this node has too many clips");

        foreach (var (name, clip) in _written)
        {
            _host.Add(Make(name, clip));
            // If several clips are marked as default, the last one wins.
            if (clip["default"]?.Flag == true)
                _host.DefaultClip = name;
        }

        // Collected into an array before any rest pose is added, so the poses do not feed back
        // into the list. Clips that the host already had count as well.
        ClipProperty[] keyed =
        [
            .. _host.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Property).Distinct(),
        ];
        foreach (var (name, clip) in _written)
            if (clip["pose"] is not null || clip["after"] is not null)
                AddRestPose(_made[name], clip, keyed);
    }

    private static bool IsTrack(Entry entry) => entry.Name.Contains('.');

    private static bool IsShare(Datum time) => time.Text.EndsWith('%');

    /// <summary>
    /// A time is in seconds or a share of the length: 50% of a 4 second clip is 50 / 100 * 4 = 2. A
    /// little past the end is let through, up to Clip.EndMargin.
    /// </summary>
    private static float Time(Scalar time, float length)
    {
        var seconds = IsShare(time) ? time.Part(time.Text[..^1]).Float / 100 * length : time.Float;
        return seconds >= 0 && seconds <= length + Clip.EndMargin
            ? seconds
            : throw time.Error($"{time} lies outside the clip's {length} seconds");
    }

    /// <summary>
    /// Null when there are no timed keys. Tracks written as a plain list have no times and add
    /// nothing here.
    /// </summary>
    private static float? LastTime(DataMap clip) =>
        clip
            .Entries.Where(entry => IsTrack(entry) || entry.Name == "events")
            .SelectMany(entry => (entry.Value as DataMap)?.Entries ?? [])
            .Max(key => (float?)key.Key.AsNumber());

    private Clip Make(string name, DataMap written)
    {
        if (_made.TryGetValue(name, out var known))
            return known;
        // A name begun but not yet in _made is still being made further up the stack, so the clips
        // refer to each other in a ring. The second test bounds the recursion through long chains
        // that have no ring.
        if (!_begun.Add(name) || _begun.Count - _made.Count > Limits.Depth)
            throw written.Error($"the clip \"{name}\" is made from itself");
        foreach (var (key, _) in written.Entries.Where(entry => !IsTrack(entry) && !Settings.Contains(entry.Name)))
            throw key.Unknown("clip setting", Settings);

        var source = (written["reverse"] ?? written["like"]) is { } other ? Named(other) : null;
        // The written length comes first, then that of the source clip, then the last key's time.
        // With keys at 0 and 2.5 and no other hint the clip lasts 2.5 seconds; with none after 0
        // it lasts 1.
        var length = written["length"]?.Float ?? source?.Length ?? (LastTime(written) is > 0 and var last ? last : 1);
        if (length < 0)
            throw (written["length"] ?? written).Expected("a length of 0 or more");
        var clip = new Clip(name, length);
        clip.Wrap = written["wrap"] is { } wrap ? PlainValues.Enum<ClipWrap>(wrap) : source?.Wrap ?? clip.Wrap;
        clip.FrameRate = written["frameRate"]?.Float ?? source?.FrameRate ?? clip.FrameRate;

        var before = written["after"] is { } earlier ? Named(earlier) : null;
        OrderedDictionary<ClipProperty, Track> tracks = [];
        // The source's tracks go in first, so that the clip's own tracks replace them property by
        // property.
        foreach (var track in source?.Tracks ?? [])
            tracks[track.Property] = Retimed(track, source!.Length, length, backwards: written["reverse"] is not null);
        foreach (var track in written.Entries.SelectMany(entry => Tracks(entry, length, written["ease"], before)))
        {
            builder.Definitions.Expander.Spend(track.Keys.Count, written);
            tracks[track.Property] = track;
        }
        builder.Definitions.Expander.Spend(before?.Tracks.Count ?? 0, written);
        // Properties that only the earlier clip moved are held at the value it left them with, by
        // a single key at 0.
        foreach (var track in before?.Tracks.Where(each => !tracks.ContainsKey(each.Property)) ?? [])
            clip.Tracks.Add(new Track(track.Property, new ClipKey(0, track.Keys[^1].Value)));
        clip.Tracks.AddRange(tracks.Values);

        foreach (var (time, calls) in written["events"]?.Map.Entries ?? [])
        foreach (var call in calls.Flattened)
            AddEvent(clip, Time(time, length), call);
        // Entered only when complete: an earlier entry would hand out half-made clips and hide
        // rings from the test above.
        return _made[name] = clip;
    }

    /// <summary>
    /// Clips written here come before those of the same name that the host already has.
    /// </summary>
    private Clip Named(Datum name) =>
        _written.TryGetValue(name.Text, out var written)
            ? Make(name.Text, written)
            : _host.ClipNamed(name.Text) ?? throw name.Unknown("clip", _written.Keys);

    private static Track Retimed(Track track, float oldLength, float length, bool backwards)
    {
        // Keys keep their relative place: from 2 seconds to 3, a key at 1 moves to 1.5. A source
        // of length 0 has all its keys put at 0.
        var stretch = oldLength > 0 ? length / oldLength : 0;
        var keys = track.Keys.Select(key => key with { Time = key.Time * stretch }).ToList();
        if (!backwards)
            return new Track(track.Property, keys);

        // A key's ease shapes the way to it, and a flag holds until the next key: both belong to the neighbour now.
        var reversed = keys.Select(
            (key, i) =>
                key with
                {
                    Time = length - key.Time,
                    Ease = Mirrored(keys[Math.Min(i + 1, keys.Count - 1)].Ease),
                }
        );
        // Each flag key becomes two at the same time. On at 0 and off at 1 in a 2 second clip come
        // out as off then on at 1, and on at 2, so the flag is on for the last second instead of
        // the first.
        if (track.Property.Kind == KeyKind.Flag)
            reversed = reversed.SelectMany(
                (key, i) => new[] { key with { Value = keys[Math.Max(i - 1, 0)].Value }, key }
            );
        // Mirroring the times left the keys in falling order. Reversing restores it, and also puts
        // a flag key's own value before its neighbour's.
        return new Track(track.Property, reversed.Reverse());
    }

    /// <summary>
    /// InOut must be matched before In, which is its prefix. A curve with an In form needs an Out
    /// form of the same name, and the reverse, or Enum.Parse throws.
    /// </summary>
    private static Ease Mirrored(Ease ease) =>
        ease.ToString() switch
        {
            ['I', 'n', 'O', 'u', 't', ..] => ease,
            ['I', 'n', .. var curve] => Enum.Parse<Ease>($"Out{curve}"),
            ['O', 'u', 't', .. var curve] => Enum.Parse<Ease>($"In{curve}"),
            _ => ease,
        };

    /// <summary>
    /// One entry may give many tracks, one for each target or node that its path finds. Show and
    /// hide give a single key at 0 on "active"; other settings give no track.
    /// </summary>
    private IEnumerable<Track> Tracks(Entry entry, float length, Datum? ease, Clip? before)
    {
        if (IsTrack(entry))
            return TrackTarget
                .FindAll(entry.Key, draft.Node, builder)
                .Select(target => new Track(target.Property, Keys(target, entry.Value, length, ease, before)));
        if (entry.Name is not ("show" or "hide"))
            return [];
        return entry
            .Value.Flattened.SelectMany(path => builder.Paths.FindAll(path, draft.Node))
            .Select(node => new Track(node, "active", new ClipKey(0, entry.Name == "show")));
    }

    private List<ClipKey> Keys(TrackTarget target, Datum written, float length, Datum? ease, Clip? before)
    {
        Vector4 Carried() =>
            before?.Tracks.Find(track => track.Property.Equals(target.Property))?.Keys[^1].Value
            ?? TrackTarget.RestOf(target.Property, builder);
        Vector4 Read(Datum value) => value is Scalar { Text: CarriedValue } ? Carried() : target.Read(value);

        var timed = written as DataMap;
        // The track's own ease beats the one given for the whole clip.
        ease = timed?["ease"] ?? ease;
        var jumps = ease?.Text == StepEase;
        var curve = ease is null || jumps ? Ease.Linear : PlainValues.Enum<Ease>(ease);

        var values = written.Items;
        // A plain list is spread evenly over the clip: three values over 2 seconds fall at 0, 1
        // and 2. The divisor is at least 1, so a single value lands at 0.
        var keys = timed is null
            ? values.Select((value, i) => new ClipKey(length * i / Math.Max(values.Count - 1, 1), Read(value), curve))
            : timed.Without("ease").Entries.Select(key => new ClipKey(Time(key.Key, length), Read(key.Value), curve));

        List<ClipKey> ordered = [];
        // The sort is stable, so keys written for the same time keep their order.
        foreach (var key in keys.OrderBy(each => each.Time))
        {
            // A track that starts late after another clip sets out from the value that clip left,
            // not from its own first key.
            if (before is not null && ordered.Count == 0 && key.Time > 0)
                ordered.Add(new ClipKey(0, Carried()));
            // Repeating the last value at the new key's time holds it until then: a at 0 and b at
            // 1 become a at 0, a at 1, b at 1.
            if (jumps && ordered.Count > 0)
                ordered.Add(ordered[^1] with { Time = key.Time });
            ordered.Add(key);
        }
        return ordered.Count > 0 ? ordered : throw written.Error("a track needs a key");
    }

    private void AddEvent(Clip clip, float time, Datum call)
    {
        var (name, argument) = call is DataMap { Entries: [var only] } ? (only.Key, only.Value) : (call, (Datum?)null);
        var scripts = draft
            .Node.SceneObject.GetAll<ScriptComponent>()
            .Select(script => TypeShape.Of(script.GetType()))
            .ToList();
        // The number of parameters picks the overload: none for a bare name, one for a name with
        // an argument. The argument is then read as that parameter's type.
        var method =
            scripts
                .SelectMany(script => script.Methods(name.Text))
                .FirstOrDefault(each => each.GetParameters().Length == (argument is null ? 0 : 1))
            ?? throw name.Unknown($"method of \"{draft.Node.Name}\"", scripts.SelectMany(script => script.MethodNames));
        // The charge is the number of events already in the clip, so the total grows with the
        // square of their number.
        builder.Definitions.Expander.Spend(clip.Events.Count, call);
        clip.AddEvent(
            time,
            name.Text,
            argument is null ? null : builder.Values.Read(argument, method.GetParameters()[0].ParameterType, draft.Node)
        );
    }

    private void AddRestPose(Clip clip, DataMap written, ClipProperty[] keyed)
    {
        // A clip that is here only because of after has no pose, and passes.
        if (written["pose"] is { Text: not "rest" } pose)
            throw pose.Unknown("pose", ["rest"]);
        builder.Definitions.Expander.Spend(keyed.Length, written);

        // In front, so that the clip's own tracks win where they share a channel.
        var others = keyed.Except(clip.Tracks.Select(track => track.Property)).ToList();
        clip.Tracks.InsertRange(
            0,
            others.Select(property => new Track(property, new ClipKey(0, TrackTarget.RestOf(property, builder))))
        );
    }
}
