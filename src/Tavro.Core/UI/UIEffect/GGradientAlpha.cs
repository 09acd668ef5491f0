/*
 * Scales each vertex's alpha by two mixes, one from bottom to top and one from left to right, at
 * the shares that BoundsGradient works out. The setters hold each edge's alpha within 0 to 1.
 */
namespace Tavro.Core;

/// <summary>Fades the graphic from edge to edge.</summary>
public class GGradientAlpha : BoundsGradient
{
    [SceneField]
    private float _AlphaTop = 1;

    [SceneField]
    private float _AlphaBottom = 1;

    [SceneField]
    private float _AlphaLeft = 1;

    [SceneField]
    private float _AlphaRight = 1;

    public float AlphaTop
    {
        get => _AlphaTop;
        set => Change(ref _AlphaTop, Maths.Saturate(value));
    }

    public float AlphaBottom
    {
        get => _AlphaBottom;
        set => Change(ref _AlphaBottom, Maths.Saturate(value));
    }

    public float AlphaLeft
    {
        get => _AlphaLeft;
        set => Change(ref _AlphaLeft, Maths.Saturate(value));
    }

    public float AlphaRight
    {
        get => _AlphaRight;
        set => Change(ref _AlphaRight, Maths.Saturate(value));
    }

    protected override void Shade(ref UIVertex vertex, float up, float across)
    {
        // The mixes multiply: with 0.5 at both the top and the right, the top right corner of an
        // opaque graphic gets 0.25.
        var alpha =
            vertex.Color.A * Maths.Mix(_AlphaBottom, _AlphaTop, up) * Maths.Mix(_AlphaLeft, _AlphaRight, across);
        // Cuts down to a whole byte step instead of rounding: 0.25 * 255 = 63.75 becomes 63.
        vertex.Color = vertex.Color with { A = MathF.Truncate(Maths.Saturate(alpha) * 255) / 255 };
    }
}
