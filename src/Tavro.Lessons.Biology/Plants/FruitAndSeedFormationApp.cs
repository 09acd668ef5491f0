namespace Tavro.App.Character;

/// <summary>The learner puts each part of a fruit in its place, and names what each part of the flower becomes.</summary>
public class FruitAndSeedFormationApp : DragToModelApp
{
    protected override void StartWorkingClip() { }

    protected override void Install(SceneObject target, string modelName) => RevealAndSwap(target, modelName);
}
