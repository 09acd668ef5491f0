namespace Tavro.Engine;

/// <summary>
/// Moves its rectangle sideways from where it was put, only as far as it must to stay inside the panel it is on (the
/// nearest rectangle above it that lays out a stack or a grid), less <see cref="Margin"/>: a name that rides on a
/// handle stays on its card at the ends of the track, and is back over the handle away from them.
/// </summary>
public sealed class UIKeepInside : UILayout
{
    public float Margin { get; set; }

    /// <summary>How far it stands from where it was put, in its parent's units.</summary>
    private float _shift;

    internal override bool Arrange()
    {
        if (Node is not UIRect rect || Panel(rect) is not { } panel || rect.Area.Size.X <= 0)
            return false;
        var (own, room) = (UIHits.ScreenArea(rect), UIHits.ScreenArea(panel));
        var perUnit = own.Size.X / rect.Area.Size.X;
        if (!(perUnit > 0))
            return false;
        var (margin, shift) = (Margin * perUnit, _shift * perUnit);
        var (left, right) = (own.Min.X - shift, own.Max.X - shift);
        var wanted =
            right > room.Max.X - margin ? room.Max.X - margin - right
            : left < room.Min.X + margin ? room.Min.X + margin - left
            : 0;
        var next = wanted / perUnit;
        if (MathF.Abs(next - _shift) < 0.01f)
            return false;
        rect.Offset += new Vector2(next - _shift, 0);
        _shift = next;
        return true;
    }

    private static UIRect? Panel(UIRect rect)
    {
        for (var node = rect.Parent; node is not null; node = node.Parent)
            if (node is UIRect panel && node.Get<UIArranger>() is not null)
                return panel;
        return null;
    }
}
