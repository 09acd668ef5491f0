namespace Tavro.App.Character;

/// <summary>The learner puts the zones of a root tip in their order.</summary>
public class GrowthOfYoungRootsApp : DragToModelApp
{
    protected override void StartWorkingClip() { }
}
