namespace Tavro.App;

/// <summary>A configured step that plays one clip.</summary>
public sealed class AnimStepParam : StepTag
{
    /// <summary>Seconds by which the clip outlasts the step's narration.</summary>
    public float extraLength;
}
