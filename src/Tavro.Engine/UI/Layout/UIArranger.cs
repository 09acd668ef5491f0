namespace Tavro.Engine;

/// <summary>
/// A layout that places its node's active children, but for those marked <see cref="UILoose"/> and the empty ones
/// marked <see cref="UICollapse"/>.
/// </summary>
public abstract class UIArranger : UILayout
{
    /// <summary>Left, bottom, right and top.</summary>
    public Vector4 Padding { get; set; }

    public TextAlign Align { get; set; } = TextAlign.TopLeft;

    public Vector2 PreferredSize => ContentSize + PaddingSize;

    private protected abstract Vector2 ContentSize { get; }

    private protected Rect Inner => new(Area.Min + new Vector2(Padding.X, Padding.Y), Area.Size - PaddingSize);

    private Vector2 PaddingSize => new(Padding.X + Padding.Z, Padding.Y + Padding.W);

    private protected static UIRect? AsItem(SceneNode child) =>
        child.SceneObject.Active && child.Get<UILoose>() is null && child.Get<UICollapse>() is not { IsEmpty: true }
            ? child as UIRect
            : null;

    private protected static bool Put(UIRect item, Vector2 corner, Vector2 size)
    {
        var resized = Resize(item, size);
        var pivot = corner + size * item.Pivot;
        if (IsClose(item.LocalPosition.XY, pivot))
            return resized;
        item.LocalPosition = pivot.AtZ(item.LocalPosition.Z);
        return true;
    }
}
