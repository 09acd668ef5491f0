namespace Tavro.App;

/// <summary>A configured primary-science lesson, whose add-on also hears the opening and the concept steps.</summary>
public class ScienceCommonCharacterBase : BiologyCommonCharacterBase
{
    /// <summary>Concept steps raise <see cref="onConcept"/>.</summary>
    public bool hasConcept;

    /// <summary>Raised with the index of the concept step, once its object is showing.</summary>
    public OnConcept onConcept { get; } = new();

    /// <summary>Raised as the opening starts.</summary>
    public SceneEvent onOpen { get; } = new();

    protected override void OpenAnim()
    {
        onOpen.Raise();
        base.OpenAnim();
    }

    protected override void OnConceptShown(int step)
    {
        if (hasConcept)
            onConcept.Raise(step);
    }

    public sealed class OnConcept : SceneEvent<int>;
}
