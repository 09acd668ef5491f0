namespace Tavro.Props;

/// <summary>A coil or spring around the y axis, centred on its node. It starts at the bottom, on +x.</summary>
public sealed class Helix : PathShape
{
    private const float MostTurns = 300;

    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.02f;

    public float Height
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    /// <summary>It climbs anticlockwise seen from above, like a screw; negative turns wind the other way.</summary>
    public float Turns
    {
        get;
        set => Set(ref field, value);
    } = 10;

    protected override IEnumerable<Vector3> Trace()
    {
        var turns = Maths.Clamp(Turns, -MostTurns, MostTurns);
        var steps =
            1
            + (int)(
                MathF.Abs(turns)
                * (
                    Radius < 0.008f ? 10
                    : MathF.Abs(turns) > 20 ? 14
                    : 20
                )
            );
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * turns * i / steps);
            yield return new Vector3(cos * Radius, ((float)i / steps - 0.5f) * Height, sin * Radius);
        }
    }
}
