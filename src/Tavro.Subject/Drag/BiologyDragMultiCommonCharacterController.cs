namespace Tavro.App;

/// <summary>The drag-and-match App of a configured biology lesson whose parts may go to any of several places.</summary>
public class BiologyDragMultiCommonCharacterController
    : DragAddOnController<BiologyCommonCharacterBase, BiologyDragItemMultiByTrigger>
{
    /// <summary>How many parts complete the task.</summary>
    public int dragItemCount;

    protected override int PartsToPlace => dragItemCount;

    public override void ClickApp()
    {
        Node.LocalRotation = m_OriginalRot;
        base.ClickApp();
    }
}
