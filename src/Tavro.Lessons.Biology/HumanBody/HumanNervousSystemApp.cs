namespace Tavro.App.Character;

/// <summary>The learner puts the brain, spinal cord and nerves in the body.</summary>
public class HumanNervousSystemApp : DragToModelApp
{
    protected override void StartWorkingClip() { }

    protected override void Install(SceneObject target, string modelName) => RevealAndSwap(target, modelName);
}
