using Tavro.App;

namespace Tavro.Classic;

/// <summary>
/// A body's icon in the eclipse game, good for two drops. Dragged, a copy follows the pointer, one for each finger,
/// while the icon waits grey; an icon whose drops are used up stays grey and can be dragged no more.
/// </summary>
public class DragMeMoon : DragCopyIcon
{
    private const int Uses = 2;

    /// <summary>Shows the drops left, as "x 2".</summary>
    public UIText? countText;

    /// <summary>The drops left.</summary>
    [RunState]
    public int count = Uses;

    /// <summary>A copy of the body's picture is as large as the picture on the icon.</summary>
    protected override Vector2 PictureSize => ((UIRect?)Node.Descendant("Picture"))?.Size ?? new Vector2(120);

    /// <summary>A slot took the icon: one drop fewer is left.</summary>
    public void trueComplete(PointerEvent pointer)
    {
        DropCopy(pointer.Finger);
        count--;
        ShowCount();
        if (count > 0)
            origialImg?.Color = Color.White;
        else
            Enabled = false;
    }

    public void reset()
    {
        count = Uses;
        origialImg?.Color = Color.White;
        ShowCount();
    }

    /// <summary>The end of the drag still reaches an icon switched off by its last drop, which stays grey.</summary>
    protected override void OnDragEnded(PointerEvent pointer)
    {
        if (Enabled)
            base.OnDragEnded(pointer);
    }

    private void ShowCount() => countText?.Text = $"x {count}";
}
