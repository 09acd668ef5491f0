namespace Tavro.App.Character;

/// <summary>The learner builds a fern while its fronds sway; a part's group loses its placeholder look once the part is in.</summary>
public class FernApp : DragToModelApp
{
    private const string SwayClip = "app0";

    protected override void StartWorkingClip() => PlayAnim(SwayClip, ClipSpeed);

    protected override void Install(SceneObject target, string modelName)
    {
        Reveal(LookOn(ParentOf(target)));
        Swap(target, modelName);
    }
}
