namespace Tavro.Engine;

/// <summary>An animation: tracks that are bound to things of one scene, and events.</summary>
public sealed class Clip(string name, float length)
{
    /// <summary>How long before a clip's end its end callbacks lie.</summary>
    public const float EndMargin = 0.01f;

    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : 0;

    /// <summary>Only for lessons that count frames: playback is continuous.</summary>
    public float FrameRate { get; set; } = 30;

    /// <summary>The wrap of the clip's states, unless they are given one of their own.</summary>
    public ClipWrap Wrap { get; set; }

    public List<Track> Tracks { get; } = [];

    /// <summary>In time order, and those of one time in the order they were added.</summary>
    public IReadOnlyList<ClipEvent> Events => Timeline;

    // Replaced rather than changed, so that a step survives whatever its callbacks add or remove.
    internal ClipEvent[] Timeline { get; private set; } = [];

    /// <summary>Calls that method on the animated object's scripts. A time beyond the clip means its nearer end.</summary>
    public ClipEvent AddEvent(float time, string method, object? argument = null) =>
        Add(new ClipEvent(Within(time), method, argument));

    public ClipEvent AddEvent(float time, Action callback) => Add(new ClipEvent(Within(time), callback));

    /// <summary>Removes the events that match, or all.</summary>
    public void RemoveEvents(Predicate<ClipEvent>? which = null) =>
        Timeline = Array.FindAll(Timeline, each => which?.Invoke(each) == false);

    /// <summary>The same clip for other targets. Callbacks belong to the code that added them and are left behind.</summary>
    public Clip Copy(Func<object, object> counterpart)
    {
        var copy = new Clip(Name, Length) { FrameRate = FrameRate, Wrap = Wrap };
        foreach (var track in Tracks)
            copy.Tracks.Add(new Track(track.Property.On(counterpart(track.Property.Target)), track.Keys));
        copy.Timeline = Array.FindAll(Timeline, each => each.Callback is null);
        return copy;
    }

    public override string ToString() => Name;

    private float Within(float time) => time > 0 ? MathF.Min(time, Length) : 0;

    private ClipEvent Add(ClipEvent added)
    {
        Timeline = [.. Timeline.Append(added).OrderBy(each => each.Time)];
        return added;
    }
}
