using System.Globalization;

namespace Tavro.Engine.SceneFiles;

/// <summary>A text, which a field may read as a number, a flag, a name or a path.</summary>
internal sealed class Scalar(Place place, string content, bool isQuoted = false) : Datum(place)
{
    public string Content => content;

    /// <summary>In quotes, <c>null</c> and <c>~</c> are plain text.</summary>
    public bool IsQuoted => isQuoted;

    public override bool IsTrue => content is not ("" or "false" or "0") && !IsNull;

    /// <summary>The text as a formula, once it has been used as one. Templates keep theirs from scene to scene.</summary>
    public Formula? Formula { get; set; }

    // Twelve digits hide the binary dust of sums such as 0.1 + 0.2, and adding 0 turns -0 into 0.
    public static Scalar Of(Place place, double number) =>
        double.IsFinite(number)
            ? new(place, (Math.Round(number, 12) + 0).ToString("G12", CultureInfo.InvariantCulture))
            : throw place.Error("the result is not a finite number");

    public static Scalar Of(Place place, bool flag) => new(place, flag ? "true" : "false");

    /// <summary>A part of the text, to be read and blamed on its own.</summary>
    public Scalar Part(string text) => new(Place, text);

    public override string ToString() => $"\"{(content.Length > 60 ? content[..60] + "..." : content)}\"";
}
