/*
 * Multiplies each vertex's colour by two mixes, one from bottom to top and one from left to right,
 * at the shares that BoundsGradient works out. A pair of edges left white has no effect, so either
 * direction can be used alone.
 */
namespace Tavro.Core;

/// <summary>Tints the graphic from edge to edge.</summary>
public class GGradientColor : BoundsGradient
{
    [SceneField]
    private Color _ColorTop = Color.White;

    [SceneField]
    private Color _ColorBottom = Color.White;

    [SceneField]
    private Color _ColorLeft = Color.White;

    [SceneField]
    private Color _ColorRight = Color.White;

    public Color ColorTop
    {
        get => _ColorTop;
        // Change skips a colour within about 0.00001 of the old one.
        set => Change(ref _ColorTop, value);
    }

    public Color ColorBottom
    {
        get => _ColorBottom;
        set => Change(ref _ColorBottom, value);
    }

    public Color ColorLeft
    {
        get => _ColorLeft;
        set => Change(ref _ColorLeft, value);
    }

    public Color ColorRight
    {
        get => _ColorRight;
        set => Change(ref _ColorRight, value);
    }

    /// <summary>
    /// Because the mixes multiply, a pure red top and a pure green right edge meet in black.
    /// </summary>
    protected override void Shade(ref UIVertex vertex, float up, float across) =>
        UIGradientUtils.Multiply(
            ref vertex,
            Color.Mix(_ColorBottom, _ColorTop, up) * Color.Mix(_ColorLeft, _ColorRight, across)
        );
}
