namespace Tavro.Engine;

/// <summary>Something to play. It has a name and a length whether or not there is anything to hear.</summary>
public sealed class Sound
{
    private const float LeadInSeconds = 1;
    private const float SecondsPerLetter = 0.06f;
    private const float SecondsPerIdeograph = 0.22f;

    private float? _length;

    public Sound() { }

    public Sound(string name, float length) => (Name, Length) = (name, length);

    public string Name { get; set; } = "";

    /// <summary>Seconds: as set, else those of the recording, else the time that the text takes to read.</summary>
    public float Length
    {
        get => _length ?? Recording?.Length ?? ReadingTime(Text);
        set => _length = value > 0 ? value : 0;
    }

    /// <summary>What a narration says.</summary>
    public string Text { get; set; } = "";

    public Recording? Recording { get; set; }

    /// <summary>The seconds that a narrator would take over the text; 0 for none.</summary>
    public static float ReadingTime(string text)
    {
        var seconds = text.Length > 0 ? LeadInSeconds : 0;
        foreach (var letter in text)
            seconds += letter is >= '\u2e80' and <= '\u9fff' ? SecondsPerIdeograph : SecondsPerLetter;
        return seconds;
    }

    public override string ToString() => Name;
}
