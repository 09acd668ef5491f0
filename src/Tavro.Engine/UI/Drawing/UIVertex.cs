namespace Tavro.Engine;

/// <summary>A corner of a UI triangle: nine floats, in this order.</summary>
public record struct UIVertex(Vector3 Position, Vector2 UV, Color Color)
{
    internal static UIVertex Mix(in UIVertex from, in UIVertex to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.UV, to.UV, t),
            Color.Mix(from.Color, to.Color, t)
        );
}
