namespace Tavro.App;

/// <summary>The drag-and-match App of a configured biology lesson whose parts have one place each.</summary>
public class BiologyDragCommonCharacterController
    : DragAddOnController<BiologyCommonCharacterBase, BiologyDragItemByTrigger>
{
    /// <summary>How many parts complete the task.</summary>
    public int dragItemCount;

    protected override int PartsToPlace => dragItemCount;
}
