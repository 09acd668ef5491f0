using System.Collections;
using System.Runtime.CompilerServices;
using Tavro.App;

namespace Tavro.Testing;

/// <summary>One message on the bus, with what it carried when it was sent.</summary>
/// <param name="At">Lesson seconds since the scene opened.</param>
public sealed record Message(ushort Id, object? Value, float At)
{
    public bool Is(Enum id) => Id == Convert.ToUInt16(id);

    /// <summary>The id's name among the framework's ids, else its number.</summary>
    public string Name =>
        Enum.GetName((CommonUIEvent)Id)
        ?? Enum.GetName((CommonCharacterEvent)Id)
        ?? Enum.GetName((ScienceUIEvent)Id)
        ?? Enum.GetName((ScienceCharacterEvent)Id)
        ?? Id.ToString();

    /// <summary><c>LabReport(2)</c>, <c>ClickBtnRight(Concept, 1)</c>, or the bare name.</summary>
    public override string ToString() =>
        Value switch
        {
            null => Name,
            ITuple tuple => $"{Name}{tuple}",
            _ => $"{Name}({Value})",
        };
}

/// <summary>One playing of a sound, from its start to its end.</summary>
/// <param name="Source">"narration", "character" or "other" for the framework's channels, else the source's object.</param>
/// <param name="Length">The sound's seconds.</param>
/// <param name="Started">Lesson seconds since the scene opened.</param>
public sealed record Played(string Sound, string Source, float Length, float Started)
{
    /// <summary>Lesson seconds at its end; null while it plays.</summary>
    public float? Ended { get; internal set; }

    /// <summary>It ran to its end, rather than being stopped.</summary>
    public bool Finished { get; internal set; }

    /// <summary>On the narration channel.</summary>
    public bool IsNarration => Source == SoundLog.Narration;

    /// <summary><c>narration Title</c>, <c>peiyin intro</c>: where it played, and what.</summary>
    public override string ToString() => $"{Source} {Sound}";
}

/// <summary>A clip that ran its first frame: from <paramref name="Time"/> in the clip, at its speed.</summary>
/// <param name="Player">The name of the object whose clip it is.</param>
/// <param name="Length">The clip's seconds at speed 1.</param>
/// <param name="At">Lesson seconds since the scene opened.</param>
public readonly record struct ClipStart(string Player, string Name, float Speed, float Time, float Length, float At)
{
    /// <summary><c>open ×0.5</c>, with <c>from 2.3</c> when it does not start at 0.</summary>
    public override string ToString() => $"{Name} ×{Speed:0.###}{(Time == 0 ? "" : $" from {Time:0.##}")}";
}

/// <summary>What was written down since the lesson opened or the log was last cleared, oldest first.</summary>
public abstract class Log<T> : IReadOnlyList<T>
{
    private protected readonly List<T> Entries = [];

    public int Count => Entries.Count;

    public T this[int index] => Entries[index];

    public void Clear() => Entries.Clear();

    public IEnumerator<T> GetEnumerator() => Entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The entries, joined by spaces.</summary>
    public override string ToString() => string.Join(" ", Entries);
}

/// <summary>Every message that the bus delivered or dropped, in the order they were sent.</summary>
public sealed class MessageLog : Log<Message>
{
    /// <summary>Those of these ids, joined by spaces: <c>ClickConcept ClickBtnRight(Concept, 1)</c>.</summary>
    public string Of(params Enum[] ids) => string.Join(" ", Entries.Where(message => ids.Any(message.Is)));

    /// <summary>Those of these ids, or all when none is given, as <see cref="Of"/> gives them; then forgets every one.</summary>
    public string Take(params Enum[] ids)
    {
        var taken = ids.Length == 0 ? ToString() : Of(ids);
        Clear();
        return taken;
    }

    /// <summary>What the messages of that id carried: <c>ValuesOf&lt;int&gt;(CommonUIEvent.LabReport)</c>.</summary>
    public T[] ValuesOf<T>(Enum id) =>
        [.. Entries.Where(message => message.Is(id)).Select(message => (T)message.Value!)];

    /// <summary>How many messages of that id were sent.</summary>
    public int CountOf(Enum id) => Entries.Count(message => message.Is(id));

    internal void Hear(MsgBase message) => Entries.Add(new Message(message.MsgId, message.Payload, Clock.Time));
}

/// <summary>Every sound that began, on any source, and when it ended.</summary>
public sealed class SoundLog : Log<Played>
{
    /// <summary>The source of the framework's narration channel; its other two are "character" and "other".</summary>
    public const string Narration = "narration";

    private readonly Dictionary<Voice, Played> _playing = [];

    /// <summary>The names of the narrations begun, in order.</summary>
    public string[] Narrated => [.. Entries.Where(played => played.IsNarration).Select(played => played.Sound)];

    /// <summary>What plays now, as <c>source sound</c>.</summary>
    public string[] Playing => [.. _playing.Values.Select(played => played.ToString())];

    /// <summary>The playings of that sound.</summary>
    public Played[] Of(string sound) => [.. Entries.Where(played => played.Sound == sound)];

    internal void Start(Voice voice)
    {
        var played = new Played(voice.Sound.Name ?? "", SourceOf(voice.Source), voice.Sound.Length, Clock.Time);
        Entries.Add(played);
        _playing[voice] = played;
    }

    internal void End(Voice voice)
    {
        if (!_playing.Remove(voice, out var played))
            return;
        played.Ended = Clock.Time;
        played.Finished = voice.Finished;
    }

    private static string SourceOf(SoundSource source)
    {
        var channels = AudioMgr.Instance;
        return source == channels?.UIEffectAudio ? Narration
            : source == channels?.CharacterEffectAudio ? "character"
            : source == channels?.OtherEffectAudio ? "other"
            : source.Name;
    }
}

/// <summary>Every clip that started to run, on any player or machine.</summary>
public sealed class ClipLog : Log<ClipStart>
{
    /// <summary>The names of the clips started, in order.</summary>
    public string[] Names => [.. Entries.Select(start => start.Name)];

    /// <summary>The starts of that clip.</summary>
    public ClipStart[] Of(string clip) => [.. Entries.Where(start => start.Name == clip)];

    internal void Start(ClipState state) =>
        Entries.Add(new ClipStart(state.Host.Name, state.Name, state.Speed, state.Time, state.Length, Clock.Time));
}
