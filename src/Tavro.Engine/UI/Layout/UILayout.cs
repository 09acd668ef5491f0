namespace Tavro.Engine;

/// <summary>Sizes or places rectangles at the end of every update.</summary>
public abstract class UILayout : Component
{
    private protected Rect Area => (Node as UIRect)?.Area ?? default;

    /// <summary>Settles every layout now, for code that must measure in the same call.</summary>
    public static void ArrangeNow() => Scene.Current.System<LayoutSystem>().Settle();

    /// <summary>The size that the node's stack, grid or graphic asks for.</summary>
    public static Vector2 PreferredSizeOf(SceneNode node) =>
        node.Get<UIArranger>()?.PreferredSize ?? node.Get<UIGraphic>()?.PreferredSize ?? default;

    /// <summary>True when something moved.</summary>
    internal abstract bool Arrange();

    protected override void OnActivated() => Scene.System<LayoutSystem>().Add(this);

    protected override void OnDeactivated() => Scene.System<LayoutSystem>().Remove(this);

    private protected static bool Resize(UIRect rect, Vector2 size)
    {
        if (IsClose(rect.Size, size))
            return false;
        rect.Size = size;
        return true;
    }

    private protected static bool IsClose(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-4f;
}
