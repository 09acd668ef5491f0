namespace Tavro.MSIC;

/// <summary>
/// A part's icon in the delta wing's tray. Dragged, a picture of the part follows the pointer, one for each finger;
/// dropped on the slot of its own name it is used up until the lesson starts again.
/// </summary>
public class DragMeSanJiaoYi : DragCopyIcon
{
    /// <summary>The icon has found its place: its picture goes and it can be dragged no more.</summary>
    public void trueComplete(PointerEvent pointer)
    {
        DropCopy(pointer.Finger);
        Enabled = false;
        ShowPlaced(true);
    }

    public void reset()
    {
        origialImg?.Color = Color.White;
        ShowPlaced(false);
    }

    /// <summary>An icon that has found its place is ticked, so that the tray shows what is left to place.</summary>
    private void ShowPlaced(bool isPlaced) => Node.Child("Placed")?.SceneObject.Active = isPlaced;
}
