/*
 * Changes a rectangle's Offset, Size or ExtraSize, returning the same rectangle for chaining or
 * null when it does not exist.
 */
namespace Tavro.Core;

/// <summary>Null-safe changes to a UI rectangle's anchored position and size. Each returns the rectangle.</summary>
public static class UIRectEx
{
    public static UIRect? SetPositionX(this UIRect? rect, float x) =>
        rect.Exists() ? rect.WithOffset(rect.Offset.SetX(x)) : null;

    public static UIRect? SetPositionY(this UIRect? rect, float y) =>
        rect.Exists() ? rect.WithOffset(rect.Offset.SetY(y)) : null;

    /// <summary>
    /// Reads the current X and passes the sum to SetPositionX, which makes the existence test: 10
    /// offset by 5 becomes 15.
    /// </summary>
    public static UIRect? OffsetPositionX(this UIRect? rect, float x) => rect?.SetPositionX(rect.Offset.X + x);

    public static UIRect? OffsetPositionY(this UIRect? rect, float y) => rect?.SetPositionY(rect.Offset.Y + y);

    /// <summary>Resizes about the pivot.</summary>
    public static UIRect? SetSize(this UIRect? rect, float width, float height)
    {
        rect.Alive()?.Size = new Vector2(width, height);
        return rect.Alive();
    }

    /// <summary>
    /// Sets ExtraSize, a separate property from the Size that SetSize assigns.
    /// </summary>
    public static UIRect? SetSizeDelta(this UIRect? rect, float x, float y)
    {
        rect.Alive()?.ExtraSize = new Vector2(x, y);
        return rect.Alive();
    }

    /// <summary>
    /// Passes the current Y back in, since SetSizeDelta replaces both components.
    /// </summary>
    public static UIRect? SetSizeDeltaX(this UIRect? rect, float x) => rect?.SetSizeDelta(x, rect.ExtraSize.Y);

    public static UIRect? SetSizeDeltaY(this UIRect? rect, float y) => rect?.SetSizeDelta(rect.ExtraSize.X, y);

    /// <summary>
    /// Needs a rectangle already known to exist.
    /// </summary>
    private static UIRect WithOffset(this UIRect rect, Vector2 offset)
    {
        rect.Offset = offset;
        return rect;
    }
}
