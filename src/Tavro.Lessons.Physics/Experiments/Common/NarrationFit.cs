namespace Tavro.MSIC;

/// <summary>The narrations over which a clip is stretched, so that the two end together.</summary>
public enum NarrationFit
{
    None,
    ConceptOrIntroduce,
    Concept,

    /// <summary>Those of Concept, but for the steps with a 0 in their number.</summary>
    ConceptNotZero,
    NotTitle,
}
