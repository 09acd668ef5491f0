namespace Tavro.Core;

/// <summary>Four corner colours over the whole rectangle.</summary>
public class GCornersGradient : CornersGradient
{
    protected override Vector2 PlaceOf(UIVertex vertex, int index) =>
        UIGradientUtils.LocalPositionMatrix(Graphic?.Area ?? default, Vector2.UnitX) * vertex.Position.XY;
}
