namespace Tavro.Classic;

/// <summary>The skeleton's steps: walking on the ground, which is the introduction, and the bone and the joints.</summary>
public class GugeSteps : OrganSteps
{
    protected override string? Mode => null;
}
