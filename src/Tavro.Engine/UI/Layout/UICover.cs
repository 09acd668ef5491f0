namespace Tavro.Engine;

/// <summary>Makes its rectangle cover the whole screen, wherever its parent lies: for a layer that a small button owns.</summary>
public sealed class UICover : UILayout
{
    internal override bool Arrange()
    {
        if (Node is not UIRect rect || rect.Parent is not UIRect parent)
            return false;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        var offset = -UIHits.ScreenArea(parent).Min;
        var moved = !IsClose(rect.Offset, offset);
        rect.Offset = offset;
        return Resize(rect, Screen.Size) | moved;
    }
}
