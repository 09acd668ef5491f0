namespace Tavro.Core;

/// <summary>Four corner colours on every character.</summary>
public class TCornersGradient : CornersGradient
{
    protected override Vector2 PlaceOf(UIVertex vertex, int index) => UIGradientUtils.VerticePositions[index % 4];
}
