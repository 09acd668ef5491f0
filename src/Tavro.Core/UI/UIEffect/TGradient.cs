/*
 * Tints every character alike by taking a vertex's place from its index, which needs four vertices
 * to a character in the order of VerticePositions.
 */
namespace Tavro.Core;

/// <summary>An angled gradient on every character.</summary>
public class TGradient : AngledGradient
{
    protected override UIGradientUtils.Matrix2x3 Map =>
        UIGradientUtils.LocalPositionMatrix(new Rect(0, 0, 1, 1), UIGradientUtils.RotationDir(angle));

    protected override Vector2 PlaceOf(UIVertex vertex, int index) => UIGradientUtils.VerticePositions[index % 4];
}
