namespace Tavro.Core;

/// <summary>An angled gradient over the whole rectangle.</summary>
public class GGradient : AngledGradient
{
    /// <summary>The angle is taken as if the rectangle were a square.</summary>
    public bool ignoreRatio = true;

    protected override UIGradientUtils.Matrix2x3 Map
    {
        get
        {
            var (area, dir) = (Graphic?.Area ?? default, UIGradientUtils.RotationDir(angle));
            return UIGradientUtils.LocalPositionMatrix(
                area,
                ignoreRatio ? dir : UIGradientUtils.CompensateAspectRatio(area, dir)
            );
        }
    }

    protected override Vector2 PlaceOf(UIVertex vertex, int index) => vertex.Position.XY;
}
