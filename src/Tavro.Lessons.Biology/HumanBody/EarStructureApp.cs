namespace Tavro.App.Character;

/// <summary>The learner builds the ear while sound waves run into it.</summary>
public class EarStructureApp : DragToModelApp
{
    private const string WorkingClip = "app_loop";
    private const int WorkingLayer = 2;

    protected override void StartWorkingClip()
    {
        SetAnimLayer(WorkingClip, WorkingLayer);
        PlayAnim(WorkingClip, ClipSpeed);
    }

    protected override void Install(SceneObject target, string modelName)
    {
        Reveal(LookOn(target));
        Reveal(LookOn(ParentOf(target)));
        Swap(target, modelName);
    }
}
