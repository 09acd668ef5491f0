namespace Tavro.Core;

/// <summary>Tints between two colours, while it is enabled. The first is at the top at angle 0 and on the right at 90.</summary>
public abstract class AngledGradient : UIMeshEffect
{
    public float angle;
    public Color color1 = Color.White;
    public Color color2 = Color.White;

    protected abstract UIGradientUtils.Matrix2x3 Map { get; }

    public override void ModifyMesh(UIMeshBuilder mesh)
    {
        var map = Map;
        for (var i = 0; Enabled && i < mesh.Vertices.Length; i++)
            UIGradientUtils.Multiply(
                ref mesh.Vertices[i],
                Color.Mix(color2, color1, (map * PlaceOf(mesh.Vertices[i], i)).Y)
            );
    }

    protected abstract Vector2 PlaceOf(UIVertex vertex, int index);
}
