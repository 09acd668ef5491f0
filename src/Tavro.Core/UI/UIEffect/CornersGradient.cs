/*
 * Multiplies each vertex's colour by a mix of four corner colours. A subclass's PlaceOf gives the
 * vertex's place, with X running from left to right and Y from bottom to top.
 */
namespace Tavro.Core;

/// <summary>Tints each vertex by where it lies between four corner colours, while it is enabled.</summary>
public abstract class CornersGradient : UIMeshEffect
{
    public Color topLeftColor = Color.White;
    public Color topRightColor = Color.White;
    public Color bottomRightColor = Color.White;
    public Color bottomLeftColor = Color.White;

    public override void ModifyMesh(UIMeshBuilder mesh)
    {
        for (var i = 0; Enabled && i < mesh.Vertices.Length; i++)
        {
            var place = PlaceOf(mesh.Vertices[i], i);
            // The bottom pair comes first because Bilerp reaches its second pair at Y = 1, so (0,
            // 1) gives topLeftColor.
            var color = UIGradientUtils.Bilerp(bottomLeftColor, bottomRightColor, topLeftColor, topRightColor, place);
            UIGradientUtils.Multiply(ref mesh.Vertices[i], color);
        }
    }

    protected abstract Vector2 PlaceOf(UIVertex vertex, int index);
}
