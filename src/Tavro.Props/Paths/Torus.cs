namespace Tavro.Props;

/// <summary>A ring, or an arc of one, that lies in the xz plane. It starts on +x and runs anticlockwise from above.</summary>
public sealed class Torus : PathShape
{
    /// <summary>To the middle of the rod.</summary>
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    /// <summary>Degrees from +x at which it starts.</summary>
    public float Start
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Degrees; negative runs clockwise.</summary>
    public float Sweep
    {
        get;
        set => Set(ref field, value);
    } = 360;

    protected override IEnumerable<Vector3> Trace()
    {
        var sweep = Maths.Clamp(Sweep, -360, 360);
        var steps =
            1
            + (int)(
                MathF.Abs(sweep)
                / (
                    Radius < 0.012f ? 18
                    : Radius < 0.05f ? 10
                    : 6
                )
            );
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((Start + sweep * i / steps % 360) / 180);
            yield return new Vector3(cos, 0, sin) * Radius;
        }
    }
}
