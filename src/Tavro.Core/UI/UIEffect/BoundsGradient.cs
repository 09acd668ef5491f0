/*
 * Finds where each vertex lies in a bounding box, as a share up and a share across, and hands both
 * to Shade, where a subclass turns them into a colour or alpha. The box surrounds the whole
 * stream, or each run of six vertices when the gradient is split. The setters go through Change,
 * so an equal value causes no refresh.
 */
namespace Tavro.Core;

/// <summary>A gradient up and across the box round the whole mesh, or round each character.</summary>
public abstract class BoundsGradient : StreamEffect
{
    [SceneField]
    private bool _SplitTextGradient;

    [SceneField]
    private float _GradientOffsetVertical;

    [SceneField]
    private float _GradientOffsetHorizontal;

    public bool SplitTextGradient
    {
        get => _SplitTextGradient;
        set => Change(ref _SplitTextGradient, value);
    }

    public float GradientOffsetVertical
    {
        get => _GradientOffsetVertical;
        set => Change(ref _GradientOffsetVertical, Maths.Clamp(value, -1, 1));
    }

    public float GradientOffsetHorizontal
    {
        get => _GradientOffsetHorizontal;
        set => Change(ref _GradientOffsetHorizontal, Maths.Clamp(value, -1, 1));
    }

    protected override void Rewrite(Span<UIVertex> stream)
    {
        var run = _SplitTextGradient ? ONE_TEXT_VERTEX : stream.Length;
        // An empty stream never enters the loop, so a run of 0 cannot repeat for ever and part[0]
        // always exists.
        for (var start = 0; start < stream.Length; start += run)
        {
            var part = stream[start..Math.Min(start + run, stream.Length)];
            var (min, max) = (part[0].Position, part[0].Position);
            // The box must be complete before the first vertex is shaded, hence two passes.
            foreach (var vertex in part)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            foreach (ref var vertex in part)
            {
                // A vertex halfway up has a share of 0.5; an offset of 0.25 makes it 0.75, closer
                // to the top's value.
                var up = Maths.Fraction(min.Y, max.Y, vertex.Position.Y) + _GradientOffsetVertical;
                var across = Maths.Fraction(min.X, max.X, vertex.Position.X) + _GradientOffsetHorizontal;
                Shade(ref vertex, up, across);
            }
        }
    }

    /// <summary>The shares may lie outside 0 to 1, where the ends' values hold.</summary>
    protected abstract void Shade(ref UIVertex vertex, float up, float across);
}
