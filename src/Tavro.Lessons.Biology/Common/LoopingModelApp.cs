namespace Tavro.App.Character;

/// <summary>The learner builds a model that keeps moving on a layer of its own, such as a heart that beats.</summary>
public abstract class LoopingModelApp : DragToModelApp
{
    private const string WorkingClip = "app_loop";
    private const int WorkingLayer = 2;

    protected override void StartWorkingClip()
    {
        SetAnimLayer(WorkingClip, WorkingLayer);
        PlayAnim(WorkingClip, ClipSpeed);
    }

    protected override void Install(SceneObject target, string modelName) => RevealAndSwap(target, modelName);
}
