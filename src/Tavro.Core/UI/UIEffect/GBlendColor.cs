/*
 * Combines each vertex's colour with one set colour, channel by channel, in the chosen mode. A
 * mode outside the four listed leaves the channels as they were, apart from rounding.
 */
namespace Tavro.Core;

/// <summary>Blends a colour into the graphic, which keeps its alpha.</summary>
public class GBlendColor : StreamEffect
{
    [SceneField]
    private BlendMode _BlendMode;

    [SceneField]
    private Color _Color = Color.White;

    public BlendMode BlendMode
    {
        get => _BlendMode;
        set => Change(ref _BlendMode, value);
    }

    public Color Color
    {
        get => _Color;
        set => Change(ref _Color, value);
    }

    protected override void Rewrite(Span<UIVertex> stream)
    {
        foreach (ref var vertex in stream)
        {
            var (own, other) = (vertex.Color.ToVector(), _Color.ToVector());
            var blended = _BlendMode switch
            {
                BlendMode.Multiply => own * other,
                BlendMode.Additive => own + other,
                BlendMode.Subtractive => own - other,
                BlendMode.Override => other,
                _ => own,
            };
            // Sums and differences can leave the range 0 to 1, so ToBytes clamps them: 0.75 + 0.5
            // = 1.25 becomes 1. The blended alpha is dropped for the vertex's own.
            vertex.Color = UIGradientUtils.ToBytes(blended) with { A = vertex.Color.A };
        }
    }
}
