/*
 * Decides from the narration's name alone whether a clip is stretched over it; PlayOn asks this
 * before settling the speed.
 */
namespace Tavro.MSIC;

/// <summary>Applies a <see cref="NarrationFit"/> to a narration's name.</summary>
public static class NarrationFitEx
{
    /// <summary>
    /// Case counts, and any 0 in the name rules out ConceptNotZero, so "Concept10" is refused like
    /// "Concept0".
    /// </summary>
    public static bool Takes(this NarrationFit fit, string narration) =>
        fit switch
        {
            NarrationFit.ConceptOrIntroduce => narration.Contains("Concept") || narration.Contains("Introduce"),
            NarrationFit.Concept => narration.Contains("Concept"),
            NarrationFit.ConceptNotZero => narration.Contains("Concept") && !narration.Contains('0'),
            NarrationFit.NotTitle => !narration.Contains("Title"),
            _ => false,
        };
}
