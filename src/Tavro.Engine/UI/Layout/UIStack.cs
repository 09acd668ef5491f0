/*
 * Measures and places the stack's items along one axis, with Along and Across as vector indices so
 * that the same code serves rows and columns. ContentSize and Arrange both take item sizes from
 * SizeOf, which keeps the measured total and the placement in step. LayoutSystem repeats Arrange
 * while any layout reports a move, up to its pass limit.
 */
namespace Tavro.Engine;

/// <summary>
/// Lines its children up from the left or from the top. They keep their sizes, but one that follows its parent fills
/// the stack across and takes its preferred size along it.
/// </summary>
public sealed class UIStack : UIArranger
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    private protected override Vector2 ContentSize
    {
        get
        {
            var (size, gap) = (Vector2.Zero, 0f);
            foreach (var child in Node.Children)
            {
                if (AsItem(child) is not { } item)
                    continue;
                var own = SizeOf(item);
                size[Along] += gap + own[Along];
                size[Across] = MathF.Max(size[Across], own[Across]);
                // Set after the first item, so gaps fall only between items: three of 20 with a
                // spacing of 5 take 70.
                gap = Spacing;
            }
            return size;
        }
    }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    internal override bool Arrange()
    {
        var (inner, content, moved) = (Inner, ContentSize, false);
        // Y points up, so a column starts at the top edge of its content and works down.
        var next = (inner.Min + (inner.Size - content) * Align.Shares)[Along] + (Vertical ? content.Y : 0);
        foreach (var child in Node.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            var size = SizeOf(item);
            var corner = inner.Min + (inner.Size - size) * Align.Shares;
            // Put wants the lower left corner, hence the height is taken off first in a column.
            corner[Along] = Vertical ? next - size.Y : next;
            next += Vertical ? -size.Y - Spacing : size.X + Spacing;
            moved |= Put(item, corner, size);
        }
        return moved;
    }

    private Vector2 SizeOf(UIRect item)
    {
        var (size, span) = (item.Size, item.AnchorMax - item.AnchorMin);
        // Anchors that lie apart mark an item that follows its parent. With no arranger or graphic
        // to ask, its preferred length is 0.
        if (span[Along] > 0)
            size[Along] = PreferredSizeOf(item)[Along];
        if (span[Across] > 0)
            size[Across] = Inner.Size[Across];
        return size;
    }
}
