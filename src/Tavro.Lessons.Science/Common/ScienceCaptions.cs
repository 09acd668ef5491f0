namespace Tavro.App;

/// <summary>Reads the text arrays of a science lesson for its panels.</summary>
public static class ScienceCaptions
{
    /// <summary>The entry, ready to show. One that the scene lacks is a miss and gives null, which leaves a text as it was.</summary>
    public static string? Caption(this string[]? texts, int index, Component asker)
    {
        if (texts.At(index) is { } text)
            return LessonText.AsCaption(text);
        Miss.Report(MissKind.Text, $"text {index}", asker);
        return null;
    }
}
