namespace Tavro.App;

/// <summary>The caption of a step that explains something, and may end on a point to remember.</summary>
public class ConceptTextData : AppTextData
{
    /// <summary>Whether <see cref="extendTxt"/> is shown, in bold, under the caption.</summary>
    public bool isPoint;

    public string extendTxt = "";
}
