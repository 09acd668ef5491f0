namespace Tavro.App;

/// <summary>A drag-and-match App that ends when every part is placed. A lesson may also start it without a configured controller.</summary>
public class GeographyDragCommonCharacterController
    : DragAddOnController<GeographyCommonCharacterBase, BiologyDragItemByTrigger>
{
    /// <summary>Shown once every part is placed.</summary>
    public SceneObject? finish;

    protected override int PartsToPlace => m_TriggerDragItems.DistinctBy(part => part.Name).Count();

    public override void ClickApp()
    {
        base.ClickApp();
        SetObjActive(finish, false);
    }

    public override void PackAllFinish()
    {
        SetObjActive(finish, true);
        base.PackAllFinish();
    }
}
