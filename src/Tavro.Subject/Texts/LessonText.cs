namespace Tavro.App;

/// <summary>How lesson texts are prepared for showing.</summary>
public static class LessonText
{
    private const string Indentation = "\u3000\u3000";
    private const char NoBreakSpace = '\u00A0';
    private const char FirstIdeograph = '\u2E80';

    /// <summary>Turns every space into a no-break space.</summary>
    public static string Join(string text) => text.Replace(' ', NoBreakSpace);

    /// <summary>The joined text behind the two-character indent of a Chinese paragraph.</summary>
    public static string Indent(string text) => Indentation + Join(text);

    /// <summary>The words of a prepared text, without the indent and with ordinary spaces.</summary>
    public static string Plain(string text) => text.TrimStart(Indentation[0]).Replace(NoBreakSpace, ' ');

    /// <summary>A prepared text as a caption shows it: only Chinese paragraphs keep their indent.</summary>
    public static string AsCaption(string text) => Plain(text) is [< FirstIdeograph, ..] plain ? plain : text;
}
