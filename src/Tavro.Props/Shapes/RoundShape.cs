namespace Tavro.Props;

/// <summary>A shape that is turned about its y axis.</summary>
public abstract class RoundShape : Shape
{
    /// <summary>The flat sides in a full turn; 0 picks enough for its size on a desk.</summary>
    public int Sides
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Degrees of the turn that are there, centred on the front.</summary>
    public float Sweep
    {
        get;
        set => Set(ref field, value);
    } = 360;

    protected int SidesFor(float radius) =>
        Sides > 0
            ? Math.Max(Sides, 3)
            : radius switch
            {
                < 0.003f => 10,
                < 0.008f => 16,
                < 0.02f => 24,
                < 0.06f => 36,
                _ => 48,
            };
}
