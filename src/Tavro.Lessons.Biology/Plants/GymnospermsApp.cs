namespace Tavro.App.Character;

/// <summary>The learner builds a pine; the part buttons come up once the task has been read out.</summary>
public class GymnospermsApp : DragToModelApp
{
    private const string TaskNarration = "App0";

    protected override bool OperatesAfterWait => false;

    public override void onUIAudioPlayProgressEnd(string audioName)
    {
        if (audioName == TaskNarration && isEffect())
            BeginOperating();
    }

    protected override void StartWorkingClip() { }

    // A place is drawn by its group.
    protected override void DrawAgain(SceneObject? target) => Draw(ParentOf(target), true);

    protected override void Install(SceneObject target, string modelName)
    {
        Draw(ParentOf(target), false);
        PartNamed(modelName)?.SceneObject.Show();
    }
}
