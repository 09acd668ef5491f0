namespace Tavro.App.Character;

/// <summary>The learner puts root, stem, leaf, flower, fruit and seed on a plant; each shows in its colours once placed.</summary>
public class SixOrgansOfFloweringPlantsApp : DragToModelApp
{
    // These come in groups: the pod brings its seeds and the flower its parts.
    private static readonly string[] WholeGroups = ["doujia_lv_1", "hua_lv_1"];

    protected override void StartWorkingClip() { }

    protected override void DrawAgain(SceneObject? target) { }

    protected override void Install(SceneObject target, string modelName)
    {
        if (WholeGroups.Contains(modelName))
        {
            RevealBelow(ParentOf(target));
            return;
        }
        Reveal(OwnOrParentLook(target));
        RevealBelow(target);
    }
}
