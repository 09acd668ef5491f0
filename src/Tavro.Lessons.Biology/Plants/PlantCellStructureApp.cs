namespace Tavro.App.Character;

/// <summary>The learner puts the five parts of a plant cell in place; each shows in its colours once placed.</summary>
public class PlantCellStructureApp : PartInstallingApp
{
    private const string PlacedClip = "app_audio";
    private const float PlacedSpeed = 0.1f;

    /// <summary>Mitochondria.</summary>
    public DragCommonItem? xianliti;

    /// <summary>Chloroplasts.</summary>
    public DragCommonItem? yelvti;

    /// <summary>The nucleus.</summary>
    public DragCommonItem? xibaohe;

    /// <summary>The cell wall.</summary>
    public DragCommonItem? xibaobi;

    /// <summary>The vacuole.</summary>
    public DragCommonItem? yepao;

    protected override IEnumerable<DragCommonItem?> Parts => [xianliti, yelvti, xibaohe, xibaobi, yepao];

    protected override void StartWorkingClip() { }

    protected override void DrawAgain(SceneObject? target) { }

    protected override void Install(SceneObject target, string modelName) => Reveal(OwnOrParentLook(target));

    // The cell is whole when no place wears its placeholder look, however its parts came there.
    protected override void DoAllGragOk()
    {
        if (FirstUnfinished(OwnOrParentLook) is not null)
        {
            PlayAnim(PlacedClip, PlacedSpeed);
            return;
        }
        PlayAnim(InstalledClip, PlacedSpeed);
        Finish();
    }
}
