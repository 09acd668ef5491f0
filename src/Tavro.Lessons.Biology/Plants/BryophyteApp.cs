namespace Tavro.App.Character;

/// <summary>The learner builds a moss plant; a part's group loses its placeholder look once the part is in.</summary>
public class BryophyteApp : DragToModelApp
{
    protected override void StartWorkingClip() { }

    protected override void Install(SceneObject target, string modelName)
    {
        Reveal(LookOn(ParentOf(target)));
        Swap(target, modelName);
    }
}
