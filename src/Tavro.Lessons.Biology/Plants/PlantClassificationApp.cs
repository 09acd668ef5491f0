namespace Tavro.App.Character;

/// <summary>The learner puts a plant of each group on the branches of a key; each shows in its colours once placed.</summary>
public class PlantClassificationApp : DragToModelApp
{
    protected override void StartWorkingClip() { }

    protected override void DrawAgain(SceneObject? target) { }

    protected override void Install(SceneObject target, string modelName) => Reveal(LookOn(target));
}
