namespace Tavro.App.Character;

/// <summary>The learner puts the organs of digestion in the body; each shows in its colours once placed.</summary>
public class HumanDigestiveSystemApp : DragToModelApp
{
    protected override void StartWorkingClip() { }

    protected override void DrawAgain(SceneObject? target) { }

    protected override void Install(SceneObject target, string modelName) => Reveal(OwnOrParentLook(target));

    // The body is whole when no organ wears its placeholder look, however its parts came there.
    protected override void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (FirstUnfinished(OwnOrParentLook) is null)
            Finish();
    }
}
