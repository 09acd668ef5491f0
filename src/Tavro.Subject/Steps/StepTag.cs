namespace Tavro.App;

/// <summary>The label that a configured step shows, if any.</summary>
public abstract class StepTag
{
    public bool hasTag;
    public int tagId = -1;
}
