namespace Tavro.Engine;

/// <summary>
/// Hides whatever its descendants draw outside its rectangle, and keeps the pointer from them there. An image beside it
/// lends it its rounded corners and its horizontal or vertical fill.
/// </summary>
public sealed class UIMask : Component
{
    /// <summary>Whether the graphic on the mask's own node is drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;

    /// <summary>What is left visible, in the node's space.</summary>
    internal Rect Window => Get<UIImage>()?.FilledArea ?? (Node as UIRect)?.Area ?? default;

    /// <summary>Adds the edges of the visible region, in the space that the matrix leads to.</summary>
    internal void AddEdges(List<HalfPlane> edges, in Matrix4x4 matrix)
    {
        const int CornerSteps = 8;
        var window = Window;
        var radii = Get<UIImage>()?.Sprite is { IsShape: true } shape ? shape.RadiiOn(window.Size) : default;
        var inside = Vector2.Transform(window.Center, matrix);
        for (var corner = 0; corner < 4; corner++)
        {
            var radius = radii[corner];
            var towards = new Vector2(corner is 0 or 3 ? -1 : 1, corner < 2 ? 1 : -1);
            var center = window.Center + towards * (window.Size / 2 - new Vector2(radius));
            for (var step = 0; step < (radius > 0 ? CornerSteps : 1); step++)
            {
                var (sin, cos) = float.SinCosPi(1 - (corner + (float)step / CornerSteps) / 2);
                var point = Vector2.Transform(center + new Vector2(cos, sin) * radius, matrix);
                var along = Vector2.TransformNormal(new Vector2(-sin, cos), matrix);
                edges.Add(HalfPlane.Along(point, along, inside));
            }
        }
    }
}
